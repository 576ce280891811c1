namespace Curavo.Game.Tutorials.Steps;

/// <summary>Which side of the dialog panel speaks.</summary>
public enum TutorialStepDirection
{
    Undefined,
    Left,
    Right,
}
