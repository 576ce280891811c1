namespace Curavo.Game.BattleScene;

/// <summary>The battle scene's controller: builds the battle, drives it, and ends it.</summary>
public sealed partial class StageManager : SceneBase
{
    private static StageManager? instance;

    /// <summary>The battle scene's controller, or null outside a battle.</summary>
    public static StageManager? Instance(Node? caller = null) => instance;

    /// <summary>The player's side of the battle.</summary>
    public Stage? Stage { get; private set; }

    public StageTurnManager? StageTurnManager { get; set; }

    public bool UserWon { get; set; }

    public bool IsAutoMode { get; set; }

    public bool StageIsOver { get; private set; }

    public bool IsInEmergency { get; set; }

    /// <summary>The player's doctor now selected; none while no doctor of the player is.</summary>
    public SquadMember? CurrentSquadMember { get; set; }

    /// <summary>The opponent's team name.</summary>
    public string OpponentName { get; set; } = "";

    public StagePanel? StagePanel { get; set; }

    public HealthConditionPanel? HealthConditionPanel { get; set; }

    public AnatomyManager? AnatomyManager { get; set; }

    /// <summary>The doctor card controller.</summary>
    public VazavuvStageManager? VazavuvStageManager { get; set; }

    /// <summary>The scene's effect manager.</summary>
    public EffectManager? AbilityManager { get; set; }

    protected override void OnCreate()
    {
        instance = this;
        base.OnCreate();
    }

    protected override void OnDestroy()
    {
        if (instance == this)
        {
            instance = null;
        }

        base.OnDestroy();
    }
}
