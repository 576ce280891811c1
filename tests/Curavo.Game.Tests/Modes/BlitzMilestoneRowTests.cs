/*
 * Fills one milestone row three times in a row, as a pooled list would, and checks that button,
 * claimed text and progress follow only the latest fill.
 */
using Curavo.Game.Modes.Blitz;

namespace Curavo.Game.Tests.Modes;

public sealed class BlitzMilestoneRowTests : ScreenFixture
{
    [Fact]
    public void A_pooled_row_refilled_for_another_state_keeps_nothing_of_its_last_fill()
    {
        Screen.AddChild(BlitzMilestoneListItem.Create(1200, out var row));
        var milestone = new BlitzMilestoneData { Milestone = 1, Threshold = 200 };
        var claimed = new BlitzEventState("B1") { CurrentScore = 300 };
        // The row is filled as claimed first, so the next fill has a hidden button and a visible
        // text to undo.
        claimed.GetMilestonesClaimed().Add(1);

        row.UpdateInfo(milestone, claimed, () => { });
        Assert.Equal((false, true), (row.ClaimButton.Node.Active, row.ClaimedText.Node.Active));

        // Reached but not claimed: the button is back, enabled, and the claimed text gone.
        row.UpdateInfo(milestone, new BlitzEventState("B1") { CurrentScore = 300 }, () => { });
        Assert.Equal((true, true, false), (row.ClaimButton.Node.Active, row.ClaimButton.IsEnabled, row.ClaimedText.Node.Active));
        // A score of 300 is capped at the threshold of 200, in the percentage and in the points.
        Assert.Equal(("100%", "200/200"), (row.ProgressBarLeftText.Text, row.ProgressBarRightext.Text));

        // Not reached: shown, but not to be pressed.
        row.UpdateInfo(new BlitzMilestoneData { Milestone = 2, Threshold = 2000 }, new BlitzEventState("B1") { CurrentScore = 1999 }, () => { });
        Assert.Equal((true, false, false), (row.ClaimButton.Node.Active, row.ClaimButton.IsEnabled, row.ClaimedText.Node.Active));
        // 1,999 of 2,000 is 99.95 percent and is cut to 99, so an unreached milestone does not
        // read as full.
        Assert.Equal(("99%", "1,999/2,000"), (row.ProgressBarLeftText.Text, row.ProgressBarRightext.Text));
    }
}
