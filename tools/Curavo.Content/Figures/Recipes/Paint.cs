using System.Numerics;
using Curavo.Content.Figures.Fields;

namespace Curavo.Content.Figures.Recipes;

/// <summary>A patch of another colour inside a shape, fading out over a distance around it.</summary>
public sealed record Paint(Shape Where, Vector3 Color, float Fade, float Amount)
{
    public Vector3 Over(Vector3 color, Vector3 point) =>
        Vector3.Lerp(color, Color, Amount * FieldMath.SmoothStep(Fade, 0, Where.Distance(point)));
}
