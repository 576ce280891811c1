using Curavo.Engine.Models;
using Silk.NET.OpenGL;

namespace Curavo.Engine.Sdl.Models;

/// <summary>The depth of the shadow casters as the key light sees them, which the receivers compare their own with.</summary>
internal sealed unsafe class ShadowMap(GL gl)
{
    /// <summary>Texels a side: the selected system fills most of it, so a few millimetres of body each.</summary>
    public const int Size = 512;

    private uint texture;
    private uint framebuffer;

    public uint Texture => texture;

    /// <summary>Draws the casters' depth; false when nothing casts a shadow.</summary>
    public bool Render(ModelPass pass, MeshStore meshes, MaterialPainter painter)
    {
        if (pass.ShadowProjection is not { } light)
            return false;

        if (framebuffer == 0)
            Create();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(0, 0, Size, Size);
        gl.Disable(EnableCap.ScissorTest);
        gl.Enable(EnableCap.DepthTest);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.Clear(ClearBufferMask.DepthBufferBit);

        // Back faces only, so that a lit surface does not shadow itself.
        gl.Enable(EnableCap.CullFace);
        foreach (var item in pass.Items)
        {
            if (!item.Renderer.CastShadows)
                continue;
            meshes.Bind(item.Renderer);
            painter.PaintDepth(pass, item, light);
        }

        return true;
    }

    private void Create()
    {
        texture = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, texture);
        gl.TexImage2D(
            TextureTarget.Texture2D, 0, InternalFormat.DepthComponent24, Size, Size, 0, PixelFormat.DepthComponent, PixelType.UnsignedInt, null);
        Set(TextureParameterName.TextureMinFilter, GLEnum.Linear);
        Set(TextureParameterName.TextureMagFilter, GLEnum.Linear);
        Set(TextureParameterName.TextureWrapS, GLEnum.ClampToEdge);
        Set(TextureParameterName.TextureWrapT, GLEnum.ClampToEdge);
        Set(TextureParameterName.TextureCompareMode, GLEnum.CompareRefToTexture);
        Set(TextureParameterName.TextureCompareFunc, GLEnum.Lequal);
        framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, TextureTarget.Texture2D, texture, 0);
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
    }

    private void Set(TextureParameterName name, GLEnum value) => gl.TexParameter(TextureTarget.Texture2D, name, (int)value);
}
