namespace Curavo.Game.Foundation;

/// <summary>What it takes to put back one node that was lifted above an overlay.</summary>
public sealed class GameObjectWithParent
{
    private readonly Node? parent;
    private Canvas? liftingCanvas;
    private (string Layer, int Order, bool Overrides, bool TakesInput)? sortingBefore;

    internal GameObjectWithParent(Node lifted)
    {
        AffiliatedGameObject = lifted;
        parent = lifted.Parent;
        Order = lifted.SiblingIndex;
    }

    public Node AffiliatedGameObject { get; }

    /// <summary>The place among its siblings before the lift.</summary>
    public int Order { get; }

    /// <summary>What keeps its room while it is moved away; null if it was only given a canvas.</summary>
    public Node? Placeholder { get; private set; }

    internal void MoveUnder(Node over)
    {
        Placeholder = Utils.AddPlaceHolder(AffiliatedGameObject);
        AffiliatedGameObject.SetParent(over, keepWorld: true);
        UpdateCaller.Join(FollowPlaceholder);
    }

    internal void SortAbove(string sortingLayer, int order)
    {
        if (AffiliatedGameObject.Get<Canvas>() is { } own)
        {
            sortingBefore = (own.SortingLayer, own.Order, own.OverrideSorting, own.TakesInput);
        }

        var canvas = liftingCanvas = AffiliatedGameObject.GetOrAdd<Canvas>();
        (canvas.SortingLayer, canvas.Order, canvas.OverrideSorting, canvas.TakesInput) = (sortingLayer, order, true, true);
    }

    internal void PutBack()
    {
        if (liftingCanvas is { } canvas && sortingBefore is { } before)
        {
            (canvas.SortingLayer, canvas.Order, canvas.OverrideSorting, canvas.TakesInput) = before;
        }
        else
        {
            // At once, or a lift later in this frame would take over a canvas that is about to go.
            liftingCanvas?.DestroyNow();
        }

        liftingCanvas = null;
        if (Placeholder is not null)
        {
            MoveBack(Placeholder);
            Placeholder = null;
        }
    }

    private void MoveBack(Node placeholder)
    {
        UpdateCaller.OnUpdate -= FollowPlaceholder;
        if (placeholder.IsDestroyed)
        {
            // The view that it was lifted from has gone meanwhile.
            AffiliatedGameObject.Destroy();
        }
        else if (!AffiliatedGameObject.IsDestroyed)
        {
            AffiliatedGameObject.SetParent(parent, keepWorld: true);
            AffiliatedGameObject.SiblingIndex = placeholder.SiblingIndex;
        }

        placeholder.DestroyNow();
    }

    private void FollowPlaceholder()
    {
        if (Placeholder is { IsDestroyed: false } && !AffiliatedGameObject.IsDestroyed)
        {
            AffiliatedGameObject.Position = Placeholder.Position;
        }
    }
}
