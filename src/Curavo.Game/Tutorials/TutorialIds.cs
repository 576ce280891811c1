namespace Curavo.Game.Tutorials;

/// <summary>The tutorials that other code asks about, by their keys in the player's progress.</summary>
public static class TutorialIds
{
    public const string FirstBattle = "S1";
    public const string SecondBattle = "S2";
    public const string ThirdBattle = "S3";
    public const string FirstHome = "HS1";
    public const string SecondHome = "HS2";
    public const string ThirdHome = MetaStateSettings.FinalTutorialStep;
    public const string GearHome = "HS4";
    public const string RecruitHome = "HS5";
}
