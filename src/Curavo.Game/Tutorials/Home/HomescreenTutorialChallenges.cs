/*
 * Fills in the base class's level lesson for the challenges through fixed overrides alone, with no
 * steps or state of its own.
 */
namespace Curavo.Game.Tutorials.Home;

/// <summary>Opens the challenges at commander level 8.</summary>
public sealed class HomescreenTutorialChallenges : HomescreenLevelTutorial
{
    /// <summary>
    /// Keys the player's progress, so a changed value would lose finished runs.
    /// </summary>
    public const string TutorialID = "HSCHALLENGES";

    public override string TutorialId => TutorialID;

    protected override int Level => MetaStateSettings.UnlockChallengesAtLevel;

    protected override (string StepId, string ObjectId) Pointer => ("Click Challenge", "ChallengeMainScreen");

    protected override string TextPrefix => "Tutorial.ChallengesTutorial.";

    protected override float LastLineDelay => 0.25f;
}
