namespace Curavo.Engine.Audio;

/// <summary>
/// Plays one sound at a time, until it ends or the player stops running. Its position follows the unscaled clock rather than
/// the sound device, so the game behaves the same with a device, without one and in a test.
/// </summary>
public sealed class SoundPlayer : Component
{
    private const float HighestPitch = 8;

    private Voice? voice;
    private bool running;
    private double markedPosition;
    private double markedTime;

    /// <summary>Another sound stops the one that is playing. Null plays nothing.</summary>
    public Sound? Sound
    {
        get;
        set
        {
            if (field != value)
                Stop();
            field = value;
        }
    }

    public float Volume
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            voice?.Volume = field;
        }
    } = 1;

    /// <summary>The speed: 2 is an octave higher and takes half the time.</summary>
    public float Pitch
    {
        get;
        set
        {
            Mark();
            field = Math.Clamp(value, 0, HighestPitch);
            voice?.Pitch = field;
        }
    } = 1;

    public bool Loop
    {
        get;
        set
        {
            Mark();
            field = value;
            voice?.Loop = value;
        }
    }

    /// <summary>False when paused, stopped or at the end.</summary>
    public bool IsPlaying => running && Sound is { Length: > 0 } sound && (Loop || Elapsed < sound.Length);

    public bool IsPaused { get; private set; }

    /// <summary>
    /// Seconds into the sound; 0 once it has ended. Set while not playing, it is where the next playing begins.
    /// </summary>
    public float Position
    {
        get => IsPlaying ? (float)(Elapsed % Sound!.Length) : running ? 0 : (float)markedPosition;
        set
        {
            Mark();
            markedPosition = Math.Clamp(value, 0, Sound?.Length ?? 0);
            if (running)
                StartVoice();
        }
    }

    private double Elapsed => markedPosition + ((Time.UnscaledNow - markedTime) * Pitch);

    /// <summary>Starts from <see cref="Position"/>, or from the beginning if it is playing already.</summary>
    public void Play()
    {
        if (running)
            markedPosition = 0;
        (markedTime, running, IsPaused) = (Time.UnscaledNow, true, false);
        StartVoice();
    }

    public void Pause()
    {
        Mark();
        if (!running)
            return;

        (running, IsPaused) = (false, true);
        StopVoice();
    }

    /// <summary>Goes on if paused, and otherwise does nothing.</summary>
    public void Resume()
    {
        if (IsPaused)
            Play();
    }

    public void Stop()
    {
        (markedPosition, running, IsPaused) = (0, false, false);
        StopVoice();
    }

    protected override void OnDisable() => Stop();

    /// <summary>Settles the position up to now, before something that it depends on changes.</summary>
    private void Mark() => (markedPosition, markedTime, running) = (Position, Time.UnscaledNow, IsPlaying);

    private void StartVoice()
    {
        StopVoice();
        if (Mixer.Current is not { } mixer || Sound is null)
            return;

        voice = new Voice(Sound, (float)markedPosition) { Volume = Volume, Pitch = Pitch, Loop = Loop };
        mixer.Add(voice);
    }

    private void StopVoice()
    {
        voice?.IsStopping = true;
        voice = null;
    }
}
