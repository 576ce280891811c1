/*
 * Lets the doctor card controller work on a battle through its StageManager, without reaching into
 * the scene's panels itself. It holds no state of its own: each call looks up the HUD, vitamap,
 * picker or effects afresh through the manager, so a panel set later is picked up by the next
 * call. Where a part is absent, commands mostly do nothing and queries answer with an empty list,
 * null, false or Undefined. The loading calls differ, since they still run their callback so that
 * the controller can go on.
 */
namespace Curavo.Game.BattleScene;

/// <summary>The battle scene as the doctor card controller sees it: its controller, HUD, vitamap, models and effects.</summary>
public sealed class StageManagerCardScene(StageManager manager) : ICardControllerScene
{
    /// <summary>
    /// Handlers go straight to the picker that exists at that moment. Without one the subscription
    /// is dropped, not kept for later, so subscribe once the HUD has its picker and unsubscribe
    /// while the same picker is in place.
    /// </summary>
    public event Action? OnUserInput
    {
        add => Picker?.OnUserInput += value;
        remove => Picker?.OnUserInput -= value;
    }

    public event Action? OnUserCancel
    {
        add => Picker?.OnUserCancel += value;
        remove => Picker?.OnUserCancel -= value;
    }

    public bool IsAutoMode => manager.IsAutoMode;

    public bool DoAutomaticTurnManager => manager.DoAutomaticTurnManager;

    public bool LastTimeUserTurn => manager.LastTimeUserTurn;

    public SquadMember? CurrentSquadMember
    {
        get => manager.CurrentSquadMember;
        set => manager.CurrentSquadMember = value;
    }

    public Disease? PrototypeTestDisease => manager.PrototypeTestDisease;

    public SystemName CurrentOverSystem => manager.AnatomyManager?.CurrentOverSystem ?? SystemName.Undefined;

    public bool StageIsOver => manager.StageIsOver;

    public bool IsVitamapOpen => manager.HealthConditionPanel?.IsOpen ?? false;

    public AbilityAvailabilityState CurrentSelectionAvailabilityState
    {
        set => manager.HealthConditionPanel?.CurrentSelectionAvailabilityState = value;
    }

    private StageHud? Hud => manager.StagePanel?.StageHud;

    private UserInputPanel? Picker => Hud?.UserInputPanel;

    public void SetAutoMode(bool auto) => manager.SetAutoMode(auto);

    public void SetPause(bool pause) => manager.SetPause(pause);

    public void AskforUserInput(StageAbility stageAbility, StageAbilityInputType inputType, bool isAutoExecute) =>
        manager.AskforUserInput(stageAbility, inputType, isAutoExecute);

    /// <summary>
    /// Differs from AskforUserInput in the last argument, which is true here and false there; a
    /// preview is also never auto-executed.
    /// </summary>
    public void PreviewUserInput(StageAbility stageAbility, StageAbilityInputType inputType) =>
        Picker?.CreateUserInputPanel(stageAbility, inputType, false, true);

    public void HideUserInputPanel() => Picker?.HideUserInputPanel();

    public void ExecuteAbilityAction(SquadMember member, StageAbility stageAbility) => manager.ExecuteAbilityAction(member, stageAbility);

    public void SetDoctorAbilities(SquadMember member) => manager.SetDoctorAbilities(member);

    /// <summary>
    /// Passes no ability, since the turn is finished from the member alone. A null member finishes
    /// no turn and only clears the player's IsInAbilityTurn.
    /// </summary>
    public void EndAbilityTurn(SquadMember? member) => manager.StageAbility_OnStageAbilityCompleted(null, member);

    public void StageOver(bool userWon)
    {
        // The result has to be written before the stage is ended, because UserWon ignores writes
        // once StageIsOver is true. A later report with the opposite result therefore leaves the
        // first one standing.
        manager.UserWon = userWon;
        manager.StageOver();
    }

    public void ReOrderTimeline() => manager.ReOrderTimeline();

    public void OpenVitamap() => manager.HealthConditionPanel?.OnHealthConditionPanelOpen();

    public void CloseVitamap(bool deselectVazavuv) => manager.HealthConditionPanel?.CloseHealthConditionPanel(deselectVazavuv);

    public void OutlineBody(bool show)
    {
        if (show)
        {
            manager.AnatomyManager?.ShowOutlineOnSystem(SystemName.Skin);
        }
        else
        {
            manager.AnatomyManager?.RemoveOutlineOnSystem(SystemName.Skin);
        }
    }

    public AbilityAvailabilityState GetAvailabilityStateForStageAbility(StageAbility stageAbility) =>
        manager.HealthConditionPanel?.GetAvailabilityStateForStageAbility(stageAbility) ?? AbilityAvailabilityState.Undefined;

    public void RefreshUserAbilityState(SquadMember member) => manager.HealthConditionPanel?.RefreshUserAbilityState(member);

    /// <summary>
    /// The list is a copy taken at the call; a bar enabled or disabled afterwards doesn't change
    /// it.
    /// </summary>
    public IReadOnlyList<SystemName> EnabledSystems =>
        Hud?.AnatomyPanel?.AllSystemBar.Where(bar => bar.IsEnable).Select(bar => bar.Name).ToList() ?? [];

    public SystemName ZoomedSystem => manager.HealthConditionPanel?.Vitamap?.CurrentSystemZoomIn ?? SystemName.Undefined;

    public IReadOnlyList<HealthConditionNodeBase2D> HittableNodesIn(SystemName system) =>
        manager.HealthConditionPanel?.Vitamap?.GetSystemByName(system)?.AllNodes.FindAll(node => node.IsAvailableForHit()) ?? [];

    /// <summary>
    /// Goes by the system that a node's condition targets, not by the system whose node list holds
    /// it as HittableNodesIn does. Nodes without a condition are left out.
    /// </summary>
    public IReadOnlyList<HealthConditionNodeBase2D> HittableNodesAiming(IReadOnlyList<SystemName> systems) =>
        manager.HealthConditionPanel?.Vitamap?.AllNodes.FindAll(node =>
            node.IsAvailableForHit() && node.HealthCondition is { } condition && systems.Contains(condition.TargetSystem)) ?? [];

    public void SelectDisease(HealthConditionNodeBase2D node) => manager.HealthConditionPanel?.SetSelectedDisease(node, false);

    public void UpdateHealthBars() => manager.HealthConditionPanel?.Vitamap?.AllNodes.ForEach(node => node.UpdateHealthBar(0));

    public void ClearBuyPanel() => Hud?.BuyPanel?.SetDisease(null);

    public void CloseTickers()
    {
        if (MessageManager.Existing is not { } messages)
        {
            return;
        }

        // A message carries only its style's name, so its type is found through the style list.
        // One whose style isn't listed yields null, which doesn't equal Ticker, and stays open.
        var tickers = messages.CurrentMessages.Where(message =>
            messages.Styles.Find(style => style.Style.StyleName == message.StyleName)?.Style.Type == MessageType.Ticker);
        // The query is lazy and reads CurrentMessages as it goes; copying it first lets
        // CloseMessage change that collection without breaking the loop.
        foreach (var ticker in tickers.ToList())
        {
            messages.CloseMessage(ticker);
        }
    }

    public void PlaySound(string sound) => SoundManager.Instance?.PlaySoundByName(sound);

    public void ShowWave(string? text)
    {
        if (Hud is not { WavePanel: { } panel } hud)
        {
            return;
        }

        // Only null hides the panel: "Wave 2" shows it with that text, an empty string shows it
        // blank, and null hides it and clears the text.
        panel.Active = text is not null;
        hud.WaveText?.Text = text ?? "";
    }

    public void UpdatePlayers() => Hud?.StageTopPanel?.UpdatePlayers();

    public Doctor? GetDoctorById(string doctorId) => MetaManager.Instance?.Vazavuv.Find(doctor => doctor.DoctorId == doctorId);

    /// <summary>
    /// Card ids must be unique among the shared records: SingleOrDefault gives null for no match
    /// but throws when two share the doctor's id.
    /// </summary>
    public StackInfo? GetSharedRecord(Doctor doctor) =>
        VazavuvBridge.Instance?.AllDoctorCardInfo.SingleOrDefault(record => record.CardId == doctor.DoctorId);

    public bool IsSharedRecord(StackInfo record) => VazavuvBridge.Instance?.AllDoctorCardInfo.Contains(record) ?? false;

    /// <summary>
    /// Without a bridge a minimal record is built. CardObject must be the doctor itself, as the end
    /// of a turn finds the card to grey by comparing it.
    /// </summary>
    public StackInfo CreateCardInfoFromDoctor(Doctor doctor) =>
        VazavuvBridge.Instance?.CreateCardInfoFromDoctor(doctor) ?? new StackInfo { CardId = doctor.DoctorId, CardType = "Ability", CardObject = doctor };

    public void RefreshAbilities(Doctor doctor, StackInfo record) => VazavuvBridge.Instance?.RefreshAbilities(doctor, record);

    public void LoadVazavuv(List<StackInfo> records, Action<List<StackInfo>> loaded)
    {
        if (VazavuvBridge.Instance is { } bridge)
        {
            bridge.LoadVazavuv(records, loaded);
        }
        else
        {
            // Without a bridge the callback gets the same list back and runs before this method
            // returns, so callers must be ready for it before they call.
            loaded(records);
        }
    }

    public void RemoveDoctor(StackInfo record, bool destroy, bool removeCount)
    {
        if (VazavuvBridge.Instance is { } bridge)
        {
            bridge.RemoveDoctor(record, destroy, removeCount);
        }
        else if (destroy)
        {
            // Without a bridge only the record's model can be removed; removeCount has no effect
            // here.
            record.StackModel3d?.Destroy();
        }
    }

    public void LoadAbilityEffects(Action loaded)
    {
        if (manager.AbilityManager is not { } effects)
        {
            loaded();
            return;
        }

        // Subscribed before loading starts, so that a load which finishes at once is still heard.
        effects.OnEffectLoaded += Loaded;
        effects.LoadAbilityEffects();

        void Loaded()
        {
            // Unsubscribing first makes the callback run once per request, even if it starts
            // another load itself.
            effects.OnEffectLoaded -= Loaded;
            loaded();
        }
    }
}
