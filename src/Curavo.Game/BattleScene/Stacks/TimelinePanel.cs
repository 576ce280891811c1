namespace Curavo.Game.BattleScene.Stacks;

/// <summary>Lays out the timeline container: who acts next, first and largest, then the others in order.</summary>
public sealed class TimelinePanel : Component
{
    private const float SlideSeconds = 0.5f;
    private const float FirstScale = 1.2f;

    /// <summary>The container whose tokens are the timeline's items; it sits on the same node.</summary>
    public required StackContainer Container { get; init; }

    /// <summary>Parents every item but the first, which sits on the timeline itself.</summary>
    public required Node TimelineUIContainer { get; init; }

    public float PlaceBetweenItem { get; set; } = 5;

    public TimelineDirection TimelineDirection { get; set; }

    /// <summary>How far the items after the first sit from the row's start, across it.</summary>
    public float HorizontalPadding { get; set; }

    /// <summary>Places one item for its order: the first wide, framed and enlarged, the others plain; new items fade in at their place.</summary>
    public void PlaceTimelineUI(TimelineUI timelineItem, float speed = 0.5f, bool setStartPosition = false)
    {
        var node = timelineItem.Node;
        var (w, h) = (node.SizeDelta.X * node.LocalScale.X, node.SizeDelta.Y * node.LocalScale.X);
        var n = timelineItem.CardOrder;
        var (g, p) = (PlaceBetweenItem, HorizontalPadding);
        var vertical = TimelineDirection == TimelineDirection.Vertical;
        node.KillTweens();
        var offset = n == 0 ? new Vector2(-1, vertical ? 7 : 0) : new Vector2(p, 0);
        timelineItem.MaskImage.Sprite = n == 0 ? timelineItem.SelectedMask : timelineItem.Mask;
        timelineItem.SelectedBorder.Node.Active = n == 0;
        node.TweenSizeDelta(new Vector2(n == 0 ? timelineItem.SelectedWidth : timelineItem.NormalWidth, node.SizeDelta.Y), speed);
        node.LocalPosition = node.LocalPosition with { Z = 0 };
        if (setStartPosition)
        {
            node.AnchoredPosition = vertical
                ? new Vector2(p + (w / 2), offset.Y - ((h + g) * n) - (h / 2))
                : new Vector2(offset.X + ((w + g) * n) + (w / 2), -h / 2);
            foreach (var image in new[] { timelineItem.BackImage, timelineItem.ItemImage })
            {
                image.Alpha = 0;
                image.TweenAlpha(1, speed);
            }
        }

        if (vertical)
        {
            node.TweenLocalX(0, SlideSeconds);
            node.TweenAnchoredPosition(new Vector2(offset.X, offset.Y - ((h + g) * n) - (h / 2)), speed);
        }
        else
        {
            node.TweenAnchoredPosition(new Vector2(offset.X + ((w + g) * n) + (w / 2), 0), speed);
        }

        if (n == 0)
            node.TweenScale(FirstScale, speed);
        else
            node.LocalScale = Vector3.One;
    }
}
