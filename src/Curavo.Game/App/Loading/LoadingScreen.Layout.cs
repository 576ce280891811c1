/*
 * Builds the node tree of the loading overlay and ties it to its LoadingScreen. Build nests the
 * panels and labels in one root, and the out arguments fill the screen's private fields as each
 * piece is made, so the other parts of the class reach them without a search. The root also
 * carries the screen itself as a component. The hint panel, the ready panel and the environment
 * line start hidden, and Hint makes a single hint label with its component.
 */
using Curavo.Game.App.Settings;

namespace Curavo.Game.App.Loading;

// The splash keeps its middle clear for the name; the hint panel sits low, the mark and its word bottom right.
public sealed partial class LoadingScreen
{
    /// <summary>
    /// Outline, shadow and glow share this width, so the three keep the same letter shape.
    /// </summary>
    private const float NameStroke = 8;
    private const float NameDrop = 14;
    private const float NameHalo = 48;
    /// <summary>
    /// Sizes both the hexagon and the ready disc, but their positions are literals: 364 + 72 / 2 =
    /// 400 centres the disc in the 800 wide panel, so a new size needs new positions.
    /// </summary>
    private const float MarkSize = 72;

    private static Node Build(LoadingScreen screen)
    {
        var root = Kit.Screen(
                ObjectName,
                Kit.Picture("Picture", null, out screen.loadingBackImage).Stretched(),
                Name().Place(360, 160, 1200, 240),
                HintPanel(screen).Place(360, 596, 1200, 300),
                Kit.Shape("LoadingCircle", ShapeKind.Hexagon, MarkSize, Palette.Violet, Kit.Shape("Core", ShapeKind.Disc, 28, Palette.Ink))
                    .Place(1776, 912, MarkSize, MarkSize),
                Kit.Label("LoadingText", TextStyle.Title.Aligned(TextAlign.Right), out screen.loadingText)
                    .Place(1160, 924, 576, 48),
                Kit.Label("DownloadingText", TextStyle.Caption.Aligned(TextAlign.Right), out screen.downloadingText)
                    .Place(1160, 1000, 576, 32),
                ReadyPanel(screen).Place(560, 640, 800, 240),
                Kit.Label("Environment", TextStyle.Caption, out screen.environmentText).Place(32, 16, 960, 32).Hidden(),
                Kit.Label("Version", TextStyle.Caption, out var version).Place(32, 1024, 480, 32).With(new WriteVersion { Textbox = version }))
            .With(new Canvas { OverrideSorting = true, SortingLayer = SortingLayers.Loading })
            .With(screen.canvasGroup)
            .With(new Image { Color = Palette.Ink, TakesPointer = true })
            .With(screen);
        // Found by name, so these strings must match the names given to the nodes. Both fields are
        // set only after the screen has been attached to the root.
        screen.loadingCircle = root.Find("LoadingCircle")!;
        screen.nameNode = root.Find("Name")!;
        return root;
    }

    /// <summary>Lettered as on a sign: a heavy ink edge, a drop below it and the ward's violet light around it.</summary>
    private static Node Name()
    {
        // The name is the same in every language, so it can be written before any language has
        // loaded.
        var node = Kit.Label("Name", TextStyle.Logo.Centered, CuravoApp.GameName, out var name);
        name.Outline = new TextEffect(Palette.Ink, NameStroke);
        name.Shadow = new TextEffect(Palette.Ink, NameStroke, Offset: new Vector2(0, -NameDrop));
        name.Glow = new TextEffect(Palette.Violet, NameStroke, NameHalo);
        return node;
    }

    /// <summary>
    /// Both pictures take the same box, ending at 16 + 400 = 416; the hint area starts 32 further
    /// right and is built empty.
    /// </summary>
    private static Node HintPanel(LoadingScreen screen) => Kit.Panel(
            "PanelHints",
            Kit.Picture("PanelHintsImages", null, out screen.panelHintsImage, radius: Space.Radius).Box(16, 16, 400, 268),
            Kit.Picture("LoadingWithHintsDoctorImage", null, out screen.doctorImage).Box(16, 16, 400, 268),
            new Node("HintLocation").Box(448, 24, 728, 252))
        .Hidden();

    // Texts are filled when it is shown: the overlay is built before any language has loaded.
    private static Node ReadyPanel(LoadingScreen screen) => Kit.Panel(
            "Ready",
            Kit.Shape("ReadyMark", ShapeKind.Disc, MarkSize, Palette.Kill, Kit.Glyph("Tick", 40, Palette.Ink)).Box(364, 28, MarkSize, MarkSize),
            Kit.Label("ReadyTitle", TextStyle.Hero.Centered, out screen.readyTitle).Band(108, 60, Space.Large),
            Kit.Label("ReadyScene", TextStyle.Body.Centered, out screen.readyScene).Band(176, 40, Space.Large))
        .Hidden();

    private static Node Hint(LoadingScreenHintName name)
    {
        var node = Kit.Label("Hint", TextStyle.Name.Wrapped.Aligned(TextAlign.Left), out var text).Stretched();
        return node.With(new LoadingScreenHint { LoadingScreenHintName = name, TextHint = text });
    }
}
