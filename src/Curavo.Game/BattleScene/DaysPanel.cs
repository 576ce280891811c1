namespace Curavo.Game.BattleScene;

/// <summary>The days read-out and the speed icons.</summary>
public sealed partial class DaysPanel : Component
{
}
