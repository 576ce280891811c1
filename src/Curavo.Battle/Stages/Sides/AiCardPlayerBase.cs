/*
 * Holds the opponent's half of a battle: its squad, energy, targeting and a body of its own, while
 * the stage serves as its opponent and supplies the player record.
 */
namespace Curavo.Battle.Stages.Sides;

/// <summary>The computer's side of a battle. Its moves are made by a <see cref="RealtimeAiPlayer"/>.</summary>
public sealed class AiCardPlayerBase : IStagePlayer
{
    private readonly Stage stage;
    private readonly GenericAnatomyManager anatomyManager = new();

    public AiCardPlayerBase(Stage stage, StageMode stageMode)
    {
        this.stage = stage;
        StageMode = stageMode;
        AiPathFinding = new AiPathFinding(this);
        EnergyManager = new EnergyManager(this);
    }

    public StageMode StageMode { get; set; }

    public Squad Squad
    {
        get;
        // Keeps the body's health pool in step with the squad. The initial empty squad goes
        // straight to the backing field without running this setter, so the pool is first set when
        // a squad is assigned.
        set
        {
            field = value;
            anatomyManager.TotalHealth = value.GetTotalHealth();
        }
    } = new();

    public IStagePlayer Opponent => stage;

    public StagePlayerType StagePlayerType { get; set; } = StagePlayerType.Ai;

    public AiPathFinding AiPathFinding { get; set; }

    public EnergyManager EnergyManager { get; set; }

    public IAnatomyManager GetAnatomyManager() => anatomyManager;

    public IAnatomyManager GetOpponentAnatomyManager() => stage.GetAnatomyManager();

    public MetaDataState? GetMetaDataState() => stage.PlayerRecord;

    public Stage GetStage() => stage;
}
