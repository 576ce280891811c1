namespace Curavo.Game.BattleScene;

/// <summary>Shows the battle's stage events as tickers and panels.</summary>
public sealed partial class GameEventPanel : Component
{
}
