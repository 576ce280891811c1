/*
 * Checks in which stage each battle lesson would start. The game is started once per lesson, and
 * then StartsIn sets the stage options to one mode and mission after another and asks the lesson's
 * trigger, without any of those battles being played.
 */
using Curavo.Game.App;
using Curavo.Game.Tests.App.Startup;
using Curavo.Game.Tutorials.Battle;

namespace Curavo.Game.Tests.Tutorials;

public sealed class BattleLessonTriggerTests : ShellFixture
{
    public static TheoryData<string, int> Lessons => new()
    {
        { StageTutorial1.TutorialID, 1 },
        { StageTutorial2.TutorialID, 2 },
        { StageTutorial3.TutorialID, 3 },
        { StageTutorial114.TutorialID, 4 },
        { StageTutorial116.TutorialID, 6 },
    };

    [Theory]
    [MemberData(nameof(Lessons))]
    public void A_lesson_starts_in_its_campaign_mission_and_not_in_an_arena_or_blitz_battle_that_left_it_set(string id, int number)
    {
        StartGame();
        WaitForRoute(1);
        var meta = MetaManager.Instance!;
        var lesson = TutorialManager.Instance!.AllTutorials.Single(script => script.TutorialId == id);
        var campaign = meta.GetCampaignById(1)!;
        // Single throws unless exactly one mission of the first campaign's first chapter has the
        // number.
        Mission Numbered(int n) => meta.Missions.Single(m => m.MissionData is { CampaignId: 1, ChapterId: 1 } data && data.Number == n);

        bool StartsIn(GameModeBase? mode, Mission mission)
        {
            // The campaign stays set even for arena and blitz, as a battle begun from there may
            // leave it; only GameMode tells them apart.
            GameManager.Instance!.StageOptions = new UserStageOptions { GameMode = mode, CurrentCampaign = campaign, CurrentMission = mission };
            return lesson.CheckTrigger(TutorialTrigger.StartStage);
        }

        Assert.True(StartsIn(campaign, Numbered(number)));
        // The options still hold the matching mission from the line above, so the trigger alone
        // makes the difference.
        Assert.False(lesson.CheckTrigger(TutorialTrigger.StartHomescreen));
        Assert.False(StartsIn(campaign, Numbered(number == 6 ? 5 : number + 1)));
        Assert.False(StartsIn(ArenaInfo.Instance, Numbered(number)));
        Assert.False(StartsIn(BlitzManager.Instance, Numbered(number)));
    }
}
