namespace Curavo.Game.BattleScene;

/// <summary>
/// The ability target picker: a marker on each valid target of an ability's input (map nodes, doctors or systems), the
/// rest of the screen dimmed, and a cancel button. A hold on an ability button shows the same targets as a preview.
/// </summary>
public sealed partial class UserInputPanel : Component
{
    private const float PulseSpeed = 1.0f;
    private const float TokenSpeed = 1.0f;

    private readonly List<AbilityUIInputComponent> allChoices = [];
    private List<GameObjectWithParent>? gameObjectOnFront;
    private StageAbility? currentStageAbility;
    private bool isAutoExecute;

    /// <summary>Raised after a target was chosen.</summary>
    public event Action? OnUserInput;

    /// <summary>Raised after the cancel button.</summary>
    public event Action? OnUserCancel;

    public bool IsShow { get; private set; }

    /// <summary>A preview: no instruction, no pulse, no cancel button.</summary>
    public bool IsOnlyVisual { get; private set; }

    public StageAbilityInputType CurrentInputType { get; private set; }

    public IReadOnlyList<AbilityUIInputComponent> AllChoices => allChoices;

    /// <summary>The disease nodes offered by the current or last disease pick.</summary>
    public List<HealthConditionNodeBase2D> AllDiseases { get; private set; } = [];

    /// <summary>The battle, its map and its cards; the scene's unless set.</summary>
    public Stage? Stage { get => field ?? StageManager.Instance()?.Stage; set; }

    public Vitamap? Map { get => field ?? StageManager.Instance()?.HealthConditionPanel?.Vitamap; set; }

    public StackPanel? Cards { get => field ?? StageManager.Instance()?.StagePanel?.StageHud?.CardsPanel; set; }

    /// <summary>The system the player looks at; the anatomy's unless set.</summary>
    public Func<SystemName>? CurrentSystem { get; set; }

    /// <summary>Builds the markers of the ability's targets and shows the panel.</summary>
    public void CreateUserInputPanel(StageAbility stageAbility, StageAbilityInputType inputType, bool isAutoExecute, bool isOnlyVisual)
    {
        if (IsShow)
            HideUserInputPanel();

        IsShow = true;
        IsOnlyVisual = isOnlyVisual;
        this.isAutoExecute = isAutoExecute;
        currentStageAbility = stageAbility;
        CurrentInputType = inputType;
        DiseaseText.Text = DiseaseTextKey(inputType) is { } key ? Texts.Get(key) : "";
        if (Stage is { } stage)
            AddChoices(stage, stageAbility, inputType);
        if (!isOnlyVisual)
            allChoices.ForEach(choice => choice.AnimateStart(PulseSpeed));
        ShowUserInputPanel(inputType);
    }

    /// <summary>The display step: the instruction, the lifted targets and the cancel button.</summary>
    public void ShowUserInputPanel(StageAbilityInputType inputType)
    {
        Node.Active = true;
        StageManager.Instance()?.StageHud?.ShowPauseNotice(false);
        foreach (var text in Instructions)
            text.Node.Active = false;

        // A real pick always offers its way out, also when nothing qualifies.
        CancelButton.Node.Active = !IsOnlyVisual;
        if (allChoices.Count == 0)
        {
            NoSelectionText.Node.Active = true;
            NoSelectionText.Node.Parent!.Active = true;
            return;
        }

        var shown = IsOnlyVisual ? null : InstructionFor(inputType);
        shown?.Node.Active = true;
        NoSelectionText.Node.Parent!.Active = shown is not null;
        gameObjectOnFront = Lift(inputType);
    }

    /// <summary>Ends a pick or a preview without raising an event.</summary>
    public void HideUserInputPanel()
    {
        if (!IsShow)
            return;

        foreach (var text in Instructions)
            text.Node.Active = false;
        StageManager.Instance()?.StageHud?.ShowPauseNotice(true);
        Utils.SetGameObjectOverBack(gameObjectOnFront);
        gameObjectOnFront = null;
        if (CurrentInputType == StageAbilityInputType.Squad && currentStageAbility is { } ability)
        {
            foreach (var token in Tokens(VazavuvStageManager.CONTAINER_ID_USER))
                token.UpdateState(token.StackInfo?.CardObject == ability.SquadMember.Doctor ? CardState.Available : CardState.Unavailable, TokenSpeed);
        }

        Node.Active = false;
        allChoices.ForEach(choice => choice.Remove());
        allChoices.Clear();
        IsShow = false;
    }

    /// <summary>
    /// At the battle's end: hides the panel and lets go of the last pick's ability and map nodes. The battle scene is
    /// only hidden until the next battle, and those nodes held the whole of the gone battle's map, over 1 MB.
    /// </summary>
    public void Release()
    {
        HideUserInputPanel();
        AllDiseases = [];
        currentStageAbility = null;
    }

    /// <summary>The cancel button: hides, steps an auto-executed ability's input back, and tells the caller.</summary>
    public void CancelClicked(GenericButton? button = null)
    {
        HideUserInputPanel();
        if (isAutoExecute)
        {
            currentStageAbility?.ResetInput();
            currentStageAbility = null;
        }

        OnUserCancel?.Invoke();
    }

    public void OnSystemSelected(StageAbility ability, List<AbilityUIInputComponent> choices, SystemName system) =>
        Choose(ability, action => action.SelectedSystem = system);

    public void OnSquadSelected(StageAbility ability, List<AbilityUIInputComponent> choices, SquadMember member)
    {
        Log.Info("SQUAD SELECTED");
        Choose(ability, action => action.SelectedSquadMember = member);
    }

    public void OnDiseaseSelected(StageAbility ability, List<AbilityUIInputComponent> choices, HealthConditionNodeBase2D node, bool isAutoExecute)
    {
        var disease = node.HealthCondition as Disease;
        HideUserInputPanel();
        AllDiseases.ForEach(offered => offered.SetInBack());
        Write(ability, action => action.SelectedDisease = disease, isAutoExecute);
    }

    protected override void OnCreate()
    {
        CancelButton.OnClick += CancelClicked;
        Node.Active = false;
    }

    protected override void OnDestroy() => CancelButton.OnClick -= CancelClicked;

    private void Choose(StageAbility ability, Action<StageAbilityAction> write)
    {
        HideUserInputPanel();
        Write(ability, write, isAutoExecute);
    }

    private void Write(StageAbility ability, Action<StageAbilityAction> write, bool execute)
    {
        foreach (var action in ability.Actions)
            write(action);
        if (execute)
            ability.Execute();
        OnUserInput?.Invoke();
    }

    private static string? DiseaseTextKey(StageAbilityInputType type) => type switch
    {
        StageAbilityInputType.Disease => "Stage.InfoText.SelectAvailableDisease",
        StageAbilityInputType.SelectOpponentOwnedDisease => "Stage.InfoText.SelectOpponentOwnedDisease",
        StageAbilityInputType.SelectOwnedDisease => "Stage.InfoText.SelectOwnedDisease",
        StageAbilityInputType.SelectOpponentDiseaseWithDamage => "Stage.InfoText.SelectOpponentDiseaseWithDamage",
        StageAbilityInputType.SelectDiseaseWithLock => "Stage.InfoText.SelectDiseaseWithLock",
        _ => null,
    };

    private Label? InstructionFor(StageAbilityInputType type) => type switch
    {
        StageAbilityInputType.Squad => AllyText,
        StageAbilityInputType.EnemySquad => EnemyText,
        _ when PickerCandidates.IsSystemType(type) => SystemText,
        _ when PickerCandidates.IsDiseaseType(type) => DiseaseText,
        _ => null,
    };
}
