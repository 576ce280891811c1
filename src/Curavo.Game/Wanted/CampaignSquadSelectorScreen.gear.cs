// Stands in for the owner's type, so it lives in the owner's namespace.
#pragma warning disable IDE0130

using Curavo.Game.Home;

namespace Curavo.Game.Modes.Campaign;

/// <summary>The squad screen of a campaign mission.</summary>
public sealed partial class CampaignSquadSelectorScreen : SquadSelectorScreen
{
    public static CampaignSquadSelectorScreen? Instance { get; private set; }

    public CampaignData? CurrentGameMode { get; set; }
}
