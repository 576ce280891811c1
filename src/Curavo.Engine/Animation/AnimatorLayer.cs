using System.Numerics;

namespace Curavo.Engine.Animation;

/// <summary>Plays one state at a time. A later layer overrides earlier ones on the nodes that its clip moves.</summary>
public sealed class AnimatorLayer(string name)
{
    // What the layer last left in each slot that any of its clips has driven, and what stood there when a fade began.
    private readonly Dictionary<int, Vector4> shown = [];
    private readonly Dictionary<int, Vector4> fadingFrom = [];
    private int[] slots = [];
    private double time;
    private float fadeSeconds;
    private float? applied;

    public string Name { get; set; } = name;

    /// <summary>The state playing, or being faded to; null before any.</summary>
    public Clip? Current { get; private set; }

    public string? State => Current?.Name;

    /// <summary>Lengths of the clip played so far. It goes on past 1, whether the clip loops or holds its end.</summary>
    public float NormalizedTime => (float)time;

    public bool IsInTransition => TransitionProgress < 1;

    /// <summary>From 0 to 1 during a cross-fade, and 1 otherwise.</summary>
    public float TransitionProgress { get; private set; } = 1;

    /// <summary>Whether the state has been played to its end once and no cross-fade is under way.</summary>
    public bool HasFinished => NormalizedTime >= 1 && !IsInTransition;

    internal Dictionary<string, Clip> Clips { get; } = [];

    internal bool IsLively => IsInTransition || (Current is { Loops: false } && time is >= 0 and < 1);

    internal void Start(Clip clip, float normalizedTime, float fade, Pose pose, Node root)
    {
        Current = clip;
        time = normalizedTime;
        applied = null;
        fadeSeconds = fade;
        TransitionProgress = fade > 0 ? 0 : 1;
        slots = [.. clip.Tracks.Select(track => pose.SlotOf(track, root))];
        foreach (var slot in slots)
            shown.TryAdd(slot, pose.Values[slot]);
        foreach (var (slot, value) in shown)
            fadingFrom[slot] = value;
    }

    internal void Advance(float seconds, float clipSpeed)
    {
        if (Current is null)
            return;

        // A one-shot that is turned round starts back from its end, however long it has been holding there.
        if (!Current.Loops && seconds * clipSpeed != 0)
            time = seconds * clipSpeed < 0 ? Math.Min(time, 1) : Math.Max(time, 0);
        time = Current.Seconds > 0 ? time + seconds * clipSpeed / Current.Seconds : 1;
        if (IsInTransition)
            TransitionProgress = MathF.Min(1, TransitionProgress + MathF.Abs(seconds) / fadeSeconds);
    }

    internal void Sample(Pose pose)
    {
        if (Current is not { } clip)
            return;

        var progress = (float)(clip.Loops ? time - Math.Floor(time) : Math.Clamp(time, 0, 1));
        for (var track = 0; track < slots.Length; track++)
            pose.Values[slots[track]] = clip.Tracks[track].At(progress * clip.Seconds);

        var share = TransitionProgress * TransitionProgress * (3 - 2 * TransitionProgress);
        foreach (var (slot, from) in fadingFrom)
        {
            if (IsInTransition)
                pose.Values[slot] = Track.Mix(pose.KindOf(slot), from, pose.Values[slot], share);
            shown[slot] = pose.Values[slot];
        }

        if (applied != progress)
        {
            applied = progress;
            clip.Apply?.Invoke(progress);
        }
    }
}
