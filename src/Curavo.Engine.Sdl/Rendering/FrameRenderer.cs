using System.Numerics;
using Curavo.Engine.Drawing;
using Curavo.Engine.Sdl.Models;
using Silk.NET.OpenGL;

namespace Curavo.Engine.Sdl.Rendering;

/// <summary>Turns a draw list into the window's next picture.</summary>
internal sealed class FrameRenderer(GraphicsDevice device)
{
    private const uint WindowFramebuffer = 0;

    // Beyond this share of the frame, drawing the changed part alone saves little over drawing it all.
    private const float LargestRedrawnShare = 0.5f;

    private readonly GL gl = device.Gl;
    private readonly TriangleRenderer triangles = new(device);
    private readonly FrameBlur blur = new(device);
    private readonly RenderTexture picture = new(1, 1);
    private readonly SettledLayer settled = new(device.Textures.VersionOf);
    private readonly ModelPassRenderer figures = new(device);
    private readonly HazePassRenderer hazes = new(device);
    private FrameProfile? profile;

    // Whether the kept picture is the frame last shown, and how that frame lay on the window.
    private bool lastIsKept;
    private bool lastWasDirect;

    /// <summary>When set, each part of a frame is timed.</summary>
    public FrameProfile? Profile
    {
        get => profile;
        set => profile = figures.Profile = value;
    }

    /// <summary>When set, the frame drawn in parts is now and then compared with the same frame drawn whole.</summary>
    public WholeFrameCheck? Check { get; set; }

    /// <param name="viewport">The part of the window that the frame is stretched over.</param>
    public void Render(DrawList list, Vector2 windowSize, Area viewport)
    {
        foreach (var pass in list.Passes)
            RenderPass(pass);

        var direct = list.Size == windowSize;
        if (list.Batches.IsEmpty)
        {
            // Nothing is kept of a frame with nothing in it, so the picture before it still serves the frame after.
            ClearWindow(list, windowSize, viewport, direct);
            lastIsKept = false;
            device.Textures.FreeUnused();
            return;
        }

        // A frame with a blurred copy of itself is drawn whole, and so is the one after it: it is not worth keeping.
        var kept = !direct || !HasBlurredCopy(list);
        picture.Resize((int)list.Size.X, (int)list.Size.Y);
        var framebuffer = kept ? device.Textures.FramebufferOf(picture) : WindowFramebuffer;
        var unchanged = settled.Settle(list);
        triangles.Upload(list, settled.SameTriangles);
        profile?.End("upload");
        if (settled.Changed is { } changed && changed.Pixels <= list.Size.X * list.Size.Y * LargestRedrawnShare)
        {
            // A picture that holds a batch that has changed since shows its old look wherever it is copied, here
            // under the changes and later under whole screens, so it is forgotten rather than trimmed to fewer batches.
            if (unchanged < settled.Kept)
                settled.Kept = 0;
            // By index: a loop over the interface would box the list's enumerator on every frame that moves.
            for (var i = 0; i < changed.Areas.Count; i++)
                Redraw(list, changed.Areas[i], framebuffer);
        }
        else
        {
            var first = KeepSettled(list, unchanged, framebuffer);
            Target(framebuffer, list.Size);
            if (first == 0)
                Clear(list.Background);
            else
                Copy(device.Textures.FramebufferOf(settled.Picture), framebuffer, list.Size);
            DrawBatches(list, first, list.Batches.Length, framebuffer);
        }

        profile?.End("batches");
        if (kept && Check is { IsDue: true } check)
            CheckAgainstWhole(list, framebuffer, check);

        Target(WindowFramebuffer, windowSize);
        if (!direct)
            Stretch(framebuffer, viewport);
        else if (kept)
            Copy(framebuffer, WindowFramebuffer, list.Size);
        else
            KeepWindow(list.Size, windowSize);
        (lastIsKept, lastWasDirect) = (true, direct);
        device.Textures.FreeUnused();
    }

    /// <summary>
    /// Puts the frame last shown back on the window as it was, for a window that has lost its picture: one restored or
    /// uncovered shows black until it is drawn again, and drawing a whole new frame takes a while.
    /// </summary>
    /// <returns>Whether there was such a frame; one drawn straight on the window is not kept.</returns>
    public bool ShowLast(Vector2 windowSize, Area viewport)
    {
        if (!lastIsKept)
            return false;

        DrawLast(WindowFramebuffer, windowSize, viewport);
        return true;
    }

    /// <summary>The frame last shown, as it lay on the window, without touching the window.</summary>
    /// <returns>None when it was drawn straight on the window and not kept.</returns>
    public Photograph? PhotographLast(Vector2 windowSize, Area viewport)
    {
        if (!lastIsKept)
            return null;

        using var shown = new RenderTexture((int)windowSize.X, (int)windowSize.Y);
        var framebuffer = device.Textures.FramebufferOf(shown);
        DrawLast(framebuffer, windowSize, viewport);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, framebuffer);
        var photograph = ReadWindow(windowSize);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, WindowFramebuffer);
        return photograph;
    }

    /// <summary>The window's picture before it is swapped, top row first.</summary>
    public Photograph ReadWindow(Vector2 windowSize)
    {
        var (width, height) = ((int)windowSize.X, (int)windowSize.Y);
        var pixels = new byte[width * height * Drawing.Texture.BytesPerPixel];
        gl.ReadPixels(0, 0, (uint)width, (uint)height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels.AsSpan());
        return Photograph.FromBottomUp(width, height, pixels);
    }

    private void DrawLast(uint target, Vector2 windowSize, Area viewport)
    {
        var framebuffer = device.Textures.FramebufferOf(picture);
        Target(target, windowSize);
        if (lastWasDirect && new Vector2(picture.Width, picture.Height) == windowSize)
            Copy(framebuffer, target, windowSize);
        else
            Stretch(framebuffer, viewport);
    }

    private void CheckAgainstWhole(DrawList list, uint framebuffer, WholeFrameCheck check)
    {
        var whole = device.Textures.FramebufferOf(check.Whole(list));
        Target(whole, list.Size);
        Clear(list.Background);
        DrawBatches(list, 0, list.Batches.Length, whole);
        check.Compare(framebuffer, whole, list);
    }

    /// <summary>Brings the picture of the unchanged batches up to date.</summary>
    /// <returns>How many batches it holds, which need not be drawn again.</returns>
    private int KeepSettled(DrawList list, int unchanged, uint framebuffer)
    {
        // Drawn again only when something in it has changed: a picture that the part above keeps changing stays as it is.
        if (unchanged == 0 || (settled.Kept > 0 && unchanged >= settled.Kept))
            return settled.Kept = Math.Min(settled.Kept, unchanged);

        settled.Picture.Resize((int)list.Size.X, (int)list.Size.Y);
        Target(device.Textures.FramebufferOf(settled.Picture), list.Size);
        Clear(list.Background);
        DrawBatches(list, 0, unchanged, framebuffer);
        return settled.Kept = unchanged;
    }

    /// <summary>Draws the batches again within the changed pixels alone, over the frame before.</summary>
    private void Redraw(DrawList list, Area changed, uint framebuffer)
    {
        Target(framebuffer, list.Size);
        var (left, bottom) = ((int)changed.Left, (int)changed.Bottom);
        var (width, height) = ((int)changed.Width, (int)changed.Height);
        if (settled.Kept > 0)
        {
            gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, device.Textures.FramebufferOf(settled.Picture));
            gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, framebuffer);
            gl.BlitFramebuffer(
                left, bottom, left + width, bottom + height, left, bottom, left + width, bottom + height,
                ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
            gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, framebuffer);
        }
        else
        {
            gl.Enable(EnableCap.ScissorTest);
            gl.Scissor(left, bottom, (uint)width, (uint)height);
            Clear(list.Background);
            gl.Disable(EnableCap.ScissorTest);
        }

        for (var i = settled.Kept; i < list.Batches.Length; i++)
        {
            if (settled.BoundsOf(i).Overlaps(changed))
                triangles.Draw(list.Batches[i], changed);
        }
    }

    private static bool HasBlurredCopy(DrawList list)
    {
        foreach (ref readonly var batch in list.Batches)
        {
            if (batch.Capture is not null)
                return true;
        }

        return false;
    }

    private void ClearWindow(DrawList list, Vector2 windowSize, Area viewport, bool direct)
    {
        Target(WindowFramebuffer, windowSize);
        Clear(direct ? list.Background : Color.Black);
        if (direct)
            return;

        gl.Enable(EnableCap.ScissorTest);
        gl.Scissor((int)viewport.Left, (int)viewport.Bottom, (uint)viewport.Width, (uint)viewport.Height);
        Clear(list.Background);
        gl.Disable(EnableCap.ScissorTest);
    }

    private void DrawBatches(DrawList list, int first, int end, uint framebuffer)
    {
        foreach (ref readonly var batch in list.Batches[first..end])
        {
            if (batch.Capture is { } capture)
            {
                blur.Capture(framebuffer, list.Size, capture);
                Target(framebuffer, list.Size);
            }

            triangles.Draw(batch);
        }
    }

    // A frame drawn straight on the window is copied aside all the same: a window restored or uncovered would show
    // black until the next frame is drawn, and that is a whole frame with a blur.
    private void KeepWindow(Vector2 size, Vector2 windowSize)
    {
        var kept = device.Textures.FramebufferOf(picture);
        Target(kept, size);
        Copy(WindowFramebuffer, kept, size);
        Target(WindowFramebuffer, windowSize);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, WindowFramebuffer);
    }

    private void Copy(uint from, uint to, Vector2 size)
    {
        var (width, height) = ((int)size.X, (int)size.Y);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, from);
        gl.BlitFramebuffer(0, 0, width, height, 0, 0, width, height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, to);
    }

    private void RenderPass(OffscreenPass pass)
    {
        device.ResetState();
        if (figures.TryRender(pass))
        {
            profile?.End("figure copy");
            profile?.Count("figure passes");
            return;
        }

        if (hazes.TryRender(pass))
        {
            profile?.End("haze");
            return;
        }

        throw new InvalidOperationException($"No renderer takes a {pass.GetType().Name}.");
    }

    private void Target(uint framebuffer, Vector2 size)
    {
        device.ResetState();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(0, 0, (uint)size.X, (uint)size.Y);
    }

    private void Clear(Color color)
    {
        gl.ClearColor(color.R, color.G, color.B, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit);
    }

    private void Stretch(uint framebuffer, Area viewport)
    {
        Clear(Color.Black);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, framebuffer);
        gl.BlitFramebuffer(
            0, 0, picture.Width, picture.Height,
            (int)viewport.Left, (int)viewport.Bottom, (int)viewport.Right, (int)viewport.Top,
            ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Linear);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, WindowFramebuffer);
    }
}
