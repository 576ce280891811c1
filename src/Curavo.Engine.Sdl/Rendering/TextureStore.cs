using Curavo.Engine.Drawing;
using Silk.NET.OpenGL;
using Texture = Curavo.Engine.Drawing.Texture;

namespace Curavo.Engine.Sdl.Rendering;

/// <summary>The graphics card's copies of textures: made on first use, freed once a texture is disposed or forgotten.</summary>
public sealed unsafe class TextureStore
{
    private readonly GL gl;
    private readonly System.Runtime.CompilerServices.ConditionalWeakTable<Texture, Copy> byTexture = [];
    private readonly List<Copy> copies = [];
    private readonly List<PixelChange> changed = [];

    public TextureStore(GL gl)
    {
        this.gl = gl;

        // The atlas's pages hold their pixels on the card that was sent them: a new card has them painted again.
        Atlas.Shared.StartAfresh();
    }

    /// <summary>How many pixels have been sent to the card so far, for a profile of frames.</summary>
    internal long UploadedPixels { get; private set; }

    /// <summary>Binds a texture to the active unit, bringing its pixels up to date.</summary>
    public void Bind(Texture texture) => Prepare(texture);

    /// <summary>Makes a texture the target of drawing, with the viewport on all of it. It has no depth buffer.</summary>
    public void DrawInto(RenderTexture target)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, FramebufferOf(target));
        gl.Viewport(0, 0, (uint)target.Width, (uint)target.Height);
    }

    /// <summary>The framebuffer that draws into a texture. Asking may change what is bound, and counts as drawing.</summary>
    public uint FramebufferOf(RenderTexture target)
    {
        var copy = Prepare(target);
        copy.Version++;
        return copy.Framebuffer;
    }

    /// <summary>A number that changes whenever the texture's pixels on the card may have, bringing them up to date first.</summary>
    internal int VersionOf(Texture texture) => Prepare(texture).Version;

    internal void FreeUnused()
    {
        for (var i = copies.Count - 1; i >= 0; i--)
        {
            var copy = copies[i];
            if (copy.Owner.TryGetTarget(out var texture) && !texture.IsDisposed)
                continue;

            if (texture is not null)
                byTexture.Remove(texture);
            gl.DeleteTexture(copy.Handle);
            gl.DeleteFramebuffer(copy.Framebuffer);
            copies.RemoveAt(i);
        }
    }

    private Copy Prepare(Texture texture)
    {
        if (!byTexture.TryGetValue(texture, out var copy))
        {
            copy = new Copy(new WeakReference<Texture>(texture), gl.GenTexture());
            byTexture.Add(texture, copy);
            copies.Add(copy);
        }

        gl.BindTexture(TextureTarget.Texture2D, copy.Handle);
        changed.Clear();
        texture.TakeChanges(changed);
        if (copy.Size != (texture.Width, texture.Height))
            Allocate(texture, copy);
        else if (changed.Count > 0 && !texture.IsDisposed)
            Upload(texture, changed);
        else
            return copy;

        copy.Version++;
        return copy;
    }

    private void Allocate(Texture texture, Copy copy)
    {
        copy.Size = (texture.Width, texture.Height);
        var (width, height) = ((uint)texture.Width, (uint)texture.Height);
        gl.TexImage2D(
            TextureTarget.Texture2D, 0, InternalFormat.Rgba8, width, height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, null);
        var wrap = texture.Repeats ? GLEnum.Repeat : GLEnum.ClampToEdge;
        SetParameter(TextureParameterName.TextureWrapS, wrap);
        SetParameter(TextureParameterName.TextureWrapT, wrap);
        SetParameter(TextureParameterName.TextureMagFilter, GLEnum.Linear);
        SetParameter(TextureParameterName.TextureMinFilter, texture.HasMipmaps ? GLEnum.LinearMipmapNearest : GLEnum.Linear);
        if (texture.IsDisposed)
            return;
        if (texture.HoldsPixels)
        {
            // The whole picture holds whatever was written to it.
            Upload(texture, [texture.Whole]);
            return;
        }

        // A blank texture, or one drawn into, starts transparent; then come what was written to it.
        AttachAndClear(copy);
        if (texture is not RenderTexture && changed.Count > 0)
            Upload(texture, changed);
    }

    private void AttachAndClear(Copy copy)
    {
        var former = (uint)gl.GetInteger(GetPName.DrawFramebufferBinding);
        var wasClipping = gl.IsEnabled(EnableCap.ScissorTest);
        if (copy.Framebuffer == 0)
            copy.Framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, copy.Framebuffer);
        gl.FramebufferTexture2D(
            FramebufferTarget.DrawFramebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, copy.Handle, 0);
        gl.Disable(EnableCap.ScissorTest);
        gl.ClearBuffer(BufferKind.Color, 0, [0f, 0f, 0f, 0f]);
        if (wasClipping)
            gl.Enable(EnableCap.ScissorTest);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, former);
    }

    private void Upload(Texture texture, List<PixelChange> changes)
    {
        foreach (var (block, pixels, rowLength) in changes)
        {
            // Rows of a block lie a whole texture's width apart in its pixels, and a block's width apart in a copy.
            gl.PixelStore(PixelStoreParameter.UnpackRowLength, rowLength);
            gl.TexSubImage2D(
                TextureTarget.Texture2D, 0, block.X, block.Y, (uint)block.Width, (uint)block.Height,
                PixelFormat.Rgba, PixelType.UnsignedByte, pixels.Span);
            UploadedPixels += block.Width * block.Height;
        }

        gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
        if (texture.HasMipmaps)
            gl.GenerateMipmap(TextureTarget.Texture2D);
    }

    private void SetParameter(TextureParameterName name, GLEnum value) =>
        gl.TexParameter(TextureTarget.Texture2D, name, (int)value);

    private sealed record Copy(WeakReference<Texture> Owner, uint Handle)
    {
        public (int Width, int Height) Size { get; set; }

        public uint Framebuffer { get; set; }

        public int Version { get; set; }
    }
}
