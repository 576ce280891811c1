namespace Curavo.Game.BattleScene.Stacks;

/// <summary>The battle's discard pile: its cover slides aside to show the recycle sign while a discard is to be had,
/// and slides back over it, leaving the refill gauge in sight, once the discard is spent.</summary>
public sealed partial class CardStageDiscard : StackDiscard
{
    private const float OpenCoverX = 50;

    /// <summary>Covers the recycle sign.</summary>
    public required Node FrontPanel { get; init; }

    public required Image RecycleIcon { get; init; }

    /// <summary>The refill gauge's group, shown while the cover is shut.</summary>
    public CanvasGroup? ProgressCanvasGroup { get; init; }

    public override void OnDiscardAvailable(float speed = 0.25f)
    {
        base.OnDiscardAvailable(speed);
        Show(coverX: OpenCoverX, recycle: 1, speed);
    }

    public override void OnDiscardUnavailable(float speed = 0.25f)
    {
        base.OnDiscardUnavailable(speed);
        Show(coverX: 0, recycle: 0, speed);
    }

    private void Show(float coverX, float recycle, float speed)
    {
        FrontPanel.KillTweens();
        FrontPanel.TweenAnchoredX(coverX, speed);
        RecycleIcon.KillTweens();
        RecycleIcon.TweenAlpha(recycle, speed);
        if (ProgressCanvasGroup is { } gauge)
        {
            gauge.KillTweens();
            gauge.TweenAlpha(1 - recycle, speed);
        }
    }
}
