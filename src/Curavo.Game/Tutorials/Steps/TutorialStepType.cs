namespace Curavo.Game.Tutorials.Steps;

/// <summary>How a step is presented: a lifted object with a tooltip, a popup, or a line of dialog.</summary>
public enum TutorialStepType
{
    Undefined,
    Highlight,
    Modal,
    Dialog,
}
