namespace Curavo.Battle.Stages.Sides;

/// <summary>One side of a battle: the stage itself for the player, <see cref="AiCardPlayerBase"/> for the opponent.</summary>
public interface IStagePlayer
{
    StageMode StageMode { get; set; }

    /// <summary>Setting it also sets the side's health pool.</summary>
    Squad Squad { get; set; }

    IStagePlayer Opponent { get; }

    StagePlayerType StagePlayerType { get; set; }

    AiPathFinding AiPathFinding { get; set; }

    EnergyManager EnergyManager { get; set; }

    /// <summary>The body that takes the damage of the other side's diseases.</summary>
    IAnatomyManager GetAnatomyManager();

    IAnatomyManager GetOpponentAnatomyManager();

    /// <summary>The record of the player whose battle this is, for either side; null in a simulation.</summary>
    MetaDataState? GetMetaDataState();

    Stage GetStage();
}
