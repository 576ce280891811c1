namespace Curavo.Game.Ui.Goods;

// The item's tree. It is laid out in shares, because every screen asks for a size of its own.
public sealed partial class RewardListItem
{
    private const float DesignSize = 112;

    public static NodeTemplate Template { get; } = new(nameof(RewardListItem), () => Create(DesignSize, out _));

    public static Node Create(float size, out RewardListItem item)
    {
        var node = Kit.Stack(
            nameof(RewardListItem),
            Kit.Socket("ConsumablePanel", DesignSize, Palette.Line, null, out _, out var picture).Stretched().As(out var plain),
            Kit.Ring(Palette.Text, out var ring, Plates.SocketRadius(DesignSize) + 4).Stretched(-6).Hidden(),
            Kit.GearFrame("PanelGear", DesignSize, out var gear, diamondsOnTop: true).Stretched().Hidden(),
            Kit.Label("Amount", TextStyle.Figure.Sized(26).OverArt.Right, out var amount).BandBottom(4, 32, Space.Small),
            Kit.Bar("Progress", Palette.Gold, out var bar, out var progress).BandBottom(-6, 28, 0).Hidden(),
            Kit.Shape("OnlyOnce", ShapeKind.Star, 40, Palette.Gold, out var once).CenteredOn(Anchor.TopLeft, 8, 6).Hidden(),
            Kit.CountBadge("", out var needing).Hidden().As(out var badge));
        // The figure fills the star at the smallest reading size; a larger star would reach over the next tile.
        once.Node.AddChild(Kit.Label("Once", TextStyle.Tag.Sized(18).OnPaper.Centered, "1").Stretched(0, 4, 0, 0));
        item = new RewardListItem
        {
            ButtonImage = picture,
            ButtonText = amount,
            ShowImageOnOver = [ring],
            GearCollectable = gear,
            PanelGear = gear.Node,
            ConsumablePanel = plain,
            NotificationPanel = badge,
            NotificationText = needing,
            ProgressBar = bar,
            ProgressText = progress,
            OnlyOnce = once,
        };
        return node.Sized(size, size).Operated(item.KeepingColors());
    }
}
