namespace Curavo.Game.Modes.Campaign;

/// <summary>The tall card of one campaign: its cover, its title and Go, or a padlock while it is locked.</summary>
public sealed class CampaignListItem : HorizontalListItem
{
    public const float Width = 400;
    public const float Height = 760;

    private const float CaptionHeight = 220;

    public required Node LockPanel { get; init; }

    public CampaignData? CampaignData { get; private set; }

    public static Node Create(int campaignId, out CampaignListItem card)
    {
        var node = Kit.Stack(
            "Campaign" + campaignId,
            Kit.PictureCard("Cover", null, out var cover).Stretched(0, 0, 0, CaptionHeight),
            Kit.Paper(
                    "Caption",
                    Kit.Label("Title", TextStyle.Title.OnPaper.Wrapped, out var title).Band(Space.Medium, 84, Space.Large),
                    Kit.PriceButton("Go", "", ButtonKind.Primary, out var go).BandBottom(Space.Large, 80, Space.Large))
                .BandBottom(0, CaptionHeight),
            Kit.Stack("LockPanel", Kit.Fill("Dim", Palette.Scrim, Space.Radius).Stretched(), Kit.Padlock(96).CenteredOn(Anchor.Center, 0, -60).As(out var padlock))
                .Stretched(0, 0, 0, CaptionHeight)
                .Untouchable()
                .Hidden()
                .As(out var lockPanel));
        node.Sized(Width, Height);
        card = new CampaignListItem
        {
            Title = title,
            Button = go,
            LockIcon = padlock.Require<Image>(),
            MainImage = cover,
            LockPanel = lockPanel,
        };
        return node.With(card);
    }

    public void SetCampaign(CampaignData campaign, bool refresh)
    {
        CampaignData = campaign;
        Title.Text = Texts.Get($"Campaign.{campaign.CampaignId}.Title");
        if (!refresh)
            MainImage.Sprite = Sprites.At("Images/Campaigns/" + campaign.CampaignId);
        LockPanel.Active = campaign.IsLocked;

        // A locked campaign's Go takes the disabled look but still answers, with the text that says how to open it.
        Button.SetEnable(!campaign.IsLocked, 0, applyStyle: true, onlyStyle: true);
        Button.ButtonText!.Text = Texts.Get("Homescreen.Meta.Go").ToUpperInvariant();
    }

    public void Refresh()
    {
        if (CampaignData is { } campaign)
            SetCampaign(campaign, true);
    }
}
