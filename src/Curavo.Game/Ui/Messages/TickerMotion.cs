/*
 * Takes the node's position on entry as the first slot, adds the room of earlier tickers, and
 * stores rest and start in the panel's own style. One tween slides the panel in; a second, due
 * after ShowTime or on request, takes it back and reports through the two callbacks.
 */
namespace Curavo.Game.Ui.Messages;

/// <summary>Slides a ticker into its slot and out again, in game time.</summary>
internal static class TickerMotion
{
    public static void Start(MessagePanel panel, List<MessagePanel> group, Action leaving, Action left)
    {
        var (node, style) = (panel.Node, panel.MessageStyle);
        style.EndPos = node.AnchoredPosition + StackOffset(panel, group);
        // StartOf reads EndPos, so EndPos has to be set first.
        style.StartPos = StartOf(panel);
        node.AnchoredPosition = style.StartPos;
        Tween? slideOut = null;
        var slideIn = Slide(style.EndPos);
        if (panel.AutoClose)
        {
            slideIn.OnComplete(() => SlideOut(style.ShowTime));
        }
        else
        {
            // Subscribing on completion means that requests count only once the panel rests.
            slideIn.OnComplete(() => panel.CloseRequested += () => SlideOut(0));
        }

        Tween Slide(Vector2 end) => node.TweenAnchoredPosition(end, panel.TransitionTime).WithId(panel.Message.TweenId);

        // The assignment happens once, so repeated requests start no second slide.
        void SlideOut(float delay) => slideOut ??= Slide(style.StartPos).Delayed(delay).OnStart(leaving).OnComplete(left);
    }

    private static Vector2 StackOffset(MessagePanel panel, List<MessagePanel> group)
    {
        // Two earlier cards 96 high with a padding of 10 take 2 × 106 = 212; with none, the offset
        // is zero.
        var taken = group
            .Where(other => other.Message.Order < panel.Message.Order)
            .Select(other => other.Node.Size + new Vector2(0, other.MessageStyle.PaddingHeightBetweenTicker))
            .Aggregate(Vector2.Zero, Vector2.Add);
        return panel.MessageStyle.MessageAlign switch
        {
            MessageLayout.VerticalDown => new Vector2(0, -taken.Y),
            MessageLayout.VerticalUp => new Vector2(0, taken.Y),
            MessageLayout.HorizontalLeft => new Vector2(taken.X, 0),
            _ => new Vector2(-taken.X, 0),
        };
    }

    private static Vector2 StartOf(MessagePanel panel)
    {
        var rest = panel.MessageStyle.EndPos;
        return panel.MessageStyle.StartHorizontal switch
        {
            MessageHoriziontalLayout.Right => panel.AddToStartPosition + new Vector2(panel.Node.Width, rest.Y),
            MessageHoriziontalLayout.Left => panel.AddToStartPosition + new Vector2(-panel.Node.Width, rest.Y),
            _ => rest,
        };
    }
}
