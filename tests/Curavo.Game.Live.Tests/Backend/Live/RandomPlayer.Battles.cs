/*
 * Holds the random player's moves around missions, claims, the arena and the blitz. A move picks
 * its target with Favour, which leans towards what the rules allow, sends the request through the
 * game's managers and, if it is granted, books on the client what the managers leave to the
 * screens. Slips mixes in requests that should be refused. The moves that may be refused with a
 * mismatch end in AfterRefusal, which compares the records.
 */
using static Curavo.Game.Tests.Backend.Live.LiveClient;

namespace Curavo.Game.Tests.Backend.Live;

internal sealed partial class RandomPlayer
{
    private static BlitzManager Blitz => BlitzManager.Instance;

    /// <summary>
    /// Judges by the client's record but by the server's clock, so that the answer matches what the
    /// server would decide at this moment.
    /// </summary>
    private static bool IsOpen(IMission mission) =>
        MissionRules.Check(mission, Account, Campaign, GameData.Current.EventManagerState!, ServerClock.UtcNow) == MissionGate.Open;

    /// <summary>
    /// Picks one of the three tables first and a row second, so the short challenge and event
    /// tables come up as often as the long campaign one.
    /// </summary>
    private IMission AnyMission(Func<IMission, bool> fits) => Favour(
        Pick<IReadOnlyList<IMission>>(
            [[.. Rows<MissionData>().Where(row => row.CampaignId > 0)], Rows<ChallengeDataItem>(), Rows<OfflineEventDataItem>()]),
        fits);

    /// <summary>
    /// Shuffles the doctors whom the mode admits and fields up to MaxSize of them. With fewer that
    /// fit the squad is smaller, and with none it is empty.
    /// </summary>
    private void FieldSquad(IRequireSquad mode, bool localOnly = false)
    {
        var fit = Account.DoctorDataState
            .Where(doctor => SquadRules.CanJoin(mode, Rows<CardData>().Single(card => card.Name == doctor.ObjectId), doctor.StarRank))
            .OrderBy(_ => dice.Next());
        Account.SaveSquad(mode, [.. fit.Take(SquadState.MaxSize).Select(doctor => doctor.ObjectId)], SquadState.DefaultSlot, localOnly);
    }

    private void PlayMission()
    {
        var mission = AnyMission(IsOpen);
        FieldSquad(MissionRules.GetGameMode(mission));
        // After a refused registration the player still goes on to claim a win one time in six,
        // which the server has to turn down without a trace.
        if (IsGranted<MissionRewardRequestResult>(done => RewardManager.RegisterMissionRequest(Account, mission, done)) || Slips())
        {
            // The upper bound is exclusive, so a battle that does not slip scores 1, 2 or 3.
            var score = Slips() ? StageScore.Failed : (StageScore)dice.Next(1, 4);
            client.PlayBattle();
            IsGranted<MissionRewardRequestResult>(done => RewardManager.GetRewardForMission(Account, mission, 1, score, false, done));
        }
    }

    private void AutoWin()
    {
        var mission = AnyMission(candidate => Campaign.BestScoreOf(candidate.MissionId) == StageScore.Star_3 && IsOpen(candidate));
        // Mixes plain counts with odd ones such as 7 and -1, so the server has to judge the number
        // and not only the mission.
        var count = Pick([1, 1, 3, 10, 7, -1]);
        IsGranted<MissionRewardRequestResult>(done =>
            RewardManager.GetRewardForMission(Account, mission, count, StageScore.Star_3, true, done));
    }

    private void ClaimObjective()
    {
        var type = Favour(Rows<DailyObjectiveData>(), objective => objective.CanBeClaimed && !objective.IsClaimed).ObjectiveType;
        if (IsGranted<MissionRewardRequestResult>(done => RewardManager.GetRewardForObjective(Account, type, done)))
        {
            // The manager's grant does not mark the objective, so without this the client would
            // differ from the server at the next comparison.
            RewardRules.MarkObjectiveClaimed(Account, type);
        }
    }

    private void ClaimLevel()
    {
        // A slip asks again for the level already claimed; otherwise it is the next one, for
        // example 5 after a last claim of 4.
        var level = Account.LastPlayerLevelClaimed + (Slips() ? 0 : 1);
        if (IsGranted<MissionRewardRequestResult>(done => RewardManager.GetRewardForPlayerLevelUp(Account, level, done)))
        {
            Account.LastPlayerLevelClaimed++;
        }
    }

    private void ClaimAchievement()
    {
        var tier = Favour(
            Rows<AchievementData>(),
            row => !Account.AchievementDataState.IsClaimed(row.AchievementType, row.Tier) && row.CanBeClaimed(Account, Campaign));
        if (Succeeds(done => RewardManager.RegisterAchievement(tier.AchievementType, tier.Tier, done)))
        {
            // The client's own rules must accept the same tier, so a false here means that the two
            // sides judge the achievement differently.
            Assert.True(Account.AchievementDataState.RegisterAchievement(Account, Campaign, tier));
        }

        AfterRefusal();
    }

    private void ClaimMail()
    {
        // Only the first message is claimed, and an empty inbox sends no call.
        if (client.Inbox is [var message, ..]
            && client.Call(Methods.ClaimInboxReward, (ParamKeys.MessageId, message.MessageId)).ResponseCode == ResponseCode.Success)
        {
            // The rewards are wrapped in a shop result to use its ApplyTo. A message without
            // rewards counts as an empty list.
            new ShopRequestResult { Rewards = message.GetRewards() ?? [] }.ApplyTo(Account.Consumables, Tables);
        }

        AfterRefusal();
    }

    private void FightInArena()
    {
        var arena = ArenaInfo.Instance;
        arena.SetArena(client.Call(Methods.ArenaUnlock).Params[ReplyKeys.CurrentArena], fromArenaScreen: false);
        FieldSquad(Pick([arena.OffenceSquad, arena.DefenseSquad]));
        if (client.Await<List<ArenaOpponentInfo>?>(arena.GetArenaOpponents) is { } offered)
        {
            arena.CurrentOpponent = Pick(offered);
            Assert.NotEmpty(arena.GetMissionDataDoctorItems());
            var opponent = arena.CurrentOpponent.ArenaMatchmakingResult;
            if (Succeeds(done => arena.RegisterMatch(Slips() ? "Nobody" : opponent.Id, (reply, _) => done(reply))))
            {
                client.PlayBattle();
                Assert.True(client.Await<bool>(done => arena.RegisterWin(() => done(true))));
                // Position counts from zero and rank from one: beating the opponent at position 4
                // gives rank 5.
                Assert.Equal(opponent.Position + 1, arena.CurrentRank);
            }
            else
            {
                // Without a registered match the callback must not run. Settle then lets anything
                // still pending finish, so that a wrong call would show up here.
                arena.RegisterWin(() => Assert.Fail("No match was open."));
                client.Settle();
            }
        }

        AfterRefusal();
    }

    private void FightInBlitz()
    {
        var blitz = Pick(Blitz.LiveBlitzEvents);
        client.Await<BlitzData>(done => Blitz.Register(blitz, done));
        // Registration may have been refused or the pick may not be in this list. The opponent
        // steps are then skipped, yet a result may still be reported below.
        if (Blitz.LiveBlitzEventsWithoutReferences.Contains(blitz))
        {
            // Kept local because the squad travels with the request for opponents just below.
            FieldSquad(Blitz, localOnly: true);
            var offered = client.Await<List<BlitzOpponentInfo>?>(done => Blitz.GetOpponents(blitz, Account.GetSelectedSquad(Blitz), done));
            var opponent = Blitz.CurrentOpponent = Pick(offered!);
            var defenders = ContestRules.GetDefenders(opponent.MetaDataState!, MetaStateSettings.BlitzMatchMakingSquadId, Tables);
            // Allows a difference of one: for a stated power of 1200, anything from 1199 to 1201
            // passes.
            Assert.InRange(ContestRules.GetTeamPower(defenders) - opponent.BlitzMatchmakingResult.TeamPower, -1, 1);
            Succeeds(done => Blitz.RegisterMatch(blitz, opponent, done));
        }

        // One time in six the match is left without a result, so later moves meet a match that is
        // still open.
        if (!Slips())
        {
            client.PlayBattle();
            client.Await<BlitzRegisterMatchResult>(done => Blitz.RegisterMatchResult(blitz, userWon: !Slips(), done));
        }

        AfterRefusal();
    }

    private void ClaimMilestone()
    {
        var blitz = Pick(Blitz.LiveBlitzEvents);
        // Yields 0 to 3, whether or not that milestone has been reached.
        var milestone = dice.Next(4);
        if (IsGranted<MissionRewardRequestResult>(done => RewardManager.GetRewardForBlitzMilestone(Account, blitz.EventId, milestone, done)))
        {
            Blitz.GetEventUserData(blitz)!.MilestonesClaimed.Add(milestone);
        }
    }
}
