/*
 * Builds detached popup trees, each with a MessagePanel on its root that names the parts to be
 * filled later. The helpers hand labels, images and buttons back through out parameters, so a
 * single expression builds the tree and collects its parts. This works because the tree, as the
 * receiver of Add, is evaluated before the panel that uses those variables. A part left out of the
 * initializer stays null, which the panel allows.
 */
namespace Curavo.Game.Ui.Messages.Templates;

/// <summary>The trees of the popups. Each covers the screen, so nothing behind it can be clicked.</summary>
internal static class PopupTemplates
{
    private const float NarrowestText = 560;
    private const float WidestText = 760;
    private const float NarrowestButton = 240;
    private const float Inset = 48;

    private static TextStyle BodyStyle => TextStyle.Ticker.Sized(26).Wrapped;

    /// <summary>
    /// There is no card or column here: the content gets a node of the screen's size, and the
    /// button row is anchored to the bottom instead of following the content.
    /// </summary>
    public static MessagePanel Fullscreen() => Root(
            "FullscreenPopup",
            Kit.Screen("Inner").As(out var inner),
            Buttons(out var buttons).AcrossAt(Anchor.Bottom, 72, Inset))
        .Add(new MessagePanel { InnerBack = inner, ButtonRow = buttons, BuildButton = AnswerButton });

    /// <summary>
    /// The variable picture holds the whole stack, not just the icon, so hiding it on a popup
    /// without an icon takes the glow away too.
    /// </summary>
    public static MessagePanel Simple() => Root(
            "SimplePopup",
            Card(
                Heading(TextStyle.Action.Centered, out var title),
                Picture(150, Kit.Glow(Palette.Violet, 260), out var icon).As(out var picture),
                Body(BodyStyle.Centered, out var description),
                Inner(out var inner),
                Buttons(out var buttons),
                CornerClose(out var close)))
        .Add(new MessagePanel
        {
            Title = title,
            Description = description,
            Icon = icon,
            HideIfNoIcon = [picture],
            InnerBack = inner,
            ButtonRow = buttons,
            BuildButton = AnswerButton,
            CloseButton = close,
        });

    /// <summary>
    /// CloseButton stays null because the card has no CornerClose; adding one means setting the
    /// property as well.
    /// </summary>
    public static MessagePanel WhiteBorder() => Root(
            "ResultPopup",
            Card(
                Kit.Ring(Palette.Paper, out _, width: 5),
                Heading(TextStyle.Hero.Centered.OverArt.Gold, out var title),
                Picture(170, Kit.Rays(Palette.Gold.WithAlpha(0.5f), 260).Spinning(24), out var icon).As(out var picture),
                Body(BodyStyle.Centered, out var description),
                Inner(out var inner),
                Buttons(out var buttons)))
        .Add(new MessagePanel
        {
            Title = title,
            Description = description,
            Icon = icon,
            HideIfNoIcon = [picture],
            InnerBack = inner,
            ButtonRow = buttons,
            BuildButton = AnswerButton,
        });

    /// <summary>
    /// Only the picture and texts share the row; content and buttons follow below it in the card's
    /// column.
    /// </summary>
    public static MessagePanel LeftIcon() => Root(
            "NewsPopup",
            Card(
                Kit.Row(
                    "Story",
                    Space.Huge,
                    Kit.Socket("Picture", 176, Palette.Side, null, out _, out var icon).As(out var picture),
                    Kit.Column(
                        "Texts",
                        Space.Medium,
                        Heading(TextStyle.Title, out var title),
                        Body(BodyStyle, out var description))),
                Inner(out var inner),
                Buttons(out var buttons),
                CornerClose(out var close)))
        .Add(new MessagePanel
        {
            Title = title,
            Description = description,
            Icon = icon,
            HideIfNoIcon = [picture],
            InnerBack = inner,
            ButtonRow = buttons,
            BuildButton = AnswerButton,
            CloseButton = close,
        });

    private static Node Root(string name, params Node[] children) => Kit.Screen(name, children).With(new PointerArea());

    /// <summary>
    /// The fitter sizes the card to its column, so the minimum widths and limits of the texts help
    /// decide how wide a popup gets.
    /// </summary>
    private static Node Card(params Node[] children)
    {
        var card = Kit.Panel("Card", children)
            .With(new ColumnLayout { Spacing = Space.Large, Padding = new Borders(Inset, 40), Alignment = Anchor.Top })
            .With(new SizeFitter { Horizontal = true, Vertical = true });
        card.PopIn();
        return card;
    }

    /// <summary>
    /// Titles may grow to 760 + 200 = 960, wider than the body. One measured at 700.3 asks for 701,
    /// and one at 1100 asks for 960.
    /// </summary>
    private static Node Heading(TextStyle style, out Label title) => Kit.Label("Title", style, out title)
        .With(new LayoutElement { MinWidth = NarrowestText, FlexibleWidth = 1 })
        .With(new WidthLimit { Most = WidestText + 200 });

    private static Node Body(TextStyle style, out Label description) => Kit.Label("Description", style, out description)
        .With(new LayoutElement { MinWidth = NarrowestText, FlexibleWidth = 1 })
        .With(new WidthLimit { Most = WidestText });

    /// <summary>
    /// The stack takes the icon's size, not the light's: in Simple it stays 150 although the glow
    /// is given 260.
    /// </summary>
    private static Node Picture(float size, Node light, out Image icon) =>
        Kit.Stack("Picture", light, Kit.Icon("Icon", null, size, out icon)).Sized(size, size);

    /// <summary>
    /// The column layout makes this node take the size of its content, so the card grows with it.
    /// </summary>
    private static Node Inner(out Node inner) =>
        inner = new Node("Inner").With(new ColumnLayout { Alignment = Anchor.Center }).Flexible(width: 1);

    private static Node Buttons(out Node row) => row = Kit.Row("Buttons", Space.Large).Aligned(Anchor.Center);

    /// <summary>
    /// Taken out of the layout, the button can sit on the card's corner without adding a row to its
    /// column.
    /// </summary>
    private static Node CornerClose(out Button button)
    {
        var node = Kit.CloseButton(out _).CenteredOn(Anchor.TopRight, -Space.Medium, Space.Medium).OutOfLayout();
        button = node.Require<Button>();
        return node;
    }

    /// <summary>
    /// Index 0 gets the primary look and later ones the utility look. The label starts empty, and
    /// the minimum width keeps short answers from making narrow buttons.
    /// </summary>
    private static Node AnswerButton(int index) =>
        Kit.Button($"Button{index}", "", index == 0 ? ButtonKind.Primary : ButtonKind.Utility, out _)
            .With(new LayoutElement { MinWidth = NarrowestButton });
}
