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
