using Curavo.Game.Doctors.Abilities;
using Curavo.Game.Doctors.Find;

namespace Curavo.Game.Tests.Doctors.Gear;

public sealed class AbilityScreenTests : DoctorScreensFixture
{
    private static AbilityScreen Screen => (AbilityScreen)Manager.GetScreenByName(ScreenName.Ability)!;

    /// <summary>
    /// Levels count from 1 and the list from 0, so Level(2) reads entry 1.
    /// </summary>
    private static AbilityDataLevel Level(int level) => Vortex.Abilities[0].AbilityData.AbilityLevelsData[level - 1];

    [Fact]
    public void An_upgrade_by_a_double_click_raises_the_ability_once_and_pays_once()
    {
        // With no shortage the wallet holds exactly one upgrade's price, which is why both amounts
        // must end at zero below.
        StartAtLevelOne(materialShort: 0, goldShort: 0);

        Player.Click("Ability0");
        Player.WaitUntil(() => Player.CanClick("AbilitySelectedLevelButton"));
        // The doctor has level 1, so the screen must open with the row of level 2 already chosen,
        // without a click on it.
        Assert.Same(Screen.AllLevelItems[1], Screen.currentAbilityLevelItem);
        DoubleClick("AbilitySelectedLevelButton");

        Assert.Equal(2, Record.GetDoctorById(DoctorStandIn.Shown)!.GetAbility(Vortex.Abilities[0].AbilityId)!.LevelId);
        Assert.Equal(0, Wallet.GetConsumableAmount(Price(2).Line.Consumable));
        Assert.Equal(0, Wallet.GetConsumableAmount(MetaManager.Instance!.Gold));
        Assert.True(Screen.UpgradeText.Node.Active);
        AssertServerAgrees();
    }

    // Short material makes the button a Find that works; short gold leaves a priced Upgrade that cannot be pressed.
    [Theory]
    [InlineData(0, 0, "Homescreen.Meta.Upgrade", true)]
    [InlineData(-1, 0, "Homescreen.Meta.Find", true)]
    [InlineData(0, -1, "Homescreen.Meta.Upgrade", false)]
    public void The_level_button_upgrades_or_finds_by_the_material_held(int materialShort, int goldShort, string text, bool enabled)
    {
        StartAtLevelOne(materialShort, goldShort);
        Player.Click("Ability0");
        Player.WaitUntil(() => Player.Sees("AbilitySelectedLevelButton"));

        Assert.Equal(Texts.Get(text).ToUpperInvariant(), Screen.AbilitySelectedLevelButton.ButtonText!.Text);
        Assert.Equal(enabled, Screen.AbilitySelectedLevelButton.IsEnabled);
        // ResourceEnable follows the material alone: with only gold short it stays true although
        // the button is disabled.
        Assert.Equal(materialShort == 0, Screen.AbilitySelectedLevelButton.ResourceEnable);

        // The material held is shown beside what the level takes, in red when short: this is where bought notes appear.
        var (_, material, _) = Price(2);
        Assert.True(Screen.ConsumableImage.Node.Parent!.Active);
        // The shortage is zero or negative, so adding it gives the amount held: a price of 5 with
        // -1 must read as 4 held of 5 needed, in the red text.
        Assert.Equal(
            Texts.Get(materialShort < 0 ? "Homescreen.Meta.QuantityRed" : "Homescreen.Meta.Quantity", material + materialShort, material),
            Screen.ConsumableQuantity.Text);
    }

    // The top bar names the screen that lies under the ability's frame, the one its close button goes back to; the finder,
    // opened from the frame and left again, is not under it any more.
    [Fact]
    public void Back_from_the_finder_to_the_ability_puts_the_doctor_screens_title_back_in_the_top_bar()
    {
        // One material short turns the level button into Find, which is this test's way into the
        // finder.
        StartAtLevelOne(materialShort: -1, goldShort: 0);
        var doctorTitle = Manager.TopBar.ScreenTitle.Text;
        Player.Click("Ability0");
        Player.WaitUntil(() => Player.CanClick("AbilitySelectedLevelButton"));
        Assert.Equal(doctorTitle, Manager.TopBar.ScreenTitle.Text);

        Player.Click("AbilitySelectedLevelButton");
        Player.Wait(1);
        Assert.Equal(FindScreen.Instance!.Title, Manager.TopBar.ScreenTitle.Text);

        Player.WaitUntil(() => Player.CanClick("TopNavBackButton"));
        Player.Click("TopNavBackButton");
        Player.WaitUntil(() => Manager.CurrentScreen == ScreenName.Ability);
        Player.Wait(1);
        Assert.Equal(doctorTitle, Manager.TopBar.ScreenTitle.Text);
    }

    [Fact]
    public void Find_for_a_short_material_opens_the_finder_for_that_amount_and_spends_nothing()
    {
        StartAtLevelOne(materialShort: -1, goldShort: 0);
        // The record is captured before the first click, so a change made by opening the ability
        // or by pressing Find would show in the comparison.
        var before = Record.ToJson();
        Player.Click("Ability0");
        Player.WaitUntil(() => Player.CanClick("AbilitySelectedLevelButton"));

        Player.Click("AbilitySelectedLevelButton");

        Assert.Equal(ScreenName.Find, Manager.CurrentScreen);
        // The finder is asked for the level's whole price, not for the single piece that is
        // missing.
        Assert.Equal((Price(2).Line.Consumable, Price(2).Material), (FindScreen.Instance!.currentFindItem, FindScreen.Instance.quantityNeeded));
        Assert.Equal(before, Record.ToJson());
    }

    [Fact]
    public void A_row_ahead_names_what_it_waits_for_the_doctors_level_first()
    {
        StartAtLevelOne(materialShort: -1, goldShort: -1);
        Player.Click("Ability0");
        Player.WaitUntil(() => Player.Sees("AbilitySelectedLevelButton"));

        // Row 3 needs the doctor's level 12, above the level 10 he has; row 3 is also two levels ahead.
        Player.Click(Screen.AllLevelItems[2].Node);
        // Both material and gold are short here too, yet the title must end with the doctor's
        // level, so that demand takes precedence over the price.
        var gate = Texts.Get("Homescreen.Ability.UpgradeAbility.DoctorLevelRequired", Level(3).AbilityDataCost!.DoctorLevelRequired).ToUpperInvariant();
        Assert.EndsWith(" " + gate, Screen.AbilitySelectedLevelTitle.Text);
        Assert.Equal((true, false), (Screen.AllLevelItems[0].Unlocked.Active, Screen.AllLevelItems[2].Unlocked.Active));
        // There can be more row nodes than the ability has levels; those past the last level must
        // be hidden.
        Assert.All(Screen.AllLevelItems.Skip(Vortex.Abilities[0].AbilityData.AbilityLevelsData.Count), row => Assert.False(row.Node.Active));
    }

    /// <summary>
    /// Splits a level's cost into its material line and its gold. Single throws unless the level
    /// has exactly one line of each, so an ability priced in two materials can't be used here.
    /// </summary>
    private static (ConsumableCostItem Line, int Material, int Gold) Price(int level)
    {
        var lines = Level(level).Cost!.ConsumableCostItems;
        var material = lines.Single(line => line.Consumable!.Name != "Gold");
        return (material, material.Ammount, lines.Single(line => line.Consumable!.Name == "Gold").Ammount);
    }

    /// <summary>
    /// Puts the doctor at level 10 with the ability at level 1. The shortages are added to the
    /// price, so 0 holds exactly enough and -1 one too few. The record is edited in the start
    /// callback, before the doctor screen is opened.
    /// </summary>
    private void StartAtLevelOne(int materialShort, int goldShort) => StartOnDoctor(10, (record, tables) =>
    {
        var card = tables.GetTable<CardData>().Single(row => row.Name == DoctorStandIn.Shown);
        var ability = card.Abilities[0];
        var vortex = record.GetDoctorById(DoctorStandIn.Shown)!;
        vortex.LevelId = 10;
        // An existing entry goes first so that the ability has only one, at level 1, whatever the
        // starting record held.
        vortex.Abilities.RemoveAll(entry => entry.ObjectId == ability.Name);
        vortex.Abilities.Add(new MetaObjectDataState { ObjectId = ability.Name, LevelId = 1 });
        // Entry 1 is level 2, the next one to buy and the same cost that Price(2) reads.
        var lines = ability.AbilityLevelsData[1].Cost!.ConsumableCostItems;
        Hold(record, tables, [.. lines.Select(line => (line.Consumable!.Name, line.Ammount + (line.Consumable.Name == "Gold" ? goldShort : materialShort)))]);
    });
}
