/*
 * Answers the controller's questions from values a test can set, and records its calls in lists a
 * test can read. Executing an ability is both: it is logged and then really run by the stage's
 * turn runner, so energy and turns change as in a battle. Loading calls back before it returns,
 * and the player's answer to a pick is raised by hand through Choose or Cancel. Methods with empty
 * bodies leave no trace to test.
 */
namespace Curavo.Game.Tests.BattleScene.Stacks;

/// <summary>The battle around the card controller, which plays abilities through the battle's own turn runner.</summary>
public sealed class FakeCardScene(Stage stage) : ICardControllerScene
{
    public event Action? OnUserInput;

    public event Action? OnUserCancel;

    public bool IsAutoMode { get; set; }

    public bool DoAutomaticTurnManager { get; set; } = true;

    public bool LastTimeUserTurn => false;

    public SquadMember? CurrentSquadMember { get; set; }

    public Disease? PrototypeTestDisease => null;

    public SystemName CurrentOverSystem => SystemName.Circulatory;

    /// <summary>
    /// Follows from Results, so the battle counts as over from the first call to StageOver.
    /// </summary>
    public bool StageIsOver => Results.Count > 0;

    public bool IsVitamapOpen { get; set; }

    public AbilityAvailabilityState CurrentSelectionAvailabilityState { get; set; }

    /// <summary>The vitamap's verdict on every ability.</summary>
    public AbilityAvailabilityState Verdict { get; set; } = AbilityAvailabilityState.Available;

    /// <summary>
    /// Stays null until SetPause is called, which tells a battle never paused from one that was
    /// resumed.
    /// </summary>
    public bool? Paused { get; private set; }

    public List<StageAbility> Executed { get; } = [];

    public List<StageAbilityInputType> Asked { get; } = [];

    /// <summary>
    /// A null entry marks the moment the preview was hidden, so the list keeps shows and hides in
    /// order.
    /// </summary>
    public List<StageAbilityInputType?> Previews { get; } = [];

    public List<bool> Results { get; } = [];

    /// <summary>The roster's records by doctor id, as the home screens keep them.</summary>
    public Dictionary<string, StackInfo> SharedRecords { get; } = [];

    /// <summary>When set, the models are never reported loaded.</summary>
    public bool HoldModels { get; set; }

    /// <summary>
    /// Does nothing when no one is subscribed, which lets a test choose after the controller was
    /// disposed.
    /// </summary>
    public void Choose() => OnUserInput?.Invoke();

    public void Cancel() => OnUserCancel?.Invoke();

    public void SetAutoMode(bool auto) => IsAutoMode = auto;

    public void SetPause(bool pause) => Paused = pause;

    /// <summary>
    /// Keeps only the target kind and returns with the pick still open; the test settles it later.
    /// </summary>
    public void AskforUserInput(StageAbility stageAbility, StageAbilityInputType inputType, bool isAutoExecute) => Asked.Add(inputType);

    public void PreviewUserInput(StageAbility stageAbility, StageAbilityInputType inputType) => Previews.Add(inputType);

    public void HideUserInputPanel() => Previews.Add(null);

    public void ExecuteAbilityAction(SquadMember member, StageAbility stageAbility)
    {
        // Logged before it runs, so the entry is already there for whatever the run triggers.
        Executed.Add(stageAbility);
        stage.AbilityTurns.ExecuteAbilityAction(member, stageAbility);
    }

    public void SetDoctorAbilities(SquadMember member) => stage.AbilityTurns.SetDoctorAbilities(member);

    /// <summary>The members whose turns were ended without an ability.</summary>
    public List<SquadMember?> EndedTurns { get; } = [];

    public IReadOnlyList<SystemName> EnabledSystems { get; set; } = [];

    public SystemName ZoomedSystem { get; set; }

    /// <summary>The vitamap's nodes that a hit may aim at: the group each stands in and the system of its disease.</summary>
    public List<(SystemName Group, SystemName Target, HealthConditionNodeBase2D Node)> Hittable { get; } = [];

    public List<HealthConditionNodeBase2D> SelectedDiseases { get; } = [];

    public void EndAbilityTurn(SquadMember? member) => EndedTurns.Add(member);

    /// <summary>
    /// Filters by the group a node stands in, while HittableNodesAiming filters by the system of
    /// its disease. A node in the Circulatory group with a Respiratory disease is found here under
    /// Circulatory and there under Respiratory.
    /// </summary>
    public IReadOnlyList<HealthConditionNodeBase2D> HittableNodesIn(SystemName system) =>
        [.. Hittable.Where(entry => entry.Group == system).Select(entry => entry.Node)];

    public IReadOnlyList<HealthConditionNodeBase2D> HittableNodesAiming(IReadOnlyList<SystemName> systems) =>
        [.. Hittable.Where(entry => systems.Contains(entry.Target)).Select(entry => entry.Node)];

    public void SelectDisease(HealthConditionNodeBase2D node) => SelectedDiseases.Add(node);

    public void StageOver(bool userWon) => Results.Add(userWon);

    public void ReOrderTimeline()
    {
    }

    public void OpenVitamap() => IsVitamapOpen = true;

    public void CloseVitamap(bool deselectVazavuv) => IsVitamapOpen = false;

    public bool BodyOutlined { get; private set; }

    public void OutlineBody(bool show) => BodyOutlined = show;

    public AbilityAvailabilityState GetAvailabilityStateForStageAbility(StageAbility stageAbility) => Verdict;

    public void RefreshUserAbilityState(SquadMember member)
    {
    }

    public void UpdateHealthBars()
    {
    }

    public void ClearBuyPanel()
    {
    }

    public void CloseTickers()
    {
    }

    public void PlaySound(string sound)
    {
    }

    public void ShowWave(string? text)
    {
    }

    public void UpdatePlayers()
    {
    }

    /// <summary>The roster that developer plays draw on.</summary>
    public List<Doctor> Roster { get; } = [];

    public Doctor? GetDoctorById(string doctorId) => Roster.Find(doctor => doctor.DoctorId == doctorId);

    /// <summary>
    /// Creates the record on the first request and returns the same object for that doctor id
    /// afterwards, so changes to it remain visible to later callers.
    /// </summary>
    public StackInfo? GetSharedRecord(Doctor doctor)
    {
        if (!SharedRecords.TryGetValue(doctor.DoctorId, out var record))
        {
            SharedRecords[doctor.DoctorId] = record = CreateCardInfoFromDoctor(doctor);
        }

        return record;
    }

    public bool IsSharedRecord(StackInfo record) => SharedRecords.ContainsValue(record);

    /// <summary>
    /// Builds a new record on each call. The abilities are all unlocked and numbered from zero in
    /// the doctor's own order, and CardObject holds the doctor, by which tokens are matched to
    /// members.
    /// </summary>
    public StackInfo CreateCardInfoFromDoctor(Doctor doctor) => new()
    {
        CardId = doctor.DoctorId,
        CardName = "DR. " + doctor.DoctorId,
        CardType = "Ability",
        CardObject = doctor,
        CardAbilities = [.. doctor.Abilities.Select((ability, index) => new StackAbility
        {
            AbilityId = ability.AbilityId,
            AbilityName = ability.AbilityId,
            AbilityUnlocked = true,
            AbilityIndex = index,
        })],
        CardMasteries = [new StackMastery { MasteryId = "Circulatory" }, new StackMastery { MasteryId = "Renal" }],
    };

    public void RefreshAbilities(Doctor doctor, StackInfo record)
    {
    }

    public void LoadVazavuv(List<StackInfo> records, Action<List<StackInfo>> loaded)
    {
        // While models are held the callback is dropped, not queued: clearing HoldModels later
        // does not deliver it.
        if (!HoldModels)
        {
            loaded(records);
        }
    }

    public void RemoveDoctor(StackInfo record, bool destroy, bool removeCount)
    {
    }

    /// <summary>
    /// Calls back at once, whatever HoldModels says.
    /// </summary>
    public void LoadAbilityEffects(Action loaded) => loaded();
}
