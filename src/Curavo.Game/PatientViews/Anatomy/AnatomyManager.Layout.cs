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
        var node = box.Place(new Node("AnatomyManager", frame, glass, sweepLine.AcrossAt(Anchor.Bottom, 6, 0, Scanner.Rim)));
        return node.Add(new AnatomyManager { View = view, sweep = sweepLine });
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
