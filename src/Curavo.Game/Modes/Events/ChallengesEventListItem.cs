using System.Globalization;
using Curavo.Game.App;

namespace Curavo.Game.Modes.Events;

/// <summary>
/// The card of one challenge or event on its list: picture, names, and a countdown while it is open or, when it is
/// not, when it opens or that it is over.
/// </summary>
public sealed partial class ChallengesEventListItem : GenericListItem
{
    public Routine? UpdateTimer { get; private set; }

    public void UpdateChallengeInfo(ChallengeData challenge)
    {
        TagPanel.Active = false;
        LoadPicture(challenge.ChallengeId);
        TitleText.Text = challenge.DisplayName;
        SubTitleText.Text = challenge.DisplaySubTitle;
        var open = challenge.TimeLeft is not null;
        AvailableOnPanel.Active = !open;
        TimerPanel.Active = open;
        if (open)
        {
            UpdateTimerText(TimeSpan.FromDays(1) - CuravoUtils.GetServerUTCDatetime().TimeOfDay);
            Label("Homescreen.Meta.Go");
        }
        else
        {
            AvailableOnText.Text = challenge.GetOnOpenString();
            Label("Homescreen.Meta.Rewards");
        }
    }

    public void UpdateOfflineEventInfo(EventData eventData)
    {
        TagPanel.Active = eventData.EventTagType != EventTagType.Undefined;
        if (TagPanel.Active)
            TagText.Text = Texts.Get("Homescreen.EventsTag." + eventData.EventTagType);

        LoadPicture(eventData.MainImageName);
        TitleText.Text = eventData.DisplayName;
        SubTitleText.Text = eventData.DisplaySubTitle;
        AvailableOnTitle.Text = Texts.Get("Homescreen.Challenge.OpenOn");
        AvailableOnText.Node.Active = true;
        var live = eventData.State is { IsLive: true };
        AvailableOnPanel.Active = !live;
        TimerPanel.Active = live;
        if (live)
        {
            UpdateTimerText(eventData.TimeLeft!.Value);
            Label("Homescreen.Meta.Go");
        }
        else if (eventData.State is { Completed: true })
        {
            AvailableOnTitle.Text = Texts.Get("Homescreen.Event.Completed").ToUpperInvariant();
            AvailableOnText.Node.Active = false;
        }
        else
        {
            AvailableOnText.Text = eventData.StartTime.ToString("D", CultureInfo.CurrentCulture);
        }
    }

    /// <summary>Counts down to the close; one already past shows the panel with no countdown and keeps the button.</summary>
    public void UpdateTimerText(TimeSpan timeLeft)
    {
        TimerPanel.Active = true;
        UpdateTimer?.Stop();
        UpdateTimer = null;
        if (timeLeft <= TimeSpan.Zero)
            return;

        UpdateTimer = Run(Utils.CreateTextTimer(
            timeLeft,
            TimerText,
            showSec: false,
            showHourMinimum: true,
            OnTimerCompleted));
    }

    public void OnTimerCompleted() => NavigateButton.SetEnable(false, 0);

    // A missing picture leaves the card's own.
    private void LoadPicture(string name)
    {
        if (GameManager.Instance?.LoadImageFromPersistantOrResource("Images/Events/" + name) is { } picture)
            BackImage.Sprite = picture;
    }

    private void Label(string key) => NavigateButton.ButtonText!.Text = Texts.Get(key).ToUpperInvariant();
}
