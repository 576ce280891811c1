namespace Curavo.Battle.Stages.Overdrive;

/// <summary>
/// Couples the two sides' bodies: where one body's system is well ahead of the other's, every system of the lagging
/// body takes its losses faster.
/// </summary>
public sealed class AnatomyManagerBridge : StageTimerObject
{
    private const float SecondsPerComparison = 2;
    private const float NeutralRatio = 1;

    private readonly IAnatomyManager killAnatomyManager;
    private readonly IAnatomyManager cureAnatomyManager;

    public AnatomyManagerBridge(IAnatomyManager killAnatomyManager, IAnatomyManager cureAnatomyManager)
    {
        this.killAnatomyManager = killAnatomyManager;
        this.cureAnatomyManager = cureAnatomyManager;
        Init(Endless, SecondsPerComparison);
    }

    /// <summary>In ascending order of gap, which the step look-up relies on.</summary>
    public List<AnatomyOverdriveSteps> AnatomyOverdriveSteps { get; set; } =
    [
        new(AnatomyOverdriveTresholdType.None, 0.0f),
        new(AnatomyOverdriveTresholdType.Overdrive1, 0.1f),
        new(AnatomyOverdriveTresholdType.Overdrive2, 0.2f),
        new(AnatomyOverdriveTresholdType.Overdrive3, 0.3f),
    ];

    /// <summary>The findings of the last comparison.</summary>
    public List<AnatomyOverdriveState> AnatomyOverdriveState { get; set; } = [];

    /// <summary>The step whose range holds the gap; a negative gap is in none.</summary>
    public AnatomyOverdriveTresholdType GetTresholdTypeFromHealthDiff(int systemHealthDiff)
    {
        for (var index = 0; index < AnatomyOverdriveSteps.Count; index++)
        {
            var from = (int)AnatomyOverdriveSteps[index].Threshold;
            var isLast = index == AnatomyOverdriveSteps.Count - 1;
            if (systemHealthDiff >= from && (isLast || systemHealthDiff < (int)AnatomyOverdriveSteps[index + 1].Threshold))
            {
                return AnatomyOverdriveSteps[index].Threshold;
            }
        }

        return AnatomyOverdriveTresholdType.None;
    }

    protected override void OnUpdate()
    {
        var killSystems = killAnatomyManager.GetSystemsInfoList();
        var cureSystems = cureAnatomyManager.GetSystemsInfoList();
        AnatomyOverdriveState.Clear();
        killSystems.ForEach(system => system.OverdriveRatio = NeutralRatio);
        cureSystems.ForEach(system => system.OverdriveRatio = NeutralRatio);
        foreach (var killSystem in killSystems)
        {
            if (cureSystems.Find(system => system.Name == killSystem.Name) is not { } cureSystem)
            {
                continue;
            }

            var gap = killSystem.Health - cureSystem.Health;
            var step = GetTresholdTypeFromHealthDiff((int)MathF.Abs(gap));
            if (step == AnatomyOverdriveTresholdType.None)
            {
                continue;
            }

            // The body that is behind is the one sped up, so a Kill lead speeds up the Cure body.
            var lagging = gap > 0 ? StageMode.Cure : StageMode.Kill;
            AnatomyOverdriveState.Add(new AnatomyOverdriveState(lagging, step, killSystem.Name));
            var ratio = AnatomyOverdriveSteps.First(row => row.Threshold == step).OverdriveRatio;
            (lagging == StageMode.Cure ? cureSystems : killSystems).ForEach(system => system.OverdriveRatio += ratio);
        }
    }
}
