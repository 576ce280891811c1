using System.Numerics;

namespace Curavo.Engine.Text;

/// <summary>A copy of the letters drawn behind them: an outline, a glow or a shadow. The default draws nothing.</summary>
/// <param name="Spread">How far it reaches beyond the letters' edges, in canvas units.</param>
/// <param name="Blur">How soft its edge is, in canvas units.</param>
/// <param name="Offset">How far it is shifted; y runs upwards.</param>
public readonly record struct TextEffect(Color Color, float Spread = 0, float Blur = 0, Vector2 Offset = default)
{
    internal float Reach => Spread + (2 * Blur) + Offset.Length();
}
