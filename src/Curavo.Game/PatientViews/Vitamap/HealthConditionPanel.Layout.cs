namespace Curavo.Game.PatientViews.Vitamap;

// The map's tree: one group per system in play, side by side in the map's box.
public sealed partial class HealthConditionPanel
{
    /// <summary>The disease map, placed in the battle frame; its groups are laid out by <see cref="Init"/>.</summary>
    public static HealthConditionPanel Create()
    {
        var panel = new HealthConditionPanel();
        var root = BattleLayout.Map.Place(new Node(nameof(HealthConditionPanel))).With(panel);
        var vitamap = new Vitamap { Name = HealthConditionPanelSlideName.Vitamap };
        root.AddChild(new Node(nameof(Vitamap)).Stretched().With(vitamap));
        panel.AllHealthConditionNavPanel = [vitamap];
        return panel;
    }

    /// <summary>Lays the map out afresh for the stage's systems, from one to four of them.</summary>
    private void Build(Stage battle)
    {
        if (Vitamap is not { } vitamap)
        {
            return;
        }

        vitamap.Node.DestroyChildrenNow();
        var systems = AvailableSystems;
        var groups = new List<HealthConditionSystemBase>();
        for (var i = 0; i < systems.Count; i++)
        {
            var diseases = battle.HealthConditionDictionary.GetDiseasesBySystem(systems[i]);
            var group = VitamapSystem.Create(systems[i], i, systems.Count, diseases, battle.StageMode);
            vitamap.Node.AddChild(group.Node);
            groups.Add(group);
        }

        vitamap.AllSystems = groups;
        if (systems.Count > 0)
        {
            vitamap.CurrentSystemZoomIn = systems[0];
        }
    }
}
