/*
 * Checks that a lesson's closing line keeps the victory panel's rewards out of reach: with both on
 * screen, a click on a reward must dismiss the line and open no reward message, and the lesson
 * must then still lead home.
 */
namespace Curavo.Game.Tests.Tutorials;

public sealed class LessonLockTests : LaterBattleFixture
{
    private const string ClosingLine = "Styx text 9";

    [Fact]
    public void While_the_closing_line_is_up_the_rewards_of_the_victory_panel_take_no_click_and_a_click_there_reads_the_line()
    {
        StartAfter(["S1", "HS1", "HS1-1", "HS1-2"], "EggheadGregg");
        var tutor = new TutorialPlayer(Player, 0);
        List<Node> rewards = [];
        // The condition also fills the list, and waits while it is empty, because Assert.All below
        // would pass on no rewards.
        tutor.PlayUntil(
            () => TutorialManager.Instance is { CurrentTutorialStep.StepId: ClosingLine, DialogPanel.IsDialogOpen: true }
                && (rewards = Rewards()).Count > 0,
            StepPatience);
        // Kept because the driver's current step may change once the line is dismissed.
        var line = TutorialManager.Instance!.CurrentTutorialStep!;
        Player.Wait(1);

        Assert.All(rewards, reward => Assert.False(Player.CanClick(reward), reward.Path));
        Player.ClickAt(rewards[0].CanvasRect.Center);
        Player.WaitUntil(() => line.Dismissed, 10);
        Assert.DoesNotContain(MessageManager.Instance.CurrentMessages, message => message.MessageId == "Reward");
        tutor.PlayUntil(AtHome, StepPatience);
    }

    private static List<Node> Rewards() =>
        Battle?.EndMessage?.MessagePanel?.Node is { IsActiveInTree: true } panel
            ? [.. panel.GetInChildren<EndStagePanel>()?.AllRewardListItem.Select(item => item.Node) ?? []]
            : [];
}
