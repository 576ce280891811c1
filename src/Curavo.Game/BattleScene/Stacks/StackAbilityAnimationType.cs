namespace Curavo.Game.BattleScene.Stacks;

/// <summary>How an ability is shown being performed; both are played whatever the value.</summary>
public enum StackAbilityAnimationType
{
    Image = 0,
    Animator = 1,
}
