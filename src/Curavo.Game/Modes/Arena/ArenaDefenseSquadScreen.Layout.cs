namespace Curavo.Game.Modes.Arena;

// The squad that other players meet, saved by its own button only.
public sealed partial class ArenaDefenseSquadScreen
{
    public static Node Create()
    {
        var node = ArenaSquadLayout.Create("ArenaDefenseSquadScreen", Texts.Get("Homescreen.Arena.Defence"), out var selector, out var ready);
        return node.With(new ArenaDefenseSquadScreen { ScreenName = ScreenName.ArenaDefenseSquad, ReadyButton = ready, SquadSelector = selector, Squad = selector });
    }
}
