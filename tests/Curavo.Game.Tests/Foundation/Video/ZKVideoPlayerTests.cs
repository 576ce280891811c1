/*
 * Runs a ZKVideoPlayer from start to finish, stop or failure, with clips built in memory from
 * small grey JPEG frames. Trailer adds the player to the screen and counts its OnVideoFinish
 * events in finishes, which is how the tests see that a playback ends exactly once. Film is the
 * engine's player on the node named Video, and its state is compared with that of the trailer
 * around it.
 */
using Curavo.Engine.Video;
using Curavo.Game.Foundation.Video;
using SkiaSharp;

namespace Curavo.Game.Tests.Foundation.Video;

public sealed class ZKVideoPlayerTests : ScreenFixture
{
    /// <summary>
    /// 16000 samples at 8000 a second make two seconds of silence.
    /// </summary>
    private static readonly Sound Track = Sound.FromSamples("Track", new float[16000], sampleRate: 8000);

    private int finishes;

    [Fact]
    public void A_trailer_without_a_clip_plays_its_own_over_black_and_each_of_two_playbacks_finishes_once()
    {
        var trailer = Trailer(Clip(frames: 4));
        for (var playback = 1; playback <= 2; playback++)
        {
            trailer.PlayVideo();
            Assert.True(Screen.Find("VideoCanvas")!.Active);
            Assert.Equal(GameWindow.CanvasSize, Screen.Find("blackBack")!.CanvasRect.Size);
            Player.WaitUntil(() => Film.IsPlaying);
            Assert.Same(Film.Frame, Screen.Find("Video")!.Require<Image>().Sprite);
            Assert.Same(Track, Screen.Find("Trailer")!.Require<SoundPlayer>().Sound);

            Player.WaitUntil(() => !trailer.IsPlaying);
            // The extra second would let a late, second finish event show up. The count runs on
            // over both playbacks, so it must equal the number of the round.
            Player.Wait(1);
            Assert.Equal(playback, finishes);
            Assert.False(Screen.Find("VideoCanvas")!.Active);
        }
    }

    [Theory]
    [InlineData(0.3f)]
    [InlineData(0.8f)]
    [InlineData(1.2f)]
    public void The_back_key_stops_a_playback_at_once_waiting_preparing_or_playing(float pressedAfter)
    {
        // Sixteen frames at 8 a second last two seconds, so even the latest press, at 1.2 seconds,
        // comes before the clip can end by itself.
        var trailer = Trailer(Clip(frames: 16));
        trailer.PlayVideo();
        Player.Wait(pressedAfter);
        Assert.True(trailer.IsPlaying);

        Player.Press(Key.Escape);
        Assert.Equal((1, false), (finishes, trailer.IsPlaying));
        // Two more seconds give a start that was still pending the time to happen; it must neither
        // play the film nor finish again.
        Player.Wait(2);
        Assert.Equal((1, false), (finishes, Film.IsPlaying));
    }

    [Fact]
    public void A_clip_that_is_not_playing_a_second_after_its_preparation_began_is_never_shown()
    {
        // So slow a machine that reading the first frames ahead takes longer than the wait allows.
        Host.FrameSeconds = 0.6f;
        var trailer = Trailer(Clip(frames: 16));
        var everPlayed = false;
        trailer.PlayVideo();
        // Eight frames of 0.6 seconds cover 4.8 seconds, well past the one-second limit.
        for (var frame = 0; frame < 8; frame++)
        {
            Host.Step();
            // Collected over all frames, since a film that started briefly and was then stopped
            // would look right at the end.
            everPlayed |= Film.IsPlaying;
        }

        Assert.Equal((1, false, false), (finishes, trailer.IsPlaying, everPlayed));
    }

    [Fact]
    public void A_damaged_clip_ends_the_playback_as_a_stop()
    {
        // Three bytes are no JPEG image, so the one frame of this clip cannot be decoded.
        var trailer = Trailer(new VideoClip("Broken", [[0, 1, 2]], 8));
        trailer.PlayVideo();
        Player.Wait(1);
        Assert.Equal((1, false), (finishes, trailer.IsPlaying));
        Host.ClearLog();
    }

    /// <summary>
    /// Looked up anew at each use, so it needs a node named Video on the screen at that moment.
    /// </summary>
    private VideoPlayer Film => Screen.Find("Video")!.Require<VideoPlayer>();

    private ZKVideoPlayer Trailer(VideoClip clip)
    {
        var trailer = Screen.AddChild(new Node("Trailer")).Add(new ZKVideoPlayer { VideoClip = clip });
        trailer.OnVideoFinish += () => finishes++;
        return trailer;
    }

    /// <summary>
    /// Each frame is 15 steps brighter than the one before. Sixteen frames end at 225; from the
    /// nineteenth on the cast would wrap, as 18 * 15 = 270 becomes 14.
    /// </summary>
    private static VideoClip Clip(int frames) => new(
        "Greys", [.. Enumerable.Range(0, frames).Select(index => Jpeg((byte)(index * 15)))], framesPerSecond: 8, Track);

    /// <summary>
    /// ToArray copies the encoded bytes out, so they outlive the bitmap and the image disposed
    /// here.
    /// </summary>
    private static byte[] Jpeg(byte grey)
    {
        using var bitmap = new SKBitmap(8, 8);
        bitmap.Erase(new SKColor(grey, grey, grey));
        using var image = SKImage.FromBitmap(bitmap);
        return image.Encode(SKEncodedImageFormat.Jpeg, 90).ToArray();
    }
}
