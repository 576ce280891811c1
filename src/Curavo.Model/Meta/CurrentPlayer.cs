namespace Curavo.Model.Meta;

/// <summary>The records of the player who is logged in on this device, for the client's forms of the shared rules.</summary>
internal static class CurrentPlayer
{
    public static MetaDataState State => Root.MetaDataState ?? throw new InvalidOperationException("No player is logged in.");

    public static CampaignDataState Campaign => Root.CampaignDataState;

    public static OfferDataState Offers => Root.OfferDataState;

    private static GameData Root => GameData.Current ?? throw new InvalidOperationException("The game data is not loaded.");
}
