using System.Numerics;

namespace Curavo.Engine;

/// <summary>Canvas units: the window is 1080 high whatever its pixels, the origin is its middle and y runs upwards.</summary>
public static class CanvasSpace
{
    public const float ReferenceWidth = 1920;
    public const float ReferenceHeight = 1080;

    /// <summary>Fixed whatever the window, because the flight times of effects decide when hits land.</summary>
    public const float UnitsPerWorld = 1080;

    /// <summary>The world z of the interface; not 0, which is how the game tells world points from canvas points.</summary>
    public const float WorldDepth = 1;

    public static Vector2 FromWorld(Vector3 world) => new Vector2(world.X, world.Y) * UnitsPerWorld;

    public static Vector3 ToWorld(Vector2 point) => new(point / UnitsPerWorld, WorldDepth);
}
