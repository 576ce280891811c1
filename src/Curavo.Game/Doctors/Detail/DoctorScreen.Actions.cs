/*
 * Answers the doctor screen's buttons. The handlers that change the doctor check that the step is
 * allowed, start the level-up animation, let UpgradeManager make the change, refresh the doctor's
 * figures and end with SetCurrentDoctor to show the result. The gear and ability handlers store
 * the choice in Options before they raise the navigation change, so the choice is in place when
 * the next screen opens. The rest open the stats help or play the figure's animations.
 */
using Curavo.Game.Doctors.Find;
using Curavo.Game.Doctors.Gear;

namespace Curavo.Game.Doctors.Detail;

// The screen's buttons: recruit, rank up or find, the gear tier, and the ways to training, gear and abilities.
public sealed partial class DoctorScreen
{
    private const float HelpSpacer = 15;

    public void RankUpAndFindButtonClicked(GenericButton button)
    {
        if (currentDoctor is not { } doctor)
            return;

        // One button serves three actions, and the doctor and the player's consumables decide
        // which. A kind whose guard fails matches no case: a Recruit that is not enabled, for
        // instance, does nothing.
        var action = RankAction.Of(doctor, Player.Consumables);
        switch (action.Kind)
        {
            case RankActionKind.Recruit when action.Enabled:
                UnlockDoctor(1);
                break;
            case RankActionKind.RankUp when Player.Consumables.CheckBalances(action.Progress.Cost.ConsumableCostItems):
                // Started while the doctor still holds the old stats, which are refreshed only
                // below; recruiting and the gear tier keep the same order.
                AnimateLevelOrTierUp(LevelUpType.Rank, 1);
                UpgradeManager.UpgradeRank(Player, action.Progress.Cost, doctor.DoctorId);
                doctor.RefreshStats();
                SetCurrentDoctor();
                break;
            case RankActionKind.Find when action.FindItem.Item is { } shards:
                // The shards and the amount wanted are handed over before navigating; without a
                // FindScreen instance only the navigation happens.
                FindScreen.Instance?.SetFindItem(shards, action.FindItem.Amount);
                RaiseNavigationChange(ScreenName.Find, 0);
                break;
        }
    }

    /// <summary>Recruits the doctor shown, whose shards and gold the caller has checked; the tutorials grant them first.</summary>
    public void UnlockDoctor(float speed)
    {
        // Only a doctor not yet recruited: a second call would send a second recruit that the back office refuses.
        if (currentDoctor is not { Locked: true } doctor)
            return;

        AnimateLevelOrTierUp(LevelUpType.Unlock, speed);
        var record = UpgradeManager.UnlockDoctor(Player, doctor.UnlockCost, doctor.DoctorId);
        // The new record is loaded first, so that the stats and abilities are refreshed on a
        // recruited doctor.
        doctor.LoadFromState(record);
        doctor.RefreshStats();
        doctor.RefreshAbilities();
        SetCurrentDoctor();
    }

    public void UpgardeTierClicked(GenericButton button)
    {
        if (currentDoctor is not { CanUpgradeGearTier: true } doctor)
            return;

        AnimateLevelOrTierUp(LevelUpType.Tier, 1);
        var record = UpgradeManager.UpgradeGearTier(Player, doctor.DoctorId);
        // Abilities are refreshed only when the new tier brings some; a null record skips this,
        // but the stats and the screen are still refreshed.
        if (record is not null && UpgradeManager.CheckForNewAbilities(record, doctor.DoctorData).Count > 0)
            doctor.RefreshAbilities();

        doctor.RefreshStats();
        SetCurrentDoctor();
    }

    public void TrainButtonClicked(GenericButton button) => RaiseNavigationChange(ScreenName.DoctorUpgradeLevel, 0);

    public void GearClicked(GenericButton button)
    {
        // Buttons that are not gear slots, and slots without gear data, are ignored.
        if (button is not DoctorGearSlot { GearSlotData: { } gear })
            return;

        Options.CurrentGear = gear;
        // Only the first cost item is passed on. Gear without an item or a cost writes an empty
        // choice, so none is left over from gear opened earlier.
        Options.CurrentConsumableCostItem = gear.GearItem?.Cost?.ConsumableCostItems.FirstOrDefault();
        RaiseNavigationChange(ScreenName.Gear, 0);
    }

    /// <summary>Locked abilities open the ability screen too, which says what they wait for.</summary>
    public void AbilityClicked(DoctorUpgradeScreenAbility row)
    {
        Log.Info("ability clicked");
        Options.CurrentDoctorAbility = row.DoctorAbility;
        RaiseNavigationChange(ScreenName.Ability, 0);
    }

    /// <summary>A popup that names and explains each of the nine figures, with a gap after the first three.</summary>
    public void ShowStatsHelpPopup()
    {
        var content = VazavuVtatsHelpPrefab();
        content.Active = true;
        var popup = content.Require<VazavuVtatHelpPopup>();
        // The list of stats comes from the first entry of the metadata, not from the doctor shown;
        // if anything on the way is missing, the popup opens without rows.
        var stats = MetaManager.Instance?.Vazavuv.FirstOrDefault()?.PassiveAttributes?.AllStats ?? [];
        foreach (var (index, stat) in stats.Index())
        {
            // Added before the fourth row, so indexes 0 to 2 stand above the gap; with three stats
            // or fewer there is no gap.
            if (index == 3)
                popup.GenericList.ContentPanel.AddChild(new Node("Spacer").Sized(height: HelpSpacer));

            var row = popup.GenericList.Add().Node.Require<VazavuVtatHelpItem>();
            row.StatIcon.Sprite = Sprites.FromTheme("Icons-" + stat.DataMap);
            row.StatName.Text = Texts.Get("Meta.DoctorAttributes." + stat.DataMap);
            row.StatDescription.Text = Texts.Get("Meta.DoctorAttributes.Desc." + stat.DataMap);
        }

        // The message is told not to close on button clicks, so this button has to close it.
        popup.CloseButton.OnClick += _ => MessageManager.Instance.CloseCurrentMessages();
        MessageManager.Instance.AddMessage(new Message
        {
            StyleName = "Fullscreen",
            MessageContent = content,
            PassInFront = true,
            ImmediateDispatch = true,
            AutoCloseOnButtonClick = false,
        });
    }

    public void TestIdleAnimation(GenericButton button) => currentVazavuVtackInfo?.StackModelAnimator?.Play("Idle");

    public void TestIdle2Animation(GenericButton button) => currentVazavuVtackInfo?.StackModelAnimator?.Play("Idle2");

    public void TestAttackAnimation(GenericButton button) => currentVazavuVtackInfo?.StackModelAnimator?.Play("Attack");
}
