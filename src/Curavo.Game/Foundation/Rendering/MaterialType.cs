namespace Curavo.Game.Foundation.Rendering;

/// <summary>What a fade by distance drives.</summary>
public enum MaterialType
{
    Shader,
    CanvasGroup,
}
