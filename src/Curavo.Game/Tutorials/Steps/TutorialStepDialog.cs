namespace Curavo.Game.Tutorials.Steps;

/// <summary>A line of the dialog panel, between a character on the left and one on the right.</summary>
public sealed class TutorialStepDialog(
    TutorialStepType type = TutorialStepType.Dialog, bool automatic = true, bool guided = true, float delay = 0)
    : TutorialStep(type, automatic, guided, delay)
{
    public TutorialStepDirection Direction { get; set; } = TutorialStepDirection.Left;

    public object? RightDoctor { get; set; }

    /// <summary>Whether the character who stood on the left goes when this line brings another, or none.</summary>
    public bool RemoveLeftCharacter { get; set; } = true;

    public bool RemoveRightCharacter { get; set; } = true;

    /// <summary>Whether the panel closes after this line when no other follows at once.</summary>
    public bool HideDialogIfNoMore { get; set; } = true;

    /// <summary>The content path of a picture that fills the screen behind it; "" for none.</summary>
    public string BackImagePath { get; set; } = "";

    /// <summary>Shown above the dialog.</summary>
    public Sprite? FrontImage { get; set; }

    public bool FrontImageSmall { get; set; }
}
