/*
 * Compares pictures read back from an offscreen window, pixel by pixel. Fill turns a list of quads
 * into a draw list, the renderer under test draws it, and ReadWindow returns what the window then
 * holds. That picture is set against a second one of the same frame, drawn by a new renderer or
 * brought back from what was kept. A last test measures the memory that repeated drawing
 * allocates. A renderer has to live through a whole sequence, since what it keeps from one frame
 * to the next is what is being tested.
 */
using System.Numerics;
using Curavo.Engine.Drawing;
using Curavo.Engine.Sdl.Rendering;
using SDL;
using static SDL.SDL3;

namespace Curavo.Engine.Sdl.Tests.Rendering;

/// <summary>
/// Draws frames one after another, as the game does, and each of them whole as well, on a window of the offscreen
/// driver: what the kept pictures save must never show on the screen.
/// </summary>
[Collection(nameof(DesktopHost))]
public sealed class FrameRendererTests : IDisposable
{
    private static readonly Vector2 Size = new(160, 90);
    /// <summary>
    /// The sheet and the portrait hold the same white pixel but are separate textures, so going
    /// from one to the other starts a new batch while the tint alone decides the colour.
    /// </summary>
    private static readonly Texture Sheet = new(1, 1, [255, 255, 255, 255]);
    private static readonly Texture Portrait = new(1, 1, [255, 255, 255, 255]);
    private static readonly Color Red = Color.Hex(0xD03030);
    private static readonly Color Green = Color.Hex(0x30C050);
    private static readonly Color Blue = Color.Hex(0x3050D0);
    private static readonly Color Grey = Color.Grey(0.5f);

    private readonly DesktopHost host;

    public FrameRendererTests()
    {
        // The hint has to be set before the host is made, because SDL reads it when its video
        // starts. Override priority puts it above a driver named in the environment.
        SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "offscreen", SDL_HintPriority.SDL_HINT_OVERRIDE);
        host = new DesktopHost(new WindowOptions("Frames", (int)Size.X, (int)Size.Y) { FixedSize = true, PlaysSound = false });
    }

    // Each frame is a list of quads (texture, left, bottom, width, height, colour), one batch for each change of texture.
    public static TheoryData<string, Quad[][]> Sequences => new()
    {
        {
            "a card moves under a cover that came over it, then the screen changes under the cover",
            [
                [new(Sheet, 10, 10, 40, 40, Red), new(Portrait, 60, 10, 40, 40, Green)],
                [new(Sheet, 10, 10, 40, 40, Red), new(Portrait, 60, 10, 40, 40, Green), new(Sheet, 0, 60, 160, 30, Blue)],
                [new(Sheet, 10, 10, 40, 40, Red), new(Portrait, 66, 10, 40, 40, Green), new(Sheet, 0, 60, 160, 30, Blue)],
                [new(Sheet, 10, 10, 40, 40, Red), new(Portrait, 110, 0, 10, 10, Color.White), new(Sheet, 0, 50, 160, 40, Blue)],
                [new(Sheet, 10, 10, 40, 40, Red), new(Portrait, 110, 0, 10, 10, Color.White), new(Sheet, 0, 50, 160, 40, Blue)],
            ]
        },
        {
            "a number counts up under a still panel, then another screen comes",
            [
                [new(Sheet, 0, 0, 160, 90, Grey), new(Portrait, 20, 20, 20, 10, Color.White), new(Sheet, 100, 10, 50, 50, Red)],
                [new(Sheet, 0, 0, 160, 90, Grey), new(Portrait, 20, 20, 20, 10, Color.White), new(Sheet, 100, 10, 50, 50, Red), new(Portrait, 0, 80, 10, 10, Green)],
                [new(Sheet, 0, 0, 160, 90, Grey), new(Portrait, 20, 20, 24, 10, Color.White), new(Sheet, 100, 10, 50, 50, Red), new(Portrait, 0, 80, 10, 10, Green)],
                [new(Sheet, 0, 0, 160, 90, Grey), new(Portrait, 10, 10, 30, 30, Blue), new(Sheet, 0, 80, 10, 10, Green)],
            ]
        },
        {
            "a screen with a blurred copy of itself comes and goes",
            [
                [new(Sheet, 0, 0, 80, 90, Grey), new(Portrait, 90, 10, 40, 40, Green)],
                [new(Sheet, 0, 0, 80, 90, Grey), new(Portrait, 90, 10, 40, 40, Green), new(null, 0, 0, 0, 0, Color.Black), new(Sheet, 20, 20, 20, 20, Red)],
                [new(Sheet, 0, 0, 80, 90, Grey), new(Portrait, 94, 10, 40, 40, Green)],
                [new(Sheet, 0, 0, 80, 90, Grey), new(Portrait, 94, 10, 40, 40, Green)],
            ]
        },
    };

    [Theory]
    [MemberData(nameof(Sequences))]
    public void Every_frame_drawn_after_the_one_before_is_the_frame_drawn_whole(string sequence, Quad[][] frames)
    {
        // Made once for the sequence, so that from the second frame on it has an earlier frame to
        // build on.
        var renderer = new FrameRenderer(host.Device);
        var blurred = new RenderTexture(1, 1);
        for (var index = 0; index < frames.Length; index++)
        {
            var list = Fill(frames[index], blurred);
            renderer.Render(list, Size, new Area(Vector2.Zero, Size));
            var drawn = renderer.ReadWindow(Size);
            // A new renderer has seen no frame before this one, so it has nothing kept to reuse
            // and draws the list in full.
            new FrameRenderer(host.Device).Render(list, Size, new Area(Vector2.Zero, Size));
            // Reading through the first renderer is enough, as both draw on the same window, which
            // now holds the second drawing.
            var whole = renderer.ReadWindow(Size);

            Assert.True(Differences(drawn, whole) == 0, $"{sequence}: frame {index} differs from itself drawn whole in {Differences(drawn, whole)} pixels");
        }
    }

    // A window restored or uncovered has lost its picture; the last frame is put back while the next one is drawn,
    // the one drawn straight on the window with a blurred copy of itself too: else the window shows black meanwhile.
    // Its photograph, which the desktop keeps behind a minimised window, is that picture too, stretched between bars as
    // the frame was, and taking it leaves the window as it was.
    [Theory]
    [MemberData(nameof(Sequences))]
    public void The_last_frame_is_shown_again_and_photographed_as_it_was(string sequence, Quad[][] frames)
    {
        var gl = host.Device.Gl;
        // First the whole window, then a viewport 70 high that leaves bars of 10 below and above.
        foreach (var viewport in new[] { new Area(Vector2.Zero, Size), new Area(0, 10, Size.X, Size.Y - 20) })
        {
            var renderer = new FrameRenderer(host.Device);
            var blurred = new RenderTexture(1, 1);
            for (var index = 0; index < frames.Length; index++)
            {
                var where = $"{sequence}, frame {index} on {viewport}";
                // The list takes the size of the viewport, so a unit of the list stays one pixel.
                // The quads keep their places, and those above 70 reach past the list in the
                // second round.
                renderer.Render(Fill(frames[index], blurred, viewport.Size), Size, viewport);
                var drawn = renderer.ReadWindow(Size);

                // The photograph is taken before the window is wiped, and the window is read again
                // afterwards to show that taking it changed nothing.
                var photograph = renderer.PhotographLast(Size, viewport);

                Assert.True(photograph is not null && Differences(drawn, photograph) == 0, $"{where}: the photograph differs");
                Assert.True(Differences(drawn, renderer.ReadWindow(Size)) == 0, $"{where}: the photograph changed the window");

                // Framebuffer 0 is the window itself. It is filled with magenta, which none of the
                // frames contain, so that any pixel not put back shows up as a difference.
                gl.BindFramebuffer(Silk.NET.OpenGL.FramebufferTarget.Framebuffer, 0);
                gl.ClearColor(1, 0, 1, 1);
                gl.Clear(Silk.NET.OpenGL.ClearBufferMask.ColorBufferBit);

                var shown = renderer.ShowLast(Size, viewport);

                Assert.True(shown, $"{where}: the frame is not kept");
                // The whole window is compared, so the bars around a smaller viewport must come
                // back as well.
                Assert.True(Differences(drawn, renderer.ReadWindow(Size)) == 0, $"{where}: the frame comes back changed");
            }
        }
    }

    [Fact]
    public void A_card_moving_over_a_still_screen_is_drawn_again_without_allocating()
    {
        var renderer = new FrameRenderer(host.Device);
        var blurred = new RenderTexture(1, 1);
        Quad[] Frame(float left) => [new(Sheet, 0, 0, 160, 90, Grey), new(Portrait, left, 10, 40, 40, Green), new(Sheet, 100, 60, 50, 20, Red)];
        // Both lists are filled beforehand, so the memory they take is not counted below.
        DrawList[] frames = [Fill(Frame(20), blurred), Fill(Frame(26), blurred)];
        // Four rounds draw each list twice before measuring, so that whatever is allocated on
        // first use, or at the first change from one list to the other, is already there.
        for (var index = 0; index < 4; index++)
            renderer.Render(frames[index % 2], Size, new Area(Vector2.Zero, Size));

        // The counter covers this thread alone and never goes down, so a collection in between
        // cannot hide an allocation.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var index = 0; index < 10; index++)
            renderer.Render(frames[index % 2], Size, new Area(Vector2.Zero, Size));

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Counts the pixels that differ. The loops run over the size of the first picture, so the
    /// second must be at least as large; here both show the same window.
    /// </summary>
    private static int Differences(Photograph one, Photograph other)
    {
        var count = 0;
        for (var y = 0; y < one.Height; y++)
        {
            for (var x = 0; x < one.Width; x++)
            {
                if (one.At(x, y) != other.At(x, y))
                    count++;
            }
        }

        return count;
    }

    // A quad with no texture stands for a blurred copy of what lies under it.
    private static DrawList Fill(Quad[] quads, RenderTexture blurred, Vector2? size = null)
    {
        var list = new DrawList { Size = size ?? Size, Background = Color.Black };
        foreach (var quad in quads)
        {
            if (quad.Texture is null)
            {
                // The capture takes its place in the order of the list: quads before it are in the
                // copy, and those after it are drawn on top.
                list.CaptureBlurred(blurred);
                continue;
            }

            var tint = Vertex.Pack(quad.Tint);
            // Quads are given by their lower left corner and size, with y running upwards: (10,
            // 10, 40, 40) ends at right 50 and top 50.
            var (left, bottom, right, top) = (quad.Left, quad.Bottom, quad.Left + quad.Width, quad.Bottom + quad.Height);
            // The corners run round the quad from the lower left, as a fan needs; two of them
            // swapped would make the triangles cross.
            list.AddFan(quad.Texture, Area.Everything,
            [
                new(new Vector2(left, bottom), Vector2.Zero, tint),
                new(new Vector2(right, bottom), Vector2.UnitX, tint),
                new(new Vector2(right, top), Vector2.One, tint),
                new(new Vector2(left, top), Vector2.UnitY, tint),
            ]);
        }

        return list;
    }

    /// <summary>
    /// Public because the public theory data and test methods have it in their signatures, which C#
    /// does not allow with a less accessible type.
    /// </summary>
    public sealed record Quad(Texture? Texture, float Left, float Bottom, float Width, float Height, Color Tint);
}
