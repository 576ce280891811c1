using Curavo.Game.App.Ads;
using Curavo.Game.Home.Shop;

namespace Curavo.Game.Home.Kits;

// One opening: asked for, revealed, collected, and the chamber made ready again.
public sealed partial class OrbChamberScreen
{
    public const int AdKitTries = 5;

    private const float AdOpenDelay = 0.5f;
    private const float RetryDelay = 0.6f;
    private const float LidDelay = 0.2f;
    private const float SceneOpenDelay = 0.8f;
    private const float MagicDelay = 1;
    private const float FocusDelay = 1;
    private const float CollectLock = 3;
    private const float DissolveSeconds = 0.5f;
    private const float SpawnDelay = 0.4f;
    private const float CrateBackDelay = 0.15f;
    private const float MachineDelay = 0.25f;
    private const float ResetSeconds = 1.5f;
    private const float CountInSeconds = 0.6f;

    private KitButtonMode buttonMode;

    // From the click that asks until the opening has ended, so that a second click in the same frame pays nothing.
    private bool isOpening;

    /// <summary>Acts as the button's label says: open, watch the ad, or take the rewards and ready the next crate.</summary>
    public void OpenKitButtonClicked(GenericButton button)
    {
        if (currentKitData is null || (isOpening && buttonMode != KitButtonMode.Collect))
            return;

        switch (buttonMode)
        {
            case KitButtonMode.Open when CurrentKitCost is { ConsumableCostItems.Count: > 0 } cost && !IsAdSupportedKit:
                if (!ShopScreen.Instance!.CheckBalanceWithPrompt(cost.ConsumableCostItems))
                    return;

                Request();
                break;
            case KitButtonMode.WatchAd when IsAdSupportedKit && currentAdData is { } ad:
                isOpening = true;
                OpenKitButton.SetEnabled(false);
                HideRewards();
                AdsManager.Instance?.ShowAds(ad, OnAdWatched);
                break;
            case KitButtonMode.Collect:
                Collect();
                break;
        }
    }

    /// <summary>Opens the ad kit once the ad has been watched; without a watched ad the chamber is simply ready again.</summary>
    public void OnAdWatched(AdData ad, bool success)
    {
        if (!success)
        {
            isOpening = false;
            SetKitData();
            return;
        }

        Tweens.After(AdOpenDelay, () => ConsumeKit(1)).For(this);
    }

    /// <summary>Reveals what the kit held, or after a failure tries an ad kit again and otherwise readies the chamber.</summary>
    public void PurchaseKitCompleted(ShopRequestResult result, int attempt)
    {
        if (result.Result == GenericRequestRewardResultType.Success)
        {
            Reveal(result.GetReward());
            UpdateNotification();
            DailyObjectiveWidget.UpdateInfo(0);
        }
        else if (IsAdSupportedKit && attempt < AdKitTries)
        {
            // The watch may not have reached the back office yet.
            Tweens.After(RetryDelay, () => ConsumeKit(attempt + 1)).For(this);
            return;
        }
        else
        {
            TopBar?.CountIn(0);
            HideRewards();
            OpenKitButton.SetEnabled(true);
            SetKitData();
        }

        isOpening = false;
        OnPurchaseKitCompleted?.Invoke();
    }

    private void Request()
    {
        isOpening = true;
        OpenKitButton.SetEnabled(false);
        HideRewards();
        ConsumeKit(1);
    }

    private void ConsumeKit(int attempt)
    {
        if (currentKitData is not { } kit)
            return;

        // The wallet takes the rewards with the reply; the counters keep the balance from before until they are collected.
        TopBar?.HoldCounters();
        ShopManager.ConsumeKit(Player, kit.KitName, result => PurchaseKitCompleted(result, attempt));
    }

    private static HomeTopBar? TopBar => HomescreenManager.Instance?.TopBar;

    // A slot that this opening gives nothing is hidden, so an earlier reward never shows again.
    private void Reveal(IReadOnlyList<RewardDataItem> rewards)
    {
        for (var slot = 0; slot < RewardListItems.Count; slot++)
        {
            var reward = rewards.ElementAtOrDefault(slot);
            var place = RewardListItems[slot].Node.Parent!;
            place.Active = reward is not null;

            // Out of sight until the crate has opened and the view turns to the rewards.
            place.LocalScale = Vector3.Zero;
            if (reward is null)
                continue;

            RewardListItems[slot].SetReward(reward, RewardListItem.OwnAmount);
            RewardNames[slot].Text = reward.Consumable!.DisplayName;
        }

        Tweens.After(LidDelay, () => CrateAnimator.Play("CrateOpen")).For(this);
        SoundManager.Play("Plastic Box Open");
        Tweens.After(SceneOpenDelay, () => SceneAnimator.Play("CrateOpen")).For(this);
        Tweens.After(MagicDelay, () =>
        {
            SoundManager.Play("Ancient Game Dark Magic Buff 2");
            Tweens.After(FocusDelay, () =>
            {
                SceneAnimator.Play("OrbChamberFocusRewards");
                SoundManager.Play("HealthConditionPanel_ZoomOut");
            }).For(this);
        }, unscaled: false).For(this);

        ButtonChangeColor.ChangeColor(ColorSetStyle.Blue);
        OpenKitButton.SetEnableResource(false);
        ShowButton(KitChamberState.Collect);
        Tweens.After(CollectLock, () => OpenKitButton.SetEnabled(true)).For(this);
    }

    // Not tied to the screen's own tweens: a player who leaves at once still finds the chamber ready next time.
    private void Collect()
    {
        // What the crate gave reaches the counters as the player takes it.
        TopBar?.CountIn(CountInSeconds);
        var quiet = TutorialDriver.IsRunning(TutorialIds.FirstHome);
        CrateAnimator.Play("CrateDissolve", DissolveLayer);
        SceneAnimator.Play("CrateClose");
        SceneAnimator.Play("OrbChamberFocusCrate", FocusLayer);
        if (!quiet)
            SoundManager.Play("HealthConditionPanel_ZoomIn");

        OpenKitButton.SetEnabled(false);
        Tweens.After(DissolveSeconds + SpawnDelay, () =>
        {
            OrbChamberAnimator.Play("Armature|CrateSpawn");
            if (!quiet)
                SoundManager.Play("Spacdeship Door");

            Tweens.After(CrateBackDelay, () =>
            {
                CrateAnimator.Play("Default");
                CrateAnimator.Play("CrateNotDissolve", DissolveLayer);
                CrateAnimator.Play("CrateStartPosition", PositionLayer, 1);
                Tweens.After(MachineDelay, () =>
                {
                    if (!quiet)
                        SoundManager.Play("Mechanical_Movement_02");
                });
            });
        });
        Tweens.After(ResetSeconds, () =>
        {
            HideRewards();
            SetKitData();
        });
    }

    private void HideRewards()
    {
        foreach (var item in RewardListItems)
            item.Node.Parent!.Active = false;
    }
}
