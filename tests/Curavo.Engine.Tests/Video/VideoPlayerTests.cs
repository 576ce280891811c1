/*
 * Plays short generated clips through a VideoPlayer and checks which frame it shows after each
 * step of the game, when it ends and how it treats damaged input. Clip makes the pictures, and
 * Film puts a player and its sound on one node under Screen. Playback tests call Prepare, step a
 * few frames until the clip is read, and only then call Play. Time advances only with Host.Step,
 * by FrameSeconds, so the frame numbers can be worked out exactly.
 */
using Curavo.Engine.Audio;
using Curavo.Engine.Video;
using SkiaSharp;

namespace Curavo.Engine.Tests.Video;

public sealed class VideoPlayerTests : SteppedTest
{
    /// <summary>
    /// Silent samples are enough, since the tests only ask which sound is set and whether it plays.
    /// </summary>
    private static readonly Sound Track = Sound.FromSamples("Track", new float[8000], sampleRate: 8000);

    /// <summary>
    /// An eighth of a second is one picture at 8 frames per second, so a step moves a clip on by
    /// one.
    /// </summary>
    public VideoPlayerTests() => Host.FrameSeconds = 0.125f;

    [Fact]
    public void A_clip_is_read_ahead_then_shows_each_frame_in_turn_with_its_sound_and_tells_its_end_once()
    {
        var (player, audio) = Film(Clip(5, framesPerSecond: 8));
        var ends = 0;
        player.LoopPointReached += () => ends++;

        player.Prepare();
        // Prepare returns before the clip is ready; the following steps complete it.
        Assert.Equal((false, 0), (player.IsPrepared, player.FrameIndex));
        Host.Step(3);
        Assert.True(player.IsPrepared);

        player.Play();
        Assert.Equal((Track, true), (audio.Sound, audio.IsPlaying));
        var shown = new List<int>();
        // The fifth step passes the last picture, index 4, and stops playback. The three further
        // steps would reveal an end reported twice.
        for (var frame = 0; frame < 8; frame++)
        {
            Host.Step();
            if (player.IsPlaying)
                shown.Add(player.FrameIndex);
        }

        Assert.Equal([1, 2, 3, 4], shown);
        Assert.Equal((1, false), (ends, audio.IsPlaying));
    }

    [Theory]
    [InlineData(true, new[] { 2, 4, 6 })]
    [InlineData(false, new[] { 1, 2, 3, 4, 5, 6, 7 })]
    public void A_player_that_falls_behind_jumps_to_the_due_frame_only_when_it_may_skip(bool skipOnDrop, int[] expected)
    {
        // Each step now lasts two pictures. With skipping, the fourth step is due at 8, past the
        // last index 7, so 2, 4 and 6 are seen. Without it, no picture is left out and the clip
        // takes longer than its nominal time.
        Host.FrameSeconds = 0.25f;
        var (player, _) = Film(Clip(8, framesPerSecond: 8));
        player.SkipOnDrop = skipOnDrop;
        player.Prepare();
        Host.Step(3);

        player.Play();
        var shown = new List<int>();
        // The limit keeps the test from hanging if playback never ends.
        for (var frame = 0; frame < 12 && player.IsPlaying; frame++)
        {
            Host.Step();
            if (player.IsPlaying)
                shown.Add(player.FrameIndex);
        }

        Assert.Equal(expected, shown);
    }

    [Fact]
    public void A_damaged_first_frame_or_no_clip_refuses_to_prepare()
    {
        // Three bytes that are no picture. The exception comes from Prepare itself and not from a
        // later step, so a caller learns of it at once.
        var (player, _) = Film(new VideoClip("Broken", [[1, 2, 3]], 8));
        Assert.Throws<InvalidDataException>(player.Prepare);
        player.Clip = null;
        Assert.Throws<InvalidOperationException>(player.Prepare);
    }

    [Fact]
    public void A_clip_folder_gives_its_frames_in_name_order_and_a_damaged_description_is_refused_and_left_alone()
    {
        var folder = Directory.CreateTempSubdirectory("curavo-video");
        try
        {
            var frames = Clip(2, 8).Frames;
            // Written in reverse, so that the order of creation can't pass for the order of names.
            File.WriteAllBytes(Path.Combine(folder.FullName, "frame1.jpg"), frames[1]);
            File.WriteAllBytes(Path.Combine(folder.FullName, "frame0.jpg"), frames[0]);
            File.WriteAllText(Path.Combine(folder.FullName, "clip.json"), """{ "framesPerSecond": 12 }""");
            var clip = VideoClip.FromFolder(folder.FullName)!;
            Assert.Equal((12f, 2), (clip.FramesPerSecond, clip.Frames.Count));
            Assert.Equal(frames[0], clip.Frames[0]);

            File.WriteAllText(Path.Combine(folder.FullName, "clip.json"), "{ \"framesPer");
            // Cut-off JSON gives null instead of an exception, and the file must keep its content,
            // so that it can still be repaired by hand.
            Assert.Null(VideoClip.FromFolder(folder.FullName));
            Assert.Equal("{ \"framesPer", File.ReadAllText(Path.Combine(folder.FullName, "clip.json")));
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>Frames of a growing grey, so that each is a different picture.</summary>
    private static VideoClip Clip(int frames, float framesPerSecond) => new(
        "Greys",
        [.. Enumerable.Range(0, frames).Select(index => Jpeg((byte)(index * 30)))],
        framesPerSecond,
        Track);

    private static byte[] Jpeg(byte grey)
    {
        using var bitmap = new SKBitmap(8, 8);
        bitmap.Erase(new SKColor(grey, grey, grey));
        using var image = SKImage.FromBitmap(bitmap);
        return image.Encode(SKEncodedImageFormat.Jpeg, 90).ToArray();
    }

    private (VideoPlayer Player, SoundPlayer Audio) Film(VideoClip clip)
    {
        var node = Screen.AddChild(new Node("Film"));
        var audio = node.Add(new SoundPlayer());
        // The player and its AudioTarget are returned together, so a test can check that the sound
        // starts and stops with the picture.
        return (node.Add(new VideoPlayer { Clip = clip, AudioTarget = audio }), audio);
    }
}
