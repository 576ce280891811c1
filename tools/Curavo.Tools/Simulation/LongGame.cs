using Curavo.Content.Data;
using Curavo.Content.Data.Missions;
using Curavo.Content.Pipeline;
using Curavo.Game.Backend.Contests;
using static Curavo.Tools.Simulation.MovedClockClient;

namespace Curavo.Tools.Simulation;

/// <summary>
/// Day after day of a player who never pays, on a moved clock against a real server, held to the targets of a fair
/// game: events, blitz and the arena open soon enough, every campaign can be finished, and no stretch of days is a wall.
/// </summary>
public static class LongGame
{
    public const int EventsBy = 2;
    public const int BlitzBy = 10;
    public const int ArenaBy = 30;

    /// <summary>This many days in a row without a campaign win or a stronger squad make a wall.</summary>
    public const int WallDays = 3;

    /// <param name="sources">The content whose missions' par squads the progress shows; null for the repository's.</param>
    public static void Run(int days, int seed, Report report, string? sources = null)
    {
        using var client = new MovedClockClient(seed);
        var squads = new FreeSquads(Tables, MissionSettings.Read(new DataBuilder(sources ?? ContentFolder.Find())));
        var player = new FreePlayer(client, seed);
        var opened = new Dictionary<string, int>();
        var finished = new Dictionary<int, int>();
        var walls = new List<(int First, int Last)>();
        var claimedOn = new List<(int Milestone, int Day)>();
        var (stalled, power, wins) = (0, FreePlayer.Power(), 0);
        var firstDay = client.Host.Clock.GetUtcNow();
        for (var day = 1; day <= days; day++)
        {
            // Each day's play starts at the same hour; the rest of the day the game is closed.
            client.Wait(firstDay.AddDays(day - 1) - client.Host.Clock.GetUtcNow());
            player.PlayDay();
            claimedOn.AddRange(player.MilestonesClaimed.Skip(claimedOn.Count).Select(claim => (claim.Milestone, day)));
            Note(opened, "events", day, Account.PlayerLevel.LevelId >= MetaStateSettings.UnlockEventsAtLevel);
            Note(opened, "blitz", day, !BlitzManager.Instance.IsLocked);
            Note(opened, "arena", day, !ArenaInfo.Instance.IsLocked);
            foreach (var campaign in Campaigns().Where(campaign => !finished.ContainsKey(campaign.Key)))
            {
                if (campaign.All(mission => Campaign.HasWon(mission.MissionId)))
                    finished[campaign.Key] = day;
            }

            var grown = (FreePlayer.Power(), player.CampaignWins);
            stalled = grown.Item1 > power || grown.CampaignWins > wins ? 0 : stalled + 1;
            (power, wins) = grown;
            if (stalled == WallDays)
                walls.Add((day - WallDays + 1, day));
            else if (stalled > WallDays)
                walls[^1] = (walls[^1].First, day);

            Report.Progress($"day {day}: commander level {Account.PlayerLevel.LevelId}, power {power}, "
                + $"{wins} campaign missions won; next {string.Join(", ", Frontier(squads))}");
            if (finished.Count == Campaigns().Count())
                break;
        }

        var differences = client.Differences();
        Summarize(days, opened, finished, walls, player, report);
        SummarizeMilestones(claimedOn, report);
        report.Add("records differing", differences.Count);
        if (differences.Count > 0)
            report.Fail($"The client's record and the server's differ: {string.Join("; ", differences.Take(5))}");
    }

    /// <summary>For each milestone of a blitz, the first day it was claimed and in how many of the blitzes joined.</summary>
    private static void SummarizeMilestones(List<(int Milestone, int Day)> claimedOn, Report report)
    {
        var joined = Account.BlitzDataState.BlitzEventState.Count;
        report.Add("blitzes joined", joined);
        foreach (var milestone in Tables.GetTable<BlitzMilestoneData>().Select(row => row.Milestone).Distinct().Order())
        {
            var claims = claimedOn.FindAll(claim => claim.Milestone == milestone);
            report.Add(
                $"blitz milestone {milestone}",
                claims.Count == 0 ? "never" : $"day {claims[0].Day} first, in {claims.Count} of {joined} blitzes");
        }
    }

    private static IEnumerable<IGrouping<int, MissionData>> Campaigns() =>
        Tables.GetTable<MissionData>().Where(mission => mission.CampaignId > 0).GroupBy(mission => mission.CampaignId).OrderBy(group => group.Key);

    /// <summary>
    /// The first mission not yet won in each campaign, what stands before it, and the power of the squad fielded for it
    /// beside that of a squad trained to par for it.
    /// </summary>
    private static IEnumerable<string> Frontier(FreeSquads squads) =>
        from campaign in Campaigns()
        let next = campaign.OrderBy(mission => mission.ChapterId).ThenBy(mission => mission.Number)
            .FirstOrDefault(mission => !Campaign.HasWon(mission.MissionId))
        where next is not null
        let gate = MissionRules.Check(next, Account, Campaign, GameData.Current.EventManagerState!, ServerClock.UtcNow)
        let fielded = ContestRules.GetTeamPower(FreePlayer.SquadFor(MissionRules.GetGameMode(next)))
        let par = squads.AtPar(next) is { } trained ? ContestRules.GetTeamPower(trained).ToWire() : "none"
        select $"{next.MissionId} {(gate == MissionGate.Open ? "lost" : gate.ToString())} (squad {fielded}, par {par})";

    private static void Note(Dictionary<string, int> opened, string mode, int day, bool isOpen)
    {
        if (isOpen)
            opened.TryAdd(mode, day);
    }

    private static void Summarize(
        int days, Dictionary<string, int> opened, Dictionary<int, int> finished, List<(int First, int Last)> walls, FreePlayer player,
        Report report)
    {
        foreach (var (mode, by) in new[] { ("events", EventsBy), ("blitz", BlitzBy), ("arena", ArenaBy) })
        {
            var day = opened.GetValueOrDefault(mode);
            report.Add($"day {mode} open", day > 0 ? day.ToWire() : "never");
            if (day == 0 ? days >= by : day > by)
                report.Fail($"{mode} opened {(day > 0 ? $"on day {day}" : "never")}, not by day {by}");
        }

        foreach (var campaign in Campaigns())
        {
            var day = finished.GetValueOrDefault(campaign.Key);
            var won = campaign.Count(mission => Campaign.HasWon(mission.MissionId));
            report.Add($"campaign {campaign.Key} finished", day > 0 ? $"day {day}" : $"no ({won} of {campaign.Count()} won)");
            if (day == 0)
                report.Fail($"Campaign {campaign.Key} is not finished within {days} days.");
        }

        report.Add("commander level", Account.PlayerLevel.LevelId);
        report.Add("squad power", FreePlayer.Power());
        report.Add("arena wins", player.ArenaWins);
        report.Add("blitz wins", player.BlitzWins);
        report.Add("walls", walls.Count == 0 ? "none" : string.Join(", ", walls.Select(wall => $"days {wall.First} to {wall.Last}")));
        foreach (var (first, last) in walls)
        {
            report.Fail($"A wall from day {first} to day {last}: no campaign win and no stronger squad.");
        }
    }
}
