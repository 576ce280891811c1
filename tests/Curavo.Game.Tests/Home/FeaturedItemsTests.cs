/*
 * Drives the hub's featured events panel with hand-made items and lets game time pass to see it
 * turn, count down and hide. SetFeaturedItems replaces what the panel was given at startup, so a
 * test that uses it does not depend on the events the server has live. The level test leaves the
 * panel as startup filled it.
 */
using Curavo.Game.Home;

namespace Curavo.Game.Tests.Home;

public sealed class FeaturedItemsTests : HomeFixture
{
    private static MainScreenFeaturedItemsPanel Panel => MainScreen.Instance!.FeaturedItems;

    /// <summary>
    /// CountsTo lies fromNow ahead either way; the sign of Timer tells the two kinds apart. One
    /// hour with started false gives a Timer of minus one hour.
    /// </summary>
    private static MainScreenFeaturedItem Item(string id, TimeSpan fromNow, bool started) => new()
    {
        Id = id,
        Title = id,
        LinkLocation = ScreenName.Event,
        CountsTo = CuravoUtils.GetServerUTCDatetime() + fromNow,
        Timer = started ? fromNow : -fromNow,
    };

    [Fact]
    public void Two_events_take_turns_every_twenty_seconds_and_each_counts_to_its_own_start_or_end()
    {
        StartAt(10, null, ScreenName.Event);
        // The 30 spare seconds make the countdown cross a minute: 2h 0m 30s reads "2h 0m", and
        // 40.5 seconds later 1h 59m 49.5s are left, read as "1h 59m".
        var ending = Item("Ending", TimeSpan.FromHours(2) + TimeSpan.FromSeconds(30), started: true);
        var coming = Item("Coming", TimeSpan.FromHours(1), started: false);
        Panel.SetFeaturedItems([ending, coming]);
        var first = Panel.TimerText.Text;
        Assert.Equal((ending, Texts.Get("Homescreen.Events.Ending")), (Panel.CurrentItem, Panel.TimerTitle.Text));

        // The extra half second carries the wait safely past the turn.
        Player.Wait(MainScreenFeaturedItemsPanel.RotateSeconds + 0.5f);
        Assert.Equal((coming, Texts.Get("Homescreen.Events.StartingSoon")), (Panel.CurrentItem, Panel.TimerTitle.Text));

        // Shown again forty seconds on, it has lost them, rather than starting over from the span it was listed with.
        Player.Wait(MainScreenFeaturedItemsPanel.RotateSeconds);
        Assert.Same(ending, Panel.CurrentItem);
        Assert.Equal(("2h 0m", "1h 59m"), (first, Panel.TimerText.Text));

        Player.Click("FeaturedItems");
        Assert.Equal(ScreenName.Event, Manager.CurrentScreen);
    }

    [Fact]
    public void One_event_stands_without_turning_an_event_at_its_moment_shows_no_countdown_and_none_hides_the_panel()
    {
        StartAt(10);
        var only = Item("Only", TimeSpan.Zero, started: true);
        Panel.SetFeaturedItems([only]);
        Assert.True(Panel.Node.Active);
        Assert.False(Panel.TimerPanel.Active);

        // One second longer than a turn, so a lone item that rotated away would be noticed.
        Player.Wait(MainScreenFeaturedItemsPanel.RotateSeconds + 1);
        Assert.Same(only, Panel.CurrentItem);

        Panel.SetFeaturedItems([]);
        Assert.False(Panel.Node.Active);
    }

    [Fact]
    public void Below_commander_level_seven_the_featured_events_are_not_shown()
    {
        StartAt(6);
        Assert.Empty(Panel.allItems);
        Assert.False(Player.Sees("FeaturedItems"));
    }
}
