namespace Curavo.Game.Effects.Buffs;

/// <summary>The buff icons of one turn member, on a card token or a system bar.</summary>
public sealed partial class AbilityBuffUIPanel : Component
{
    /// <summary>The member whose buffs it shows.</summary>
    public TurnBasedObject? TurnBasedObject { get; set; }

    public List<AbilityBuffUI> CurrentBuffs { get; set; } = [];
}
