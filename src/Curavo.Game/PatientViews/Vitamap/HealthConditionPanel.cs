namespace Curavo.Game.PatientViews.Vitamap;

/// <summary>The battle's disease map: its slides, system groups and nodes, their availability, and the targeting of abilities.</summary>
public sealed partial class HealthConditionPanel : Component
{
    private Stage? stage;

    /// <summary>Raised when the player clicks a node that may be selected.</summary>
    public event Action<HealthConditionNodeBase2D>? OnNodeClicked;

#pragma warning disable CS0067 // Listeners may rely on these; nothing in a battle raises them.
    public event Action<HealthConditionBase>? OnItemPurchased;

    public event Action? OnShowStage;
#pragma warning restore CS0067

    public event Action? OnNewDiseaseMessageClosed;

    /// <summary>The targeting state of the ability that the player is playing; kept by the doctor card controller.</summary>
    public AbilityAvailabilityState CurrentSelectionAvailabilityState { get; set; }

    /// <summary>The map is open: a doctor of the player is selected and the stage waits.</summary>
    public bool IsOpen { get; set; }

    /// <summary>The battle that the map shows: the scene controller's, unless one is given.</summary>
    public Stage? Stage
    {
        get => stage ?? StageManager.Instance(Node)?.Stage;
        set => stage = value;
    }

    /// <summary>Every slide of the map, in the scene's order.</summary>
    public List<HealthConditionPanelSlide> AllHealthConditionNavPanel { get; set; } = [];

    public HealthConditionPanelSlide? CurrentHealthConditionNavPanel { get; private set; }

    public HealthConditionNodeBase2D? CurrentHealthConditionNode { get; private set; }

    public HealthConditionBase? CurrentHealthCondition { get; private set; }

    /// <summary>The map is zoomed onto one system.</summary>
    public bool IsZoomIn { get; private set; }

    /// <summary>The map slide, or none.</summary>
    public Vitamap? Vitamap => GetHealthConditionPanelSlideByName(HealthConditionPanelSlideName.Vitamap) as Vitamap;

    /// <summary>The systems in play, in the battle's order.</summary>
    public IReadOnlyList<SystemName> AvailableSystems => Stage?.GetAnatomyManager().AvailableSystems ?? [];

    /// <summary>Walks the object's children depth first and collects every node component on the way.</summary>
    public static List<HealthConditionNodeBase2D> GetAllHealthConditionForGameObject(Node parent, List<HealthConditionNodeBase2D> list)
    {
        foreach (var child in parent.Children)
        {
            if (child.Get<HealthConditionNodeBase2D>() is { } node)
            {
                list.Add(node);
            }

            GetAllHealthConditionForGameObject(child, list);
        }

        return list;
    }

    /// <summary>Binds the nodes to the battle's diseases, once the stage is built.</summary>
    public void Init()
    {
        if (Stage is not { } battle)
        {
            return;
        }

        Build(battle);
        var available = AvailableSystems;
        foreach (var group in Vitamap?.AllSystems ?? [])
        {
            group.Node.Active = available.Contains(group.SystemName);
            if (group.Node.Active)
            {
                group.Init();
            }
        }

        foreach (var slide in AllHealthConditionNavPanel)
        {
            Bind(slide, battle);
        }

        foreach (var group in Vitamap?.AllSystems ?? [])
        {
            if (available.Contains(group.SystemName))
            {
                group.ZoomOut(0, false);
            }
        }
    }

    public void UpdateHealthConditionPanel(bool UpdateNavigation, float speed, bool resetAllConditions)
    {
        if (resetAllConditions)
        {
            ResetAllSelectedVitamapNode(true, 0.5f);
        }

        if (UpdateNavigation)
        {
            NavigateTo(HealthConditionPanelSlideName.Vitamap, speed, SystemName.Undefined, null);
        }

        UpdateHealthConditionAvailability(speed);
    }

    /// <summary>Refreshes every node now, and again once the changes of this moment have settled.</summary>
    public void UpdateAllConditions(float speed, bool forceZoomOutRefresh)
    {
        UpdateHealthConditionAvailability(speed);
        Utils.DelayedCallWaitFrame(speed, () => UpdateHealthConditionAvailability(speed), this);
    }

    public void UpdateForPartialMode() => UpdateHealthConditionAvailability(0);

    public void UpdateHealthConditionAvailability(float speed)
    {
        foreach (var slide in AllHealthConditionNavPanel)
        {
            slide.AvailableSystems = [.. AvailableSystems];
            slide.UpdatePanelSlide(slide == CurrentHealthConditionNavPanel ? speed : 0);
        }
    }

    public void NavigateTo(HealthConditionPanelSlideName panelName, float speed, SystemName systemToNavigate, Node? sourceButton)
    {
        if (CurrentHealthConditionNavPanel?.Name == panelName)
        {
            return;
        }

        ResetAllSelectedVitamapNode(true, 0.5f);
        foreach (var slide in AllHealthConditionNavPanel.Where(slide => slide.Name == panelName))
        {
            CurrentHealthConditionNavPanel = slide;
        }

        if (panelName == HealthConditionPanelSlideName.Vitamap)
        {
            ZoomOutCurrentPanel(speed, false);
        }
    }

    public void ZoomOutCurrentPanel(float speed, bool updateBuyPanel)
    {
        ResetAllSelectedVitamapNode(true, 0.5f);
        IsZoomIn = false;
        CurrentHealthCondition = null;
    }

    public void ZoomInSystem(SystemName systemName, float speed, HealthConditionSystemsNav? nav)
    {
        if (nav is not null)
        {
            if (CurrentHealthConditionNavPanel != nav && nav.Name == HealthConditionPanelSlideName.Vitamap)
            {
                CurrentHealthConditionNavPanel = nav;
            }

            nav.ZoomOnSystem(systemName, speed);
        }
        else if (CurrentHealthConditionNavPanel is HealthConditionSystemsNav current)
        {
            current.ZoomOnSystem(systemName, speed);
        }

        IsZoomIn = true;
    }

    public void SetSelectedSystem(SystemName system)
    {
        ResetAllSelectedVitamapNode(false, 0.5f);
        if (StageManager.Instance(Node) is { } scene && scene.AnatomyManager?.CurrentOverSystem != system)
        {
            scene.StagePanel?.SetSelectedSystemByName(system);
        }
    }

    /// <summary>Binds every node again to the battle's condition of its name.</summary>
    public void RefreshAllConditions()
    {
        foreach (var node in AllHealthConditionNavPanel.SelectMany(slide => slide.AllNodes).Where(node => node.HealthCondition is not null))
        {
            node.HealthCondition = Stage?.HealthConditionDictionary.GetConditionByName(node.Name) as Disease;
        }

        ResetAllSelectedVitamapNode(true, 0);
    }

    /// <summary>Buying goes through the purchase panel; the automatic player's call changes nothing here.</summary>
    public void BuyHealthCondition(HealthConditionBase condition)
    {
    }

    public HealthConditionPanelSlide? GetHealthConditionPanelSlideByName(HealthConditionPanelSlideName name) =>
        AllHealthConditionNavPanel.Find(slide => slide.Name == name);

    public void NewDiseasesFoundMessageClosed(object? message, string text) => OnNewDiseaseMessageClosed?.Invoke();

    public void Dispose()
    {
        foreach (var slide in AllHealthConditionNavPanel)
        {
            foreach (var node in slide.AllNodes)
            {
                node.ClearClickListeners();
                node.Dispose();
            }

            slide.RemoveLink();
        }
    }

    private void Bind(HealthConditionPanelSlide slide, Stage battle)
    {
        var available = AvailableSystems;
        var nodes = GetAllHealthConditionForGameObject(slide.Node, []);
        foreach (var node in nodes)
        {
            node.Stage = battle;
            if (battle.HealthConditionDictionary.GetConditionByName(node.Name) is Disease disease && available.Contains(disease.TargetSystem))
            {
                node.Init(disease);
                node.OnClick += () => HealthConditionNodeClicked(node);
            }
        }

        nodes.RemoveAll(node => node.HealthCondition is null || !available.Contains(node.HealthCondition.TargetSystem));
        foreach (var node in nodes)
        {
            var name = node.HealthCondition!.Name;
            node.AllNodeWithPrerequises = nodes.FindAll(other => other.HealthCondition!.Prerequisites.Exists(condition => condition.Name == name));
            var prerequisites = node.HealthCondition.Prerequisites;
            if (prerequisites.Count > 0)
            {
                node.AllPrerequisesNode = nodes.FindAll(other => prerequisites.Exists(condition => condition.Name == other.HealthCondition!.Name));
            }
        }

        slide.AllNodes = nodes;
        slide.AvailableSystems = [.. available];
        slide.CreateLink();
    }
}
