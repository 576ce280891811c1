namespace Curavo.Game.Home.Kits;

/// <summary>Plays the chamber's named motions on its layers, and remembers which was played last on each.</summary>
public sealed class ChamberAnimator : Component
{
    public const string BaseLayer = "Base";

    private readonly Dictionary<string, string> played = [];

    /// <summary>Each motion by name; it is given the share of its time still to run, 0 at a jump to its end.</summary>
    public required IReadOnlyDictionary<string, Action<float>> States { get; init; }

    /// <summary>The motion played last on a layer, or null.</summary>
    public string? Played(string layer = BaseLayer) => played.GetValueOrDefault(layer);

    /// <param name="normalizedTime">Where in the motion to start: 1 puts everything at once where the motion ends.</param>
    public void Play(string state, string layer = BaseLayer, float normalizedTime = 0)
    {
        if (!States.TryGetValue(state, out var motion))
        {
            Log.Warning($"The chamber has no motion {state}.");
            return;
        }

        played[layer] = state;
        motion(Math.Clamp(1 - normalizedTime, 0, 1));
    }
}
