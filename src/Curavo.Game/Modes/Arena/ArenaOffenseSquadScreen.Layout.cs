namespace Curavo.Game.Modes.Arena;

// The squad that attacks the chosen opponent; the ready button carries the token that the match costs.
public sealed partial class ArenaOffenseSquadScreen
{
    public static Node Create()
    {
        var node = ArenaSquadLayout.Create("ArenaOffenseSquadScreen", Texts.Get("Homescreen.Arena.Offence"), out var selector, out var ready);
        return node.With(new ArenaOffenseSquadScreen { ScreenName = ScreenName.ArenaOffenseSquad, ReadyButton = ready, SquadSelector = selector, Squad = selector });
    }
}
