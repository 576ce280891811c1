using Curavo.Engine.Drawing;
using Curavo.Engine.Models;
using Curavo.Engine.Sdl.Rendering;
using Silk.NET.OpenGL;

namespace Curavo.Engine.Sdl.Models;

/// <summary>Draws what a model view shows into its texture.</summary>
internal sealed class ModelPassRenderer : IPassRenderer
{
    private const int RedrawsInHardware = 16;
    private const int PixelsInHardware = 8_000_000;
    private const int PixelsInSoftware = 1_000_000;
    private const float ZoomInHardware = 2;

    // A software rasteriser shares its cores with the rest of the machine, and a small view that fills with shaded
    // organs spends most of its frame on pixels: at twice the size a frame of the battle's patient took a quarter
    // longer than at one and a half, with edges that look the same at the window's own size.
    private const float ZoomInSoftware = 1.5f;
    private static readonly string[] SoftwareRasterisers = ["llvmpipe", "softpipe", "SwiftShader", "Software", "Basic Render"];

    private readonly GL gl;
    private readonly ModelSurface surface;
    private readonly MeshStore meshes;
    private readonly MaterialPainter painter;
    private readonly ShadowMap shadows;

    public ModelPassRenderer(GraphicsDevice device)
    {
        var inSoftware = SoftwareRasterisers.Any(device.Name.Contains);
        gl = device.Gl;
        surface = inSoftware
            ? new ModelSurface(device, PixelsInSoftware, ZoomInSoftware)
            : new ModelSurface(device, PixelsInHardware, ZoomInHardware);
        meshes = new MeshStore(gl);
        painter = new MaterialPainter(gl, device.Textures);
        shadows = new ShadowMap(gl);
        ModelAsset.LoadsInBackground = true;
        if (!inSoftware)
            (RedrawTurns.PerFrame, RedrawTurns.RestAfterTurn) = (RedrawsInHardware, false);
    }

    /// <summary>When set, the shadows' share of a pass is timed apart from the figures'.</summary>
    public FrameProfile? Profile { get; set; }

    public bool TryRender(OffscreenPass pass)
    {
        if (pass is not ModelPass models)
            return false;

        var drawn = painter.Drawn;
        painter.Shadows = shadows.Render(models, meshes, painter) ? shadows.Texture : 0;
        Profile?.End("shadows");
        Profile?.Count("figures drawn", models.Items.Length);
        surface.Begin(models.Target, models.Extent);
        Profile?.End("figure clear");
        Profile?.Count("figure kilopixels", surface.DrawnPixels / 1000);
        gl.Enable(EnableCap.DepthTest);
        gl.Enable(EnableCap.CullFace);
        gl.DepthFunc(DepthFunction.Lequal);
        var overBackdrop = false;
        foreach (var item in models.Items)
        {
            var isBackdrop = item.Order < Material.SolidOrder;
            if (overBackdrop && !isBackdrop)
                gl.Clear(ClearBufferMask.DepthBufferBit);
            overBackdrop = isBackdrop;

            meshes.Bind(item.Renderer);
            painter.Paint(models, item);
        }

        Profile?.End("figures");
        Profile?.Count("figure draws", painter.Drawn.Draws - drawn.Draws);
        Profile?.Count("figure thousand indices", (int)((painter.Drawn.Indices - drawn.Indices) / 1000));
        surface.CopyTo(models.Target);
        models.IsPending = false;
        meshes.FreeUnused();
        return true;
    }
}
