namespace Curavo.Battle.Tests.Fixture;

/// <summary>An ability with a single level.</summary>
public sealed record TestAbility(params TestAction[] Actions)
{
    public int Cost { get; init; } = 100;

    /// <summary>The ability's own energy at the start of a battle.</summary>
    public int TurnStart { get; init; }
}
