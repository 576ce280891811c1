using Curavo.Engine.Animation;
using Curavo.Game.Ui.Animations;

namespace Curavo.Game.PatientViews.Anatomy;

// A dark plaque beside the scanner: the name over the health figure, a heart that beats in the monitor's rhythm, and a red glow when health is low.
public sealed partial class Electrocardiogram
{
    public const string BeatState = "Beat";

    private const float BeatSeconds = 1;
    private const float HeartSize = 24;
    private const float GlowSize = 200;

    // Room for a name of two lines of 18 over the pulse: a long one in another language takes its second line rather
    // than shrinking out of reading.
    private const float NameHeight = 40;
    private const float NameLeastShare = 0.9f;
    private static readonly float NameWidth = BattleLayout.PatientPlaque.Width - (2 * Space.Tiny);

    /// <summary>The monitor on a new node, its heart beating at full-health speed.</summary>
    public static Electrocardiogram Create()
    {
        var glowNode = Kit.Glow(Palette.Alert, GlowSize, out var glowImage);
        glowImage.Color = glowImage.Color.WithAlpha(0);
        var glow = new GlowEffect
        {
            // Below a third of its health the patient's plate starts to burn.
            GlowEffects = [new GlowEffectStep { StartAt = 0, EndAt = 33, EffectElement = [new GlowEffectElement { Element = glowNode, GlowImage = glowImage, GlowStartSpeed = 0.5f, GlowEndSpeed = 0.5f }] }],
        };
        var heartNode = Kit.Icon("Heart", Sprites.For(SystemName.Circulatory), HeartSize, out var heart, Palette.Alert);
        var node = Kit.Well(
            "Electrocardiogram",
            glowNode.At(Anchor.Center),
            Kit.Column(
                "Read-out",
                0,
                Kit.Label("PatientName", TextStyle.Tag.Centered.ShrinkingTo(NameLeastShare), out var name).Sized(NameWidth, NameHeight),
                Kit.Row(
                    "Pulse",
                    Space.Small,
                    heartNode,
                    Kit.Label("OverallHealth", TextStyle.SmallFigure.Sized(20).In(Palette.Good), "100%", out var health)).Aligned(Anchor.Center)).Aligned(Anchor.Center).Stretched(Space.Tiny))
            .Sized(BattleLayout.PatientPlaque.Width, BattleLayout.PatientPlaque.Height).With(glow);

        // One beat a cycle: a sharp rise and a slow fall, which the beep listens for.
        var animator = node.Add(new Animator(new Clip(BeatState, BeatSeconds)
        {
            Loops = true,
            Apply = time =>
            {
                var pulse = time < 0.15f ? time / 0.15f : MathF.Max(0, 1 - ((time - 0.15f) / 0.6f));
                heart.Color = heart.Color.WithAlpha(0.35f + (0.65f * pulse));
                heartNode.LocalScale = new Vector3(1 + (0.15f * pulse));
            },
        }));
        animator.Play(BeatState, 0);
        return node.Add(new Electrocardiogram
        {
            PatientName = name,
            OverallHealth = health,
            HealthGlowEffect = glow,
            Heart = heart,
            ElectrocardiogramAnimation = animator,
        });
    }
}
