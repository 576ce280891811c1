/*
 * Plays mission 1.1.5 from the hub and checks that its opening dialog holds the game days and the
 * battle clock until the last line is dismissed. Two tests start through OpenAtFirstLine; the
 * replay test hands the mission over itself, because it must tell a new stage from the one before.
 * Each test sees the battle released, then quits it as lost and goes home.
 */
using Curavo.Game.App.Loading;

namespace Curavo.Game.Tests.BattleScene.Journey;

public sealed class OpeningLinesTests : JourneyFixture
{
    // A person reads a line for seconds; the loading screen fades out meanwhile.
    private const float ReadingSeconds = 6;

    [Fact]
    public void A_mission_s_opening_lines_hold_its_battle_while_they_are_read_at_every_replay()
    {
        Arrive();
        var mission = MetaManager.Instance!.Missions.Single(mission => mission.MissionData.MissionId == "1.1.5");
        var lines = mission.MissionData.MissionDialogs.Count(line => line.Trigger == MissionDialogTrigger.MissionLoad);
        // With a single line the loop below could not show that dismissing one line keeps the
        // battle held for the next.
        Assert.True(lines > 1);

        for (var replay = 0; replay < 2; replay++)
        {
            // A replay may still see the stage of the battle before it, so the wait below asks for
            // a different stage as well as an open dialog.
            var before = StageManager.Instance()?.Stage;
            HandOver(mission);
            Manager.NavigationChanged(Manager.GetScreenByName(Manager.CurrentScreen), ScreenName.Load, 0.25f);
            Player.WaitUntil(() => StageManager.Instance()?.Stage is { } stage && stage != before
                && TutorialManager.Instance?.DialogPanel.IsDialogOpen == true, 60);

            // The lines pause the battle a moment after they open: it is held from then on.
            Player.Wait(0.2f);
            // Read once per replay, not once per line, so that even a small drift between lines
            // adds up and fails a later comparison.
            var (day, clock) = (Stage.TimeInDays, Battle.Clock.Time);
            for (var line = 0; line < lines; line++)
            {
                Player.Wait(ReadingSeconds);
                // The replay and line numbers are the same on both sides; they are there to show
                // in a failure which pass broke.
                Assert.Equal((replay, line, day, clock, false), (replay, line, Stage.TimeInDays, Battle.Clock.Time, Battle.StageIsOver));
                Player.WaitUntil(() => Player.CanClick("DialogPanel"));
                Player.Click("DialogPanel");
            }

            Player.WaitUntil(() => !TutorialDriver.Current.IsInDialog && LoadingScreen.Instance is not { LoadingIsActive: true });
            Player.WaitUntil(() => Battle.Clock.Time > clock + 1, 10);
            Battle.QuitAsLost();
            GoHome("Button1");
        }
    }

    [Fact]
    public void While_a_line_is_read_the_battle_s_own_buttons_take_their_clicks_and_the_band_alone_reads_it()
    {
        OpenAtFirstLine();
        // Kept before the clicks, because the current step may move on once this line is
        // dismissed.
        var line = TutorialManager.Instance!.CurrentTutorialStep!;

        Player.Click("Speed");
        Player.Wait(1);
        Assert.Equal((2, false), (Battle.FastForwardSpeed, line.Dismissed));

        Player.Click("DialogBand");
        Player.WaitUntil(() => line.Dismissed, 10);
        WaitPastDialogs(() => !TutorialDriver.Current.IsInDialog, 60);
        // The speed chosen under the held line must come into force once the dialogs are over.
        Player.WaitUntil(() => Time.Scale == 2, 10);
        Battle.QuitAsLost();
        GoHome("Button1");
    }

    [Fact]
    public void A_popup_opened_and_closed_while_a_line_is_read_leaves_the_battle_held_until_the_last_line()
    {
        OpenAtFirstLine();
        Player.Wait(0.2f);
        var (day, clock) = (Stage.TimeInDays, Battle.Clock.Time);

        Player.Click("Settings");
        Player.WaitUntil(() => Player.CanClick("SimplePopup/Card/Close"), 10);
        Player.Click("SimplePopup/Card/Close");
        Player.WaitUntil(() => !Player.Sees("SimplePopup"), 10);
        Player.Wait(ReadingSeconds);
        // IsInDialog is compared too, so that a still clock counts only while the line outlives
        // the popup.
        Assert.Equal((day, clock, true), (Stage.TimeInDays, Battle.Clock.Time, TutorialDriver.Current.IsInDialog));

        WaitPastDialogs(() => !TutorialDriver.Current.IsInDialog, 60);
        Player.WaitUntil(() => Battle.Clock.Time > clock + 1, 10);
        Battle.QuitAsLost();
        GoHome("Button1");
    }

    // Mission 1.1.5 opened from the hub, with its first line up and the loading screen gone.
    private void OpenAtFirstLine()
    {
        Arrive();
        HandOver(MetaManager.Instance!.Missions.Single(mission => mission.MissionData.MissionId == "1.1.5"));
        Manager.NavigationChanged(Manager.GetScreenByName(Manager.CurrentScreen), ScreenName.Load, 0.25f);
        Player.WaitUntil(() => TutorialManager.Instance?.DialogPanel.IsDialogOpen == true
            && LoadingScreen.Instance is not { LoadingIsActive: true } && Player.CanClick("DialogBand"), 60);
    }
}
