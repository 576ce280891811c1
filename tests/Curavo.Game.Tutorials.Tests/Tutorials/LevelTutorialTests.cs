/*
 * Claims levels 6, 7 and 8 in one running game and checks what each Continue leads to. Levels 6
 * and 8 must start their home lesson, which is played until its progress is recorded and must end
 * on the new mode's screen; level 7 must start none.
 */
using Curavo.Game.Modes.Events;
using Curavo.Game.Tests.Home;
using Curavo.Game.Tutorials.Home;

namespace Curavo.Game.Tests.Tutorials;

public sealed class LevelTutorialTests : HomeFixture
{
    [Fact]
    public void Claiming_levels_six_and_eight_each_leads_the_player_to_the_mode_that_opened_and_level_seven_starts_nothing()
    {
        StartAt(8, (record, _) =>
        {
            // With level 8 reached and 5 the last claimed, three claims are waiting, and removing
            // both progress entries leaves both lessons still to be played.
            record.LastPlayerLevelClaimed = 5;
            record.SettingState.TutorialProgress.Remove(HomescreenTutorialEvents.TutorialID);
            record.SettingState.TutorialProgress.Remove(HomescreenTutorialChallenges.TutorialID);
        }, [EventScreen.Create, EventItemScreen.Create, ChallengeScreen.Create, ChallengeItemScreen.Create]);
        var tutor = new TutorialPlayer(Player, 0.2f);
        var progress = Record.SettingState;

        foreach (var (level, id, screen) in new (int, string?, ScreenName)[]
                 {
                     (6, HomescreenTutorialEvents.TutorialID, ScreenName.Event),
                     (7, null, ScreenName.Main),
                     (8, HomescreenTutorialChallenges.TutorialID, ScreenName.Challenge),
                 })
        {
            // The claim is already on record while its Continue is waiting to be pressed.
            Player.WaitUntil(() => Player.CanClick("Continue") && Record.LastPlayerLevelClaimed == level);
            if (level == 8)
            {
                // Started away from the hub, the lesson brings the player back to it first.
                Manager.NavigationChanged(Manager.GetScreenByName(Manager.CurrentScreen), ScreenName.Event, 0);
            }

            Player.Click("Continue");
            if (id is null)
            {
                // Allows time for a lesson to start wrongly before checking that none did.
                Player.Wait(0.5f);
                Assert.False(TutorialDriver.Current.IsInTutorial);
                continue;
            }

            Player.WaitUntil(() => TutorialDriver.Current.IsInTutorial);
            Player.WaitUntil(() => Manager.CurrentScreen == ScreenName.Main);
            tutor.PlayUntil(() => progress.GetTutorialProgress(id) && !TutorialDriver.Current.IsInTutorial, 10);
            Assert.Equal(screen, Manager.CurrentScreen);
        }

        Assert.Empty(Warnings);
    }
}
