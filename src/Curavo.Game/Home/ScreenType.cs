namespace Curavo.Game.Home;

/// <summary>How a home screen is drawn, which decides what a navigation to it switches.</summary>
public enum ScreenType
{
    MainCanvas = 0,
    OverCanvas = 1,
    NoCanvas = 2,
}
