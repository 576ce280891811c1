using Curavo.Game.Doctors.Abilities;
using Curavo.Game.Doctors.Find;
using Curavo.Game.Doctors.Gear;

namespace Curavo.Game.Home;

/// <summary>The screens of the home scene besides the hub, each made afresh for every home scene.</summary>
public static class HomeScreens
{
    public static IEnumerable<Node> Create()
    {
        yield return AbilityScreen.Create();
        yield return CardUpgradeScreen.Create();
        yield return GearScreen.Create();
        yield return FindScreen.Create();
    }
}
