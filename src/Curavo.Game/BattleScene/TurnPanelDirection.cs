namespace Curavo.Game.BattleScene;

/// <summary>Where the turn banner's arrows point: at the player's side, the opponent's, or up at a point of the scene.</summary>
public enum TurnPanelDirection
{
    Undefined = 0,
    Left = 1,
    Right = 2,
    Top = 3,
}
