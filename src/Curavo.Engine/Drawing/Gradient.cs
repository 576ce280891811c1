using System.Numerics;

namespace Curavo.Engine.Drawing;

/// <summary>Two colours that blend evenly across a rectangle, from one side or corner to the opposite one.</summary>
public readonly record struct Gradient(Color From, Color To, Vector2 Direction)
{
    public static Gradient Vertical(Color top, Color bottom) => new(top, bottom, -Vector2.UnitY);

    public static Gradient Horizontal(Color left, Color right) => new(left, right, Vector2.UnitX);

    public Color At(Vector2 point, Area area)
    {
        var length = Vector2.Dot(area.Size, Vector2.Abs(Direction));
        return length <= 0 ? From : Color.Lerp(From, To, 0.5f + (Vector2.Dot(point - area.Center, Direction) / length));
    }
}
