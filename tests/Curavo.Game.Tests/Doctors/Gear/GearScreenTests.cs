/*
 * Plays the gear screen through simulated clicks, from opening a slot on the doctor screen to
 * crafting, equipping, looking for parts and borrowing roster cards. Each test shapes the player's
 * record in the callback given to StartOnDoctor, clicks "Gear0", waits for the screen to settle,
 * and then reads the screen, the wallet and the doctor. The lookups come in pairs: those that take
 * a DataLayer serve the callback, and those without one read the running doctor, so they are of
 * use only after the start.
 */
using Curavo.Game.App;
using Curavo.Game.Doctors.Find;
using Curavo.Game.Doctors.Gear;
using Curavo.Game.Doctors.Roster;

namespace Curavo.Game.Tests.Doctors.Gear;

public sealed class GearScreenTests : DoctorScreensFixture
{
    /// <summary>
    /// Single makes the lookup throw when tier 1 has no row or two rows for the slot, so a change
    /// in the tables shows up here rather than as a wrong piece.
    /// </summary>
    private static GearSlotData Slot(int slot) => Vortex.GearSlotsData.Single(row => row.Tier == 1 && row.Slot == slot);

    /// <summary>
    /// Two costs are nested here: the first line of the gear item's cost is the piece that gets
    /// equipped, and that piece's own Cost is the recipe of parts and gold it is made from.
    /// </summary>
    private static Consumable Piece(int slot) => Slot(slot).GearItem!.Cost!.ConsumableCostItems[0].Consumable!;

    private static GearScreen Screen => (GearScreen)Manager.GetScreenByName(ScreenName.Gear)!;

    [Fact]
    public void A_piece_made_by_a_double_click_is_paid_once_and_equipped_though_its_gold_is_all_spent()
    {
        // Exactly the parts and the gold of one piece: equipping it then takes the piece alone.
        StartOnDoctor(10, (record, tables) =>
        {
            var recipe = Piece(0, tables).Cost!.ConsumableCostItems;
            Hold(record, tables, [.. recipe.Select(line => (line.Consumable!.Name, line.Ammount))]);
        });
        var piece = Piece(0);
        var parts = piece.Cost!.ConsumableCostItems.Where(line => line.Consumable!.Name != "Gold").ToList();

        Player.Click("Gear0");
        // The enabled flag and the reach of a real click are both awaited, because the double
        // click below goes through the player and not straight to the button.
        Player.WaitUntil(() => Screen.CraftAndEquipButton.IsEnabled && Player.CanClick("CraftAndEquipButton"));
        Assert.Equal(Texts.Get("Homescreen.Meta.Craft").ToUpperInvariant(), Screen.CraftAndEquipButton.ButtonText!.Text);
        DoubleClick("CraftAndEquipButton");

        // The second click may land on the Equip that the craft turned the button into; it never pays for a second piece.
        Assert.All(parts, line => Assert.Equal(0, Wallet.GetConsumableAmount(line.Consumable)));
        Assert.Equal(0, Wallet.GetConsumableAmount(MetaManager.Instance!.Gold));
        // Both outcomes of the second click are accepted. If it equipped the piece, the block is
        // skipped; if not, exactly one piece must be in the wallet and a further click equips it.
        // The checks after the block hold for either path.
        if (!Vortex.IsGearSlotEquipped(1, 0))
        {
            Assert.Equal(1, Wallet.GetConsumableAmount(piece));
            Player.WaitUntil(() => Screen.CraftAndEquipButton.IsEnabled);
            Assert.Equal(Texts.Get("Homescreen.Meta.Equip").ToUpperInvariant(), Screen.CraftAndEquipButton.ButtonText!.Text);
            Player.Click("CraftAndEquipButton");
        }

        Player.WaitUntil(() => Manager.CurrentScreen == ScreenName.Doctor);
        Assert.True(Vortex.IsGearSlotEquipped(1, 0));
        Assert.Equal(0, Wallet.GetConsumableAmount(piece));
        AssertServerAgrees();
    }

    [Fact]
    public void The_sixth_piece_equipped_lets_the_tier_rise_and_the_next_tier_opens_its_own_slots()
    {
        StartOnDoctor(10, (record, tables) =>
        {
            // Slots 1 to 5 are already worn and the wallet gets the piece for slot 0, so one equip
            // brings the tier to six of six.
            record.GetDoctorById(DoctorStandIn.Shown)!.GearSlotState.AddRange(Enumerable.Range(1, 5).Select(slot => new GearSlotState { Tier = 1, Slot = slot }));
            Hold(record, tables, (Piece(0, tables).Name, 1));
        });

        Player.Click("Gear0");
        Player.WaitUntil(() => Screen.CraftAndEquipButton.IsEnabled);
        Player.Click("CraftAndEquipButton");
        // The tier can be raised only once the sixth piece counts, so the wait covers both the
        // return to the doctor screen and the button coming within reach.
        Player.WaitUntil(() => Manager.CurrentScreen == ScreenName.Doctor && Player.CanClick("TierUp"));
        Player.Click("TierUp");

        Assert.Equal(2, Vortex.GearTier);
        // The same tile name now leads to the tier 2 slot, whose root tile must not carry over the
        // Equipped state of tier 1.
        Player.Click("Gear0");
        Player.WaitUntil(() => Player.Sees("CraftAndEquipButton"));
        Assert.Equal(2, Screen.mainGear!.Tier);
        Assert.NotEqual(DoctorGearSlotState.Equipped, Screen.allGearSlots[0].CurrentState);
        AssertServerAgrees();
    }

    [Fact]
    public void With_a_part_short_the_piece_cannot_be_made_and_find_leads_to_its_sources_spending_nothing()
    {
        StartOnDoctor(10, (record, tables) =>
        {
            var recipe = Piece(0, tables).Cost!.ConsumableCostItems;
            // Only the first line is one short, say 4 held where 5 are needed, and the others are
            // met exactly, so that line alone blocks the craft.
            Hold(record, tables, [.. recipe.Select((line, index) => (line.Consumable!.Name, index == 0 ? line.Ammount - 1 : line.Ammount))]);
        });
        var before = Record.ToJson();
        var part = Piece(0).Cost!.ConsumableCostItems[0];

        Player.Click("Gear0");
        Player.WaitUntil(() => Player.Sees("CraftAndEquipButton"));
        // A button that is wrongly switched on a moment late would slip past a check made at once,
        // so the screen gets half a second first.
        Player.Wait(0.5f);
        Assert.False(Screen.CraftAndEquipButton.IsEnabled);
        Assert.Equal(
            [DoctorGearSlotState.NotAvailable, DoctorGearSlotState.NotAvailable],
            Screen.allGearSlots.Take(2).Select(tile => tile.CurrentState));

        // Tile 0 is the piece itself and tile 1 its first recipe line, which is the part left
        // short.
        Player.Click(Screen.allGearSlots[1].Node);
        Player.WaitUntil(() => Player.CanClick("InfoPanelFindButton"));
        Player.Click("InfoPanelFindButton");

        Assert.Equal(ScreenName.Find, Manager.CurrentScreen);
        // The finder is given the full amount of the recipe line, not the single unit that is
        // missing.
        Assert.Equal((part.Consumable, part.Ammount), (FindScreen.Instance!.currentFindItem, FindScreen.Instance.quantityNeeded));
        Assert.Equal(Record.ToJson(), before);
    }

    [Fact]
    public void The_tree_lays_each_recipe_out_in_a_row_under_its_item_and_back_climbs_a_level()
    {
        StartOnDoctor(10);
        Player.Click("Gear0");
        Player.WaitUntil(() => Player.Sees("CraftAndEquipButton"));

        var root = Screen.allGearSlots[0];
        var children = Screen.allGearSlots.Where(tile => tile.ParentGearSlot == root).ToList();
        var recipe = Piece(0).Cost!.ConsumableCostItems;
        // The children must follow the order of the recipe lines, since the positions below are
        // worked out by index.
        Assert.Equal(recipe.Select(line => line.Consumable), children.Select(tile => tile.GearConsumableCostItem!.Consumable));
        var step = GearScreen.GearSize.X + GearScreen.GearDistance.X;
        // For example, with tiles 100 wide, a gap of 20 and three lines, the step is 120 and the
        // first tile stands at -(240 - 20) / 2 + 50 = -60, the next ones at 60 and 180. All of
        // them share one height, a tile and a gap below -125.
        var first = -((step * (recipe.Count - 1)) - GearScreen.GearDistance.X) / 2 + (GearScreen.GearSize.X / 2);
        Assert.Equal(
            [.. children.Select((_, index) => new Vector2(first + (index * step), -125 - GearScreen.GearSize.Y - GearScreen.GearDistance.Y))],
            children.Select(tile => tile.Node.AnchoredPosition));
        Assert.False(Player.Sees("GearBackButton"));

        // A part without a recipe has no level of its own to go down to, so choosing it changes
        // the current tile but brings up no back button.
        var material = children.First(tile => !tile.HasRecipe);
        Player.Click(material.Node);
        Assert.Same(material, Screen.currentGearSlot);
        Assert.False(Player.Sees("GearBackButton"));
    }

    [Fact]
    public void The_doctors_still_lacking_the_piece_are_lent_current_first_then_strongest_and_a_click_opens_one()
    {
        // Three others wear Vortex's first piece: a novice, a veteran, and one who already has it on at that tier and slot.
        string[] sharing = [];
        StartOnDoctor(10, (record, tables) =>
        {
            var piece = Slot(0, tables).GearItem_Id;
            var cards = tables.GetTable<CardData>()
                .Where(card => card.Name != DoctorStandIn.Shown && card.Visible && card.GearSlotData.Any(slot => slot.GearItem_Id == piece))
                .Take(3).ToList();
            Assert.Equal(3, cards.Count);
            sharing = [.. cards.Select(card => card.Name)];
            // Zip pairs the levels with the cards in order: 1 for the novice, 9 for the veteran
            // and 9 for the wearer. The wearer is as high as the veteran, so only the worn piece
            // can explain its absence from the list.
            foreach (var (card, level) in cards.Zip([1, 9, 9]))
            {
                var doctor = record.GetDoctorById(card.Name) ?? UpgradeRules.Unlock(record, card, null);
                doctor.LevelId = level;
                // Clearing the slots makes all three lack the piece whatever the starting record
                // gave them; the third gets it back after the loop.
                doctor.GearSlotState.Clear();
            }

            record.GetDoctorById(sharing[2])!.GearSlotState.Add(new GearSlotState { Tier = 1, Slot = 0 });
        });
        var (novice, veteran, wearing) = (sharing[0], sharing[1], sharing[2]);

        Player.Click("Gear0");
        Player.WaitUntil(() => Player.Sees("CraftAndEquipButton"));
        var lent = Screen.allVazavuvWithGear.Select(card => card.doctor!.DoctorId).ToList();
        Assert.Equal(DoctorStandIn.Shown, lent[0]);
        Assert.DoesNotContain(wearing, lent);
        // IndexOf gives -1 for a missing doctor, so asking for more than 0 proves that the novice
        // is present as well as behind the current doctor.
        Assert.True(lent.IndexOf(veteran) < lent.IndexOf(novice) && lent.IndexOf(novice) > 0);

        // Another node of the tree lends them afresh, never twice over.
        Player.Click(Screen.allGearSlots[1].Node);
        Assert.Equal(lent, Screen.allVazavuvWithGear.Select(card => card.doctor!.DoctorId));

        var roster = VazavuvScreen.Instance!.VazavuvItemList;
        // The list is copied before the click, so the check at the end covers the cards that were
        // lent and not whatever the screen's own list holds after it is left.
        var cardsOut = Screen.allVazavuvWithGear.ToList();
        Player.WaitUntil(() => Player.CanClick(veteran));
        Player.Click(veteran);
        Assert.Equal(ScreenName.Doctor, Manager.CurrentScreen);
        Assert.Equal(veteran, GameManager.Instance!.StageOptions!.CurrentDoctor!.DoctorId);
        Assert.All(cardsOut, card => Assert.Equal((false, roster.VazavuvListContainer), (roster.IsLent(card), card.Container.Parent)));
    }

    private static Consumable Piece(int slot, DataLayer tables) => Slot(slot, tables).GearItem!.Cost!.ConsumableCostItems[0].Consumable!;

    /// <summary>
    /// Reads the card's row straight from the tables handed to the callback, where the lookup
    /// through Vortex does not serve.
    /// </summary>
    private static GearSlotData Slot(int slot, DataLayer tables) =>
        tables.GetTable<CardData>().Single(row => row.Name == DoctorStandIn.Shown).GearSlotData.Single(row => row.Tier == 1 && row.Slot == slot);
}
