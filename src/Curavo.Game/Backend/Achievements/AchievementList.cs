/*
 * Builds the feats as pairings of an id, an event, a stage mode and a test. When a feat is
 * checked, Achievement compares the mode first and only then runs the test on the stage. The tests
 * keep no state of their own and read everything from the stage they are given. Several feats
 * share the small helpers below the list, so changing the limit in one of them moves each feat
 * built on it, as with GoodDoctor and BetterDoctor.
 */
using static Curavo.Battle.Stages.Events.AchievementEventType;
using static Curavo.Model.Tables.StageMode;

namespace Curavo.Game.Backend.Achievements;

/// <summary>Every platform achievement, with the moment at which it is checked and what it asks.</summary>
internal static class AchievementList
{
    /// <summary>
    /// Each call makes new objects, whose constructors ask the game service what is already
    /// completed, so the sign-in state at this moment decides which start active. Mind the limits:
    /// more than 5 diseases means six or more, Loaded wants exactly five boosters, and
    /// HeartbreakingLoss accepts a progress of exactly 90 while CloseCall refuses exactly 94.
    /// </summary>
    public static List<AchievementBase> Create() =>
    [
        new Achievement("SilentKiller", OnItemPurchase, Kill, stage =>
            stage.CurrentRecoveryProgress == 0 && Present(stage, HealthConditionType.Disease).Count > 5),
        PurchaseCondition("HeartAttack", Kill, "Heart attack"),
        PurchaseCondition("LupusNephretis", Kill, "Lupus nephritis"),
        PurchaseCondition("Lupus", Kill, "Lupus"),
        FirstSystemCollapse(SystemName.Circulatory),
        FirstSystemCollapse(SystemName.Respiratory),
        FirstSystemCollapse(SystemName.Nervous),
        FirstSystemCollapse(SystemName.Muscular),
        FirstSystemCollapse(SystemName.Digestive),
        FirstSystemCollapse(SystemName.Skeletal),
        FirstSystemCollapse(SystemName.Renal),
        FirstSystemCollapse(SystemName.Immune),
        new Achievement("Opportunist", OnItemPurchase, Kill, Opportunist),
        new Achievement("AllIn", OnItemPurchase, Kill, AllIn),
        new Achievement("WalkInThePark", OnGameOver, Kill, WalkInThePark),
        new Achievement("LethalWalkInThePark", OnGameOver, Kill, stage => IsLethal(stage) && WalkInThePark(stage)),
        new Achievement("CloseCall", OnGameOver, Kill, stage => Won(stage) && stage.CurrentRecoveryProgress > 94),
        new Achievement("Loaded", OnStageStarted, StageMode.Undefined, stage => stage.BoosterIds.Count == 5),
        new Achievement("MedStudent", OnGameOver, StageMode.Undefined, stage => stage.IsGuidedTutorial && Won(stage)),
        new Achievement("Loser", OnGameOver, StageMode.Undefined, Lost),
        new Achievement("BusyLabs", OnConditionsCommited, Cure, stage => stage.ConditionManager.GetActiveDiagnosis().Count > 2),
        PurchaseCondition("Athlete", Cure, "Athlete"),
        new Achievement("Stabilized", OnExitedEmergencyRoom, Cure, _ => true),
        new Achievement("LastResort", OnGameOver, Cure, stage => Won(stage) && Health(stage) <= 5),
        new Achievement("GoodSurgeon", OnItemPurchase, Cure, stage =>
            Present(stage, HealthConditionType.IntensiveCare).Count(HasAnatomyPoints) > 3),
        new Achievement("PerfectLifestyle", OnItemPurchase, Cure, stage => Present(stage, HealthConditionType.Lifestyle).Count > 5),
        new Achievement("GoodDoctor", OnGameOver, Cure, GoodDoctor),
        new Achievement("BetterDoctor", OnGameOver, Cure, stage => IsLethal(stage) && GoodDoctor(stage)),
        new Achievement("Detective", OnGameOver, Cure, _ => false),
        new Achievement("HeartbreakingLoss", OnGameOver, Cure, stage => Lost(stage) && stage.CurrentRecoveryProgress >= 90),
        new Achievement("NoStress", OnGameOver, Cure, stage =>
            !stage.IsGuidedTutorial && Won(stage) && stage.GoToEmergencyRoomEvent is not { Executed: true }),
        new CatalogueAchievement("Reaper", HasStar, Kill),
        new CatalogueAchievement("DedicatedPlayer", HasStar, Kill, Cure),
        new CatalogueAchievement("CuravoMaster", entry => entry.StarsAcquired == 4, Kill, Cure),
        new CatalogueAchievement("DeanOfMedicine", HasStar, Cure),
    ];

    /// <summary>
    /// Looks through all the conditions present at a purchase, not just the one bought. Names must
    /// match in full, so "Lupus nephritis" does not also earn the feat for "Lupus".
    /// </summary>
    private static Achievement PurchaseCondition(string id, StageMode mode, string conditionName) =>
        new(id, OnItemPurchase, mode, stage => Present(stage).Exists(condition => condition.Name == conditionName));

    /// <summary>
    /// The id comes from the enum name, as in "RenalCollapse", so renaming a member changes the id.
    /// Only the head of the collapse order counts: a renal failure that follows a circulatory one
    /// earns nothing here, nor does a missing event or an empty order.
    /// </summary>
    private static Achievement FirstSystemCollapse(SystemName system) => new(
        $"{system}Collapse",
        OnSystemFailure,
        Kill,
        stage => stage.SystemsCollapseEvent?.CollaspeOrder is [var first, ..] && first == system);

    /// <summary>
    /// Only the last condition in the list is compared, so the result depends on the order in which
    /// the condition manager returns them.
    /// </summary>
    private static bool Opportunist(Stage stage) => stage.GoToEmergencyRoomEvent is { IsInEmergencyRoom: true }
        && Present(stage) is [.., { Name: "Recovery.NursesOnStrike" or "Recovery.VazavuvOnStrike" }];

    /// <summary>
    /// One system is enough, but every disease listed for it must be there.
    /// </summary>
    private static bool AllIn(Stage stage) => StageUtils.GetStandardSystemsList().Exists(system =>
        stage.HealthConditionDictionary.GetDiseasesBySystem(system).All(stage.ConditionManager.HasCondition));

    /// <summary>
    /// NoValue is ruled out separately, so that a stage without a progress does not pass as a low
    /// one. 69 still passes, 70 does not.
    /// </summary>
    private static bool WalkInThePark(Stage stage) => stage.CurrentRecoveryProgress is not Stage.NoValue and <= 69;

    /// <summary>
    /// Both limits are exclusive: a progress of 99 or a health of 59 fails, a health of 60 is
    /// enough.
    /// </summary>
    private static bool GoodDoctor(Stage stage) => Won(stage) && stage.CurrentRecoveryProgress > 99 && Health(stage) > 59;

    private static bool Won(Stage stage) => stage.GameOverEvent is { UserWon: true };

    /// <summary>
    /// Not the opposite of Won: without a game-over event both are false.
    /// </summary>
    private static bool Lost(Stage stage) => stage.GameOverEvent is { UserWon: false };

    private static bool IsLethal(Stage stage) => stage.Difficulty == StageDifficulty.Lethal;

    private static int Health(Stage stage) => stage.GetAnatomyManager().OverallHealth();

    private static bool HasStar(StageInfo entry) => entry.StarsAcquired > 0;

    // A condition without a row of points is given a blank one, which has no id.
    private static bool HasAnatomyPoints(HealthConditionBase condition) => condition.Data.AnatomyPoints.Id > 0;

    /// <summary>
    /// Pending conditions count as present, so the purchase feats need not wait until they are
    /// committed.
    /// </summary>
    private static List<HealthConditionBase> Present(Stage stage) => stage.ConditionManager.GetAllConditionsIncludingPending();

    private static List<HealthConditionBase> Present(Stage stage, HealthConditionType type) =>
        Present(stage).FindAll(condition => condition.Type == type);
}
