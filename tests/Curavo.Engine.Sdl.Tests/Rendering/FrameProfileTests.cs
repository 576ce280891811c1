using Curavo.Engine.Drawing;
using Curavo.Engine.Ui;

namespace Curavo.Engine.Sdl.Tests.Rendering;

/// <summary>A watched frame is split into the parts it passed, with what it sent to the card, and only while watched.</summary>
/// <remarks>One window at a time: two made on two threads at once bring the test run down.</remarks>
[Collection(nameof(DesktopHost))]
public sealed class FrameProfileTests : IDisposable
{
    private readonly DesktopHost host = OffscreenWindow.Open("Profile");

    [Fact]
    public void A_watched_frame_has_its_parts_and_its_uploads_and_an_unwatched_one_is_not_kept()
    {
        var picture = new Texture(40, 30, new byte[40 * 30 * Texture.BytesPerPixel]);
        Scenes.Active.Add(new Node("Screen").With(new Canvas()))
            .AddChild(new Node("Picture").Sized(40, 30).With(new Image { Sprite = Sprite.FromTexture(picture) }));
        var profile = host.WatchFrames();

        host.Step(0.1f);
        host.Step(0.1f);
        profile.IsOn = false;
        host.Step(0.1f);

        Assert.Equal(2, profile.Frames.Count);
        var (first, second) = (profile.Frames[0], profile.Frames[1]);
        Assert.Equal(["events", "update", "draw list", "upload", "batches", "swap"], first.Milliseconds.Keys);
        Assert.All(first.Milliseconds.Values, milliseconds => Assert.True(milliseconds >= 0));
        Assert.Equal(first.Milliseconds.Values.Sum(), first.Total);
        Assert.Equal((1, 0), (first.Counts["texture kilopixels uploaded"], second.Counts["texture kilopixels uploaded"]));
        Assert.DoesNotContain("figure passes", first.Counts.Keys);
    }

    public void Dispose()
    {
        host.Dispose();
        GameLoop.Reset();
    }
}
