namespace Curavo.Engine.Drawing;

/// <summary>A texture that the renderer draws into. It lives on the graphics card only, bottom row first.</summary>
public sealed class RenderTexture(int width, int height) : Texture(width, height)
{
    public override Area UprightUv => Area.Unit;

    /// <summary>Changes the size; what was drawn is lost if it differs.</summary>
    public void Resize(int width, int height)
    {
        Width = Math.Max(1, width);
        Height = Math.Max(1, height);
    }
}
