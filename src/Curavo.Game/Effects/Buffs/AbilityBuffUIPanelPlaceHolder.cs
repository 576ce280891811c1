namespace Curavo.Game.Effects.Buffs;

/// <summary>A row of icon slots, shown while its side has exactly as many icons as it has slots.</summary>
public sealed class AbilityBuffUIPanelPlaceHolder : Component
{
    /// <summary>The slots, in order.</summary>
    public List<Node> PlaceHolders { get; init; } = [];

    /// <summary>The side whose icons it holds.</summary>
    public AbilityBuffUIType BuffUIType { get; init; }
}
