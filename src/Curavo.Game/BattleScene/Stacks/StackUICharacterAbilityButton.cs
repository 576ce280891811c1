namespace Curavo.Game.BattleScene.Stacks;

/// <summary>The button of one ability, shared by the battle HUD and the doctor and squad screens.</summary>
public sealed partial class StackUICharacterAbilityButton : Component
{
    /// <summary>The energy pip images.</summary>
    public List<EnergyIcon> EnergyOn { get; set; } = [];
}
