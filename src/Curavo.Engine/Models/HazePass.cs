using Curavo.Engine.Drawing;

namespace Curavo.Engine.Models;

/// <summary>Makes a small, blurred copy of a view's picture, for its bloom or its blur.</summary>
public sealed class HazePass(RenderTexture source) : OffscreenPass
{
    /// <summary>How many times smaller the copy is.</summary>
    public const int Reduction = 4;

    public RenderTexture Source => source;

    public override RenderTexture Target { get; } = new(1, 1);

    /// <summary>What is darker than this, from 0 to 1, is left out.</summary>
    public float Threshold { get; set; }
}
