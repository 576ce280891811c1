/*
 * Builds the node tree of an energy pip and hands its images and emitter to the component, whose
 * SetState animates them. Create adds the capsule, bolt, border, flash ring and sparks first and
 * the component last. OnCreate then takes the back's gold as the lit colour, darkens the back and
 * hides both rings, so a pip starts unlit.
 */
using Curavo.Engine.Particles;

namespace Curavo.Game.BattleScene;

// A gold capsule with a bolt, an ink border that shows while lit, and a flash ring and sparks for lighting up.
public sealed partial class EnergyIcon
{
    private const float BorderWidth = 3;

    /// <summary>An unlit pip on a new node, which fills whatever box its parent gives it.</summary>
    public static EnergyIcon Create()
    {
        var node = new Node("EnergyIcon");
        var back = Capsule(node, "Back", Palette.Gold);
        node.AddChild(Kit.Icon("Bolt", Sprites.Glyph("Energy"), 1, out var bolt, Palette.Ink.WithAlpha(0.8f)).Stretched(0, 3, 0, 3));
        var border = new Node("Border").Stretched()
            .With(new Image { Color = Palette.Ink, Hollow = true }, out var borderImage)
            .With(new HeightSkin(borderImage, RingOf));
        var flash = new Node("BorderAvailable").Stretched(-4)
            .With(new Image { Color = Palette.Text, Hollow = true }, out var flashImage)
            .With(new HeightSkin(flashImage, RingOf));
        // The sparks wait for Flash to play them, so a pip that merely appears does not sparkle.
        var sparks = new ParticleEmitter(Sparks) { PlaysOnEnable = false };
        node.AddChild(border);
        node.AddChild(flash);
        node.AddChild(new Node("EnableParticle").At(Anchor.Center).With(sparks));
        return node.Add(new EnergyIcon { Back = back, Border = borderImage, BorderAvailable = flashImage, EnableParticle = sparks });
    }

    /// <summary>
    /// The ring's thickness is 12% of the height, held between 1.5 and 3: height 10 gives 1.5, 20
    /// gives 2.4, 30 gives 3.
    /// </summary>
    private static Sprite RingOf(float height) => Plates.Ring(height / 2, Math.Min(BorderWidth, MathF.Max(1.5f, height * 0.12f)));

    /// <summary>
    /// Returns only the back's image, so SetState recolours that while the sheen stays white.
    /// </summary>
    private static Image Capsule(Node parent, string name, Color color)
    {
        var node = new Node(name).Stretched().With(new Image { Color = color }, out var image).With(new HeightSkin(image, Strips.Capsule));
        parent.AddChild(node);
        parent.AddChild(new Node("Sheen").Stretched().With(new Image { Color = Color.White }, out var sheen).With(new HeightSkin(sheen, Strips.CapsuleSheen)));
        return image;
    }

    private static ParticleStyle Sparks => new()
    {
        Blend = BlendMode.Additive,
        Bursts = [(0, 12)],
        Area = new Vector2(30, 10),
        Speed = (60, 160),
        Life = (0.25f, 0.45f),
        Size = (6, 12),
        SizeOverLife = [1, 0.2f],
        Colors = [Palette.Gold, Palette.Text],
    };
}
