namespace Curavo.Game.BattleScene.Stacks;

/// <summary>Whether the timeline runs down a column or along a row.</summary>
public enum TimelineDirection
{
    Vertical = 0,
    Horizontal = 1,
}
