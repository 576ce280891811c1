namespace Curavo.Game.BattleScene.Stacks;

/// <summary>The look of an ability button.</summary>
public enum StackUICharacterAbilityButtonState
{
    Undefined = 0,
    Available = 1,
    AvailableWithPrerequises = 2,
    NotAvailable = 3,
}
