using Curavo.Game.Doctors.Detail;
using Curavo.Game.Doctors.Roster;
using Curavo.Game.Home.Achievements;
using Curavo.Game.Home.Inbox;
using Curavo.Game.Home.Objectives;
using Curavo.Game.Home.Shop;
using Curavo.Game.Home.WorldChat;
using Curavo.Game.Modes.Arena;
using Curavo.Game.Modes.Blitz;
using Curavo.Game.Modes.Campaign;
using Curavo.Game.Modes.Events;

namespace Curavo.Game.Tests.Home;

// The canvas is 1080 high and as wide as the window's shape makes it; a screen drawn for the 1920 frame sits in its
// middle, so a wide window shows the same margin either side and no empty band on the right alone.
public sealed class WideWindowTests : HomeFixture
{
    public static TheoryData<string[], string> Screens => new()
    {
        { [], "MainScreen" },
        { ["DoctorButton"], "VazavuvScreen" },
        { ["ShopButton"], "ShopScreen" },
        { ["InboxButton"], "InboxScreen" },
        { ["CampaignButton"], "CampaignListScreen" },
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
    public void A_screen_keeps_the_same_margin_on_either_side_at_every_window_shape(string[] path, string screen)
    {
        StartAt(30, null, [
            VazavuvScreen.Create, DoctorScreen.Create, ShopScreen.Create, InboxScreen.Create, CampaignListScreen.Create,
            ArenaScreen.Create, BlitzScreen.Create, ObjectiveScreen.Create, AchievementScreen.Create, ChallengeScreen.Create,
            EventScreen.Create, ChatScreen.Create,
        ]);
        GameData.Current.RatePanel_UserRatedApp = true;
        foreach (var button in path)
        {
            Player.WaitUntil(() => Player.CanClick(button), 5, what: button);
            Player.Click(button);
        }

        Player.Wait(1);
        foreach (var (width, height) in new[] { (1500, 600), (2560, 1080), (1280, 720), (1920, 1080) })
        {
            GameWindow.PixelSize = new Vector2(width, height);
            Player.Wait(0.5f);
            var canvas = GameWindow.CanvasArea;
            var parts = Parts(Player.Find(screen), canvas.Width).ToList();
            Assert.NotEmpty(parts);
            var left = parts.Min(part => part.Left) - canvas.Left;
            var right = canvas.Right - parts.Max(part => part.Right);
            Assert.True(
                Math.Abs(left - right) <= Space.Margin,
                $"At {width}x{height} {screen} leaves {left:0} on the left and {right:0} on the right.");
        }
    }

    // What a screen lays out, shown or kept for later, looking inside what spans the whole canvas, such as a backdrop or
    // a stretched holder.
    private static IEnumerable<Area> Parts(Node node, float canvasWidth) =>
        node.Children.SelectMany(child => child.CanvasRect.Width >= canvasWidth - 1
            ? Parts(child, canvasWidth)
            : child.CanvasRect.Width > 0 ? [child.CanvasRect] : []);
}
