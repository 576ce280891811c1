/*
 * Checks what an event's card shows before, during and after the event, and what becomes of its
 * button when the countdown runs out. Card puts a new card on the test screen with a marker as its
 * button text, so that a test can tell whether an update wrote to the button or left it alone.
 */
using System.Globalization;
using Curavo.Game.Modes.Events;

namespace Curavo.Game.Tests.Modes;

public sealed class ChallengesEventListItemTests : ScreenFixture
{
    private const string Template = "TEMPLATE";

    // Started, completed, start and end in hours from now; then what the card shows.
    public static TheoryData<bool, bool, int, int, bool, bool, string> Events => new()
    {
        { true, false, -10, 50, true, true, "Homescreen.Meta.Go" },
        { true, false, -10, -1, true, false, "Homescreen.Meta.Go" },
        { false, false, 30, 60, false, false, Template },
        { true, true, -60, -10, false, false, Template },
    };

    /// <summary>
    /// A started event whose end passed an hour ago still shows the timer panel but has no timer
    /// running. In the last row completed outweighs started.
    /// </summary>
    [Theory]
    [MemberData(nameof(Events))]
    public void An_event_card_counts_down_only_while_the_event_runs_and_its_end_lies_ahead(
        bool started, bool completed, int start, int end, bool timer, bool counting, string label)
    {
        var card = Card();
        var now = DeviceClock.UtcNow;
        card.UpdateOfflineEventInfo(new EventData
        {
            EventId = "Flu",
            EventName = "Flu",
            StartTimeString = Date(now.AddHours(start)),
            EndTimeString = Date(now.AddHours(end)),
            State = new EventManagerStateItem { Started = started, Completed = completed },
        });

        Assert.Equal((timer, !timer), (card.TimerPanel.Active, card.AvailableOnPanel.Active));
        Assert.Equal(counting, card.UpdateTimer is not null);
        Assert.Equal(label == Template ? Template : Texts.Get(label).ToUpperInvariant(), card.NavigateButton.ButtonText!.Text);
        Assert.True(card.NavigateButton.IsEnabled);
        // The start goes through the same format and parser as the card's own data, so both sides
        // lose the same fractions of time.
        if (completed)
            Assert.Equal((Texts.Get("Homescreen.Event.Completed").ToUpperInvariant(), false), (card.AvailableOnTitle.Text, card.AvailableOnText.Node.Active));
        else if (!started)
            Assert.Equal((TableDate.Parse(Date(now.AddHours(start))).ToString("D", CultureInfo.CurrentCulture), false), (card.AvailableOnText.Text, card.AvailableOnText.UpperCase));
    }

    [Fact]
    public void A_countdown_that_runs_out_disables_the_button()
    {
        var card = Card();
        card.UpdateTimerText(TimeSpan.FromMinutes(3));
        Host.Run(1);
        Assert.True(card.NavigateButton.IsEnabled);

        // One second of the three minutes is already gone, so 180 more end just past zero, at 181.
        Host.Run(180);

        Assert.False(card.NavigateButton.IsEnabled);
    }

    /// <summary>
    /// Event times reach the card as text, so they are written in the format the game reads.
    /// </summary>
    private static string Date(DateTime time) => time.ToString(MetaStateSettings.DateTimeFormat, CultureInfo.InvariantCulture);

    private ChallengesEventListItem Card()
    {
        var node = ChallengesEventListItem.Create();
        Screen.AddChild(node);
        var card = node.Require<ChallengesEventListItem>();
        card.NavigateButton.ButtonText!.Text = Template;
        return card;
    }
}
