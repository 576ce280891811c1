/*
 * Plays through the achievement screen as a player would: it opens the screen by its button,
 * claims rewards and follows the Go buttons. StartSocial first shapes the player's record, so that
 * a test knows which tiers are claimable. The claim test holds back the server's replies to look
 * at the time between click and answer, then releases them and compares gems, claims and list with
 * the record, and last with the server.
 */
using Curavo.Game.Home.Achievements;

namespace Curavo.Game.Tests.Home;

public sealed class AchievementScreenTests : SocialFixture
{
    /// <summary>
    /// Items without data are skipped. Single fails if a tier is listed twice or not at all, so
    /// each lookup also checks that.
    /// </summary>
    private static AchievementListItem Row(AchievementType type, int tier) =>
        AchievementScreen.Instance!.AllAchievementItems.Single(item => item.AchievementData is { } row && row.AchievementType == type && row.Tier == tier);

    [Fact]
    public void A_claim_books_the_tier_that_was_clicked_once_lets_no_second_claim_start_meanwhile_and_the_server_agrees()
    {
        // With the claims cleared, every tier that the player has reached is open to be claimed
        // again.
        StartSocial(30, (record, _) => record.AchievementDataState.Achievements.Clear(), ScreenName.Vazavuv);
        Player.Click("AchievementsButton");
        Assert.Equal(ScreenName.Achievement, Manager.CurrentScreen);
        Player.Wait(1.5f);

        // Every reached tier is listed, complete ones first and lower tiers first among them.
        var rows = AchievementScreen.Instance!.AllAchievementItems.Select(item => item.AchievementData!).ToList();
        // The sort is stable: rows with equal completion and tier keep the order the screen gave
        // them, so the order among such ties is left free.
        Assert.Equal([.. rows.OrderByDescending(row => row._Completion).ThenBy(row => row.Tier)], rows);
        var first = Row(AchievementType.Hospital_Level, 1);
        var second = Row(AchievementType.Hospital_Level, 2);
        // The counter shows the true 30 of 5, while the percentage and the bar stop at 100.
        Assert.Equal(("100%", "30/5", 100f), (first.ProgressBarLeftText.Text, first.ProgressBarRightext.Text, first.ProgressBar.CurrentValue));
        Assert.Equal(Texts.Get("Homescreen.DailyObjectives.ClaimButton"), first.ClaimButton.ButtonText!.Text);

        var gems = Amount("Gems");
        // While replies are held the first claim stays open, which is the moment when a second
        // click could book a second reward.
        HoldReplies();
        Player.Click(first.ClaimButton.Node);
        Assert.False(Player.CanClick(first.ClaimButton.Node));
        Player.Click(second.ClaimButton.Node);
        ReleaseReplies();

        // Only the 20 gems of tier 1 have come in. Had the click on tier 2 counted, its 40 would
        // be here as well.
        Assert.Equal(gems + 20, Amount("Gems"));
        Assert.True(Record.AchievementDataState.IsClaimed(AchievementType.Hospital_Level, 1));
        Assert.False(Record.AchievementDataState.IsClaimed(AchievementType.Hospital_Level, 2));
        Assert.DoesNotContain(AchievementScreen.Instance.AllAchievementItems, item => item.AchievementData is { AchievementType: AchievementType.Hospital_Level, Tier: 1 });

        // The rebuilt list sets its bars at once.
        Assert.Equal(100f, Row(AchievementType.Hospital_Level, 2).ProgressBar.CurrentValue);
        // The same button that was ignored before works now that the first claim is answered; 20 +
        // 40 gives the 60 below.
        Player.Click(Row(AchievementType.Hospital_Level, 2).ClaimButton.Node);
        Player.WaitUntil(() => Record.AchievementDataState.IsClaimed(AchievementType.Hospital_Level, 2));
        Assert.Equal(gems + 60, Amount("Gems"));
        AssertServerAgrees();
    }

    [Fact]
    public void Go_leads_to_the_doctors_for_a_collection_and_nowhere_for_spent_gold()
    {
        // With no gold spent the goal is not reached, so its button offers Go and not Claim.
        StartSocial(30, (record, _) => record.Consumables.soft_currency_spent = 0, ScreenName.Vazavuv);
        Player.Click("AchievementsButton");
        var spending = AchievementScreen.Instance!.AllAchievementItems.First(item => item.AchievementData!.AchievementType == AchievementType.Spend_Cash);
        Assert.Equal(Texts.Get("Homescreen.DailyObjectives.GoButton"), spending.ClaimButton.ButtonText!.Text);

        // Spending gold has no screen of its own to lead to, so the click must leave the player
        // here.
        Player.Click(spending.ClaimButton.Node);
        Assert.Equal(ScreenName.Achievement, Manager.CurrentScreen);

        var promotions = AchievementScreen.Instance.AllAchievementItems.First(item => item.AchievementData!.AchievementType == AchievementType.Rank_Up_Vazavuv);
        Player.Click(promotions.ClaimButton.Node);
        Assert.Equal(ScreenName.Vazavuv, Manager.CurrentScreen);
    }
}
