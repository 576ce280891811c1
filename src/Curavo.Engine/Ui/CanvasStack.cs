namespace Curavo.Engine.Ui;

/// <summary>All canvases, and the order of those that are drawn on their own.</summary>
internal static class CanvasStack
{
    private static readonly List<Canvas> All = [];
    private static long created;

    public static long Add(Canvas canvas)
    {
        All.Add(canvas);
        return ++created;
    }

    public static void Remove(Canvas canvas) => All.Remove(canvas);

    public static void FitToWindow() => All.ToList().ForEach(canvas => canvas.FitToWindow());

    /// <summary>Fills a list with the visible canvases that have their own place in the order, back to front.</summary>
    public static void Collect(List<Canvas> sorted)
    {
        sorted.Clear();
        foreach (var canvas in All)
        {
            if (canvas.IsRunning && (canvas.OverrideSorting || canvas.IsOutermost) && !IsHidden(canvas.Node.Parent))
            {
                sorted.Add(canvas);
            }
        }

        sorted.Sort(static (a, b) => (LayerRank(a), a.Order, a.Serial).CompareTo((LayerRank(b), b.Order, b.Serial)));
    }

    public static void Reset()
    {
        All.Clear();
        Canvas.SortingLayers = [Canvas.DefaultSortingLayer];
    }

    public static bool IsHidden(Node? node) =>
        node is not null && (node.Get<Canvas>() is { Enabled: false } || IsHidden(node.Parent));

    private static int LayerRank(Canvas canvas)
    {
        var rank = 0;
        while (rank < Canvas.SortingLayers.Count && Canvas.SortingLayers[rank] != canvas.SortingLayer)
        {
            rank++;
        }

        return rank;
    }
}
