/*
 * Shows one blitz event on a card and keeps it current. SetBlitz redraws everything from the event
 * and the player's data, and two callbacks lead back to it: a score refresh and the end of the
 * countdown. At most one countdown runs for a card, and it is stopped on a redraw, on Clear and on
 * disable.
 */
using Curavo.Game.App;

namespace Curavo.Game.Modes.Blitz;

/// <summary>The card of one blitz event: its picture, its milestone and score, the time left, or its completed look.</summary>
public sealed partial class BlitzListItem : HorizontalListItem
{
    /// <summary>
    /// Marks a score not read yet; it is shown as 0.
    /// </summary>
    private const int Unknown = -1;

    private Routine? updateTimer;

    public BlitzData? CurrentBlitzData { get; private set; }

    /// <summary>The running countdown of the time left, if any.</summary>
    public Routine? UpdateTimer => updateTimer;

    /// <summary>
    /// The countdown's end callback; it needs an event already set, and its redraw normally finds
    /// no time left and turns to the completed look.
    /// </summary>
    public void SetBlitz() => SetBlitz(CurrentBlitzData!, true);

    public void SetBlitz(BlitzData blitz, bool refreshScore)
    {
        CurrentBlitzData = blitz;
        Title.Text = string.IsNullOrEmpty(blitz.DisplayName) ? blitz.EventId : blitz.DisplayName;
        LockIcon.Node.Active = false;
        // When no picture is found, the cover keeps the sprite it had.
        if (GameManager.Instance?.LoadImageFromPersistantOrResource("Images/Events/" + blitz.EventData?.MainImageName) is { } picture)
            MainImage.Sprite = picture;

        var userData = BlitzManager.Instance.GetEventUserData(blitz);
        GameNotification.SetNotification(userData is null ? 0 : blitz.GetClaimableMilestoneCount(userData));

        var score = 0;
        if (userData is not null)
        {
            score = userData.CurrentScore;
            if (score == Unknown && refreshScore)
                BlitzManager.Instance.RefreshScore(blitz, OnScoreUpdated);
        }

        var shown = score == Unknown ? 0 : score;

        // Past the last threshold the card shows the last milestone with its bar full.
        var progress = BlitzMilestoneProgress.Of(blitz.MilestoneData, shown);
        CurrentMilestoneText.Text = Texts.Get("Homescreen.Blitz.CurrentMilestone", userData is null ? 0 : progress.Milestone);
        var threshold = (int)progress.Threshold;
        MilestonePoint.Text = CuravoUtils.FormatNumber(shown) + "/" + CuravoUtils.FormatNumber(threshold);
        // Without player data, or with a threshold of 0 or less, the bar stays empty instead of
        // using the computed percentage.
        MilestoneProgressBar.SetValue(userData is null || threshold <= 0 ? 0 : progress.Percent, 0, force: true);

        // The old countdown must stop before a new one starts, or both would write to the same
        // label.
        StopTimer();
        // Missing event data counts as no time left, so the card looks completed.
        if (blitz.EventData?.TimeLeft is { } left && left > TimeSpan.Zero)
        {
            updateTimer = Run(Utils.CreateTextTimer(
                left,
                TimeLeftText,
                showSec: false,
                showHourMinimum: true,
                SetBlitz));
            MilestonesPanel.Active = true;
            CompletedText.Active = false;
        }
        else
        {
            MilestonesPanel.Active = false;
            CompletedText.Active = true;
        }
    }

    /// <summary>
    /// Passes false so that a score still unknown after the refresh does not request another one
    /// endlessly.
    /// </summary>
    public void OnScoreUpdated(BlitzData blitz) => SetBlitz(blitz, false);

    /// <summary>Stops the countdown and forgets the event.</summary>
    public void Clear()
    {
        StopTimer();
        CurrentBlitzData = null;
    }

    protected override void OnDisable() => StopTimer();

    private void StopTimer()
    {
        updateTimer?.Stop();
        updateTimer = null;
    }
}
