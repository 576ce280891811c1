using System.Numerics;

namespace Curavo.Engine.Timing;

/// <summary>Makes tweens and finds the running ones. Unless told otherwise they ease out and follow scaled time.</summary>
public static class Tweens
{
    private static readonly List<Tween> All = [];

    /// <summary>
    /// A delayed call, on real time unless told otherwise. Calls due in one frame run in the order they were made.
    /// </summary>
    public static Tween After(float seconds, Action? callback, bool unscaled = true) =>
        new DelayedCall(seconds).Unscaled(unscaled).OnComplete(callback);

    /// <summary>Calls back at every interval, at most once a frame, until killed. A restart counts from zero again.</summary>
    public static Tween Every(float seconds, Action callback, bool unscaled = true) =>
        Sequence().AppendWait(seconds).AppendCall(callback).Looped().Unscaled(unscaled);

    public static Sequence Sequence() => new();

    public static Tween Between(float from, float to, float seconds, Action<float> write) => To(() => from, write, to, seconds);

    public static Tween To(Func<float> read, Action<float> write, float end, float seconds) =>
        Custom(read, (start, progress) => write(float.Lerp(start, end, progress)), seconds);

    public static Tween To(Func<Vector2> read, Action<Vector2> write, Vector2 end, float seconds) =>
        Custom(read, (start, progress) => write(Vector2.Lerp(start, end, progress)), seconds);

    public static Tween To(Func<Vector3> read, Action<Vector3> write, Vector3 end, float seconds) =>
        Custom(read, (start, progress) => write(Vector3.Lerp(start, end, progress)), seconds);

    public static Tween To(Func<Color> read, Action<Color> write, Color end, float seconds) =>
        Custom(read, (start, progress) => write(progress == 1 ? end : Color.Lerp(start, end, progress)), seconds);

    /// <summary>A tween of any value: <paramref name="write"/> gets the start value and the eased progress.</summary>
    public static Tween Custom<T>(Func<T> read, Action<T, float> write, float seconds)
        where T : struct => new ValueTween<T>(read, write, seconds);

    /// <summary>The active tweens with this id or target, in the order they were made.</summary>
    public static List<Tween> Find(object idOrTarget) =>
        All.FindAll(tween => IsListed(tween) && (idOrTarget.Equals(tween.Id) || idOrTarget.Equals(tween.Target)));

    public static bool IsPlaying(object idOrTarget) => Find(idOrTarget).Exists(tween => tween.IsPlaying);

    public static void Kill(object idOrTarget, bool complete = false) => Find(idOrTarget).ForEach(tween => tween.Kill(complete));

    public static void Complete(object idOrTarget) => Find(idOrTarget).ForEach(tween => tween.Complete());

    public static void Pause(object idOrTarget) => Find(idOrTarget).ForEach(tween => tween.Pause());

    public static void Play(object idOrTarget) => Find(idOrTarget).ForEach(tween => tween.Play());

    public static void KillAll(bool complete = false) => All.FindAll(IsListed).ForEach(tween => tween.Kill(complete));

    internal static void Add(Tween tween) => All.Add(tween);

    internal static void Advance()
    {
        var count = All.Count;
        for (var i = 0; i < count; i++)
        {
            if (IsListed(All[i]))
            {
                All[i].Advance();
            }
        }

        All.RemoveAll(static tween => !IsListed(tween));
    }

    internal static void Reset()
    {
        KillAll();
        All.Clear();
    }

    private static bool IsListed(Tween tween) => tween.IsActive && !tween.IsInSequence;
}
