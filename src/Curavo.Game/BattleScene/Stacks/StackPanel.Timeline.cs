/*
 * Keeps the timeline's items in step with an order of records. OrderTimeline goes through
 * ShowStacks, which resolves the ids and calls ShowTimeline; if no id finds a record, the shown
 * items stay as they are. Items are held in the container's CurrentStackUI and are not added to
 * CurrentCards.
 */
namespace Curavo.Game.BattleScene.Stacks;

// The timeline: each showing drops the item that was first, then claims, makes and places the items of the new order.
public sealed partial class StackPanel
{
    /// <summary>Whether tokens are made for a canvas of their own.</summary>
    public bool UseCanvasForCard { get; set; }

    public void OrderTimeline(List<StackId> ids) => ShowStacks(ids, CONTAINER_TIMELINE);

    public void RemoveTimelineItem(TimelineUI timelineItem)
    {
        GetCardContainerById(CONTAINER_TIMELINE)?.CurrentStackUI.Remove(timelineItem);
        // Tweens end before the node goes back to the pool, or they could still move it after
        // reuse.
        timelineItem.Node.KillTweens();
        ZKPoolingSystem.DestroyAPS(timelineItem.Node);
    }

    private void ShowTimeline(List<StackInfo> records, TimelinePanel timeline)
    {
        var items = timeline.Container.CurrentStackUI;
        // From A, B, C to B, C, A, the old A goes, B and C move up, and A returns as a new item at
        // the end.
        if (items.OfType<TimelineUI>().FirstOrDefault(item => item.CardOrder == 0) is { } first)
            RemoveTimelineItem(first);
        foreach (var gone in items.OfType<TimelineUI>().Where(item => !records.Exists(record => record.CardObject == item.StackInfo?.CardObject && record.CardContainerId == item.StackInfo?.CardContainerId)).ToList())
            RemoveTimelineItem(gone);
        // Clearing the claims lets each record take an item of its own, so an object listed twice
        // gets two.
        items.OfType<TimelineUI>().ToList().ForEach(item => item.IsUsed = false);

        foreach (var (index, record) in records.Index())
        {
            var item = items.OfType<TimelineUI>().FirstOrDefault(item => !item.IsUsed && item.StackInfo?.CardObject == record.CardObject);
            var isNew = item is null;
            if (item is null)
            {
                item = ZKPoolingSystem.Take(TimelineUI.Template).Require<TimelineUI>();
                item.InitStack(record, UseCanvasForCard);
                item.Node.LocalScale = Vector3.One;
            }

            item.IsUsed = true;
            item.CardOrder = index;
            // A kept item changes parent only on reaching the front.
            if (isNew || index == 0)
            {
                item.Node.SetParent(index == 0 ? timeline.Node : timeline.TimelineUIContainer);
                item.Node.Active = true;
            }

            if (isNew)
                items.Add(item);
            timeline.PlaceTimelineUI(item, 0.5f, isNew);
        }
    }
}
