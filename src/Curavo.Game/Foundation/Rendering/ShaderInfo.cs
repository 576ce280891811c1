namespace Curavo.Game.Foundation.Rendering;

/// <summary>One value that a fade drives: a canvas group's alpha, a material's alpha or a material's named number.</summary>
public readonly record struct ShaderInfo(
    MaterialType Type, string ShaderName, bool ApplyInColor, float ShaderStartAlphaValue, float ShaderEndAlphaValue);
