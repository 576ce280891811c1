/*
 * Gives up a lesson's battle while its first line is still open, and checks that the closing lines
 * come all the same and the player gets home with the lesson recorded.
 */
namespace Curavo.Game.Tests.Tutorials;

public sealed class EarlyEndTests : LaterBattleFixture
{
    /// <summary>
    /// Each row holds the flags already earned, the recruits, the lesson and its last line.
    /// </summary>
    public static TheoryData<string[], string[], string, string> Lessons => new()
    {
        { [], [], "S1", "Styx Text 10 - Finish" },
        { ["S1", "HS1", "HS1-1", "HS1-2"], ["EggheadGregg"], "S2", "Styx text 9" },
        { ["S1", "HS1", "HS1-1", "HS1-2", "S2", "HS2", "HS2-1"], ["EggheadGregg"], "S3", "Styx Text 5" },
    };

    [Theory]
    [MemberData(nameof(Lessons))]
    public void A_battle_that_ends_before_the_lesson_waits_for_its_end_still_brings_the_closing_lines_and_goes_home(
        string[] flags, string[] recruits, string id, string closing)
    {
        StartAfter(flags, recruits);
        var shown = new List<string>();
        Player.WaitUntil(() => TutorialManager.Instance?.CurrentTutorialStep is { IsActive: true }, 60);

        // As the settings' give-up does, while the lesson's first line is still open.
        var panelShown = false;
        // Attached before the battle is given up, so that the panel's event cannot be missed.
        Battle!.OnEndStagePanelShown += () => panelShown = true;
        Battle.QuitAsLost();
        Player.WaitUntil(() => panelShown, 30);
        // Seen stands first so that it runs on every check and keeps filling the list, also before
        // home is reached.
        new TutorialPlayer(Player, 0).PlayUntil(() => ThirdBattleTests.Seen(shown, id) && AtHome(), StepPatience);

        Assert.Equal(closing, shown[^1]);
        Assert.True(Done(id));
    }
}
