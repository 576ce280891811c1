/*
 * Checks when RatePanelRule.MustShow asks the player to rate the game. Each row builds fresh game
 * data from the number of earlier prompts, the hours since the last one, the player's answer and
 * the score of the deciding stage. The rule is then asked twice with the same data, outside and
 * inside a tutorial.
 */
using Curavo.Game.Home;

namespace Curavo.Game.Tests.Home;

public sealed class RatePanelRuleTests
{
    private static readonly DateTime Now = new(2026, 3, 10, 12, 0, 0, DateTimeKind.Utc);

    /// <summary>
    /// The wait grows with each prompt: 24 hours are enough after the first and 23.9 are not, 47
    /// are too few after the second, and 72 are enough after the third. After the fourth even 500
    /// hours bring no other.
    /// </summary>
    public static TheoryData<string, int, double, bool, bool, StageScore?, bool> Cases => new()
    {
        { "the first eligible hub", 0, 0, false, false, StageScore.Star_1, true },
        { "the first hub of the process", 0, 0, true, false, StageScore.Star_3, false },
        { "the player has answered", 0, 0, false, true, StageScore.Star_3, false },
        { "the stage was not won with a star", 0, 0, false, false, StageScore.Failed, false },
        { "the stage was never played", 0, 0, false, false, null, false },
        { "a day after the first prompt", 1, 24, false, false, StageScore.Star_1, true },
        { "less than a day after the first", 1, 23.9, false, false, StageScore.Star_1, false },
        { "less than two days after the second", 2, 47, false, false, StageScore.Star_1, false },
        { "three days after the third", 3, 72, false, false, StageScore.Star_1, true },
        { "after the fourth prompt", 4, 500, false, false, StageScore.Star_1, false },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_rating_prompt_waits_for_a_won_stage_and_comes_four_times_at_growing_intervals(
        string situation, int shown, double hoursSince, bool firstHub, bool answered, StageScore? score, bool expected)
    {
        var data = new GameData { RatePanel_ShowCount = shown, RatePanel_LastTimeShown = Now.AddHours(-hoursSince), RatePanel_UserRatedApp = answered };
        if (score is { } stars)
        {
            // Three stars on this stage must not replace a win on StageToWin: the row with Failed
            // has both entries and expects no prompt.
            data.CampaignDataState.StageHistory.Add(new StageHistory { StageId = "1.1.2", Score = StageScore.Star_3 });
            data.CampaignDataState.StageHistory.Add(new StageHistory { StageId = RatePanelRule.StageToWin, Score = stars });
        }

        Assert.True(expected == RatePanelRule.MustShow(data, firstHub, inTutorial: false, Now), situation);
        // A tutorial holds the prompt back even in the rows that otherwise expect it.
        Assert.False(RatePanelRule.MustShow(data, firstHub, inTutorial: true, Now), situation);
    }
}
