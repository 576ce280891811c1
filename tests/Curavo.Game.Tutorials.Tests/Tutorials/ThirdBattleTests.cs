/*
 * Plays the third battle's lesson, S3, from a start where the second home lesson is done, once
 * straight through and once with enough points set to bring the forced purchase. Seen runs inside
 * the PlayUntil conditions and gathers the step ids in the order shown, which the tests then
 * compare with the expected script.
 */
using Curavo.Game.Tutorials.Battle;

namespace Curavo.Game.Tests.Tutorials;

public sealed class ThirdBattleTests : LaterBattleFixture
{
    private static readonly string[] AfterSecondHome = ["S1", "HS1", "HS1-1", "HS1-2", "S2", "HS2", "HS2-1"];

    [Theory]
    [InlineData(1, 0f)]
    [InlineData(2, 3f)]
    public void StaceyTwoScoops_answers_the_first_hit_the_guide_comments_and_the_player_wins(int seed, float pause)
    {
        ZKRandom.Seed(seed);
        StartAfter(AfterSecondHome, "EggheadGregg");
        var shown = new List<string>();
        var answered = false;
        Player.WaitUntil(() => Battle?.Stage is { Opponent.Squad.Members.Count: > 0 }, 60);
        Battle!.Stage!.AbilityTurns.OnAbilityPlayed += (member, _) => answered |= member.Doctor.DoctorId == "StaceyTwoScoops";

        // Seen stands first because it must run on each poll; it returns true in every case, so
        // AtHome alone decides when to stop.
        new TutorialPlayer(Player, pause).PlayUntil(() => Seen(shown, "S3") && AtHome(), StepPatience);

        // Steps whose ids start with "Force" are left out, so a forced purchase during play does
        // not upset the expected order of lines.
        Assert.Equal(["Styx Text 1", "Styx Text 2", "Styx Text 3", "Styx Text 4", "Styx Text 5"], shown.Where(id => !id.StartsWith("Force", StringComparison.Ordinal)));
        Assert.True(answered);
        Assert.True(Done("S3"));
    }

    [Fact]
    public void Points_at_the_threshold_when_the_second_line_closes_bring_the_forced_purchase_at_once_and_the_lesson_goes_on()
    {
        StartAfter(AfterSecondHome, "EggheadGregg");
        var shown = new List<string>();
        new TutorialPlayer(Player, 0).PlayUntil(() => Seen(shown, "S3") && shown.Contains("Styx Text 2"), StepPatience);

        // The battle stands while the line is open, so the points are still there when it closes.
        Battle!.Stage!.Squad.TotalReseachPoints = 55;
        // Goes on with the same list: "Styx Text 2" is its last entry, so the line still on show
        // is not noted twice.
        new TutorialPlayer(Player, 0).PlayUntil(() => Seen(shown, "S3") && AtHome(), StepPatience);

        // Skipping one entry passes over the line before "Styx Text 2"; the next four must follow
        // each other with nothing between.
        Assert.Equal(
            ["Styx Text 2", TutorialStageBase.ForceDialogId, TutorialStageBase.ForceDiseaseId, TutorialStageBase.ForceBuyId],
            shown.Skip(1).Take(4));
        Assert.Equal("Styx Text 5", shown[^1]);
        Assert.True(Done("S3"));
    }

    // Notes each step of the lesson that the driver shows, once, in the order shown; home, the next lesson takes over.
    internal static bool Seen(List<string> shown, string lesson)
    {
        // Only the last entry is compared, so polls that see A, A, B, A leave A, B, A.
        if (TutorialDriver.IsRunning(lesson) && TutorialManager.Instance?.CurrentTutorialStep is { IsActive: true, StepId: { } id }
            && (shown.Count == 0 || shown[^1] != id))
        {
            shown.Add(id);
        }

        return true;
    }
}
