namespace Curavo.Game.BattleScene;

/// <summary>The content of a game event's popup: its picture, its story and what comes next.</summary>
public sealed partial class GameEventPanel : Component
{
    private const float Width = 620;
    private const float IconSize = 120;

    public required Image Icon { get; init; }

    public required Label SubTitle { get; init; }

    public required Label Description { get; init; }

    public required Label WhatsNextTitle { get; init; }

    public required Label NextItems { get; init; }

    /// <summary>A new panel, hidden in the HUD as the template of every event's popup.</summary>
    public static Node Create(out GameEventPanel panel)
    {
        var node = Kit.Column(
            "GameEventPanel",
            Space.Medium,
            Kit.Icon("Icon", null, IconSize, out var icon),
            Kit.Label("SubTitle", TextStyle.Strong.Centered.Wrapped, out var subTitle),
            Kit.Label("Description", TextStyle.Paragraph, out var description),
            Kit.Label("WhatsNextTitle", TextStyle.Section, Texts.Get("GameEvent.Panel.WhatsNext"), out var nextTitle),
            Kit.Label("NextItems", TextStyle.Paragraph, out var next)).Sized(width: Width);
        panel = node.Add(new GameEventPanel
        {
            Icon = icon,
            SubTitle = subTitle,
            Description = description,
            WhatsNextTitle = nextTitle,
            NextItems = next,
        });
        return node;
    }

    /// <summary>Fills a copy for one event; empty parts are left out.</summary>
    public void Fill(Sprite? icon, string? shortDescription, string? description, string? whatsNext)
    {
        Icon.Sprite = icon;
        Description.Text = description ?? "";
        SubTitle.Node.Active = !string.IsNullOrEmpty(shortDescription);
        SubTitle.Text = shortDescription ?? "";
        var hasNext = !string.IsNullOrEmpty(whatsNext);
        NextItems.Node.Active = WhatsNextTitle.Node.Active = hasNext;
        NextItems.Text = whatsNext ?? "";
    }
}
