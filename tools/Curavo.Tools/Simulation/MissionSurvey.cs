/*
 * Plays the chosen missions through MissionTrial.Play, prints a table of the results and hands the
 * report whatever breaks the bounds. Run gathers campaign, challenge and event missions into one
 * list and plays them in parallel; printing and judging wait until that loop has ended, so they
 * follow the list's order. Summarize then adds the totals over the trials that could be played.
 */
using Curavo.Content.Data;
using Curavo.Content.Data.Missions;

namespace Curavo.Tools.Simulation;

/// <summary>Plays the missions of the campaigns, challenges and events on all cores.</summary>
public static class MissionSurvey
{
    private const int ProgressEvery = 20;

    /// <param name="prefix">Only missions whose id starts so are played.</param>
    public static void Run(string sources, string prefix, int battles, int seed, Report report)
    {
        var tables = CompiledData.Compile(sources).Tables;
        var squads = new FreeSquads(tables, MissionSettings.Read(new DataBuilder(sources)));
        var missions = tables.GetTable<MissionData>().Where(battle => battle.CampaignId > 0)
            .Concat<IMission>(tables.GetTable<ChallengeDataItem>())
            .Concat(tables.GetTable<OfflineEventDataItem>())
            .Where(mission => mission.MissionId.StartsWith(prefix, StringComparison.Ordinal))
            .ToList();

        // Each index writes only its own slot, so the threads need no lock and results stay paired
        // with their missions.
        var played = new MissionTrial?[missions.Count];
        var done = 0;
        Parallel.For(0, missions.Count, index =>
        {
            played[index] = MissionTrial.Play(missions[index], squads, battles, seed);
            // Increment gives each thread a different count, so no multiple is reported twice: 45
            // missions give lines at 20 and 40.
            if (Interlocked.Increment(ref done) is var count && count % ProgressEvery == 0)
                Report.Progress($"{count} of {missions.Count} missions");
        });

        Console.WriteLine(MissionTrial.Heading);
        foreach (var (mission, trial) in missions.Zip(played))
        {
            Console.WriteLine(trial?.ToString() ?? mission.MissionId);
            foreach (var breach in trial?.Breaches() ?? [$"{mission.MissionId}: no squad that can be had by then may enter"])
            {
                report.Fail(breach);
            }
        }

        Summarize([.. played.OfType<MissionTrial>()], report);
    }

    private static void Summarize(List<MissionTrial> trials, Report report)
    {
        report.Add("missions", trials.Count);
        // Min and Average throw on an empty list, so this must return before them.
        if (trials.Count == 0)
        {
            report.Fail("no mission was played");
            return;
        }

        // DefaultIfEmpty gives Max a single 0 when no trial demands power, where it would
        // otherwise throw.
        var weak = trials.Where(trial => trial.DemandsPower).Select(trial => trial.AtHalfPower.WinRate).DefaultIfEmpty();
        report.Add("lowest win rate", trials.Min(trial => trial.AtPar.WinRate), 2);
        report.Add("mean win rate", trials.Average(trial => trial.AtPar.WinRate), 2);
        report.Add("mean three-star rate", trials.Average(trial => trial.AtPar.ThreeStarRate), 2);
        report.Add("highest win rate at half power", weak.Max(), 2);
        report.Add("shortest median days", trials.Min(trial => trial.AtPar.MedianDays), 0);
        report.Add("longest median days", trials.Max(trial => trial.AtPar.MedianDays), 0);
    }
}
