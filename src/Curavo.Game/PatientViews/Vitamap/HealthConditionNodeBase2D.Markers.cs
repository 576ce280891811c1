/*
 * Builds the overlays of a node once, keeps them in the node's properties, and later only toggles
 * and animates them. AddMarkers creates the images and small discs under a root, so the properties
 * are null until it has run and the other methods check for that. Init calls HideMarkers before it
 * binds a disease, which clears what the last one left showing. Selected drives the brackets
 * through SetDiagnosisHighlightState, while ShowFire and SetActivated play short effects. An
 * effect stops the image's running tweens, activates its object, fades from a set alpha and
 * deactivates the object when the fade-out completes.
 */
namespace Curavo.Game.PatientViews.Vitamap;

// The markers that effects put on a node, its capture fire, and the highlights of selection and activation.
public partial class HealthConditionNodeBase2D
{
    private const float MarkerSize = 26;
    private const float FireFade = 0.5f;
    private const float FireHold = 0.2f;
    private const float PulseSeconds = 0.25f;
    private const float GlowOverPeak = 0.6f;
    /// <summary>
    /// Bounds in seconds for one full breath of the brackets, growing and shrinking together.
    /// </summary>
    private const int ShortestHighlight = 5;
    private const int LongestHighlight = 8;

    /// <summary>
    /// Holds the delayed pause that follows a hide; the breathing loop itself is in the field
    /// below.
    /// </summary>
    private Tween? diagnosisHighlightTween;
    private Tween? diagnosisHighlightAnimation;

    /// <summary>The opponent's lock keeps the player out.</summary>
    public AbilityBuffUI? LockIconOpponent { get; private set; }

    /// <summary>The player's lock keeps the opponent out.</summary>
    public AbilityBuffUI? LockIconUser { get; private set; }

    public AbilityBuffUI? CostDownBuffUser { get; private set; }

    public AbilityBuffUI? CostDownBuffOpponent { get; private set; }

    public AbilityBuffUI? OffenceUpUser { get; private set; }

    public AbilityBuffUI? OffenceUpOpponent { get; private set; }

    public Image? ResearchArrowDown { get; private set; }

    /// <summary>Frost over the disc; on a system's own node it shows while the system is frozen.</summary>
    public Image? Freeze { get; private set; }

    public Image? FireKill { get; private set; }

    public Image? FireCure { get; private set; }

    /// <summary>The flash over the disc when the node is activated.</summary>
    public Image? GlowOver { get; private set; }

    /// <summary>Shows the capture fire of one side, which fades in and out again.</summary>
    public void ShowFire(StageMode mode)
    {
        if ((mode == StageMode.Kill ? FireKill : FireCure) is not { } fire)
        {
            return;
        }

        // A second call during a running fire starts it over from transparent.
        fire.KillTweens();
        fire.Node.Active = true;
        fire.Alpha = 0;
        // In, hold and out take 0.5 + 0.2 + 0.5 = 1.2 seconds of battle time, so the fire stands
        // still when that time does.
        fire.TweenAlpha(1, FireFade).Unscaled(false).OnComplete(() =>
            Tweens.After(FireHold, () => fire.TweenAlpha(0, FireFade).Unscaled(false).OnComplete(() => fire.Node.Active = false)).For(fire));
    }

    /// <summary>Shows or hides the selection's brackets, which breathe slowly while shown.</summary>
    public void SetDiagnosisHighlightState(bool visible, float speed)
    {
        // Comes before the early return and the show branch: a pause left over from a recent hide
        // would otherwise freeze the new breathing.
        diagnosisHighlightTween?.Kill();
        if (Crosshair is not { } crosshair || (!visible && !crosshair.Node.Active))
        {
            return;
        }

        crosshair.KillTweens();
        if (visible)
        {
            crosshair.Node.Active = true;
            crosshair.Alpha = 0;
            diagnosisHighlightAnimation?.Kill();
            var seconds = ZKRandom.GetRandomNumberByMinMax(ShortestHighlight, LongestHighlight);
            // The last loop was paused wherever it stood between 1 and 1.08, so the scale is reset
            // before a new one starts from it. A draw of 5 gives 2.5 seconds each way.
            crosshair.Node.LocalScale = Vector3.One;
            diagnosisHighlightAnimation = crosshair.Node.TweenScale(1.08f, seconds / 2f).Looped(yoyo: true).Unscaled();
        }
        else
        {
            // Paused only after the fade's length, so the brackets keep breathing while they fade
            // out.
            diagnosisHighlightTween = Tweens.After(speed, () => diagnosisHighlightAnimation?.Pause(), unscaled: false).For(this);
        }

        // Sets the fade's starting point outright: a hide during a fade-in jumps to full alpha
        // first.
        crosshair.Alpha = visible ? 0 : 1;
        crosshair.TweenAlpha(visible ? 1 : 0, speed).Unscaled().OnComplete(() => crosshair.Node.Active = visible);
    }

    /// <summary>Shows the node's fresh state and flashes it, as when its disease is set to work.</summary>
    public void SetActivated()
    {
        var slide = Node.GetInParents<HealthConditionPanel>()?.Vitamap?.AllNodes ?? [];
        var state = HealthConditionPanel.GetHealthConditionNodeState(this, slide);
        // Carried over because SetState draws a node with ShowSelected as purchased, whatever its
        // state; a fresh state without it could change the look.
        state.ShowSelected = NodeState?.ShowSelected ?? false;
        state.ActivatedOnSystemTurn = true;
        // Not forced, so a state that draws like the current one is not redrawn; the flashes below
        // play either way.
        SetState(state, 1, false);
        if (GlowOver is not null)
        {
            GlowOver.KillTweens();
            GlowOver.Node.Active = true;
            GlowOver.Alpha = 0;
            GlowOver.TweenAlpha(GlowOverPeak, PulseSeconds).Looped(2, yoyo: true).OnComplete(() => GlowOver.Node.Active = false);
        }

        if (SelectedImage is not null)
        {
            SelectedImage.KillTweens();
            SelectedImage.Alpha = 0;
            SelectedImage.TweenAlpha(1, PulseSeconds).Looped(2, yoyo: true);
        }
    }

    private void HideMarkers()
    {
        foreach (var marker in (AbilityBuffUI?[])[LockIconOpponent, LockIconUser, CostDownBuffUser, CostDownBuffOpponent, OffenceUpOpponent, OffenceUpUser])
        {
            if (marker is not null)
            {
                marker.Node.Active = false;
            }
        }

        foreach (var image in (Image?[])[Freeze, FireKill, FireCure, GlowOver, HealthParticle])
        {
            if (image is not null)
            {
                image.Node.Active = false;
            }
        }

        if (ResearchArrowDown is not null)
        {
            // Switched off through Enabled, not its object's Active, so code that shows the arrow
            // has to set Enabled.
            ResearchArrowDown.Enabled = false;
        }

        if (Crosshair is not null)
        {
            Crosshair.Node.Active = false;
        }

        if (RealtimeDiseaseEffectWatchUI is not null)
        {
            // Emptied so that effects watched for the previous disease do not carry over to the
            // next one bound.
            RealtimeDiseaseEffectWatchUI.ActiveDiseaseEffect = [];
            RealtimeDiseaseEffectWatchUI.AffiliatedSystemTurn = null;
        }
    }

    /// <summary>
    /// The order of adding is the drawing order: the fires lie lowest, then the flash and the
    /// frost, with the marker discs on top.
    /// </summary>
    private static void AddMarkers(Node root, HealthConditionNodeBase2D node)
    {
        root.AddChild(Kit.Glow(Palette.Kill, GlowSize + 20, out var fireKill).Named("FireKill"));
        root.AddChild(Kit.Glow(Palette.Cure, GlowSize + 20, out var fireCure).Named("FireCure"));
        root.AddChild(new Node("GlowOver").Stretched().With(new Image { Sprite = Shapes.Body(ShapeKind.Disc, DiscSize), Alpha = 0 }, out var glowOver));
        root.AddChild(Kit.Icon("Freeze", Ornaments.Glow, DiscSize + 10, out var freeze, Palette.Steel).CenteredOn(Anchor.Center));
        node.FireKill = fireKill;
        node.FireCure = fireCure;
        node.GlowOver = glowOver;
        node.Freeze = freeze;
        node.LockIconOpponent = Marker(root, "LockIconOpponent", "Lock", Palette.Cure, Anchor.TopLeft);
        node.LockIconUser = Marker(root, "LockIconUser", "Lock", Palette.Kill, Anchor.TopRight);
        node.OffenceUpUser = Marker(root, "OffenceUpUser", "Swords", Palette.Kill, Anchor.Left);
        node.OffenceUpOpponent = Marker(root, "OffenceUpOpponent", "Swords", Palette.Cure, Anchor.Right);
        node.CostDownBuffUser = Marker(root, "CostDownBuffUser", "ArrowDown", Palette.Kill, Anchor.BottomLeft);
        node.CostDownBuffOpponent = Marker(root, "CostDownBuffOpponent", "ArrowDown", Palette.Cure, Anchor.BottomRight);
        var arrow = Kit.Icon("ResearchArrowDown", Sprites.Glyph("ArrowDown"), 16, out var image, Palette.Alert).CenteredOn(Anchor.Right, 10);
        // Needs the "Cost" child to exist already; without it the arrow stays outside the tree,
        // though the property is still set.
        root.Child("Cost")?.AddChild(arrow);
        node.ResearchArrowDown = image;
    }

    private static AbilityBuffUI Marker(Node root, string name, string glyph, Color side, Vector2 corner)
    {
        // Shifts the disc 4 units along each axis where the corner is off the middle, with
        // opposite signs for X and Y: (0, 0) gives (4, -4) and (1, 0.5) gives (-4, 0).
        var inward = new Vector2(corner.X < 0.5f ? 1 : corner.X > 0.5f ? -1 : 0, corner.Y < 0.5f ? -1 : corner.Y > 0.5f ? 1 : 0) * 4;
        var disc = Kit.Shape(name, ShapeKind.Disc, MarkerSize, Palette.Ink, out var back);
        disc.AddChild(Kit.Icon(glyph, Sprites.Glyph(glyph), MarkerSize * 0.6f, out var icon, side));
        // Back and Border share one image, so recolouring either recolours the whole disc.
        var marker = new AbilityBuffUI { Back = [back], Icon = icon, Border = back, StackImages = [] };
        root.AddChild(disc.CenteredOn(corner, inward.X, inward.Y).With(marker));
        return marker;
    }
}
