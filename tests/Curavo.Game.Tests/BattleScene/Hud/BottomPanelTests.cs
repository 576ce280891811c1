/*
 * Checks the bottom panel's vita points, day count and upgrade flash through the methods that set
 * them. Panel() gives each test its own panel on the fixture's screen, and Player.Wait lets play
 * time pass so that floating texts can appear, fade or give way to one another.
 */
namespace Curavo.Game.Tests.BattleScene.Hud;

public sealed class BottomPanelTests : ScreenFixture
{
    [Theory]
    [InlineData(10, 7, "-3")]
    [InlineData(7, 10, "+3")]
    public void A_change_of_vita_points_floats_its_difference_with_its_sign(int from, int to, string floated)
    {
        var panel = Panel();
        panel.SetVitaPoints(from);
        // The starting value can float a difference of its own, so this lets it run out before the
        // change under test.
        Player.Wait(3);

        Assert.True(panel.SetVitaPoints(to));

        Assert.Equal(to.ToString(System.Globalization.CultureInfo.InvariantCulture), panel.VitaPoints.Text);
        Assert.Equal(floated, panel.CurrentVitaPointsUpdateText!.Text);
        Player.Wait(0.5f);
        Assert.Equal(1, panel.CurrentVitaPointsUpdateText.Color.A, 2);
    }

    [Fact]
    public void The_first_zero_shows_without_a_float_and_a_second_change_soon_after_takes_the_first_ones_place()
    {
        var panel = Panel();
        Assert.False(panel.SetVitaPoints(0));
        Assert.Null(panel.CurrentVitaPointsUpdateText);

        panel.SetVitaPoints(5);
        var first = panel.CurrentVitaPointsUpdateText!;
        Player.Wait(1);
        panel.SetVitaPoints(9);

        // The panel may reuse the first text or make another; this fails only if a separate first
        // text is still active.
        Assert.False(first.Node.Active && first != panel.CurrentVitaPointsUpdateText);
        Assert.Equal("+4", panel.CurrentVitaPointsUpdateText!.Text);
        Player.Wait(3);
        Assert.False(panel.CurrentVitaPointsUpdateText.Node.Active);
    }

    [Fact]
    public void Day_zero_shows_the_start_date_and_later_days_count_on_from_it()
    {
        var panel = Panel();
        // The date is close to a month's end on purpose: three days on from 30 March is 2 April,
        // so the count must carry into the next month.
        var start = new DateTime(2026, 3, 30);

        panel.SetDays(0, start);
        Assert.Equal(("0", Utils.FormatDate(start)), (panel.Days.Text, panel.Date.Text));
        panel.SetDays(3, start);
        Assert.Equal(("3", Utils.FormatDate(new DateTime(2026, 4, 2))), (panel.Days.Text, panel.Date.Text));
    }

    [Fact]
    public void An_upgrade_flashes_the_button_in_the_upgrade_colour_until_it_is_reset()
    {
        var panel = Panel();
        var before = panel.UpgradeIcon.Color;

        panel.NotifyVitaResourceUpgrade();
        Assert.True(panel.UpgradeButton.IsFlashing);
        Assert.Equal(panel.UpgradeColor, panel.UpgradeText.Color);

        panel.ResetVitaResourceUpgrade();
        Assert.False(panel.UpgradeButton.IsFlashing);
        Assert.Equal(before, panel.UpgradeIcon.Color);
    }

    private BottomPanel Panel()
    {
        var panel = BottomPanel.Create();
        Screen.AddChild(panel.Node);
        Player.Wait(0.1f);
        return panel;
    }
}
