/*
 * Plays the ad network for tests. What the game asks of it is noted in Shown and Calls, and the
 * test raises the events by hand. Asking for a video raises nothing by itself, so a test must call
 * Open and then Close to play one through, or Fail to refuse it.
 */
using Curavo.Game.App.Ads;

namespace Curavo.Game.Tests.App.Services;

/// <summary>An ad network whose videos open, close and fail when the test says.</summary>
internal sealed class ScriptedAdNetwork : IAdNetwork
{
    public event Action? Opened;

    public event Action? Closed;

    public event Action<bool>? AvailabilityChanged;

    public event Action? Started;

    public event Action? Ended;

    public event Action? Rewarded;

    public event Action<string>? ShowFailed;

    public bool IsRewardedVideoAvailable { get; set; } = true;

    public List<string> Shown { get; } = [];

    public List<string> Calls { get; } = [];

    /// <summary>
    /// An event without listeners is null and counts as 0. The number lets a test see whether a
    /// listener was added twice or left behind.
    /// </summary>
    public int OpenedListeners => Opened?.GetInvocationList().Length ?? 0;

    public void SetUserId(string userId) => Calls.Add("user " + userId);

    public void Init(string appKey) => Calls.Add("init " + appKey);

    public void ShowRewardedVideo(string placementId) => Shown.Add(placementId);

    public void OnApplicationPause(bool paused) => Calls.Add("pause " + paused);

    public void Open() => Opened?.Invoke();

    public void Close() => Closed?.Invoke();

    /// <summary>
    /// Raises only the failure, with neither Opened nor Closed.
    /// </summary>
    public void Fail() => ShowFailed?.Invoke("no fill");

    // The other notifications mean nothing to the cycle; raising them shows that.
    public void Chatter()
    {
        AvailabilityChanged?.Invoke(false);
        Started?.Invoke();
        Ended?.Invoke();
        Rewarded?.Invoke();
    }
}
