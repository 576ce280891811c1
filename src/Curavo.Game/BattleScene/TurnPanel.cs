/*
 * Announces a turn with one call to Animate, which fades the banner in, sets the name and starts
 * the arrows. SetDirection runs first, because it picks the arrow set, the colours and the rest
 * positions that SetImpactArrow and ArrowAnim work from; until a set is picked, those two return
 * without doing anything. SetImpactArrow then fans the arrows out and starts the chase, which
 * reschedules itself until the delayed call folds the arrows back.
 */
using Curavo.Game.App;

namespace Curavo.Game.BattleScene;

/// <summary>The banner that announces whose turn it is: a doctor's name beside three chasing arrows, shown for a second and a half.</summary>
public sealed partial class TurnPanel : Component
{
    private const float Fade = 0.25f;
    private const float FadeOutDelay = 1.25f;
    private const float ShownFor = 1.5f;
    private const float ArrowFade = 0.5f;
    private const float DarkBrightness = -0.5f;
    private const float GlowAlpha = 0.4f;

    // In world units: the banner rises from half a unit under its point by a fifth of one.
    private const float TopDrop = 0.5f;
    /// <summary>
    /// With the point at Y 2, the banner starts at 1.5 and ends at 1.7.
    /// </summary>
    private const float TopRise = 0.2f;

    /// <summary>
    /// Null until the first showing; later showings start from this same place, since each slide
    /// moves the node away from it.
    /// </summary>
    private Vector3? containerStartPos;
    private Vector3 textStartPos;
    private bool currentArrowVisibility;
    /// <summary>
    /// The pending next pass of the chase; ArrowAnim kills it before scheduling another, so that
    /// two chases don't overlap.
    /// </summary>
    private Tween? arrowRestartTween;

    public required CanvasGroup CanvasGroup { get; init; }

    public required Label Text { get; init; }

    public required CanvasGroup ArrowLeftContainer { get; init; }

    public required Image Arrow1Left { get; init; }

    public required Image Arrow2Left { get; init; }

    public required Image Arrow3Left { get; init; }

    public required CanvasGroup ArrowRightContainer { get; init; }

    public required Image Arrow1Right { get; init; }

    public required Image Arrow2Right { get; init; }

    public required Image Arrow3Right { get; init; }

    public required CanvasGroup ArrowTopContainer { get; init; }

    public required Image Arrow1Top { get; init; }

    public required Image Arrow2Top { get; init; }

    public required Image Arrow3Top { get; init; }

    public Color UserTurnColor { get; init; } = Palette.Kill;

    public Color OpponentTurnColor { get; init; } = Palette.Cure;

    public Color LightOnColor { get; private set; } = Palette.Gold;

    public Color LightOffColor { get; private set; } = EnergyIcon.Darkened(Palette.Gold);

    /// <summary>The arrows of the current direction; the third is the base the other two fan out from.</summary>
    public Image? Arrow1 { get; private set; }

    public Image? Arrow2 { get; private set; }

    public Image? Arrow3 { get; private set; }

    /// <summary>
    /// Rest positions, fanned out: the first arrow lies 60 units from the base and the second 30.
    /// Both start from the third's position and fold back to it.
    /// </summary>
    public Vector3 Arrow1StartPos { get; private set; }

    public Vector3 Arrow2StartPos { get; private set; }

    public Vector3 Arrow3StartPos { get; private set; }

    public TurnPanelDirection CurrentDirection { get; private set; }

    /// <summary>
    /// A sideways slide takes half of this, the rise of Top the whole.
    /// </summary>
    public float ArrowAnimTime { get; init; } = 1;

    /// <summary>
    /// Both the length of one arrow's colour change and the lag between arrows: at 0.25 they start
    /// at 0, 0.25 and 0.5 seconds, and the opposite pass begins at 0.5.
    /// </summary>
    public float ArrowColorAnimTime { get; init; } = 0.25f;

    /// <summary>Shows the banner for a doctor, in the direction's colour unless another is given; Top aims at a point of the scene.</summary>
    public void Animate(string doctorName, TurnPanelDirection direction, Color? overwriteColor = null, Vector3? endPos = null)
    {
        SetDirection(direction, overwriteColor);
        Node.Active = true;
        // A fade-out still waiting from an earlier call would otherwise run into this showing.
        Tweens.Kill(CanvasGroup);
        CanvasGroup.Alpha = 0;
        CanvasGroup.TweenAlpha(1, Fade);
        // Ends at 1.25 + 0.25 = 1.5 seconds, which matches ShownFor.
        CanvasGroup.TweenAlpha(0, Fade).Delayed(FadeOutDelay).OnComplete(() => Node.Active = false);
        Text.Text = doctorName;
        Utils.RefreshContainer(Node);
        SetImpactArrow(true, endPos);

        // Battle time: a paused battle holds the banner on screen.
        if (GameManager.Instance is { } game)
            game.DelayedCall(ShownFor, () => SetImpactArrow(false, null), ignoreTimeScale: false);
        else
            Tweens.After(ShownFor, () => SetImpactArrow(false, null), unscaled: false).For(this);
    }

    public void SetDirection(TurnPanelDirection direction, Color? overwriteColor = null)
    {
        // The arrows may be caught mid-fold, so they go back to rest before their positions are
        // read again below; otherwise the fan would shrink or drift. On the first call there is no
        // set to restore.
        if (Arrow1 is not null && Arrow2 is not null)
        {
            Tweens.Kill(Arrow2.Node);
            Tweens.Kill(Arrow1.Node);
            Arrow2.Node.LocalPosition = Arrow2StartPos;
            Arrow1.Node.LocalPosition = Arrow1StartPos;
        }

        CurrentDirection = direction;
        switch (direction)
        {
            case TurnPanelDirection.Left:
                TakeSet(ArrowLeftContainer, Arrow1Left, Arrow2Left, Arrow3Left);
                LightOnColor = UserTurnColor;
                LightOffColor = Darkened(LightOnColor);
                break;
            case TurnPanelDirection.Right:
                TakeSet(ArrowRightContainer, Arrow1Right, Arrow2Right, Arrow3Right);
                LightOnColor = OpponentTurnColor;
                LightOffColor = Darkened(LightOnColor);
                break;
            // Sets no colours of its own, so without an overwrite the previous ones stay, gold at
            // first.
            case TurnPanelDirection.Top:
                TakeSet(ArrowTopContainer, Arrow1Top, Arrow2Top, Arrow3Top);
                break;
        }

        if (overwriteColor is { } color)
        {
            LightOnColor = color;
            LightOffColor = Darkened(color);
        }

        if (Arrow1 is not null && Arrow2 is not null && Arrow3 is not null)
        {
            Arrow1StartPos = Arrow1.Node.LocalPosition;
            Arrow2StartPos = Arrow2.Node.LocalPosition;
            Arrow3StartPos = Arrow3.Node.LocalPosition;
        }

        MakeRoomForArrows(direction);
        // Read after the offsets change, so that it belongs to this direction's layout.
        textStartPos = Text.Node.LocalPosition;
        Text.Outline = Text.Outline with { Color = LightOnColor };
        Text.Color = LightOffColor;
        Text.Glow = Text.Glow with { Color = LightOnColor.WithAlpha(GlowAlpha) };
    }

    private static Color Darkened(Color lit) => ColorUtils.ChangeColorBrightness(lit.ToVector(), DarkBrightness).ToColor();

    private void TakeSet(CanvasGroup container, Image arrow1, Image arrow2, Image arrow3)
    {
        // Sets are hidden by alpha alone, so their nodes stay active.
        foreach (var group in new[] { ArrowLeftContainer, ArrowRightContainer, ArrowTopContainer })
            group.Alpha = group == container ? 1 : 0;
        (Arrow1, Arrow2, Arrow3) = (arrow1, arrow2, arrow3);
    }

    protected override void OnDestroy() => arrowRestartTween?.Kill();
}
