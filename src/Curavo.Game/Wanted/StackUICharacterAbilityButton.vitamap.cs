namespace Curavo.Game.BattleScene.Stacks;

public sealed partial class StackUICharacterAbilityButton
{
    public StackAbility? CardAbility { get; set; }

    public void SetState(StackUICharacterAbilityButtonState state, float speed = 0.25f, bool force = false)
    {
    }
}
