using Curavo.Game.Home;
using Curavo.Game.Home.Shop;

namespace Curavo.Game.Tests.Home.Shop;

/// <summary>A player on the hub of a home scene that holds the shop, with plain screens where the shop leads.</summary>
public abstract class ShopFixture : HomeFixture
{
    protected static ShopScreen Shop => ShopScreen.Instance!;

    /// <param name="others">Screens besides, whose buttons lead into the shop.</param>
    protected void StartWithShop(int level, Action<MetaDataState, DataLayer>? change = null, params Func<Node>[] others)
    {
        StartAt(level, change, [ShopScreen.Create, () => PlainScreen.Create(ScreenName.OrbChamber), () => PlainScreen.Create(ScreenName.Find), .. others]);

        // Coming back to the hub would otherwise ask this veteran to rate the game.
        GameData.Current.RatePanel_UserRatedApp = true;
    }

    /// <summary>Opens the shop on its offers by the hub's offers button.</summary>
    protected void OpenShop()
    {
        Player.Click(MainScreen.Instance!.OffersButton.Node);
        Player.WaitUntil(() => Manager.CurrentScreen == ScreenName.Shop && Player.CanClick("OffersButton"));
    }

    protected int Held(string name) => Record.Consumables.GetConsumableAmount(name, DataLayer.Instance);

    protected void SetHeld(string name, int amount) =>
        Record.Consumables.SetConsumableAmount(Consumable.Named(name, DataLayer.Instance), amount);

    /// <summary>Closes the popup on top by its corner button, as the player would.</summary>
    protected void Dismiss()
    {
        // A message closes by its cross, the panel of a purchase's rewards by its Continue.
        Player.WaitUntil(() => Player.CanClick("Close") || Player.CanClick("Continue"));
        Player.Click(Player.CanClick("Close") ? "Close" : "Continue");
        Player.Wait(1);
    }

    /// <summary>The player's records as the client holds them now, and as the server gives them at a new login.</summary>
    protected (HashSet<string> Client, HashSet<string> Server) RecordsAfterNewLogin()
    {
        var client = RecordFacts.Of(Record, GameData.Current.CampaignDataState);
        CuravoSceneManager.RestartApplication();
        Player.WaitUntil(() => Manager?.CurrentScreen == ScreenName.Main && Player.Sees("DoctorButton"));
        return (client, RecordFacts.Of(Record, GameData.Current.CampaignDataState));
    }
}
