/*
 * Builds the node tree of one mission card and returns it with the card object attached. The three
 * body views, rewards, requirements and roster, sit in one scrolling column, where hiding two of
 * them leaves the third at the top; the toggle methods do that switching. The footer and the
 * blocked panel overlap on purpose, and the latter comes later in the tree so that it lies over
 * the buttons. Wire runs once the properties are filled, since it subscribes to the buttons they
 * hold.
 */
using Curavo.Game.Doctors.Roster;

namespace Curavo.Game.Modes.Events;

// A tall panel: the title on paper, the stars, two toggles over a scrolling body, and auto-win above Play at the foot,
// where a dimmed panel with the reason covers both buttons while the mission is blocked.
public sealed partial class ChallengesEventMissionItem
{
    // Four cards side by side fill the frame's width whole, so none stands cut by the list's edge at rest.
    public const float Width = 448;
    /// <summary>
    /// The footer and the blocked panel take their heights from this less FooterTop, so a change
    /// here resizes them and leaves the scrolling body as it is.
    /// </summary>
    public const float Height = 860;

    /// <summary>
    /// Top edge of the buttons, measured from the card's top. The scroll view ends Space.Medium
    /// above it and the blocked panel starts Space.Small above it, so moving it shifts the body's
    /// end, the footer and the panel together.
    /// </summary>
    private const float FooterTop = 648;
    private const float Inset = Space.Medium;
    /// <summary>
    /// Rewards, requirements and roster are all given this width, so the body scrolls vertically
    /// with nothing wider than its view.
    /// </summary>
    private const float BodyWidth = Width - (2 * Inset);

    public required Label TitleText { get; init; }

    public required Label MissionInfoText { get; init; }

    public required Node PlayFooter { get; init; }

    public required ResourceButton PlayButton { get; init; }

    public required ResourceButton AutoWinButton { get; init; }

    public required Node RewardPanel { get; init; }

    public required Node RewardListContent { get; init; }

    /// <summary>
    /// Lives on the same node as RewardListContent: the list adds and clears the rewards, while the
    /// node is what the views show and hide.
    /// </summary>
    public required GenericList RewardListGenericList { get; init; }

    public required MedalPanel ScorePanel { get; init; }

    public required Node BlockedPanel { get; init; }

    /// <summary>
    /// Wraps the auto-win button so that UpdateMissionInfo can hide it whole, together with the
    /// stars, for a mission without a cost.
    /// </summary>
    public required Node PanelAutoWin { get; init; }

    public required Label BlockedText { get; init; }

    public required GenericButton RosterInfoButton { get; init; }

    /// <summary>
    /// Gold ring marking the roster view as open; it is switched by OnInfoButtonClicked and
    /// ShowReward, as is MissionInfoBack.
    /// </summary>
    public required Node RosterInfoBack { get; init; }

    public required GenericButton MissionInfoButton { get; init; }

    public required Node MissionInfoBack { get; init; }

    public required ScrollView MissionScrollRect { get; init; }

    public required Label CurrentInfoText { get; init; }

    public required Node RosterList { get; init; }

    public required Node MissionInfoPanel { get; init; }

    public static Node Create() => Create(out _);

    public static Node Create(out ChallengesEventMissionItem card)
    {
        var rewards = Kit.Flow("RewardListContent", Space.Small).Sized(BodyWidth).Fitted(width: false);
        // Starts hidden, as does the roster, so a new card shows its rewards, which agrees with
        // lastToggleSelection being null.
        var info = Kit.Stack("MissionInfoPanel", Kit.Label("MissionInfoText", TextStyle.Paragraph, out var infoText).Stretched())
            .Sized(BodyWidth, 340)
            .Hidden();
        // Must use the same scale that ShowRoster passes to Lend; otherwise the borrowed cards
        // would not match the grid's cells.
        var cell = new Vector2(DoctorItem.Width, DoctorItem.CompactHeightWithShards) * RosterScale;
        var roster = Kit.Grid("RosterList", 2, cell, Space.Small).Sized(BodyWidth).Fitted(width: false).Hidden();
        var body = Kit.Column(
                "RewardPanel",
                Space.Small,
                Kit.Label("CurrentInfoText", TextStyle.Section, Texts.Get("Homescreen.Mission.PossibleRewards"), out var heading).Sized(BodyWidth, 30),
                rewards,
                info,
                roster)
            .Fitted(width: false);
        // The toggles split BodyWidth less one Space.Medium, which stays as the gap between them.
        // The scroll view is 648 - 244 = 404 high less Space.Medium. The footer is 860 - 648 = 212
        // high less Space.Large, and holds auto-win (80) at its top and Play (100) at its foot.
        var node = Kit.Panel(
                "ChallengesEventMissionItem",
                Kit.Paper("Header", Kit.Label("TitleText", TextStyle.Heading.OnPaper.Centered.Wrapped, out var title).Stretched(Space.Medium, Space.Small, Space.Medium, Space.Small))
                    .Band(0, 96),
                Kit.Medals("ScorePanel", 40, out var medals).CenteredOn(Anchor.Top, 0, 130),
                Toggle("RosterInfoButton", "Homescreen.ExternalMission.Roster", out var rosterButton, out var rosterBack)
                    .Box(Inset, 168, (BodyWidth - Space.Medium) / 2, 60),
                Toggle("MissionInfoButton", "Homescreen.ExternalMission.Requirements", out var missionButton, out var missionBack)
                    .BoxRight(Inset, 168, (BodyWidth - Space.Medium) / 2, 60),
                Kit.Scroll("MissionScrollRect", body, Axis.Vertical, out var scroll).Box(Inset, 244, BodyWidth, FooterTop - 244 - Space.Medium),
                Kit.Stack(
                        "PlayFooter",
                        Kit.Stack("PanelAutoWin", Kit.PriceButton("AutoWinButton", Texts.Get("Homescreen.CampaignScreen.AutoWin"), ButtonKind.Gold, out var autoWin).Stretched())
                            .Band(0, 80)
                            .As(out var autoWinPanel),
                        Kit.PriceButton("PlayButton", Texts.Get("Homescreen.Mission.FightButton"), ButtonKind.Primary, out var play).BandBottom(0, 100))
                    .Box(Inset, FooterTop, BodyWidth, Height - FooterTop - Space.Large)
                    .As(out var footer),
                Kit.Stack(
                        "BlockedPanel",
                        Kit.Fill("Dim", Palette.Panel, Space.Radius, out var dim).Stretched(),
                        Kit.Padlock(64).CenteredOn(Anchor.Top, 0, 48),
                        Kit.Label("BlockedText", TextStyle.Tag.Centered.Wrapped, out var blocked).Stretched(Space.Medium, 88, Space.Medium, Space.Medium))
                    .Box(Space.Medium, FooterTop - Space.Small, Width - (2 * Space.Medium), Height - FooterTop - Space.Small)
                    .Hidden()
                    .As(out var blockedPanel))
            .Sized(Width, Height);

        // Swallows the clicks meant for the buttons under it.
        dim.TakesPointer = true;
        card = new ChallengesEventMissionItem
        {
            TitleText = title,
            MissionInfoText = infoText,
            PlayFooter = footer,
            PlayButton = play,
            AutoWinButton = autoWin,
            RewardPanel = body,
            RewardListContent = rewards,
            RewardListGenericList = rewards.GetOrAdd<GenericList>(),
            ScorePanel = medals,
            BlockedPanel = blockedPanel,
            PanelAutoWin = autoWinPanel,
            BlockedText = blocked,
            RosterInfoButton = rosterButton,
            RosterInfoBack = rosterBack,
            MissionInfoButton = missionButton,
            MissionInfoBack = missionBack,
            MissionScrollRect = scroll,
            CurrentInfoText = heading,
            RosterList = roster,
            MissionInfoPanel = info,
        };
        // Called here, once for each card, so that later calls of UpdateMissionInfo on the same
        // card do not add a second set of click handlers.
        card.Wire();
        return node.With(card);
    }

    /// <summary>
    /// The ring is a child of the button and starts hidden, so lighting it marks the selection
    /// without changing the button's own look.
    /// </summary>
    private static Node Toggle(string name, string key, out GenericButton button, out Node back) =>
        Kit.Button(name, Texts.Get(key), ButtonKind.Utility, out button)
            .WithChildren(Kit.Ring(Palette.Gold, out _, width: 6).Hidden().As(out back));
}
