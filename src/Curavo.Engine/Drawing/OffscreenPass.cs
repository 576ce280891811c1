namespace Curavo.Engine.Drawing;

/// <summary>Work that fills a texture before the frame is drawn. The renderer has a handler for each kind.</summary>
public abstract class OffscreenPass
{
    /// <summary>What the pass draws into, with premultiplied alpha.</summary>
    public abstract RenderTexture Target { get; }
}
