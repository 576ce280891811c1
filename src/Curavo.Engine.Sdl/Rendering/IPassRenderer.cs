using Curavo.Engine.Drawing;

namespace Curavo.Engine.Sdl.Rendering;

/// <summary>Draws some kinds of offscreen pass. It may leave the OpenGL state as it likes.</summary>
public interface IPassRenderer
{
    /// <summary>False if the pass is not of its kind.</summary>
    bool TryRender(OffscreenPass pass);
}
