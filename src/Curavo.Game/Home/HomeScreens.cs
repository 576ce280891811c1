using Curavo.Game.Doctors.Detail;
using Curavo.Game.Doctors.Roster;
using Curavo.Game.Doctors.Training;

namespace Curavo.Game.Home;

/// <summary>The screens of the home scene besides the hub, each made afresh for every home scene.</summary>
public static class HomeScreens
{
    public static IEnumerable<Node> Create()
    {
        yield return VazavuvScreen.Create();
        yield return DoctorScreen.Create();
        yield return DoctorUpgradeLevelScreen.Create();
    }
}
