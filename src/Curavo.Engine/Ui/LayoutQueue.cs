/*
 * Collects nodes whose layout is out of date and lays them out in batches. Invalidate climbs from
 * a changed node through the unbroken chain of parents that arrange their children and queues the
 * topmost; Flush then rebuilds what waits. A rebuild goes down the tree twice, widths before
 * heights, and stops where no controller arranges children. Waiting holds the order, Queued bars
 * duplicates, and the rebuilding field marks the root being laid out.
 */
namespace Curavo.Engine.Ui;

/// <summary>Runs the layouts whose inputs have changed, once a frame or on demand.</summary>
public static class LayoutQueue
{
    private const int MaxRounds = 16;

    private static readonly HashSet<Node> Queued = [];
    private static readonly List<Node> Waiting = [];
    private static Node? rebuilding;

    /// <summary>Runs every waiting layout now, so that sizes and positions can be read.</summary>
    public static void Flush()
    {
        if (rebuilding is not null)
        {
            return;
        }

        // A layout resizes nodes whose own layouts then join the queue; two that fight must not hang the frame.
        for (var round = 0; round < MaxRounds && Waiting.Count > 0; round++)
        {
            var count = Waiting.Count;
            for (var i = 0; i < count; i++)
            {
                var node = Waiting[i];
                // Leaves the set before its rebuild, so that a later node's rebuild can queue it
                // again; it then lands past count and is kept for the next round.
                Queued.Remove(node);
                if (node.IsActiveInTree)
                {
                    Rebuild(node);
                }
            }

            Waiting.RemoveRange(0, count);
        }
    }

    /// <summary>Lays out a node and all below it now, even while it is hidden or detached.</summary>
    public static void RebuildLayout(this Node node)
    {
        Rebuild(node);
        RebuildIslands(node);
        // The new size may matter to parents that arrange this node, so the topmost of them gets
        // queued.
        Invalidate(node);
    }

    internal static void Invalidate(Node node)
    {
        // A node just switched off still counts while its parent is active, since that parent has
        // to close the gap.
        if (!node.IsActiveInTree && node.Parent is not { IsActiveInTree: true })
        {
            return;
        }

        while (node.Parent is { } parent && ArrangesChildren(parent))
        {
            node = parent;
        }

        // Changes that a rebuild makes to its own root do not queue that root, which could
        // otherwise come back round after round.
        if (node != rebuilding && node.GetEnabled<ILayoutController>() is not null && Queued.Add(node))
        {
            Waiting.Add(node);
        }
    }

    internal static void Reset()
    {
        Queued.Clear();
        Waiting.Clear();
    }

    internal static bool ArrangesChildren(Node node)
    {
        foreach (var component in node.ComponentList)
        {
            if (component is ILayoutController { ArrangesChildren: true } && component.Enabled)
            {
                return true;
            }
        }

        return false;
    }

    private static void RebuildIslands(Node node)
    {
        var arranged = ArrangesChildren(node);
        foreach (var child in node.ChildList)
        {
            if (child.Active)
            {
                // Rebuild has already gone down through arranged children, so only a child whose
                // parent leaves it alone starts a rebuild of its own.
                if (!arranged)
                {
                    Rebuild(child);
                }

                RebuildIslands(child);
            }
        }
    }

    private static void Rebuild(Node root)
    {
        var outer = rebuilding;
        rebuilding = root;
        EngineLog.Guard(root, static node =>
        {
            Arrange(node, Axis.Horizontal);
            Arrange(node, Axis.Vertical);
        });
        rebuilding = outer;
    }

    private static void Arrange(Node node, Axis axis)
    {
        RunControllers(node, axis, arrangesChildren: false);
        if (!RunControllers(node, axis, arrangesChildren: true))
        {
            return;
        }

        foreach (var child in node.ChildList)
        {
            if (child.Active)
            {
                Arrange(child, axis);
            }
        }
    }

    private static bool RunControllers(Node node, Axis axis, bool arrangesChildren)
    {
        var ran = false;
        foreach (var component in node.ComponentList)
        {
            if (component.Enabled && component is ILayoutController controller && controller.ArrangesChildren == arrangesChildren)
            {
                controller.Arrange(axis);
                ran = true;
            }
        }

        return ran;
    }
}
