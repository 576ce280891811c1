namespace Curavo.Game.BattleScene;

// A dark capsule holding the doctor's name, with a set of three chevrons on each side and one above, only one set shown at a time.
public sealed partial class TurnPanel
{
    /// <summary>As wide as the room between a side's doctor and the scanner, where the banner stops.</summary>
    public const float Width = 448;

    public const float Height = 84;

    /// <summary>How far in from the edge of the band it slides in that the banner stops, on either side.</summary>
    public const float SideMargin = 200;

    private const float ArrowSize = 40;
    private const float ArrowStep = 30;

    // The chevrons shown take this much of their end of the capsule: their set stands an arrow and two steps in from the
    // end, and its base arrow reaches an arrow further in, with a little room before it. The name has the rest, all but
    // an inset at the other end, and a long one shrinks into it rather than run into the chevrons.
    private const float ArrowRoom = (2 * ArrowSize) + (2 * ArrowStep) + Space.Small;
    private const float LeastNameShare = 0.6f;
    private const float TextInset = Space.Large;

    /// <summary>A hidden banner on a new node.</summary>
    public static TurnPanel Create()
    {
        var left = ArrowSet("ArrowLeftContainer", 90, new Vector2(-1, 0), out var l1, out var l2, out var l3);
        var right = ArrowSet("ArrowRightContainer", -90, new Vector2(1, 0), out var r1, out var r2, out var r3);
        var top = ArrowSet("ArrowTopContainer", 0, new Vector2(0, 1), out var t1, out var t2, out var t3);
        var node = Kit.Stack(
                "TurnPanel",
                Kit.Card("Back", Palette.Ink.WithAlpha(0.85f), out _, Height / 2).Stretched(),
                Kit.Label("Text", TextStyle.Title.Centered.OverArt.ShrinkingTo(LeastNameShare), out var text).Stretched(ArrowRoom, 0, ArrowRoom, 0),
                left.Node.At(Anchor.Left, ArrowSize + (2 * ArrowStep)),
                right.Node.At(Anchor.Right, -ArrowSize - (2 * ArrowStep)),
                top.Node.At(Anchor.Top, 0, ArrowSize))
            .Sized(Width, Height)
            .With(new CanvasGroup(), out var group)
            .Untouchable();
        text.Outline = new TextEffect(Palette.Gold, 2);
        text.Glow = new TextEffect(Palette.Gold.WithAlpha(GlowAlpha), 0, 6);
        var panel = node.Add(new TurnPanel
        {
            CanvasGroup = group,
            Text = text,
            ArrowLeftContainer = left,
            Arrow1Left = l1,
            Arrow2Left = l2,
            Arrow3Left = l3,
            ArrowRightContainer = right,
            Arrow1Right = r1,
            Arrow2Right = r2,
            Arrow3Right = r3,
            ArrowTopContainer = top,
            Arrow1Top = t1,
            Arrow2Top = t2,
            Arrow3Top = t3,
        });
        node.Active = false;
        return panel;
    }

    // The third chevron is the base; the first two fan out from it along the way the set points.
    private static CanvasGroup ArrowSet(string name, float angle, Vector2 towards, out Image arrow1, out Image arrow2, out Image arrow3)
    {
        var set = new Node(name).Sized(ArrowSize, ArrowSize);
        Image Arrow(string arrowName, int step)
        {
            var arrow = Kit.Icon(arrowName, Sprites.Glyph("ArrowUp"), ArrowSize, out var image).At(Anchor.Center, towards.X * step * ArrowStep, towards.Y * step * ArrowStep);
            arrow.Angle = angle;
            set.AddChild(arrow);
            return image;
        }

        arrow3 = Arrow("Arrow3", 0);
        arrow2 = Arrow("Arrow2", 1);
        arrow1 = Arrow("Arrow1", 2);
        return set.Add(new CanvasGroup());
    }

    // The name keeps clear of the chevrons of the way the banner points, and takes the room at the other end.
    private void MakeRoomForArrows(TurnPanelDirection direction)
    {
        var (left, right) = direction switch
        {
            TurnPanelDirection.Left => (ArrowRoom, TextInset),
            TurnPanelDirection.Right => (TextInset, ArrowRoom),
            _ => (TextInset, TextInset),
        };
        Text.Node.SetOffsets(new Vector2(left, 0), new Vector2(-right, 0));
    }
}
