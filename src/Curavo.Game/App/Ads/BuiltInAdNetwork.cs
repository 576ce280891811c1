namespace Curavo.Game.App.Ads;

/// <summary>The desktop's ad network: every video is the game's own <see cref="AdPanel"/>, always at hand.</summary>
public sealed class BuiltInAdNetwork : IAdNetwork
{
    private Message? showing;

    public event Action? Opened;

    public event Action? Closed;

    public event Action<bool>? AvailabilityChanged;

    public event Action? Started;

    public event Action? Ended;

    public event Action? Rewarded;

    public event Action<string>? ShowFailed;

    /// <summary>How long each panel runs, in real seconds.</summary>
    public float Seconds { get; init; } = AdPanel.DefaultSeconds;

    public bool IsInitialised { get; private set; }

    public string UserId { get; private set; } = "";

    /// <summary>The panel on the screen, or null.</summary>
    public AdPanel? Panel { get; private set; }

    public bool IsRewardedVideoAvailable => IsInitialised && showing is null;

    public void SetUserId(string userId) => UserId = userId;

    public void Init(string appKey)
    {
        IsInitialised = true;
        AvailabilityChanged?.Invoke(true);
    }

    public void ShowRewardedVideo(string placementId)
    {
        if (!IsRewardedVideoAvailable)
        {
            ShowFailed?.Invoke(IsInitialised ? "A video is on the screen already." : "The network has not started.");
            return;
        }

        var content = AdPanel.Create(Seconds, out var panel);
        Panel = panel;
        showing = new Message
        {
            MessageId = "RewardedVideo." + placementId,
            StyleName = MessageStyles.Fullscreen,
            MessageContent = content,
            ShowClose = false,
            ImmediateDispatch = true,
        };
        panel.Opened += () =>
        {
            Opened?.Invoke();
            Started?.Invoke();
        };
        panel.Collected += Close;
        AvailabilityChanged?.Invoke(false);
        MessageManager.Instance.AddMessage(showing);
    }

    public void OnApplicationPause(bool paused)
    {
        // The panel runs in the game's own frames, which stop and start with the window.
    }

    private void Close()
    {
        Ended?.Invoke();
        Rewarded?.Invoke();
        MessageManager.Instance.CloseMessage(showing);
        showing = null;
        Panel = null;
        Closed?.Invoke();
        AvailabilityChanged?.Invoke(true);
    }
}
