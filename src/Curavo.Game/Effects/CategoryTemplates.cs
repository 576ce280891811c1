/*
 * Builds the node tree behind each visual family's effects: four trails and six charge-ups under
 * one root, in cure and kill colours. Take asks the pool for an instance of the family's template,
 * and the template calls Build when a new tree is needed. Build picks one particle sprite for the
 * family and passes it through the style methods, then AddTrail and AddCharge hang a hidden holder
 * on the root for each effect. The AbilityCategoryEffect on the root keeps the references through
 * which a single trail or charge-up is reached.
 */
using Curavo.Engine.Particles;

namespace Curavo.Game.Effects;

/// <summary>
/// The pooled template of each visual family: glowing streaks in the side's colour that fly to a target and flash
/// there, and charge-ups that gather at the caster's card. The families differ in the grain of their particles.
/// </summary>
public static class CategoryTemplates
{
    /// <summary>Each family's template, pooled under its member name.</summary>
    public static NodeTemplate For(AbilityCategoryEffectType category) => new(category.ToString(), () => Build(category));

    /// <summary>An instance from the family's pool, active under the parent.</summary>
    public static Node Take(AbilityCategoryEffectType category, Node parent)
    {
        // For only wraps Build in a callback, so asking for the template on each take builds no
        // nodes by itself.
        var instance = ZKPoolingSystem.Take(For(category));
        instance.SetParent(parent);
        // Activated after the parent is set, so whatever reacts to activation already finds the
        // instance in its new place.
        instance.Active = true;
        return instance;
    }

    private static Node Build(AbilityCategoryEffectType category)
    {
        var grain = Grain(category);
        var root = new Node(category.ToString());
        // Width shapes the streak but not the hit: 30 gives grains of 10.5 to 21, 40 gives 14 to
        // 28.
        AbilityTrail Trail(string name, Color color, float width) =>
            AddTrail(root, name, StreakStyle(grain, color, width), HitStyle(grain, color));
        AbilityCharge Charge(string name, Color color, int tier) => AddCharge(root, name, ChargeStyle(grain, color, tier));

        // The initializer runs before Add, so the holders are on the root, in the order written
        // here, by the time the component joins it.
        root.Add(new AbilityCategoryEffect
        {
            CategoryEffect = category,
            SystemTrailCure = Trail("SystemTrailCure", Palette.Cure, 30),
            SystemTrailKill = Trail("SystemTrailKill", Palette.Kill, 30),
            AbilityTrail1 = Trail("AbilityTrail1", Palette.Cure, 40),
            AbilityTrailKill1 = Trail("AbilityTrailKill1", Palette.Kill, 40),
            AbilityCharge1 = Charge("AbilityCharge1", Palette.Cure, 1),
            AbilityCharge2 = Charge("AbilityCharge2", Palette.Cure, 2),
            AbilityCharge3 = Charge("AbilityCharge3", Palette.Cure, 3),
            AbilityChargeKill1 = Charge("AbilityChargeKill1", Palette.Kill, 1),
            AbilityChargeKill2 = Charge("AbilityChargeKill2", Palette.Kill, 2),
            AbilityChargeKill3 = Charge("AbilityChargeKill3", Palette.Kill, 3),
        });
        return root;
    }

    /// <summary>
    /// A family without its own case falls back to the glow, so a new enum member still builds.
    /// </summary>
    private static Sprite Grain(AbilityCategoryEffectType category) => category switch
    {
        AbilityCategoryEffectType.Alternative => ParticleSprites.Puff,
        AbilityCategoryEffectType.Spiritual => ParticleSprites.Star,
        AbilityCategoryEffectType.Nanotech => ParticleSprites.Ring,
        _ => ParticleSprites.Glow,
    };

    /// <summary>
    /// Holder, flier and flash are each hidden, so showing the holder alone reveals neither the
    /// flight nor the hit. The streak style needs at least one colour, as the first tints the head.
    /// </summary>
    private static AbilityTrail AddTrail(Node root, string name, ParticleStyle streak, ParticleStyle hit)
    {
        var holder = root.AddChild(new Node(name).Hidden());
        var flier = holder.AddChild(new Node("Trail").Hidden());
        // Activating the flier doesn't start its streak; the emitter has to be played explicitly.
        flier.Add(new ParticleEmitter(streak) { PlaysOnEnable = false });
        flier.AddChild(new Node("Head").Sized(46, 46).With(new Image { Sprite = ParticleSprites.Glow, Blend = BlendMode.Additive, Color = streak.Colors[0] }));
        var flash = holder.AddChild(new Node("TrailHit").Hidden().With(new ParticleEmitter(hit)));
        return holder.Add(new AbilityTrail { Trail = flier, TrailHit = flash });
    }

    private static AbilityCharge AddCharge(Node root, string name, ParticleStyle style)
    {
        var holder = root.AddChild(new Node(name).Hidden());
        var gather = holder.Add(new ParticleEmitter(style));
        // The halo isn't hidden itself, so it appears together with its holder.
        var halo = holder.AddChild(new Node("Halo").With(new ParticleEmitter(HaloStyle(style))));
        return holder.Add(new AbilityCharge { MainParticle = [gather, halo.Require<ParticleEmitter>()] });
    }

    // A bright core with a softer, wider glow around it, left behind as the head flies.
    private static ParticleStyle StreakStyle(Sprite grain, Color color, float width) => new()
    {
        Sprite = grain,
        Blend = BlendMode.Additive,
        Loops = true,
        PerUnitMoved = 0.2f,
        StaysBehind = true,
        Speed = (0, 20),
        Life = (0.2f, 0.4f),
        Size = (width * 0.35f, width * 0.7f),
        SizeOverLife = [1, 0.2f],
        AlphaOverLife = [0.8f, 0.45f, 0],
        Colors = [color, color.Lighter(0.3f)],
    };

    /// <summary>
    /// Loops stays unset and a burst replaces the steady rate, so the flash ends by itself.
    /// </summary>
    private static ParticleStyle HitStyle(Sprite grain, Color color) => new()
    {
        Sprite = grain,
        Blend = BlendMode.Additive,
        Duration = 0.5f,
        Bursts = [(0, 26)],
        Speed = (140, 360),
        SpeedOverLife = [1, 0.2f],
        Life = (0.3f, 0.6f),
        Size = (14, 34),
        SizeOverLife = [1, 0.2f],
        Colors = [color, color.Lighter(0.5f)],
    };

    // Sparks drawn in towards the card; higher tiers gather more and bigger ones.
    private static ParticleStyle ChargeStyle(Sprite grain, Color color, int tier) => new()
    {
        Sprite = grain,
        Blend = BlendMode.Additive,
        Loops = true,
        PerSecond = 40 * tier,
        Shape = EmitterShape.Ring,
        Area = new Vector2(90 + (30 * tier)),
        Speed = (-160, -90),
        Life = (0.35f, 0.55f),
        Size = (14 + (4 * tier), 26 + (8 * tier)),
        SizeOverLife = [0.4f, 1, 0.2f],
        Colors = [color, color.Lighter(0.5f)],
    };

    /// <summary>
    /// Blend, looping and colours carry over from the charge. Size reads the charge's area, not the
    /// zeroed one set here, so the halo grows with the tier: an area of 120 at tier 1 gives 72 to
    /// 96, and 180 at tier 3 gives 108 to 144.
    /// </summary>
    private static ParticleStyle HaloStyle(ParticleStyle gather) => gather with
    {
        Sprite = ParticleSprites.Ring,
        PerSecond = 4,
        Shape = EmitterShape.Disc,
        Area = Vector2.Zero,
        Speed = 0,
        Life = 0.6f,
        Size = (gather.Area.X * 0.6f, gather.Area.X * 0.8f),
        SizeOverLife = [1.3f, 0.6f],
        AlphaOverLife = [0, 0.8f, 0],
    };
}
