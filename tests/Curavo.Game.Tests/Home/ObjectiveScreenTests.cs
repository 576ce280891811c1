/*
 * Plays the daily objectives screen from the hub and compares the player's record with the
 * server's after claims. Each test first shapes the record in the callback of StartSocial, then
 * opens the screen and works through ClaimButton. That one button either claims the selected
 * objective or leads to where it is done, and its text tells which. Amounts of gold or gems are
 * read before a claim, so that the difference shows what was paid and how often.
 */
using Curavo.Game.Home.Objectives;

namespace Curavo.Game.Tests.Home;

public sealed class ObjectiveScreenTests : SocialFixture
{
    /// <summary>
    /// Sets the progress and clears the claimed mark together, since a finished objective can only
    /// be claimed while it is unclaimed. The tests call it after CreateDefaultVariableCostValues,
    /// so that the counts given here are the last ones written.
    /// </summary>
    private static void Count(MetaDataState record, DailyObjectiveType type, int count)
    {
        var item = record.ObjectiveState.GetObjectiveDataItem(type);
        (item.Count, item.Claimed) = (count, false);
    }

    [Fact]
    public void A_claim_pays_the_objective_that_was_clicked_once_whatever_is_clicked_before_the_reply_and_the_server_agrees()
    {
        StartSocial(10, (record, _) =>
        {
            record.ObjectiveState.CreateDefaultVariableCostValues(reset: true);
            // Eight missions and two kits finish their objectives, while two deaths leave
            // DeathCampaign open, which its row shows below as 2/3.
            Count(record, DailyObjectiveType.CampaignMissions, 8);
            Count(record, DailyObjectiveType.OpenKits, 2);
            Count(record, DailyObjectiveType.DeathCampaign, 2);
        });
        Player.Click("DailyObjectiveButton");
        Assert.Equal(ScreenName.Objective, Manager.CurrentScreen);
        var screen = ObjectiveScreen.Instance!;

        // The two that can be claimed come first, in table order; the first is selected.
        var listed = screen.ContentList.Items.Cast<ObjectiveListItem>().Select(item => item.DailyObjectiveData!.ObjectiveType).ToList();
        Assert.Equal([DailyObjectiveType.CampaignMissions, DailyObjectiveType.OpenKits], listed[..2]);
        Assert.Equal(DailyObjectiveType.CampaignMissions, screen.CurrentObjective!.DailyObjectiveData!.ObjectiveType);
        Assert.Equal(Texts.Get("Homescreen.DailyObjectives.ClaimButton"), Player.TextOf("ClaimButton"));
        Assert.True(screen.CurrentObjective.ImageCompleted.IsActiveInTree);
        Player.Wait(0.2f);
        Assert.True(screen.RefreshIn.IsActiveInTree);
        // The time left depends on when the test runs, so only the form of the text is checked.
        Assert.Matches(@"^\d+h \d+m$", screen.RefreshInText.Text);
        var campaignRow = screen.ContentList.Items.Cast<ObjectiveListItem>().Single(item => item.DailyObjectiveData!.ObjectiveType == DailyObjectiveType.DeathCampaign);
        Assert.Equal("2/3", campaignRow.CountText.Text);

        var gold = Amount("Gold");
        // Holding the replies keeps the first claim unanswered while the player selects another
        // row. The reply must then be booked to CampaignMissions and not to the row selected by
        // that time.
        HoldReplies();
        Player.Click("ClaimButton");
        Assert.False(Player.CanClick("ClaimButton"));
        // Row 1 is OpenKits, which can be claimed too, but the button has to stay disabled as long
        // as the first claim is pending.
        Player.Click(screen.ContentList.Items[1].Node);
        Assert.False(screen.ClaimButton.IsEnabled);
        ReleaseReplies();

        // CampaignMissions pays 1500 and OpenKits another 500, so the total rises to 2000 above
        // the start only after the second claim.
        Assert.Equal(gold + 1500, Amount("Gold"));
        Assert.True(Record.ObjectiveState.GetObjectiveDataItem(DailyObjectiveType.CampaignMissions).Claimed);
        Assert.False(Record.ObjectiveState.GetObjectiveDataItem(DailyObjectiveType.OpenKits).Claimed);
        // Each claimed objective counts towards CompleteAllObjectives, and one has been claimed so
        // far.
        Assert.Equal(1, Record.ObjectiveState.GetObjectiveDataItem(DailyObjectiveType.CompleteAllObjectives).Count);
        Assert.Equal(DailyObjectiveType.OpenKits, screen.CurrentObjective!.DailyObjectiveData!.ObjectiveType);

        Player.Click("ClaimButton");
        Player.WaitUntil(() => Record.ObjectiveState.GetObjectiveDataItem(DailyObjectiveType.OpenKits).Claimed);
        Assert.Equal(gold + 2000, Amount("Gold"));
        // Nothing claimable is left, so the button now offers to go to the selected objective.
        Assert.Equal(Texts.Get("Homescreen.DailyObjectives.GoButton"), Player.TextOf("ClaimButton"));
        AssertServerAgrees();

        Player.Click("TopNavBackButton");
        Assert.Equal(ScreenName.Main, Manager.CurrentScreen);
    }

    [Fact]
    public void A_double_click_on_claim_claims_once_and_does_not_go_where_the_next_objective_leads()
    {
        // The three extra screens give a stray second click somewhere to go. Without them the
        // navigation could be refused and the test would pass for the wrong reason.
        StartSocial(10, (record, _) =>
        {
            record.ObjectiveState.CreateDefaultVariableCostValues(reset: true);
            Count(record, DailyObjectiveType.CampaignMissions, 8);
        }, ScreenName.Vazavuv, ScreenName.CampaignList, ScreenName.Shop);
        Player.Click("DailyObjectiveButton");
        var gold = Amount("Gold");

        // The first click claims, after which the same button belongs to an unfinished objective
        // and would navigate. The second click must do neither.
        Player.DoubleClick("ClaimButton");
        // Leaves time for a second payment or a wrong change of screen to show before the checks.
        Player.Wait(1);

        Assert.Equal(Texts.Get("Homescreen.DailyObjectives.GoButton"), Player.TextOf("ClaimButton"));
        Assert.Equal((ScreenName.Objective, gold + 1500), (Manager.CurrentScreen, Amount("Gold")));
        AssertServerAgrees();
    }

    [Fact]
    public void The_go_button_of_an_unfinished_objective_opens_the_screen_where_it_is_done()
    {
        // The record is only reset and no progress is set, so TrainCharacter is unfinished and its
        // button has to be the one that goes.
        StartSocial(10, (record, _) => record.ObjectiveState.CreateDefaultVariableCostValues(reset: true), ScreenName.Vazavuv);
        Player.Click("DailyObjectiveButton");
        var screen = ObjectiveScreen.Instance!;
        var training = screen.ContentList.Items.Cast<ObjectiveListItem>().Single(item => item.DailyObjectiveData!.ObjectiveType == DailyObjectiveType.TrainCharacter);

        Player.Click(training.Node);
        Assert.Equal(Texts.Get("Homescreen.DailyObjectives.GoButton"), Player.TextOf("ClaimButton"));
        Player.Click("ClaimButton");
        Assert.Equal(ScreenName.Vazavuv, Manager.CurrentScreen);
        // Going to the screen is no claim, so the objective stays unclaimed.
        Assert.False(Record.ObjectiveState.GetObjectiveDataItem(DailyObjectiveType.TrainCharacter).Claimed);
    }

    [Fact]
    public void Watching_the_ad_of_the_ad_objective_brings_its_button_back_as_a_claim_that_the_server_pays()
    {
        StartSocial(10, (record, _) =>
        {
            record.ObjectiveState.CreateDefaultVariableCostValues(reset: true);
            // Marks all but WatchAd as claimed. It is therefore the one selected on opening, and
            // the list is empty once it has been claimed.
            record.ObjectiveState.AllObjectiveStateItem.ForEach(item => item.Claimed = item.Id != DailyObjectiveType.WatchAd);
        });
        Player.Click("DailyObjectiveButton");
        var screen = ObjectiveScreen.Instance!;
        Assert.Equal(DailyObjectiveType.WatchAd, screen.CurrentObjective!.DailyObjectiveData!.ObjectiveType);

        Player.Click("ClaimButton");
        // The button stays disabled while the ad runs and comes back as a claim after the player
        // has collected.
        Assert.False(screen.ClaimButton.IsEnabled);
        Player.WaitUntil(() => Player.CanClick("Collect"));
        Player.Click("Collect");
        Player.WaitUntil(() => screen.ClaimButton.IsEnabled);
        Assert.Equal(Texts.Get("Homescreen.DailyObjectives.ClaimButton"), Player.TextOf("ClaimButton"));

        var gems = Amount("Gems");
        Player.Click("ClaimButton");
        Player.WaitUntil(() => Record.ObjectiveState.GetObjectiveDataItem(DailyObjectiveType.WatchAd).Claimed);
        Assert.Equal(gems + 10, Amount("Gems"));
        Assert.True(screen.Empty.Active);
        AssertServerAgrees();
    }
}
