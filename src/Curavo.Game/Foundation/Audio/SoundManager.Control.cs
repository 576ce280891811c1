namespace Curavo.Game.Foundation.Audio;

// What can be done to sounds that have been started.
public sealed partial class SoundManager
{
    public void StopSound(ZKSoundClip? clip)
    {
        clip?.PendingPlay?.Stop();
        if (SourceOf(clip) is { } source)
        {
            Release(source);
            clip!.CurrentPosition = 0;
        }
    }

    /// <summary>The source is kept for the clip until it is resumed or stopped.</summary>
    public void PauseSound(ZKSoundClip? clip)
    {
        if (SourceOf(clip) is { IsPlaying: true } source)
        {
            pausedSource.Add(source);
            clip!.CurrentPosition = source.Position;
            source.Pause();
        }
    }

    public void ResumeSound(ZKSoundClip? clip)
    {
        if (SourceOf(clip) is { } source)
        {
            pausedSource.Remove(source);
            source.Resume();
        }
    }

    public void FadeOut(string name, float duration)
    {
        foreach (var source in efxSources.Append(musicSource).Where(source => source.Sound?.Name == name))
        {
            FadeOut(source, duration);
        }
    }

    public void FadeOut(ZKSoundClip? clip, float duration)
    {
        if (SourceOf(clip) is { } source)
        {
            FadeOut(source, duration);
        }
    }

    /// <summary>Stops the effects; the music plays on.</summary>
    public void StopAllSounds()
    {
        foreach (var source in efxSources.Append(efxSource))
        {
            Release(source);
        }
    }

    /// <summary>Effects that are playing take this very volume, whatever their own was.</summary>
    public void SetSfxVolume(float newVolume)
    {
        volume = newVolume;
        Array.ForEach(efxSources, source => source.Volume = newVolume);
    }

    public void SetMusicVolume(float newVolume)
    {
        musicVolume = newVolume;
        musicSource.Volume = (currentMusic?.Volume ?? 1) * newVolume;
    }

    private static void FadeOut(SoundPlayer source, float duration)
    {
        Tweens.Kill(source);
        Tweens.To(() => source.Volume, level => source.Volume = level, 0, duration).For(source).OnComplete(source.Stop);
    }

    /// <summary>Null for a stale handle, whose source has since been given to another sound.</summary>
    private SoundPlayer? SourceOf(ZKSoundClip? clip) =>
        clip?.CurrentSource is { } source && playing.GetValueOrDefault(source) == clip ? source : null;

    private void Release(SoundPlayer source)
    {
        source.Stop();
        source.Sound = null;
        pausedSource.Remove(source);
        playing.Remove(source);
    }
}
