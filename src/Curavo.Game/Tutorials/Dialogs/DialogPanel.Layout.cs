using Curavo.Game.Tutorials.Steps;

namespace Curavo.Game.Tutorials.Dialogs;

// A band along the bottom of the screen between two boxes, a doctor in each, and the speaker's words on the band.
public sealed partial class DialogPanel
{
    private const float BandHeight = 220;
    private const float BoxWidth = 260;

    // As high as the band, not above it: a box that rose over the band's top hid the screen's texts there, such as the
    // locked modes' levels and the free kit's line, which the lines often speak of.
    private const float BoxHeight = BandHeight;
    private const float Margin = 40;
    private const float TextInset = BoxWidth + (2 * Margin);

    // The band runs between the boxes, so that neither box lies over its ends.
    private const float BandInset = Margin + BoxWidth + Space.Small;
    private const float FrontHeight = 420;

    /// <summary>How high the band of words reaches from the bottom of the screen.</summary>
    public const float BandReach = Margin + BandHeight;

    // In front of the scene and its ordinary popups, yet behind what a step lifts, which stays within reach.
    private const int BehindOrder = TutorialObject.LiftedOrder - 2;

    public static TextStyle TitleCureMaterial => TextStyle.Title.In(Palette.Cure);

    public static TextStyle TitleKillMaterial => TextStyle.Title.In(Palette.Kill);

    public required CanvasGroup DialogCanvas { get; init; }

    /// <summary>Takes a click anywhere while a line is open and a lesson holds the screen.</summary>
    public required Node ClickCatcher { get; init; }

    public required Image ImageBack { get; init; }

    public required Image ImageFront { get; init; }

    public required CanvasGroup ImageFrontPanel { get; init; }

    public required CanvasGroup TextPanelLeft { get; init; }

    public required Label TitleLeft { get; init; }

    public required Label TextLeft { get; init; }

    public required CanvasGroup TextPanelRight { get; init; }

    public required Label TitleRight { get; init; }

    public required Label TextRight { get; init; }

    public required DialogDoctorBox DoctorLeft { get; init; }

    public required DialogDoctorBox DoctorRight { get; init; }

    /// <summary>Holds the veils over the controls that the band or a box covers in part, drawn under the band.</summary>
    public required Node Veils { get; init; }

    /// <summary>The band of words along the foot of the screen.</summary>
    public required Node Band { get; init; }

    public static Node Create(out DialogPanel panel)
    {
        var back = Kit.Picture("ImageBack", null, out var imageBack).Stretched().Hidden();
        var front = new Node("ImageFrontPanel", Kit.Picture("ImageFront", null, out var imageFront).Stretched())
            .Sized(FrontWidth, FrontHeight).CenteredOn(Anchor.Center, 0, -120).Hidden()
            .With(new CanvasGroup(), out var frontPanel);
        var left = DialogDoctorBox.Create("DoctorLeft", out var doctorLeft).Sized(BoxWidth, BoxHeight)
            .CenteredOn(Anchor.BottomLeft, Margin + (BoxWidth / 2), -(BoxHeight / 2) - Margin);
        var right = DialogDoctorBox.Create("DoctorRight", out var doctorRight).Sized(BoxWidth, BoxHeight)
            .CenteredOn(Anchor.BottomRight, -Margin - (BoxWidth / 2), -(BoxHeight / 2) - Margin);
        // While a lesson holds the screen a click anywhere reads its line: a reward or button of a popup below, such as
        // the end panel's, would open something over the line or leave the lesson's scene. Popups that must be answered
        // even then, such as maintenance, lie on the layer above.
        var behind = new Node("DialogClickCatcher").Stretched()
            .With(new Canvas { OverrideSorting = true, SortingLayer = SortingLayers.Tutorial, Order = BehindOrder })
            .With(new PointerArea(), out var behindArea)
            .Hidden();
        var veils = new Node("Veils").Stretched().Untouchable();
        var band = Kit.Panel("DialogBand").BandBottom(Margin, BandHeight, BandInset, BandInset).With(new PointerArea(), out var bandArea);
        var built = panel = new DialogPanel
        {
            Veils = veils,
            Band = band,
            DialogCanvas = new CanvasGroup { BlocksPointer = false },
            ClickCatcher = behind,
            ImageBack = imageBack,
            ImageFront = imageFront,
            ImageFrontPanel = frontPanel,
            TextPanelLeft = new CanvasGroup(),
            TitleLeft = TitleCureMaterial.ApplyTo(new Label()),
            TextLeft = new Label(),
            TextPanelRight = new CanvasGroup(),
            TitleRight = TitleCureMaterial.Right.ApplyTo(new Label()),
            TextRight = new Label(),
            DoctorLeft = doctorLeft,
            DoctorRight = doctorRight,
        };
        bandArea.Pressed += _ => built.PressBegan();
        behindArea.Pressed += _ => built.PressBegan();
        bandArea.Clicked += _ => built.Clicked();
        behindArea.Clicked += _ => built.Clicked();
        return new Node("DialogPanel", behind, back, veils, band, front, left, right,
                TextPanel("TextPanelLeft", panel.TitleLeft, panel.TextLeft, panel.TextPanelLeft, TextAlign.TopLeft),
                TextPanel("TextPanelRight", panel.TitleRight, panel.TextRight, panel.TextPanelRight, TextAlign.TopRight))
            .Stretched().Hidden()
            .With(panel.DialogCanvas)
            .With(panel);
    }

    private static Node TextPanel(string name, Label title, Label text, CanvasGroup fade, TextAlign align) =>
        Kit.Column(
                name,
                Space.Small,
                new Node("Name").Sized(height: 44).With(title),
                new Node("Line").Flexible(height: 1).With(TextStyle.Paragraph.Sized(28).Aligned(align).ApplyTo(text)))
            .BandBottom(Margin + Space.Large, BandHeight - (2 * Space.Large), TextInset, TextInset)
            .With(fade)
            .Untouchable();
}
