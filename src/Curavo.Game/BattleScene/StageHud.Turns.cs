namespace Curavo.Game.BattleScene;

// The banner that announces turns, ready for a caller that wants one.
public sealed partial class StageHud
{
    public TurnPanel? TurnPanel { get; set; }
}
