using Curavo.Game.Tests.Home;
using Curavo.Game.Tutorials.Battle;

namespace Curavo.Game.Tests.Tutorials;

public sealed class MissionMilestoneTests : HomeFixture
{
    [Theory]
    [InlineData(StageTutorial114.TutorialID, 4, true)]
    [InlineData(StageTutorial114.TutorialID, 4, false)]
    [InlineData(StageTutorial116.TutorialID, 6, true)]
    [InlineData(StageTutorial116.TutorialID, 6, false)]
    public void A_milestone_mission_is_recorded_only_when_won_and_only_the_fourth_ends_on_a_line_of_the_guide(string id, int number, bool won)
    {
        StartAt(10, (record, _) => record.SettingState.TutorialProgress.Remove(id),
            CampaignScreens);
        var battle = StartMission(number);
        Player.WaitUntil(() => TutorialManager.Instance?.Tutorial is { IsStarted: true }, 60);
        Assert.Equal(id, TutorialManager.Instance!.CurrentTutorial?.TutorialId);

        // Played as any battle: the guide, if there is one, stands by without a word until the end panel.
        Player.Wait(2);
        Assert.Null(TutorialManager.Instance.CurrentTutorialStep);
        var shown = new List<string>();
        battle.UserWon = won;
        battle.StageOver();
        Player.WaitUntil(() => ThirdBattleTests.Seen(shown, id) && battle.EndMessage is not null, 30);
        Player.Wait(1);
        ThirdBattleTests.Seen(shown, id);
        var spoken = id == StageTutorial114.TutorialID && won;
        if (spoken)
        {
            // The victory panel has no buttons: the guide's line ends the battle.
            new TutorialPlayer(Player, 0).PlayUntil(AtHome, 60);
        }
        else
        {
            // Continue: the only button of a victory, the second of a defeat.
            var next = won ? "Button0" : "Button1";
            Player.WaitUntil(() => Player.CanClick(next), 30);
            Player.Click(next);
            Player.WaitUntil(AtHome, 60);
        }

        Assert.Equal(spoken ? ["Styx Text 1"] : [], shown);
        Assert.Equal(won, Record.SettingState.GetTutorialProgress(id));
        Assert.False(TutorialDriver.Current.IsInTutorial && TutorialDriver.Current.CurrentTutorial?.TutorialId == id);
    }

    private static bool AtHome() => CuravoSceneManager.Instance?.CurrentScene?.SceneName == CuravoSceneManager.HomeSceneName;
}
