namespace Curavo.Game.Foundation.Audio;

/// <summary>A named clip; when returned by a play call, the handle of that playing.</summary>
public sealed class ZKSoundClip
{
    public string? Name { get; init; }

    public Sound? Audio { get; set; }

    public ZKSoundType Type { get; init; } = ZKSoundType.Sound_Fx;

    public float Volume { get; set; } = 1;

    public bool Loop { get; set; }

    /// <summary>The pitch of an effect.</summary>
    public float Speed { get; set; } = 1;

    public SoundPlayer? CurrentSource { get; internal set; }

    /// <summary>Where a pause left it, in seconds.</summary>
    public float CurrentPosition { get; internal set; }

    /// <summary>The load that will play it, until that has happened.</summary>
    internal Routine? PendingPlay { get; set; }
}
