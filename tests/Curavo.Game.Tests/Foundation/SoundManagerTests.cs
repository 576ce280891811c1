/*
 * Plays one short clip through a SoundManager and moves time by stepping the host, so a test
 * decides exactly how much of the sound has played. The play calls return handles, and the tests
 * read each handle's CurrentSource to see whether a source was given, kept or passed on. The host
 * is built before the manager joins the active scene, and Dispose ends it after each test.
 */
namespace Curavo.Game.Tests.Foundation;

public sealed class SoundManagerTests : IDisposable
{
    /// <summary>
    /// 8000 samples at 8000 a second last one second, or half a second at the clip's speed of 2.
    /// </summary>
    private static readonly Sound Beep = Sound.FromSamples("Beep", new float[8000], sampleRate: 8000);

    private readonly SteppedHost host = new();
    private readonly SoundManager sounds = Scenes.Active.Add(new Node("Sounds"))
        .Add(new SoundManager { Sounds = [new ZKSoundClip { Name = "Beep", Audio = Beep, Volume = 0.5f, Speed = 2 }] });

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_sixth_effect_is_dropped_and_a_paused_source_is_not_given_away()
    {
        // ToList plays the five sounds now and once; left lazy, each later enumeration would play
        // them again. The volume of 0 falls back to the clip's own 0.5, as the last assertion
        // shows.
        var clips = Enumerable.Range(0, 5).Select(_ => sounds.PlaySoundByName("Beep", volume: 0)!).ToList();
        sounds.PauseSound(clips[0]);

        // A plain call with no source left still returns a handle, though an empty one; a unique
        // call returns null instead.
        Assert.Null(sounds.PlaySoundByName("Beep")!.CurrentSource);
        Assert.Null(sounds.PlaySoundByName("Beep", unique: true));
        sounds.ResumeSound(clips[0]);
        Assert.All(clips, clip => Assert.True(clip.CurrentSource is { IsPlaying: true, Volume: 0.5f }));
    }

    [Fact]
    public void A_reused_source_forgets_its_pitch_and_no_longer_obeys_the_old_handle()
    {
        var stale = sounds.PlaySoundByName("Beep")!;
        // A second outlasts the half-second sound, so its source is free for the next effect. The
        // stale handle still points at that source, which is how the end of the test can read its
        // state.
        host.Run(1);
        sounds.PlaySoundFx(Beep);

        sounds.PauseSound(stale);
        sounds.StopSound(stale);

        Assert.True(stale.CurrentSource is { IsPlaying: true, Pitch: 1 });
    }

    [Fact]
    public void A_loop_that_is_stopped_while_it_loads_never_starts()
    {
        var stopped = sounds.PlaySoundByResources("Sounds/Effects/Notification", loop: true);
        var kept = sounds.PlaySoundByResources("Sounds/Effects/Notification", loop: true);

        // No frame has run yet, so the load is still pending. The second loop proves that five
        // seconds are enough for the same sound to load and start.
        sounds.StopSound(stopped);
        host.Run(5);

        Assert.Null(stopped.CurrentSource);
        Assert.True(kept.CurrentSource!.IsPlaying);
    }

    [Fact]
    public void A_unique_effect_plays_again_once_the_last_one_has_played_a_fifth_of_a_second_of_itself()
    {
        // At its pitch of 2, a tenth of a second plays a fifth of a second of the sound.
        Assert.NotNull(sounds.PlaySoundByName("Beep", unique: true));
        host.Run(0.05f);
        Assert.Null(sounds.PlaySoundByName("Beep", unique: true));

        // 0.15 seconds have now passed, which at pitch 2 is 0.3 seconds of the sound; the refusal
        // above came at 0.1.
        host.Run(0.1f);
        Assert.NotNull(sounds.PlaySoundByName("Beep", unique: true)?.CurrentSource);
    }

    [Fact]
    public void The_music_volume_multiplies_that_of_the_playing_track_and_leaves_effects_alone()
    {
        var effect = sounds.PlaySoundByName("Beep")!;
        var track = new ZKSoundClip { Audio = Beep, Type = ZKSoundType.Sound_Music, Volume = 0.6f };
        sounds.PlaySound(track);

        sounds.SetMusicVolume(0.5f);

        // 0.6 of the track times 0.5 of the music setting is 0.3.
        Assert.Equal(0.3f, track.CurrentSource!.Volume, 0.001f);
        Assert.Equal(0.5f, effect.CurrentSource!.Volume);
    }
}
