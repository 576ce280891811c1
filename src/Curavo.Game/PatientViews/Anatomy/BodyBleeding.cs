/*
 * Builds the two particle effects a body system bleeds with and hangs them on that system's part
 * of the figure. BodyType.Build calls For once for each part it finds and hands the result to the
 * system's view. For turns the system into a named spot, the spot into a point in the part's own
 * space, and then makes both effects at that point. They are left switched off, so building a body
 * starts no bleeding.
 */
using Curavo.Engine.Models;
using Curavo.Engine.Particles;

namespace Curavo.Game.PatientViews.Anatomy;

/// <summary>The bleeding effects that each body system carries: a slow seep, and a splash for the bad days.</summary>
public static class BodyBleeding
{
    /// <summary>
    /// Both sound arrays are shared by the effects of all systems, so changing an element at run
    /// time would reach every body.
    /// </summary>
    private static readonly SystemBloodSound[] Seep = [new("Bleed")];
    private static readonly SystemBloodSound[] Splash = [new("Splash")];

    /// <summary>The effects of a system, placed on the body at the system's spot; <paramref name="body"/> holds the part.</summary>
    public static SystemBloods For(SystemName system, Node part, Node body)
    {
        var position = PositionOf(system);
        var centre = SpotOf(position, part, body);
        var bloods = new SystemBloods
        {
            Bloods =
            [
                Effect("Seep", centre, SeepStyle(system), emitter => new SystemBlood
                {
                    Blood = emitter, Position = position, MaxRange = SystemBase.BloodStartAt, IsSplash = false, Sounds = Seep,
                }),
                Effect("Splash", centre, SplashStyle(system), emitter => new SystemBlood
                {
                    Blood = emitter, Position = position, MaxRange = 60, BloodTime = 1.2f, Sounds = Splash,
                }),
            ],
        };
        // Effect has already put each blood on its node, which is why blood.Node can be read here.
        // The parent node sets no position, so the centre counts from the part's origin.
        part.AddChild(new Node("Bloods", [.. bloods.Bloods.Select(blood => blood.Node)]).With(bloods));
        return bloods;
    }

    /// <summary>
    /// Each system that BodyType builds has its own spot; any other, such as Skin, gets None, which
    /// ShareOf places mid-body at 0.5 and 0.7.
    /// </summary>
    public static SystemBloodPosition PositionOf(SystemName system) => system switch
    {
        SystemName.Circulatory => SystemBloodPosition.Heart,
        SystemName.Respiratory => SystemBloodPosition.Chest,
        SystemName.Nervous => SystemBloodPosition.Head,
        SystemName.Digestive => SystemBloodPosition.Stomach,
        SystemName.Renal => SystemBloodPosition.LowerRightStomach,
        SystemName.Muscular => SystemBloodPosition.LeftUpperArm,
        SystemName.Skeletal => SystemBloodPosition.RightBottomArm,
        SystemName.Immune => SystemBloodPosition.Neck,
        _ => SystemBloodPosition.None,
    };

    // Where on a standing figure each spot is, as shares of its width from its right hand and of its height from its feet.
    private static Vector2 ShareOf(SystemBloodPosition position) => position switch
    {
        SystemBloodPosition.Head => new(0.5f, 0.93f),
        SystemBloodPosition.Mouth => new(0.5f, 0.9f),
        SystemBloodPosition.Neck => new(0.5f, 0.85f),
        SystemBloodPosition.Heart => new(0.53f, 0.73f),
        SystemBloodPosition.Chest => new(0.47f, 0.71f),
        SystemBloodPosition.Stomach => new(0.5f, 0.62f),
        SystemBloodPosition.LowerRightStomach => new(0.45f, 0.58f),
        SystemBloodPosition.LowerLeftStomach => new(0.55f, 0.58f),
        SystemBloodPosition.LeftUpperArm => new(0.64f, 0.74f),
        SystemBloodPosition.LeftBottomArm => new(0.74f, 0.64f),
        SystemBloodPosition.RightUpperArm => new(0.36f, 0.74f),
        SystemBloodPosition.RightBottomArm => new(0.26f, 0.64f),
        _ => new(0.5f, 0.7f),
    };

    private static Vector3 SpotOf(SystemBloodPosition position, Node part, Node body)
    {
        // The inverse is needed because the bounds are in the body's space while the effect's
        // position is local to the part.
        if (body.MeshBounds() is not { } whole || !Matrix4x4.Invert(part.MatrixIn(body), out var toPart))
        {
            // Without a mesh, or with a matrix that has no inverse, the effect sits at the part's
            // own origin.
            return Vector3.Zero;
        }

        var share = ShareOf(position);
        // For bounds from -1 to 1 across and 0 to 2 high, the heart's 0.53 and 0.73 give X 0.06
        // and Y 1.46; Z is the box's far face, not a depth within the body.
        var spot = new Vector3(whole.Min.X + (whole.Size.X * share.X), whole.Min.Y + (whole.Size.Y * share.Y), whole.Max.Z);
        return Vector3.Transform(spot, toPart);
    }

    private static SystemBlood Effect(string name, Vector3 centre, ParticleStyle style, Func<ParticleEmitter, SystemBlood> blood)
    {
        var emitter = new ParticleEmitter(style) { PlaysOnEnable = false };
        // With the node inactive and PlaysOnEnable false, switching the node on is not enough: the
        // emitter must also be told to play.
        var node = new Node(name) { LocalPosition = centre, Active = false }.With(emitter);
        return node.Add(blood(emitter));
    }

    private static ParticleStyle SeepStyle(SystemName system) => new()
    {
        Duration = 1.6f,
        PerSecond = 22,
        Area = new Vector2(16, 8),
        Direction = (250, 290),
        Speed = (10, 35),
        Life = (0.5f, 0.8f),
        Size = (12, 22),
        SizeOverLife = [1, 0.5f],
        Gravity = new Vector2(0, -90),
        Colors = [Palette.Alert, Palette.Of(system).Darker(0.4f)],
    };

    /// <summary>
    /// Over the longest life of 0.7, gravity takes 182 off the upward speed, more than the top
    /// launch speed of 140, so even the fastest drops end up falling.
    /// </summary>
    private static ParticleStyle SplashStyle(SystemName system) => new()
    {
        Duration = 0.4f,
        Bursts = [(0, 26)],
        Area = new Vector2(10),
        Speed = (60, 140),
        Life = (0.4f, 0.7f),
        Size = (14, 28),
        SizeOverLife = [1, 0.2f],
        Gravity = new Vector2(0, -260),
        Colors = [Palette.Alert, Palette.Of(system).Darker(0.3f)],
    };
}
