namespace Curavo.Game.App.SceneFlow;

/// <summary>Which of the three tutorial battles a player plays next, between the two home-screen tutorials.</summary>
public static class TutorialRoute
{
    private const string S1 = TutorialIds.FirstBattle;
    private const string HS1 = TutorialIds.FirstHome;
    private const string S2 = TutorialIds.SecondBattle;
    private const string HS2 = TutorialIds.SecondHome;
    private const string S3 = TutorialIds.ThirdBattle;

    private const int LastTutorialMission = 3;

    /// <summary>Sets the flags that a later one implies: older records lack some of them.</summary>
    public static void RepairFlags(SettingState settings, IEnumerable<Mission> missions)
    {
        if (!settings.GetTutorialProgress(HS2) && settings.GetTutorialProgress(S3))
        {
            settings.SetTutorialProgress(HS2, true);
        }

        if (!settings.GetTutorialProgress(HS1) && settings.GetTutorialProgress(S2))
        {
            settings.SetTutorialProgress(HS1, true);
        }

        if (!settings.GetTutorialProgress(S3) && missions.Single(IsLastTutorialMission).BestScore > StageScore.Undefined)
        {
            settings.SetTutorialProgress(S3, true);
        }
    }

    /// <summary>The number of the tutorial battle to play now, or null for the home scene.</summary>
    public static int? Next(SettingState settings)
    {
        bool Done(string id) => settings.GetTutorialProgress(id);
        return !Done(S1) ? 1
            : !Done(HS1) ? null
            : !Done(S2) ? 2
            : !Done(HS2) && !Done(S3) ? null
            : !Done(S3) ? LastTutorialMission
            : null;
    }

    private static bool IsLastTutorialMission(Mission mission) =>
        mission.MissionData is { CampaignId: 1, ChapterId: 1, Number: LastTutorialMission };
}
