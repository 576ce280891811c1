using Curavo.Engine.Models;

namespace Curavo.Game.PatientViews.Anatomy;

// The patient's place on the battle screen: a dark scanner, and the body in it.
public sealed partial class AnatomyManager
{
    // A slow sweep, as scanners in hospitals on television have.
    private const float SweepSeconds = 3;

    private Node? sweep;

    /// <summary>The patient in its scanner at its place in the battle's frame; the body scene's body goes into it.</summary>
    public static AnatomyManager Create()
    {
        BodyType.Register();
        var box = BattleLayout.Patient;
        var view = new ModelView { Yaw = 0, Overflow = 0, Bloom = 0.5f, Align = FitAlign.Bottom, Resolution = 1 };
        var glass = new Node("Glass").Stretched(Scanner.Rim, Scanner.Rim, Scanner.Rim, 0).With(view);
        var sweepLine = new Node("Sweep").With(new Image { Sprite = Scanner.Sweep(box.Width - (2 * Scanner.Rim)) });
        var frame = new Node("Scanner").Stretched().With(new Image { Sprite = Scanner.Frame(box.Width, box.Height) });
        var edge = Pane("GlassTopBottom", out var edgePane);
        var middle = Pane("GlassMiddle", out var middlePane);
        var node = box.Place(new Node("AnatomyManager", frame, glass, middle, edge, sweepLine.AcrossAt(Anchor.Bottom, 6, 0, Scanner.Rim)));
        return node.Add(new AnatomyManager
        {
            View = view,
            sweep = sweepLine,
            GlassTopBottom = edgePane,
            GlassMiddle = middlePane,
            BodyLightLeft = Lamp(glass, "BodyLightLeft", new Vector3(-20, 35, 0)),
            BodyLightRight = Lamp(glass, "BodyLightRight", new Vector3(-20, -35, 0)),
            BodyPointLight = Lamp(glass, "BodyPointLight", Vector3.Zero, range: 3),
        });
    }

    // Clear until a seasonal head frosts it.
    private static Node Pane(string name, out GlassPane pane)
    {
        var image = new Image();
        var node = new Node(name) { Active = false }.Stretched(Scanner.Rim, Scanner.Rim, Scanner.Rim, 0).With(image);
        pane = node.Add(new GlassPane { Image = image });
        return node;
    }

    // Faint white lights that only a seasonal head colours; the point light waits, off, in front of the chest.
    private static Light Lamp(Node view, string name, Vector3 angles, float? range = null)
    {
        var node = view.AddChild(new Node(name) { LocalRotation = Angles.ToRotation(angles), Active = range is null });
        node.LocalPosition = range is null ? Vector3.Zero : new Vector3(0, 1.4f, 0.6f);
        return node.Add(new Light { Intensity = range is null ? 0.12f : 0, Range = range });
    }

    protected override void OnStart()
    {
        if (sweep is not { } line)
        {
            return;
        }

        var (start, travel) = (line.LocalPosition.Y, Node.Height - (3 * Scanner.Rim));
        Tweens.Between(0, 1, SweepSeconds, share => line.LocalPosition = line.LocalPosition with { Y = start + (share * travel) })
            .Eased(Ease.InOutSine).Looped(Tween.Forever, yoyo: true).Unscaled().For(this);
    }

    protected override void OnDestroy() => this.KillTweens();
}
