using Curavo.Game.Home;

namespace Curavo.Game.Tests.Home;

/// <summary>A screen with nothing on it but a button that leads to the doctor screen.</summary>
public sealed class PlainScreen : ScreenBase
{
    public static Node Create(ScreenName name) => Create(name, ScreenType.MainCanvas);

    public static Node Create(ScreenName name, ScreenType type)
    {
        var screen = new PlainScreen { ScreenName = name, ScreenType = type };
        var node = Kit.Screen(name + "Screen", Kit.Button(name + "Next", name.ToString(), ButtonKind.Primary, out var next).Box(800, 500, 320, 80));
        next.OnClick += _ => screen.RaiseNavigationChange(ScreenName.Doctor, 0);
        return node.With(screen);
    }
}
