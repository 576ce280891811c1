using Curavo.Engine.Testing;
using Curavo.Game.App.SceneFlow;
using Curavo.Game.Backend.Operations;
using Curavo.Game.Home;
using Curavo.Game.Tutorials;
using Curavo.Game.Tutorials.Home;

namespace Curavo.Tools.Tour;

/// <summary>
/// The home screen's lessons after the third battle and after the fourth and sixth missions, one per start of the game
/// as a new player meets them, with a picture of every step each shows. Between two lessons the account wins the
/// missions that bring the next, as a player does, so that each lesson meets the roster, the wallet, the commander's
/// experience and the lines that the road gives it.
/// </summary>
public static class LessonStops
{
    private const float StepPatience = 120;

    // A little more than the shortest battle that the server believes, on the stepped clock that it shares.
    private static readonly float BattleSeconds = (float)BattleLength.Shortest.TotalSeconds + 1;

    // The fourth mission brings the gear lesson; the fifth and sixth bring Hazmat and the lesson that recruits him.
    private static readonly string[][] WinsBetweenLessons = [["1.1.4"], ["1.1.5", "1.1.6"]];

    public static void Walk(TourGuide guide)
    {
        string[] lessons = [HomescreenTutorial3.TutorialID, HomescreenTutorial4.TutorialID, HomescreenTutorial5.TutorialID];
        foreach (var (index, lesson) in lessons.Index())
        {
            if (index > 0)
                guide.Stop("start again", () =>
                {
                    foreach (var missionId in WinsBetweenLessons[index - 1])
                        Win(guide, missionId);

                    StartAgain(guide);
                });

            guide.Stop("lesson " + lesson, () => Play(guide, lesson));
        }
    }

    /// <summary>
    /// Wins a mission as the squad screen and the battle do: the owned doctors that may join, saved as the mission's squad,
    /// the mission booked, a battle's time on the clock, and three stars sent for the server to pay as it pays a win.
    /// </summary>
    private static void Win(TourGuide guide, string missionId)
    {
        var record = GameData.Current.MetaDataState;
        var mission = MissionRules.Find(missionId, DataLayer.Instance) ?? throw new PlayException($"There is no mission {missionId}.");
        var mode = MissionRules.GetGameMode(mission);
        var squad = record.DoctorDataState
            .Select(owned => MetaManager.Instance!.GetDoctorById(owned.ObjectId))
            .Where(doctor => SquadRules.CanJoin(mode, doctor.DoctorData, doctor.StarRank))
            .Take(SquadState.MaxSize);
        record.SaveSquad(mode, squad, SquadState.DefaultSlot);

        MissionRewardRequestResult? booked = null;
        RewardManager.RegisterMissionRequest(record, mission, result => booked = result);
        guide.Player.WaitUntil(() => booked is not null, StepPatience, what: $"{missionId} to be booked");
        if (booked!.Result != GenericRequestRewardResultType.Success)
            throw new PlayException($"The server did not open {missionId}: {booked.Result}.");

        guide.Frames.Run(BattleSeconds);
        MissionRewardRequestResult? paid = null;
        RewardManager.GetRewardForMission(record, mission, 1, StageScore.Star_3, autoWin: false, result => paid = result);
        guide.Player.WaitUntil(() => paid is not null, StepPatience, what: $"{missionId}'s win to be paid");
        if (paid!.Result != GenericRequestRewardResultType.Success)
            throw new PlayException($"The server did not pay the win of {missionId}: {paid.Result}.");
    }

    private static void Play(TourGuide guide, string lesson)
    {
        var player = guide.Player;
        var name = lesson.ToLowerInvariant();
        player.WaitUntil(() => TutorialManager.Instance?.CurrentTutorial?.TutorialId == lesson, StepPatience);
        var (priced, spent) = (false, false);
        LessonPlayer.Play(guide, name + "-", () => !IsRunning(), StepPatience, () =>
            LessonPlayer.ContinueLevelUp(guide, name) || (!priced && (priced = LessonPlayer.PhotographRecruitPrice(guide, name)))
            || (!spent && (spent = LessonPlayer.PhotographRecruitSpend(guide, name))));
        guide.Frames.Run(2);
        guide.Photograph($"{name}-done");
    }

    // As a player who closes the game and opens it again: each start offers the next lesson.
    private static void StartAgain(TourGuide guide)
    {
        CuravoSceneManager.RestartApplication();
        guide.Player.WaitUntil(
            () => CuravoSceneManager.Instance?.CurrentScene?.SceneName == CuravoSceneManager.HomeSceneName
                && HomescreenManager.Instance is not null,
            StepPatience);
    }

    private static bool IsRunning() => TutorialManager.Instance is { IsInTutorial: true };
}
