using Curavo.Engine.Particles;

namespace Curavo.Game.Tests.Effects;

// The mute's haze was seen hiding a whole squad strip, names, power and faces: five tokens' puffs, each laid on at four
// times its size, piled up into one green wall.
public sealed class MuteHazeTests
{
    /// <summary>Through no more haze than this a face or a figure on the strip still reads.</summary>
    private const float MostHaze = 0.5f;

    /// <summary>The size at which a mute lays the haze on each token of the squad.</summary>
    private const float MuteScale = 4;

    [Fact]
    public void The_strip_stays_readable_through_the_haze_of_a_mute_at_its_thickest()
    {
        // Five tokens side by side, each under a haze of its own, at each moment of the haze's life.
        var hazes = Enumerable.Range(0, 5).Select(index =>
        {
            var emitter = AbilityAnimations.For(AbilityAnimationType.Plague).Build().GetInChildren<ParticleEmitter>(includeInactive: true)!;
            emitter.Seed = index + 1;
            return (Emitter: emitter, At: new Vector2(index * BattleLayout.PortraitStep, 0));
        }).ToList();

        var thickest = 0f;
        for (var seconds = 0.1f; seconds < 4; seconds += 0.1f)
        {
            hazes.ForEach(haze => haze.Emitter.Simulate(seconds));
            // Over each face, and over the name and power above the strip's middle.
            var points = hazes.Select(haze => haze.At).Append(new Vector2(2 * BattleLayout.PortraitStep, 80));
            thickest = Math.Max(thickest, points.Max(point => Haze(hazes, point)));
        }

        Assert.InRange(thickest, 0.05f, MostHaze);
    }

    // How much of what lies under a point the puffs hide: each puff over it hides its share of what the ones below left.
    private static float Haze(List<(ParticleEmitter Emitter, Vector2 At)> hazes, Vector2 point)
    {
        var seen = 1f;
        foreach (var (emitter, at) in hazes)
        {
            var style = emitter.Style;
            foreach (var particle in emitter.Particles)
            {
                var radius = particle.Size * At(style.SizeOverLife, particle.Progress) * MuteScale / 2;
                // A puff is densest in its middle and fades to nothing at its rim.
                var apart = Vector2.Distance(at + (particle.Position * MuteScale), point);
                if (apart >= radius)
                    continue;
                var alpha = (1 - (apart / radius)) * particle.Color.A * At(style.AlphaOverLife, particle.Progress) * emitter.Color.A;
                seen *= 1 - Math.Clamp(alpha, 0, 1);
            }
        }

        return 1 - seen;
    }

    // A value given at even steps over a puff's life, read between them.
    private static float At(IReadOnlyList<float> values, float progress)
    {
        var place = Math.Clamp(progress, 0, 1) * (values.Count - 1);
        var index = (int)place;
        return float.Lerp(values[index], values[Math.Min(index + 1, values.Count - 1)], place - index);
    }
}
