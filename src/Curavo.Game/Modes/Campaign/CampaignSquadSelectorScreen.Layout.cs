/*
 * Builds the node tree of the squad screen and binds its parts to a new
 * CampaignSquadSelectorScreen. Each SquadSelector.Create call yields the slots as its result, and
 * the stats and candidate nodes separately, so this layout can place them on their own. The
 * player's side uses all three, while the opponents' side keeps only its slots.
 */
using Curavo.Game.Modes.Squads;

namespace Curavo.Game.Modes.Campaign;

// The player's five slots on the left and the opponents' on the right, the battle's systems between them; under them the
// player's stats, the comparison and the patient's name; along the bottom the doctors who may join, and Ready.
public sealed partial class CampaignSquadSelectorScreen
{
    private const float SquadTop = 112;
    private const float PanelsTop = 432;
    private const float PanelsHeight = 300;
    /// <summary>
    /// Counted up from the bottom of a 1080 high frame, so the candidates end one medium space
    /// above its edge.
    /// </summary>
    private const float CandidatesTop = 1080 - Space.Medium - Squads.SquadSelector.CandidatesHeight;

    public required Squads.SquadSelector PlayerSquad { get; init; }

    public required Squads.SquadSelector OpponentSquadSelector { get; init; }

    public required StatVSPanel StatVSPanel { get; init; }

    public required MissionInfoItem MissionInfoItem { get; init; }

    public required TextField PatientName { get; init; }

    public static Node Create()
    {
        // The two flags are false for the player's side and true for the opponents'; the order of
        // the out values is selector, stats, candidates.
        var squad = Squads.SquadSelector.Create("SquadSelector", false, false, out var player, out var playerStats, out var candidates);
        var opponents = Squads.SquadSelector.Create("OpponentSquadSelector", true, true, out var opponent, out var opponentStats, out var opponentCandidates);
        var readyWidth = 330f;
        // The middle column is centred on x = 960: the Versus label runs from 860 to 1060 and the
        // comparison from 500 to 1420. The candidates' width leaves out three margins and the 330
        // of Ready, which gives a margin at each side and one between them.
        var node = Kit.Screen(
            "CampaignSquadSelectorScreen",
            squad.Box(Space.Margin, SquadTop, Squads.SquadSelector.RowWidth, Squads.SquadSelector.SlotHeight + 64),
            opponents.BoxRight(Space.Margin, SquadTop, Squads.SquadSelector.RowWidth, Squads.SquadSelector.SlotHeight + 64),
            Kit.Label("Versus", TextStyle.Hero.Gold.Centered.OverArt, Texts.Get("Homescreen.CampaignSquadSelectorScreen.Versus")).Place(860, 210, 200, 64),
            MissionInfoItem.Create(out var info).CenteredOn(Anchor.Top, 0, 330),
            playerStats.Box(Space.Margin, PanelsTop, 440, PanelsHeight),
            StatVSPanel.Create(out var versus).Place(500, PanelsTop, 920, PanelsHeight),
            Kit.Panel(
                    "Patient",
                    Kit.Label("Caption", TextStyle.Section, Texts.Get("Homescreen.CampaignSquadSelectorScreen.Patient")).Band(Space.Large, 30, Space.Large),
                    Kit.TextField("PatientName", Texts.Get("DefaultPatientName"), out var name, 24).Band(64, 64, Space.Large))
                .BoxRight(Space.Margin, PanelsTop, 440, 160),
            candidates.Box(Space.Margin, CandidatesTop, Space.FrameWidth - (3 * Space.Margin) - readyWidth, 1080 - CandidatesTop - Space.Medium).Hidden(),
            Kit.PriceButton("CampaignSquadSelectorReadyButton", "", ButtonKind.Primary, out var ready).Sized(readyWidth, 110).At(Anchor.BottomRight, -Space.Margin, 10));
        ready.Node.AsTutorialObject("CampaignSquadSelectorReadyButton");

        // The first-squad tutorial points this at the first doctor card once the cards are there.
        candidates.AsTutorialObject("GloriaCrossSquad");
        // The opponents' stats and candidates have no place in this layout, so both nodes are
        // detached.
        opponentStats.Detach();
        opponentCandidates.Detach();
        // SquadSelector and PlayerSquad are one and the same object, so whatever is done through
        // either shows in both.
        var screen = new CampaignSquadSelectorScreen
        {
            ScreenName = ScreenName.CampaignSquadSelector,
            ReadyButton = ready,
            SquadSelector = player,
            PlayerSquad = player,
            OpponentSquadSelector = opponent,
            StatVSPanel = versus,
            MissionInfoItem = info,
            PatientName = name,
        };
        return node.With(screen);
    }
}
