/*
 * Plays battle-screen widgets through simulated time and reads what a player would see: colours,
 * active nodes, emission and layout. The energy pip tests start from Pip(), call SetState, and
 * look either at once, to catch what the call itself does, or after Player.Wait, to see where the
 * animation ends. The arrow and gloss tests sample on both sides of a moment when something
 * changes. The arena test reads the panel's rectangles after a single Host.Step.
 */
namespace Curavo.Game.Tests.BattleScene;

public sealed class BattleWidgetTests : ScreenFixture
{
    [Fact]
    public void Lighting_up_flashes_and_sparkles_and_the_same_call_again_does_nothing()
    {
        var pip = Pip();
        pip.SetState(true, false, 0.5f, true);
        Assert.True(pip.EnableParticle.IsEmitting);
        Assert.True(pip.BorderAvailable.Node.Active);
        Player.Wait(0.3f);
        // Checked without waiting: had the repeated call started the effect over, IsEmitting would
        // be true again, as it was right after the first call.
        pip.SetState(true, false, 0.5f, true);
        Assert.False(pip.EnableParticle.IsEmitting);
        Player.Wait(0.6f);

        Assert.False(pip.BorderAvailable.Node.Active);
        Assert.Equal(pip.StartColor, pip.Back.Color);
        Assert.True(pip.Border.Node.Active);
        Assert.Equal(1, pip.Border.Color.A, 3);
        Assert.False(pip.EnableParticle.IsEmitting);
        Assert.True(pip.CurrentState);
    }

    [Fact]
    public void A_forced_fill_shows_at_once_without_flash_or_sparks_and_going_dark_halves_the_colour()
    {
        var pip = Pip();

        pip.SetState(true, true, 0, false);
        Assert.Equal(pip.StartColor, pip.Back.Color);
        Assert.True(pip.Border.Node.Active);
        Assert.False(pip.BorderAvailable.Node.Active);
        Assert.False(pip.EnableParticle.IsEmitting);

        pip.SetState(false, false, 0, false);
        Player.Wait(0.1f);
        // The expected value comes from Darkened itself, so this only proves that the pip uses it.
        // The halving is checked with literal numbers in the test of Darkened alone, where 0.8
        // becomes 0.4 and alpha stays 1.
        Assert.Equal(EnergyIcon.Darkened(pip.StartColor), pip.Back.Color);
        Assert.False(pip.Border.Node.Active);
    }

    [Fact]
    public void Going_dark_while_the_sparks_are_due_to_stop_stops_them_at_once()
    {
        var pip = Pip();
        pip.SetState(true, false, 2, false);
        Assert.True(pip.EnableParticle.IsEmitting);

        pip.SetState(false, false, 0, false);

        // No wait comes before this check, so SetState itself must end the emission instead of
        // leaving it to the pending stop.
        Assert.False(pip.EnableParticle.IsEmitting);
    }

    [Fact]
    public void A_dark_pip_halves_each_channel_and_keeps_its_alpha() =>
        Assert.Equal(new Color(0.4f, 0.3f, 0.2f, 1), EnergyIcon.Darkened(new Color(0.8f, 0.6f, 0.4f, 1)));

    [Fact]
    public void The_impact_arrows_light_from_the_bottom_and_start_again_every_half_second_even_when_paused()
    {
        var arrows = ImpactArrow.Create();
        Screen.AddChild(arrows.Node);
        // Stops scaled time, so arrows that still change must run on unscaled time. It goes back
        // to 1 before the assertions, so a failed one leaves no stopped clock behind.
        Time.Scale = 0;
        Player.Wait(0.3f);
        var litFirst = arrows.ImpactArrowDown.Color;
        var upMeanwhile = arrows.ImpactArrowUp.Color;
        Player.Wait(0.5f);
        Time.Scale = 1;

        Assert.Equal(arrows.LightOnColor, litFirst);
        Assert.Equal(arrows.LightOffColor, upMeanwhile);
        Assert.NotEqual(arrows.LightOnColor, arrows.ImpactArrowDown.Color);
    }

    [Fact]
    public void A_glossy_panel_first_shines_a_second_after_it_opens_and_never_once_closed()
    {
        var panel = Screen.AddChild(Kit.Panel("Panel").Sized(400, 200));
        var glossy = GlossyPanel.On(panel);
        var gloss = glossy.BackEffect!.Require<Image>();
        Player.Wait(0.9f);
        Assert.Equal(0, gloss.Color.A);
        Player.Wait(0.4f);
        Assert.True(gloss.Color.A > 0);

        glossy.OnClose();
        Player.Wait(9);

        Assert.False(glossy.BackEffect.Active);
    }

    private EnergyIcon Pip()
    {
        var pip = EnergyIcon.Create();
        Screen.AddChild(pip.Node.Sized(52, 28));
        Player.Wait(0.1f);
        return pip;
    }

    [Theory]
    [InlineData(true, ThemeType.Kill)]
    [InlineData(true, ThemeType.Cure)]
    [InlineData(false, ThemeType.Cure)]
    public void An_arena_end_shows_the_rank_taken_only_after_a_win_framed_in_the_sides_colour(bool win, ThemeType side)
    {
        Scenes.Active.Add(Theme.Create());
        Theme.Instance!.SelectedTheme = side;
        var panel = EndStageArenaPanel.Create();
        Screen.AddChild(panel.Node);

        panel.Show(win, rankBefore: 40, rankTaken: 12);

        // A lost match shows no caption over a rank it did not take.
        Assert.Equal(("40", win, win, win), (panel.YourRank.Text, panel.NewRank.Node.Active, panel.NewRankArrow.Node.Active, panel.CurrentRankTitle.Node.Active));
        // A win takes the colour of the selected side; a loss takes Palette.Alert, whatever the
        // theme says.
        Assert.Equal(win ? side == ThemeType.Cure ? Palette.Cure : Palette.Kill : Palette.Alert, panel.Border.Color);

        // The rank held stands alone in the middle after a loss, and on the left of the arrow after a win.
        Host.Step();
        var (card, rank, title) = (panel.Node.CanvasRect, panel.YourRank.Node.CanvasRect, panel.YourRankTitle.Node.CanvasRect);
        // Comparing with !win tests both directions: a loss must centre rank and title to within
        // one unit, and a win must move at least one of them away.
        Assert.Equal(!win, Math.Abs(rank.Center.X - card.Center.X) < 1 && Math.Abs(title.Center.X - card.Center.X) < 1);
        Assert.Equal(win, rank.Max.X < panel.NewRankArrow.Node.CanvasRect.Min.X);

        // The placeholder rank of a player without a place reads as no rank, not as a number.
        panel.Show(win, rankBefore: ArenaInfo.DEFAULT_RANK_VALUE, rankTaken: ArenaInfo.DEFAULT_RANK_VALUE);
        Assert.Equal((Texts.Get("Homesreen.Meta.Unranked"), Texts.Get("Homesreen.Meta.Unranked")), (panel.YourRank.Text, panel.NewRank.Text));
    }
}
