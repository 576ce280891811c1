namespace Curavo.Game.BattleScene.Stacks;

/// <summary>One item of the timeline: a small tile in its record's colour; the next to act is wider, framed and enlarged.</summary>
public sealed partial class TimelineUI : StackUIBase
{
    /// <summary>Claimed by the layout pass under way; a released item may be claimed by a record of the same object.</summary>
    public bool IsUsed { get; set; }

    public required Image ItemImage { get; init; }

    public required Image BackImage { get; init; }

    public Image? GradientImage { get; init; }

    public Image? ShineImage { get; init; }

    public required Image MaskImage { get; init; }

    public required Image SelectedBorder { get; init; }

    public Sprite? Mask { get; init; }

    public Sprite? SelectedMask { get; init; }

    public float SelectedWidth { get; init; } = 55;

    public float NormalWidth { get; init; } = 47;

    public bool UseCanvasForCard { get; private set; }

    public void InitStack(StackInfo? cardInfo, bool useCanvas)
    {
        UseCanvasForCard = useCanvas;
        InitStack(cardInfo);
    }

    /// <summary>The item shows its record's picture on its timeline colour, each image keeping its own alpha.</summary>
    public override void InitStack(StackInfo? cardInfo)
    {
        base.InitStack(cardInfo);
        if (cardInfo is null)
            return;

        ItemImage.Sprite = cardInfo.CardBackImage;
        foreach (var image in new[] { BackImage, GradientImage, ShineImage })
            image?.Color = cardInfo.StackTimelineColor.WithAlpha(image.Color.A);
    }
}
