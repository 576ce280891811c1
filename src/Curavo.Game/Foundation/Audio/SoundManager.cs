namespace Curavo.Game.Foundation.Audio;

/// <summary>A scene's music and sound effects, on a fixed set of sources: an effect that finds none free is dropped.</summary>
public sealed partial class SoundManager : Component
{
    /// <summary>Asks for the clip's own volume.</summary>
    public const float OwnVolume = -1;

    private const int MaxEfxSoundSource = 5;
    private const float UniqueSeconds = 0.2f;
    private const float LowPitchRange = 0.95f;
    private const float HighPitchRange = 1.05f;
    private const string SoundsFolder = "Sounds/";

    private readonly SoundPlayer[] efxSources = [.. Enumerable.Range(0, MaxEfxSoundSource).Select(_ => new SoundPlayer())];
    private readonly SoundPlayer musicSource = new();
    private readonly SoundPlayer efxSource = new();
    private readonly HashSet<SoundPlayer> pausedSource = [];
    private readonly Dictionary<SoundPlayer, ZKSoundClip> playing = [];
    private ZKSoundClip? currentMusic;
    private float volume = 1;
    private float musicVolume = 1;

    static SoundManager() => GameLoop.Resetting += () => Instance = null;

    /// <summary>Raised with the name or path of a sound that was asked for and does not exist.</summary>
    public static event Action<string>? SoundMissing;

    /// <summary>The manager of the scene that was shown last.</summary>
    public static SoundManager? Instance { get; private set; }

    /// <summary>Clips with settings of their own. Any other name is the plain effect of that name in the content.</summary>
    public IReadOnlyList<ZKSoundClip> Sounds { get; init; } = [];

    /// <summary>Plays an effect by name, if there is a manager to play it.</summary>
    public static ZKSoundClip? Play(string name, float volume = OwnVolume, bool unique = false) =>
        Instance?.PlaySoundByName(name, volume, unique);

    public SoundPlayer? GetAvailableEFXAudioSource() =>
        Array.Find(efxSources, source => !source.IsPlaying && !pausedSource.Contains(source));

    public ZKSoundClip? GetSoundByName(string soundName) =>
        Sounds.FirstOrDefault(clip => clip.Name == soundName)
        ?? (Sound.Load("Effects/" + soundName) is { } audio ? new ZKSoundClip { Name = soundName, Audio = audio } : null);

    public void PlaySound(ZKSoundClip clip, SoundPlayer? useAudioSource = null)
    {
        if (clip.Type != ZKSoundType.Sound_Fx)
        {
            currentMusic = clip;
            Start(musicSource, clip, clip.Volume * musicVolume, pitch: 1);
        }
        else if ((useAudioSource ?? GetAvailableEFXAudioSource()) is { } source)
        {
            Start(source, clip, clip.Volume * volume, clip.Speed);
        }
    }

    /// <summary>A volume of 0 does not mute: like -1, it means the clip's own.</summary>
    public ZKSoundClip? PlaySoundByName(
        string name, float volume = OwnVolume, bool unique = false, SoundPlayer? useAudioSource = null)
    {
        if (GetSoundByName(name) is not { } listed)
        {
            ReportMissing(name);
            return null;
        }

        if (unique
            && efxSources.Any(source => source.IsPlaying && source.Sound == listed.Audio && source.Position < UniqueSeconds))
        {
            return null;
        }

        var clip = new ZKSoundClip
        {
            Name = listed.Name,
            Type = listed.Type,
            Speed = listed.Speed,
            Loop = listed.Loop,
            Audio = listed.Audio,
            Volume = volume is OwnVolume or 0 ? listed.Volume : volume,
        };
        PlaySound(clip, useAudioSource);
        return clip;
    }

    /// <summary>Plays once at exactly the given volume, or at the effects' volume.</summary>
    public void PlaySoundFx(Sound clip, float volume = OwnVolume)
    {
        if (GetAvailableEFXAudioSource() is { } source)
        {
            Start(source, new ZKSoundClip { Audio = clip }, volume == OwnVolume ? this.volume : volume, pitch: 1);
        }
    }

    /// <summary>Plays a sound by its path in the content ("Sounds/Music/HomeScreen_Music"), from the next frame.</summary>
    public ZKSoundClip PlaySoundByResources(
        string path, float volume = 1, ZKSoundType type = ZKSoundType.Sound_Fx, bool loop = false)
    {
        var clip = new ZKSoundClip { Type = type, Volume = volume, Loop = loop };
        clip.PendingPlay = Run(LoadAndPlay(path, clip));
        return clip;
    }

    /// <summary>A routine that plays a sound file from outside the content.</summary>
    public IEnumerator PlaySoundByPath(string path, ZKSoundType type)
    {
        yield return null;
        var file = Uri.TryCreate(path, UriKind.Absolute, out var address) && address.IsFile ? address.LocalPath : path;
        PlaySound(new ZKSoundClip { Type = type, Audio = Sound.FromFile(file) });
    }

    public void PlayRandom(params Sound[] clips)
    {
        var clip = new ZKSoundClip { Audio = clips[Random.Shared.Next(clips.Length)] };
        Start(efxSource, clip, volume, float.Lerp(LowPitchRange, HighPitchRange, Random.Shared.NextSingle()));
    }

    protected override void OnCreate()
    {
        foreach (var source in efxSources.Append(musicSource).Append(efxSource))
        {
            Node.Add(source);
        }

        TakeOver();
    }

    protected override void OnEnable() => TakeOver();

    // Hiding the scene stops every source, paused ones too.
    protected override void OnDisable() => pausedSource.Clear();

    private static void ReportMissing(string name)
    {
        if (!string.IsNullOrEmpty(name))
        {
            SoundMissing?.Invoke(name);
        }
    }

    private void TakeOver()
    {
        if (Instance is { } previous)
        {
            (volume, musicVolume) = (previous.volume, previous.musicVolume);
        }

        Instance = this;
    }

    private IEnumerator LoadAndPlay(string path, ZKSoundClip clip)
    {
        yield return null;
        clip.PendingPlay = null;
        var namesFolder = path.StartsWith(SoundsFolder, StringComparison.OrdinalIgnoreCase);
        clip.Audio = Sound.Load(namesFolder ? path[SoundsFolder.Length..] : path);
        if (clip.Audio is null)
        {
            ReportMissing(path);
        }

        PlaySound(clip);
    }

    private void Start(SoundPlayer source, ZKSoundClip clip, float loudness, float pitch)
    {
        Tweens.Kill(source);
        pausedSource.Remove(source);
        source.Stop();
        source.Sound = clip.Audio;
        source.Loop = clip.Loop;
        source.Volume = loudness;
        source.Pitch = pitch;
        source.Play();
        clip.CurrentSource = source;
        playing[source] = clip;
    }
}
