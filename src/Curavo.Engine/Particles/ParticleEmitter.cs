using Curavo.Engine.Ui;

namespace Curavo.Engine.Particles;

/// <summary>Gives off particles at its node's pivot and draws them over the interface, tinted by its colour.</summary>
/// <remarks>The controls reach the emitters below its node too, unless told not to.</remarks>
public sealed partial class ParticleEmitter(ParticleStyle style) : Graphic
{
    private const float SimulationStep = 1 / 30f;

    public ParticleStyle Style { get; set; } = style;

    /// <summary>With a seed every playing looks the same; without, each differs, though alike from run to run.</summary>
    public int? Seed { get; set; }

    public bool PlaysOnEnable { get; set; } = true;

    /// <summary>Whether it ignores pause and game speed.</summary>
    public bool Unscaled { get; set; }

    public float Speed { get; set; } = 1;

    /// <summary>Seconds since it began to play.</summary>
    public float Time { get; private set; }

    public bool IsEmitting { get; private set; }

    public bool IsPaused { get; private set; }

    /// <summary>Whether it or an emitter below it is emitting or still has particles.</summary>
    public bool IsAlive => Family(withChildren: true).Exists(emitter => emitter.IsEmitting || emitter.particles.Count > 0);

    /// <summary>Goes on after a pause; starts from the beginning if it is not emitting. Live particles stay.</summary>
    public void Play(bool withChildren = true) => Family(withChildren).ForEach(static emitter =>
    {
        if (!emitter.IsPaused && !emitter.IsEmitting)
            emitter.Begin();
        emitter.IsPaused = false;
    });

    /// <summary>Clears and plays from the beginning.</summary>
    public void Restart(bool withChildren = true) => Family(withChildren).ForEach(static emitter =>
    {
        emitter.particles.Clear();
        emitter.Begin();
    });

    /// <summary>Ends the emission and lets live particles run out.</summary>
    public void Stop(bool withChildren = true) =>
        Family(withChildren).ForEach(static emitter => emitter.IsEmitting = emitter.IsPaused = false);

    public void Pause(bool withChildren = true) =>
        Family(withChildren).ForEach(static emitter => emitter.IsPaused = emitter.IsEmitting || emitter.particles.Count > 0);

    /// <summary>Removes the live particles; the emission goes on.</summary>
    public void Clear(bool withChildren = true) => Family(withChildren).ForEach(static emitter => emitter.particles.Clear());

    public void SetSpeed(float speed) => Family(withChildren: true).ForEach(emitter => emitter.Speed = speed);

    /// <summary>Restarts, runs at once to a time, and waits there paused.</summary>
    public void Simulate(float seconds, bool withChildren = true)
    {
        Restart(withChildren);
        foreach (var emitter in Family(withChildren))
        {
            for (var left = seconds; left > 0; left -= SimulationStep)
                emitter.Advance(MathF.Min(left, SimulationStep));
        }

        Pause(withChildren);
    }

    protected override void OnEnable()
    {
        if (PlaysOnEnable)
            Play(withChildren: false);
    }

    // A pooled effect must come back empty.
    protected override void OnDisable()
    {
        IsEmitting = IsPaused = false;
        particles.Clear();
    }

    // Late, so that a trail ends where this frame's tweens have put the emitter.
    protected override void OnLateFrame()
    {
        var seconds = (Unscaled ? Engine.Time.UnscaledDelta : Engine.Time.Delta) * Speed;
        if (seconds > 0 && !IsPaused && (IsEmitting || particles.Count > 0))
            Advance(seconds);
    }

    private List<ParticleEmitter> Family(bool withChildren) => withChildren ? Node.GetAllInChildren<ParticleEmitter>() : [this];
}
