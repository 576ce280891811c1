// A type of another owner that these effects need; it lives in its owner's namespace.
#pragma warning disable IDE0130
namespace Curavo.Game.PatientViews.Body;

public enum BodyAnimationType
{
    Undefined,
    SystemAnimation,
    Pain,
    AbiliyCure,
    AbilityKill,
    Cure,
}
