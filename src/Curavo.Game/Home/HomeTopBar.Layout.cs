/*
 * Lays out the bar and hands its parts to the component, whose other methods then drive them. The
 * commander row and the title row share the same place on the left, so ShowHub fades one out as
 * the other comes in. Counters are made here once; ShowCounters later only switches their nodes on
 * or off and gives the free one its item.
 */
namespace Curavo.Game.Home;

// Commander on the left as the picture has it; the counters and the one utility button on the right.
public sealed partial class HomeTopBar
{
    /// <summary>
    /// Also the height of the commander row. From its top at 8 the row centres on 8 + 38 = 46, as
    /// the other rows do with 14 + 32, so a new size needs a new top.
    /// </summary>
    private const float AvatarSize = 76;
    /// <summary>
    /// The name above the bar takes this plus 160, now 410, so a wider bar widens the name too.
    /// </summary>
    private const float XpBarWidth = 250;

    public static Node Create(out HomeTopBar bar)
    {
        // Filled by Counter while the tree below is being built. Arguments are evaluated from left
        // to right, so the list follows the order on screen and is complete before the component
        // receives it.
        var counters = new List<UIConsumable>();
        Node Counter(ConsumableType type)
        {
            var node = Kit.Counter(type, out var counter);
            counters.Add(counter);
            return node;
        }

        // The out variables catch each part as it is made. The title group starts at alpha 0, so
        // before the first ShowHub only the commander shows on the left. The counter of type
        // Undefined is the free one, which ShowCounters finds by that type.
        var node = Kit.TopBar(
            "TopBar",
            Kit.Row(
                    "Commander",
                    Space.Medium,
                    Kit.Avatar("Portrait", AvatarSize, out var portrait),
                    Kit.Column(
                        "Identity",
                        Space.Tiny,
                        Kit.Label("PlayerName", TextStyle.Name, out var name).Sized(XpBarWidth + 160, 34),
                        Kit.Row(
                            "Progress",
                            Space.Small,
                            Kit.Tag("Level", "", Palette.Gold, out var level, out _).Sized(76, 30),
                            Kit.Bar("XpBar", Palette.Good, out var xpBar).Sized(XpBarWidth, 18),
                            Kit.Label("XpText", TextStyle.Caption, out var xpText).Sized(180, 30))))
                .With(new CanvasGroup(), out var commander)
                .Box(Space.Margin, 8, 720, AvatarSize),
            Kit.Row(
                    "NavButtons",
                    Space.Small,
                    Kit.IconButton("TopNavBackButton", Sprites.Glyph("Back"), out var back),
                    Kit.IconButton("TopNavHomeButton", Sprites.Glyph("Home"), out var home),
                    Kit.Label("TopNavScreenName", TextStyle.Title, out var title).Sized(600, 64))
                .With(new CanvasGroup { Alpha = 0 }, out var titleGroup)
                .Box(Space.Margin, 14, 760, 64),
            Kit.Row(
                    "Consumables",
                    Space.Medium,
                    Counter(ConsumableType.Gold),
                    Counter(ConsumableType.Gems),
                    Counter(ConsumableType.Energy),
                    Counter(ConsumableType.BlitzCharge),
                    Counter(ConsumableType.BlitzCredits),
                    Counter(ConsumableType.ArenaTokens),
                    Counter(ConsumableType.ArenaCredits),
                    Counter(ConsumableType.Undefined),
                    Kit.IconButton("TopNavSettingButton", Sprites.Glyph("Settings"), out var settings))
                .Aligned(Anchor.Right)
                .BoxRight(Space.Margin, 14, 1100, 64));
        // The phone's back key. A double click's second press would land on the next screen's Back.
        back.Node.Require<Button>().Shortcut = Key.Escape;
        back.Node.Require<Button>().TakesDoubleClickAsOne = true;

        // A screen that opens may ask its server for something, but going on from it need not wait for the answer.
        foreach (var button in new[] { back, home, settings })
        {
            button.ClickButton.AnswersOnce = false;
        }

        bar = new HomeTopBar
        {
            CommanderCanvasGroup = commander,
            CommanderPortrait = portrait,
            CommanderPlayerName = name,
            CommanderPlayerLevel = level,
            CommanderCurrentProgress = xpText,
            CommanderCurrentProgressBar = xpBar,
            ScreenTitleGroup = titleGroup,
            ScreenTitle = title,
            AllConsumableOnTopBar = counters,
            BackButton = back,
            HomeButton = home,
            SettingButton = settings,
        };
        // Attached last, when its required parts are all set, so the node does not carry a
        // half-filled bar.
        return node.With(bar);
    }
}
