/*
 * Gives the base class the values for the events lesson, and leaves the flow of steps to it.
 */
namespace Curavo.Game.Tutorials.Home;

/// <summary>Opens the events at commander level 6.</summary>
public sealed class HomescreenTutorialEvents : HomescreenLevelTutorial
{
    public const string TutorialID = "HSEVENTS";

    public override string TutorialId => TutorialID;

    protected override int Level => MetaStateSettings.UnlockEventsAtLevel;

    /// <summary>
    /// Tutorial.FindById matches the first value, the step's id, in any letter case.
    /// </summary>
    protected override (string StepId, string ObjectId) Pointer => ("Click Event", "EventMainScreen");

    protected override string TextPrefix => "Tutorial.EventsTutorial.";

    protected override float LastLineDelay => 0;
}
