namespace Curavo.Game.BattleScene;

/// <summary>
/// What the doctor card controller asks of the battle around it: the scene controller, the vitamap, the target picker,
/// the doctor models and the ability effects. The battle scene answers through <see cref="StageManagerCardScene"/>.
/// </summary>
public interface ICardControllerScene
{
    /// <summary>The picker reports the player's choice.</summary>
    event Action? OnUserInput;

    /// <summary>The player cancelled the pick.</summary>
    event Action? OnUserCancel;

    bool IsAutoMode { get; }

    /// <summary>Computer turns go through the scene; off in developer battles.</summary>
    bool DoAutomaticTurnManager { get; }

    bool LastTimeUserTurn { get; }

    /// <summary>The player's doctor now selected, or none.</summary>
    SquadMember? CurrentSquadMember { get; set; }

    /// <summary>The disease last chosen on the vitamap.</summary>
    Disease? PrototypeTestDisease { get; }

    /// <summary>The body system under the pointer.</summary>
    SystemName CurrentOverSystem { get; }

    bool StageIsOver { get; }

    bool IsVitamapOpen { get; }

    /// <summary>Where the verdict of the ability being played is kept for the vitamap and the picker.</summary>
    AbilityAvailabilityState CurrentSelectionAvailabilityState { set; }

    void SetAutoMode(bool auto);

    void SetPause(bool pause);

    /// <summary>Opens the target picker for a real pick.</summary>
    void AskforUserInput(StageAbility stageAbility, StageAbilityInputType inputType, bool isAutoExecute);

    /// <summary>Shows the targets of an ability without letting one be chosen, while its button is held.</summary>
    void PreviewUserInput(StageAbility stageAbility, StageAbilityInputType inputType);

    void HideUserInputPanel();

    void ExecuteAbilityAction(SquadMember member, StageAbility stageAbility);

    void SetDoctorAbilities(SquadMember member);

    /// <summary>Ends a turn that the controller closes itself, with no ability.</summary>
    void EndAbilityTurn(SquadMember? member);

    /// <summary>Records the result and ends the battle.</summary>
    void StageOver(bool userWon);

    void ReOrderTimeline();

    void OpenVitamap();

    void CloseVitamap(bool deselectVazavuv);

    /// <summary>Outlines the whole body while a doctor is held over it, or takes the outline away.</summary>
    void OutlineBody(bool show);

    AbilityAvailabilityState GetAvailabilityStateForStageAbility(StageAbility stageAbility);

    void RefreshUserAbilityState(SquadMember member);

    /// <summary>The systems whose bars on the anatomy panel are enabled, in bar order.</summary>
    IReadOnlyList<SystemName> EnabledSystems { get; }

    /// <summary>The system the vitamap is zoomed onto.</summary>
    SystemName ZoomedSystem { get; }

    /// <summary>The nodes of a system's group on the vitamap that a hit may aim at.</summary>
    IReadOnlyList<HealthConditionNodeBase2D> HittableNodesIn(SystemName system);

    /// <summary>Every vitamap node that a hit may aim at whose disease lies in one of the systems.</summary>
    IReadOnlyList<HealthConditionNodeBase2D> HittableNodesAiming(IReadOnlyList<SystemName> systems);

    /// <summary>Selects a node on the vitamap, as a click of the player would.</summary>
    void SelectDisease(HealthConditionNodeBase2D node);

    /// <summary>Redraws every vitamap node's health bar at once.</summary>
    void UpdateHealthBars();

    /// <summary>Clears the disease of the purchase panel.</summary>
    void ClearBuyPanel();

    void CloseTickers();

    void PlaySound(string sound);

    /// <summary>Shows a line in the wave panel, or hides it for none.</summary>
    void ShowWave(string? text);

    void UpdatePlayers();

    /// <summary>A doctor of the game's roster by id, or none; the developer plays take their abilities from it.</summary>
    Doctor? GetDoctorById(string doctorId);

    /// <summary>The card record of one of the player's own doctors, shared with the home screens.</summary>
    StackInfo? GetSharedRecord(Doctor doctor);

    bool IsSharedRecord(StackInfo record);

    StackInfo CreateCardInfoFromDoctor(Doctor doctor);

    void RefreshAbilities(Doctor doctor, StackInfo record);

    /// <summary>Loads the models of the records and calls back with them.</summary>
    void LoadVazavuv(List<StackInfo> records, Action<List<StackInfo>> loaded);

    void RemoveDoctor(StackInfo record, bool destroy, bool removeCount);

    /// <summary>Loads the ability effects of both squads and calls back once.</summary>
    void LoadAbilityEffects(Action loaded);
}
