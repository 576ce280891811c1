using Curavo.Engine.Particles;

namespace Curavo.Game.BattleScene.Heads;

/// <summary>The decorations that a seasonal head hangs in the battle, by the names under which the head asks for them.</summary>
public static class SeasonTemplates
{
    public const string SnowParticle = "Christmas/SnowParticle";
    public const string ChristmasLights = "Christmas/ChristmasLights";
    public const string SnowAnatomyPanel = "Christmas/SnowAnatomyPanel";

    private const float Width = 1920;

    private static readonly Dictionary<string, Func<Node>> Templates = new()
    {
        [SnowParticle] = Snow,
        [ChristmasLights] = Lights,
        [SnowAnatomyPanel] = Drifts,
    };

    private static readonly Color[] BulbColors = [Palette.Kill, Palette.Gold, Palette.Cure, Palette.Respiratory];

    /// <summary>A new, active instance under the parent; none for a name that is not a decoration.</summary>
    public static Node? Instantiate(string name, Node? parent)
    {
        if (parent is null || !Templates.TryGetValue(name, out var build))
            return null;

        var instance = parent.AddChild(build());
        instance.Active = true;
        return instance;
    }

    // Flakes fall over the whole battle from above the top edge, drifting a little as they go; the screen starts full.
    private static Node Snow()
    {
        var style = new ParticleStyle
        {
            Sprite = ParticleSprites.Puff,
            Loops = true,
            Duration = 4,
            PerSecond = 28,
            MostAlive = 260,
            Shape = EmitterShape.Box,
            Area = new Vector2(Width * 1.1f, 0),
            Direction = new Between(260, 280),
            Speed = new Between(50, 110),
            Life = new Between(9, 13),
            Size = new Between(6, 16),
            Curl = new Between(-6, 6),
            AlphaOverLife = [0, 0.85f, 0.85f, 0.85f, 0],
        };
        var emitter = new ParticleEmitter(style) { Seed = 12 };
        var node = new Node("SnowParticle").With(emitter);
        node.AcrossAt(Anchor.Top, 0, 10);
        emitter.Simulate(8);
        return node;
    }

    // A string of bulbs sagging across the top of the ward, blinking in turn.
    private static Node Lights()
    {
        const int Bulbs = 22;
        var node = new Node("ChristmasLights").AcrossAt(Anchor.Top, 80, -70);
        var wire = new Node("Wire").AcrossAt(Anchor.Top, 40, 0).With(new Image { Sprite = Frost.Wire(Width, 40, Bulbs), Mode = ImageMode.Stretch });
        node.AddChild(wire);
        for (var index = 0; index < Bulbs; index++)
        {
            var share = (index + 0.5f) / Bulbs;
            var sag = Frost.Sag(share, Bulbs, 40);
            var color = BulbColors[index % BulbColors.Length];
            var bulb = new Node($"Bulb{index}").Sized(34, 34)
                .With(new Image { Sprite = ParticleSprites.Glow, Color = color })
                .At(Anchor.TopLeft, share * Width, -(sag + 4));
            node.AddChild(bulb);
            var image = bulb.Get<Image>()!;
            Tweens.Between(1, 0.35f, 0.6f, alpha => image.Alpha = alpha)
                .Delayed(index % BulbColors.Length * 0.6f).Looped(Tween.Forever, yoyo: true).Unscaled().For(image);
        }

        return node;
    }

    // The holder of the snow that lies on the body's system panels; the head heaps it on each panel shown.
    private static Node Drifts() => new Node("SnowAnatomyPanel").Stretched();

    /// <summary>A bank of snow lying along the top edge of a panel, a little above it so that it rests there.</summary>
    public static Node Drift(Node panel)
    {
        const float Depth = 30;
        var node = new Node("Snowdrift").AcrossAt(Anchor.Top, Depth, Depth * 0.55f, -6)
            .With(new Image { Sprite = Frost.Drift(MathF.Max(panel.Width, 1), Depth), Mode = ImageMode.Stretch });
        return panel.AddChild(node);
    }
}
