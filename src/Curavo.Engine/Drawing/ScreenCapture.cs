namespace Curavo.Engine.Drawing;

/// <summary>One picture to write: of the window when <paramref name="Source"/> is null, else of that drawn texture.</summary>
public sealed record ScreenCapture(string File, RenderTexture? Source);
