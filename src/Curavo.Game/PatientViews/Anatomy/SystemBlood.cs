using Curavo.Engine.Particles;

namespace Curavo.Game.PatientViews.Anatomy;

/// <summary>One bleeding effect of a body system: its particles, its range of health, and the sound that goes with it.</summary>
public sealed class SystemBlood : Component
{
    private float currentBloodTime;
    private bool isPaused;
    private ZKSoundClip? clip;
    private Tween? soundTimer;
    private Tween? stopTimer;

    public required ParticleEmitter Blood { get; init; }

    public SystemBloodPosition Position { get; init; }

    /// <summary>The simulation speed of every emitter of the effect.</summary>
    public float Speed { get; init; } = 1;

    /// <summary>Seconds from the start of the effect to its stop.</summary>
    public float BloodTime { get; init; } = 2;

    /// <summary>The shown system health from which the effect may be chosen.</summary>
    public float MinRange { get; init; }

    public float MaxRange { get; init; } = 100;

    /// <summary>Whether it is playing; a paused effect still is.</summary>
    public bool IsPlaying { get; private set; }

    public bool UseBlood { get; init; } = true;

    /// <summary>A splash plays on when its system is hidden.</summary>
    public bool IsSplash { get; init; } = true;

    /// <summary>One of them accompanies each play.</summary>
    public required IReadOnlyList<SystemBloodSound> Sounds { get; init; }

    public bool IsPaused => isPaused;

    public void Play()
    {
        Node.Active = true;
        Blood.SetSpeed(Speed);
        Blood.Restart();
        currentBloodTime = 0;
        IsPlaying = true;
        isPaused = false;

        var sound = Sounds[ZKRandom.Source.Next(Sounds.Count)];
        soundTimer?.Kill();
        soundTimer = Tweens.After(sound.Delay, () => clip = SoundManager.Play(sound.Sound));
        stopTimer?.Kill();
        stopTimer = Tweens.After(BloodTime, () => Stop(false));
    }

    public void Pause(bool hide)
    {
        if (!IsPlaying)
        {
            return;
        }

        currentBloodTime = Blood.Time;

        // A splash has left the body already, so hiding the body does not take it back.
        if (hide && IsSplash)
        {
            return;
        }

        isPaused = true;
        stopTimer?.Pause();
        soundTimer?.Pause();
        Blood.Pause();
        clip?.CurrentSource?.Pause();
        if (hide)
        {
            Stop(true);
        }
    }

    public void Stop(bool forceStopSound)
    {
        if (forceStopSound)
        {
            clip?.CurrentSource?.Stop();
        }

        soundTimer?.Kill();
        stopTimer?.Kill();
        (soundTimer, stopTimer, clip) = (null, null, null);
        isPaused = false;
        IsPlaying = false;
        Blood.Stop();
        Blood.Clear();
        Node.Active = false;
    }

    public void Resume()
    {
        if (!isPaused)
        {
            return;
        }

        isPaused = false;
        IsPlaying = true;
        Node.Active = true;
        Blood.Simulate(currentBloodTime);
        Blood.Play();
        clip?.CurrentSource?.Resume();
        soundTimer?.Play();
        stopTimer?.Play();
    }

    protected override void OnEnable()
    {
        // Hidden nodes drop their particles, so the effect is run again to where it stood.
        if (IsPlaying && !isPaused && currentBloodTime > 0)
        {
            Blood.Simulate(currentBloodTime);
            Blood.Play();
            stopTimer?.Play();
        }
    }

    protected override void OnDisable()
    {
        if (IsPlaying)
        {
            currentBloodTime = Blood.Time;
            stopTimer?.Pause();
        }
    }

    protected override void OnDestroy()
    {
        soundTimer?.Kill();
        stopTimer?.Kill();
    }
}
