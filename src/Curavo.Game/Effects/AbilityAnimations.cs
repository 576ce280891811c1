/*
 * Builds the node tree for each kind of ability animation and lists the pools that hold them.
 * Pools asks For for a template per type, and the template's builder runs Build, which picks a
 * recipe: a ParticleStyle from Drift, Burst or Gather goes to Particles, and a Look from Pulse,
 * Clock and their like goes to Animator. Both give a root named after the type, carrying the
 * component that runs the showing. Aim works apart from this, on a strike already placed in the
 * scene.
 */
using Curavo.Engine.Animation;
using Curavo.Engine.Particles;

namespace Curavo.Game.Effects;

/// <summary>
/// The templates of the ability animations, one pool for each type, named after it. Particle animations burst or
/// drift; animator animations play a state of their own, and those shown by kind are recoloured by their callers.
/// </summary>
public static class AbilityAnimations
{
    /// <summary>
    /// Side of the root and of the image group; single images may be larger, such as the shield's
    /// glow of 170.
    /// </summary>
    private const float Box = 150;

    /// <summary>The rim of the anticipation over a system, a little over the hexagon of 92 that it marks.</summary>
    private const float HexRimSize = 96;

    /// <summary>Copies made of each animation when its pool is filled.</summary>
    private const int PoolSize = 4;

    /// <summary>Every type that is shown, with its pool.</summary>
    public static IEnumerable<PoolingItems> Pools =>
        Enum.GetValues<AbilityAnimationType>().Where(type => type != AbilityAnimationType.Undefined)
            .Select(type => new PoolingItems(For(type), PoolSize));

    /// <summary>
    /// The builder is deferred, so a type that Build does not know throws only when the builder
    /// runs. A new enum value enters Pools by itself and therefore needs its own arm in Build.
    /// </summary>
    public static NodeTemplate For(AbilityAnimationType type) => new(type.ToString(), () => Build(type));

    /// <summary>Turns a lightning strike to the point it hits, and stretches its bolt to reach it.</summary>
    public static void Aim(AbilityAnimationBase strike, Vector3 target)
    {
        // The offset is turned into canvas units first, because both the angle and the bolt's
        // width are set in them.
        var along = CanvasSpace.FromWorld(target - strike.Node.Position);
        // Atan2 gives radians and the node takes degrees: an offset of (100, 100) gives 45, and
        // (-100, 0) gives 180.
        strike.Node.Angle = MathF.Atan2(along.Y, along.X) * 180 / MathF.PI;
        // Relies on the image name given in Strike; when no such node is found, the strike is
        // turned but not stretched.
        if (strike.Node.Find("Bolt") is { } bolt)
        {
            // With the pivot at the middle of its left edge, the bolt starts at the strike's own
            // position and grows only toward the target.
            bolt.Pivot = new Vector2(0, 0.5f);
            bolt.AnchoredPosition = Vector2.Zero;
            // Width is local, so the strike's scale is divided out: a distance of 300 under a
            // combined scale of 1.5 needs a width of 200. The small floor keeps a scale of zero
            // from dividing by zero.
            bolt.Width = along.Length() / Math.Max(1e-6f, strike.Node.WorldScale.X * CanvasSpace.UnitsPerWorld);
        }
    }

    /// <summary>
    /// Smoke and Taunt turn AutoStop off; the other types keep the automatic stop. Each call makes
    /// new images and styles, so the copies in a pool share none of the Image objects that callers
    /// recolour.
    /// </summary>
    private static Node Build(AbilityAnimationType type) => type switch
    {
        AbilityAnimationType.Smoke => Particles(type, Drift(ParticleSprites.Puff, Palette.Line, Palette.Muted, rise: 60, size: (50, 90)), autoStop: false),
        AbilityAnimationType.PositiveSparkle => Particles(type, Drift(ParticleSprites.Star, Palette.Gold, Palette.Text, rise: 120, size: (14, 34))),
        AbilityAnimationType.Taunt => Animator(type, Pulse(EffectSprites.Alarm, Palette.Alert), autoStop: false),
        AbilityAnimationType.Clock => Animator(type, Clock()),
        AbilityAnimationType.Cleanse => Particles(type, Burst(ParticleSprites.Glow, Palette.Text, Palette.Respiratory, count: 36, speed: (60, 200), gravity: 160)),
        // A sickly haze laid over the squad's tokens, in normal blending: added light piled up into a white blaze. A mute
        // lays it on four times its size over each of five tokens side by side, where thick puffs made a green wall over
        // the names and faces: each token gives off a few small, faint wisps, which the strip reads through.
        AbilityAnimationType.Plague => Particles(type, Drift(ParticleSprites.Puff, Palette.Kill.Darker(0.45f), Palette.Kill.Darker(0.2f), rise: 40, size: (18, 36)) with
        {
            Blend = BlendMode.Normal,
            PerSecond = 8,
            Area = new Vector2(60, 24),
            AlphaOverLife = [0, 0.22f, 0],
        }),
        AbilityAnimationType.Shield => Animator(type, Shield(), fade: true, grow: 1.15f, activeTime: 1.6f),
        AbilityAnimationType.LightningStrike => Animator(type, Strike(), activeTime: 0.6f, stay: 0.3f),
        AbilityAnimationType.LightningHit => Particles(type, Burst(ParticleSprites.Star, Palette.Kill.Lighter(0.5f), Color.White, count: 30, speed: (160, 420), gravity: 0)),
        AbilityAnimationType.ExplosionBlue => Particles(type, Burst(ParticleSprites.Glow, Palette.Cure, Palette.Cure.Lighter(0.6f), count: 50, speed: (200, 520), gravity: 0)),
        AbilityAnimationType.BigGlow => Animator(type, Glow(Palette.Gold), fade: true, grow: 1.4f),
        AbilityAnimationType.ChargeUpBlue => Particles(type, Gather(Palette.Cure)),
        AbilityAnimationType.SuckInGreen => Particles(type, Gather(Palette.Kill)),
        AbilityAnimationType.Heal => Particles(type, Drift(ParticleSprites.Glow, Palette.Cure, Palette.Text, rise: 140, size: (20, 46))),
        AbilityAnimationType.Crosshair => Animator(type, Pulse(EffectSprites.HexRim, Palette.Alert)),
        AbilityAnimationType.KillCapture => Particles(type, Burst(ParticleSprites.Star, Palette.Kill, Palette.Gold, count: 60, speed: (220, 560), gravity: -200)),
        // On a system's hexagon, and no larger: turning, it stays within the hexagon's circle, clear of the balance under it.
        AbilityAnimationType.HexAnticipation => Animator(type, Anticipation(EffectSprites.HexRim, EffectSprites.HexFill, HexRimSize), fade: true, activeTime: 1),
        AbilityAnimationType.ResearchAnticipation => Animator(type, Anticipation(ParticleSprites.Ring, ParticleSprites.Glow), fade: true, grow: 1.3f, activeTime: 1),
        AbilityAnimationType.FrostHit => Particles(type, Burst(ParticleSprites.Star, Palette.Steel, Palette.Cure.Lighter(0.4f), count: 40, speed: (120, 320), gravity: -260)),
        AbilityAnimationType.LifeRecovery => Particles(type, Drift(ParticleSprites.Glow, Palette.Good, Palette.Text, rise: 160, size: (18, 40))),
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, "An animation of no type is never shown."),
    };

    /// <summary>
    /// Puts the emitter on a child of the root and the animation component on the root itself.
    /// PlaysOnEnable is off so that activating a pooled node does not start the particles by
    /// itself.
    /// </summary>
    private static Node Particles(AbilityAnimationType type, ParticleStyle style, bool autoStop = true)
    {
        var root = new Node(type.ToString()).Sized(Box, Box);
        var emitter = root.AddChild(new Node("Particle")).Add(new ParticleEmitter(style) { PlaysOnEnable = false });
        root.Add(new AbilityParticleAnimation { Particle = emitter, AutoStop = autoStop, StayActiveAfterStopTime = 1.2f });
        return root;
    }

    /// <summary>
    /// Turns a Look into nodes, one looping or single clip and the component that plays it. The
    /// fade argument chooses between FadeInOut and the plain animator kind, while grow, activeTime
    /// and stay pass straight into the component's settings.
    /// </summary>
    private static Node Animator(
        AbilityAnimationType type, Look look, bool fade = false, float grow = 1, float activeTime = 2.5f, float stay = 0.5f,
        bool autoStop = true)
    {
        var root = new Node(type.ToString()).Sized(Box, Box);
        var group = root.AddChild(new Node("Group").Sized(Box, Box)).Add(new CanvasGroup { BlocksPointer = false });
        // ToList makes the nodes once, here; a lazy sequence would add new children each time it
        // was read. Their order is that of look.Images, and the Move functions depend on it when
        // they pick nodes by index.
        var images = look.Images.Select(image => group.Node.AddChild(new Node(image.Name).Sized(image.Size.X, image.Size.Y).At(Anchor.Center, image.At.X, image.At.Y).With(image.Image))).ToList();
        // The clip bears the state name that AbilityAnimatorAnimation defines, and takes its speed
        // from that class's direction parameter.
        var clip = new Clip(AbilityAnimatorAnimation.StateName, look.Seconds)
        {
            Loops = look.Loops,
            SpeedParameter = AbilityAnimatorAnimation.DirectionParameter,
            Apply = progress => look.Move(images, progress),
        };
        // The two colour lists hold the same Image objects that the nodes show, so recolouring
        // them changes this copy at once.
        root.Add(new AbilityAnimatorAnimation
        {
            Animator = root.Add(new Animator(clip)),
            CanvasGroup = group,
            ImageToColor = [.. look.Images.Where(image => image.Tinted).Select(image => image.Image)],
            ImageToColorLight = [.. look.Images.Where(image => image.Lit).Select(image => image.Image)],
            AnimatorAnimationType = fade ? AbilityAnimatorAnimationType.FadeInOut : AbilityAnimatorAnimationType.OnlyAnimator,
            AnimationScale = grow,
            ActiveTime = activeTime,
            StayActiveAfterStopTime = stay,
            AutoStop = autoStop,
        });
        return root;
    }

    /// <summary>
    /// The mark swings between 0.88 and 1.12 of its size, at progress 0.75 and 0.25. The sine is 0
    /// at both ends, so the loop has no jump; the halo stays still.
    /// </summary>
    private static Look Pulse(Sprite sprite, Color color) => new(
        [new("Mark", Lit(sprite, color), new(110)), new("Halo", Lit(ParticleSprites.Glow, color.WithAlpha(0.6f)), new(150))],
        0.9f, Loops: true,
        (nodes, progress) => nodes[0].LocalScale = new Vector3(1 + (0.12f * MathF.Sin(progress * MathF.Tau))));

    /// <summary>
    /// The hand makes one full turn per loop, so its end meets its start; progress 0.25 puts it at
    /// -90 degrees.
    /// </summary>
    private static Look Clock() => new(
        [
            new("Face", Lit(EffectSprites.ClockFace, Palette.Kill), new(120), Tinted: true),
            new("Hand", Lit(EffectSprites.ClockHand, Palette.Kill.Lighter(0.75f)), new(120), Lit: true),
        ],
        1.2f, Loops: true,
        (nodes, progress) => nodes[1].Angle = -360 * progress);

    /// <summary>
    /// The shield springs from 0.6 to full size, passing it briefly because of the OutBack ease,
    /// and plays once instead of looping.
    /// </summary>
    private static Look Shield() => new(
        [new("Glow", Lit(ParticleSprites.Glow, Palette.Cure.WithAlpha(0.7f)), new(170)), new("Shield", Lit(EffectSprites.Shield, Palette.Cure), new(100))],
        0.35f, Loops: false,
        (nodes, progress) => nodes[1].LocalScale = new Vector3(0.6f + (0.4f * Ease.OutBack.At(progress))));

    /// <summary>
    /// Flips the bolt top to bottom every 0.06 seconds, which makes it flicker. The X scale stays
    /// 1, so the length that Aim sets is kept.
    /// </summary>
    private static Look Strike() => new(
        [new("Bolt", Lit(EffectSprites.Bolt, Palette.Kill.Lighter(0.4f)), new(256, 48))],
        0.12f, Loops: true,
        (nodes, progress) => nodes[0].LocalScale = new Vector3(1, progress < 0.5f ? 1 : -1, 1));

    /// <summary>
    /// Has no motion of its own; the change comes from the fade and grow settings that Build passes
    /// along.
    /// </summary>
    private static Look Glow(Color color) => new(
        [new("Glow", Lit(ParticleSprites.Glow, color), new(200))], 1, Loops: true, (_, _) => { });

    /// <summary>
    /// A hexagon looks the same after 60 degrees, so the turning rim loops without a visible jump,
    /// and a ring does so at any angle. The fill keeps the ratio 110 to 120 to the rim: a rim of 96
    /// gets a fill of 88.
    /// </summary>
    private static Look Anticipation(Sprite rim, Sprite fill, float size = 120) => new(
        [new("Rim", Lit(rim, Palette.Kill), new(size), Tinted: true), new("Fill", Lit(fill, Palette.Kill.Lighter(0.75f)), new(size * 110 / 120), Lit: true)],
        0.8f, Loops: true,
        (nodes, progress) => nodes[0].Angle = 60 * progress);

    /// <summary>
    /// Additive blending brightens what lies beneath instead of covering it.
    /// </summary>
    private static Image Lit(Sprite sprite, Color color) => new() { Sprite = sprite, Color = color, Blend = BlendMode.Additive };

    /// <summary>
    /// A steady stream in which rise is the top speed and half of it the lowest: 60 gives 30 to 60,
    /// so with lives of 0.8 to 1.4 seconds a particle travels 24 to 84. At 18 a second about 20 are
    /// alive together. Alpha starts and ends at 0, so none pops in or out.
    /// </summary>
    private static ParticleStyle Drift(Sprite sprite, Color from, Color to, float rise, Between size) => new()
    {
        Sprite = sprite,
        Blend = BlendMode.Additive,
        Loops = true,
        PerSecond = 18,
        Area = new Vector2(100, 40),
        Direction = (80, 100),
        Speed = (rise * 0.5f, rise),
        Life = (0.8f, 1.4f),
        Size = size,
        SizeOverLife = [0.6f, 1, 0.8f],
        AlphaOverLife = [0, 1, 0],
        Colors = [from, to],
    };

    /// <summary>
    /// Releases all of its particles at time 0 and does not loop. They slow to a quarter of their
    /// speed and shrink to a fifth of their size over their life; the sign of gravity is the
    /// caller's choice.
    /// </summary>
    private static ParticleStyle Burst(Sprite sprite, Color from, Color to, int count, Between speed, float gravity) => new()
    {
        Sprite = sprite,
        Blend = BlendMode.Additive,
        Duration = 0.6f,
        Bursts = [(0, count)],
        Speed = speed,
        SpeedOverLife = [1, 0.25f],
        Life = (0.4f, 0.8f),
        Size = (14, 40),
        Spin = (-180, 180),
        Gravity = new Vector2(0, gravity),
        SizeOverLife = [1, 0.2f],
        Colors = [from, to],
    };

    /// <summary>
    /// Negative speeds draw the particles inward from the ring. Their short lives end the run after
    /// 63 to 132 units, from 140 times 0.45 to 220 times 0.6, so a change to speed or life also
    /// moves the point where they vanish.
    /// </summary>
    private static ParticleStyle Gather(Color color) => new()
    {
        Sprite = ParticleSprites.Glow,
        Blend = BlendMode.Additive,
        Loops = true,
        PerSecond = 60,
        Shape = EmitterShape.Ring,
        Area = new Vector2(180),
        Speed = (-220, -140),
        Life = (0.45f, 0.6f),
        Size = (16, 34),
        SizeOverLife = [0.5f, 1, 0.2f],
        Colors = [color, color.Lighter(0.5f)],
    };

    /// <summary>The images of an animator animation and how its state moves them, by progress from 0 to 1.</summary>
    private sealed record Look(IReadOnlyList<LookImage> Images, float Seconds, bool Loops, Action<List<Node>, float> Move);

    /// <summary>
    /// Tinted images go to ImageToColor and Lit ones to ImageToColorLight; an image with neither
    /// flag keeps the colour it was built with.
    /// </summary>
    private sealed record LookImage(string Name, Image Image, Vector2 Size, bool Tinted = false, bool Lit = false, Vector2 At = default);
}
