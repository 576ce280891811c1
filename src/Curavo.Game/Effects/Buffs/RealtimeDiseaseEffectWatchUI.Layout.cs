namespace Curavo.Game.Effects.Buffs;

public sealed partial class RealtimeDiseaseEffectWatchUI
{
    /// <summary>The side of the map node that the markers surround.</summary>
    public const float NodeSize = 70;

    private const float MarkerSize = 26;

    /// <summary>
    /// The markers around a 70-unit node, all hidden: the player's down its left edge and the opponent's down its right,
    /// as the node's arcs are; the research arrow beside the price below it.
    /// </summary>
    public static RealtimeDiseaseEffectWatchUI Create()
    {
        var node = new Node("EffectMarkers").Sized(NodeSize, NodeSize).Untouchable();
        var arrow = Kit.Icon("ResearchArrowDown", Sprites.Glyph("ArrowDown"), 20, out var arrowImage, Palette.Good);
        node.WithChildren(
            Marker("OffenceUpUser", "Buffs-OffenceUp", StageMode.Kill, out var offenceUser).Box(-12, 2, MarkerSize, MarkerSize),
            Marker("CostDownBuffUser", "Buffs-ImmunityDown", StageMode.Kill, out var costUser).Box(-12, 30, MarkerSize, MarkerSize),
            Marker("OffenceUpOpponent", "Buffs-OffenceUp", StageMode.Cure, out var offenceOpponent).BoxRight(-12, 2, MarkerSize, MarkerSize),
            Marker("CostDownBuffOpponent", "Buffs-ImmunityDown", StageMode.Cure, out var costOpponent).BoxRight(-12, 30, MarkerSize, MarkerSize),
            Lock("LockIconUser", StageMode.Kill, out var lockUser).Box(2, -14, MarkerSize, MarkerSize),
            Lock("LockIconOpponent", StageMode.Cure, out var lockOpponent).BoxRight(2, -14, MarkerSize, MarkerSize),
            arrow.Box(-8, NodeSize + 2, 20, 20));
        arrowImage.Enabled = false;
        return node.Add(new RealtimeDiseaseEffectWatchUI
        {
            OffenceUpUser = offenceUser,
            OffenceUpOpponent = offenceOpponent,
            CostDownBuffUser = costUser,
            CostDownBuffOpponent = costOpponent,
            LockIconUser = lockUser,
            LockIconOpponent = lockOpponent,
            ResearchArrowDown = arrowImage,
        });
    }

    private static Node Marker(string name, string sprite, StageMode side, out AbilityBuffUI marker)
    {
        var node = AbilityBuffUI.Create(MarkerSize, out marker).Named(name);
        marker.Icon.Sprite = Sprites.Doctor(sprite);
        Tint(marker, side);
        node.Active = false;
        return node;
    }

    private static Node Lock(string name, StageMode side, out AbilityBuffUI marker)
    {
        var node = AbilityBuffUI.Create(MarkerSize, out marker).Named(name);
        marker.Icon.Sprite = Sprites.Glyph("Lock");
        Tint(marker, side);
        node.Active = false;
        return node;
    }

    // Markers are tinted by the side that laid the effect, as the buffs on system bars are.
    private static void Tint(AbilityBuffUI marker, StageMode side)
    {
        marker.Back.ForEach(image => image.Color = Palette.Of(side));
        marker.Icon.Color = Palette.On(Palette.Of(side));
        marker.StackImages.ForEach(pip => pip.Node.Active = false);
    }
}
