/*
 * Lets the player pick a target level and pay for the whole jump at once. The slider and both step
 * buttons lead to SliderLevelChanged, which sets currentLevelUpgrade, has UpdateXpQuantityOnLevel
 * work out the totals and pack tiles, and then has UpdateOnCurrentLevel draw from them; that order
 * matters, because the drawing reads the totals. Appear sets the limits and runs the same two
 * steps for the doctor's own level. Apply works out the cost afresh, upgrades the doctor and
 * returns to the doctor screen.
 */
using System.Globalization;
using Curavo.Game.Doctors.Detail;
using Curavo.Game.Home;

namespace Curavo.Game.Doctors.Training;

/// <summary>
/// Trains the current doctor by one or more levels at once: the packs the jump uses and keeps, its gold price, and the
/// experience bar at the chosen level. Apply presents the level-up on the doctor screen and goes back there.
/// </summary>
public sealed partial class DoctorUpgradeLevelScreen : ScreenBase
{
    private const float BarSpeed = 0.2f;

    /// <summary>
    /// The chosen target level, not a number of levels to add; at the doctor's own level nothing is
    /// bought.
    /// </summary>
    public int currentLevelUpgrade { get; private set; }

    public int maxLevel { get; private set; }

    /// <summary>
    /// The level that the wallet's experience reaches; it may lie above or below maxLevel, so both
    /// are checked.
    /// </summary>
    public int maxXpLevel { get; private set; }

    public int totalCostAsGold { get; private set; }

    /// <summary>
    /// Signed: the experience still missing after the packs are counted, so a negative value is
    /// experience left over at the target level.
    /// </summary>
    public int totalCostAsXp { get; private set; }

    public DoctorScreen? vazavuVcreen { get; private set; }

    private static MetaDataState Player => GameData.Current.MetaDataState;

    private Doctor Doctor => userStageOptions?.CurrentDoctor ?? throw new InvalidOperationException("Training opened without a doctor.");

    public override void Init(UserStageOptions options, StageMode mode, bool CreateChildrenScreenSwitcher)
    {
        base.Init(options, mode, CreateChildrenScreenSwitcher);
        ApplyButton.SetEnableResource(true);
        // Stays null without a home screen manager or a doctor screen, and Apply then skips the
        // animation. Two matching screens would make SingleOrDefault throw.
        vazavuVcreen = HomescreenManager.Instance?.AllNavigation.OfType<DoctorScreen>().SingleOrDefault(screen => screen.ScreenName == ScreenName.Doctor);
    }

    public override void Appear(float speed)
    {
        base.Appear(speed);
        var doctor = Doctor;
        foreach (var tile in AllXpButtons.Concat(AllUsedPacks))
            tile.SetConsumable(Player.Consumables.GetConsumable(tile.ButtonId ?? ""));

        AllUsedPacks.ForEach(tile => tile.Node.Active = false);
        DoctorName.Text = doctor.DisplayName;
        currentLevelUpgrade = doctor.CurrentLevel;
        maxLevel = TrainingLimits.MaxLevel(Player.PlayerLevel.LevelId);
        // Without a manager or its experience entry the wallet counts as 0.
        var walletXp = MetaManager.Instance?.XP is { } xp ? Player.Consumables.GetConsumableAmount(xp) : 0;
        maxXpLevel = TrainingLimits.MaxXpLevel(walletXp, doctor.CurrentXp, doctor.CurrentLevel, TrainingLimits.LevelXp(doctor.DoctorData));
        // The slider's changes run SliderLevelChanged, which reads maxXpLevel, so the limits are
        // worked out before the slider is touched.
        LevelSlider.Min = doctor.CurrentLevel;
        LevelSlider.Max = maxLevel;
        LevelSlider.Value = doctor.CurrentLevel;
        SliderMinLevelText.Text = doctor.CurrentLevel.ToString(CultureInfo.InvariantCulture);
        SliderMaxLevelText.Text = maxLevel.ToString(CultureInfo.InvariantCulture);
        if (MetaManager.Instance?.Gold is { } gold)
            ApplyButton.SetResource(Sprites.For(gold), "0");

        totalCostAsGold = 0;
        // Negative because the doctor's own experience is all surplus while no level is bought.
        totalCostAsXp = -doctor.CurrentXp;
        UpdateXpQuantityOnLevel();
        UpdateOnCurrentLevel();
    }

    public void SliderLevelChanged(float newLevel)
    {
        // With maxXpLevel 7, a slider at 9 chooses level 7.
        currentLevelUpgrade = (int)Math.Min(newLevel, maxXpLevel);
        var hasCost = UpdateXpQuantityOnLevel();
        UpdateOnCurrentLevel();
        // Must follow UpdateOnCurrentLevel, which enables Apply by gold and target alone and would
        // undo this.
        if (!hasCost)
            ApplyButton.SetEnabled(false);
    }

    /// <summary>
    /// Steps from the chosen level and only moves the slider, whose ValueChanged event does the
    /// rest.
    /// </summary>
    public void AddLevelClicked(GenericButton button) => LevelSlider.Value = currentLevelUpgrade + 1;

    public void RemoveLevelClicked(GenericButton button) => LevelSlider.Value = currentLevelUpgrade - 1;

    public void ApplyButtonClicked(GenericButton button)
    {
        var doctor = Doctor;

        // Once applied, the target is the doctor's own level, so a second click finds nothing to pay for.
        if (currentLevelUpgrade <= doctor.CurrentLevel || !ApplyButton.IsEnabled)
            return;

        vazavuVcreen?.AnimateLevelOrTierUp(LevelUpType.Level, 1);
        // Priced from the state before the upgrade, since the upgrade takes this cost as its
        // argument.
        var cost = UpgradeManager.GetCostForDoctorLevel(Player, doctor.DoctorData, currentLevelUpgrade);
        UpgradeManager.UpgradeDoctorLevel(Player, cost, doctor.DoctorId, currentLevelUpgrade);
        doctor.RefreshStats();
        currentLevelUpgrade = doctor.CurrentLevel;
        RaiseNavigationChange(ScreenName.Doctor, 0);
    }

    /// <summary>Shows the packs the chosen jump uses and keeps; false when it has no cost.</summary>
    public bool UpdateXpQuantityOnLevel()
    {
        var doctor = Doctor;
        if (currentLevelUpgrade == doctor.CurrentLevel)
        {
            (totalCostAsGold, totalCostAsXp) = (0, -doctor.CurrentXp);
            ResetTiles();
            return false;
        }

        var cost = UpgradeManager.GetCostForDoctorLevel(Player, doctor.DoctorData, currentLevelUpgrade);
        if (cost.ConsumableCostItems.Count == 0)
            return false;

        totalCostAsGold = cost.ConsumableCostItems.Where(item => item.Consumable?.Name == MetaStateSettings.GoldId).Sum(item => item.Ammount);
        // Suppose the total is 130 and the doctor holds 30: this gives 100. Two packs worth 60
        // each then bring it to -20 in the loop, and the bar shows 20 held at the target level.
        totalCostAsXp = UpgradeManager.GetTotalXpForDoctorLevel(Player, doctor.DoctorData, currentLevelUpgrade) - doctor.CurrentXp;
        // Clears the previous choice first, as the loop touches only the packs that this cost
        // names.
        ResetTiles();
        foreach (var item in cost.ConsumableCostItems)
        {
            // Gold has no tile and is passed over; its sum is already taken above.
            if (AllUsedPacks.Find(tile => tile.XpConsumable?.Consumable == item.Consumable) is not { } used)
                continue;

            used.UpdateQuantity(item.Ammount);
            // With 12 packs in the wallet and 5 used, the kept tile shows 7.
            AllXpButtons.Find(tile => tile.XpConsumable == used.XpConsumable)?.UpdateQuantity(used.XpConsumable!.Amount - item.Ammount);
            totalCostAsXp -= item.Ammount * (item.Consumable?.DerivedAmount ?? 0);
            used.Node.Active = item.Ammount > 0;
        }

        return true;
    }

    public void UpdateOnCurrentLevel()
    {
        var doctor = Doctor;
        var target = currentLevelUpgrade;
        SliderCurrentLevelText.Text = target.ToString(CultureInfo.InvariantCulture);
        SliderTitle.Text = Texts.Get(target == maxLevel ? "Homescreen.Meta.MaxLevelReached" : "Homescreen.Meta.SelectLevel").ToUpperInvariant();
        DoctorLevel.Text = Texts.Get(
            target == doctor.CurrentLevel ? "Homescreen.Meta.CurrentLevelProgress" : "Homescreen.Meta.UpgradeLevelProgress", target, maxLevel);
        var levelXp = TrainingLimits.LevelXp(doctor.DoctorData);
        // levelXp[k] leads from level k to k + 1, so with 20 rows level 20 has no next step and
        // the bar is full.
        if (target >= levelXp.Count)
        {
            LevelProgressBarValue.Text = "MAX";
            LevelProgressBar.SetValue(100, BarSpeed);
        }
        else
        {
            var need = levelXp[target];
            // The total is negative when experience is left over, and the bar needs its size: -20
            // reads as 20.
            var held = Math.Abs(totalCostAsXp);
            LevelProgressBarValue.Text = Texts.Number(held) + "/" + Texts.Number(need);
            // A step that needs nothing counts as full, which avoids dividing by zero; 30 of 120
            // gives 25.
            LevelProgressBar.SetValue(need == 0 ? 100 : 100f * held / need, BarSpeed);
        }

        // At the doctor's own level nothing is used, and a caption over an empty row reads as a value gone missing.
        UsedTitle.Node.Active = AllUsedPacks.Exists(tile => tile.Node.Active);
        // Stops at whichever limit is lower, the commander's or the experience's.
        AddLevel.SetEnabled(target < maxLevel && target < maxXpLevel);
        RemoveLevel.SetEnabled(target != doctor.CurrentLevel);
        ApplyButton.SetResourceAmount(CuravoUtils.FormatNumber(totalCostAsGold, true));
        var gold = MetaManager.Instance?.Gold;
        ApplyButton.SetEnabled(Player.Consumables.GetConsumableAmount(gold) >= totalCostAsGold && target != doctor.CurrentLevel);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        ApplyButton.ButtonText?.Text = Texts.Get("Homescreen.Meta.Apply").ToUpperInvariant();
        ApplyButton.OnClick += ApplyButtonClicked;
        LevelSlider.ValueChanged += SliderLevelChanged;
        AddLevel.OnClick += AddLevelClicked;
        RemoveLevel.OnClick += RemoveLevelClicked;
    }

    /// <summary>
    /// Puts both rows back to a jump that uses nothing: kept tiles show the full wallet amount,
    /// used tiles show 0 and hide. Kept tiles without a wallet line are passed over, since they
    /// have no amount to read.
    /// </summary>
    private void ResetTiles()
    {
        AllXpButtons.Where(tile => tile.XpConsumable is not null).ToList().ForEach(tile => tile.UpdateQuantity(tile.XpConsumable!.Amount));
        AllUsedPacks.ForEach(tile =>
        {
            tile.UpdateQuantity(0);
            tile.Node.Active = false;
        });
    }
}
