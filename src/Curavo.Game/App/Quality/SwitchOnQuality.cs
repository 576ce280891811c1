/*
 * Applies the quality level to a list of steps once at start and again each time the manager
 * raises OnQualityChanged.
 */
namespace Curavo.Game.App.Quality;

/// <summary>Shows, hides and switches parts of a scene to follow the quality level, from its start until it is destroyed.</summary>
public class SwitchOnQuality : Component
{
    private PerformanceManager? listened;

    public List<SwitchOnQualityStep> AllStep { get; init; } = [];

    public virtual void SwitchQuality()
    {
        if (PerformanceManager.Instance is not { } manager)
        {
            return;
        }

        var level = manager.QualityInfo.QualityLevel;
        foreach (var step in AllStep)
        {
            // A step gives way to a higher one with its id once the level has passed its own. With
            // steps 0 and 2 sharing an id at level 2, step 0 is skipped, not switched off, and
            // step 2 is applied as on.
            var overruled = AllStep.Any(other => other != step && other.StepId == step.StepId
                && other.QualityRequiredLevel > step.QualityRequiredLevel);
            if (overruled && step.QualityRequiredLevel < level)
            {
                continue;
            }

            step.Apply(level >= step.QualityRequiredLevel);
        }
    }

    protected override void OnStart()
    {
        // Kept because a reset clears Instance, and OnDestroy must unsubscribe from this same
        // manager.
        listened = PerformanceManager.Instance;
        if (listened is not null)
        {
            listened.OnQualityChanged += SwitchQuality;
        }

        SwitchQuality();
    }

    protected override void OnDestroy()
    {
        if (listened is not null)
        {
            listened.OnQualityChanged -= SwitchQuality;
        }
    }
}
