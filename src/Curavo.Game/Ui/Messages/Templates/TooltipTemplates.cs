using SkiaSharp;

namespace Curavo.Game.Ui.Messages.Templates;

/// <summary>The trees of the tooltips. They lie in front of everything, and the pointer passes through them.</summary>
internal static class TooltipTemplates
{
    private const float TipWidth = 36;
    private const float TipLength = 20;
    // Small enough, bounce and all, to point between two diseases of the battle's map from the side.
    private const float ArrowSize = 60;
    private const float ArrowTravel = 14;
    private const float ArrowDrawnAt = 84;

    /// <summary>How wide a tutorial's arrow is, across the way it points.</summary>
    public const float ArrowWidth = ArrowSize;

    /// <summary>How far a tutorial's arrow reaches out from the side of what it points at, bounce and all.</summary>
    public const float ArrowReach = ArrowSize + ArrowTravel + Space.Small;

    // How far a tip's picture reaches into the frame, to hide the frame's outline and rim where the two join.
    private const float TipRoot = 7;

    private static readonly Borders Padding = new(Space.Large, 20, Space.Large, 24);

    public static MessagePanel Hover() => Build(
        "Tooltip",
        Kit.Card("Frame", Palette.Raised, out _, Space.SmallRadius),
        TextStyle.Tag.Sized(22).Gold,
        TextStyle.Body,
        TipLength,
        () => Tip(Palette.Raised));

    // The battle does not resume while a tooltip with "Tutorial" in its name is shown.
    public static MessagePanel TutorialTip() => OnPaper("TutorialTooltip", TipLength, () => Tip(Palette.Paper));

    public static MessagePanel TutorialArrow() => OnPaper("TutorialArrow", ArrowReach, Arrow);

    private static ZKTooltip OnPaper(string name, float tipLength, Func<Node> tip) =>
        Build(name, Kit.Paper("Frame"), TextStyle.Heading.OnPaper, TextStyle.Ticker.Sized(26).OnPaper, tipLength, tip);

    private static ZKTooltip Build(
        string name, Node frame, TextStyle titleStyle, TextStyle bodyStyle, float tipLength, Func<Node> tip)
    {
        var widest = bodyStyle.Size * 20;
        var root = new Node(
            name,
            frame.Stretched().OutOfLayout(),
            Side("TopMiddle", Anchor.Bottom, tipLength, tip(), angle: 0).As(out var top),
            Side("BottomMiddle", Anchor.Top, tipLength, tip(), angle: 180).As(out var bottom),
            Side("LeftMiddle", Anchor.Right, tipLength, tip(), angle: 90).As(out var left),
            Side("RightMiddle", Anchor.Left, tipLength, tip(), angle: -90).As(out var right),
            Kit.Label("Title", titleStyle.Wrapped, out var title).With(new WidthLimit { Most = widest }),
            Kit.Label("Description", bodyStyle.Wrapped, out var description).With(new WidthLimit { Most = widest }),
            new Node("Inner").With(new ColumnLayout()).As(out var inner));
        return root
            .With(new ColumnLayout { Spacing = Space.Small, Padding = Padding, StretchAcross = true })
            .With(new SizeFitter { Horizontal = true, Vertical = true })
            .With(new Canvas { OverrideSorting = true, SortingLayer = SortingLayers.Tooltips, TakesInput = false })
            .Add(new ZKTooltip
            {
                Title = title,
                Description = description,
                InnerBack = inner,
                Frame = frame,
                TopMiddle = top,
                BottomMiddle = bottom,
                LeftMiddle = left,
                RightMiddle = right,
                MaximumSideOutOfScreen = -Space.Small,
            });
    }

    /// <summary>Reaches beyond the frame on one edge, where it holds a picture that was drawn pointing down.</summary>
    private static Node Side(string name, Vector2 edge, float tipLength, Node picture, float angle)
    {
        var isRow = edge == Anchor.Top || edge == Anchor.Bottom;
        var turned = new Node("Turned", picture.At(Anchor.Bottom)) { Angle = angle }.Sized(TipWidth, tipLength);
        var tip = new Node("Tip", turned).Sized(isRow ? TipWidth : tipLength, isRow ? tipLength : TipWidth);
        return new Node(name, Room("Before"), tip, Room("After"))
            .With(isRow ? new RowLayout { Alignment = edge } : new ColumnLayout { Alignment = edge })
            .Stretched(Reach(Anchor.Left), Reach(Anchor.Top), Reach(Anchor.Right), Reach(Anchor.Bottom))
            .OutOfLayout()
            .Hidden();

        float Reach(Vector2 towards) => towards == edge ? -tipLength : 0;

        static Node Room(string name) => new Node(name).With(new LayoutElement());
    }

    private static Node Tip(Color color)
    {
        var size = new Vector2(TipWidth, TipLength + TipRoot);
        var sprite = Sprite.Paint((nameof(Tip), color), size, bleed: 4, paint: canvas =>
        {
            var point = new SKPoint(TipWidth / 2, size.Y - Space.Tiny);
            using var wedge = Brush.Polygon([new(0, 0), new(TipWidth, 0), point]);
            canvas.Save();
            canvas.ClipRect(new SKRect(-TipWidth, TipRoot - 1, TipWidth * 2, size.Y * 2));
            canvas.Stroke(wedge, Plates.Outline * 2, Palette.Ink);
            canvas.Restore();
            canvas.Fill(wedge, color);
        });
        return new Node("Picture").Sized(size.X, size.Y).With(new Image { Sprite = sprite });
    }

    private static Node Arrow()
    {
        var sprite = Sprite.Paint(nameof(Arrow), new Vector2(ArrowSize), bleed: 16, paint: canvas =>
        {
            canvas.Scale(ArrowSize / ArrowDrawnAt);
            using var shape = Brush.Polygon(
                [new(26, 4), new(58, 4), new(58, 38), new(78, 38), new(42, 80), new(6, 38), new(26, 38)]);
            canvas.Blur(shape, Palette.Gold, sigma: 7);
            canvas.Stroke(shape, Plates.Outline * 2, Palette.Ink);
            canvas.Fill(shape, Palette.Gold.Lighter(0.45f), Palette.Gold);
        });
        var arrow = new Node("Arrow").Sized(ArrowSize, ArrowSize).With(new Image { Sprite = sprite });
        arrow.TweenAnchoredY(ArrowTravel, Motion.Pulse / 2).Eased(Ease.InOutSine).Looped(yoyo: true).Unscaled();
        return arrow;
    }
}
