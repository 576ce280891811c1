using Curavo.Game.Tests.Home;

namespace Curavo.Game.Tests.BattleScene;

public sealed class EndPanelTests : HomeFixture
{
    [Theory]
    [InlineData(3)]
    [InlineData(9)]
    [InlineData(14)]
    public void Every_reward_of_a_victory_stands_inside_its_panel(int count)
    {
        StartAt(10);
        var gold = Consumable.Named(MetaStateSettings.GoldId, DataLayer.Instance);
        var panel = EndStagePanel.Create();
        Scenes.Active.Add(new Node("Screen").With(new Canvas())).AddChild(panel.Node.At(Anchor.Center));

        panel.Open([.. Enumerable.Range(1, count).Select(amount => RewardDataItem.Of(gold, amount))]);
        Player.Wait(2);

        var card = panel.Node.CanvasRect;
        Assert.NotEmpty(panel.AllRewardListItem);
        Assert.All(panel.AllRewardListItem, item =>
            Assert.True(card.Contains(item.Node.CanvasRect), $"A reward at {item.Node.CanvasRect} stands out of the panel at {card}."));
    }
}
