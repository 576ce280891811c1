/*
 * Builds a thin line and several cards of one fixed size, which hang from the top on either side
 * of the screen's centre. Texts sit in fixed bands, so a card does not grow with its text. The
 * side cards carry a start offset that only makes sense together with the sum in TickerMotion.
 */
namespace Curavo.Game.Ui.Messages.Templates;

/// <summary>The trees of the tickers, placed in the gaps of the battle screen. None of them stops the pointer.</summary>
internal static class TickerTemplates
{
    private const float CardWidth = 440;
    private const float CardHeight = 96;
    private const float CardTop = 552;
    /// <summary>
    /// Measured from the centre to the card's near edge, where the pivot lies: the left card spans
    /// -628 to -188, the right one 188 to 628.
    /// </summary>
    private const float CardFromCentre = 188;
    private const float SlideDistance = 60;
    private const float MarkSize = 64;
    private const float TextLeft = 92;

    /// <summary>
    /// Gives 440 - 188 - 60 = 192. TickerMotion takes the width off for a card from the left, so it
    /// starts at 192 - 440 = -248, which is 60 outside its rest at -188. Negated, it gives 248
    /// against 188 on the right.
    /// </summary>
    private static Vector2 FromTheSide => new(CardWidth - CardFromCentre - SlideDistance, 0);

    /// <summary>
    /// Its style starts from the centre, where start and rest are the same, so no start offset is
    /// set.
    /// </summary>
    public static MessagePanel Line() => Kit.Pill(
            "Ticker",
            Kit.Icon("Icon", null, 32, out var icon, Palette.Side).As(out var picture),
            Kit.Label("Title", TextStyle.Ticker, out var title).Flexible(width: 1),
            Kit.Ring(Palette.Line, out _, radius: 26, width: 2))
        .At(Anchor.Top, -50, -16).Sized(1196, 52)
        .With(new CanvasGroup { BlocksPointer = false })
        .Add(new MessagePanel { Title = title, Icon = icon, HideIfNoIcon = [picture], TransitionTime = Motion.Fade });

    public static MessagePanel Event()
    {
        // The mask clips the lines while StageEventTicker holds them to the left, so they emerge
        // from the edge beside the mark.
        var card = Card(
            "EventTicker",
            Anchor.TopRight,
            -CardFromCentre,
            Kit.Stack(
                "Mark",
                Kit.Rays(Palette.Side.WithAlpha(0.5f), 88).As(out var outer),
                Kit.Rays(Palette.Side.WithAlpha(0.35f), 76).As(out var middle),
                Kit.Shape("Seal", ShapeKind.Burst, 72, Palette.Side).As(out var seal),
                Kit.Icon("Icon", null, 40, out var icon, Palette.Ink)).At(Anchor.Left, Space.Medium).Sized(MarkSize, MarkSize),
            Texts(
                Kit.Label("Title", TextStyle.Tag.In(Palette.Side), out var title).Band(8, 28),
                Kit.Label("Description", TextStyle.Caption.In(Palette.Text).Wrapped, out var description).Band(36, 50))
                .With(new RectMask()));
        var panel = card.Add(
            new MessagePanel { Title = title, Description = description, Icon = icon, AddToStartPosition = FromTheSide });
        // Added after the panel, which this component looks up on the same node.
        card.Add(new StageEventTicker { Motion1 = outer, Motion2 = middle, Motion3 = seal });
        return panel;
    }

    public static MessagePanel Symptom() =>
        BarCard("SymptomTicker", Palette.Alert, out var icon, out var top, out var title, out var bar)
        .Add(new MessagePanelSymptom
        {
            Title = title,
            TopTitle = top,
            Icon = icon,
            ProgressBar = bar,
            AddToStartPosition = -FromTheSide,
        });

    /// <summary>
    /// The upper label serves as the description here, whereas Symptom hands it over as TopTitle.
    /// With AutoClose off, the ticker stays until Close is called.
    /// </summary>
    public static MessagePanel Progress() =>
        BarCard("ProgressTicker", Palette.Gold, out var icon, out var top, out var title, out var bar)
        .Add(new MessagePanelProgress
        {
            Title = title,
            Description = top,
            Icon = icon,
            ProgressBar = bar,
            AutoClose = false,
            AddToStartPosition = -FromTheSide,
        });

    /// <summary>
    /// The bands run down the card: 8 + 24 = 32 starts the title, which ends at 62, and the bar
    /// fills 64 to 80 of the 96.
    /// </summary>
    private static Node BarCard(
        string name, Color color, out Image icon, out Label top, out Label title, out ZKProgressBar bar) => Card(
        name,
        Anchor.TopLeft,
        CardFromCentre,
        Kit.Mark("Mark", ShapeKind.Disc, MarkSize, color, null, out _, out icon).At(Anchor.Left, Space.Medium),
        Texts(
            Kit.Label("TopTitle", TextStyle.Caption, out top).Band(8, 24),
            Kit.Label("Title", TextStyle.Heading.Sized(24), out title).Band(32, 30),
            Kit.Bar("Bar", color, out bar).Band(64, 16)));

    private static Node Card(string name, Vector2 pivot, float x, params Node[] children)
    {
        var card = Kit.Panel(name, children).At(Anchor.Top).Sized(CardWidth, CardHeight);
        card.Pivot = pivot;
        card.AnchoredPosition = new Vector2(x, -CardTop);
        return card.With(new CanvasGroup { BlocksPointer = false });
    }

    /// <summary>
    /// Leaves 92 free on the left for the mark.
    /// </summary>
    private static Node Texts(params Node[] lines) => Kit.Stack("Texts", lines).Stretched(TextLeft, 0, Space.Medium, 0);
}
