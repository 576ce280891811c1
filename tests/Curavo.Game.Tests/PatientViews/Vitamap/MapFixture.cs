namespace Curavo.Game.Tests.PatientViews.Vitamap;

/// <summary>A disease map on the screen, showing a small battle.</summary>
public abstract class MapFixture : ScreenFixture
{
    protected HealthConditionPanel Map { get; private set; } = null!;

    protected Stage Stage { get; private set; } = null!;

    /// <summary>A chain of diseases in one system: each after the one before.</summary>
    protected static TestDisease[] Chain(SystemName system, params string[] names) =>
        [.. names.Select((name, index) => new TestDisease(name, system, Math.Min(index + 1, 3), 10, 0.1f, index > 0 ? names[index - 1] : ""))];

    protected HealthConditionPanel Show(TestBattle battle)
    {
        Stage = battle.Start();
        Map = HealthConditionPanel.Create();
        Screen.AddChild(Map.Node);
        Map.Stage = Stage;
        Map.Init();
        Map.UpdateHealthConditionPanel(true, 0, true);

        // As the battle's set-up does: the first system is shown, and the nodes parked by the zoom-out are back.
        Map.ZoomInSystem(Stage.GetAnatomyManager().AvailableSystems[0], 0, null);
        Host.Step();
        return Map;
    }

    protected HealthConditionNodeBase2D NodeOf(string disease) => Map.Vitamap!.AllNodes.Single(node => node.Name == disease);

    protected Disease DiseaseOf(string name) => (Disease)Stage.HealthConditionDictionary.GetConditionByName(name)!;

    /// <summary>Gives the disease to a side, as a purchase does.</summary>
    protected void Capture(string disease, IStagePlayer side) => Stage.ConditionManager.HitDisease(DiseaseOf(disease), side, 10_000);

    protected void Refresh() => Map.UpdateHealthConditionAvailability(0);
}
