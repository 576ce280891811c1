namespace Curavo.Game.PatientViews.Body;

/// <summary>What a body animation step is for, and so who may ask for it.</summary>
public enum BodyAnimationType
{
    Undefined = 0,

    /// <summary>Runs all the time, faster or slower with the health of its system.</summary>
    SystemAnimation = 1,
    Pain = 2,

    // Ability data and the effects that read it use this spelling.
    AbiliyCure = 3,
    AbilityKill = 4,
    Cure = 5,
}
