/*
 * Hands out the rewards for objectives, commander levels and blitz milestones along one path. Each
 * claim checks that the reward is due, marks it as claimed in the record, builds a result with
 * Granted and gives it to Pay. The mark and the reward are saved by the same transaction, so a
 * refusal at any point leaves neither.
 */
namespace Curavo.Server.BackOffice;

/// <summary>Rewards that a player earns and then collects, each once.</summary>
internal static class ClaimMethods
{
    public static void Objective(Call call)
    {
        var type = call.Member<DailyObjectiveType>(ParamKeys.ObjectiveId);
        var objective = call.Row<DailyObjectiveData>(row => row.ObjectiveType == type, "objective");
        Refusal.Unless(objective.IsReached(call.Record, call.Campaign), "The objective is not reached.");
        Refusal.Unless(!objective.IsClaimedBy(call.Record), "The objective is claimed already.");
        RewardRules.MarkObjectiveClaimed(call.Record, type);
        TutorialFlags.AfterObjective(call.Record, type);
        Pay(call, Granted(objective.Rewards?.RewardItems ?? []));
    }

    public static void LevelUp(Call call)
    {
        var level = call.Number(ParamKeys.LevelId);
        // The level must be exactly the one that is due, so a player cannot skip ahead or claim an
        // old one. A level of 0 or less never passes, whatever the rule returns.
        Refusal.Unless(level > 0 && level == call.Record.MustShowPlayerLevelUpgrade(call.Tables), "That level's reward is not due.");
        call.Record.LastPlayerLevelClaimed = level;
        Pay(call, Granted(call.Row<PlayerLevelData>(row => row.LevelId == level, "level").Rewards?.RewardItems ?? []));
    }

    public static async Task MilestoneAsync(Call call)
    {
        var board = BlitzMethods.BoardOf(call, ParamKeys.MilestoneEventId);
        var entry = BlitzMethods.EntryOf(call, board);
        var number = call.Number(ParamKeys.MilestoneId);
        var milestone = board.Blitz.MilestoneData.FirstOrDefault(row => row.Milestone == number)
            ?? throw new Refusal("There is no such milestone.");
        // A player without a standing has a null score, and null compared with the threshold is
        // false, so the claim is refused.
        Refusal.Unless((await board.StandingOfAsync(call.Player.Id))?.Score >= milestone.Threshold, "The milestone is not reached.");
        Refusal.Unless(!entry.MilestonesClaimed.Contains(number), "The milestone is claimed already.");
        entry.MilestonesClaimed.Add(number);
        Pay(call, Granted(milestone.Rewards));
    }

    public static MissionRewardRequestResult Granted(IEnumerable<RewardDataItem> rewards)
    {
        var result = new MissionRewardRequestResult { Result = GenericRequestRewardResultType.Success };
        result.AddRewards(rewards);
        return result;
    }

    /// <summary>Applies the very result that the client is sent.</summary>
    public static void Pay(Call call, MissionRewardRequestResult result)
    {
        // Comes before ApplyTo, so a result whose cost the player cannot pay is refused with none
        // of it applied.
        call.RequireFunds(result.GetCost(call.Tables));
        result.ApplyTo(call.Record, call.Campaign, call.Tables);
        call.Reply[ReplyKeys.RewardRequestResult] = GameJson.Write(result);
    }
}
