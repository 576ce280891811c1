namespace Curavo.Battle.Stages.Sides;

/// <summary>Who makes a side's decisions.</summary>
public enum StagePlayerType
{
    Player,
    Ai,
    Bot,
}
