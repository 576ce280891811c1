/*
 * Advances the particles by one step at a time: those alive fly first, then new ones are emitted
 * for the stretch of time the step covered, and last the expired ones are removed. The owed
 * fraction and the last place carry over from step to step, so that rate and trail stay even at
 * any frame length. Begin resets both but leaves live particles in the list.
 */
using System.Numerics;
using System.Runtime.InteropServices;
using Curavo.Engine.Models;

namespace Curavo.Engine.Particles;

// Birth, flight and end of the particles.
public sealed partial class ParticleEmitter
{
    private static int playings;

    private readonly List<Particle> particles = [];
    private Random chance = new(0);
    /// <summary>
    /// Null until the first step after Begin, so that step counts no distance travelled.
    /// </summary>
    private Vector2? lastPlace;
    private float owed;

    static ParticleEmitter() => GameLoop.Resetting += () => playings = 0;

    /// <summary>
    /// A view of the list's own storage: do not add or remove particles while holding it.
    /// </summary>
    public ReadOnlySpan<Particle> Particles => CollectionsMarshal.AsSpan(particles);

    /// <summary>
    /// To canvas units. On a bone in a model view, it is where the bone appears, at the scale of the view itself.
    /// </summary>
    private Matrix3x2 Placement => Node.Parent?.GetInParents<ModelView>() is { } view
        ? view.Node.CanvasMatrix with { Translation = view.ToCanvas(Node) }
        : Node.CanvasMatrix;

    private void Begin()
    {
        // Only a playing without a seed takes the next number; resetting the game restarts the
        // count, which makes runs repeat.
        chance = new Random(Seed ?? ++playings);
        (Time, owed, lastPlace) = (0, 0, null);
        (IsEmitting, IsPaused) = (true, false);
    }

    private void Advance(float seconds)
    {
        var placement = Style.StaysBehind || Style.PerUnitMoved > 0 ? Placement : Matrix3x2.Identity;
        // Particles that stay behind live in canvas units, so gravity is scaled to match; for the
        // others Placement scales it when drawing.
        var gravity = Style.Gravity * (Style.StaysBehind ? ScaleOf(placement) : 1);
        // This comes before Emit because Spawn already flies each newborn for its own age.
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
            Fly(ref particle, seconds, gravity);

        // Negative during the delay; Emit cuts that part off.
        var from = Time - Style.Delay;
        Time += seconds;
        if (IsEmitting)
            Emit(from, Time - Style.Delay, placement, gravity);
        lastPlace = placement.Translation;
        particles.RemoveAll(static particle => particle.Age >= particle.Life);
    }

    private static float ScaleOf(in Matrix3x2 matrix) => new Vector2(matrix.M21, matrix.M22).Length();

    private void Fly(ref Particle particle, float seconds, Vector2 gravity)
    {
        particle.Age += seconds;
        particle.Velocity += gravity * seconds;
        if (particle.Curl != 0)
            particle.Velocity = Vector2.TransformNormal(particle.Velocity, Matrix3x2.CreateRotation(particle.Curl * seconds));
        // SpeedOverLife scales only the distance covered, so Velocity keeps its full value for
        // later steps.
        particle.Position += particle.Velocity * (Style.SpeedOverLife.At(particle.Progress) * seconds);
        particle.Angle += particle.Spin * seconds;
    }

    private void Emit(float from, float to, in Matrix3x2 placement, Vector2 gravity)
    {
        var end = Style.Loops ? to : MathF.Min(to, Style.Duration);
        var emitting = end - MathF.Max(from, 0);
        var start = lastPlace ?? placement.Translation;
        if (emitting > 0)
        {
            // At 50 a second, a step of 0.05 s makes 2.5 due: two are born and 0.5 is owed, so the
            // next such step bears three.
            var due = Style.PerSecond * emitting + Style.PerUnitMoved * Vector2.Distance(start, placement.Translation);

            // Each is born at its own moment of the frame, so that a slow frame makes no clumps.
            for (var next = 1 - owed; next <= due && particles.Count < Style.MostAlive; next++)
            {
                var place = placement with { Translation = Vector2.Lerp(start, placement.Translation, next / due) };
                // The age at the end of the step: the time since emission ended, if it ended
                // within the step, plus the time left after this birth.
                Spawn(place, to - end + emitting * (1 - next / due), gravity);
            }

            // Only the fraction carries over; births held back by MostAlive are dropped, not made
            // up later.
            owed = (owed + due) % 1;
        }

        for (var index = 0; index < Style.Bursts.Count; index++)
        {
            var (moment, count) = Style.Bursts[index];
            // Moves the burst to its first repeat not before the step: moment 0.5 with Duration 2
            // and from 3 becomes 4.5.
            if (Style.Loops && Style.Duration > 0 && from > moment)
                moment += MathF.Ceiling((from - moment) / Style.Duration) * Style.Duration;
            for (var born = 0; moment >= from && moment < to && born < count && particles.Count < Style.MostAlive; born++)
                Spawn(placement, to - moment, gravity);
        }

        // Still emitting when to equals Duration, since a burst at that very moment falls into the
        // next step.
        IsEmitting = Style.Loops || to <= Style.Duration;
    }

    private void Spawn(in Matrix3x2 placement, float age, Vector2 gravity)
    {
        var outwards = Heading(chance.NextSingle() * 360);
        // The square root spreads births evenly over the disc: a draw of 0.25 lands at half the
        // radius, which encloses a quarter of the area.
        var position = Style.Area / 2 * Style.Shape switch
        {
            EmitterShape.Disc => outwards * MathF.Sqrt(chance.NextSingle()),
            EmitterShape.Ring => outwards,
            _ => new Vector2(chance.NextSingle(), chance.NextSingle()) * 2 - Vector2.One,
        };
        // A zero position has no direction and normalizing it would give NaN, so the random
        // heading stands in.
        var heading = Style.Direction is { } direction ? Heading(direction.Draw(chance))
            : position == Vector2.Zero ? outwards : Vector2.Normalize(position);
        var space = Style.StaysBehind ? placement : Matrix3x2.Identity;
        var particle = new Particle(
            Vector2.Transform(position, space),
            Vector2.TransformNormal(heading * Style.Speed.Draw(chance), space),
            Style.Life.Draw(chance),
            Style.Size.Draw(chance) * ScaleOf(space),
            float.DegreesToRadians(Style.Angle.Draw(chance)),
            float.DegreesToRadians(Style.Spin.Draw(chance)),
            float.DegreesToRadians(Style.Curl.Draw(chance)),
            Style.Colors[chance.Next(Style.Colors.Count)]);
        if (age >= particle.Life)
            return;

        Fly(ref particle, age, gravity);
        particles.Add(particle);
    }

    private static Vector2 Heading(float degrees) => new(float.CosPi(degrees / 180), float.SinPi(degrees / 180));
}
