namespace Curavo.Game.Effects.Buffs;

/// <summary>Tells of one buff icon that joined or left a panel.</summary>
public delegate void AbilityBuffUIEvent(AbilityBuffUI buff);
