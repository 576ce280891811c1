using Curavo.Engine.Models;
using Curavo.Engine.Particles;

namespace Curavo.Game.PatientViews.Anatomy;

/// <summary>The bleeding effects that each body system carries: a slow seep, and a splash for the bad days.</summary>
public static class BodyBleeding
{
    private static readonly SystemBloodSound[] Seep = [new("Bleed")];
    private static readonly SystemBloodSound[] Splash = [new("Splash")];

    public static SystemBloods For(SystemName system, Node part)
    {
        var position = PositionOf(system);
        var centre = part.Get<ModelRenderer>()?.Mesh.Bounds.Center ?? Vector3.Zero;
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
        part.AddChild(new Node("Bloods", [.. bloods.Bloods.Select(blood => blood.Node)]).With(bloods));
        return bloods;
    }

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

    private static SystemBlood Effect(string name, Vector3 centre, ParticleStyle style, Func<ParticleEmitter, SystemBlood> blood)
    {
        var emitter = new ParticleEmitter(style) { PlaysOnEnable = false };
        var node = new Node(name) { LocalPosition = centre, Active = false }.With(emitter);
        return node.Add(blood(emitter));
    }

    private static ParticleStyle SeepStyle(SystemName system) => new()
    {
        Duration = 1.6f,
        PerSecond = 18,
        Area = new Vector2(18, 8),
        Direction = (250, 290),
        Speed = (20, 60),
        Life = (0.6f, 1.1f),
        Size = (8, 16),
        SizeOverLife = [1, 0.4f],
        Gravity = new Vector2(0, -180),
        Colors = [Palette.Alert, Palette.Of(system).Darker(0.4f)],
    };

    private static ParticleStyle SplashStyle(SystemName system) => new()
    {
        Duration = 0.4f,
        Bursts = [(0, 26)],
        Area = new Vector2(10),
        Speed = (80, 200),
        Life = (0.5f, 0.9f),
        Size = (10, 22),
        SizeOverLife = [1, 0.2f],
        Gravity = new Vector2(0, -420),
        Colors = [Palette.Alert, Palette.Of(system).Darker(0.3f)],
    };
}
