/*
 * Decides what the right-hand panel says about the chosen level. SetSelectedAbilityLevel is the
 * way in, both when the screen redraws and when a row is clicked, and it sorts the level into one
 * of three cases: learned, an unlearned first level, or a later level still to be bought.
 * SetAbilitySelectedLevel then switches the parts for that case, and the Show methods fill them.
 * The row's SetAbility must have run before, because its cost lines, level gate and affordability
 * flags are read here and not worked out again.
 */
namespace Curavo.Game.Doctors.Abilities;

// The panel of the selected level: its title and requirement, its text, its material and the Upgrade or Find button.
public sealed partial class AbilityScreen
{
    public void SetSelectedAbilityLevel(AbilityLevelItem row)
    {
        // Stored before the check below, since the panel's button acts on this row when pressed.
        currentAbilityLevelItem = row;
        if (row.AbilityData is not { } level)
            return;

        // Reach is measured against the ability's first level, not the selected one. A missing
        // cost counts as no requirement. The selected level's own gates are in row.canUpgrade, so
        // its button can be visible yet disabled.
        var first = Ability.AbilityData.AbilityLevelsData.FirstOrDefault()?.AbilityDataCost;
        var withinReach = Doctor.CurrentLevel >= 1
            && Doctor.GearTier >= (first?.GearTierRequired ?? 0)
            && Doctor.CurrentLevel >= (first?.DoctorLevelRequired ?? 0);
        var isNext = level.Level == Ability.CurrentLevel + 1;
        // The same test lights the row's tick in SetAbility; change both together. A doctor of
        // level 0 owns no level, whatever the ability's level says.
        if (Ability.CurrentLevel >= level.Level && Doctor.CurrentLevel >= 1)
        {
            SetAbilitySelectedLevel(isTextVisible: false, isUnlockedImageVisible: true, isButtonVisible: false);
            ShowStatus(Texts.Get("Homescreen.Ability.UpgradeAlreadyUnlock"));
            ShowMaterial(null);
            return;
        }

        // An unlearned first level cannot be bought here, so only the reason is shown: a required
        // tier of 3 names the tier, while 0 or 1 gives the "not recruited" text.
        if (level.Level == 1)
        {
            SetAbilitySelectedLevel(isTextVisible: false, isUnlockedImageVisible: false, isButtonVisible: false);
            var tier = level.AbilityDataCost?.GearTierRequired ?? 0;
            ShowStatus(tier > 1
                ? Texts.Get("Homescreen.Ability.UpgradeAbility.DoctorGearTierRequired", tier)
                : Texts.Get("Homescreen.Ability.UpgradeAbility.DoctorNotRecruited"));
        }
        else
        {
            SetAbilitySelectedLevel(isTextVisible: true, isUnlockedImageVisible: false, isButtonVisible: withinReach);
            AbilitySelectedLevelUnlocked.Node.Active = false;
        }

        // Nothing to show before the doctor and the ability are there, nor for a level that asks for no material.
        ShowMaterial(Doctor.CurrentLevel < 1 || Ability.CurrentLevel < 1 ? null : row.NotGoldConsumable);
        // With the ability at level 2 and within reach, level 3 gets the upgrade title and level 4
        // the plain level title.
        var title = Texts.Get(isNext && withinReach ? "Homescreen.Ability.UpgradeAbility" : "Homescreen.Meta.AbilityLevel", level.Level).ToUpperInvariant();
        // At most one note is added, and the doctor's level goes first. With the ability at 2 and
        // the doctor's level sufficient, level 5 gets a note asking for ability level 3, the next
        // step.
        if (Doctor.CurrentLevel < row.LevelGate)
            title = WithNote(title, Texts.Get("Homescreen.Ability.UpgradeAbility.DoctorLevelRequired", row.LevelGate).ToUpperInvariant());
        else if (Ability.CurrentLevel + 1 < level.Level)
            title = WithNote(title, Texts.Get("Homescreen.Ability.UpgradeAbility.AbilityLevelRequired", Ability.CurrentLevel + 1).ToUpperInvariant());
        AbilitySelectedLevelTitle.Text = title;
        AbilitySelectedLevelDescription.Text = Ability.GetUpgradeText(level.Level);
        if (AbilitySelectedLevelButton.Node.Active)
            ShowLevelButton(row);
    }

    /// <summary>
    /// Leaves the status label and the material row alone; the caller must set those to match.
    /// </summary>
    public void SetAbilitySelectedLevel(bool isTextVisible, bool isUnlockedImageVisible, bool isButtonVisible)
    {
        AbilitySelectedLevelTitle.Node.Active = AbilitySelectedLevelDescription.Node.Active = isTextVisible;
        AbilitySelectedLevelButton.Node.Active = isButtonVisible;
        AbilitySelectedLevelAlreadyUnlockedImage.Node.Active = isUnlockedImageVisible;
    }

    // Upgrade while the material is held, priced in gold when the level asks for gold; Find when it is short.
    private void ShowLevelButton(AbilityLevelItem row)
    {
        // enoughConsumable ignores gold. A player short of gold alone therefore sees Upgrade,
        // disabled through canUpgrade, and not Find.
        if (row.enoughConsumable)
        {
            AbilitySelectedLevelButton.ButtonText!.Text = Texts.Get("Homescreen.Meta.Upgrade").ToUpperInvariant();
            AbilitySelectedLevelButton.SetEnableResource(row.GoldConsumable is not null);
            if (row.GoldConsumable is { } gold)
                AbilitySelectedLevelButton.SetResourceAmount(Texts.Number(gold.Ammount));
            AbilitySelectedLevelButton.SetEnable(row.canUpgrade, 0);
            return;
        }

        AbilitySelectedLevelButton.ButtonText!.Text = Texts.Get("Homescreen.Meta.Find").ToUpperInvariant();
        AbilitySelectedLevelButton.SetEnableResource(false);
        // Find works even when the level's other gates are unmet, so material can be gathered
        // ahead.
        AbilitySelectedLevelButton.SetEnable(true, 0);
    }

    private void ShowStatus(string text)
    {
        AbilitySelectedLevelUnlocked.Node.Active = true;
        AbilitySelectedLevelUnlocked.Text = text.ToUpperInvariant();
    }

    private void ShowMaterial(ConsumableCostItem? line)
    {
        var material = line?.Consumable;
        // Without a material the whole row goes, picture and quantity together.
        ConsumableImage.Node.Parent!.Active = material is not null;
        if (material is null)
            return;

        ConsumableImage.Sprite = Sprites.For(material);
        var owned = Wallet.GetConsumableAmount(material);
        // Holding exactly the amount is enough: 10 of 10 uses the normal text, 3 of 10 the red
        // one.
        ConsumableQuantity.Text = Texts.Get(owned < line!.Ammount ? "Homescreen.Meta.QuantityRed" : "Homescreen.Meta.Quantity", owned, line.Ammount);
    }

    // A full-width bracket carries its own space, as Chinese writes it: "升到2级（需要医生等级 4）".
    private static string WithNote(string title, string note) =>
        note.Length > 0 && note[0] is >= '\u3000' and <= '\u303F' or >= '\uFF00' and <= '\uFFEF' ? title + note : title + " " + note;
}
