namespace Curavo.Game.BattleScene.Stacks;

// The portrait token, as in the squad strips of the battle screen.
public sealed partial class CharacterUI
{
    private const float GaugeHeight = 10;
    private const float BadgeSize = 34;
    private const float RingWidth = 5;
    private const float BuffHeight = 28;

    /// <summary>An empty slot of a squad strip, the size of a portrait.</summary>
    public static CharacterUI Create(string name)
    {
        var frame = Kit.Portrait("Portrait", Palette.Rarity(1), out var picture, out var ground).Stretched();
        picture.Node.Stretched(5, 5, 5, 5 + GaugeHeight);
        var impact = GaugeFill("Impact", Palette.Gold.WithAlpha(0.5f));
        var fill = GaugeFill("Fill", Palette.Kill);
        var gauge = Kit.Fill("Gauge", Palette.Ink, GaugeHeight / 2)
            .WithChildren(impact.Node.Stretched(2), fill.Node.Stretched(2))
            .BandBottom(6, GaugeHeight, 9);
        var badge = Kit.Mark("Mastery", ShapeKind.Hexagon, BadgeSize, Palette.Raised, null, out var badgeFace, out var badgeIcon)
            .CenteredOn(Anchor.BottomRight, -(BadgeSize / 2) + 4, -(BadgeSize / 2) - GaugeHeight);
        var ring = new Node("Selected", Kit.Ring(Color.White, out _, Space.SmallRadius + 3, 2).Stretched(RingWidth - 1))
            .WithChildren(Kit.Ring(Palette.Gold, out _, Space.SmallRadius + 4, RingWidth))
            .Stretched(-RingWidth).Hidden();
        var empty = Kit.EmptySlot("Empty", BattleLayout.PortraitWidth, BattleLayout.PortraitHeight, Palette.Line, out _)
            .WithChildren(Kit.Glyph("Person", 44, Palette.Line).CenteredOn(Anchor.Center)).Stretched().Hidden();
        var mute = Kit.Shape("Mute", ShapeKind.Disc, 52, Palette.Ink.WithAlpha(0.8f), Kit.Glyph("Mute", 30, Palette.Alert))
            .CenteredOn(Anchor.Center).Hidden();
        // The mark goes with the doctor: a slot with nobody in it has nobody to silence.
        var full = Kit.Stack("Doctor", frame, gauge, badge, mute).Stretched();
        var buffs = AbilityBuffUIPanel.Create(BattleLayout.PortraitWidth, BuffHeight);
        if (buffs is { HasNode: true })
        {
            full.AddChild(buffs.Node.Band(Space.Tiny, BuffHeight));
        }

        var node = Kit.Stack(name, empty, full, ring).Sized(BattleLayout.PortraitWidth, BattleLayout.PortraitHeight);
        // Above the squad's strip: beside the portrait, the tooltip would cover the squad's other portraits, and the
        // opponent's would reach over the buy panel; right above it, over the squad's name and power.
        var tooltip = node.WithTooltip(null, null, ZKTooltipPosition.TopMiddle).Require<ZKTooltipAnchor>();
        tooltip.TooltipInfo.TipOffset = new Vector2(0, BattleLayout.PortraitTop - BattleLayout.Squad.Y);
        return node.Add(new CharacterUI
        {
            Tooltip = tooltip,
            CharacterImage = picture,
            Frame = ground,
            ProgressCooldown = fill,
            ProgressCooldownImpact = impact,
            MasteryBadge = badge,
            MasteryFace = badgeFace,
            MasteryIcon = badgeIcon,
            SelectedRing = ring,
            Mute = mute,
            BuffPanel = buffs is { HasNode: true } ? buffs : null,
            ImageToColor = [fill],
            ActivateOnEmpty = [empty],
            DeactivateOnEmpty = [full],
        });
    }

    private static Image GaugeFill(string name, Color color)
    {
        var image = new Image { Sprite = Plates.Flat((GaugeHeight / 2) - 2), Color = color, Fill = 0, FillMode = FillMode.FromLeft };
        new Node(name).Add(image);
        return image;
    }
}
