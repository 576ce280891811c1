/*
 * Supplies the sample pages that show the game's messages. Pages lists three popups, which differ
 * in style, title and number of buttons, and one page that puts up tickers, a progress message and
 * tooltips together. Each page holds a callback that MessagesPage runs when the page is built, and
 * the callback sends its messages through MessagesPage.Show. Only the tooltips use the page node,
 * since each needs something on it to point at.
 */
using System.Numerics;
using Curavo.Engine;
using Curavo.Game.Ui;
using Curavo.Game.Ui.Messages;
using Curavo.Game.Ui.Messages.Tooltips;
using static Curavo.Game.Ui.Messages.Tooltips.ZKTooltipPosition;
using static Curavo.Tools.Sample.MessagesPage;

namespace Curavo.Tools.Sample;

/// <summary>Every style of popup, ticker and tooltip.</summary>
public static class MessageSamples
{
    private const string Story =
        "The patient has read about it and now has <b>all</b> of the symptoms, including two of the misprints.";

    /// <summary>
    /// Each read makes new page objects, so a caller that wants to keep one must hold on to it.
    /// </summary>
    public static IEnumerable<ISamplePage> Pages =>
    [
        Popup("popup", MessageStyles.Simple, "Second opinion", "Listen", "Ignore"),
        Popup("popup-result", MessageStyles.WhiteBorder, "Victory", "Continue"),
        Popup("popup-news", MessageStyles.LeftIcon, "A visit to the library"),
        new MessagesPage("tooltips", TooltipsAndTickers),
    ];

    /// <summary>
    /// The message is made inside the callback, so each build of the page sends a new one. With no
    /// buttons named, as for the news popup, AllButtons is an empty list and not null.
    /// </summary>
    private static MessagesPage Popup(string name, string style, string title, params string[] buttons) => new(
        name,
        _ => Show(new Message
        {
            StyleName = style,
            Title = title,
            Description = Story,
            Icon = Sprites.Emblem("Objectives"),
            AllButtons = [.. buttons],
        }));

    private static void TooltipsAndTickers(Node page)
    {
        var icon = Sprites.Glyph("Skull");
        Show(new Message { StyleName = MessageStyles.Ticker, Title = "Pemberton has acquired a tapeworm.", Icon = icon });
        Show(new Message
        {
            StyleName = MessageStyles.EventTicker,
            Title = "Annual visit",
            Description = "The doctor looks in one ear and waves.",
            Icon = icon,
        });
        // The only message here sent without a StyleName, so it goes out with whatever its own
        // type sets.
        Show(new SymptomMessage { TopTitle = "New symptom", Title = "Night sweats", Strenght = 60, Icon = icon });
        Show(new MessageProgress
        {
            StyleName = MessageStyles.ProgressTicker,
            Description = "Under way",
            Title = "Surgery",
            Icon = icon,
        });

        // Each of these asks for a side on which it does not fit.
        Point(Anchor.TopLeft, 20, -100, TopMiddle, MessageStyles.Tooltip);
        Point(Anchor.TopRight, -20, -140, RightMiddle, MessageStyles.Tooltip);
        Point(Anchor.BottomLeft, 20, 20, LeftMiddle, MessageStyles.TutorialTip);
        Point(Anchor.Bottom, 0, 20, BottomMiddle, MessageStyles.Tooltip);
        Point(Anchor.BottomRight, -20, 20, TopMiddle, MessageStyles.TutorialTip);

        // These two show the arrow with and without its text; both have room on the side they ask
        // for.
        Point(Anchor.Center, 0, 110, TopMiddle, MessageStyles.TutorialArrow);
        Point(Anchor.Left, 60, 0, RightMiddle, MessageStyles.TutorialArrow, withText: false);

        // Adds a new info button for each tooltip and makes it the anchor, so the position given
        // is the button's and the tooltip's follows from it. Title and description are filled in
        // even when withText is false; only ShowInside changes.
        void Point(Vector2 at, float x, float y, ZKTooltipPosition side, string style, bool withText = true) =>
            Show(new MessageTooltip
            {
                StyleName = style,
                Anchor = page.AddChild(Kit.IconButton("Info", Sprites.Glyph("Info"), out _).At(at, x, y)),
                ToolTipPosition = side,
                Title = "Hypochondria",
                Description = Story,
                ShowInside = withText,
            });
    }
}
