namespace Curavo.Game.PatientViews.Vitamap;

/// <summary>A node of the map that shows one disease.</summary>
public partial class HealthConditionNodeBase2D : Component, IClickHandler
{
    /// <summary>How much a selected node grows.</summary>
    public const float SelectedScale = 1.1f;

    private const float SelectedImageAlpha = 0.8f;

    private bool isAwake;

    /// <summary>Raised by a click on the node.</summary>
    public event Action? OnClick;

    /// <summary>Raised after an animated change of state.</summary>
    public event HealthConditionNodeEvent? OnStateChange;

    /// <summary>The disease shown; none for a node left unbound.</summary>
    public HealthConditionBase? HealthCondition { get; set; }

    /// <summary>The battle whose figures the node shows; the map hands it over before binding.</summary>
    public Stage? Stage { get; set; }

    /// <summary>The node's object on the map, where lines to it end.</summary>
    public Node HealthConditionNodeGameObject => Node;

    /// <summary>The node's rectangle, whose middle lines start from and whose width is the node's.</summary>
    public Node NodeRectTransform => Node;

    /// <summary>The node object's name, which is its disease's name.</summary>
    public string Name => Node.Name;

    /// <summary>The state drawn last.</summary>
    public HealthConditionNodeState? NodeState { get; private set; }

    public HealthConditionNodeState? PreviousNodeState { get; private set; }

    /// <summary>The memo of the running refresh pass; the node itself leaves it alone.</summary>
    public HealthConditionNodeState? KeepRecursiveNodeState { get; set; }

    public List<HealthConditionNodeBase2D> AllPrerequisesNode { get; set; } = [];

    public List<HealthConditionNodeBase2D> AllNodeWithPrerequises { get; set; } = [];

    /// <summary>A lock of the opponent keeps the player out.</summary>
    public bool IsLockUserDiseaseEffect { get; set; }

    /// <summary>A lock of the player keeps the opponent out.</summary>
    public bool IsLockOpponentDiseaseEffect { get; set; }

    /// <summary>The player holds the captured disease, as the battle's table of captures says.</summary>
    public bool IsUserWin => Stage is not null && CurrentOwner() == Stage;

    /// <summary>The capture is drawn in the Cure side's colours.</summary>
    public bool IsCureColor { get; private set; }

    public bool IsSelected { get; private set; }

    public bool Visible { get; set; } = true;

    public Color SystemColor { get; private set; }

    /// <summary>The scale that the map's zoom gives the node.</summary>
    public float CurrentScale { get; private set; } = 1;

    public Vector3 CurrentPosition { get; private set; }

    public bool IsFocus { get; private set; }

    private Vector3 StartPosition { get; set; }

    private Vector3 StartScale { get; set; } = Vector3.One;

    private HealthConditionNodeState? LastFocusNodeState { get; set; }

    /// <summary>The side whose capture is drawn, so that a change of hands redraws.</summary>
    private IStagePlayer? DrawnOwner { get; set; }

    private bool ShowInfoBarShown { get; set; }

    /// <summary>While the map is open the battle's time stands still, so the node's tweens run on unscaled time.</summary>
    private bool IsMapOpen => HasNode && (Node.GetInParents<HealthConditionPanel>()?.IsOpen ?? false);

    private bool IsPurchasedDrawn => NodeState is not null && DrawnOwner is not null;

    public void Init(Disease? disease)
    {
        if (disease is null)
        {
            Node.Active = false;
            return;
        }

        Awake();
        IsLockUserDiseaseEffect = false;
        IsLockOpponentDiseaseEffect = false;
        IsRefusedByLesson = false;
        HideMarkers();
        ShowInfoBar(false, 0);
        SystemColor = SystemColorOf(disease.TargetSystem);
        lastUserDamage = lastOpponentDamage = -1;
        ColourBars();
        HealthCondition = disease;
        // The tutorials point at a disease on the whole map, not on a system's close-up. The arrow comes from the side
        // of the system's own root: above or below, it would lie on the disease of the next row or on the system's bar.
        if (Node.GetInParents<HealthConditionPanelSlide>() is null or Vitamap)
            Node.AsTutorialObject(disease.Name, ZKTooltipPosition.LeftMiddle);

        SetTierAlphas(disease);
        if (Node.Parent?.Name != Name && IconImage is not null)
        {
            IconImage.Sprite = Sprites.Condition(Name);
        }

        NodeState = new HealthConditionNodeState { State = AvailabilityState.Locked };
        SetState(NodeState, 0, true);
        UpdateHealthBar(0);
        SetFocus(false, 0, true);
    }

    public void SetState(HealthConditionNodeState nodeState, float speed, bool force)
    {
        UpdateDamage(false, speed, nodeState);
        PreviousNodeState = NodeState;
        var ownerChanged = nodeState.State == AvailabilityState.Purchased && IsPurchasedDrawn && CurrentOwner() != DrawnOwner;
        if (!force && !ownerChanged && nodeState.ShowSelected == nodeState.LastShowSelected
            && NodeState is not null && NodeState.DrawsLike(nodeState))
        {
            return;
        }

        NodeState = nodeState;
        var state = nodeState.ShowSelected ? AvailabilityState.Purchased : nodeState.State;
        nodeState.LastShowSelected = nodeState.ShowSelected;
        Draw(state, speed, ownerChanged);
        if (speed > 0)
        {
            OnStateChange?.Invoke(this);
        }
    }

    /// <summary>The player may pick the disease: no lock of the opponent keeps the player out.</summary>
    public bool IsAvailableForSelection() => !IsLockUserDiseaseEffect;

    /// <summary>An ability of the player may hit the disease.</summary>
    public bool IsAvailableForHit() => NodeState?.State == AvailabilityState.Available && !IsLockUserDiseaseEffect;

    public void SetInFront() => Node.LocalPosition = Node.LocalPosition with { Z = -5 };

    public void SetInBack() => Node.LocalPosition = Node.LocalPosition with { Z = 0 };

    public void Selected(bool isSelected, float speed, bool showInfoBar)
    {
        if (isSelected == IsSelected)
        {
            return;
        }

        SetDiagnosisHighlightState(isSelected, speed);
        SelectedImage?.KillTweens();
        SelectedImage?.TweenAlpha(isSelected ? SelectedImageAlpha : 0, speed);
        Node.KillTweens();
        var scale = isSelected ? StartScale * SelectedScale : StartScale;
        Node.TweenScale(scale, speed).Unscaled(IsMapOpen);
        CurrentScale = scale.X;
        if (NodeState?.State == AvailabilityState.Available)
        {
            ShowInfoBar(isSelected, speed);
        }

        IsSelected = isSelected;
        if (isSelected && Node.Parent is { } parent)
        {
            // Drawn over its neighbours and their lines, under the group's last overlays.
            Node.SiblingIndex = Math.Max(0, parent.Children.Count - 6);
        }
    }

    public void SetFocus(bool isFocus, float speed, bool force)
    {
        if (NodeState is null)
        {
            return;
        }

        if (isFocus == IsFocus && LastFocusNodeState?.State == NodeState.State && !force)
        {
            return;
        }

        TierPanel?.TweenAlpha(1, speed).Unscaled(IsMapOpen);
        SetProgressBarVisiblity(isFocus, speed);
        IsFocus = true;
        LastFocusNodeState = NodeState;
    }

    public void Dispose()
    {
        Node.KillTweens();
        Tweens.Kill(this);
        Node.LocalPosition = StartPosition;
        Node.LocalScale = StartScale;
        CurrentScale = StartScale.X;
        IsSelected = false;
        RealtimeDiseaseEffectWatchUI?.RemoveAllEffects();
    }

    /// <summary>Raises the click; the map decides what it means.</summary>
    public void OnPointerClick(PointerEvent? pointer) => OnClick?.Invoke();

    void IClickHandler.OnClick(PointerEvent pointer) => OnPointerClick(pointer);

    internal void ClearClickListeners() => OnClick = null;

    private void Awake()
    {
        if (isAwake)
        {
            return;
        }

        isAwake = true;
        StartPosition = Node.LocalPosition;
        StartScale = Node.LocalScale;
        CurrentPosition = StartPosition;
        CurrentScale = StartScale.X;
    }

    private IStagePlayer? CurrentOwner() =>
        HealthCondition is Disease disease && Stage?.ConditionManager.ActiveDisease.TryGetValue(disease, out var owner) == true ? owner : null;
}
