namespace Curavo.Engine.Timing;

/// <summary>Tweens on one time line, which follow the sequence's clock. Set a tween's options before adding it.</summary>
public sealed class Sequence : Tween
{
    private readonly List<(float At, Tween Tween)> entries = [];
    private float lastAppendedAt;
    private float shown;

    internal Sequence()
        : base(0)
    {
    }

    public Sequence Append(Tween tween)
    {
        lastAppendedAt = Duration;
        return Insert(Duration, tween);
    }

    /// <summary>Plays a tween alongside the one appended last.</summary>
    public Sequence Join(Tween tween) => Insert(lastAppendedAt, tween);

    public Sequence Insert(float at, Tween tween)
    {
        if (float.IsInfinity(tween.TotalLength))
        {
            throw new ArgumentException("A sequence cannot hold an endless tween; loop the sequence instead.", nameof(tween));
        }

        tween.IsInSequence = true;
        entries.Insert(entries.FindLastIndex(entry => entry.At <= at) + 1, (at, tween));
        Duration = Math.Max(Duration, at + tween.TotalLength);
        return this;
    }

    public Sequence AppendWait(float seconds)
    {
        Duration += seconds;
        return this;
    }

    public Sequence AppendCall(Action callback) => Append(Tweens.After(0, callback));

    public Sequence InsertCall(float at, Action callback) => Insert(at, Tweens.After(0, callback));

    private protected override void Show(float moment, bool skipping)
    {
        if (moment < shown)
        {
            ShowEarlier(moment);
            return;
        }

        shown = moment;
        for (var i = 0; i < entries.Count && IsActive; i++)
        {
            var (at, tween) = entries[i];
            tween.Seek(moment >= Duration ? tween.TotalLength : moment - at, skipping);
        }
    }

    // Last to first, so that of several tweens on one value the earliest has the last word.
    private protected override void ShowEarlier(float moment)
    {
        for (var i = entries.Count - 1; i >= 0; i--)
        {
            if (entries[i].At <= shown)
            {
                entries[i].Tween.SeekBack(moment - entries[i].At);
            }
        }

        shown = moment;
    }
}
