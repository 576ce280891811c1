namespace Curavo.Game.Ui.Switching;

/// <summary>An item of a long list that is seen only while it is in view.</summary>
public sealed class AutoHideScrollItem : Component
{
    public event Action<bool>? OnVisibilityChange;

    public CanvasGroup CanvasGroup => Node.GetOrAdd<CanvasGroup>();

    /// <summary>
    /// In world units, measured once and kept. That is done on first use rather than at creation, because a layout
    /// sizes the item only after it has been made.
    /// </summary>
    public Vector2 Size => field == default ? field = Node.Size * Node.WorldScale.AsVector2() : field;

    /// <summary>Its place in the owner's list.</summary>
    public float Order { get; set; }

    /// <summary>An item without a record is left alone.</summary>
    public ScreenSwitcherGameObject? ScreenSwitcherGameObject { get; set; }

    public bool IsVisible { get; set; }

    /// <summary>Whether its next appearance also switches its components on.</summary>
    public bool IsAvailableToRefresh { get; private set; }

    public void SetVisibility(bool visible)
    {
        IsVisible = visible;
        IsAvailableToRefresh &= !visible;
        CanvasGroup.Alpha = visible ? 1 : 0;
        OnVisibilityChange?.Invoke(visible);
    }

    public void ResetRefresh() => IsAvailableToRefresh = true;
}
