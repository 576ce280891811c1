/*
 * Checks sound playback in two ways: without a mixer, where a player's position follows the
 * stepped host, and with one, where the samples mixed are compared with worked values.
 * Mixer.Current is static, so a test that needs the mixer sets it first and Dispose clears it for
 * the next. Play puts a player into the active scene and starts it; Mix then pulls a number of
 * frames, which also moves the playing sounds on.
 */
using Curavo.Engine.Audio;
using Curavo.Engine.Testing;

namespace Curavo.Engine.Tests.Audio;

public sealed class SoundTests : IDisposable
{
    /// <summary>
    /// An eighth of a second is exact in binary, so positions summed over frames can be compared
    /// without a tolerance.
    /// </summary>
    private readonly SteppedHost host = new() { FrameSeconds = 0.125f };
    private readonly Mixer mixer = new();

    public void Dispose()
    {
        Mixer.Current = null;
        host.Dispose();
    }

    [Fact]
    public void Without_a_device_a_player_follows_real_time_through_pause_pitch_and_its_end()
    {
        // Game time stands still, so whatever the player moves on comes from real time.
        Time.Scale = 0;
        var player = Play(new SoundPlayer { Sound = Sound.FromSamples("Two seconds", new float[200], 100) });

        host.Run(0.5f);
        player.Pause();
        host.Run(5);
        Assert.Equal((false, 0.5f), (player.IsPlaying, player.Position));

        player.Resume();
        host.Run(0.25f);
        player.Pitch = 2;
        host.Run(0.5f);
        // 0.5 s before the pause, 0.25 s after it, then 0.5 s at double pitch: 0.5 + 0.25 + 1 =
        // 1.75.
        Assert.Equal((true, 1.75f), (player.IsPlaying, player.Position));

        host.Run(0.25f);
        player.Loop = true;
        player.Resume();
        // Another 0.5 s of sound passes the end at 2 s, which stops the player and rewinds it.
        // Resume only continues a paused player, so it does not start this one again.
        Assert.Equal((false, 0f), (player.IsPlaying, player.Position));

        player.Position = 1;
        player.Play();
        host.Run(0.75f);
        // From 1, 0.75 s at double pitch leads to 2.5, which the loop wraps to 0.5.
        Assert.Equal((true, 0.5f), (player.IsPlaying, player.Position));

        player.Node.Active = false;
        Assert.False(player.IsPlaying);
    }

    [Fact]
    public void The_mixer_resamples_loops_and_adds_and_a_stopped_sound_dies_away()
    {
        Mixer.Current = mixer;
        var ramp = Sound.FromSamples("Ramp", [0, 0.2f, 0.4f], Mixer.SampleRate / 2);
        var leftOnly = Sound.FromSamples("Left", [0.2f, 0, 0.2f, 0, 0.2f, 0], Mixer.SampleRate, channels: 2);
        var looping = Play(new SoundPlayer { Sound = ramp, Loop = true });
        Play(new SoundPlayer { Sound = leftOnly, Volume = 0.5f });

        var frames = Mix(8).Chunk(2).ToArray();

        Assert.Equal([0.1f, 0.2f, 0.2f, 0.3f, 0.4f, 0.2f, 0, 0.1f], frames.Select(frame => frame[0]));
        // The ramp has half the mixer's rate, so each second frame lies midway between two
        // samples. The sixth is midway from 0.4 back to the loop's first sample, 0. The right
        // channel gets the ramp alone.
        Assert.Equal([0, 0.1f, 0.2f, 0.3f, 0.4f, 0.2f, 0, 0.1f], frames.Select(frame => frame[1]));

        looping.Stop();
        Mix(500);
        Assert.All(Mix(10), sample => Assert.Equal(0, sample));
    }

    [Fact]
    public void Many_loud_sounds_together_stay_within_full_scale()
    {
        Mixer.Current = mixer;
        for (var i = 0; i < 6; i++)
            Play(new SoundPlayer { Sound = Sound.FromSamples("Loud", [1, -1], Mixer.SampleRate), Loop = true });

        // The six sounds run in step and would add up to 6 without a limit.
        Assert.All(Mix(10), sample => Assert.InRange(MathF.Abs(sample), 0.9f, 1));
    }

    [Fact]
    public void A_wave_file_plays_past_unknown_chunks_and_a_damaged_one_is_null()
    {
        Mixer.Current = mixer;
        var file = Path.Combine(Path.GetTempPath(), $"{Guid.NewGuid()}.wav");
        // Uncompressed, one channel, 16 bits a sample. The byte rate is left at zero, as is the
        // RIFF size below.
        byte[] format = [1, 0, 1, 0, .. BitConverter.GetBytes(Mixer.SampleRate), 0, 0, 0, 0, 2, 0, 16, 0];
        byte[] samples = [0, 0x40, 0, 0xE0, 0, 0];
        // The unknown chunk holds one byte, and chunks are padded to an even length, so a reader
        // must also step over the zero after the x to find the data.
        byte[] wave = [.. "RIFF\0\0\0\0WAVEfmt \x10\0\0\0"u8, .. format, .. "note\x01\0\0\0x\0data\x06\0\0\0"u8, .. samples];
        try
        {
            File.WriteAllBytes(file, wave);
            Play(new SoundPlayer { Sound = Sound.FromFile(file) });
            // As signed 16-bit values, 0x4000 is 0.5 and 0xE000 is -0.25; the single channel goes
            // to both sides.
            Assert.Equal([0.5f, 0.5f, -0.25f, -0.25f], Mix(2));

            // Thirty bytes end in the middle of the format chunk.
            File.WriteAllBytes(file, wave[..30]);
            Assert.Null(Sound.FromFile(file));
        }
        finally
        {
            File.Delete(file);
        }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(4.5f)]
    [InlineData(8)]
    public void Streamed_music_starts_at_its_position_and_loops(float start)
    {
        // Nine seconds of one tone, whose level rises evenly from 0 to 0.72.
        var music = Sound.FromFile(Path.Combine(AppContext.BaseDirectory, "Audio", "swell.ogg"));
        Mixer.Current = mixer;
        Play(new SoundPlayer { Sound = music, Loop = true, Position = start });

        Assert.Equal(9, music!.Length, 0.01f);
        Mix(Mixer.SampleRate / 2);
        Assert.Equal((start + 0.5f) * 0.08f, ToneLevel(), 0.03f);
        Mix(Mixer.SampleRate * 5);
        // The level rises by 0.08 a second. From 8, the music reaches 13.5 s, which wraps to 4.5 s
        // and a level of 0.36. The 0.05 s that the first measurement itself mixed falls within the
        // tolerance.
        Assert.Equal((start + 5.5f) % 9 * 0.08f, ToneLevel(), 0.03f);
    }

    private static SoundPlayer Play(SoundPlayer player)
    {
        Scenes.Active.Add(new Node("Sound").With(player));
        player.Play();
        return player;
    }

    /// <summary>
    /// The root mean square of a sine times the square root of two is its peak level.
    /// </summary>
    private float ToneLevel() => MathF.Sqrt(2 * Mix(Mixer.SampleRate / 20).Average(sample => sample * sample));

    private float[] Mix(int frames)
    {
        var samples = new float[frames * Mixer.Channels];
        mixer.Mix(samples);
        return [.. samples.Select(sample => MathF.Round(sample, 3))];
    }
}
