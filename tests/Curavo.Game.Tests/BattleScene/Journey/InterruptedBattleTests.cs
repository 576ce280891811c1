using Curavo.Game.App;

namespace Curavo.Game.Tests.BattleScene.Journey;

/// <summary>A battle under way when the server is lost: the message that restarts the game says what becomes of it.</summary>
public sealed class InterruptedBattleTests : JourneyFixture
{
    [Fact]
    public void A_server_lost_in_mid_battle_says_that_the_battle_counts_as_lost_and_the_restart_goes_home()
    {
        Arrive();
        Open(MissionOn(3));

        ServerLoss.Read(Player, Network, Shown, said: UnavailableTexts.BattleLost, unsaid: UnavailableTexts.LessonAgain);
        Player.Click("Button0");

        Player.WaitUntil(() => Manager?.CurrentScreen == ScreenName.Main && Player.Sees("DoctorButton"), 60);
        Assert.Null(StageManager.Instance()?.Stage);
    }
}
