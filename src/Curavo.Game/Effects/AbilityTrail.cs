namespace Curavo.Game.Effects;

/// <summary>One trail of a category template: the streak that flies, and what flashes where it lands.</summary>
public sealed class AbilityTrail : Component
{
    public required Node Trail { get; init; }

    public Node? TrailHit { get; init; }
}
