using Curavo.Game.Tutorials.Steps;

namespace Curavo.Game.Tutorials;

/// <summary>What tutorials can point at. Screens register their nodes as they build them; scripts ask by id.</summary>
public static class TutorialTargets
{
    private static readonly Dictionary<string, TutorialObject> ById = [];
    private static readonly Dictionary<string, Action> Aims = [];

    static TutorialTargets() => GameLoop.Resetting += () =>
    {
        ById.Clear();
        Aims.Clear();
    };

    public static List<TutorialObject> All => [.. ById.Values];

    /// <summary>Always the same object for an id, so a script may hold it before the node that it stands for is built.</summary>
    public static TutorialObject Get(string id) =>
        ById.TryGetValue(id, out var known) ? known : ById[id] = new TutorialObject { Id = id };

    /// <summary>Makes this node what tutorials mean by an id, in place of any earlier one.</summary>
    /// <param name="node">Lifted above the backdrop, and pointed at. An awaited click needs a button on or under it.</param>
    /// <param name="id">The name that the scripts use.</param>
    /// <param name="side">Where the tooltip goes; choose one with room, since an arrow is never moved to another.</param>
    /// <param name="alsoLifted">Other nodes to lift with it.</param>
    public static Node AsTutorialObject(
        this Node node, string id, ZKTooltipPosition side = ZKTooltipPosition.TopMiddle, params Node[] alsoLifted)
    {
        var target = Get(id);
        Aims[id] = () =>
        {
            target.TutorialMainObject = node;
            target.ObjectToMoveInCanvas = [node, .. alsoLifted];
            target.ToolTips = [new TutorialObjectTooltip { Id = id, Docking = node, Position = side }];

            // Sorted to the front where it stands, it stays in its layout and under the views that look for it.
            target.MoveToCanvas = false;
        };
        Aims[id]();
        return node;
    }

    /// <summary>Puts back whatever is lifted, and undoes what scripts have changed since the screens registered.</summary>
    public static void Restore()
    {
        foreach (var (id, target) in ById)
        {
            target.SetOver(false);
            Aims.GetValueOrDefault(id)?.Invoke();
        }
    }
}
