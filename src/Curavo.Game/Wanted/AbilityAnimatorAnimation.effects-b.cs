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
