namespace Curavo.Content.Audio;

/// <summary>One strand of a sound effect. Times are in seconds.</summary>
public sealed record Voice
{
    public Wave Wave { get; init; }

    /// <summary>Hertz, gliding evenly through each value in turn.</summary>
    public double[] Pitch { get; init; } = [440];

    public double At { get; init; }

    public double Length { get; init; } = 0.2;

    public double Attack { get; init; } = 0.004;

    /// <summary>How sharply the voice dies away: near 0 it holds, at 6 it is a click.</summary>
    public double Fade { get; init; } = 2;

    public double Gain { get; init; } = 1;

    /// <summary>The voice is played once for each of these shifts in semitones, <see cref="Every"/> apart.</summary>
    public double[] Notes { get; init; } = [0];

    public double Every { get; init; }

    /// <summary>Vibrato, as beats per second and depth in semitones.</summary>
    public double[] Wobble { get; init; } = [0, 0];

    public double End => At + Every * (Notes.Length - 1) + Length;
}
