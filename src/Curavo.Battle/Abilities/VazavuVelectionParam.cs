namespace Curavo.Battle.Abilities;

/// <summary>How an action chooses its doctors. Action rows name these members.</summary>
public enum VazavuVelectionParam
{
    Self,
    AllyRandom,
    SelectAlly,
    OpponentRandom,

    /// <summary>Random opponents, those with the tag first.</summary>
    OpponentRandomPriority,

    /// <summary>Random allies, those with the tag first.</summary>
    AllyRandomPriority,
    SelectOpponent,
    Tag,
    TagOthers,
    OpponentTag,

    /// <summary>The neighbours of the doctor selected for another action of the same script.</summary>
    Chain,
    Previous,
    Position,
    All,
    AllOpponents,
    AllOthers,
}
