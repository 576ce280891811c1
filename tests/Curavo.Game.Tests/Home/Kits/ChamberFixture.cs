using Curavo.Game.Home.Kits;
using Curavo.Game.Home.Shop;

namespace Curavo.Game.Tests.Home.Kits;

/// <summary>A veteran on the hub, with helpers to reach the kit chamber and to hold the records against the server's.</summary>
public abstract class ChamberFixture : HomeFixture
{
    protected static OrbChamberScreen Chamber => OrbChamberScreen.Instance!;

    /// <summary>Starts the game on a home scene that holds the chamber and the shop, which checks every price, besides the hub.</summary>
    protected void Start(int level, Action<MetaDataState, DataLayer>? change = null) =>
        StartAt(level, change, [OrbChamberScreen.Create, ShopScreen.Create]);

    protected static KitData KitNamed(string name) => DataLayer.Instance.GetTable<KitData>().Single(kit => kit.KitName == name);

    protected static int Held(string consumable) => Record.Consumables.GetConsumableAmount(consumable, DataLayer.Instance);

    protected static void Give(MetaDataState record, DataLayer tables, string consumable, int amount) =>
        record.Consumables.SetConsumableAmount(Consumable.Named(consumable, tables), amount);

    protected static string ButtonLabel => Chamber.OpenKitButton.ButtonText!.Text;

    /// <summary>Shows the chamber on a kit, as the shop does when a kit is picked there.</summary>
    protected void ShowChamberOn(string kit)
    {
        Chamber.CurrentKitData = KitNamed(kit);
        Manager.NavigationChanged(Manager.GetScreenByName(Manager.CurrentScreen), ScreenName.OrbChamber, 0);
        Player.WaitUntil(() => Manager.CurrentScreen == ScreenName.OrbChamber && Player.Sees("OpenKitButton"));
    }

    /// <summary>Clicks the button and waits until the crate has shown what it held and can be collected.</summary>
    protected void OpenAndWaitForCollect()
    {
        Player.Click("OpenKitButton");
        Player.WaitUntil(() => ButtonLabel == Texts.Get(KitChamberState.CollectKey).ToUpperInvariant() && Player.CanClick("OpenKitButton"));
    }

    /// <summary>Changes the server's record behind the game's back, as an ad network's late report would.</summary>
    protected void EditOnServer(Action<MetaDataState, DataLayer> change) => Task.Run(() =>
        Server.EditAsync(BackendManager.Instance.BackendPlayerId, (record, _) => change(record, Server.Tables))).GetAwaiter().GetResult();

    /// <summary>The facts of the record that a new login would find, against those the game holds.</summary>
    protected void AssertRecordsAgree()
    {
        Player.WaitUntil(() => BackendManager.Instance.IsIdle);
        var stored = Task.Run(() => Server.ReadAsync(BackendManager.Instance.BackendPlayerId)).GetAwaiter().GetResult();
        var held = RecordFacts.Of(Record, GameData.Current.CampaignDataState);
        var kept = RecordFacts.Of(stored.Record, stored.Campaign);
        Assert.True(held.SetEquals(kept), RecordFacts.Difference(server: kept, client: held, most: 30));
    }
}
