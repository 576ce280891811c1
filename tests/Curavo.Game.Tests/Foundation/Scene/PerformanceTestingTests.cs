/*
 * Checks that the performance tester finds a patient body that appears later and adds it to the
 * switch below it once, however long it goes on running.
 */
using Curavo.Game.Foundation.Scene;
using Curavo.Game.Tests.BattleScene;

namespace Curavo.Game.Tests.Foundation.Scene;

public sealed class PerformanceTestingTests : BattleSceneFixture
{
    [Fact]
    public void The_patient_body_joins_the_body_switch_once_within_a_second_of_being_there()
    {
        var bodySwitch = new DeactivateSwitch();
        var tester = Scenes.Active.Add(new Node("Performance").With(new PerformanceTesting()));
        tester.AddChild(new Node("Body").With(bodySwitch));
        // Time passes without a body first, so the search must survive finding nothing.
        Host.Run(2.5f);
        Assert.Empty(bodySwitch.AllObject);

        Open();
        var body = Manager.AnatomyManager?.Body;
        Assert.NotNull(body);
        // Just over a second, the longest the body may go unnoticed.
        Host.Run(1.05f);
        Assert.Same(body, Assert.Single(bodySwitch.AllObject));
        Host.Run(3);
        Assert.Single(bodySwitch.AllObject);
    }
}
