namespace Curavo.Game.Effects.Buffs;

/// <summary>One buff icon.</summary>
public sealed partial class AbilityBuffUI : Component
{
    public AbilityBuffUIType BuffUIType { get; set; }
}
