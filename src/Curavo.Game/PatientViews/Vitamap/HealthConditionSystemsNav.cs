namespace Curavo.Game.PatientViews.Vitamap;

/// <summary>A slide made of body-system groups, which it zooms onto one system at a time.</summary>
public class HealthConditionSystemsNav : HealthConditionPanelSlide
{
    /// <summary>One group per body system that the scene offers.</summary>
    public List<HealthConditionSystemBase> AllSystems { get; set; } = [];

    /// <summary>The system last zoomed onto.</summary>
    public SystemName CurrentSystemZoomIn { get; set; }

    public HealthConditionSystemBase? GetSystemByName(SystemName system) => AllSystems.Find(group => group.SystemName == system);

    public void ZoomOnSystem(SystemName system, float speed)
    {
        CurrentSystemZoomIn = system;
        foreach (var group in AllSystems)
        {
            group.ZoomIn(true, speed);
        }
    }

    public override void UpdatePanelSlide(float speed)
    {
        base.UpdatePanelSlide(speed);
        UpdateLink(speed);
    }

    /// <summary>
    /// A line is drawn open while the disease it starts from is in play for someone or can be bought; a line from the
    /// system itself always is.
    /// </summary>
    public void UpdateLink(float speed)
    {
        foreach (var group in AllSystems)
        {
            foreach (var link in group.AllLink ?? [])
            {
                var state = link.StartNode.NodeState?.State;
                var available = link.StartNode.HealthCondition is null || state is AvailabilityState.Purchased or AvailabilityState.Available
                    or AvailabilityState.Cured or AvailabilityState.InTreatment or AvailabilityState.Conflicted;
                link.UpdateVitamapLink(available, speed, false);
            }
        }
    }

    public override void RemoveLink()
    {
        foreach (var group in AllSystems)
        {
            if (group.AllLink is not { } links)
            {
                continue;
            }

            foreach (var link in links)
            {
                link.Node.Destroy();
            }

            links.Clear();
            group.AllLink = null;
        }
    }

    protected override void OnStart() => UpdateLink(0);
}
