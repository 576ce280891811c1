/*
 * Checks the pace at which AiStageHook shows an opponent's purchases on the health condition
 * panel. IntendingAi makes the protected RaisePurchaseIntent callable, so the test decides when an
 * intent comes, and timed host runs show when the hook acts on it.
 */
namespace Curavo.Game.Tests.BattleScene;

public sealed class AiStageHookTests : BattleSceneFixture
{
    [Fact]
    public void An_opponents_purchases_are_shown_on_the_map_one_at_a_time_and_its_first_message_closes_by_itself()
    {
        Open();
        var panel = Manager.HealthConditionPanel!;
        var nodes = HealthConditionPanel.GetAllHealthConditionForGameObject(panel.Node, [])
            .FindAll(node => node.HealthCondition is Disease && node.IsAvailableForSelection());
        // Taking the first and the last selectable disease gives two different targets as long as
        // more than one is available.
        var (first, second) = (nodes[0].HealthCondition!, nodes[^1].HealthCondition!);
        var ai = new IntendingAi(Stage);
        _ = new AiStageHook(ai, Manager);
        var message = new Message { Title = "Opponent", StyleName = MessageStyles.Simple };
        MessageManager.Instance.ShowMessage(message);

        // Counted from here, the message is still open at 1.5 seconds and gone at 2.5. The second
        // intent comes at 2.5, the panel still shows the first disease at 4.5, and it has moved to
        // the second by 8.
        ai.Intend(first);
        Host.Run(1.5f);
        Assert.Contains(message, MessageManager.Instance.CurrentMessages);
        Host.Run(1);
        Assert.DoesNotContain(message, MessageManager.Instance.CurrentMessages);
        ai.Intend(second);
        Host.Run(2);
        Assert.Same(first, panel.CurrentHealthCondition);
        Host.Run(3.5f);

        Assert.Same(second, panel.CurrentHealthCondition);
        Assert.True(ai.AiUiHook);
    }

    private sealed class IntendingAi(Stage stage) : AIBase(stage, StageDifficulty.Easy, maxVitaPoints: 0)
    {
        public void Intend(HealthConditionBase condition) => RaisePurchaseIntent(condition);
    }
}
