using Curavo.Engine.Models;

namespace Curavo.Game.Ui.Animations;

/// <summary>A node that is shown with a glow's step, and the image or material on it that pulses.</summary>
public sealed class GlowEffectElement
{
    public required Node Element { get; init; }

    public Graphic? GlowImage { get; init; }

    public Material? GlowMaterial { get; set; }

    public Tween? GlowTween { get; internal set; }

    public string ShaderColorName { get; init; } = "_Color";

    public string ShaderAlphaName { get; init; } = "_Alpha";

    /// <summary>Whether the material's alpha is a number instead of a colour.</summary>
    public bool UseNumeric { get; init; }

    public float NumericMultiplication { get; init; } = 1;

    /// <summary>The seconds of half a pulse at the start of the step's range.</summary>
    public float GlowStartSpeed { get; init; }

    public float GlowEndSpeed { get; init; }

    /// <summary>When false a pulse goes to transparent.</summary>
    public bool UseGlowColor { get; init; }

    /// <summary>
    /// When above 0, a material's half pulse moves in this many even steps instead of smoothly: a model is drawn
    /// again only when its material changes, so a slow pulse on a large figure costs a fraction of the frames.
    /// </summary>
    public int MaterialSteps { get; init; }

    public ColorRamp Color { get; init; } = new();

    public ColorRamp GlowColor { get; init; } = new();
}
