namespace Curavo.Engine.Animation;

/// <summary>A named movement, from a model file or from code: one state of an animator.</summary>
public sealed record Clip(string Name, float Seconds)
{
    public bool Loops { get; init; }

    /// <summary>The name of the animator layer that plays it. The unnamed layer comes first.</summary>
    public string Layer { get; init; } = "";

    public IReadOnlyList<Track> Tracks { get; init; } = [];

    /// <summary>
    /// Sets whatever tracks cannot, from the progress, 0 to 1. It is called as the clip moves, and is not cross-faded.
    /// </summary>
    public Action<float>? Apply { get; init; }

    /// <summary>The float of the animator that multiplies its speed once it has been set. Below 0 it plays backwards.</summary>
    public string SpeedParameter { get; init; } = Name;

    /// <summary>The state that follows by itself when it ends; without one it holds its last pose.</summary>
    public string? Next { get; init; }
}
