namespace Curavo.Game.PatientViews.Anatomy;

/// <summary>One bar for each body system, with its health, buffs and alerts.</summary>
public sealed partial class AnatomyPanel : Component
{
    /// <summary>Raised with the node of the bar clicked.</summary>
    public event Action<Node>? OnClick;

    /// <summary>The bars, in the order of the systems in play.</summary>
    public List<SystemBar> AllSystemBar { get; } = [];

    /// <summary>The player's anatomy; the battle scene's unless one is given.</summary>
    public AnatomyManager? AnatomyManager
    {
        get => field ?? StageManager.Instance()?.AnatomyManager;
        set;
    }

    /// <summary>The map whose groups the bars lie on; the battle scene's unless one is given.</summary>
    public HealthConditionPanel? HealthConditionPanel
    {
        get => field ?? StageManager.Instance()?.HealthConditionPanel;
        set;
    }

    /// <summary>The panel over the map, empty until <see cref="Init"/> puts a bar on each system's group.</summary>
    public static AnatomyPanel Create() => BattleLayout.Map.Place(new Node("AnatomyPanel")).Add(new AnatomyPanel());

    /// <summary>Puts one bar on each system's group and binds it to the system's 3D view.</summary>
    public void Init()
    {
        if (AnatomyManager is not { } anatomy)
        {
            return;
        }

        // The bars of the last battle go first: kept, each battle would add its own to them, and through their map
        // nodes they would hold every battle played.
        AllSystemBar.ForEach(bar => bar.Node.Destroy());
        AllSystemBar.Clear();

        var systems = anatomy.AvailableSystems.Where(system => system is > SystemName.Undefined and < SystemName.Skin).ToList();
        foreach (var (index, system) in systems.Index())
        {
            var group = BattleLayout.Group(index, systems.Count);
            var bar = SystemBar.Create(system, group.Width, group.Height);
            group.Place(bar.Node);
            bar.AnatomyPanel = this;
            bar.SystemBase = anatomy.AllSystems.Find(view => view.Name == system);
            bar.OnClick += SystemClicked;

            // The first battle's tutorial points at the Circulatory bar by this name and waits for its click.
            bar.Button.Node.AsTutorialObject($"{system}SystemBar", ZKTooltipPosition.BottomMiddle);
            Node.AddChild(bar.Node);
            AllSystemBar.Add(bar);
            bar.Init();
        }

        foreach (var bar in AllSystemBar)
        {
            if (bar.SystemBase is null)
            {
                bar.Remove();
            }
            else
            {
                bar.Show();
            }
        }
    }

    /// <summary>The bar of a system bound to its view, or none.</summary>
    public SystemBar? GetSystemBarBySystemName(SystemName systemName) =>
        AllSystemBar.Find(bar => bar.SystemBase is not null && bar.Name == systemName);

    /// <summary>Follows the model after a battle step.</summary>
    public void ManualUpdate()
    {
        foreach (var bar in AllSystemBar.Where(bar => bar.Name is > SystemName.Undefined and < SystemName.Skin))
        {
            bar.UpdateSystemBar(0);
        }
    }

    /// <summary>The bars follow the battle step by step, so a pause leaves them where they are.</summary>
    public void Pause()
    {
    }

    public void Resume()
    {
    }

    public void Dispose()
    {
    }

    private void SystemClicked(Node bar) => OnClick?.Invoke(bar);
}
