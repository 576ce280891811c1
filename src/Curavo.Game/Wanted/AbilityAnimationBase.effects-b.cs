namespace Curavo.Game.Effects;

public partial class AbilityAnimationBase : Component
{
    public virtual void StartAnimation(float scaleFactor)
    {
    }

    public virtual void StartAnimationReverse(float scaleFactor)
    {
    }
}
