using Curavo.Game.Modes.Squads;

namespace Curavo.Game.Modes.Arena;

// The squad across the top with its stats beneath, the doctors who may join along the bottom and the ready button at
// the bottom right: the offence and the defence squads are edited on the same tree.
internal static class ArenaSquadLayout
{
    private const float SquadTop = 140;
    private const float StatsTop = 470;
    private const float CandidatesTop = 748;
    private const float ReadyWidth = 330;

    public static Node Create(string name, string caption, out SquadSelector selector, out ResourceButton ready)
    {
        var squad = SquadSelector.Create("SquadSelector", false, false, out selector, out var stats, out var candidates);
        var middle = (Space.FrameWidth - SquadSelector.RowWidth) / 2;
        var node = Kit.Screen(
            name,
            Kit.Label("Caption", TextStyle.Heading.Centered, caption).Place(middle, SquadTop - 48, SquadSelector.RowWidth, 40),
            squad.Place(middle, SquadTop, SquadSelector.RowWidth, SquadSelector.SlotHeight + 64),
            stats.Place((Space.FrameWidth - 440) / 2, StatsTop, 440, 260),
            candidates.Box(Space.Margin, CandidatesTop, Space.FrameWidth - (3 * Space.Margin) - ReadyWidth, 1080 - CandidatesTop - Space.Medium).Hidden(),
            Kit.PriceButton(name + "ReadyButton", "", ButtonKind.Primary, out ready).Sized(ReadyWidth, 110).At(Anchor.BottomRight, -Space.Margin, 10));
        return node;
    }
}
