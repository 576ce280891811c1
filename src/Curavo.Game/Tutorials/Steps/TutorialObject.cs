namespace Curavo.Game.Tutorials.Steps;

/// <summary>Something that a highlight can lift above the backdrop and point at.</summary>
public sealed class TutorialObject
{
    public const string TutorialLayerName = SortingLayers.Tutorial;

    /// <summary>The backdrop belongs just below this order.</summary>
    public const int LiftedOrder = 201;

    private List<GameObjectWithParent> allMovedGameObject = [];

    public required string Id { get; init; }

    /// <summary>What the highlight is about; null until a screen has registered it.</summary>
    public Node? TutorialMainObject { get; set; }

    public List<Node> ObjectToMoveInCanvas { get; set; } = [];

    /// <summary>Whether lifting moves the nodes under the overlay, rather than sorting them to the front in place.</summary>
    public bool MoveToCanvas { get; set; } = true;

    public bool OverwriteSorting { get; set; } = true;

    public List<TutorialObjectTooltip> ToolTips { get; set; } = [];

    /// <summary>Seconds between the end of a highlight and the putting back, which lets the backdrop fade first.</summary>
    public float SetObjectBackTime { get; set; } = 0.26f;

    public bool IsOver { get; private set; }

    /// <summary>Lifts the nodes or puts them back. The overlay is needed only to move them.</summary>
    public void SetOver(bool value, Node? parent = null, bool moveToCanvas = true, bool overwriteSorting = true)
    {
        // Also before a lift: a second one would lose the records of the first.
        Utils.SetGameObjectOverBack(allMovedGameObject);
        allMovedGameObject = [];
        if (value)
        {
            var (layer, order) = overwriteSorting ? (TutorialLayerName, LiftedOrder) : (SortingLayers.Default, 0);
            var alive = ObjectToMoveInCanvas.Where(node => !node.IsDestroyed);
            allMovedGameObject = Utils.SetGameObjectOver(alive, parent, moveToCanvas, layer, order);
        }

        IsOver = value;
    }
}
