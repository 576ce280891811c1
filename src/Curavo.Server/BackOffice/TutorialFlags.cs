namespace Curavo.Server.BackOffice;

/// <summary>
/// A tutorial step's flag and its deed travel apart, and a stop between the two would lock the player out.
/// So the deed stores the flag.
/// </summary>
internal static class TutorialFlags
{
    private const string FirstTrainee = "Vortex";
    private const string KitOpened = "HS1-1";
    private const string Recruited = "HS1-2";
    private const string Trained = "HS2-1";

    private static readonly Dictionary<string, string> ByBattle = new() { ["1.1.1"] = "S1", ["1.1.2"] = "S2", ["1.1.3"] = "S3" };

    // The lessons of these missions record only their win. Sent apart, a stop after the win would lose them for good,
    // since the map then offers the next mission and the lesson after them would never start.
    private static readonly Dictionary<string, string> ByMilestone = new() { ["1.1.4"] = "S111", ["1.1.6"] = "S113" };

    public static IEnumerable<string> All =>
    [
        .. ByBattle.Values, KitOpened, Recruited, Trained, MetaStateSettings.FinalTutorialStep,
        "S111", "S113", "HS1", "HS2", "HS4", "HS5", "HSEVENTS", "HSCHALLENGES", "HSCONTEST", "HSARENA",
    ];

    public static bool IsTutorialBattle(IMission mission) => ByBattle.ContainsKey(mission.MissionId);

    /// <summary>The client may send these before their deed. Were that deed then lost, its step has to be played again.</summary>
    public static bool IsLeftToDeed(string flag) => flag is Recruited or Trained || ByBattle.ContainsValue(flag);

    public static void AfterWin(MetaDataState record, IMission mission)
    {
        Set(record, ByBattle.GetValueOrDefault(mission.MissionId));
        Set(record, ByMilestone.GetValueOrDefault(mission.MissionId));
    }

    public static void AfterKit(MetaDataState record, KitData kit) => Set(record, kit.KitName == NewPlayer.TutorialKit ? KitOpened : null);

    public static void AfterUpgrade(MetaDataState record, string method, string? doctorId) =>
        Set(record, (method, doctorId) switch
        {
            (Methods.UnlockDoctor, NewPlayer.FirstRecruit) => Recruited,
            (Methods.UpgradeDoctorLevel, FirstTrainee) => Trained,
            _ => null,
        });

    public static void AfterObjective(MetaDataState record, DailyObjectiveType type) =>
        Set(record, type == DailyObjectiveType.LifeCampaignTutorial ? MetaStateSettings.FinalTutorialStep : null);

    private static void Set(MetaDataState record, string? flag)
    {
        if (flag is not null)
        {
            record.SettingState.TutorialProgress[flag] = true;
        }
    }
}
