using Curavo.Battle.Stages;
using Curavo.Battle.Stages.Play;
using Curavo.Game.Backend.Operations;
using static Curavo.Tools.Simulation.MovedClockClient;

namespace Curavo.Tools.Simulation;

/// <summary>
/// A player who never pays and plays half an hour a day: claims what is free, fights the furthest mission it may, grows
/// its doctors with what it has, and books what the screens would book when the back office grants a move.
/// </summary>
public sealed partial class FreePlayer(MovedClockClient client, int seed)
{
    /// <summary>The speed at which a player watches a battle.</summary>
    public const int BattleSpeed = 3;

    public static readonly TimeSpan DailyPlay = TimeSpan.FromMinutes(30);

    // Choosing, the squad, the result and the rewards around each battle.
    private static readonly TimeSpan Menus = TimeSpan.FromMinutes(1);

    // A sweep of a mission won with three stars skips the battle, not the menus.
    private static readonly TimeSpan Sweep = TimeSpan.FromSeconds(20);

    private static readonly int[] SweepCounts = [10, 3, 1];

    // Missions lost today are not tried again until the squad has grown.
    private readonly HashSet<string> lostToday = [];

    private int battles;
    private TimeSpan played;

    public int CampaignWins { get; private set; }

    /// <summary>One day's play: the game starts, and the player plays until its half hour is spent.</summary>
    public void PlayDay()
    {
        client.LogIn();
        played = TimeSpan.Zero;
        lostToday.Clear();
        ClaimFree();
        Grow();

        // A fight in each contest first, as they pay by the day; the energy then goes to the missions.
        PlayContests();
        while (played < DailyPlay && PlayOne())
        {
            ClaimFree();
            Grow();
        }

        client.Settle();
    }

    /// <summary>The power of the five strongest doctors owned.</summary>
    public static int Power() => ContestRules.GetTeamPower(Owned().Take(SquadState.MaxSize));

    private static IEnumerable<Doctor> Owned() => Account.DoctorDataState
        .Select(doctor => new Doctor(CardOf(doctor.ObjectId), doctor))
        .OrderByDescending(doctor => ContestRules.GetTeamPower([doctor]));

    private static CardData CardOf(string name) => Tables.GetTable<CardData>().Single(card => card.Name == name);

    private static bool IsOpen(IMission mission) =>
        MissionRules.Check(mission, Account, Campaign, GameData.Current.EventManagerState!, ServerClock.UtcNow) == MissionGate.Open;

    private static IEnumerable<MissionData> CampaignMissions() => Tables.GetTable<MissionData>()
        .Where(mission => mission.CampaignId > 0)
        .OrderBy(mission => mission.CampaignId).ThenBy(mission => mission.ChapterId).ThenBy(mission => mission.Number);

    /// <summary>The next mission of each campaign first, then the events, then the best replay for what it drops.</summary>
    private bool PlayOne()
    {
        // The history of plays grows long, so what has been won is read from it once a move.
        var won = Campaign.StageHistory.Where(play => play.Score > StageScore.Undefined).Select(play => play.StageId).ToHashSet();
        var fresh = CampaignMissions()
            .Where(mission => !won.Contains(mission.MissionId) && !lostToday.Contains(mission.MissionId))
            .Where(mission => mission.PrerequisiteData is not { } before || won.Contains(before.MissionId));
        if (fresh.FirstOrDefault(IsOpen) is { } next)
            return Fight(next);

        var events = Tables.GetTable<OfflineEventDataItem>()
            .Where(mission => !lostToday.Contains(mission.MissionId) && IsOpen(mission))
            .OrderBy(mission => won.Contains(mission.MissionId));
        if (events.FirstOrDefault() is { } happening)
            return Fight(happening);

        // The furthest won mission gives the most; a three-star win may be swept without a battle. The scripted opening
        // costs nothing and pays only its first win, so sweeping it would only pass the time.
        var replay = CampaignMissions().Reverse()
            .Where(mission => won.Contains(mission.MissionId) && !lostToday.Contains(mission.MissionId) && PaysEachWin(mission))
            .FirstOrDefault(IsOpen);
        if (replay is null)
            return BuyEnergy();

        return replay.AutoWinEnabled && Campaign.BestScoreOf(replay.MissionId) == StageScore.Star_3 ? SweepAll(replay) : Fight(replay);
    }

    private static bool PaysEachWin(MissionData mission) => mission.RewardData?.RewardItems.Any(item => !item.FirstTimeOnly) == true;

    private bool Fight(IMission mission)
    {
        var squad = FieldSquad(MissionRules.GetGameMode(mission));
        if (squad.Count == 0 || !IsGranted<MissionRewardRequestResult>(done => RewardManager.RegisterMissionRequest(Account, mission, done)))
        {
            lostToday.Add(mission.MissionId);
            return true;
        }

        var outcome = BattleSimulation.Run(BattleSetup.ForMission(mission.GetMissionData()!, squad), (seed * 100_000) + battles++);
        Spend(TimeSpan.FromSeconds(outcome.Seconds / BattleSpeed) + Menus);
        var won = outcome.UserWon == true;
        var wasWon = Campaign.HasWon(mission.MissionId);
        IsGranted<MissionRewardRequestResult>(done =>
            RewardManager.GetRewardForMission(Account, mission, 1, won ? outcome.Score : StageScore.Failed, false, done));
        if (!won)
            lostToday.Add(mission.MissionId);
        else if (!wasWon && mission is MissionData)
            CampaignWins++;

        return true;
    }

    /// <summary>As many sweeps at once as the energy and the day's limit allow, of the counts that the screen offers.</summary>
    private bool SweepAll(IMission mission)
    {
        var count = SweepCounts.FirstOrDefault(wins =>
            MissionRules.Check(mission, Account, Campaign, GameData.Current.EventManagerState!, ServerClock.UtcNow, wins) == MissionGate.Open);
        Spend(Sweep);
        if (count == 0 || !IsGranted<MissionRewardRequestResult>(done =>
            RewardManager.GetRewardForMission(Account, mission, count, StageScore.Star_3, true, done)))
            lostToday.Add(mission.MissionId);

        return true;
    }

    /// <summary>The squad that <see cref="SquadFor"/> picks, saved as the mode's squad as the squad screen does.</summary>
    private static List<Doctor> FieldSquad(IRequireSquad mode, bool localOnly = false)
    {
        var squad = SquadFor(mode);
        if (squad.Count > 0)
            Account.SaveSquad(mode, [.. squad.Select(doctor => doctor.DoctorId)], SquadState.DefaultSlot, localOnly);

        return squad;
    }

    /// <summary>
    /// The strongest doctors that may join: first the strongest carriers of each tag that the mode counts, as a player
    /// reads the requirement above the squad, then the rest.
    /// </summary>
    public static List<Doctor> SquadFor(IRequireSquad mode)
    {
        var fit = Owned().Where(doctor => SquadRules.CanJoin(mode, doctor.DoctorData, doctor.StarRank)).ToList();
        var carriers = (mode.TagsRequirement ?? []).Where(wanted => wanted.Count > 0).SelectMany(wanted =>
            fit.Where(doctor => doctor.DoctorData.Tags.Any(tag => tag.Id == wanted.DoctorTag?.Id)).Take(wanted.Count));
        return [.. carriers.Union(fit).Take(SquadState.MaxSize)];
    }

    private void Spend(TimeSpan span)
    {
        played += span;
        client.Wait(span);
    }

    private bool IsGranted<T>(Action<Action<T>> request)
        where T : GenericRequestRewardResult => client.Await(request)?.Result == GenericRequestRewardResultType.Success;

    private bool Succeeds(Action<Action<CloudScriptResponse>> request) => client.Await(request)?.ResponseCode == ResponseCode.Success;
}
