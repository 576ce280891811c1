using Curavo.Game.Modes.Squads;

namespace Curavo.Game.Modes.Arena;

// The squad across the top with its stats beside it, the doctors who may join along the bottom and the ready button at
// the bottom right: the offence and the defence squads are edited on the same tree.
internal static class ArenaSquadLayout
{
    private const float SquadTop = 170;
    private const float StatsTop = Space.TopBarHeight + Space.Large;
    private const float StatsHeight = 360;
    private const float CandidatesTop = 1080 - Space.Medium - SquadSelector.CandidatesHeight;
    private const float ReadyWidth = 330;

    public static Node Create(string name, string caption, out SquadSelector selector, out ResourceButton ready)
    {
        var squad = SquadSelector.Create("SquadSelector", false, false, out selector, out var stats, out var candidates);
        var middle = (Space.FrameWidth - SquadSelector.RowWidth) / 2;
        var node = Kit.Screen(
            name,
            Kit.Label("Caption", TextStyle.Heading.Centered, caption).Place(middle, SquadTop - 48, SquadSelector.RowWidth, 40),
            squad.Place(middle, SquadTop, SquadSelector.RowWidth, SquadSelector.SlotHeight + 64),
            stats.Box(Space.Margin, StatsTop, 440, StatsHeight),
            candidates.Box(Space.Margin, CandidatesTop, Space.FrameWidth - (3 * Space.Margin) - ReadyWidth, 1080 - CandidatesTop - Space.Medium).Hidden(),
            Kit.PriceButton(name + "ReadyButton", "", ButtonKind.Primary, out ready).Sized(ReadyWidth, 110).At(Anchor.BottomRight, -Space.Margin, 10));
        return node;
    }
}
