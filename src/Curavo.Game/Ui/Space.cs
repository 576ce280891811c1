namespace Curavo.Game.Ui;

/// <summary>The gaps, margins and corner radii of the interface, in canvas units.</summary>
public static class Space
{
    public const float Tiny = 4;
    public const float Small = 8;
    public const float Medium = 16;
    public const float Large = 24;
    public const float Huge = 32;

    public const float Margin = 32;

    public const float Radius = 20;
    public const float SmallRadius = 14;

    public const float TopBarHeight = 92;
    public const float FrameWidth = 1920;
    public const float FrameHeight = 1080;
}
