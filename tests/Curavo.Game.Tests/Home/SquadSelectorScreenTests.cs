/*
 * Drives a squad screen's ready button through a stand-alone selector whose squad and requirement
 * flags the tests set by hand. Open builds the screen, starts it and hands back both halves; a
 * test then changes the selector, lets the game run for a moment and reads the button. The
 * selector raises no events, so the screen has to read it again as time passes, and an assertion
 * without the wait could see the old state.
 */
using Curavo.Game.Home;

namespace Curavo.Game.Tests.Home;

public sealed class SquadSelectorScreenTests : ScreenFixture
{
    [Theory]
    [InlineData(0, true, false)]
    [InlineData(2, false, false)]
    [InlineData(2, true, true)]
    public void The_ready_button_waits_for_a_squad_that_meets_the_requirement(int doctors, bool meets, bool enabled)
    {
        var (screen, selector) = Open();
        // The squad is filled with nulls, so on this path the screen can count the doctors but not
        // read them.
        selector.Doctors = doctors == 0 ? [] : [.. Enumerable.Repeat<Doctor>(null!, doctors)];
        selector.SquadMeetRequirement = meets;

        Player.Wait(0.1f);

        Assert.Equal(enabled, screen.ReadyButton.IsEnabled);
    }

    [Fact]
    public void One_tap_locks_the_ready_button_until_the_screen_is_shown_again_and_a_requirement_line_lifts_it()
    {
        var (screen, selector) = Open();
        selector.Doctors = [null!];
        selector.SquadMeetRequirement = true;
        Player.Wait(0.1f);
        Assert.Equal(10, screen.ReadyButtonRect.AnchoredPosition.Y);

        Player.Click("Ready");
        Player.Wait(0.1f);
        Assert.False(screen.ReadyButton.IsEnabled);
        selector.SquadGotRequirement = true;

        // The tap's lock is lifted by hiding and showing the screen, not by time. The requirement
        // flag set just before also raises the button from 10 to 38.
        screen.Disappear(0, false);
        screen.Appear(0);
        Player.Wait(0.1f);
        Assert.True(screen.ReadyButton.IsEnabled);
        Assert.Equal(38, screen.ReadyButtonRect.AnchoredPosition.Y);
    }

    private (SquadScreen Screen, Selector Selector) Open()
    {
        var selector = new Selector();
        var node = Kit.Screen("Squad", Kit.PriceButton("Ready", "Ready", ButtonKind.Primary, out var ready).Sized(300, 90).At(Anchor.Bottom));
        var screen = new SquadScreen { ScreenName = ScreenName.ArenaOffenseSquad, ReadyButton = ready, SquadSelector = selector };
        Screen.AddChild(node.With(screen));
        screen.Init(new UserStageOptions(), StageMode.Kill, true);
        screen.Appear(0);
        return (screen, selector);
    }

    private sealed class SquadScreen : SquadSelectorScreen;

    private sealed class Selector : ISquadSelector
    {
        public List<Doctor> Doctors { get; set; } = [];

        public IReadOnlyList<Doctor>? CurrentVazavuvList => Doctors;

        public bool SquadMeetRequirement { get; set; }

        public bool SquadGotRequirement { get; set; }
    }
}
