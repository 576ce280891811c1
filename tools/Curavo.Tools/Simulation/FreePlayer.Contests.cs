/*
 * Plays the daily contest fights and books their wins and milestones. Both fights take the same
 * path: field a squad, ask for opponents, choose one, register the match, then let Contest
 * simulate it and spend its time. A missing squad, an empty offer or a refused registration ends
 * that fight early without spending any time. The day's play time, the battle counter and the
 * account are shared with the campaign missions.
 */
using Curavo.Battle.Stages;
using Curavo.Battle.Stages.Play;
using Curavo.Game.Backend.Contests;
using Curavo.Game.Backend.Operations;
using static Curavo.Tools.Simulation.MovedClockClient;

namespace Curavo.Tools.Simulation;

// The arena and blitz, fought against the squads of the server's other players, once each a day while time is left.
public sealed partial class FreePlayer
{
    public int ArenaWins { get; private set; }

    public int BlitzWins { get; private set; }

    /// <summary>Each milestone claimed, by the blitz that it belongs to, in the order claimed.</summary>
    public List<(string EventId, int Milestone)> MilestonesClaimed { get; } = [];

    private void PlayContests()
    {
        if (!ArenaInfo.Instance.IsLocked && played < DailyPlay)
            FightInArena();

        // The time is checked again because the arena fight may have used up the day. A fight
        // begun just before the limit is still played out.
        if (!BlitzManager.Instance.IsLocked && played < DailyPlay)
            FightInBlitz();
    }

    private void FightInArena()
    {
        var arena = ArenaInfo.Instance;
        arena.SetArena(client.Call(Methods.ArenaUnlock).Params.GetValueOrDefault(ReplyKeys.CurrentArena, ""), fromArenaScreen: false);
        var squad = FieldSquad(arena.OffenceSquad);
        // Only the saving matters here; the defence squad does not fight in this simulation.
        FieldSquad(arena.DefenseSquad);
        if (squad.Count == 0 || client.Await<List<ArenaOpponentInfo>?>(arena.GetArenaOpponents) is not [_, ..] offered)
            return;

        // The lowest placed on offer: a free player climbs where it can.
        arena.CurrentOpponent = offered.MaxBy(opponent => opponent.ArenaMatchmakingResult.Position);
        var opponent = arena.CurrentOpponent!.ArenaMatchmakingResult;
        if (!Succeeds(done => arena.RegisterMatch(opponent.Id, (reply, _) => done(reply))))
            return;

        // Only a win is sent, and it counts once the callback has come; a lost match needs no
        // further call.
        if (Contest(squad, arena.GetMissionDataDoctorItems()) && client.Await<bool>(done => arena.RegisterWin(() => done(true))))
            ArenaWins++;
    }

    private void FightInBlitz()
    {
        var blitz = BlitzManager.Instance;
        if (blitz.LiveBlitzEventsWithoutReferences is not [var live, ..])
            return;

        client.Await<BlitzData>(done => blitz.Register(live, done));
        // Fielded before the opponents are requested, because that request reads the selected
        // squad back from the account.
        var squad = FieldSquad(blitz, localOnly: true);
        if (squad.Count == 0
            || client.Await<List<BlitzOpponentInfo>?>(done => blitz.GetOpponents(live, Account.GetSelectedSquad(blitz), done))
                is not [_, ..] offered)
            return;

        blitz.CurrentOpponent = offered.MinBy(opponent => opponent.BlitzMatchmakingResult.TeamPower);
        if (!Succeeds(done => blitz.RegisterMatch(live, blitz.CurrentOpponent!, done)))
            return;

        var won = Contest(squad, blitz.GetMissionDataDoctorItems());
        // Unlike the arena, the blitz is told of defeats too.
        client.Await<BlitzRegisterMatchResult>(done => blitz.RegisterMatchResult(live, won, done));
        if (won)
            BlitzWins++;

        ClaimMilestones(live);
    }

    /// <summary>What the milestone list offers to claim once the score has reached it, as its buttons do.</summary>
    private void ClaimMilestones(BlitzData live)
    {
        if (BlitzManager.Instance.GetEventUserData(live) is not { } entry)
            return;

        // The filter runs as each row is reached, so it sees milestones added earlier in this
        // loop. A score equal to the threshold is enough.
        foreach (var row in live.MilestoneData.Where(row => row.Threshold <= entry.CurrentScore && !entry.GetMilestonesClaimed().Contains(row.Milestone)))
        {
            // A refused claim stays unmarked and is tried again after the next fight in this
            // blitz.
            if (!IsGranted<MissionRewardRequestResult>(done => RewardManager.GetRewardForBlitzMilestone(Account, entry.EventId, row.Milestone, done)))
                continue;

            entry.GetMilestonesClaimed().Add(row.Milestone);
            // LongGame finds each day's new claims by skipping those it has already seen, so this
            // list may only grow at its end.
            MilestonesClaimed.Add((entry.EventId, row.Milestone));
        }
    }

    private bool Contest(List<Doctor> squad, List<MissionDataDoctorItem> opponents)
    {
        var setup = new BattleSetup { DataLayer = Tables, Squad = squad, MissionDoctors = opponents, PlayerRecord = Account };
        // Missions draw on the same counter, so battles get different seeds: player seed 3 and
        // battle 7 give 300007. This holds for up to 100,000 battles per player.
        var outcome = BattleSimulation.Run(setup, (seed * 100_000) + battles++);
        // A battle of 90 seconds costs 30 at triple speed, plus a minute of menus.
        Spend(TimeSpan.FromSeconds(outcome.Seconds / BattleSpeed) + Menus);
        return outcome.UserWon == true;
    }
}
