using Curavo.Engine.Models;

namespace Curavo.Game.Ui.Animations;

/// <summary>A light, a material or a picture that flickers, with its levels when on (start) and off (end).</summary>
public sealed class FlashingLightElement
{
    public Light? Light { get; init; }

    /// <summary>A painted lamp, whose alpha follows the intensity.</summary>
    public Graphic? Lamp { get; init; }

    public Node? ShaderGameObject { get; init; }

    public Material? ShaderMaterial { get; internal set; }

    /// <summary>The material's number that follows the intensity.</summary>
    public string ShaderKeyword { get; init; } = "";

    /// <summary>The material's colour that flickers, if any.</summary>
    public string ShaderColorKeyword { get; init; } = "";

    /// <summary>Taken from the light, if there is one.</summary>
    public float StartIntensity { get; set; }

    public float EndIntensity { get; init; }

    public Color StartColor { get; init; }

    public Color EndColor { get; init; }
}
