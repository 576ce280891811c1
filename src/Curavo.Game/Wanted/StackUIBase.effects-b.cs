/*
 * UpdateCooldown returns at once, whatever cooldown or speed it gets.
 */
namespace Curavo.Game.BattleScene.Stacks;

public abstract partial class StackUIBase
{
    public void UpdateCooldown(float cooldown, float speed, bool animate)
    {
    }
}
