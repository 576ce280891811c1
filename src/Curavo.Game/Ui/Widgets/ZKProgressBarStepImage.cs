namespace Curavo.Game.Ui.Widgets;

/// <summary>One image of a bar's step, and how it follows the value.</summary>
public sealed class ZKProgressBarStepImage
{
    private const float FightingLag = 0.75f;

    private readonly List<Tween> moves = [];

    public required Image Image { get; init; }

    public bool ColorizeImage { get; init; } = true;

    /// <summary>When false the image always has the full width of the step.</summary>
    public bool ResizeImage { get; init; } = true;

    /// <summary>Whether it trails the other images, to show what has just been lost.</summary>
    public bool IsFighting { get; init; }

    public ColorRamp Color { get; set; } = new();

    public float Alpha { get; init; } = 1;

    /// <summary>The node that is resized; the image's own unless set.</summary>
    public Node RectTransform
    {
        get => field ?? Image.Node;
        init;
    }

    public Node? RectTransformMask { get; init; }

    internal void Resize(Vector2 size, float seconds) =>
        Move(seconds, () => RectTransform.SizeDelta = size, () => RectTransform.TweenSizeDelta(size, seconds));

    internal void FillTo(float amount, float seconds) =>
        Move(seconds, () => Image.Fill = amount, () => Tweens.To(() => Image.Fill, fill => Image.Fill = fill, amount, seconds).For(Image.Node));

    private void Move(float seconds, Action jump, Func<Tween> glide)
    {
        moves.RemoveAll(move => !move.IsActive);
        var older = moves.ToList();
        void Supersede() => older.ForEach(move => move.Kill());

        if (IsFighting)
        {
            moves.Add(glide().Eased(Ease.Linear).Unscaled().Delayed(FightingLag).OnStart(Supersede));
            return;
        }

        Supersede();
        if (seconds > 0)
            moves.Add(glide().Eased(Ease.Linear).Unscaled());
        else
            jump();
    }
}
