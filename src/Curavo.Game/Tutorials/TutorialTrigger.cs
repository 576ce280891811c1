namespace Curavo.Game.Tutorials;

/// <summary>The moments at which a tutorial may start.</summary>
public enum TutorialTrigger
{
    Undefined,
    StartStage,
    StartHomescreen,
    BackFromStage,
    PlayerLevel,
}
