namespace Curavo.Game.BattleScene.Stacks;

/// <summary>What a token allows now.</summary>
public enum CardState
{
    Undefined = 0,
    Unavailable = 1,
    Available = 2,

    /// <summary>The current character of its side.</summary>
    Selected = 3,

    /// <summary>A character slot with no character.</summary>
    Empty = 4,

    /// <summary>A character waiting outside the active squad.</summary>
    Bench = 5,
}
