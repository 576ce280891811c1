/*
 * Checks how the timeline column lays out, moves and drops its items when the order of turns is
 * shown. The Timeline helper builds a panel with one timeline container and the wanted number of
 * records; each test passes ids to OrderTimeline and reads the items back sorted by place.
 * Positions are read right after the call for the starting layout, or 0.6 s later for the settled
 * one.
 */
namespace Curavo.Game.Tests.BattleScene.Stacks;

public sealed class TimelineTests : ScreenFixture
{
    private const float Gap = 5;
    private const float Padding = 10;

    [Fact]
    public void Four_records_fade_in_down_the_column_and_the_first_slides_out_wide_and_enlarged()
    {
        var (panel, timeline, records) = Timeline(4);

        panel.OrderTimeline([.. records.Select(Id)]);
        var items = Items(timeline);
        var h = items[0].Node.SizeDelta.Y;
        // Gives the starting layout. The x is 10 + 47 / 2 = 33.5. The first item's top edge lies
        // at 7, and the second's one item height and one gap down, at -(h + 5); subtracting h / 2
        // turns each top edge into a centre.
        Assert.Equal(new Vector2(Padding + (47 / 2f), 7 - (h / 2)), items[0].Node.AnchoredPosition);
        Assert.Equal(new Vector2(Padding + (47 / 2f), -(h + Gap) - (h / 2)), items[1].Node.AnchoredPosition);
        Assert.Equal(0, items[1].BackImage.Alpha);
        Player.Wait(0.6f);

        // The first item has moved from 33.5 to -1 and grown from 47 to 55 wide, while its height
        // on the column is unchanged. The items after it settle at the padding, 10, and keep their
        // width.
        Assert.Equal(new Vector2(-1, 7 - (h / 2)), items[0].Node.AnchoredPosition);
        Assert.Equal((55f, 1.2f), (items[0].Node.SizeDelta.X, items[0].Node.LocalScale.X));
        Assert.True(items[0].SelectedBorder.Node.Active);
        Assert.Equal((Padding, 47f), (items[2].Node.AnchoredPosition.X, items[2].Node.SizeDelta.X));
        // Later items sit in the inner column, whereas the first hangs directly on the timeline's
        // node, as the next test shows for an item that moves up.
        Assert.Same(timeline.TimelineUIContainer, items[3].Node.Parent);
    }

    [Fact]
    public void Showing_the_order_without_its_first_drops_that_item_and_moves_the_others_up_one_place()
    {
        var (panel, timeline, records) = Timeline(3);
        panel.OrderTimeline([.. records.Select(Id)]);
        Player.Wait(0.6f);
        var second = Items(timeline)[1];

        panel.OrderTimeline([.. records.Skip(1).Select(Id)]);
        Player.Wait(0.6f);

        Assert.Equal(2, Items(timeline).Count);
        // The item itself must survive and be moved, not be replaced by a new one for the same
        // record.
        Assert.Same(second, Items(timeline)[0]);
        Assert.Equal(0, second.CardOrder);
        Assert.Same(timeline.Node, second.Node.Parent);
    }

    [Fact]
    public void A_record_shown_twice_gets_two_items()
    {
        var (panel, timeline, records) = Timeline(2);

        // The first and last ids are equal, so items cannot be matched by id alone: each place in
        // the order needs its own.
        panel.OrderTimeline([Id(records[0]), Id(records[1]), Id(records[0])]);

        Assert.Equal(3, Items(timeline).Count);
        Assert.Equal(2, Items(timeline).Count(item => item.StackInfo == records[0]));
    }

    private static StackId Id(StackInfo record) => new(record.CardId!, StackPanel.CONTAINER_TIMELINE, record.CardObject);

    /// <summary>
    /// Sorts by CardOrder, so the tests do not depend on the order in which the container happens
    /// to hold its items.
    /// </summary>
    private static List<TimelineUI> Items(TimelinePanel timeline) =>
        [.. timeline.Container.CurrentStackUI.OfType<TimelineUI>().OrderBy(item => item.CardOrder)];

    private (StackPanel Panel, TimelinePanel Timeline, List<StackInfo> Records) Timeline(int count)
    {
        var panel = StackPanel.Create();
        Screen.AddChild(panel.Node);
        var node = panel.Node.AddChild(new Node("Timeline").Sized(80, 400).At(Anchor.TopLeft, 60, -60));
        var column = node.AddChild(new Node("Items").Stretched());
        // The container and the records below carry the same id, which ties them together.
        var container = node.Add(new StackContainer { ContainerId = StackPanel.CONTAINER_TIMELINE, ContainerType = StackContainerType.Timeline });
        var timeline = node.Add(new TimelinePanel { Container = container, TimelineUIContainer = column, PlaceBetweenItem = Gap, HorizontalPadding = Padding });
        panel.CardContainers.Add(container);
        var records = Enumerable.Range(0, count)
            .Select(index => new StackInfo { CardId = $"S{index}", CardContainerId = StackPanel.CONTAINER_TIMELINE, CardObject = new object(), StackTimelineColor = Palette.Circulatory })
            .ToList();
        records.ForEach(panel.AddStack);
        return (panel, timeline, records);
    }
}
