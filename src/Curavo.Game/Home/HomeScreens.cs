namespace Curavo.Game.Home;

/// <summary>The screens of the home scene besides the hub, each made afresh for every home scene.</summary>
public static class HomeScreens
{
    public static IEnumerable<Node> Create()
    {
        yield return Modes.Campaign.CampaignListScreen.Create();
        yield return Modes.Campaign.CampaignScreen.Create();
        yield return Modes.Campaign.CampaignSquadSelectorScreen.Create();
    }
}
