/*
 * Opens a mission's battle and later pays for its win, or pays for wins that were not played at
 * all. Register checks the gate and the squad, then notes the mission and the time in the campaign
 * record. Finish reads that note for a played win, while an automatic win skips it and is checked
 * on its own. Both collect costs and rewards in one result and hand it to ClaimMethods.Pay, and
 * Finish then counts the plays and stores the tutorial flags.
 */
namespace Curavo.Server.BackOffice;

/// <summary>The start and the win of a mission. The battle between them runs on the client; a loss sends nothing.</summary>
internal static class MissionMethods
{
    /// <summary>
    /// The win counts that one automatic call may ask for: campaign missions offer 1, 3 or 10, all
    /// others 1 or 3.
    /// </summary>
    private static readonly int[] CampaignAutoWins = [1, 3, 10];
    private static readonly int[] ExternalAutoWins = [1, 3];

    /// <summary>
    /// Tutorial battles skip the gate, the squad check and the cost at the start, but are still
    /// noted as the current match, because WinPlayed asks for that.
    /// </summary>
    public static void Register(Call call)
    {
        var mission = Find(call);
        var result = ClaimMethods.Granted([]);
        if (!TutorialFlags.IsTutorialBattle(mission))
        {
            RequireOpen(call, mission, wins: 1);
            var mode = MissionRules.GetGameMode(mission);
            // A player who never saved a squad for this mode is judged with an empty one.
            var squad = call.Record.FindSquad(mode.SquadId, SquadState.DefaultSlot)?.Vazavuv ?? [];
            Refusal.Unless(
                SquadRules.MeetsRequirements(mode, squad, call.Record, call.Tables), "The squad does not suit the mission.");
            // Paired with the charge in WinPlayed: the cost falls either here (1 now, 0 at the
            // win) or there (0 now, 1 at the win), never at both.
            Charge(result, mission, times: mission.PayCostOnWinOnly ? 0 : 1);
        }

        call.Campaign.CurrentMatch = mission.MissionId;
        call.Campaign.CurrentMatchStart = call.Now;
        ClaimMethods.Pay(call, result);
    }

    public static void Finish(Call call)
    {
        var mission = Find(call);
        var count = call.Number(ParamKeys.Count);
        var score = (StageScore)call.Number(ParamKeys.StageScore);
        var autoWin = call.Flag(ParamKeys.AutoWin);
        Refusal.Unless(score is >= StageScore.Star_1 and <= StageScore.Star_3, "A win earns one to three stars.");
        var result = autoWin ? WinAutomatically(call, mission, count, score) : WinPlayed(call, mission, count, score);

        // Read before Pay and CountPlays, so that this win cannot count as an earlier one.
        var isFirstWin = !call.Campaign.HasWon(mission.MissionId);
        var reward = MissionRules.GetRewardData(mission);
        // Draws once per win, and only the first draw of a first win gets the first-win reward.
        // ToList forces the draws to happen inside call.Draw; the lazy query would otherwise run
        // only when AddRange reads it.
        var drops = call.Draw(() => Enumerable.Range(0, count).SelectMany(win => reward?.Draw(isFirstWin && win == 0) ?? []).ToList());
        // Merges drops by name: 2 and 3 of the same consumable become one entry of 5.
        result.Rewards.AddRange(drops.AggregateBy(drop => drop.Consumable!.Name, 0, (sum, drop) => sum + drop.Amount));

        ClaimMethods.Pay(call, result);
        RewardRules.CountPlays(call.Record, mission, count, score, autoWin);
        TutorialFlags.AfterWin(call.Record, mission);
    }

    /// <summary>
    /// The date is in whole Unix seconds, with fractions cut off. Subtracting dates ignores their
    /// kind, so now has to be UTC.
    /// </summary>
    public static StageHistory Win(IMission mission, StageScore score, DateTime now) => new()
    {
        StageId = mission.MissionId,
        UserWon = true,
        Score = score,
        Date = (long)(now - DateTime.UnixEpoch).TotalSeconds,
    };

    // The gates were passed at the start, so a battle that outlasts its event or its day still pays.
    private static MissionRewardRequestResult WinPlayed(Call call, IMission mission, int count, StageScore score)
    {
        // One registration pays for one win: the match is cleared below, so a repeated Finish is
        // refused here. A win reported too soon is refused before the clearing.
        Refusal.Unless(call.Campaign.CurrentMatch == mission.MissionId, "No battle of this mission is open.");
        Refusal.Unless(count == 1, "A battle is won once.");
        Refusal.Unless(BattleLength.CouldHaveEnded(call.Campaign.CurrentMatchStart, call.Now), BattleLength.TooSoon);
        call.Campaign.CurrentMatch = null;
        var result = ClaimMethods.Granted([]);
        Charge(result, mission, times: mission.PayCostOnWinOnly ? 1 : 0);
        result.StageHistory = Win(mission, score, call.Now);
        return result;
    }

    private static MissionRewardRequestResult WinAutomatically(Call call, IMission mission, int count, StageScore score)
    {
        Refusal.Unless((mission is MissionData ? CampaignAutoWins : ExternalAutoWins).Contains(count), "That count is not offered.");
        Refusal.Unless(call.Campaign.BestScoreOf(mission.MissionId) == StageScore.Star_3, "An auto-win needs three stars.");
        // The gate is asked about all the wins at once, and the cost below is taken for each,
        // whatever PayCostOnWinOnly says. A count of 10 pays ten times.
        RequireOpen(call, mission, count);
        var result = ClaimMethods.Granted([]);
        Charge(result, mission, count);

        // The history is also what counts the wins of a mission that has only so many.
        result.StageHistory = mission is ExternalMissionBase { Replayable: > 0 } ? Win(mission, score, call.Now) : null;
        return result;
    }

    private static IMission Find(Call call) =>
        MissionRules.Find(call.Text(ParamKeys.MissionId), call.Tables) ?? throw new Refusal("There is no such mission.");

    private static void RequireOpen(Call call, IMission mission, int wins)
    {
        var gate = MissionRules.Check(mission, call.Record, call.Campaign, call.World.Calendar.FlagsAt(call.Now), call.Now, wins);
        Refusal.Unless(gate == MissionGate.Open, $"The mission is not open: {gate}.");
    }

    /// <summary>
    /// Only adds the cost to the result. The caller still has to pass that result to
    /// ClaimMethods.Pay.
    /// </summary>
    private static void Charge(MissionRewardRequestResult result, IMission mission, int times)
    {
        if (times > 0 && mission.MissionCost is { } cost)
        {
            result.AddCost(cost.ConsumableCostItems, times);
        }
    }
}
