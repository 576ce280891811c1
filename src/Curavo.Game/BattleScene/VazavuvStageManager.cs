namespace Curavo.Game.BattleScene;

/// <summary>The doctor card controller: the squads' cards, the player's input, and the mirroring of every play.</summary>
public sealed partial class VazavuvStageManager : Component
{
    public const string CONTAINER_ID_USER = "User";
    public const string CONTAINER_ID_AI = "Opponent";
    public const string CONTAINER_ID_SYSTEM = "Timeline";

    // The side colours of the tokens' records: the side that kills, and the side that cures.
    private const string KillColor = "#FF3E00";
    private const string CureColor = "#00FCFF";
    private const float FullCooldown = 100;

    // Opponents are ranked after every doctor of the player until their turn meters say otherwise.
    private const float OpponentOrder = 10000;

    private List<StackInfo>? allVazavuvToLoad;
    private bool initReadyRaised;

    /// <summary>Raised once, when the models and the ability effects are loaded and the squads are shown.</summary>
    public event Action? OnInitReady;

    public static Color CirculatoryColor { get; private set; }

    public static Color RespiratoryColor { get; private set; }

    public static Color DigestiveColor { get; private set; }

    public static Color NervousColor { get; private set; }

    /// <summary>The battle whose doctors it shows; the scene controller's unless given.</summary>
    public Stage? Stage
    {
        get => field ?? Node.Get<StageManager>()?.Stage;
        set;
    }

    /// <summary>The battle around it; the scene controller's unless given.</summary>
    public ICardControllerScene? Scene
    {
        get => field ??= Node.Get<StageManager>() is { } manager ? new StageManagerCardScene(manager) : null;
        set;
    }

    /// <summary>The HUD's cards panel unless given.</summary>
    public StackPanel? CardsPanel
    {
        get => field ?? Node.Get<StageManager>()?.StagePanel?.StageHud?.CardsPanel;
        set;
    }

    /// <summary>The vitamap node last chosen for the player.</summary>
    public HealthConditionNodeBase2D? LastUserSelectedDisease { get; set; }

    /// <summary>The doctor of the token last clicked for an ability.</summary>
    public Doctor? Doctor { get; private set; }

    /// <summary>The record of every doctor of the battle: the player's side first, each side in mission order.</summary>
    public IReadOnlyList<StackInfo> AllVazavuvToLoad => allVazavuvToLoad ?? [];

    /// <summary>Makes a token for every doctor of the mission and every system of the battle, then loads the models.</summary>
    public void Init(IReadOnlyList<SquadDoctorInfo> allSquadDoctorToLoad)
    {
        if (Stage is not { } stage || Scene is not { } scene || CardsPanel is not { } panel)
        {
            Log.Error("The card controller has no battle to show.");
            return;
        }

        Listen(panel);
        allVazavuvToLoad = [];
        StoreSystemColors();
        foreach (var info in allSquadDoctorToLoad.Where(info => info.Team == MissionDataDoctorItemTeam.Ally))
        {
            // A mission's ally is a doctor object of its own, unlike the shared record's roster doctor.
            var record = info.MissionDataDoctorItem is null ? scene.GetSharedRecord(info.Doctor) : null;
            record ??= scene.CreateCardInfoFromDoctor(info.Doctor);
            record.CardCooldown = FullCooldown;
            record.CardContainerId = CONTAINER_ID_USER;
            AddDoctor(panel, record, stage.StageMode == StageMode.Kill ? KillColor : CureColor);
        }

        foreach (var info in allSquadDoctorToLoad.Where(info => info.Team == MissionDataDoctorItemTeam.Opponent))
        {
            var record = scene.CreateCardInfoFromDoctor(info.Doctor);
            record.CardCooldown = FullCooldown;
            record.CardOrder = OpponentOrder;
            record.CardContainerId = CONTAINER_ID_AI;
            AddDoctor(panel, record, stage.StageMode == StageMode.Cure ? KillColor : CureColor);
        }

        AddTimeline(panel, stage.GetAnatomyManager().AvailableSystems);
        if (stage.StageTurnManager is { } turns)
        {
            turns.OnGameOver += StageTurnManager_OnGameOver;
            turns.OnNewWaveReady += StageTurnManager_OnNewWaveReady;
            turns.OnNewPlayersSpawned += StageTurnManager_OnNewPlayersSpawned;
        }

        stage.AiPathFinding.OnPlayAbility += AiPathFinding_OnPlayAbility;
        stage.AiCardPlayer.AiPathFinding.OnPlayAbility += AiPathFinding_OnPlayAbility;

        // A battle without doctors still has to start.
        if (allVazavuvToLoad.Count == 0)
        {
            VazavuvLoadedReady(allVazavuvToLoad);
        }
        else
        {
            scene.LoadVazavuv(allVazavuvToLoad, VazavuvLoadedReady);
        }
    }

    /// <summary>The models are in: each goes into its side's box, hidden until its doctor is shown.</summary>
    public void VazavuvLoadedReady(List<StackInfo> doctorLoaded)
    {
        // A load that finishes after its battle was disposed belongs to nobody.
        if (allVazavuvToLoad is null || Node.IsDestroyed || CardsPanel is not { } panel || Scene is not { } scene)
        {
            return;
        }

        foreach (var record in AllVazavuvToLoad.Where(record => record.StackModel3d is not null))
        {
            panel.SetCharacterInBox(record);
        }

        foreach (var record in AllVazavuvToLoad)
        {
            record.StackModel3d?.Active = false;
        }

        scene.LoadAbilityEffects(EffectLoaded);
    }

    public void EffectLoaded()
    {
        if (initReadyRaised || Stage is not { } stage || Scene is not { } scene || CardsPanel is not { } panel)
        {
            return;
        }

        RefreshSquads();
        ReorderSquad();
        foreach (var member in stage.Squad.Members)
        {
            if (panel.AllCards.Find(record => record.CardObject == member.Doctor) is { } record)
            {
                scene.RefreshAbilities(member.Doctor, record);
            }
        }

        scene.ClearBuyPanel();
        panel.CardContainers.ForEach(container => container.SquadEffectWatch?.Init());
        initReadyRaised = true;
        OnInitReady?.Invoke();
    }

    /// <summary>Shows both squads afresh, and binds each token's buff icons to its member.</summary>
    public void RefreshSquads()
    {
        if (Stage is not { } stage || CardsPanel is not { } panel)
        {
            return;
        }

        panel.RemoveStacks();
        panel.GetCharacterSelectedPanel(CONTAINER_ID_USER)?.SetCharacter(null);
        panel.GetCharacterSelectedPanel(CONTAINER_ID_AI)?.SetCharacter(null);
        ShowSquads(panel, stage);
        Utils.DelayedCallWaitFrame(0.01f, () => BindBuffPanels(panel, stage), this);
        Scene?.UpdateHealthBars();
    }

    /// <summary>Called by the scene once the stage has started.</summary>
    public void StartCardManager() => StartCardPanel();

    public void StartCardPanel()
    {
        if (CardsPanel is not { } panel)
        {
            return;
        }

        UpdateCooldownForItems(panel, 0.2f);
        panel.StartCardPanel();
    }
}
