/*
 * Presents a doctor's progress in two passes over the same widgets. SetCurrentAttributes is first
 * called with isUpValue false, which writes the name and the old figures, and then with true,
 * which schedules the new figures one after another from the given delay. The second pass depends
 * on the first, because a row whose new value equals the stored old one is hidden. ShowParts picks
 * the widgets that belong to the kind of progress, and an unlock shows stars, abilities and a
 * title in place of the rows and the power.
 */
namespace Curavo.Game.Doctors.Detail;

/// <summary>
/// The full-screen presentation of a doctor's progress: filled with the old values first, then revealing the new
/// ones row by row.
/// </summary>
public sealed partial class LevelUpPanel : Component
{
    private const float FirstRowDelay = 0.5f;
    private const float RowStep = 0.2f;
    private const float WidthMargin = 10;
    private const float PowerMargin = 5;
    private const float UnlockAbilityDelay = 0.5f;
    private const float UnlockSlide = 0.25f;
    private const float TitleFade = 0.5f;
    private const float TitleGrowth = 1.5f;
    private const float TitleStartScale = 0.5f;

    /// <summary>
    /// The delay counts only in the pass with isUpValue true; the other pass shows its values at
    /// once.
    /// </summary>
    public void SetCurrentAttributes(Doctor currentDoctor, LevelUpType type, bool isUpValue, float delay)
    {
        if (isUpValue)
        {
            AllAttributeItem.ForEach(row => SetWidth(row.AttributeNewValue, -1));
            SetWidth(PowerAttributeItem.AttributeNewValue, -1);
        }
        else
        {
            DoctorName.Text = currentDoctor.DisplayName;
        }

        // With a delay of 1 the main figure or the stars start at 1 and the first attribute row at
        // 1.5.
        var t = delay + FirstRowDelay;
        ShowParts(type);
        switch (type)
        {
            case LevelUpType.Level when isUpValue:
                MainAttributeItem.SetLevelUpAttribute(currentDoctor.CurrentLevel, delay, false);
                break;
            case LevelUpType.Level:
                MainAttributeItem.SetAttribute("Homescreen.Meta.Level", currentDoctor.CurrentLevel);
                break;
            case LevelUpType.Tier when isUpValue:
                MainAttributeItem.SetLevelUpAttribute(currentDoctor.GearTier, delay, false);
                break;
            case LevelUpType.Tier:
                MainAttributeItem.SetAttribute("Homescreen.Meta.Tier", currentDoctor.GearTier);
                break;
            // Unlike level and tier, a rank has no old figure here: the first pass puts the stars
            // at zero, and the second animates them up to the doctor's current rank. The lambda
            // reads StarRank when the delay ends, not when it is scheduled.
            case LevelUpType.Rank when isUpValue:
                Tweens.After(delay, () => Stars.AnimateStars(currentDoctor.StarRank)).For(this);
                break;
            case LevelUpType.Rank:
                Stars.NumOfStarsOn = 0;
                break;
            case LevelUpType.Unlock when isUpValue:
                Tweens.After(delay, () => Stars.AnimateStars(currentDoctor.StarRank)).For(this);
                Tweens.After(delay + UnlockAbilityDelay, () => AbilityPanel.SetAbilities(currentDoctor, UnlockSlide, false)).For(this);
                // ShowParts has hidden the attribute rows and the power for an unlock, so both
                // unlock cases leave before these are filled.
                return;
            case LevelUpType.Unlock:
                Stars.NumOfStarsOn = 0;
                AbilityPanel.SetAbilities(currentDoctor, 0, true);
                AnimateNewPlayerUnlock();
                return;
        }

        // A doctor without passive attributes gets an empty list, which hides all the rows and
        // still lets the power be shown.
        var stats = currentDoctor.PassiveAttributes?.AllStats ?? [];
        var widest = 0f;
        foreach (var (index, row) in AllAttributeItem.Index())
        {
            if (index < stats.Count)
            {
                // Switches a row back on that an earlier presentation hid for an unchanged value.
                row.Node.Active = true;
                if (!isUpValue)
                {
                    row.SetAttribute(stats[index], false);
                }
                else
                {
                    row.SetLevelUpAttribute(stats[index], t);
                    // This needs the old value from the first pass. The continue also skips the
                    // RowStep below, while a row beyond the end of the stats still adds it. With
                    // six rows, four stats, one of them unchanged, and a delay of 0, the rows
                    // start at 0.5, 0.7 and 0.9 and the power at 1.5.
                    if (row.AttributeItemNewValue == row.AttributeItemValue)
                    {
                        row.Node.Active = false;
                        continue;
                    }

                    widest = MathF.Max(widest, row.AttributeNewValue.PreferredWidth + WidthMargin);
                }
            }
            else
            {
                row.Node.Active = false;
            }

            // A hidden row takes no time: the new power is shown while the lessons still wait to ask for Continue.
            t += RowStep;
        }

        // Gives the new values one common width, the widest shown label plus 10, so that they line
        // up. If no row changed, widest is still 0, but then no row is visible either.
        if (isUpValue)
            AllAttributeItem.ForEach(row => SetWidth(row.AttributeNewValue, widest));

        // Whole already, so the rows' cut to a whole number leaves it as the roster rounds it.
        var power = PowerRating.OfDoctor(currentDoctor);
        if (!isUpValue)
        {
            PowerAttributeItem.SetAttribute("Homescreen.Meta.PowerLevel", power);
            return;
        }

        // By now t stands one step past the last counted row, so the power comes last.
        PowerAttributeItem.SetLevelUpAttribute(power, t, true);
        SetWidth(PowerAttributeItem.AttributeNewValue, PowerAttributeItem.AttributeNewValue.PreferredWidth + PowerMargin);
    }

    /// <summary>The new-doctor title fades in and grows past its size before it settles.</summary>
    public void AnimateNewPlayerUnlock()
    {
        // Alpha and scale are set back before the tweens start, so a repeated call plays from the
        // beginning. The fade ends after a third of the growth, 0.5 against 1.5.
        NewDoctorUnlocked.Alpha = 0;
        NewDoctorUnlocked.Node.LocalScale = new Vector3(TitleStartScale);
        NewDoctorUnlocked.TweenAlpha(1, TitleFade).Unscaled();
        NewDoctorUnlocked.Node.TweenScale(1, TitleGrowth).Eased(Ease.OutBack).Unscaled();
    }

    /// <summary>
    /// If the button has no label, the null-conditional assignment skips the text lookup as well.
    /// </summary>
    protected override void OnCreate() =>
        Continue.ButtonText?.Text = Texts.Get("Homescreen.CommanderLevelUpgradePanel.Button").ToUpperInvariant();

    private static void SetWidth(Label label, float width) => label.Node.GetOrAdd<LayoutElement>().PreferredWidth = width;

    private void ShowParts(LevelUpType type)
    {
        var unlock = type == LevelUpType.Unlock;
        var rank = type == LevelUpType.Rank;
        NewDoctorUnlocked.Node.Active = unlock;
        Stars.Node.Active = rank || unlock;
        AbilityPanel.Node.Active = unlock;
        // Undefined also lands here with the main figure shown, although no case of the switch
        // fills it.
        MainAttributeItem.Node.Active = !rank && !unlock;
        AttributeItemContainer.Active = !unlock;
        PowerAttributeItem.Node.Active = !unlock;
    }
}
