/*
 * Draws one doctor's details from the record in the shared options and connects the screen's
 * controls to their handlers. OnCreate subscribes the handlers and notes where the figure's holder
 * rests, and Init notes its rotation and closes the level-up panel. Each Appear then puts the
 * holder back and calls SetCurrentDoctor, which picks the doctor and its card, fills the sections
 * and asks for the figure last. Disappear gives the figure back and clears the loaded flag, so the
 * next showing loads again. The doctor and card chosen here also steer the level-up presentation
 * and decide whether an arriving figure is accepted.
 */
using System.Globalization;
using Curavo.Game.App;
using Curavo.Game.Home;
using Curavo.Game.Modes.Squads;

namespace Curavo.Game.Doctors.Detail;

/// <summary>
/// One doctor in detail: the figure to turn, record, stats, mastery, gear and abilities, with recruit, rank-up, tier,
/// training, gear and ability actions. Every change goes through the upgrade operations and redraws from the record.
/// </summary>
public sealed partial class DoctorScreen : ScreenBase
{
    private const float BarSpeed = 0.2f;
    /// <summary>
    /// Seconds for which the old power stays on screen before AnimatePower starts counting.
    /// </summary>
    private const float PowerDelay = 0.1f;

    /// <summary>
    /// The static reference would otherwise outlive a reset of the game loop and keep pointing at a
    /// screen from before it.
    /// </summary>
    static DoctorScreen() => GameLoop.Resetting += () => Instance = null;

    /// <summary>The doctor screen of the home scene, which the training screen presents its upgrade on.</summary>
    public static DoctorScreen? Instance { get; private set; }

    /// <summary>The level-up panel's Continue closes it only while set; the tutorials clear it to take the button over.</summary>
    public bool SetBackDoctorAfterLevelUp { get; set; } = true;

    /// <summary>
    /// Null until SetCurrentDoctor first finds a doctor; the level-up and power animations do
    /// nothing until then.
    /// </summary>
    public Doctor? currentDoctor { get; private set; }

    /// <summary>
    /// Null when no card carries the doctor's id, in which case LoadModel requests nothing.
    /// DoctorLoaded compares arriving cards with it to turn away a figure meant for another doctor.
    /// </summary>
    public StackInfo? currentVazavuVtackInfo { get; private set; }

    /// <summary>
    /// Kept uncapped, so it can pass 100 when more shards are held than the rank needs; only the
    /// bar is limited.
    /// </summary>
    public float doctorPercentUnlockNextRank { get; private set; }

    /// <summary>
    /// The base title is a format string that takes the doctor's name. It reads the field rather
    /// than Options, which would throw before Init, and falls back on the game manager's options,
    /// then on an empty name.
    /// </summary>
    public override string Title => string.Format(
        CultureInfo.CurrentCulture, base.Title, (userStageOptions ?? GameManager.Instance?.StageOptions)?.CurrentDoctor?.DisplayName ?? "");

    private static MetaDataState Player => GameData.Current.MetaDataState;

    private UserStageOptions Options => userStageOptions ?? throw new InvalidOperationException("The doctor screen was shown before it was set up.");

    public override void Init(UserStageOptions options, StageMode mode, bool CreateChildrenScreenSwitcher)
    {
        TestAnimationPanel.Active = false;
        base.Init(options, mode, CreateChildrenScreenSwitcher);
        // RemoveCurrentDoctor and the level-up presentation turn the holder back to this rotation,
        // so it has to be read before the player can turn the figure.
        startDoctorRotation = DoctorPlaceholder.Rotation;
        // The panel starts unseen, deaf to the pointer and inactive; AnimateLevelOrTierUp undoes
        // all four settings when it opens it.
        LevelUpPanel.CanvasGroup.Alpha = 0;
        LevelUpPanel.CanvasGroup.BlocksPointer = false;
        LevelUpPanel.CanvasGroup.Interactable = false;
        LevelUpPanel.Node.Active = false;
    }

    public override void Appear(float speed)
    {
        base.Appear(speed);
        DoctorBoxCollider.TakesPointer = true;
        // The level-up presentation moves and scales the holder, so each showing starts from the
        // resting size and place.
        DoctorPlaceholder.LocalScale = Vector3.One;
        DoctorPlaceholder.AnchoredPosition = doctorPlaceHolderStartPos;
        SetCurrentDoctor();
    }

    public override void Disappear(float speed, bool disableScreenOnFinish)
    {
        base.Disappear(speed, disableScreenOnFinish);
        // Works from the card that was counted, not the current one, so a second Disappear
        // releases nothing more.
        ReleaseModel();
        // Within one visit the flag stops redraws from loading the figure again; clearing it lets
        // the next visit do so.
        IsDoctorLoaded = false;
        DoctorBoxCollider.TakesPointer = false;
        // Releasing keeps the figure alive, so it still has to be taken out of the holder here.
        RemoveCurrentDoctor();
    }

    /// <summary>Redraws everything from the doctor in the shared options: on each showing and after every upgrade.</summary>
    public void SetCurrentDoctor()
    {
        if (Options.CurrentDoctor is not { } doctor)
            return;

        currentDoctor = doctor;
        var bridge = VazavuvBridge.Ensure();
        currentVazavuVtackInfo = bridge.AllDoctorCardInfo.Find(info => info.CardId == doctor.DoctorId);
        if (currentVazavuVtackInfo is not null)
            bridge.RefreshAbilities(doctor, currentVazavuVtackInfo);

        DoctorName.Text = doctor.DisplayName;
        DoctorCurrentLevel.Text = doctor.CurrentLevel.ToString(CultureInfo.InvariantCulture);
        VitaPointCost.Text = doctor.DoctorData.EnergyCost.ToString(CultureInfo.InvariantCulture);
        ShowTraits(doctor.DoctorData.Tags.Select(tag => Texts.Get("Homescreen.Meta.Trait." + tag.TagName)));
        ShowMastery(doctor);
        ShowStats(doctor);
        ShowRank(doctor);
        // Level 0 means not recruited. Both branches set the same group of controls, so nothing is
        // left over from the doctor drawn before; a control added to one belongs in the other too.
        if (doctor.CurrentLevel != 0)
            ShowOwned(doctor);
        else
            ShowUnowned(doctor);

        DoctorDesc.Text = Texts.Get($"Consumable.{doctor.DoctorData.Name}-Shard.Description");
        AbilityPanel.SetAbilities(doctor, 0, false);
        LoadModel();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Instance = this;
        foreach (var row in AbilityPanel.AllAbilities)
            row.Button.OnClick += _ => AbilityClicked(row);

        AllGearSlot.ForEach(slot => slot.OnClick += GearClicked);
        UpgradeTier.OnClick += UpgardeTierClicked;
        LevelUpPanel.Continue.OnClick += LevelUpPanelContinueClicked;
        // Appear and both level-up moves measure from this place, so it must be read before
        // anything shifts the holder.
        doctorPlaceHolderStartPos = DoctorPlaceholder.AnchoredPosition;
        StatsHelpButton.OnClick += _ => ShowStatsHelpPopup();
        RankUpAndFindButton.OnClick += RankUpAndFindButtonClicked;
        TrainButton.OnClick += TrainButtonClicked;
        TrainButton.ButtonText?.Text = Texts.Get("Homescreen.Meta.Train").ToUpperInvariant();
        TestAttackButton.OnClick += TestAttackAnimation;
        TestIdle1Button.OnClick += TestIdleAnimation;
        TestIdle2Button.OnClick += TestIdle2Animation;
    }

    protected override void OnDestroy()
    {
        // Only the screen that still holds the reference clears it; destroying an older one leaves
        // a newer one registered.
        if (Instance == this)
            Instance = null;
    }

    /// <summary>The trait labels of the shown doctor's pills, in their order.</summary>
    public IEnumerable<Label> TraitLabels => DoctorTraits.Children.Select(pill => pill.GetInChildren<Label>(includeInactive: true)!);

    private void ShowTraits(IEnumerable<string> traits)
    {
        // Removed at once, because the new pills are added straight away and TraitLabels reads
        // every child.
        DoctorTraits.DestroyChildrenNow();
        foreach (var trait in traits)
            DoctorTraits.AddChild(TraitPill(trait));
    }

    // The first system mastered above 1; a doctor with none shows no mastery rather than the last doctor's.
    private void ShowMastery(Doctor doctor)
    {
        // With no match this yields a default pair whose Value is null, and with no attributes it
        // yields null; the pattern on the next line rejects both.
        var mastered = doctor.PassiveAttributes?.Masteries.FirstOrDefault(entry => entry.Value.Value > 1);
        var system = mastered is { Value: not null } found ? found.Key.ToString() : null;
        MasteryImage.Node.Active = MasteryName.Node.Active = system is not null;
        MasteryImage.Sprite = system is null ? null : Sprites.Condition($"VitamapNode-{system}_Icon");
        MasteryName.Text = system is null ? "" : Texts.Get("Anatomy." + system);
    }

    private void ShowStats(Doctor doctor)
    {
        var stats = doctor.PassiveAttributes;
        var systems = stats?.SystemStats ?? [];
        foreach (var (index, row) in AllDoctorAttributes.Index())
        {
            // Rows past the last system are hidden: with 4 systems, rows 0 to 3 show and the rest
            // do not. Without attributes the list is empty and every row hides.
            row.Node.Active = index < systems.Count;
            if (index < systems.Count)
                row.SetAttribute(systems[index], false);
        }

        if (stats is null)
            return;

        attributeHealth.SetAttribute(stats.Health, false);
        attributeImpact.SetAttribute(stats.Impact, false);
        attributeKnowledge.SetAttribute(stats.Knowledge, false);
    }

    private void ShowRank(Doctor doctor)
    {
        var action = RankAction.Of(doctor, Player.Consumables);
        var progress = action.Progress;
        doctorPercentUnlockNextRank = progress.Percent;
        VazavuVhardImage.Sprite = Sprites.Shard(progress.Shards.Consumable?.Name ?? "");
        // Capped for the bar only: 130 percent fills it to 100.
        DoctorNextRankProgressBar.SetValue(Math.Min(progress.Percent, 100), BarSpeed);
        // At the top rank there is no cost to compare with, so the amount held stands before the
        // word for maximum.
        DoctorNextRankConsumable.Text = progress.HasNextRank
            ? CuravoUtils.GetCostItemString(progress.Shards)
            : Texts.Number(Player.Consumables.GetConsumableAmount(progress.Shards.Consumable)) + "/" + Texts.Get("Homescreen.Meta.Max").ToUpperInvariant();
        RankUpAndFindButton.ButtonText?.Text = Texts.Get(action.TextKey).ToUpperInvariant();
        // The "or" belongs to the pattern, so the gold check applies to recruiting and ranking up
        // alike, and the price below is read only when a gold consumable exists.
        var showsGold = action.Kind is RankActionKind.Recruit or RankActionKind.RankUp && progress.Gold?.Consumable is not null;
        if (showsGold)
            RankUpAndFindButton.SetResource(Sprites.For(progress.Gold!.Consumable!), CuravoUtils.FormatNumber(progress.Gold.Ammount, true));
        RankUpAndFindButton.SetEnableResource(showsGold);
        RankUpAndFindButton.SetEnabled(action.Enabled);
    }

    private void ShowOwned(Doctor doctor)
    {
        AllGearSlot.ForEach(slot => slot.Node.Active = true);
        Stars.NumOfStarsOn = doctor.StarRank;
        TrainButton.Node.Active = DoctorLevelTitle.Node.Active = DoctorNextLevelProgressBar.Node.Active = true;
        DoctorNextLevelXp.Node.Active = CurrentGearTier.Node.Active = true;
        CurrentGearTier.Node.Parent?.Active = true;
        // -1 means that no earlier power is waiting to be counted from. Otherwise the old number
        // is written first, and AnimatePower counts on from it and sets the option back to -1.
        if (Options.Animate_DoctorLastPower != -1)
        {
            DoctorPower.Text = SquadPower.Grouped(Options.Animate_DoctorLastPower);
            Tweens.After(PowerDelay, AnimatePower).For(this);
        }
        else
        {
            DoctorPower.Text = SquadPower.Grouped(PowerRating.Of(doctor));
        }

        UpgradeTier.Node.Active = doctor.CanUpgradeGearTier;
        DoctorCurrentLevel.Node.Active = true;
        var levels = doctor.DoctorData.LevelsData;
        if (doctor.CurrentLevel < levels.Count)
        {
            // The list is indexed from zero, so the entry at the current level holds the cost of
            // the next one: level 5 reads levels[5], the step to 6. When the level equals the
            // count there is no such entry and the maximum is shown.
            var need = levels[doctor.CurrentLevel].Cost.ConsumableCostItems.FirstOrDefault(item => item.Consumable == MetaManager.Instance?.XP)?.Ammount ?? 0;
            DoctorNextLevelXp.Text = Texts.Number(doctor.CurrentXp) + "/" + Texts.Number(need);
            // A step without an XP cost shows a full bar instead of dividing by zero; otherwise
            // 150 of 600 XP gives 25.
            DoctorNextLevelProgressBar.SetValue(need == 0 ? 100 : 100f * doctor.CurrentXp / need, BarSpeed);
            TrainButtonAvailable.SetNotification(CuravoUtils.IsDoctorTrainAvailable(doctor, Player), 0);
        }
        else
        {
            DoctorNextLevelXp.Text = Texts.Get("Homescreen.Meta.Max").ToUpperInvariant();
            DoctorNextLevelProgressBar.SetValue(100, BarSpeed);
            TrainButtonAvailable.SetNotification(false, 0);
        }

        CurrentGearTier.Text = Texts.Get("Homescreen.Meta.TierLevel", doctor.GearTier);
        foreach (var slot in AllGearSlot)
        {
            // Only gear of the doctor's current tier is shown, so a tier upgrade changes every
            // slot's row; a slot without a row in that tier is hidden.
            var row = doctor.GearSlotsData.FirstOrDefault(row => row.Tier == doctor.GearTier && row.Slot == slot.Slot);
            slot.Node.Active = row is not null;
            if (row is not null)
                slot.SetGear(row, doctor);
        }
    }

    private void ShowUnowned(Doctor doctor)
    {
        DoctorCurrentLevel.Node.Active = false;
        UpgradeTier.Node.Active = false;
        // Shows the rank that recruiting leads to, or the starting rank when no next rank is
        // known.
        Stars.NumOfStarsOn = doctor.NextStarRank?.StarRank ?? doctor.DoctorData.StartAtRank;
        TrainButton.Node.Active = DoctorLevelTitle.Node.Active = DoctorNextLevelProgressBar.Node.Active = false;
        DoctorNextLevelXp.Node.Active = CurrentGearTier.Node.Active = false;

        // A doctor not yet recruited has no gear, and its tier plate would stand empty.
        CurrentGearTier.Node.Parent?.Active = false;
        TrainButtonAvailable.SetNotification(false, 0);
        // The power the doctor will have once recruited, with the abilities a recruit starts with, so that recruiting
        // changes nothing that the screen showed.
        DoctorPower.Text = SquadPower.Grouped(PowerRating.Of(new Doctor(doctor.DoctorData, UpgradeRules.Recruit(doctor.DoctorData))));
        AllGearSlot.ForEach(slot => slot.Node.Active = false);
    }

}
