namespace Curavo.Game.Home;

/// <summary>The featured events over the events card, one at a time, turning every twenty seconds, each counting down.</summary>
public sealed partial class MainScreenFeaturedItemsPanel : Component
{
    public const float RotateSeconds = 20;

    public List<MainScreenFeaturedItem> allItems { get; private set; } = [];

    public MainScreenFeaturedItem? CurrentItem { get; private set; }

    public Routine? UpdateTimer { get; private set; }

    public Routine? UpdatePanel { get; private set; }

    public void SetFeaturedItems(List<MainScreenFeaturedItem> items)
    {
        allItems = items;
        UpdateInfo();
    }

    public void UpdateInfo()
    {
        Node.Active = allItems.Count > 0;
        if (allItems.Count == 0)
            return;

        if (allItems.Count == 1)
        {
            DisplayItem(allItems[0]);
            return;
        }

        if (CurrentItem is not null)
            Rotate();
        else
            DisplayItem(allItems[0]);

        UpdatePanel?.Stop();
        UpdatePanel = Run(Rotating());
    }

    public void DisplayItem(MainScreenFeaturedItem item)
    {
        CurrentItem = item;
        TagPanel.Active = item.TagText.Length > 0;
        TagText.Text = item.TagText;

        // Counted to the event's own start or end, so neither a rotation nor the end of a countdown starts it again.
        var left = item.CountsTo - CuravoUtils.GetServerUTCDatetime();
        TimerPanel.Active = left.Duration() > TimeSpan.FromSeconds(1);
        if (TimerPanel.Active)
        {
            TimerTitle.Text = Texts.Get(item.Timer > TimeSpan.Zero ? "Homescreen.Events.Ending" : "Homescreen.Events.StartingSoon");
            UpdateTimer?.Stop();
            UpdateTimer = Run(Utils.CreateTextTimer(
                TimeSpan.FromMilliseconds(Math.Floor(left.Duration().TotalMilliseconds)),
                TimerText,
                showSec: false,
                showHourMinimum: true,
                OnTimerCompleted));
        }

        MainImage.Sprite = item.Image;
        MainImage.Node.Active = item.Image is not null;
        Title.Text = item.Title;
    }

    public void Rotate()
    {
        Clear();
        var index = allItems.FindIndex(item => item.Id == CurrentItem?.Id);
        DisplayItem(index + 1 < allItems.Count && index >= 0 ? allItems[index + 1] : allItems[0]);
    }

    /// <summary>Stops the countdown of the item shown.</summary>
    public void Clear()
    {
        if (CurrentItem is null)
            return;

        UpdateTimer?.Stop();
        UpdateTimer = null;
    }

    public void OnTimerCompleted()
    {
        if (CurrentItem is { } item)
            DisplayItem(item);
    }

    // The pictures are the shared built-in ones or the downloads' own, and stay for whoever shows them next.
    protected override void OnDestroy()
    {
        UpdateTimer?.Stop();
        UpdatePanel?.Stop();
    }

    private IEnumerator Rotating()
    {
        while (true)
        {
            yield return Wait.RealSeconds(RotateSeconds);
            Rotate();
        }
    }
}
