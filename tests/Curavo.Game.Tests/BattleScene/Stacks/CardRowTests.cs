/*
 * Deals cards into one row in three steps: two cards, then a third of equal cost, then none.
 * Records are first registered with AddStack and then shown with ShowStacks, whose list decides
 * which of them are on screen. Order and position are read back from the panel's current cards.
 */
namespace Curavo.Game.Tests.BattleScene.Stacks;

public sealed class CardRowTests : ScreenFixture
{
    private const string Hand = "Hand";

    [Fact]
    public void A_card_row_orders_by_cost_keeps_earlier_cards_first_and_lets_new_ones_rise_into_place()
    {
        var panel = StackPanel.Create(() => null);
        var row = new Node(Hand).Box(0, 0, 1920, 400).Add(new StackContainer { ContainerId = Hand });
        panel.CardContainers.Add(row);
        Screen.AddChild(panel.Node);
        Screen.AddChild(row.Node);
        panel.Init();
        var dear = Card("Dear", 2);
        var cheap = Card("Cheap", 1);
        var late = Card("Late", 1);
        // Late is registered here but missing from the first ShowStacks list, so it stays off the
        // screen until the second.
        new[] { dear, cheap, late }.ToList().ForEach(panel.AddStack);

        // Dear is listed first but costs 2 against 1, so Cheap leads the row.
        panel.ShowStacks([dear, cheap], Hand);
        Assert.Equal(["Cheap", "Dear"], Order(panel));
        var first = panel.CurrentCards.Single(card => card.StackInfo == cheap);
        // A new card starts below its resting height of zero and rises from there.
        Assert.True(first.Node.AnchoredPosition.Y < 0);

        Player.Wait(1);
        // Late heads this list and ties with Cheap at cost 1, yet it goes after Cheap, which was
        // already in the row.
        panel.ShowStacks([late, dear, cheap], Hand);

        // The card already shown slides from where it is; the newcomer of equal cost goes after it.
        Assert.Equal(0, first.Node.AnchoredPosition.Y, 1);
        Assert.Equal(["Cheap", "Late", "Dear"], Order(panel));
        Player.Wait(1);
        var xs = Order(panel).Select(id => panel.CurrentCards.Single(card => card.StackInfo?.CardId == id).Node.AnchoredPosition.X).ToList();
        Assert.True(xs[0] < xs[1] && xs[1] < xs[2]);
        Assert.All(panel.CurrentCards, card => Assert.Equal(0, card.Node.AnchoredPosition.Y, 1));

        panel.ShowStacks(new List<StackInfo>(), Hand);
        Assert.Empty(panel.CurrentCards);
        Assert.Empty(row.CurrentStackUI);
    }

    private static StackInfo Card(string id, int cost) => new() { CardId = id, StackCost = cost, CardContainerId = Hand };

    /// <summary>
    /// Sorts by CardOrder because the sequence of CurrentCards need not be the order in the row.
    /// </summary>
    private static List<string?> Order(StackPanel panel) =>
        [.. panel.CurrentCards.OrderBy(card => card.CardOrder).Select(card => card.StackInfo?.CardId)];
}
