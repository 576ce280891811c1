using Curavo.Engine.Particles;
using Curavo.Game.Home.Kits;

namespace Curavo.Game.Home.Background;

/// <summary>
/// What the background camera shows behind the hub and the kit chamber: the ward and, beside it, the chamber's room, which
/// the camera pans between; its post-effect over them, then god rays over the ward and drifting motes of light.
/// </summary>
public sealed class HomeBackground
{
    public const string MainCameraPosition = "MainCameraPosition";
    public const string OrbChamberScreenPosition = "OrbChamberScreenPosition";

    /// <summary>The ward's wall stands well behind the hub's cards; the chamber's plinth, where its crate stands, nearer.</summary>
    public const float WardDepth = 3;

    public const float ChamberDepth = 1;

    private const float PanSeconds = 0.6f;

    private HomeBackground(Node camera, Node world, BackgroundCameraEffect effect, Node godRay, Node particle, ChamberAnimator animator) =>
        (Camera, World, Effect, GodRay, Particle, Animator) = (camera, world, effect, godRay, particle, animator);

    /// <summary>The background camera's object: while it is inactive, nothing of the background but the flat ward shows.</summary>
    public Node Camera { get; }

    /// <summary>The layers the camera pans over.</summary>
    public Node World { get; }

    public BackgroundCameraEffect Effect { get; }

    public Node GodRay { get; }

    public Node Particle { get; }

    /// <summary>Plays the camera's positions by name.</summary>
    public ChamberAnimator Animator { get; }

    /// <param name="flat">The still ward behind every screen, which the camera's own layers stand in for.</param>
    /// <param name="chamberRoom">The chamber's room, set beside the ward; none where the scene has no chamber.</param>
    public static HomeBackground Create(Node flat, Node? chamberRoom)
    {
        var ward = Kit.Picture("Ward", Sprites.At("Images/Scenery/Ward"), out _).Stretched().With(new BackgroundDepth { Depth = WardDepth });
        var world = Kit.Screen("World", ward);
        if (chamberRoom is not null)
        {
            // One screen to the right of the ward, however wide the window.
            chamberRoom.AnchorMin = new Vector2(1, 0);
            chamberRoom.AnchorMax = new Vector2(2, 1);
            chamberRoom.SetOffsets(Vector2.Zero, Vector2.Zero);
            chamberRoom.Add(new BackgroundDepth { Depth = ChamberDepth });
            world.AddChild(chamberRoom);
        }

        var effectNode = Overlays(out var fog, out var dirt, out var grain, out var curve);
        var effect = effectNode.Add(new BackgroundCameraEffect { Watched = world, Fog = fog, LensDirt = dirt, FilmGrain = grain, SCurve = curve });
        var godRay = GodRays();
        var particle = Motes();
        var camera = Kit.Screen("BackgroundCamera", world, effectNode, godRay, particle).Untouchable().With(new FlatWhileAway { Flat = flat });
        var animator = camera.Add(new ChamberAnimator
        {
            States = new Dictionary<string, Action<float>>
            {
                [MainCameraPosition] = share =>
                {
                    Pan(world, effect, 0, WardDepth, share);
                    Follow(particle, godRay, chamber: false);
                },
                [OrbChamberScreenPosition] = share =>
                {
                    Pan(world, effect, 1, ChamberDepth, share);
                    Follow(particle, godRay, chamber: true);
                },
            },
        });
        return new HomeBackground(camera, world, effect, godRay, particle, animator);
    }

    // The world slides by whole screens; the effect is told at once which layer it now looks at.
    private static void Pan(Node world, BackgroundCameraEffect effect, int screens, float depth, float share)
    {
        world.KillTweens();
        effect.ViewedDepth = depth;
        var x = -screens * (world.Parent?.Width ?? 0);
        if (share <= 0)
            world.AnchoredPosition = world.AnchoredPosition with { X = x };
        else
            world.TweenAnchoredX(x, PanSeconds * share).Eased(Ease.InOutSine).Unscaled();
    }

    private static Node Overlays(out Image fog, out Image dirt, out Image grain, out Image curve)
    {
        var node = Kit.Screen(
            "BackgroundCameraEffect",
            new Node("Fog").With(new Image { Sprite = Sprite.White, Gradient = Gradient.Vertical(Color.Clear, Color.White) }, out fog).Stretched(0, 540, 0, 0),
            Kit.Picture("LensDirt", BackgroundPaint.Dirt, out dirt).Stretched(),
            new Node("FilmGrain").With(new Image { Sprite = BackgroundPaint.Grain, Mode = ImageMode.Tile }, out grain).Stretched(),
            new Node("SCurve").With(new Image { Sprite = BackgroundPaint.Vignette }, out curve).Stretched());
        dirt.Blend = BlendMode.Additive;
        return node;
    }

    // Slanted shafts from the top, which hold still: behind the hub a changing light would redraw every card over it in
    // every frame. The chamber has its own light, which blooms; there the shafts would only cost its pulsing frames.
    private static Node GodRays()
    {
        (float X, float Width, float Angle, float Alpha)[] shafts = [(380, 260, -18, 0.1f), (900, 340, -14, 0.14f), (1480, 280, -20, 0.08f)];
        var node = Kit.Screen("BackgroundGodRay");
        foreach (var (index, shaft) in shafts.Index())
        {
            var ray = new Node("Ray" + index).With(new Image { Sprite = BackgroundPaint.Beam, Blend = BlendMode.Additive, Color = Palette.Cure.WithAlpha(shaft.Alpha) });
            ray.Box(shaft.X, -40, shaft.Width, 900);
            ray.LocalAngles = new Vector3(0, 0, shaft.Angle);
            node.AddChild(ray);
        }

        return node;
    }

    private static Node Motes() => Kit.Screen("BackgroundParticle", new Node("Motes").At(new Vector2(0.5f, 0), 0, HubMotes.Height).With(new ParticleEmitter(HubMotes.Style)
    {
        Unscaled = true,
        Seed = 5,
    }));

    // Each view has its motes where the interface leaves the background bare: over the hub, a band of dust drifting
    // sideways in the gap under the cards, since a mote under a card redraws the card; in the chamber, motes rising from
    // the plinth into the light.
    private static readonly (float Height, ParticleStyle Style) HubMotes = (280, new ParticleStyle
    {
        Loops = true,
        Duration = 10,
        PerSecond = 1.6f,
        MostAlive = 16,
        Shape = EmitterShape.Box,
        Area = new Vector2(1920, 36),
        Direction = new Between(-4, 4),
        Speed = new Between(8, 22),
        Life = new Between(6, 10),
        Size = new Between(6, 14),
        Colors = [Palette.Cure, Palette.Text, Palette.Respiratory],
        AlphaOverLife = [0, 0.55f, 0.5f, 0],
        Blend = BlendMode.Additive,
    });

    private static readonly (float Height, ParticleStyle Style) ChamberMotes = (230, HubMotes.Style with
    {
        PerSecond = 2.4f,
        MostAlive = 30,
        Area = new Vector2(1200, 160),
        Direction = new Between(80, 100),
        Speed = new Between(14, 34),
        Life = new Between(7, 12),
        Size = new Between(8, 20),
        Curl = new Between(-6, 6),
        AlphaOverLife = [0, 0.5f, 0.45f, 0],
    });

    private static void Follow(Node particle, Node godRay, bool chamber)
    {
        var (height, style) = chamber ? ChamberMotes : HubMotes;
        if (particle.GetInChildren<ParticleEmitter>() is { } emitter && emitter.Style != style)
        {
            emitter.Style = style;
            emitter.Node.AnchoredPosition = new Vector2(0, height);
            emitter.Restart();
        }

        godRay.Active = !chamber;
    }
}
