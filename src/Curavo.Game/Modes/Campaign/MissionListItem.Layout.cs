/*
 * Builds a mission node for the map as a stack of layers and binds them to a MissionListItem. It
 * leaves the node looking like an open, unselected mission; SetMission and SetSelected later
 * switch the layers on and off. The node also carries a PathElement, whose two anchors let the map
 * join it to its neighbours.
 */
using Curavo.Game.Modes.Squads;
using Curavo.Game.Ui.Paths;

namespace Curavo.Game.Modes.Campaign;

// A crate on a disc with the mission's number under it, its stars above, the systems' badge on top and a shard in the corner.
public sealed partial class MissionListItem
{
    public const float Size = 150;

    public required MissionInfoItem MissionInfoItem { get; init; }

    public required MedalPanel MedalPanel { get; init; }

    /// <summary>
    /// Holds the three crate marks, so selection can scale them together without the stars, number
    /// or badge.
    /// </summary>
    public required Node CrateRT { get; init; }

    public required PathElement PathElement { get; init; }

    public required Node ShardContainer { get; init; }

    public required Image Shards { get; init; }

    public required Image CrateAvailable { get; init; }

    public required Image CrateLock { get; init; }

    public required Image CrateCompleted { get; init; }

    public required Node UnderGlow { get; init; }

    public required Label NumberText { get; init; }

    public static Node Create(int index, out MissionListItem item)
    {
        // The glow comes first, to lie beneath the crate; at 1.8 times the size it is 270 wide and
        // shows around the 150 disc. The three marks share one place, so only one may be active.
        // The badge is untouchable, leaving clicks to the node.
        var node = Kit.Stack(
            "Mission" + index,
            Kit.Glow(Palette.Gold, Size * 1.8f).CenteredOn(Anchor.Center).Hidden().As(out var glow),
            Kit.Stack(
                    "Crate",
                    Kit.Mark("Available", ShapeKind.Disc, Size, Palette.Gold, Sprites.Glyph("Swords"), out var available, out _).Stretched(),
                    Kit.Mark("Completed", ShapeKind.Disc, Size, Palette.Good, Sprites.Glyph("Tick"), out var completed, out _).Stretched().Hidden(),
                    Kit.Mark("Locked", ShapeKind.Disc, Size, Palette.Raised, Sprites.Glyph("Lock"), out var locked, out _).Stretched().Hidden())
                .Sized(Size, Size)
                .CenteredOn(Anchor.Center)
                .As(out var crate),
            Kit.Medals("MedalPanel", 34, out var medals).CenteredOn(Anchor.Top, 0, -22),
            MissionInfoItem.Create(out var info).CenteredOn(Anchor.Top, 0, -BadgeRaise).Untouchable(),
            Kit.Label("Number", TextStyle.SmallFigure.OverArt.Centered, out var number).Sized(160, 30).CenteredOn(Anchor.Bottom, 0, 22),
            Kit.Icon("Shard", null, 54, out var shard).CenteredOn(Anchor.TopRight, -8, 12).Hidden().As(out var shardContainer));
        node.Sized(Size, Size);
        // Roads enter at the left and leave at the right. AnchorOf relies on both anchors being
        // here.
        var path = node.Add(new PathElement());
        path.AddAnchor(PathAnchorType.In, Anchor.Left);
        path.AddAnchor(PathAnchorType.Out, Anchor.Right);
        item = new MissionListItem
        {
            MissionInfoItem = info,
            MedalPanel = medals,
            CrateRT = crate,
            PathElement = path,
            ShardContainer = shardContainer,
            Shards = shard,
            CrateAvailable = available,
            CrateLock = locked,
            CrateCompleted = completed,
            UnderGlow = glow,
            NumberText = number,
        };
        // Half the size, 75, is the radius of the crate's disc.
        return node.Clickable(item, Size / 2);
    }
}
