namespace Curavo.Game.Ui.Messages.Tooltips;

/// <summary>Shows a tooltip while the pointer rests on its node.</summary>
public sealed class ZKTooltipAnchor : Component, IHoverHandler
{
    private const int IdLength = 6;

    private Tween? appearTween;
    private bool isMouseOver;

    /// <summary>Raised just before each showing: the moment to fill in texts that change.</summary>
    public event Action? OnTooltipAppear;

    public MessageTooltip TooltipInfo { get; set; } = new();

    public float AppearDelay { get; set; } = 0.25f;

    /// <summary>The tooltip stays when the pointer leaves.</summary>
    public bool ForceOn { get; set; }

    public void AppearTooltip()
    {
        KillTween();
        OnTooltipAppear?.Invoke();
        CompleteRequest();
        TooltipInfo.ImmediateDispatch = true;
        MessageManager.Instance.AddMessage(TooltipInfo);
    }

    /// <summary>Cancels an appearance that is still waiting out its delay.</summary>
    public void KillTween() => appearTween?.Kill();

    void IHoverHandler.OnPointerEnter(PointerEvent pointer)
    {
        if (isMouseOver || Node.Get<Button>() is { Enabled: false } or { Interactable: false })
        {
            return;
        }

        isMouseOver = true;
        KillTween();
        appearTween = Tweens.After(AppearDelay, AppearTooltip);
    }

    void IHoverHandler.OnPointerExit(PointerEvent pointer) => Leave();

    protected override void OnCreate() => CompleteRequest();

    protected override void OnDisable() => Leave();

    protected override void OnDestroy() => Dismiss();

    private void CompleteRequest()
    {
        TooltipInfo.Anchor ??= Node;
        if (string.IsNullOrEmpty(TooltipInfo.MessageId))
        {
            TooltipInfo.MessageId = Utils.RandomString(IdLength);
        }
    }

    private void Leave()
    {
        if (isMouseOver && !ForceOn)
        {
            isMouseOver = false;
            Dismiss();
        }
    }

    private void Dismiss()
    {
        KillTween();
        MessageManager.Existing?.CloseMessage(TooltipInfo);
    }
}
