using Curavo.Engine.Models;
using Curavo.Game.App.SceneFlow.SideBySide;
using Curavo.Game.App.Settings;

namespace Curavo.Game.BattleScene;

/// <summary>The battle scene's controller: builds the battle, drives it, and ends it.</summary>
public sealed partial class StageManager : SimultaneousSceneBase
{
    public const string MusicPath = "Sounds/Music/Music2";
    public const string path_musicEmergency = "Sounds/Music/Music_EmergencyRoom";

    private bool userWon;

    /// <summary>Raised when the battle is being left.</summary>
    public event Action? OnStageFinish;

    /// <summary>Raised after each completed ability turn.</summary>
    public event Action? OnTurnFinish;

    /// <summary>Raised when a mission's end panel is shown.</summary>
    public event Action? OnEndStagePanelShown;

    /// <summary>Raised once the cards are ready and the battle has started.</summary>
    public event Action? OnStageReady;

    /// <summary>Raised when an ability turn of either side starts.</summary>
    public event Action? OnUserTurnStart;

#pragma warning disable CS0067 // Listener lists of the tutorials, raised by the parts that they watch.
    public event Action? OnDiseaseActivate;

    public event Action? OnUserTurnReady;
#pragma warning restore CS0067

    /// <summary>Raised by the bar of a collapsing system.</summary>
    public event Action<SystemName>? OnSystemCollapse;

    /// <summary>
    /// The battle scene's controller, or null while there is none; beside other copies of the scene, the controller of
    /// the caller's own copy.
    /// </summary>
    public static StageManager? Instance(Node? caller = null) =>
        SimultaneousInstance(caller) is StageManager { IsDestroyed: false } manager ? manager : null;

    /// <summary>The player's side of the battle.</summary>
    public Stage? Stage { get; private set; }

    public StageTurnManager? StageTurnManager { get; set; }

    /// <summary>The first result of a battle stands: once it is over, a later report changes nothing.</summary>
    public bool UserWon
    {
        get => userWon;
        set
        {
            if (!StageIsOver)
            {
                userWon = value;
            }
        }
    }

    /// <summary>The player's side is played by the computer.</summary>
    public bool IsAutoMode { get; private set; }

    public bool StageIsOver { get; private set; }

    public bool IsInEmergency { get; set; }

    /// <summary>Closing a message never resumes the battle while this holds.</summary>
    public bool DontResumeStage { get; set; }

    /// <summary>The player's doctor now selected; none while no doctor of the player is.</summary>
    public SquadMember? CurrentSquadMember { get; set; }

    /// <summary>The last disease chosen on the map, kept for the card controller.</summary>
    public Disease? PrototypeTestDisease { get; set; }

    public HealthConditionNodeBase2D? PrototypeTestDiseaseNode { get; set; }

    /// <summary>Read by the card controller; the scene leaves it as set.</summary>
    public bool LastTimeUserTurn { get; set; }

    /// <summary>Computer turns are played through the scene; tutorials and the sandbox may switch it off.</summary>
    public bool DoAutomaticTurnManager
    {
        get => Stage?.Rules.DoAutomaticTurnManager ?? true;
        set => Stage?.Rules.DoAutomaticTurnManager = value;
    }

    /// <summary>The opponent's team name.</summary>
    public string OpponentName { get; set; } = "";

    /// <summary>The player's side is in an ability turn, or picking a target for one.</summary>
    public bool IsInAbilityTurn
    {
        get => Stage?.AbilityTurns.IsInAbilityTurn ?? false;
        set => Stage?.AbilityTurns.IsInAbilityTurn = value;
    }

    public bool IsOpponentInAbilityTurn
    {
        get => Stage?.AbilityTurns.IsOpponentInAbilityTurn ?? false;
        set => Stage?.AbilityTurns.IsOpponentInAbilityTurn = value;
    }

    /// <summary>Seconds of game time between an ability's start and its first action.</summary>
    public float chargeUpTime { get; set; } = 0.1f;

    /// <summary>The speed now chosen, 1 to 3.</summary>
    public int FastForwardSpeed { get; private set; } = 1;

    /// <summary>The stage clock, whose time drives the model; the controller's node gets one when the scene gives none.</summary>
    public Clock Clock
    {
        get => field ??= Node.Get<Clock>() ?? Node.Add(new Clock());
        init;
    }

    public StagePanel? StagePanel { get; set; }

    public StageHud? StageHud => StagePanel?.StageHud;

    public HealthConditionPanel? HealthConditionPanel { get; set; }

    public AnatomyManager? AnatomyManager { get; set; }

    /// <summary>The doctor card controller; without one the cards count as ready at once.</summary>
    public VazavuvStageManager? VazavuvStageManager { get; set; }

    /// <summary>The scene's effect manager.</summary>
    public EffectManager? AbilityManager { get; set; }

    public StageEventManager? StageEventManager { get; private set; }

    public BackgroundManager? BackgroundManager { get; private set; }

    public HeadContainer? HeadContainer { get; set; }

    /// <summary>The lights on the patient, which a seasonal head recolours.</summary>
    public Light? BodyLightLeft => AnatomyManager?.BodyLightLeft;

    public Light? BodyLightRight => AnatomyManager?.BodyLightRight;

    public Light? BodyPointLight => AnatomyManager?.BodyPointLight;

    /// <summary>The soft front light on the doctors of the HUD.</summary>
    public Light? UiLight { get; init; }

    /// <summary>The battle music; a seasonal decoration may set it before the battle is built.</summary>
    public ZKSoundClip? Music { get; set; }

    public ZKSoundClip? Music_Emergency { get; set; }

    /// <summary>The hand-over record of the battle being played, taken from the game manager as the battle starts.</summary>
    public UserStageOptions? StageOptions { get; private set; }

    /// <summary>Opened without a hand-over record: a developer's sandbox battle.</summary>
    public bool SandBoxMode { get; private set; }

    /// <summary>Raised by a system bar when its system collapses.</summary>
    public void SystemCollapsed(SystemName system) => OnSystemCollapse?.Invoke(system);

    /// <summary>World position of a scene object; the battle canvas is flat, so no curve is applied.</summary>
    public Vector3 GetPositionInCurvedCanvas(Node target) => target.Position;

    public Quaternion GetRotationInCurvedCanvas(Node target) => target.Rotation;

    public void PlaceObjectOnCurvedCanvas(Node node, Node target)
    {
        node.Position = target.Position;
        node.Rotation = target.Rotation;
    }

    public override void Unload()
    {
        base.Unload();
        Dispose(disposeBody: true);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        StageEventManager = Node.Get<StageEventManager>();
        BackgroundManager = Node.GetInChildren<BackgroundManager>();
        BindButtons();
        SettingsPanel.Instance?.ResetToDefault();
    }

    protected override void OnDestroy()
    {
        Dispose(disposeBody: true);
        base.OnDestroy();
    }
}
