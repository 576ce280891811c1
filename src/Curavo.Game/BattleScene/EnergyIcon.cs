namespace Curavo.Game.BattleScene;

/// <summary>One energy pip.</summary>
public sealed partial class EnergyIcon : Component
{
}
