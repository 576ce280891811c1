using System.Globalization;
using Curavo.Game.Doctors.Detail;
using Curavo.Game.Doctors.Roster;

namespace Curavo.Game.Tests.Doctors;

public sealed class RosterTests : DoctorsFixture
{
    /// <summary>
    /// Empty until the start callback has run, through NotOwned or by direct assignment. xUnit
    /// builds a new instance for each test, so no id carries over.
    /// </summary>
    private string doctorId = "";

    [Fact]
    public void A_recruit_double_clicked_from_the_roster_pays_once_and_the_back_office_agrees_after_a_new_login()
    {
        ConsumableCost unlock = null!;
        StartWithDoctors(10, (record, tables) =>
        {
            var card = NotOwned(record, tables);
            // The cost depends on the card picked from the tables, so it is worked out inside the
            // callback and kept outside for the lines that set the wallet.
            unlock = VazavuVtarRankData.GetRecursiveVirtualCost(card, card.StartAtRank);
            OnlyShardsOf(record, tables, card, unlock.ConsumableCostItems[0].Ammount);
            // The 500 on top makes the payment readable: paid once, the wallet must end at 500
            // gold and 0 shards.
            record.Consumables.SetConsumableAmount(Consumable.Named("Gold", tables), unlock.ConsumableCostItems[1].Ammount + 500);
        });

        Player.Click("DoctorButton");
        Player.WaitUntil(() => Manager.CurrentScreen == ScreenName.Vazavuv);
        var cards = VazavuvScreen.Instance!.VazavuvItemList.AllVazavuv!;
        // All other shards are at zero, so this is the one doctor that can be recruited, and its
        // card has to head the roster.
        Assert.Equal(doctorId, cards[0].doctor!.DoctorId);
        Player.WaitUntil(() => cards[0].ButtonRecruit.Node.IsActiveInTree);
        Assert.DoesNotContain(cards, card => card.ButtonRecruit.Node.Active && card != cards[0]);

        Player.Click(doctorId);
        Player.WaitUntil(() => Manager.CurrentScreen == ScreenName.Doctor && Player.CanClick("RecruitButton"));
        Assert.Equal(Texts.Get("Homescreen.Meta.Recruit").ToUpperInvariant(), Detail.RankUpAndFindButton.ButtonText!.Text);
        // Kept from before the recruiting, to be compared with the power shown afterwards.
        var promised = Detail.DoctorPower.Text;
        // The spot is read once and both clicks go there, so the second lands on whatever the
        // first has brought up in the button's place.
        var point = Player.Find("RecruitButton").CanvasRect.Center;
        Player.ClickAt(point);
        Player.ClickAt(point);

        Assert.NotNull(Record.GetDoctorById(doctorId));
        Assert.Equal((500, 0), (Amount("Gold"), Amount(doctorId + "-Shard")));
        Assert.True(Detail.LevelUpPanel.NewDoctorUnlocked.Node.IsActiveInTree);
        Continue();
        Assert.True(Detail.TrainButton.Node.IsActiveInTree);

        // The power shown before recruiting is the recruit's, with the abilities a recruit starts with.
        Assert.Equal(promised, Detail.DoctorPower.Text);
        Assert.Equal(PowerRating.OfDoctor(MetaManager.Instance!.GetDoctorById(doctorId)).ToString(CultureInfo.InvariantCulture), promised);
        AssertRecordsAgreeAfterNewLogin();
        Assert.Empty(Warnings);
    }

    [Fact]
    public void Short_of_shards_the_button_leads_to_the_finder_and_short_of_gold_it_is_off_and_neither_spends()
    {
        StartWithDoctors(10, (record, tables) =>
        {
            var card = NotOwned(record, tables);
            var unlock = VazavuVtarRankData.GetRecursiveVirtualCost(card, card.StartAtRank);
            // One shard short: a price of 50 would leave 49 held.
            OnlyShardsOf(record, tables, card, unlock.ConsumableCostItems[0].Ammount - 1);
        });
        var before = Progress(Record);

        // The finder is sent for the shards that the screen shows: all that recruiting takes, not one rank's share.
        var doctor = MetaManager.Instance!.GetDoctorById(doctorId);
        var unlockCost = doctor.UnlockCost.ConsumableCostItems;
        var action = RankAction.Of(doctor, Record.Consumables);
        Assert.Equal((RankActionKind.Find, unlockCost[0].Consumable, unlockCost[0].Ammount), (action.Kind, action.FindItem.Item, action.FindItem.Amount));

        OpenDoctor(doctorId);
        Assert.Equal(CuravoUtils.GetCostItemString(unlockCost[0]), Detail.DoctorNextRankConsumable.Text);
        Assert.Equal(Texts.Get("Homescreen.Meta.Find").ToUpperInvariant(), Detail.RankUpAndFindButton.ButtonText!.Text);
        // The button looks unaffordable yet still takes a click, which is what leads to the
        // finder.
        Assert.False(Detail.RankUpAndFindButton.ResourceEnable);
        Player.Click("RecruitButton");
        Assert.Equal(ScreenName.Find, Manager.CurrentScreen);
        Assert.Equal(before, Progress(Record));

        // Shards enough, but the gold falls one short.
        Record.Consumables.AddConsumable(unlockCost[0].Consumable!, 1);
        Record.Consumables.SetConsumableAmount(unlockCost[1].Consumable!, unlockCost[1].Ammount - 1);
        // The record was changed directly while the finder was open, so the return to the doctor
        // screen has to bring the button up to date.
        Player.Click("TopNavBackButton");
        Player.WaitUntil(() => Manager.CurrentScreen == ScreenName.Doctor);
        Assert.Equal(Texts.Get("Homescreen.Meta.Recruit").ToUpperInvariant(), Detail.RankUpAndFindButton.ButtonText!.Text);
        Assert.False(Player.CanClick("RecruitButton"));
        Assert.Null(Record.GetDoctorById(doctorId));
    }

    [Fact]
    public void A_rank_up_double_clicked_raises_one_star_and_pays_once()
    {
        ConsumableCost rank = null!;
        StartWithDoctors(10, (record, tables) =>
        {
            // A doctor below the highest star in the tables is needed, or there would be no row
            // for the next rank.
            var owned = record.DoctorDataState.First(doctor => doctor.StarRank < tables.GetTable<VazavuVtarRankData>().Max(row => row.StarRank));
            doctorId = owned.ObjectId;
            var card = tables.GetTable<CardData>().Single(card => card.Name == doctorId);
            rank = VazavuVtarRankData.GetRankData(owned.StarRank + 1, tables)!.GetVirtualCost(card);
            // The surplus differs, 3 shards and 7 gold, so the final amounts show both a second
            // payment and a mix-up of the two.
            OnlyShardsOf(record, tables, card, rank.ConsumableCostItems[0].Ammount + 3);
            record.Consumables.SetConsumableAmount(Consumable.Named("Gold", tables), rank.ConsumableCostItems[1].Ammount + 7);
        });
        // Read after the start and before any click, as the base for the one star to be gained.
        var stars = Record.GetDoctorById(doctorId)!.StarRank;

        OpenDoctor(doctorId);
        Assert.Equal(Texts.Get("Homescreen.Meta.RankUp").ToUpperInvariant(), Detail.RankUpAndFindButton.ButtonText!.Text);
        var point = Player.Find("RecruitButton").CanvasRect.Center;
        Player.ClickAt(point);
        Player.ClickAt(point);

        Assert.Equal(stars + 1, Record.GetDoctorById(doctorId)!.StarRank);
        Assert.Equal((7, 3), (Amount("Gold"), Amount(doctorId + "-Shard")));
        Continue();
        Assert.Equal(stars + 1, Detail.Stars.NumOfStarsOn);
        AssertRecordsAgreeAfterNewLogin();
    }

    // A visible doctor whom the player does not have, and who starts above one star, so that recruiting pays for several.
    private CardData NotOwned(MetaDataState record, DataLayer tables)
    {
        // Taking the lowest roster place makes the choice the same on each run, and First throws
        // if no card qualifies.
        var card = tables.GetTable<CardData>()
            .Where(card => card.Visible && card.StartAtRank > 1 && record.GetDoctorById(card.Name) is null)
            .OrderBy(card => card.RosterOrder)
            .First();
        // Besides returning the card, the method stores its id, which the tests use after the
        // start.
        doctorId = card.Name;
        return card;
    }

    /// <summary>
    /// Writes an amount for every card in the tables, zero for all but the given one, so shards
    /// from the starting record cannot make another doctor recruitable.
    /// </summary>
    private static void OnlyShardsOf(MetaDataState record, DataLayer tables, CardData card, int shards)
    {
        foreach (var other in tables.GetTable<CardData>())
        {
            record.Consumables.SetConsumableAmount(Consumable.Named(other.Name + "-Shard", tables), other == card ? shards : 0);
        }
    }
}
