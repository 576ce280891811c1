/*
 * Subclasses may override UpdateState; the base version changes nothing.
 */
namespace Curavo.Game.BattleScene.Stacks;

public abstract partial class StackUIBase
{
    public virtual void UpdateState(CardState state, float speed = 0, bool animate = false) { }
}
