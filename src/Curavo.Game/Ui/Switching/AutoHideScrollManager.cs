namespace Curavo.Game.Ui.Switching;

/// <summary>On a scroll view: hides the items that leave it, and shows those that enter one at a time.</summary>
public sealed class AutoHideScrollManager : Component
{
    private const float StartDelay = 0.05f;
    private const int StartFrames = 2;
    private const float PassSeconds = 0.01f;

    /// <summary>A count of changes per pass that stands for the whole queue.</summary>
    private const int WholeQueue = -1;

    private List<AutoHideScrollItemVisibility> queue = [];
    private float lastYPos;

    public List<AutoHideScrollItem> AllScrollItem { get; } = [];

    public ScrollView ScrollRect => Node.Require<ScrollView>();

    public bool IsEnable { get; private set; }

    /// <summary>The running visibility loop, with the wait before it; null while the manager is off.</summary>
    public Routine? UpdateScrollView { get; private set; }

    /// <summary>How many waiting items are shown in the next pass that has any; after it, one a pass.</summary>
    public int NumOfScrollAtTime { get; set; } = 1;

    /// <summary>The margin in world units around each item before it counts as out of view.</summary>
    public float Padding { get; set; } = 0.1f;

    public void AddScrollItem(AutoHideScrollItem item) => AllScrollItem.Add(item);

    public void SetEnable(bool enable)
    {
        IsEnable = enable;
        UpdateScrollView?.Stop();
        UpdateScrollView = enable ? Run(Begin()) : null;
    }

    public void UpdateScrollItem()
    {
        if (queue.Count == 0)
            return;

        if (NumOfScrollAtTime == WholeQueue)
            NumOfScrollAtTime = queue.Count;
        var due = queue.GetRange(0, Math.Clamp(NumOfScrollAtTime, 0, queue.Count));
        queue.RemoveRange(0, due.Count);
        NumOfScrollAtTime = 1;
        foreach (var (item, visible) in due.Where(change => !change.ScrollItem.IsDestroyed))
        {
            if (item.IsAvailableToRefresh)
                item.ScreenSwitcherGameObject?.SetEnable(visible, isManual: true, force: false);
            item.SetVisibility(visible);
        }
    }

    public IEnumerator UpdateScrollRectView()
    {
        while (true)
        {
            QueueChanges();
            var y = ScrollRect.Content.AnchoredPosition.Y;
            var direction = Math.Sign(lastYPos - y);
            if (direction != 0)
                queue = [.. queue.OrderBy(change => direction * change.ScrollItem.Node.Position.Y).ThenBy(change => change.ScrollItem.Node.Position.X)];
            UpdateScrollItem();
            lastYPos = y;
            yield return Wait.Seconds(PassSeconds);
        }
    }

    private IEnumerator Begin()
    {
        yield return Wait.RealSeconds(StartDelay);
        yield return Wait.Frames(StartFrames);
        Node.RebuildLayout();
        NumOfScrollAtTime = WholeQueue;
        AllScrollItem.ForEach(item => item.ResetRefresh());
        yield return UpdateScrollRectView();
    }

    private void QueueChanges()
    {
        var bottom = Node.LocalToWorld(new Vector3(Node.Rect.Min, 0)).Y;
        var top = Node.LocalToWorld(new Vector3(Node.Rect.Max, 0)).Y;
        foreach (var item in AllScrollItem.Where(item => item is { IsDestroyed: false, ScreenSwitcherGameObject: not null }))
        {
            var (y, height, pivot) = (item.Node.Position.Y, item.Size.Y, item.Node.Pivot.Y);
            // The same share of the height on both sides of the pivot: exact for the centred pivot that list items have.
            var isInside = y + (height * pivot) + Padding >= bottom && y - (height * pivot) - Padding <= top;
            if (isInside == item.IsVisible)
                continue;

            item.IsVisible = isInside;
            queue.RemoveAll(change => change.ScrollItem == item);
            if (isInside)
                queue.Add(new AutoHideScrollItemVisibility(item, true));
            else
                item.SetVisibility(false);
        }
    }
}
