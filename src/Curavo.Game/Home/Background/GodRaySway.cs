namespace Curavo.Game.Home.Background;

/// <summary>
/// Makes a god ray breathe: its light swells and fades on unscaled time, in steps too small to see. While it does not
/// breathe it holds its middle light: behind the hub a changing light would redraw every card over it in every frame,
/// while the chamber's own light pulses, and redraws the room, anyway.
/// </summary>
public sealed class GodRaySway : Component
{
    /// <summary>The brightest and the faintest the ray gets.</summary>
    public const float Most = 0.16f;

    public const float Least = 0.05f;

    // A change of light redraws what lies over the ray; in these steps most frames change nothing.
    private const float Step = 1 / 128f;

    public required Image Image { get; init; }

    public bool Breathing { get; set; }

    /// <summary>Seconds of one swell and fade.</summary>
    public float Period { get; init; } = 10;

    /// <summary>Where in its period the ray starts, as a share of it.</summary>
    public float Phase { get; init; }

    /// <summary>The light at a moment of unscaled time.</summary>
    public float AlphaAt(double seconds)
    {
        var wave = 0.5f + (0.5f * MathF.Sin((float)((seconds / Period) + Phase) * MathF.Tau));
        return MathF.Round((Least + ((Most - Least) * wave)) / Step) * Step;
    }

    protected override void OnFrame() => Image.Alpha = Breathing ? AlphaAt(Time.UnscaledNow) : (Least + Most) / 2;
}
