using Curavo.Game.Doctors.Detail;
using Curavo.Game.Doctors.Roster;
using Curavo.Game.Home.Achievements;
using Curavo.Game.Home.Inbox;
using Curavo.Game.Home.Kits;
using Curavo.Game.Home.Objectives;
using Curavo.Game.Home.Shop;
using Curavo.Game.Home.WorldChat;
using Curavo.Game.Modes.Arena;
using Curavo.Game.Modes.Blitz;
using Curavo.Game.Modes.Campaign;
using Curavo.Game.Modes.Events;

namespace Curavo.Game.Tests.Home;

// The canvas is 1080 high and as wide as the window's shape makes it; a screen drawn for the 1920 frame sits in its
// middle whatever that width, so a wide window shows the same margin either side and no empty band on the right alone.
public sealed class WideWindowTests : HomeFixture
{
    public static TheoryData<string[], string> Screens => new()
    {
        { [], "MainScreen" },
        { ["DoctorButton"], "VazavuvScreen" },
        { ["ShopButton"], "ShopScreen" },
        { ["InboxButton"], "InboxScreen" },
        { ["CampaignButton"], "CampaignListScreen" },
        { ["CampaignButton", "Campaign1/Caption/Go"], "CampaignScreen" },
        { ["CampaignButton", "Campaign1/Caption/Go", "FightButton"], "CampaignSquadSelectorScreen" },
        { ["FreeKitsButton"], "OrbChamberScreen" },
        { ["ArenaButton"], "ArenaScreen" },
        { ["BlitzButton"], "BlitzScreen" },
        { ["DailyObjectiveButton"], "ObjectiveScreen" },
        { ["AchievementsButton"], "AchievementScreen" },
        { ["ChallengesButton"], "ChallengeScreen" },
        { ["EventsButton"], "EventScreen" },
        { ["ChatButton"], "ChatScreen" },
    };

    [Theory]
    [MemberData(nameof(Screens))]
    public void A_screen_stays_in_the_middle_of_the_window_at_every_window_shape(string[] path, string screen)
    {
        StartAt(30, null, [
            VazavuvScreen.Create, DoctorScreen.Create, ShopScreen.Create, InboxScreen.Create, CampaignListScreen.Create,
            ArenaScreen.Create, BlitzScreen.Create, ObjectiveScreen.Create, AchievementScreen.Create, ChallengeScreen.Create,
            EventScreen.Create, ChatScreen.Create, CampaignScreen.Create, CampaignSquadSelectorScreen.Create, OrbChamberScreen.Create,
        ]);
        GameData.Current.RatePanel_UserRatedApp = true;
        foreach (var button in path)
        {
            Player.WaitUntil(() => Player.CanClick(button), 5, what: button);
            Player.Click(button);
        }

        GameWindow.PixelSize = new Vector2(1920, 1080);
        Player.Wait(1);
        var drawn = Centres(screen);
        foreach (var (width, height) in new[] { (1500, 600), (2560, 1080), (1280, 720), (1920, 1080) })
        {
            GameWindow.PixelSize = new Vector2(width, height);
            Player.Wait(0.5f);
            Assert.True(Centres(screen).SequenceEqual(drawn), $"At {width}x{height} {screen} moves off the middle of the window.");
        }
    }

    // Where each part of the screen lies from the middle of the canvas, to the nearest unit.
    private List<Vector2> Centres(string screen)
    {
        var parts = Parts(Player.Find(screen), GameWindow.CanvasArea.Width).ToList();
        Assert.NotEmpty(parts);
        return [.. parts.Select(part => Vector2.Round(part.Center))];
    }

    // What a screen lays out, shown or kept for later, looking inside what spans the whole canvas, such as a backdrop or
    // a stretched holder.
    private static IEnumerable<Area> Parts(Node node, float canvasWidth) =>
        node.Children.SelectMany(child => child.CanvasRect.Width >= canvasWidth - 1
            ? Parts(child, canvasWidth)
            : child.CanvasRect.Width > 0 ? [child.CanvasRect] : []);
}
