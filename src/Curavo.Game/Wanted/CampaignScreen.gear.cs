// Stands in for the owner's type, so it lives in the owner's namespace.
#pragma warning disable IDE0130

using Curavo.Game.Home;
using Curavo.Game.Modes.Squads;

namespace Curavo.Game.Modes.Campaign;

/// <summary>The campaign map, which holds the automatic-win panel.</summary>
public sealed partial class CampaignScreen : ScreenBase
{
    public static CampaignScreen? Instance { get; private set; }

    public AutoWinPanel? AutoWinPanel { get; private set; }
}
