// A type of another owner that these effects need; it lives in its owner's namespace.
#pragma warning disable IDE0130
namespace Curavo.Game.Effects;

public sealed partial class AbilityAnimatorAnimation : AbilityAnimationBase
{
    public void SetColor(Color color)
    {
    }

    public void SetLightColor(Color color)
    {
    }
}
