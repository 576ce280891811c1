namespace Curavo.Engine.Drawing;

/// <summary>
/// One picture to take: of the window when <paramref name="Source"/> is null, else of that drawn texture; written to
/// <paramref name="File"/>, or copied into <paramref name="Into"/> when that is set.
/// </summary>
public sealed record ScreenCapture(string File, RenderTexture? Source, Texture? Into = null);
