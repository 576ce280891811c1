namespace Curavo.Game.App.Ads;

/// <summary>What the game asks of a rewarded-video network. Its notifications come on the main thread.</summary>
public interface IAdNetwork
{
    event Action? Opened;

    event Action? Closed;

    event Action<bool>? AvailabilityChanged;

    event Action? Started;

    event Action? Ended;

    event Action? Rewarded;

    /// <summary>The video could not be shown; the text says why.</summary>
    event Action<string>? ShowFailed;

    bool IsRewardedVideoAvailable { get; }

    void SetUserId(string userId);

    void Init(string appKey);

    void ShowRewardedVideo(string placementId);

    void OnApplicationPause(bool paused);
}
