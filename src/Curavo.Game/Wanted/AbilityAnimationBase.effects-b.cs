// A type of another owner that these effects need; it lives in its owner's namespace.
#pragma warning disable IDE0130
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
