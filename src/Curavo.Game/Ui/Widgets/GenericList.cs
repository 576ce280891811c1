namespace Curavo.Game.Ui.Widgets;

/// <summary>Fills a panel, or a second one when the first is full, with items and reports clicks on them.</summary>
public sealed class GenericList : Component
{
    private readonly List<(Button Button, Action Listener)> listeners = [];
    private int itemCount;

    public event Action<GenericListItem>? ItemClicked;

    /// <summary>Makes a new item.</summary>
    public Func<Node>? ListItemPrefab { get; set; }

    /// <summary>The list's own node unless set.</summary>
    public Node ContentPanel
    {
        get => field ?? Node;
        set;
    }

    public Node? ContentPanel2 { get; set; }

    /// <summary>How many items the first panel takes before the rest go to the second; below 1, all.</summary>
    public int MaxCountPerContent { get; set; }

    public List<GenericListItem> Items { get; } = [];

    /// <summary>Adds a new item of the list's own making, as the class that it is known to have.</summary>
    public T Add<T>(bool readOnly = false)
        where T : GenericListItem => (T)Add(readOnly);

    public GenericListItem Add(bool readOnly = false, bool resetTransform = true)
    {
        var node = ListItemPrefab?.Invoke() ?? throw new InvalidOperationException($"The list '{Node.Path}' has no item template.");
        var item = Add(node, readOnly, resetTransform);
        node.Active = true;
        return item;
    }

    /// <summary>Adds a copy from the scene's pool of that name; null if the pool gives none.</summary>
    public GenericListItem? Add(string poolingEngineId, bool readOnly = false, bool resetTransform = true) =>
        ZKPoolingSystem.Instance?.InstantiateAPS(poolingEngineId) is { } node ? AddPooled(node, readOnly, resetTransform) : null;

    /// <summary>Adds a pooled copy of a template, whose pool is opened on first use.</summary>
    public GenericListItem Add(NodeTemplate template, bool readOnly = false) =>
        AddPooled(ZKPoolingSystem.Take(template), readOnly, resetTransform: true);

    /// <summary>Moves a node into the list. A read-only item's clicks are not reported.</summary>
    public GenericListItem Add(Node node, bool readOnly = false, bool resetTransform = true)
    {
        node.SetParent(NextPanel());
        if (resetTransform)
        {
            node.LocalScale = Vector3.One;
            node.LocalPosition = node.LocalPosition with { Z = 0 };
            node.LocalRotation = Quaternion.Identity;
        }

        var item = node.GetOrAdd<GenericListItem>();
        Items.Add(item);
        if (!readOnly && item.Button is { } button)
        {
            Action listener = () => ItemButtonClicked(item);
            button.Clicked += listener;
            listeners.Add((button, listener));
        }

        return item;
    }

    public void ItemButtonClicked(GenericListItem item) => ItemClicked?.Invoke(item);

    /// <summary>Removes the items, and with them whatever else was put in the first panel.</summary>
    public void Clear()
    {
        foreach (var (button, listener) in listeners)
            button.Clicked -= listener;
        listeners.Clear();

        var leaving = Items.FindAll(item => !item.IsDestroyed);
        Items.Clear();
        itemCount = 0;
        leaving.ForEach(Release);
        foreach (var child in ContentPanel.Children.Where(child => child.Get<GenericListItem>() is not { DontDestroy: true }).ToList())
            Discard(child);
    }

    private static void Release(GenericListItem item)
    {
        if (item.DontDestroy)
        {
            item.Node.Active = false;
            item.Node.Detach();
            return;
        }

        if (!item.IsFromPoolingEngine)
        {
            Discard(item.Node);
            return;
        }

        // The next owner must not inherit this one's listeners, but a styled button needs its own back.
        item.Button?.ClearListeners();
        if (item.Button?.Node.Get<GenericButton>() is { } styled)
            styled.RestoreButtonListener();
        ZKPoolingSystem.DestroyAPS(item.Node);
    }

    // Hidden first, so that it takes no room and no click in the frame that it still lives.
    private static void Discard(Node node) => node.Hidden().Destroy();

    private GenericListItem AddPooled(Node node, bool readOnly, bool resetTransform)
    {
        var item = Add(node, readOnly, resetTransform);
        item.IsFromPoolingEngine = true;
        node.Active = true;
        return item;
    }

    private Node NextPanel()
    {
        itemCount++;
        if (ContentPanel2 is null || MaxCountPerContent < 1 || itemCount <= MaxCountPerContent)
            return ContentPanel;

        ContentPanel2.Active = true;
        return ContentPanel2;
    }
}
