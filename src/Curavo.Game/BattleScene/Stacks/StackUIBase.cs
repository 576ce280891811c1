namespace Curavo.Game.BattleScene.Stacks;

/// <summary>A token of the stacks HUD: a card or a character, drawn from one shared record.</summary>
public abstract partial class StackUIBase : Component, IClickHandler
{
    public const float CARD_AVAILABLE_YPOS = 20;
    public const float CARD_AVAILABLE_SPEED = 0.25f;

    // Long enough to swallow a double click, short enough for a player who changes her mind.
    private const float ClickWait = 0.5f;

    private Tween? clickWaitTween;

    /// <summary>Raised with the token on a click, while no other click of the last half second is pending.</summary>
    public event Action<StackUIBase, object?>? OnCardClick;

    /// <summary>The record shown; none for an empty slot.</summary>
    public StackInfo? StackInfo { get; set; }

    /// <summary>Its place in its container's row.</summary>
    public int CardOrder { get; set; }

    /// <summary>Undefined until the first update.</summary>
    public CardState State { get; protected set; }

    /// <summary>The resting uniform scale.</summary>
    public float CurrentScale { get; set; } = 1;

    public bool IsDragEnabled { get; private set; }

    public bool IsDropped { get; set; }

    /// <summary>Whether the last value it was shown covered its record's cost.</summary>
    public bool EnoughCostValue { get; protected set; }

    /// <summary>The slide to its place in the row, stopped before the next one starts.</summary>
    public Tween? PositionTween { get; set; }

    public Tween? ScaleTween { get; private set; }

    /// <summary>True during the half second after a click, while further clicks are ignored.</summary>
    public bool IsInClickWait => clickWaitTween is { IsActive: true, IsComplete: false };

    public CanvasGroup StackCanvasGroup => Node.GetOrAdd<CanvasGroup>();

    /// <summary>Binds the token to a record, or to none for an empty slot; dragging stays off until enabled.</summary>
    public virtual void InitStack(StackInfo? cardInfo)
    {
        StackInfo = cardInfo;

        // A drag of the old record ends here; left running, it would swallow every later click on the token.
        StopDrag();
        EnableDrag(false);
        StackCanvasGroup.BlocksPointer = true;
    }

    /// <summary>Forgets every listener of its clicks, as a token does when its record is taken away.</summary>
    public void ClearClickListeners() => OnCardClick = null;

    /// <summary>A token that cannot be dragged lets the pointer through, until its next binding makes it clickable again.</summary>
    public void EnableDrag(bool enabled)
    {
        IsDragEnabled = enabled;
        StackCanvasGroup.BlocksPointer = enabled;
    }

    public virtual void UpdateCategory(string? category, float speed = 0.25f, bool force = false)
    {
    }

    public virtual void UpdateCooldown(float cooldown, float speed = 0.25f, bool animate = false)
    {
        if (StackInfo is not null)
        {
            StackInfo.CardCooldown = cooldown;
        }
    }

    public virtual void UpdateCostValue(float availableCostValue, float speed = 0.25f) =>
        EnoughCostValue = availableCostValue >= (StackInfo?.StackCost ?? 0);

    public virtual void UpdateState(CardState state, float speed = 0, bool animate = false) => State = state;

    /// <summary>Tweens back to the resting scale on unscaled time, since tokens change while the battle is paused.</summary>
    public void SetCurrentScale(float speed = 0.5f)
    {
        ScaleTween?.Kill();
        ScaleTween = Node.TweenScale(CurrentScale, speed).Unscaled();
    }

    void IClickHandler.OnClick(PointerEvent pointer) => Click();

    /// <summary>What a release on the token does; a character refuses it while its side is muted.</summary>
    protected virtual bool AcceptsClick => true;

    protected override void OnDestroy()
    {
        clickWaitTween?.Kill();
        base.OnDestroy();
    }

    private void Click()
    {
        if (IsDragging || IsInClickWait || !AcceptsClick)
        {
            return;
        }

        OnCardClick?.Invoke(this, null);
        clickWaitTween = Tweens.After(ClickWait, null, unscaled: true);
    }
}
