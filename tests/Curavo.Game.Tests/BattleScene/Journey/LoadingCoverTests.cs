/*
 * Walks from the hub to a battle by clicks, along each road a player can choose here, and checks
 * that the battle stands still while the loading screen covers it. The walk stops short of the
 * last button, so that the test can note the current stage, press the button and at once record
 * frames with CoveredBattle.Watch. Those frames are then judged for day, energy and blank
 * read-outs, and the battle must finally run on by itself.
 */
using Curavo.Game.Doctors.Roster;
using Curavo.Game.Home.Shop;
using Curavo.Game.Modes.Arena;
using Curavo.Game.Modes.Blitz;
using Curavo.Game.Modes.Campaign;

namespace Curavo.Game.Tests.BattleScene.Journey;

/// <summary>A battle started from the hub by clicks loses none of its days under the loading screen.</summary>
public sealed class LoadingCoverTests : JourneyFixture
{
    /// <summary>
    /// A road decides both which screens are registered and which clicks are made. One added here
    /// needs a case in Screens and in WalkToTheLastButton, as both treat an unlisted road as Blitz.
    /// </summary>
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
        // This is read before the click because Watch records only frames whose stage differs from
        // it.
        var before = StageManager.Instance()?.Stage;
        Player.Click(press);
        var frames = CoveredBattle.Watch(Player, before);

        var covered = frames.Where(frame => frame.Covered).ToList();
        // An empty list would pass the check on days without testing it, and Max, which is worked
        // out for the message even when the check passes, would throw.
        Assert.NotEmpty(covered);
        Assert.True(covered.All(frame => frame.Day == 0), $"Under the loading screen the battle reached day {covered.Max(frame => frame.Day)}.");
        // One distinct pair means that neither side's energy changed on any covered frame.
        Assert.Single(covered.Select(frame => frame.Energy).Distinct());
        // As the screen fades the read-out says day 0, and no read-out of the battle is blank, under it or after.
        Assert.All(covered, frame => Assert.Equal(Texts.Get(DaysPanel.DaysKey) + "0", frame.DaysShown));
        // Blank read-outs are looked for only while the cover is less than opaque, so at least one
        // frame of the fade must have been caught for the next check to reach under the screen.
        Assert.Contains(covered, frame => frame.InSight);
        Assert.DoesNotContain(frames, frame => frame.Blank.Length > 0);

        // Once it has lifted, the battle runs on by itself, its turns as well.
        WaitPastDialogs(() => Stage is { IsRunning: true, TimeInDays: > 1 } && Stage.StageTurnManager.IsRunning, 30);
    }

    /// <summary>
    /// These replace the plain campaign screen that Arrive registers by default, so that the walk
    /// meets the screens it clicks through.
    /// </summary>
    private static Func<Node>[] Screens(Road road) => road switch
    {
        Road.Arena => [ArenaScreen.Create, ArenaOpponentSelectScreen.Create, ArenaOffenseSquadScreen.Create, ShopScreen.Create, VazavuvScreen.Create],
        Road.Campaign => [CampaignListScreen.Create, CampaignScreen.Create, CampaignSquadSelectorScreen.Create, ShopScreen.Create, VazavuvScreen.Create],
        _ => [BlitzScreen.Create, BlitzOpponentSelectScreen.Create, BlitzSquadScreen.Create, ShopScreen.Create],
    };

    // From the hub to the button that starts the battle, by clicks; returns that button's name.
    private string WalkToTheLastButton(Road road)
    {
        // A wait comes before each click that follows a change of screen, since the next button
        // cannot be pressed until its screen is up.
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
                // Mission dialogs can hold the way here, so this wait clicks through them where a
                // plain one would time out.
                WaitPastDialogs(() => Manager.CurrentScreen == ScreenName.CampaignSquadSelector && Player.CanClick("CampaignSquadSelectorReadyButton"), 30);
                return "CampaignSquadSelectorReadyButton";
            default:
                Player.Click("BlitzButton");
                Player.WaitUntil(() => Manager.CurrentScreen == ScreenName.Blitz && BlitzScreen.Instance!.AllBlitzList.Count > 0);
                // The list is known to be filled by now, but not every card need be live; the
                // first live one is taken, and First throws if there is none.
                var card = BlitzScreen.Instance!.AllBlitzList.First(card => card.CurrentBlitzData!.EventData?.State is { IsLive: true });
                Player.WaitUntil(() => Player.CanClick(card.Button.Node));
                Player.Click(card.Button.Node);
                Player.WaitUntil(() => Manager.CurrentScreen == ScreenName.BlitzOpponentSelect && Player.CanClick("BlitzBattleButton"), 60);
                return "BlitzBattleButton";
        }
    }
}
