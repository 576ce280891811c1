/*
 * Checks training on the level screen: the chosen level, its price in packs and gold, what stays
 * in the satchel, and the panel that reveals the new values. Each test calls Prepare in the start
 * callback to set the doctor, the packs and the gold, then goes through "StudyButton" and
 * "AddLvlButton", and in some tests on to the apply button. Expected numbers come from the same
 * cost functions and tables as the game's, and they are worked out before the training changes the
 * doctor.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Curavo.Game.Doctors.Detail;
using Curavo.Game.Doctors.Training;

namespace Curavo.Game.Tests.Doctors;

public sealed class TrainingTests : DoctorsFixture
{
    /// <summary>
    /// The one kind of pack that Prepare hands out unless told otherwise, which lets costs be
    /// counted in a single unit.
    /// </summary>
    private const string Pack = "XP-Pack4";

    /// <summary>
    /// Set by Prepare during the start, so it is empty before that.
    /// </summary>
    private string doctorId = "";

    [Fact]
    public void Two_levels_trained_at_once_spend_the_packs_and_gold_once_and_keep_the_overflow()
    {
        StartWithDoctors(20, (record, tables) => Prepare(record, tables, packs: 40, gold: 1_000_000));
        var doctor = MetaManager.Instance!.GetDoctorById(doctorId);
        var level = doctor.CurrentLevel;

        OpenDoctor(doctorId);
        Player.Click("StudyButton");
        Player.WaitUntil(() => Manager.CurrentScreen == ScreenName.DoctorUpgradeLevel && Player.Sees("AddLvlButton"));
        // No level is chosen yet, so there is nothing to apply even with packs and gold at hand.
        Assert.False(Player.CanClick("DoctorUpgradeApplyButton"));
        var screen = (DoctorUpgradeLevelScreen)Manager.GetScreenByName(ScreenName.DoctorUpgradeLevel)!;
        var atLevel = screen.DoctorLevel.Text;

        // Nothing is used at the doctor's own level, so the caption of what is used waits for a level to be chosen.
        Assert.DoesNotContain(LayoutCheck.Run(), finding => finding.First == screen.UsedTitle.Node);
        Assert.False(Player.Sees("UsedTitle"));
        Player.Click("AddLvlButton");
        Assert.True(Player.Sees("UsedTitle"));
        Player.Click("AddLvlButton");
        Assert.Equal(level + 2, screen.currentLevelUpgrade);

        // The subtitle names the doctor's level and the one chosen in one form, which only their numbers tell apart.
        Assert.NotEqual(atLevel, screen.DoctorLevel.Text);
        Assert.Equal(Regex.Replace(atLevel, @"\d+", "#"), Regex.Replace(screen.DoctorLevel.Text, @"\d+", "#"));
        var cost = UpgradeManager.GetCostForDoctorLevel(Record, doctor.DoctorData, level + 2);
        var (gold, packs) = (cost.ConsumableCostItems[0].Ammount, cost.ConsumableCostItems.Skip(1).Sum(item => item.Ammount));
        // What the packs give beyond the need stays with the doctor: three packs of 1,000 against
        // a need of 2,500 would leave 500. This has to come before the apply click, which changes
        // CurrentXp.
        var overflow = (packs * Consumable.Named(Pack, DataLayer.Instance).DerivedAmount)
            - UpgradeManager.GetTotalXpForDoctorLevel(Record, doctor.DoctorData, level + 2) + doctor.CurrentXp;
        // The row at a level's own index is the experience needed to leave it, as in the table of
        // TrainingLimitsTests, where level 1 needs the 50 at index 1.
        Assert.Equal(CuravoUtils.FormatNumber(overflow) + "/" + CuravoUtils.FormatNumber(TrainingLimits.LevelXp(doctor.DoctorData)[level + 2]), screen.LevelProgressBarValue.Text);
        Assert.True(screen.AllUsedPacks.Single(tile => tile.ButtonId == Pack).Node.Active);

        // Both clicks go to one fixed spot, so the second falls on whatever has replaced the
        // button.
        var point = Player.Find("DoctorUpgradeApplyButton").CanvasRect.Center;
        Player.ClickAt(point);
        Player.ClickAt(point);

        Assert.Equal(ScreenName.Doctor, Manager.CurrentScreen);
        Assert.Equal((level + 2, overflow), (doctor.CurrentLevel, doctor.CurrentXp));
        // A second payment would show here, since the wallet started with more than one training
        // takes.
        Assert.Equal((1_000_000 - gold, 40 - packs), (Amount("Gold"), Amount(Pack)));

        // The panel reveals the new level, and keeps only the stat rows whose whole value changed.
        var panel = Detail.LevelUpPanel;
        // The new values count up over time, so the panel gets three seconds before its final
        // figures are read.
        Player.Wait(3);
        Assert.Equal((level + 2).ToString(CultureInfo.InvariantCulture), panel.MainAttributeItem.AttributeNewValue.Text);
        Assert.Contains(panel.AllAttributeItem, row => row.Node.Active);
        Assert.All(panel.AllAttributeItem.Where(row => row.Node.Active), row => Assert.NotEqual(row.AttributeItemValue, row.AttributeItemNewValue));
        // A stat's new value is grouped as its old one is once the count ends; the power stays plain digits.
        Assert.All(panel.AllAttributeItem.Where(row => row.Node.Active), row => Assert.Equal(CuravoUtils.FormatNumber((int)row.AttributeItemNewValue), row.AttributeNewValue.Text));
        Assert.Equal(((int)panel.PowerAttributeItem.AttributeItemNewValue).ToString(CultureInfo.InvariantCulture), panel.PowerAttributeItem.AttributeNewValue.Text);
        Assert.Equal(1, panel.PowerAttributeItem.AttributeNewValue.Alpha);
        Continue();
        AssertRecordsAgreeAfterNewLogin();
        Assert.Empty(Warnings);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(3f)]
    public void Each_of_two_trainings_in_a_row_reveals_every_new_value_on_the_level_up_panel(float pause)
    {
        StartWithDoctors(20, (record, tables) => Prepare(record, tables, packs: 40, gold: 1_000_000));
        var doctor = MetaManager.Instance!.GetDoctorById(doctorId);
        OpenDoctor(doctorId);
        // The first round only leaves the panel as it is after an early or a late Continue, with a
        // pause of 0 or 3 seconds. The second round waits 4 seconds and is the one that is
        // checked.
        for (var training = 0; training < 2; training++)
        {
            Player.Click("StudyButton");
            Player.WaitUntil(() => Manager.CurrentScreen == ScreenName.DoctorUpgradeLevel && Player.CanClick("AddLvlButton"));
            Player.Click("AddLvlButton");
            Player.Click("DoctorUpgradeApplyButton");
            Player.WaitUntil(() => Player.CanClick("LevelUpPanel/Sheet/Continue"));

            // However soon Continue is pressed on the first panel, the second reveals all its new values whole.
            Player.Wait(training == 0 ? pause : 4);
            if (training == 1)
            {
                var panel = Detail.LevelUpPanel;
                var stats = doctor.PassiveAttributes!.AllStats;
                // Index comes before Where so that each row keeps its place in the whole list;
                // that place picks its stat below, and numbering after the filter would shift it.
                var shown = panel.AllAttributeItem.Index().Where(row => row.Item.Node.IsActiveInTree).ToList();
                Assert.NotEmpty(shown);
                // The panel shows whole numbers rounded down, so a stat of 12.9 is expected as 12.
                Assert.All(shown, row => AssertRevealed(row.Item, (int)MathF.Floor(stats[row.Index].Value)));
                AssertRevealed(panel.PowerAttributeItem, (int)PowerRating.OfDoctor(doctor));
                AssertRevealed(panel.MainAttributeItem, doctor.CurrentLevel);
            }

            Continue();
        }
    }

    /// <summary>
    /// With a null name each kind of pack is held, 8 apiece, so a training may draw on several
    /// kinds; the named case has 40 of a single kind.
    /// </summary>
    [Theory]
    [InlineData(Pack, 40, 2)]
    [InlineData(null, 8, 1)]
    [InlineData(null, 8, 2)]
    public void The_satchel_counts_what_stays_in_it_once_the_chosen_training_has_taken_its_packs(string? only, int packs, int levels)
    {
        StartWithDoctors(20, (record, tables) => Prepare(record, tables, packs, gold: 1_000_000, only));
        OpenDoctor(doctorId);
        Player.Click("StudyButton");
        Player.WaitUntil(() => Manager.CurrentScreen == ScreenName.DoctorUpgradeLevel && Player.CanClick("AddLvlButton"));
        var screen = (DoctorUpgradeLevelScreen)Manager.GetScreenByName(ScreenName.DoctorUpgradeLevel)!;
        // Tiles without a consumable stand for no pack and have no count to compare.
        var bag = screen.AllXpButtons.Where(tile => tile.XpConsumable is not null).ToList();
        // A function and not a stored list, because the texts change with each click and must be
        // read afresh.
        string[] Shown() => [.. bag.Select(tile => tile.XpPackQuantity.Text)];
        Assert.Equal([.. bag.Select(tile => Texts.Number(Amount(tile.ButtonId!)))], Shown());

        for (var level = 0; level < levels; level++)
            Player.Click("AddLvlButton");

        // Each kind in the satchel is what the wallet holds less what the training uses, as the used row shows it.
        var used = screen.AllUsedPacks.Where(tile => tile.Node.Active).ToDictionary(tile => tile.ButtonId!, tile => int.Parse(tile.XpPackQuantity.Text, CultureInfo.CurrentCulture));
        // If no pack counted as used, the next comparison would only repeat the one made before
        // the clicks.
        Assert.NotEmpty(used);
        // A kind that the training does not touch counts as 0 used. With 40 held and 3 used the
        // tile must read 37.
        Assert.Equal([.. bag.Select(tile => Texts.Number(Amount(tile.ButtonId!) - used.GetValueOrDefault(tile.ButtonId!)))], Shown());

        // Back at the doctor's level nothing is used, and the satchel holds it all again.
        for (var level = 0; level < levels; level++)
            Player.Click("RemoveLevel");
        Assert.Equal([.. bag.Select(tile => Texts.Number(Amount(tile.ButtonId!)))], Shown());
    }

    [Fact]
    public void Without_the_gold_the_apply_button_shows_the_price_and_stays_off()
    {
        // Packs are plentiful and gold is zero, so gold is the only thing that can keep the button
        // off.
        StartWithDoctors(20, (record, tables) => Prepare(record, tables, packs: 40, gold: 0));
        var before = Progress(Record);

        OpenDoctor(doctorId);
        Player.Click("StudyButton");
        Player.WaitUntil(() => Manager.CurrentScreen == ScreenName.DoctorUpgradeLevel && Player.Sees("AddLvlButton"));
        Player.Click("AddLvlButton");
        var screen = (DoctorUpgradeLevelScreen)Manager.GetScreenByName(ScreenName.DoctorUpgradeLevel)!;
        // A price of zero would make the button's state say nothing about missing gold.
        Assert.True(screen.totalCostAsGold > 0);
        Assert.Equal(CuravoUtils.FormatNumber(screen.totalCostAsGold, true), screen.ApplyButton.ResourcesAmount.Text);
        Assert.False(Player.CanClick("DoctorUpgradeApplyButton"));
        Assert.Equal(before, Progress(Record));
    }

    // An owned doctor below the commander's level, with the player's experience in the packs given: by default only the
    // largest.
    private void Prepare(MetaDataState record, DataLayer tables, int packs, int gold, string? only = Pack)
    {
        // The doctor is put five levels below the commander, which leaves room for the two levels
        // trained here, and its experience is set to 0 so that nothing already held lowers the
        // need.
        var doctor = record.DoctorDataState[0];
        doctorId = doctor.ObjectId;
        (doctor.LevelId, doctor.CurrentXp) = (record.GetPlayerLevel(tables).LevelId - 5, 0);
        // A positive DerivedAmount marks the consumables that count as experience packs. Those not
        // asked for are set to zero, not left at their starting amount.
        foreach (var pack in tables.GetTable<Consumable>().Where(row => row.DerivedAmount > 0))
        {
            record.Consumables.SetConsumableAmount(pack, only is null || pack.Name == only ? packs : 0);
        }

        // Loose experience is emptied too, so the training has to be paid from the packs.
        record.Consumables.SetConsumableAmount(Consumable.Named("XP", tables), 0);
        record.Consumables.SetConsumableAmount(Consumable.Named("Gold", tables), gold);
    }

    // The new value beside the arrow: shown in full, at its whole number, and wide enough for it.
    private static void AssertRevealed(LevelUpAttributeItem row, int value)
    {
        var label = row.AttributeNewValue;
        Assert.True(TestPlayer.IsShown(label.Node), $"{row.AttributeName.Text}: the new value is hidden");
        // An alpha of exactly 1 means that the fade has ended; a value caught halfway fails.
        Assert.Equal(1, label.Alpha);
        Assert.Equal(value.ToString(CultureInfo.InvariantCulture), label.Text);
        Assert.False(label.IsTruncated || label.IsOverflowing, $"{row.AttributeName.Text}: '{label.Text}' does not fit");
    }
}
