/*
 * Opens the victory panel with 2 to 14 rewards and checks by rectangles that they stay inside it,
 * start close under the medals and leave little space below.
 */
using Curavo.Game.Tests.Home;

namespace Curavo.Game.Tests.BattleScene;

public sealed class EndPanelTests : HomeFixture
{
    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(9)]
    [InlineData(14)]
    public void Every_reward_of_a_victory_stands_inside_its_panel_just_under_the_medals_with_no_hole_below(int count)
    {
        StartAt(10);
        var gold = Consumable.Named(MetaStateSettings.GoldId, DataLayer.Instance);
        var panel = EndStagePanel.Create();
        Scenes.Active.Add(new Node("Screen").With(new Canvas())).AddChild(panel.Node.At(Anchor.Center));

        panel.Open([.. Enumerable.Range(1, count).Select(amount => RewardDataItem.Of(gold, amount))]);
        Player.Wait(2);

        var card = panel.Node.CanvasRect;
        // Guards the Assert.All below, which would pass if no reward had been created.
        Assert.NotEmpty(panel.AllRewardListItem);
        Assert.All(panel.AllRewardListItem, item =>
            Assert.True(card.Contains(item.Node.CanvasRect), $"A reward at {item.Node.CanvasRect} stands out of the panel at {card}."));

        // One line of rewards or two, they follow the medals, and the panel ends a margin below the last.
        var medals = panel.Node.Find("Medals")!.CanvasRect;
        var rewards = panel.AllRewardListItem.Select(item => item.Node.CanvasRect).ToList();
        // Canvas y grows upwards, so the gap is the medals' bottom less the highest reward's top;
        // a negative value would mean that they overlap.
        Assert.InRange(medals.Bottom - rewards.Max(reward => reward.Top), 0, 2 * Space.Large);
        Assert.InRange(rewards.Min(reward => reward.Bottom) - card.Bottom, 0, 2 * Space.Large);
    }
}
