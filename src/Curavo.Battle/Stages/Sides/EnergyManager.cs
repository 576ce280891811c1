namespace Curavo.Battle.Stages.Sides;

/// <summary>The energy that a side's doctors spend on abilities. It fills with battle time.</summary>
public sealed class EnergyManager : StageTimerObject
{
    public const float StartEnergy = 100;

    /// <summary>Where the filling stops. Abilities may carry the energy beyond it, or below zero.</summary>
    public const float MaxEnergy = 300;

    /// <summary>Energy is counted in points and shown in units, the pips: so many points make one.</summary>
    public const int PointsPerUnit = 100;

    private const float SecondsPerPoint = 0.2f;

    private readonly IStagePlayer player;

    public EnergyManager(IStagePlayer player)
    {
        this.player = player;
        Init(Endless, SecondsPerPoint);
    }

    public float Energy { get; set; } = StartEnergy;

    /// <summary>The whole units that some points make: whole-number division, as an ability's cost is divided.</summary>
    public static int ToUnits(float points) => (int)MathF.Floor(points / PointsPerUnit);

    /// <summary>Takes the whole cost or nothing.</summary>
    public bool SpendEnergy(int cost)
    {
        if (Energy < cost)
        {
            return false;
        }

        Energy -= cost;
        return true;
    }

    protected override void OnUpdate()
    {
        if (Energy < MaxEnergy && !player.Squad.IsMuted)
        {
            Energy++;
        }
    }
}
