namespace Curavo.Game.Modes.Blitz;

// The five slots across the top with the squad's stats beside them; along the bottom the doctors who may join, and Ready.
public sealed partial class BlitzSquadScreen
{
    private const float SquadTop = 150;
    private const float CandidatesTop = 600;
    private const float ReadyWidth = 330;

    public required Squads.SquadSelector PlayerSquad { get; init; }

    public static Node Create()
    {
        var squad = Squads.SquadSelector.Create("BlitzSquadSelector", false, false, out var player, out var stats, out var candidates);
        var node = Kit.Screen(
            "BlitzSquadScreen",
            squad.Box(Space.Margin + 100, SquadTop, Squads.SquadSelector.RowWidth, Squads.SquadSelector.SlotHeight + 64),
            stats.BoxRight(Space.Margin + 100, SquadTop - 20, 520, 360),
            candidates.Box(Space.Margin, CandidatesTop, Space.FrameWidth - (3 * Space.Margin) - ReadyWidth, 1080 - CandidatesTop - Space.Medium),
            Kit.PriceButton("BlitzSquadReadyButton", "", ButtonKind.Primary, out var ready).Sized(ReadyWidth, 110).At(Anchor.BottomRight, -Space.Margin, 10));
        var screen = new BlitzSquadScreen
        {
            ScreenName = ScreenName.BlitzSquad,
            ReadyButton = ready,
            SquadSelector = player,
            PlayerSquad = player,
        };
        return node.With(screen);
    }
}
