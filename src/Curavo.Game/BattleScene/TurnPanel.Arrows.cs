namespace Curavo.Game.BattleScene;

// The arrows' part of the banner: they fan out as it arrives, chase while it shows and fold back as it leaves.
public sealed partial class TurnPanel
{
    public bool CurrentArrowVisibility => currentArrowVisibility;

    /// <summary>Fans the arrows out and slides the banner in by its direction, or folds them back; a repeat changes nothing.</summary>
    public void SetImpactArrow(bool visible, Vector3? endPos)
    {
        if (visible == currentArrowVisibility || Arrow1 is null || Arrow2 is null || Arrow3 is null)
            return;

        currentArrowVisibility = visible;
        Tweens.Kill(Arrow2.Node);
        Tweens.Kill(Arrow1.Node);
        if (!visible)
        {
            Arrow2.Node.TweenLocalPosition(Arrow3StartPos, ArrowAnimTime);
            Arrow1.Node.TweenLocalPosition(Arrow3StartPos, ArrowAnimTime);
            Text.Node.TweenLocalPosition(textStartPos, ArrowAnimTime);
            CanvasGroup.TweenAlpha(0, ArrowFade);
            ArrowAnim(false, true);
            return;
        }

        Arrow1.Node.LocalPosition = Arrow3StartPos;
        Arrow2.Node.LocalPosition = Arrow3StartPos;
        Text.Node.LocalPosition = textStartPos;
        // Taken at the first showing, once the HUD has given the banner its place.
        containerStartPos ??= Node.Position;
        Node.Position = containerStartPos.Value;
        foreach (var arrow in new[] { Arrow1, Arrow2, Arrow3 })
            arrow.Color = LightOffColor;
        Arrow2.Node.TweenLocalPosition(Arrow2StartPos, ArrowAnimTime);
        Arrow1.Node.TweenLocalPosition(Arrow1StartPos, ArrowAnimTime);
        Slide(endPos);
        ArrowAnim(true, true);
        CanvasGroup.TweenAlpha(1, ArrowFade);
    }

    /// <summary>The chase: the arrows light from the base outwards, then go dark in the same order, on unscaled time.</summary>
    public void ArrowAnim(bool visible, bool lightOn)
    {
        if (Arrow1 is null || Arrow2 is null || Arrow3 is null)
            return;

        var time = ArrowColorAnimTime;
        arrowRestartTween?.Kill();
        arrowRestartTween = null;
        Image[] arrows = [Arrow3, Arrow2, Arrow1];
        if (!visible)
        {
            foreach (var arrow in arrows)
                arrow.TweenColor(LightOffColor, time);
            return;
        }

        var target = lightOn ? LightOnColor : LightOffColor;
        foreach (var (index, arrow) in arrows.Index())
            arrow.TweenColor(target, time).Delayed(time * index);
        arrowRestartTween = Tweens.After(time * 2, () => ArrowAnim(true, !lightOn), unscaled: true).For(this);
    }

    private void Slide(Vector3? endPos)
    {
        var hudWidth = (Node.Parent?.Rect.Width) ?? GameWindow.CanvasSize.X;
        var width = Node.Rect.Width;
        switch (CurrentDirection)
        {
            case TurnPanelDirection.Left:
                Node.TweenLocalX((width / 2) - (hudWidth / 2) + SideMargin, ArrowAnimTime / 2).Eased(Ease.InOutCirc);
                break;
            case TurnPanelDirection.Right:
                Node.TweenLocalX((hudWidth / 2) - (width / 2) - SideMargin, ArrowAnimTime / 2).Eased(Ease.InOutCirc);
                break;
            case TurnPanelDirection.Top:
                var point = endPos ?? Vector3.Zero;
                Node.Position = new Vector3(point.X, point.Y - TopDrop, Node.Position.Z);
                Node.TweenPositionY(point.Y - TopDrop + TopRise, ArrowAnimTime);
                break;
        }
    }
}
