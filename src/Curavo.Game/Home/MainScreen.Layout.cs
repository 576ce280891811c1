using Curavo.Game.Home.Objectives;
using Curavo.Game.Home.WorldChat;
using Curavo.Game.Modes.Blitz;

namespace Curavo.Game.Home;

// Left column of offers and the free kit, the big campaign card, the mode cards; along the bottom the objectives,
// the chat line, the doctors and the meta buttons, as the hub's picture has them.
public sealed partial class MainScreen
{
    private const float CardTop = 162;
    private const float CardHeight = 610;
    private const float ModeWidth = 226;
    private const float CaptionHeight = 130;

    // How far up the blitz tile's cover its contest's plate reaches, with a gap above it.
    private const float PlateClearance = BlitzListItem.PlateHeight + (2 * Space.Small);
    private const float BottomTop = 828;
    private const float LeftColumnWidth = 325;
    private const float OfferCardHeight = 222;
    private const float FreeKitHeight = 154;
    private const float LeftColumnGap = 20;

    // Four rows of text at the least reading size: two entries of a name and 47 characters take two rows each.
    private const float ChatHeight = 108;

    public required GenericButton DoctorButton { get; init; }

    public required GenericButton InboxButton { get; init; }

    public required GenericButton OffersButton { get; init; }

    public required GenericButton ArenaButton { get; init; }

    public required GenericButton BlitzButton { get; init; }

    public required GenericButton CampaignButton { get; init; }

    public required GenericButton ShopButton { get; init; }

    public required GenericButton ChallengesButton { get; init; }

    public required GenericButton EventsButton { get; init; }

    public required GenericButton DailyObjectiveButton { get; init; }

    public required GenericButton FreeKitsButton { get; init; }

    public required DailyObjectiveWidget CampaignDailyObjectiveWidget { get; init; }

    public required Node DailyObjectiveCaption { get; init; }

    public required GenericButton WatchAdButton { get; init; }

    public required GenericButton AchievementButton { get; init; }

    public required GenericButton ChatButton { get; init; }

    public required Label CampaignSubtitle { get; init; }

    public required ZKProgressBar CampaignBar { get; init; }

    public required Label CampaignStars { get; init; }

    public required GenericButton Offer1SlotButton { get; init; }

    public required GenericButton Offer2SlotButton { get; init; }

    public required MainScreenOfferCurvedItem Offer1Slot { get; init; }

    public required MainScreenOfferCurvedItem Offer2Slot { get; init; }

    public required MainScreenItem ArenaButtonMainScreenItem { get; init; }

    public required MainScreenItem BlitzButtonMainScreenItem { get; init; }

    public required MainScreenItem ChallengesButtonMainScreenItem { get; init; }

    public required MainScreenItem EventsButtonMainScreenItem { get; init; }

    public required GameNotification DailyObjectiveNotification { get; init; }

    public required GameNotification FreeKitsNotification { get; init; }

    public required GameNotification AdKitsNotification { get; init; }

    public required GameNotification VazavuvNotification { get; init; }

    public required GameNotification InboxNotification { get; init; }

    public required GameNotification ShopNotification { get; init; }

    public required GameNotification OffersNotification { get; init; }

    public required GameNotification AchievementButtonNotification { get; init; }

    public required GameNotification ContestNotification { get; init; }

    /// <summary>The blitz card's picture, which shows the live contest.</summary>
    public required Image MainContestImage { get; init; }

    public required MainScreenFeaturedItemsPanel FeaturedItems { get; init; }

    /// <summary>The live blitz contest on the blitz tile; hidden while blitz is locked or no contest is live.</summary>
    public required BlitzListItem BlitzMilestonePanel { get; init; }

    public required Node FreeKitTimer { get; init; }

    public required Node FreeKitReady { get; init; }

    public required Label FreeKitTimerText { get; init; }

    /// <summary>What the background's depth of field keeps sharp behind the hub: the cards, in front of the ward.</summary>
    public required Node BackgroundFocusPoint { get; init; }

    public static Node Create(out MainScreen screen)
    {
        var focus = new Node("BackgroundFocusPoint").Place(386, CardTop, 1498, CardHeight);
        var node = Kit.Screen(
            "MainScreen",
            focus,
            // A column, so that the cards below close up when an offer ends or is bought.
            Kit.Column(
                    "LeftColumn",
                    LeftColumnGap,
                    OfferCard("Offer1SlotButton", out var offer1, out var slot1).Sized(LeftColumnWidth, OfferCardHeight),
                    OfferCard("Offer2SlotButton", out var offer2, out var slot2).Sized(LeftColumnWidth, OfferCardHeight),
                    FreeKitCard(out var freeKits, out var freeKitsBadge, out var timer, out var ready, out var timerText, out var watchAd, out var adBadge)
                        .Sized(LeftColumnWidth, FreeKitHeight))
                .Place(Space.Margin, 132, LeftColumnWidth, (2 * OfferCardHeight) + FreeKitHeight + (2 * LeftColumnGap)),
            CampaignCard(out var campaign, out var campaignSubtitle, out var campaignBar, out var campaignStars).Place(386, CardTop, 524, CardHeight),
            Featuring(ModeCard("Events", Palette.Digestive, out var events, out var eventsItem, out _), out var featured).AsTutorialObject("EventMainScreen", ZKTooltipPosition.BottomMiddle).Place(932, CardTop, ModeWidth, CardHeight),
            ModeCard("Challenges", Palette.Respiratory, out var challenges, out var challengesItem, out _).AsTutorialObject("ChallengeMainScreen", ZKTooltipPosition.BottomMiddle).Place(1174, CardTop, ModeWidth, CardHeight),
            Plating(ModeCard("Blitz", Palette.Muscular, out var blitz, out var blitzItem, out var contest), blitzItem, out var blitzPlate).Place(1416, CardTop, ModeWidth, CardHeight),
            ModeCard("Arena", Palette.Cure, out var arena, out var arenaItem, out _).Place(1658, CardTop, ModeWidth, CardHeight),
            ObjectivesStrip(out var objective, out var objectiveWidget, out var objectiveCaption).Place(Space.Margin, BottomTop, 620, 100),
            ChatStrip(out var chat).Place(Space.Margin, BottomTop + 114, 620, ChatHeight),
            DoctorsCard(out var doctors, out var doctorsBadge).Place(683, BottomTop, 285, 222),
            Kit.Row(
                    "MetaButtons",
                    Space.Medium,
                    MetaButton("Shop", out var shop, out var shopBadge),
                    MetaButton("Offers", out var offers, out var offersBadge),
                    MetaButton("Objectives", out var objectives, out var objectiveBadge),
                    MetaButton("Achievements", out var achievements, out var achievementsBadge),
                    MetaButton("Inbox", out var inbox, out var inboxBadge))
                .Place(984, 868, 904, 182));
        // Pointed at from below: from its left, the arrow lay over the blitz card's milestones.
        arena.Node.AsTutorialObject("ArenaMainScreen", ZKTooltipPosition.BottomMiddle);
        objectives.OnClick += _ => objective.ButtonClicked();
        objective.Node.AsTutorialObject("DailyObjective");
        campaign.Node.AsTutorialObject("CampaignMainScreen", ZKTooltipPosition.RightMiddle);
        screen = new MainScreen
        {
            ScreenName = ScreenName.Main,
            DoctorButton = doctors,
            InboxButton = inbox,
            OffersButton = offers,
            ArenaButton = arena,
            BlitzButton = blitz,
            CampaignButton = campaign,
            CampaignSubtitle = campaignSubtitle,
            CampaignBar = campaignBar,
            CampaignStars = campaignStars,
            ShopButton = shop,
            ChallengesButton = challenges,
            EventsButton = events,
            DailyObjectiveButton = objective,
            CampaignDailyObjectiveWidget = objectiveWidget,
            DailyObjectiveCaption = objectiveCaption,
            FreeKitsButton = freeKits,
            WatchAdButton = watchAd,
            AchievementButton = achievements,
            ChatButton = chat,
            Offer1SlotButton = offer1,
            Offer2SlotButton = offer2,
            Offer1Slot = slot1,
            Offer2Slot = slot2,
            ArenaButtonMainScreenItem = arenaItem,
            BlitzButtonMainScreenItem = blitzItem,
            ChallengesButtonMainScreenItem = challengesItem,
            EventsButtonMainScreenItem = eventsItem,
            DailyObjectiveNotification = objectiveBadge,
            FreeKitsNotification = freeKitsBadge,
            AdKitsNotification = adBadge,
            VazavuvNotification = doctorsBadge,
            InboxNotification = inboxBadge,
            ShopNotification = shopBadge,
            OffersNotification = offersBadge,
            AchievementButtonNotification = achievementsBadge,
            ContestNotification = contest,
            MainContestImage = blitzItem.Art!,
            FeaturedItems = featured,
            BlitzMilestonePanel = blitzPlate,
            FreeKitTimer = timer,
            FreeKitReady = ready,
            FreeKitTimerText = timerText,
            BackgroundFocusPoint = focus,
        };
        blitz.Node.AsTutorialObject("ContestMainScreen");
        return node.With(screen);
    }

    private static string Text(string key) => Texts.Get("Homescreen.Main." + key);

    private static Node CampaignCard(out GenericButton button, out Label subtitle, out ZKProgressBar bar, out Label stars) => Kit.Stack(
            "CampaignButton",
            Kit.PictureCard("Cover", Sprites.At("Images/Hub/Campaign"), out _).Stretched(0, 0, 0, 170),
            Kit.Paper(
                    "Caption",
                    Kit.Label("Title", TextStyle.Hero.OnPaper, Text("Campaign")).Box(Space.Large, Space.Medium, 300, 64),
                    // The next mission over its campaign, a line each: on one line the two ran past the card in most languages.
                    Kit.Label("Subtitle", TextStyle.Body.OnPaper, Text("Campaign.Subtitle"), out subtitle).Box(Space.Large, 78, 310, 56),
                    Kit.Bar("Progress", Palette.Gold, out bar).Box(Space.Large, 140, 190, 18),
                    Kit.Row(
                            "Stars",
                            Space.Tiny,
                            Kit.Glyph("Star", 28, Palette.Gold),
                            Kit.Label("Count", TextStyle.SmallFigure.OnPaper, out stars).Sized(80, 30))
                        .Box(226, 133, 110, 32),
                    Kit.Button("Play", Text("Play"), ButtonKind.Primary, out _).Untouchable().BoxRight(Space.Medium, 30, 160, 100))
                .BandBottom(0, 170),
            Kit.Tab("Chapter", Text("Campaign.Tag"), Palette.Side).Themed())
        .Clickable(out button);

    private static Node ModeCard(string name, Color color, out GenericButton button, out MainScreenItem item, out GameNotification badge)
    {
        var node = Kit.Stack(
            name + "Button",
            Kit.PictureCard("Cover", Sprites.At("Images/Hub/" + name), out var art).Stretched(0, 0, 0, CaptionHeight),
            Kit.Paper(
                    "Caption",
                    Kit.Label("Title", TextStyle.Heading.OnPaper, Text(name)).Box(Space.Medium, Space.Medium, ModeWidth - 32, 36),
                    // Two lines at its own size rather than one in small print: the longer languages need them.
                    Kit.Label("Subtitle", TextStyle.Caption.OnPaper.Wrapped, Text(name + ".Subtitle")).Box(Space.Medium, 60, ModeWidth - 32, 50))
                .BandBottom(0, CaptionHeight)
                .As(out var open),
            Kit.Stack(
                    "LockedPanel",
                    Kit.Panel(
                            "Caption",
                            Kit.Label("Title", TextStyle.Heading.In(Palette.Locked), Text(name)).Box(Space.Medium, Space.Medium, ModeWidth - 32, 36),
                            Kit.Label("LockedText", TextStyle.Caption.Wrapped, out var locked).Box(Space.Medium, 56, ModeWidth - 32, 60))
                        .BandBottom(0, CaptionHeight),
                    Kit.Padlock().CenteredOn(Anchor.Bottom, 0, -150))
                .Stretched()
                .Hidden()
                .As(out var lockedPanel),
            Kit.Tab("Tag", Text(name + ".Tag"), color, out var tab, out var tabFace),
            Kit.Notification(out badge));
        item = new MainScreenItem { LockedText = locked, LockedPanel = lockedPanel, UnlockedPanel = open, Art = art, TabText = tab, TabFace = tabFace };
        return node.With(item).Clickable(out button);
    }

    // Over the cover and under the tab and badge, so the card still says what it is.
    private static Node Featuring(Node card, out MainScreenFeaturedItemsPanel featured)
    {
        var panel = MainScreenFeaturedItemsPanel.Create(ModeWidth, out featured).Stretched(0, 0, 0, CaptionHeight);
        card.AddChild(panel);
        panel.SiblingIndex = 1;
        return card;
    }

    // The live contest's plate sits at the foot of the cover, over the picture and under the tab and badge.
    private static Node Plating(Node card, MainScreenItem item, out BlitzListItem plate)
    {
        var padlock = item.LockedPanel.Child("Padlock")!.Require<Image>();
        var node = BlitzListItem.CreatePlate(ModeWidth - (2 * Space.Small), item.Art!, padlock, out plate)
            .BandBottom(CaptionHeight + Space.Small, BlitzListItem.PlateHeight, Space.Small)
            .Hidden();
        card.AddChild(node);
        node.SiblingIndex = 1;
        return card;
    }

    private static Node OfferCard(string name, out GenericButton button, out MainScreenOfferCurvedItem slot)
    {
        var node = Kit.Stack(
                name,
                Kit.PictureCard("Background", null, out var picture).Stretched(),
                // As wide as its word, which runs longer in some languages than the card's picture leaves room for in English.
                Kit.Tag("Tag", "", Palette.Gold, out var tag, out _).Sized(height: 36).At(Anchor.TopLeft, Space.Medium, -Space.Medium).As(out var tagPanel),
                // The whole width of the card, resting on the timer: a long single word keeps its size below the picture.
                Kit.Label("Title", TextStyle.Heading.OverArt.Wrapped.Aligned(TextAlign.BottomLeft), out var title).Band(104, 64, Space.Medium),
                Kit.Row(
                        "Timer",
                        Space.Tiny,
                        Kit.Glyph("Timer", 24, Palette.Gold),
                        Kit.Label("Time", TextStyle.Strong.OverArt.In(Palette.Gold), out var time).Sized(160, 30))
                    .Box(Space.Medium, 172, 200, 32))
            .Clickable(out button)
            .Hidden();
        slot = new MainScreenOfferCurvedItem { BackgroundImage = picture, MainText = title, TagText = tag, TagPanel = tagPanel, TimerText = time };
        return node.With(slot);
    }

    // The sponsored kit's button sits in the card's lower corner, on the card and beside its click, far enough in that
    // the badge over its corner stays whole on the card; the timer and the ready line keep to the column left of it,
    // under the title that runs across.
    private static Node FreeKitCard(
        out GenericButton button, out GameNotification badge, out Node timer, out Node ready, out Label timerText, out GenericButton watchAd, out GameNotification adBadge)
    {
        const float text = 120, side = 64, column = 325 - text - side - Space.Small - Space.Medium - Space.Tiny;
        var ad = Kit.IconButton("WatchAdButton", Sprites.Emblem("Video"), out watchAd).Sized(side, side);
        ad.AddChild(Kit.Notification(out adBadge));
        var card = Kit.Panel(
                "FreeKitsButton",
                Kit.Icon(Sprites.Emblem("FreeKit"), 100).CenteredOn(Anchor.Left, 64),
                Kit.Label("Title", TextStyle.Heading, Text("FreeKit")).Box(text, 20, 325 - text - Space.Margin, 34),
                Kit.Column(
                        "Timer",
                        Space.Tiny,
                        Kit.Label("NextIn", TextStyle.Caption, Text("FreeKit.NextIn")),
                        Kit.Pill("Clock", Kit.Label("Time", TextStyle.SmallFigure.In(Palette.Gold), out timerText)))
                    .Box(text, 60, column, 76)
                    .As(out timer),
                Kit.Label("Ready", TextStyle.Strong.In(Palette.Good).Wrapped, Text("FreeKit.Ready")).Box(text, 58, column, 84).Hidden().As(out ready),
                ad.BoxRight(Space.Medium, 154 - side - Space.Medium, side, side),
                Kit.Notification(out badge))
            .Clickable(out button);
        return Kit.Stack("FreeKit", card.Stretched());
    }

    // The newcomer's objective in the middle; once the widget steps aside, the strip's own caption. The count of
    // objectives ready to claim sits on the Objectives tile: on this strip it would seem to speak of the objective shown,
    // which is never one ready to claim.
    private static Node ObjectivesStrip(out GenericButton button, out DailyObjectiveWidget widget, out Node caption) =>
        Kit.Paper(
                "DailyObjectiveButton",
                Kit.Icon(Sprites.Emblem("Objectives"), 72).CenteredOn(Anchor.Left, 56),
                Kit.Stack(
                        "Caption",
                        Kit.Label("Title", TextStyle.Name.OnPaper, Text("Objectives.Title")).Box(0, 0, 330, 34),
                        Kit.Label("Subtitle", TextStyle.Body.OnPaper, Text("Objectives.Subtitle")).Box(0, 40, 330, 30))
                    .Box(110, 20, 330, 70)
                    .As(out caption),
                DailyObjectiveWidget.Create("DailyObjectiveWidget", 330, out widget, onPaper: true).Box(110, 20, 330, 70),
                Kit.Button("Go", Text("Go"), ButtonKind.Gold, out _).Untouchable().BoxRight(Space.Medium, 10, 130, 80))
            .Clickable(out button);

    // The last two lines of the world chat, or an invitation while nobody has written.
    private static Node ChatStrip(out GenericButton button)
    {
        var node = Kit.Panel(
                "ChatButton",
                Kit.Icon(Sprites.Glyph("Chat"), 44, Palette.Muted).CenteredOn(Anchor.Left, 48),
                Kit.Label("Line", TextStyle.Body.In(Palette.Muted), Text("Chat")).Box(90, (ChatHeight - 32) / 2, 500, 32).As(out var hint),
                Kit.Label("ChatText", TextStyle.Body, out var lines).Box(90, 6, 516, ChatHeight - 12))
            .Clickable(out button);

        // A line of the preview runs on into the next one and the text shrinks to the least reading size, so that the
        // 47 characters that the bar keeps of a long line show whole; only beyond that does it end in an ellipsis.
        lines.Wrap = true;
        lines.Node.Add(new LayoutExemption
        {
            Reason = "two lines of 47 Chinese characters and their names take four rows at 16, where a character a whole em wide reads as large as Latin at 20",
            LeastTextSize = HomescreenChatBar.LeastWideSize,
        });
        return node.With(new HomescreenChatBar { ChatText = lines, ChatButton = button, Hint = hint });
    }

    private static Node DoctorsCard(out GenericButton button, out GameNotification badge)
    {
        var node = Kit.Stack(
                "DoctorButton",
                Kit.PictureCard("Cover", Sprites.At("Images/Hub/Doctors"), out _).Stretched(0, 0, 0, 56),
                Kit.Plaque("Caption", Palette.Violet, out var caption, out _).BandBottom(0, 56),
                Kit.Notification(out badge))
            .Clickable(out button)
            .AsTutorialObject("DoctorButton", ZKTooltipPosition.RightMiddle);
        caption.Text = Text("Doctors");
        return node;
    }

    private static Node MetaButton(string name, out GenericButton button, out GameNotification badge)
    {
        var node = Kit.TileButton(name + "Button", Sprites.Emblem(name), Text(name), out button);
        node.AddChild(Kit.Notification(out badge));
        return node.Sized(168, 182);
    }
}
