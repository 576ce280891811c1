/*
 * Takes an animation for a system by name or by type; both overloads leave the state unchanged.
 */
namespace Curavo.Game.PatientViews.Body;

public sealed partial class BodyAnimation
{
    public void AddBodyAnimation(string animationName, SystemName system)
    {
    }

    public void AddBodyAnimation(SystemName system, BodyAnimationType type)
    {
    }
}
