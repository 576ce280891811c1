namespace Curavo.Game.Ui;

// Bars, and the controls that hold a value.
public static partial class Kit
{
    private const float BarHeight = 24;
    private const float FieldHeight = 60;
    private const float KnobSize = 40;

    /// <summary>An empty capsule bar, 24 high unless it is given a height. A colour will do for a ramp.</summary>
    public static Node Bar(string name, ColorRamp color, out ZKProgressBar bar, bool fromRight = false)
    {
        var node = Bar(name, () => BarStep(BarFill(color)), out bar).Skinned(Strips.Groove, Color.White, out _);
        bar.FillType = fromRight ? ZKProgressFillType.Right : ZKProgressFillType.Left;
        bar.Inverse = fromRight;
        return node;
    }

    /// <summary>A bar with a text over its middle, which the caller writes.</summary>
    public static Node Bar(string name, ColorRamp color, out ZKProgressBar bar, out Label text) => Bar(name, color, out bar).Sized(height: 30)
        .WithChildren(Label("Text", TextStyle.SmallFigure.Sized(20).OverArt.Centered, out text).Stretched());

    /// <summary>A row of pips that fill one after the other; each is either lit or not, unless <paramref name="smooth"/>.</summary>
    public static Node Pips(string name, int count, ColorRamp color, out ZKProgressBar bar, bool smooth = false)
    {
        var node = Bar(name, () => BarStep(PipSocket(), BarFill(color)), out bar).Sized(height: 14);
        bar.Digital = true;
        bar.DigitalOnlyInStep = !smooth;
        bar.NumberOfDigitalStep = count;
        bar.PaddingWidth = bar.PaddingHeight = 0;
        bar.Spacing = 6;
        return node;
    }

    /// <summary>A bar without a track, of steps made by the caller.</summary>
    public static Node Bar(string name, Func<ZKProgressBarStep> step, out ZKProgressBar bar)
    {
        var container = new Node("Steps") { Pivot = Anchor.TopLeft }.Stretched();
        bar = new ZKProgressBar
        {
            ProgressBarImagePrefabs = step,
            ProgressBarContainer = container,
            CurrentValue = 0,
            PaddingWidth = 3,
            PaddingHeight = 3,
        };
        return new Node(name, container).Sized(height: BarHeight).With(bar);
    }

    /// <summary>A step of a bar, of images that each have a node of their own; the first lies behind.</summary>
    public static ZKProgressBarStep BarStep(params ZKProgressBarStepImage[] images) =>
        Stack("Step", images.Select(part => (part.RectTransformMask ?? part.RectTransform).At(Anchor.TopLeft)))
            .At(Anchor.TopLeft).Add(new ZKProgressBarStep { Images = [.. images] });

    /// <summary>The glossy capsule of a step. A trailing one shows for a moment what has been lost.</summary>
    public static ZKProgressBarStepImage BarFill(ColorRamp color, bool trailing = false)
    {
        new Node(trailing ? "Trail" : "Fill").Candied(Strips.Capsule, Strips.CapsuleSheen, Color.White, out var image);
        return new ZKProgressBarStepImage { Image = image, Color = color, IsFighting = trailing };
    }

    public static Node Slider(string name, float min, float max, out Slider slider)
    {
        var fill = new Node("Fill").Candied(Strips.Capsule, Strips.CapsuleSheen, Palette.Gold, out _).Stretched();
        var knob = Shape("Knob", ShapeKind.Disc, KnobSize, Palette.Paper);
        var track = Stack("Track", Stack("Range", fill).Stretched(3)).Skinned(Strips.Groove, Color.White, out _);
        return new Node(name, track.AcrossAt(Anchor.Center, BarHeight), Stack("Travel", knob).Stretched(KnobSize / 2, 0, KnobSize / 2, 0))
            .Sized(height: KnobSize + Space.Small).With(new Slider { Fill = fill, Handle = knob, Min = min, Max = max }, out slider);
    }

    public static Node Dropdown(string name, IReadOnlyList<string> options, out Dropdown dropdown)
    {
        var node = Field(
            name,
            Label("Caption", TextStyle.Ticker, out var caption).Stretched(20, 0, 56, 0),
            Glyph("Down", 24, Palette.Gold).At(Anchor.Right, -20));
        dropdown = new Dropdown { Caption = caption, BuildOption = Option, BuildPanel = () => Panel("Panel"), Options = options };
        return node.With(dropdown);
    }

    public static Node TextField(string name, string placeholder, out TextField field, int maxLength = 0)
    {
        var text = new Label { FontSize = TextStyle.Ticker.Size, Font = Fonts.Body, Color = Palette.Text, RichText = false };
        var hint = Label("Placeholder", TextStyle.Ticker.In(Palette.Locked), placeholder, out var hintLabel).Stretched();
        var node = Field(name, Stack("Area", hint, new Node("Text").With(text).Stretched()).Stretched(20, 0, 20, 0));
        return node.With(new TextField { Label = text, Placeholder = hintLabel, MaxLength = maxLength }, out field);
    }

    private static Node Field(string name, params IEnumerable<Node> children) =>
        Well(name, Ring(Palette.Line, out _, Space.SmallRadius, LineWidth)).WithChildren(children).Sized(height: FieldHeight);

    private static Node Option(string text, bool chosen) => Stack(
        "Option",
        Label("Text", TextStyle.Ticker.In(chosen ? Palette.Gold : Palette.Text), text).Stretched(20, 0, 56, 0),
        Glyph("Tick", 24, chosen ? Palette.Gold : Color.Clear).At(Anchor.Right, -20)).Sized(height: 56).Clickable(out _);

    private static ZKProgressBarStepImage PipSocket()
    {
        new Node("Socket").Skinned(Strips.Capsule, Palette.Raised, out var image);
        return new ZKProgressBarStepImage { Image = image, ColorizeImage = false, ResizeImage = false };
    }
}
