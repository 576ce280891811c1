namespace Curavo.Content.Audio;

/// <summary>The raw tone of a voice.</summary>
public enum Wave
{
    Sine,
    Triangle,
    Square,
    Saw,

    /// <summary>Noise in a band around the pitch.</summary>
    Noise,

    /// <summary>Struck metal.</summary>
    Bell,

    /// <summary>A throat saying "ah".</summary>
    Ah,

    /// <summary>A throat saying "oo".</summary>
    Oo,
}
