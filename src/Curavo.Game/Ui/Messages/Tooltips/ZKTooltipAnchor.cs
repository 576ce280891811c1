using Curavo.Engine.Models;

namespace Curavo.Game.Ui.Messages.Tooltips;

/// <summary>Shows a tooltip while the pointer rests on its node, or on the box of a figure in a view.</summary>
public sealed class ZKTooltipAnchor : Component, IHoverHandler
{
    private const int IdLength = 6;

    private Tween? appearTween;
    private bool isMouseOver;
    private bool isOverFigure;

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

    void IHoverHandler.OnPointerEnter(PointerEvent pointer) => Hover();

    void IHoverHandler.OnPointerExit(PointerEvent pointer) => Leave();

    protected override void OnCreate() => CompleteRequest();

    // A figure has no rectangle for the pointer to enter, so the box that it is picked by is watched instead.
    protected override void OnFrame()
    {
        if (Node.Get<BoxVolume>() is not { } box || Node.GetInParents<ModelView>() is not { } view)
        {
            return;
        }

        var isOver = !Input.IsPointerLocked && view.Pick(Input.PointerPosition) == box;
        if (isOver == isOverFigure)
        {
            return;
        }

        isOverFigure = isOver;
        if (isOver)
        {
            Hover();
        }
        else
        {
            Leave();
        }
    }

    protected override void OnDisable()
    {
        isOverFigure = false;
        Leave();
    }

    protected override void OnDestroy() => Dismiss();

    private void CompleteRequest()
    {
        TooltipInfo.Anchor ??= Node;
        if (string.IsNullOrEmpty(TooltipInfo.MessageId))
        {
            TooltipInfo.MessageId = Utils.RandomString(IdLength);
        }
    }

    private void Hover()
    {
        if (isMouseOver || Node.Get<Button>() is { Enabled: false } or { Interactable: false })
        {
            return;
        }

        isMouseOver = true;
        KillTween();
        appearTween = Tweens.After(AppearDelay, AppearTooltip);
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
