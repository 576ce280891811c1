using Curavo.Game.App.Analytics;

namespace Curavo.Game.App.Ads;

// The end of a video: the network's notifications and the registration of the reward.
public sealed partial class AdsManager
{
    private static readonly Lazy<HttpClient> StagingHttp = new();

    public void RewardedVideoAdOpenedEvent()
    {
        isShowingAd = true;
        if (registerDuringView)
        {
            RegisterReward();
        }
    }

    /// <summary>The reward comes on a close after an open; a close without one only restores the game.</summary>
    public void RewardedVideoAdClosedEvent()
    {
        Quality.PerformanceManager.ChangeFps(NormalFrameRate);
        if (isShowingAd)
        {
            CompleteAdCycleAndRegisterReward();
            isShowingAd = false;
        }
        else
        {
            // Without this the screen that asked would wait for ever with its buttons off.
            FailCycle();
        }

        PlayMusic();
    }

    /// <summary>Counts the watch of the shown placement once the server has paid it, so both records agree.</summary>
    public void RegisterReward() => RegisterReward(null);

    public void CompleteAdCycleAndRegisterReward()
    {
        if (currentAd is { } ad)
        {
            var callback = OnAdWatched;
            if (registerDuringView)
            {
                Finish(ad, callback);
            }
            else
            {
                RegisterReward(() => Finish(ad, callback));
            }
        }

        ClearCycle();

        static void Finish(AdData ad, Action<AdData, bool>? callback)
        {
            callback?.Invoke(ad, true);
            AnalyticsManager.Instance?.TrackAdWatched(ad);
        }
    }

    /// <summary>Sends one request to a test address and ignores the answer.</summary>
    public IEnumerator SendStagingAdCallback(string url)
    {
        var request = StagingHttp.Value.GetAsync(new Uri(url));
        yield return Wait.Until(() => request.IsCompleted);
        _ = request.Exception;
    }

    private void RegisterReward(Action? then)
    {
        if (currentAd is not { } ad)
        {
            then?.Invoke();
            return;
        }

        reportView(ad.PlacementType, paid =>
        {
            if (paid && GameData.IsLoaded && GameData.Current.MetaDataState is { } record)
            {
                record.AdState.RegisterAdWatch(ad.PlacementType, record);
            }

            then?.Invoke();
        });
    }

    private void RewardedVideoAdShowFailedEvent(string reason)
    {
        EngineLog.Warning($"The rewarded video could not be shown: {reason}");
        Quality.PerformanceManager.ChangeFps(NormalFrameRate);
        isShowingAd = false;
        FailCycle();
        PlayMusic();
    }

    private void FailCycle()
    {
        var (ad, callback) = (currentAd, OnAdWatched);
        ClearCycle();
        if (ad is not null)
        {
            callback?.Invoke(ad, false);
        }
    }

    private void PlayMusic()
    {
        if (Music is { } music)
        {
            SoundManager.Instance?.PlaySound(music);
        }
    }
}
