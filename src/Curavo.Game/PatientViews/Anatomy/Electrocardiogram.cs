using System.Globalization;
using Curavo.Engine.Animation;
using Curavo.Game.Ui.Animations;

namespace Curavo.Game.PatientViews.Anatomy;

/// <summary>The heart monitor: the patient's name, the overall health, a trace that races as health falls, and a beep in emergencies.</summary>
public sealed partial class Electrocardiogram : Component
{
    public const string BeepSound = "Electrocardiogram";

    private const float BeepVolume = 0.5f;
    private const float BeepAlpha = 0.8f;
    private const float BeepInterval = 0.5f;

    private double lastPlayed = double.NegativeInfinity;
    private float currentElectrocardiogramPosition;

    public required Label PatientName { get; init; }

    public required Label OverallHealth { get; init; }

    public required GlowEffect HealthGlowEffect { get; init; }

    /// <summary>Pulsed by the monitor animation; the beep follows its brightness.</summary>
    public required Image Heart { get; init; }

    public required Animator ElectrocardiogramAnimation { get; init; }

    public float NormalSpeed { get; init; } = 1;

    public float MaxSpeed { get; init; } = 2.5f;

    public float NormalHealth { get; init; } = 100;

    /// <summary>The last overall health given.</summary>
    public int CurrentHealth { get; private set; } = 100;

    public bool IsDeath { get; private set; }

    /// <summary>The game time of the last beep.</summary>
    public double LastPlayed => lastPlayed;

    /// <summary>Where the trace stood when it was paused, so that it carries on from there.</summary>
    public float CurrentElectrocardiogramPosition => currentElectrocardiogramPosition;

    public void Init(string patientName) => PatientName.Text = patientName.ToUpperInvariant();

    /// <summary>
    /// The patient's health in per cent as the system bars tell it: the mean share of each system's pool left, rounded up,
    /// so that only a patient whose every system has collapsed reads 0.
    /// </summary>
    public static int PatientHealth(Stage stage) => PatientHealth(stage.GetOpponentAnatomyManager());

    /// <inheritdoc cref="PatientHealth(Stage)"/>
    public static int PatientHealth(IAnatomyManager body)
    {
        var systems = body.GetSystemsInfoList(SystemName.Skin);
        if (systems.Count == 0 || body.TotalHealth <= 0)
            return 100;

        // Each share in double precision, and no more than its whole pool: a bar rounds its health up, and the pool times
        // the systems, multiplied in single precision, could come out below the sum of full bars and read 101 %.
        double pool = body.TotalHealth;
        var shares = systems.Sum(system => Math.Min(SystemBar.HealthLeft(body, system.Name) / pool, 1));
        return Math.Min(100, (int)Math.Ceiling(shares * 100 / systems.Count));
    }

    /// <summary>Writes the health; the trace speeds up as it falls, unless the battle's days stand still.</summary>
    public void UpdateOverallHealth(int health)
    {
        OverallHealth.Text = health.ToString(CultureInfo.InvariantCulture) + "%";
        if (!IsClockPaused)
            ElectrocardiogramAnimation.Speed = NormalSpeed + ((MaxSpeed - NormalSpeed) * (NormalHealth - health) / NormalHealth);
        CurrentHealth = health;
        HealthGlowEffect.UpdateValue(health);
    }

    public void Pause()
    {
        ElectrocardiogramAnimation.Speed = 0;
        currentElectrocardiogramPosition = ElectrocardiogramAnimation.Layers.Count > 0 ? ElectrocardiogramAnimation.Layers[0].NormalizedTime : 0;
    }

    public void Resume() => UpdateOverallHealth(CurrentHealth);

    public void ShowElectrocardiogramDeath() => IsDeath = true;

    private static bool IsClockPaused => (StageManager.Instance()?.Clock ?? Clock.Instance)?.IsPaused ?? false;

    protected override void OnEnable()
    {
        if (ElectrocardiogramAnimation.Layers.Count > 0 && ElectrocardiogramAnimation.Layers[0].State is { } state)
            ElectrocardiogramAnimation.Play(state, 0, currentElectrocardiogramPosition);
    }

    protected override void OnFrame()
    {
        if (StageManager.Instance() is not { IsInEmergency: true } || IsDeath || IsClockPaused)
            return;

        if (Heart.Color.A > BeepAlpha && Time.Now - lastPlayed > BeepInterval)
        {
            SoundManager.Play(BeepSound, BeepVolume);
            lastPlayed = Time.Now;
        }
    }
}
