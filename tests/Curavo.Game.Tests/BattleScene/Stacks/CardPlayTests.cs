/*
 * Exercises the cards panel, drop zones, history and discard pile without a card controller. Table
 * lays out one draggable card and one drop zone and writes the panel's drop and drag-end events to
 * a shared list. Tests act through simulated pointer input or direct calls, then compare that list
 * as one joined string, so the order of events matters as well as their number.
 */
namespace Curavo.Game.Tests.BattleScene.Stacks;

public sealed class CardPlayTests : ScreenFixture
{
    private readonly List<string> heard = [];

    [Theory]
    [InlineData(true, "dropped Body,end")]
    [InlineData(false, "end")]
    public void A_card_dropped_on_a_zone_stays_where_it_fell_and_one_let_go_elsewhere_goes_back_available(bool onZone, string events)
    {
        var (panel, card, zone) = Table();

        // The drag distance is the gap between card and zone, both converted to canvas space. The
        // other case lifts the card 300 units straight up, where it misses the zone.
        Player.Drag(card.Node, onZone ? CanvasSpace.FromWorld(zone.Node.Position) - CanvasSpace.FromWorld(card.Node.Position) : new Vector2(0, 300));
        Player.Wait(0.1f);

        Assert.Equal(events, string.Join(",", heard));
        // The panel remembers the card as used only if a zone took it; in both cases the card ends
        // available, not marked as dropped, and the zone's image is off again.
        Assert.Equal(onZone ? card : null, panel.UsedCard);
        Assert.Equal(CardState.Available, card.State);
        Assert.False(card.IsDropped);
        Assert.False(zone.Node.Require<Image>().Enabled);
    }

    [Fact]
    public void A_card_takes_no_click_while_dragged_and_dealt_again_mid_drag_ends_the_drag_and_takes_clicks()
    {
        var (_, card, _) = Table();
        card.OnCardClick += (_, _) => heard.Add("click");

        card.StartDrag();
        Player.Click(card.Node);
        // Dealing the card again with its own record ends the drag, which raises the end event.
        // The list then holds one click, the second, as the first fell during the drag.
        card.InitStack(card.StackInfo);
        Player.Click(card.Node);

        Assert.Equal("end,click", string.Join(",", heard));
        Assert.False(card.IsDragging || card.IsDragEnabled);
    }

    [Fact]
    public void A_sixth_card_used_into_a_history_of_five_takes_the_oldest_out()
    {
        var history = Screen.AddChild(Kit.Row("History", 4)).Add(new StackHistoryPanel { CardHistoryPanelName = "Played" });
        var records = Enumerable.Range(0, 6).Select(index => new StackInfo { CardId = $"C{index}" }).ToList();

        // Adds C0 to C5 in turn; the sixth entry exceeds the five places, so C0 leaves and the
        // rest keep their order.
        records.ForEach(record => history.AddCard(record));

        Assert.Equal(["C1", "C2", "C3", "C4", "C5"], history.CurrentCardInfo.Select(entry => entry.CardInfo!.CardId));
    }

    [Fact]
    public void A_progress_entry_ends_once_at_exactly_100_and_never_at_99_9()
    {
        var history = Screen.AddChild(Kit.Row("History", 4)).Add(new StackHistoryPanel());
        var record = new StackInfo { CardId = "C", CardShowProgress = true };
        // The cast holds because the record asks for progress to be shown.
        var entry = (StackHistoryProgress)history.AddCard(record);
        var finished = 0;
        entry.OnCardProgressFinish += _ => finished++;

        // Just under the limit: rounding the value up to 100 would finish the entry too early.
        record.CardProgress = 99.9f;
        Player.Wait(0.2f);
        Assert.Equal(0, finished);
        record.CardProgress = 100;
        // Time passes with the progress standing at 100, so an entry that reported its end on each
        // update would count more than one finish.
        Player.Wait(0.2f);

        Assert.Equal(1, finished);
        Assert.Contains(entry, history.CurrentCardInfo);
    }

    [Fact]
    public void The_pile_is_spent_by_a_discard_and_comes_back_only_at_exactly_100()
    {
        var (panel, card, _) = Table();
        var pile = Screen.AddChild(Kit.Bar("Discard", Palette.Gold, out var bar)).Add(new StackDiscard { ProgressBar = bar });
        panel.StackDiscard = pile;
        pile.Init();

        panel.DiscardCard(card);
        Assert.False(panel.IsDiscardAvailable);
        // The discard also ends the card's drag on the panel, though no drag was begun here.
        Assert.Equal("end", string.Join(",", heard));
        // At 99 the pile stays spent; the following call with 100 makes it available again.
        pile.UpdateStatus(99);
        Assert.False(pile.CardDiscardAvailable);
        pile.UpdateStatus(100);

        Assert.True(panel.IsDiscardAvailable);
    }

    [Fact]
    public void The_battle_pile_opens_its_cover_while_a_discard_is_to_be_had_and_shows_its_gauge_once_spent()
    {
        var (panel, card, _) = Table();
        var pile = CardStageDiscard.Create();
        Screen.AddChild(pile.Node);
        panel.StackDiscard = pile;
        pile.Init();
        Player.Wait(0.3f);
        // The values are cover position, recycle icon opacity and gauge opacity: an available pile
        // has its cover moved to 50, the icon visible and the gauge hidden.
        Assert.Equal((50f, 1f, 0f), (pile.FrontPanel.AnchoredPosition.X, pile.RecycleIcon.Alpha, pile.ProgressCanvasGroup!.Alpha));

        panel.DiscardCard(card);
        Player.Wait(0.1f);
        // Caught partway, which shows that the cover slides to 0 instead of jumping there.
        Assert.InRange(pile.FrontPanel.AnchoredPosition.X, 1, 49);
        Player.Wait(0.2f);

        Assert.Equal((0f, 0f, 1f), (pile.FrontPanel.AnchoredPosition.X, pile.RecycleIcon.Alpha, pile.ProgressCanvasGroup.Alpha));
        Assert.False(panel.IsDiscardAvailable);
        pile.UpdateStatus(100);
        Player.Wait(0.3f);
        Assert.Equal(50f, pile.FrontPanel.AnchoredPosition.X);
        Assert.True(panel.IsDiscardAvailable);
    }

    [Fact]
    public void Discarding_a_card_that_is_not_on_the_panel_leaves_the_pile_available_and_ends_no_drag()
    {
        var (panel, _, _) = Table();
        panel.StackDiscard = Screen.AddChild(new Node("Discard")).Add(new StackDiscard());
        var stray = CardUI.Create("Card");
        Screen.AddChild(stray.Node);

        // The stray card was never added to the panel, so it must not use up the discard or raise
        // a drag end, yet its node is still switched off.
        panel.DiscardCard(stray);

        Assert.True(panel.StackDiscard.CardDiscardAvailable);
        Assert.Empty(heard);
        Assert.False(stray.Node.Active);
    }

    [Fact]
    public void Forgetting_a_token_by_its_object_leaves_it_in_its_row_and_on_screen()
    {
        var (panel, card, _) = Table();

        // The card is looked up by the object in its record. It leaves the panel's current cards,
        // but its row keeps it and its node stays active.
        Assert.True(panel.RemoveCard(card.StackInfo!.CardObject!));

        Assert.DoesNotContain(card, panel.CurrentCards);
        Assert.Contains(card, panel.GetCardContainerById("Cards")!.CurrentStackUI);
        Assert.True(card.Node.IsActiveInTree);
    }

    /// <summary>
    /// The row has to be registered in CardContainers before ShowStacks can place a card by its id.
    /// </summary>
    private (StackPanel Panel, StackUIBase Card, StackDropZone Zone) Table()
    {
        var panel = StackPanel.Create();
        Screen.AddChild(panel.Node);
        var row = panel.Node.AddChild(new Node("Cards").At(Anchor.Bottom, -300, 200)).Add(new StackContainer { ContainerId = "Cards" });
        panel.CardContainers.Add(row);
        var zoneNode = Screen.AddChild(Kit.Fill("Body", Palette.Panel).Sized(300, 300).At(Anchor.Center, 300, 100));
        var zone = zoneNode.Add(new StackDropZone { CardDropName = "Body" });
        panel.AddDropZone(zone);
        var record = new StackInfo { CardId = "Card", CardContainerId = "Cards", CardObject = new object() };
        panel.AddStack(record);
        panel.ShowStacks([record], "Cards");
        // Lets the card settle in its row, so drag distances are measured from its resting place.
        Player.Wait(0.6f);
        var card = panel.CurrentCards.Single();
        card.EnableDrag(true);
        card.UpdateState(CardState.Available);
        // The handlers are attached last, so nothing raised during the set-up gets into the list.
        panel.OnCardDropped += (_, dropped) => heard.Add("dropped " + dropped!.CardDropName);
        panel.OnCardEndDrag += (_, _) => heard.Add("end");
        return (panel, card, zone);
    }
}
