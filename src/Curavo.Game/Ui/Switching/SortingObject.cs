/*
 * Takes nodes under its own node and leaves a placeholder for each, whose position is copied back
 * to the node on every late frame. Each addition records the node's scales before reparenting it,
 * and sorting then reorders both the list and the children.
 */
namespace Curavo.Game.Ui.Switching;

/// <summary>Draws nodes from elsewhere as its own children, labels grouped by font, while they follow their old places.</summary>
public sealed class SortingObject : Component
{
    /// <summary>Taken at creation.</summary>
    public List<Node> ObjectToMove { get; init; } = [];

    public List<SortingObjectInfo> SortingObjectToMove { get; } = [];

    public void Ready() => AddSortingObject(ObjectToMove, resize: false);

    public void AddSortingObject(IEnumerable<Node> sortingObjects, bool resize)
    {
        // Copied first, since reparenting could change the sequence being read, such as a node's
        // children.
        foreach (var node in sortingObjects.ToList())
            AddSortingObject(node, reOrder: false, resize);
        AutoSorting();
    }

    public void AddSortingObject(Node sortingObject, bool reOrder, bool resize)
    {
        var placeholder = Utils.AddPlaceHolder(sortingObject);
        SortingObjectToMove.Add(new SortingObjectInfo(sortingObject, sortingObject.WorldScale, sortingObject.LocalScale, resize, placeholder));
        sortingObject.SetParent(Node, keepWorld: true);
        if (reOrder)
            AutoSorting();
    }

    public void AutoSorting()
    {
        // Nodes without a label sort first, under an empty name; the sort is stable, so equal
        // fonts keep their order.
        var sorted = SortingObjectToMove.OrderBy(info => info.SortedObject.Get<Label>()?.Font.Name ?? "", StringComparer.Ordinal).ToList();
        SortingObjectToMove.Clear();
        SortingObjectToMove.AddRange(sorted);
        sorted.ForEach(info => info.SortedObject.SendToBack());
    }

    protected override void OnCreate() => Ready();

    protected override void OnLateFrame()
    {
        SortingObjectToMove.RemoveAll(info => info.SortedObject.IsDestroyed || info.Placeholder.IsDestroyed);
        foreach (var info in SortingObjectToMove)
        {
            info.SortedObject.Position = info.Placeholder.Position;
            // Only the X ratio counts: a placeholder gone from world scale 2 to 1 halves the
            // starting local scale. A zero start is skipped, as it cannot divide.
            if (info.Resize && info.StartScale.X != 0)
                info.SortedObject.LocalScale = info.StartLocalScale * (info.Placeholder.WorldScale.X / info.StartScale.X);
        }
    }
}
