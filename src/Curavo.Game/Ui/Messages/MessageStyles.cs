using Curavo.Game.Ui.Messages.Templates;

namespace Curavo.Game.Ui.Messages;

/// <summary>The styles that every message manager starts with.</summary>
public static class MessageStyles
{
    /// <summary>Only the backdrop: the content brings its own panel and its own way to close.</summary>
    public const string Fullscreen = "Fullscreen";

    /// <summary>The everyday popup: title, icon, text, content, buttons and a close button.</summary>
    public const string Simple = "BorderlessPanelSimple";

    /// <summary>The end of a battle: a large title, and no way out but its buttons.</summary>
    public const string WhiteBorder = "WhiteBorderPanel";

    public const string LeftIcon = "GlossyPanelLeftIcon";

    /// <summary>One line along the top of the battle screen.</summary>
    public const string Ticker = "Ticker";

    public const string EventTicker = "EventTicker";
    public const string SymptomTicker = "TickerSymptom";
    public const string ProgressTicker = "TickerProgress";

    /// <summary>What appears under a resting pointer.</summary>
    public const string Tooltip = "Tooltip";

    public const string TutorialTip = "TooltipSimpleWithTip";
    public const string TutorialArrow = "TooltipSimpleWithArrow";

    private const int MostTooltips = 4;

    internal static Color BackColor => Palette.Ink;

    internal static IEnumerable<MessageTemplate> All =>
    [
        new(PopupStyle(Fullscreen), PopupTemplates.Fullscreen),
        new(PopupStyle(Simple), PopupTemplates.Simple),
        new(PopupStyle(WhiteBorder), PopupTemplates.WhiteBorder),
        new(PopupStyle(LeftIcon), PopupTemplates.LeftIcon),
        new(TickerStyle(Ticker, MessageHoriziontalLayout.Center) with { ShowTime = 2.5f }, TickerTemplates.Line),
        new(TickerStyle(EventTicker, MessageHoriziontalLayout.Left) with { ShowTime = 4 }, TickerTemplates.Event),
        new(TickerStyle(SymptomTicker, MessageHoriziontalLayout.Right) with { ShowTime = 3 }, TickerTemplates.Symptom),
        new(
            TickerStyle(ProgressTicker, MessageHoriziontalLayout.Right) with { GroupName = SymptomTicker },
            TickerTemplates.Progress),
        new(TooltipStyle(Tooltip), TooltipTemplates.Hover),
        new(TooltipStyle(TutorialTip), TooltipTemplates.TutorialTip),
        new(TooltipStyle(TutorialArrow), TooltipTemplates.TutorialArrow),
    ];

    private static MessageStyle PopupStyle(string name) => new(name, MessageType.Popup);

    private static MessageStyle TickerStyle(string name, MessageHoriziontalLayout from) =>
        new(name, MessageType.Ticker) { StartHorizontal = from, PaddingHeightBetweenTicker = Space.Small };

    private static MessageStyle TooltipStyle(string name) =>
        new(name, MessageType.Tooltip) { GroupName = Tooltip, MaxPanel = MostTooltips };
}
