/*
 * Supplies the nodes that HomeScene.Build places beside the hub and from which it takes the
 * ScreenBase of each for the manager's AllNavigation. A new screen is therefore added here, and
 * its node must carry a ScreenBase, or Build's Require has nothing to find. The order of the
 * yields becomes the order of the nodes after the hub.
 */
using Curavo.Game.Doctors.Abilities;
using Curavo.Game.Doctors.Detail;
using Curavo.Game.Doctors.Find;
using Curavo.Game.Doctors.Gear;
using Curavo.Game.Doctors.Roster;
using Curavo.Game.Doctors.Training;
using Curavo.Game.Home.Achievements;
using Curavo.Game.Home.Inbox;
using Curavo.Game.Home.Kits;
using Curavo.Game.Home.Objectives;
using Curavo.Game.Home.WorldChat;

namespace Curavo.Game.Home;

/// <summary>The screens of the home scene besides the hub, each made afresh for every home scene.</summary>
public static class HomeScreens
{
    /// <summary>
    /// An iterator: calling it makes nothing, and each enumeration makes a new set of nodes. Build
    /// copies the result into a list first, because it goes through the screens several times and
    /// must meet the same nodes each time.
    /// </summary>
    public static IEnumerable<Node> Create()
    {
        yield return ObjectiveScreen.Create();
        yield return AchievementScreen.Create();
        yield return InboxScreen.Create();
        yield return ChatScreen.Create();
        yield return Modes.Campaign.CampaignListScreen.Create();
        yield return Modes.Campaign.CampaignScreen.Create();
        yield return Modes.Campaign.CampaignSquadSelectorScreen.Create();
        yield return Modes.Arena.ArenaScreen.Create();
        yield return Modes.Arena.ArenaOpponentSelectScreen.Create();
        yield return Modes.Arena.ArenaOffenseSquadScreen.Create();
        yield return Modes.Arena.ArenaDefenseSquadScreen.Create();
        yield return Modes.Arena.ArenaRankScreen.Create();
        yield return Modes.Arena.ArenaRewardScreen.Create();
        yield return Modes.Blitz.BlitzScreen.Create();
        yield return Modes.Blitz.BlitzOpponentSelectScreen.Create();
        yield return Modes.Blitz.BlitzSquadScreen.Create();
        yield return Modes.Blitz.BlitzRewardScreen.Create();
        yield return Shop.ShopScreen.Create();
        yield return VazavuvScreen.Create();
        yield return DoctorScreen.Create();
        yield return DoctorUpgradeLevelScreen.Create();
        // Build searches the list for this type and sets its Room beside the ward in the
        // background; without this screen the background gets no chamber room.
        yield return OrbChamberScreen.Create();
        yield return AbilityScreen.Create();
        yield return CardUpgradeScreen.Create();
        yield return GearScreen.Create();
        yield return FindScreen.Create();
        yield return Modes.Events.EventScreen.Create();
        yield return Modes.Events.EventItemScreen.Create();
        yield return Modes.Events.ChallengeScreen.Create();
        yield return Modes.Events.ChallengeItemScreen.Create();
    }
}
