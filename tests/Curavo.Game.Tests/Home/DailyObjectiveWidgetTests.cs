/*
 * Checks the daily objective strip on the hub, the badge for objectives waiting to be claimed, and
 * the rank row that lists rewards. The objective tests shape the account's record before the game
 * starts, then read the widget from MainScreen; one also changes the live record and calls
 * UpdateInfo itself. The rank row needs no such record and is built by hand under the hub's node.
 */
using Curavo.Game.Home;
using Curavo.Game.Home.Objectives;

namespace Curavo.Game.Tests.Home;

public sealed class DailyObjectiveWidgetTests : SocialFixture
{
    [Fact]
    public void The_hub_shows_the_first_unfinished_objective_and_flashes_only_when_the_objective_changes()
    {
        StartSocial(10, (record, _) =>
        {
            // The counters are reset first, so the counts checked below come from the
            // registrations that follow and nothing else.
            record.ObjectiveState.CreateDefaultVariableCostValues(reset: true);
            record.ObjectiveState.RegisterObjective(DailyObjectiveType.CampaignMissions, 8);
            record.ObjectiveState.RegisterObjective(DailyObjectiveType.DeathCampaign, 1);
        });
        var widget = MainScreen.Instance!.CampaignDailyObjectiveWidget;
        Assert.True(widget.Node.IsActiveInTree);
        Assert.False(MainScreen.Instance.DailyObjectiveCaption.Active);
        Assert.Equal(Texts.Get("Homescreen.DailyObjectives.DeathCampaign.Desc"), widget.ObjectiveText.Text);
        Assert.Equal("1/3", widget.CountText.Text);

        // With the same objective still on show, an update must leave the strip fully opaque.
        widget.UpdateInfo(0);
        Assert.Equal(1, widget.CanvasGroup.Alpha);

        // Two more bring the count from 1/3 to 3/3, so the strip moves on to TrainCharacter: it
        // drops to alpha 0 at once and is back at 1 within a second.
        Record.ObjectiveState.RegisterObjective(DailyObjectiveType.DeathCampaign, 2);
        widget.UpdateInfo(0);
        Assert.Equal(0, widget.CanvasGroup.Alpha);
        Assert.Equal(DailyObjectiveType.TrainCharacter, widget.currentObj);
        Player.Wait(1);
        Assert.Equal(1, widget.CanvasGroup.Alpha);
    }

    [Fact]
    public void An_objective_ready_to_claim_is_counted_on_the_objectives_tile_and_not_on_the_strip_of_another_objective()
    {
        StartSocial(10, (record, _) =>
        {
            record.ObjectiveState.CreateDefaultVariableCostValues(reset: true);
            record.ObjectiveState.RegisterObjective(DailyObjectiveType.TrainCharacter, 1);
        });

        // The strip goes on naming the campaign's missions, so the count of what waits for a claim is the tile's.
        Assert.Equal(DailyObjectiveType.CampaignMissions, MainScreen.Instance!.CampaignDailyObjectiveWidget.currentObj);
        Assert.False(Player.Sees("DailyObjectiveButton/Badge"));
        Assert.Equal("1", Player.TextOf("ObjectivesButton/Badge"));
        Player.Click("ObjectivesButton");
        Assert.Equal(ScreenName.Objective, Manager.CurrentScreen);
    }

    [Fact]
    public void After_ten_days_of_play_the_widget_steps_aside_for_the_strips_own_caption()
    {
        StartSocial(10, (record, _) =>
        {
            // Each day needs its own date as a key. The dates all lie in January, so
            // LoginDaysShown may not go above 31.
            for (var day = 1; day <= TrackedObjective.LoginDaysShown; day++)
                record.LoginCalendar.TryAdd(new DateTime(2020, 1, day, 0, 0, 0, DateTimeKind.Utc), true);
        });

        Assert.False(MainScreen.Instance!.CampaignDailyObjectiveWidget.Node.Active);
        Assert.True(Player.Sees("DailyObjectiveButton/Caption/Title"));
    }

    [Fact]
    public void A_rank_row_shows_its_range_its_rewards_and_the_highlight_of_the_players_own_range()
    {
        StartSocial(10);
        var node = GenericRankItem.Create(900, out var row);
        node.SetParent(MainScreen.Instance!.Node);
        var gold = Consumable.Named("Gold", DataLayer.Instance);

        // Two rewards of the same consumable stay two entries and are not summed to 1,000.
        row.UpdateInfo(1001, 5000, [RewardDataItem.Of(gold, 300), RewardDataItem.Of(gold, 700)], selected: true);
        Player.Wait(0.2f);
        Assert.Equal(("1,001 - 5,000", true, 2), (row.RankRangeText.Text, row.PanelSelected.Active, row.allRewardListItem.Count));

        // The same row is filled again: the range 0 to 1 reads as the single rank "1", and the two
        // earlier rewards must be gone, leaving 900 alone.
        row.UpdateInfo(0, 1, [RewardDataItem.Of(gold, 900)], selected: false);
        Player.Wait(0.2f);
        Assert.Equal(("1", false), (row.RankRangeText.Text, row.PanelSelected.Active));
        Assert.Equal(["900"], row.allRewardListItem.Select(item => item.ButtonText!.Text));
    }
}
