/*
 * Runs the ability screen for the doctor and ability named in the stage options. Init prepares the
 * rows, the click handlers and the banner animation; after that each Appear calls
 * SetCurrentAbility, which redraws the screen and picks the row to open with. A click on a row
 * only moves the selection, while the panel's button buys the level or goes to the Find screen. A
 * successful upgrade refreshes the doctor and goes through SetCurrentAbility again. The options
 * must hold a doctor and an ability by the time the screen appears, since both are read without a
 * null check.
 */
using Curavo.Game.Home;

namespace Curavo.Game.Doctors.Abilities;

/// <summary>One ability of one doctor, level by level: read a level's text and price, upgrade to the next, or find its material.</summary>
public sealed partial class AbilityScreen : ScreenBase
{
    private const float ParticleDelay = 0.5f;
    /// <summary>
    /// Used for fading in and for fading out, so with the hold the banner lasts 1.5 seconds.
    /// </summary>
    private const float BannerFade = 0.5f;
    private const float BannerHold = 0.5f;
    private const string UpgradeSound = "";
    private const int EnergyPerMark = 100;

    private Tween? upgradeSequence;

    /// <summary>
    /// The row the panel's button acts on; null until a level has first been selected.
    /// </summary>
    public AbilityLevelItem? currentAbilityLevelItem { get; private set; }

    private Doctor Doctor => userStageOptions!.CurrentDoctor!;

    /// <summary>
    /// Read from the options at each use, so it follows when UpgradeAbility puts a refreshed
    /// ability there.
    /// </summary>
    private DoctorAbility Ability => userStageOptions!.CurrentDoctorAbility!;

    private static ConsumableState Wallet => GameData.Current.MetaDataState.Consumables;

    /// <summary>
    /// Meant to run once for a screen: every call adds the click handlers again.
    /// </summary>
    public override void Init(UserStageOptions options, StageMode mode, bool CreateChildrenScreenSwitcher)
    {
        base.Init(options, mode, CreateChildrenScreenSwitcher);

        // The frame of over-canvas screens lies above the screens' layer: inside it, this screen is drawn and clicked over it.
        if (HomescreenManager.Instance is { } manager)
            Node.SetParent(manager.OverCanvasPanel.Node);
        // Must come before the loop below, which would otherwise find no rows to attach the
        // handler to.
        MakeLevelRows();
        foreach (var row in AllLevelItems)
            row.Button.OnClick += AbilityLevelClicked;
        AbilitySelectedLevelUnlocked.Text = Texts.Get("Homescreen.Ability.UpgradeAlreadyUnlock");
        // The price icon is set to gold here once; ShowLevelButton later changes only the amount
        // and whether it shows.
        AbilitySelectedLevelButton.SetResource(Sprites.FromTheme("Consumables-" + MetaStateSettings.GoldId), "0");
        AbilitySelectedLevelButton.OnClick += AbilitySelectedLevelButtonClicked;
        UpgradeText.Color = UpgradeText.Color.WithAlpha(0);
        UpgradeBackPanel.Color = UpgradeBackPanel.Color.WithAlpha(0);

        // Kept when it completes, so that every upgrade can play it again from the start.
        upgradeSequence = Tweens.Sequence()
            .Append(UpgradeBackPanel.TweenAlpha(1, BannerFade)).Join(UpgradeText.TweenAlpha(1, BannerFade))
            .AppendWait(BannerHold)
            .Append(UpgradeBackPanel.TweenAlpha(0, BannerFade)).Join(UpgradeText.TweenAlpha(0, BannerFade))
            .AppendCall(() => UpgradeText.Node.Active = UpgradeBackPanel.Node.Active = false)
            .Unscaled()
            .Kept();
        // Waits here until UpgradeAbility restarts it.
        upgradeSequence.Pause();
        UpgradeParticle.Active = false;
        UpgradeText.Node.Active = UpgradeBackPanel.Node.Active = false;
    }

    public override void Appear(float speed)
    {
        base.Appear(speed);
        SetCurrentAbility();
        Tweens.After(ParticleDelay, () => UpgradeParticle.Active = true).Unscaled().For(this);
    }

    public override void Disappear(float speed, bool disableScreenOnFinish)
    {
        base.Disappear(speed, disableScreenOnFinish);
        Tweens.After(ParticleDelay, () => UpgradeParticle.Active = false).Unscaled().For(this);
    }

    /// <summary>
    /// Redraws from the current doctor and ability, so it must run after either changes. It also
    /// resets the selection.
    /// </summary>
    public void SetCurrentAbility()
    {
        var levels = Ability.AbilityData.AbilityLevelsData;

        // An ability not yet learned shows its first level's figures when it has no second.
        var figures = levels.ElementAtOrDefault(Ability.CurrentLevel == 0 ? 1 : Ability.CurrentLevel - 1) ?? levels.FirstOrDefault();
        // An ability at level 3 uses index 2. A level beyond the list falls back to the first
        // entry, and an empty list gives null, which ShowFigures treats as zeros.
        ShowFigures(figures);
        HomescreenManager.Instance?.OverCanvasPanel.SetTitle(Ability.DisplayName);
        AbilityImage.Sprite = Sprites.Ability(Doctor.DoctorId, Ability.AbilityId);
        AbilityDescription.Text = Ability.GetDescription(Ability.CurrentLevel);
        AbilityLevel.Text = Texts.Get("Homescreen.Meta.AbilityLevel", Ability.CurrentLevel);
        var unlocked = Ability.CurrentLevel != 0;
        AbilityLockedImage.Node.Active = !unlocked;
        AbilityImage.Color = unlocked ? Palette.Steel : Color.White.WithAlpha(0.75f);
        AbilityLevel.Node.Active = unlocked;
        foreach (var (index, row) in AllLevelItems.Index())
        {
            // Also guards levels[index] below, as there can be more rows than this ability has
            // levels.
            row.Node.Active = index < levels.Count;
            if (!row.Node.Active)
                continue;

            // Has to precede SetSelectedAbilityLevel, which reads the data, gate and flags set
            // here.
            row.SetAbility(levels[index], userStageOptions!);
            var level = levels[index].Level;
            // Opens on the next level to buy: at level 2 of 5 that is level 3. An unlearned
            // ability or a doctor of level 0 opens on the first row, and a finished one, 5 of 5,
            // on the last.
            var chosen = (level == Ability.CurrentLevel + 1 && Doctor.CurrentLevel != 0)
                || (index == 0 && (Ability.CurrentLevel == 0 || Doctor.CurrentLevel == 0))
                || (Ability.CurrentLevel == levels.Count && level == levels.Count);
            row.SetSelected(chosen);
            if (chosen)
                SetSelectedAbilityLevel(row);
        }

        Run(RefreshLayout());
    }

    public IEnumerator RefreshLayout()
    {
        // Lets the frame finish, so the rebuild sees the rows as they were shown, hidden and
        // filled above.
        yield return Wait.EndOfFrame;
        RefreshAbilityList();
    }

    public void RefreshAbilityList() => Node.RebuildLayout();

    public void AbilityLevelClicked(GenericButton button)
    {
        foreach (var row in AllLevelItems)
        {
            // Rows are told apart by their button. All others are deselected, which makes them
            // clickable again.
            var clicked = row.Button == button;
            row.SetSelected(clicked);
            if (clicked)
                SetSelectedAbilityLevel(row);
        }
    }

    public void AbilitySelectedLevelButtonClicked(GenericButton button)
    {
        if (currentAbilityLevelItem is not { } row)
            return;

        // Follows the same flag as ShowLevelButton, so the action matches the caption. With the
        // material held but another condition unmet, a press does nothing.
        if (row.enoughConsumable)
        {
            if (row.canUpgrade)
                UpgradeAbility();
            return;
        }

        if (row.NotGoldConsumable is { Consumable: { } material } line && Find.FindScreen.Instance is { } finder)
        {
            // The item is set before navigation, so the Find screen has it when it opens. It gets
            // the full amount, not the shortfall: needing 10 and owning 3 passes 10.
            finder.SetFindItem(material, line.Ammount);
            RaiseNavigationChange(ScreenName.Find, 0);
        }
    }

    public void UpgradeAbility()
    {
        if (currentAbilityLevelItem?.AbilityData is not { } level)
            return;

        // A refused upgrade changes nothing and is not celebrated.
        if (UpgradeManager.UpgradeAbility(GameData.Current.MetaDataState, level.Cost, Doctor.DoctorId, Ability.AbilityData.Name) is null)
            return;

        Doctor.RefreshStats();
        Doctor.RefreshAbilities();
        // Looks the ability up again by id after the refresh, so that the redraw below reads the
        // new level; if it is not found, the old one stays.
        userStageOptions!.CurrentDoctorAbility = Doctor.Abilities.Find(ability => ability.AbilityId == Ability.AbilityId) ?? Ability;
        SetCurrentAbility();
        UpgradeText.Node.Active = UpgradeBackPanel.Node.Active = true;
        // An upgrade may come while the last banner is still fading, so both parts go back to
        // transparent before the replay.
        UpgradeText.Color = UpgradeText.Color.WithAlpha(0);
        UpgradeBackPanel.Color = UpgradeBackPanel.Color.WithAlpha(0);
        UpgradeParticle.Active = true;
        upgradeSequence?.Restart();
        upgradeSequence?.Play();
        SoundManager.Play(UpgradeSound);
    }

    private void ShowFigures(AbilityDataLevel? figures)
    {
        var energy = figures?.EnergyCost ?? 0;
        var turns = figures?.TurnStart ?? 0;
        foreach (var (index, mark) in AbilityTurn.Index())
        {
            // An energy cost of 300 with a starting turn of 2 shows three marks, two of them lit.
            mark.Node.Active = index < energy / EnergyPerMark;
            mark.SetOn(index < turns);
        }

        var card = VazavuvBridge.Instance?.AllDoctorCardInfo.Find(info => info.CardId == Doctor.DoctorId);
        var entry = card?.CardAbilities?.Find(entry => entry.AbilityId == Ability.AbilityId);
        // Without the bridge, the doctor's card or this ability on it, there is nothing to draw
        // the button from, so it is hidden.
        if (card is null || entry is null)
        {
            AbilityButton.Node.Active = false;
            return;
        }

        // Writes into the entry found on the bridge's card, not a copy, and does so before
        // SetAbility receives it.
        entry.AbilityCurrentTurn = turns;
        // Halves go to the even number: 250 energy gives 2 turns, 350 gives 4.
        entry.AbilityTurnRequired = (int)Math.Round(energy / 100.0, MidpointRounding.ToEven);
        entry.AbilityCanRun = true;
        AbilityButton.Node.Active = true;
        AbilityButton.SetAbility(card, entry, 0);
        AbilityButton.SetState(StackUICharacterAbilityButtonState.Available, 0, force: true);
        foreach (var pip in AbilityButton.EnergyOn)
            pip.Node.Active = false;
    }
}
