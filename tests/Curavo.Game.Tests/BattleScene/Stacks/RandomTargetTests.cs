namespace Curavo.Game.Tests.BattleScene.Stacks;

public sealed class RandomTargetTests : CardControllerFixture
{
    private const SystemName Circulatory = SystemName.Circulatory;
    private const SystemName Respiratory = SystemName.Respiratory;

    /// <summary>Enabled systems, the zoomed one, the hittable nodes as (group, disease's system), and the node chosen.</summary>
    public static TheoryData<SystemName[], SystemName, (SystemName Group, SystemName Target)[], int?> Targets => new()
    {
        // The zoomed system is taken while its bar is enabled, else one of those that are.
        { [Circulatory, Respiratory], Respiratory, [(Circulatory, Circulatory), (Respiratory, Respiratory)], 1 },
        { [Circulatory], Respiratory, [(Circulatory, Circulatory), (Respiratory, Respiratory)], 0 },

        // An empty group gives way to any node whose disease lies in an enabled system.
        { [Circulatory], Circulatory, [(Respiratory, Respiratory), (Respiratory, Circulatory)], 1 },

        // Nothing to aim at: no enabled system, or no disease in one.
        { [], Circulatory, [(Circulatory, Circulatory)], null },
        { [Circulatory], Circulatory, [(Respiratory, Respiratory)], null },
    };

    [Theory]
    [MemberData(nameof(Targets))]
    public void A_random_target_is_a_hittable_disease_of_an_enabled_system_or_the_turn_ends(
        SystemName[] enabled, SystemName zoomed, (SystemName Group, SystemName Target)[] nodes, int? chosen)
    {
        Start([OneHit], [OneHit]);
        Scene.EnabledSystems = enabled;
        Scene.ZoomedSystem = zoomed;
        var made = nodes.Select(node => new HealthConditionNodeBase2D()).ToList();
        Scene.Hittable.AddRange(nodes.Select((node, index) => (node.Group, node.Target, made[index])));
        Scene.CurrentSquadMember = UserMember();

        Controller.SelectRandomDisease();

        if (chosen is { } index)
        {
            Assert.Equal([made[index]], Scene.SelectedDiseases);
            Assert.Same(made[index], Controller.LastUserSelectedDisease);
            Player.Wait(1);
            Assert.Empty(Scene.EndedTurns);
            return;
        }

        // The turn ends half a second of battle time later.
        Assert.Empty(Scene.SelectedDiseases);
        Assert.Null(Controller.LastUserSelectedDisease);
        Player.Wait(0.4f);
        Assert.Empty(Scene.EndedTurns);
        Player.Wait(0.2f);
        Assert.Equal([UserMember()], Scene.EndedTurns);
    }
}
