using Curavo.Game.App.Loading;
using Curavo.Game.Doctors.Roster;
using Curavo.Game.Home.Shop;
using Curavo.Game.Modes.Arena;
using Curavo.Game.Modes.Blitz;
using Curavo.Game.Modes.Campaign;

namespace Curavo.Game.Tests.BattleScene.Journey;

/// <summary>A battle started from the hub by clicks loses none of its days under the loading screen.</summary>
public sealed class LoadingCoverTests : JourneyFixture
{
    public enum Road
    {
        Arena,
        Campaign,
        Blitz,
    }

    [Theory]
    [InlineData(Road.Arena)]
    [InlineData(Road.Campaign)]
    [InlineData(Road.Blitz)]
    public void The_days_stand_at_zero_until_the_loading_screen_has_lifted_and_run_after(Road road)
    {
        Arrive(screens: Screens(road));
        var press = WalkToTheLastButton(road);
        var before = StageManager.Instance()?.Stage;
        Player.Click(press);
        Player.WaitUntil(() => LoadingScreen.Instance is { LoadingIsActive: true }, 30);

        // Each frame under the screen, as it draws, fading out included.
        var covered = new List<(int Day, string Shown, float Alpha)>();
        Player.WaitUntil(
            () =>
            {
                if (LoadingScreen.Instance is not { LoadingIsActive: true } loading)
                {
                    return true;
                }

                if (StageManager.Instance()?.Stage is { } stage && stage != before)
                {
                    var shown = StageManager.Instance()!.StageHud?.DaysPanel?.DaysText.Text ?? "";
                    covered.Add((stage.TimeInDays, shown, loading.Node.Get<CanvasGroup>()!.Alpha));
                }

                return false;
            },
            60);

        Assert.NotEmpty(covered);
        var unseen = covered.FindIndex(frame => frame.Day > 0);
        Assert.True(unseen < 0, $"Under the loading screen the battle reached day {covered.Max(frame => frame.Day)}, with the screen at {covered[Math.Max(unseen, 0)].Alpha:0.00}.");
        // The read-out is written from the battle's first frame on, and as the screen fades it reads day 0.
        Assert.All(covered.Skip(1), frame => Assert.Equal(Texts.Get(DaysPanel.DaysKey) + "0", frame.Shown));

        // Once it has lifted, the battle runs on by itself, its turns as well.
        WaitPastDialogs(() => Stage is { IsRunning: true, TimeInDays: > 1 } && Stage.StageTurnManager.IsRunning, 30);
    }

    private static Func<Node>[] Screens(Road road) => road switch
    {
        Road.Arena => [ArenaScreen.Create, ArenaOpponentSelectScreen.Create, ArenaOffenseSquadScreen.Create, ShopScreen.Create, VazavuvScreen.Create],
        Road.Campaign => [CampaignListScreen.Create, CampaignScreen.Create, CampaignSquadSelectorScreen.Create, ShopScreen.Create, VazavuvScreen.Create],
        _ => [BlitzScreen.Create, BlitzOpponentSelectScreen.Create, BlitzSquadScreen.Create, ShopScreen.Create],
    };

    // From the hub to the button that starts the battle, by clicks; returns that button's name.
    private string WalkToTheLastButton(Road road)
    {
        switch (road)
        {
            case Road.Arena:
                Player.Click("ArenaButton");
                Player.WaitUntil(() => Manager.CurrentScreen == ScreenName.Arena && Player.CanClick("StartButton"));
                Player.Click("StartButton");
                Player.WaitUntil(() => Manager.CurrentScreen == ScreenName.ArenaOpponentSelect && Player.CanClick("ArenaOpponent0/Button"));
                Player.Click("ArenaOpponent0/Button");
                Player.WaitUntil(() => Manager.CurrentScreen == ScreenName.ArenaOffenseSquad && Player.CanClick("ArenaOffenseSquadScreenReadyButton"));
                return "ArenaOffenseSquadScreenReadyButton";
            case Road.Campaign:
                Player.Click("CampaignButton");
                Player.WaitUntil(() => Manager.CurrentScreen == ScreenName.CampaignList);
                Player.Click("Campaign1/Caption/Go");
                Player.WaitUntil(() => CampaignScreen.Instance?.CurrentMission is not null && Player.CanClick("FightButton"));
                Player.Click("FightButton");
                WaitPastDialogs(() => Manager.CurrentScreen == ScreenName.CampaignSquadSelector && Player.CanClick("CampaignSquadSelectorReadyButton"), 30);
                return "CampaignSquadSelectorReadyButton";
            default:
                Player.Click("BlitzButton");
                Player.WaitUntil(() => Manager.CurrentScreen == ScreenName.Blitz && BlitzScreen.Instance!.AllBlitzList.Count > 0);
                var card = BlitzScreen.Instance!.AllBlitzList.First(card => card.CurrentBlitzData!.EventData?.State is { IsLive: true });
                Player.WaitUntil(() => Player.CanClick(card.Button.Node));
                Player.Click(card.Button.Node);
                Player.WaitUntil(() => Manager.CurrentScreen == ScreenName.BlitzOpponentSelect && Player.CanClick("BlitzBattleButton"), 60);
                return "BlitzBattleButton";
        }
    }
}
