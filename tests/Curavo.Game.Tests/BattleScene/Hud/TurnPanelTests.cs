/*
 * Checks the banner that names whose turn it is: its slide, its three arrows, its colours and the
 * room its text leaves. Animate sets the name and direction and starts the motion, and Player.Wait
 * moves play time on to the moment being judged. The panel keeps a left and a right set of arrows,
 * and Arrow1 to Arrow3 refer to the set of the current direction, so they are read only after a
 * direction is set.
 */
namespace Curavo.Game.Tests.BattleScene.Hud;

public sealed class TurnPanelTests : ScreenFixture
{
    [Fact]
    public void A_banner_slides_in_fans_its_arrows_out_and_is_gone_after_its_second_and_a_half()
    {
        var panel = Panel();

        panel.Animate("STYX", TurnPanelDirection.Left);
        Assert.True(panel.Node.Active);
        // The first arrow starts on the third one's place and reaches its own within the second
        // that follows.
        Assert.Equal(panel.Arrow3StartPos, panel.Arrow1!.Node.LocalPosition);
        Player.Wait(1);

        Assert.Equal(("STYX", panel.UserTurnColor), (panel.Text.Text, panel.LightOnColor));
        Assert.Equal(panel.Arrow1StartPos, panel.Arrow1.Node.LocalPosition);
        Assert.True(panel.Node.LocalPosition.X < 0);
        Player.Wait(1.2f);
        Assert.False(panel.Node.Active);
        Assert.False(panel.CurrentArrowVisibility);
    }

    [Fact]
    public void A_second_banner_the_same_way_changes_the_name_at_once_without_fanning_out_again()
    {
        var panel = Panel();
        panel.Animate("STYX", TurnPanelDirection.Right);
        Player.Wait(1);

        // The first banner is still up after one second. As no time passes before the checks, an
        // arrow already on its own place shows that the fan was not started again.
        panel.Animate("VORTEX", TurnPanelDirection.Right);

        Assert.Equal("VORTEX", panel.Text.Text);
        Assert.Equal(panel.Arrow1StartPos, panel.Arrow1!.Node.LocalPosition);
        Assert.Equal(panel.OpponentTurnColor, panel.LightOnColor);
    }

    [Fact]
    public void A_given_colour_replaces_the_sides_and_its_dark_half_is_the_unlit_colour()
    {
        var panel = Panel();
        var given = new Color(0.8f, 0.4f, 0.2f, 1);

        panel.Animate("STYX", TurnPanelDirection.Left, given);

        Assert.Equal(given, panel.LightOnColor);
        // Red, green and blue are halved, 0.8 to 0.4 for instance, while alpha stays at 1.
        Assert.Equal(new Color(0.4f, 0.2f, 0.1f, 1), panel.LightOffColor);
    }

    [Fact]
    public void Turning_from_left_to_right_while_shown_puts_the_left_arrows_back_on_their_rest_places()
    {
        var panel = Panel();
        var rest = panel.Arrow1Left.Node.LocalPosition;
        panel.Animate("STYX", TurnPanelDirection.Left);
        Player.Wait(0.3f);
        // Without this the last comparison would prove nothing, as an arrow that had not moved
        // would also be at rest.
        Assert.NotEqual(rest, panel.Arrow1Left.Node.LocalPosition);

        panel.SetDirection(TurnPanelDirection.Right);

        Assert.Equal(rest, panel.Arrow1Left.Node.LocalPosition);
        Assert.Equal((0, 1), (panel.ArrowLeftContainer.Alpha, panel.ArrowRightContainer.Alpha));
        Assert.Same(panel.Arrow1Right, panel.Arrow1);
    }

    [Fact]
    public void A_top_banner_without_a_point_rises_towards_the_origin_of_the_world()
    {
        var panel = Panel();

        panel.Animate("STYX", TurnPanelDirection.Top);
        Player.Wait(1.2f);

        Assert.Equal(0, panel.Node.Position.X, 3);
        Assert.Equal(-0.3f, panel.Node.Position.Y, 3);
    }

    // "ГЛАВСЕСТРА КЭТИ→→→": a long name ran into the chevrons it points with, its glow over the first of them.
    [Theory]
    [InlineData("ГЛАВСЕСТРА КЭТИ", TurnPanelDirection.Right)]
    [InlineData("ГЛАВСЕСТРА КЭТИ", TurnPanelDirection.Left)]
    [InlineData("СТЕЙСИ ДВА ШАРИКА", TurnPanelDirection.Right)]
    [InlineData("MADAME SANGUIJUELA", TurnPanelDirection.Left)]
    [InlineData("STYX", TurnPanelDirection.Left)]
    public void The_name_keeps_clear_of_the_chevrons_it_points_with(string name, TurnPanelDirection direction)
    {
        var panel = Panel();

        panel.Animate(name, direction);
        // The chevrons have to be fanned out before they are measured, since they start stacked on
        // one place.
        Player.Wait(1);

        // The ink area is in the text's own space, so it is carried into canvas space to be
        // compared with the chevrons' rectangles.
        var ink = panel.Text.InkArea.Transformed(panel.Text.Node.CanvasMatrix);
        foreach (var chevron in new[] { panel.Arrow1!, panel.Arrow2!, panel.Arrow3! })
        {
            var drawn = chevron.Node.CanvasRect;
            // The gap is measured on the side where the chevrons lie. Pointing right, ink ending
            // at 300 and a chevron starting at 320 leave 20; an overlap comes out negative.
            var gap = direction == TurnPanelDirection.Right ? drawn.Left - ink.Right : ink.Left - drawn.Right;
            Assert.True(gap >= Space.Small, $"{name} comes within {gap:0} of the chevron at {drawn}");
        }

        Assert.True(panel.Node.CanvasRect.Contains(ink), $"{name} leaves the banner");
    }

    /// <summary>
    /// The panel is anchored to the centre of the screen, and the short wait lets it settle before
    /// a test reads any positions.
    /// </summary>
    private TurnPanel Panel()
    {
        var panel = TurnPanel.Create();
        Screen.AddChild(panel.Node.At(Anchor.Center));
        Player.Wait(0.05f);
        return panel;
    }
}
