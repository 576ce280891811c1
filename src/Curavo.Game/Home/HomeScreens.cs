using Curavo.Game.Doctors.Find;

namespace Curavo.Game.Home;

/// <summary>The screens of the home scene besides the hub, each made afresh for every home scene.</summary>
public static class HomeScreens
{
    public static IEnumerable<Node> Create()
    {
        yield return FindScreen.Create();
    }
}
