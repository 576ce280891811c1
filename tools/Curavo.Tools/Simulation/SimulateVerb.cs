/*
 * Builds the simulate command with its doctors and long subcommands, and turns each run's report
 * into an exit code. Create makes the sources and seed options once and hands the same objects to
 * both subcommands, whose actions read the parsed values through them. Each action goes through
 * the private Run, which creates the report, passes it to the chosen survey and finishes it.
 */
using System.CommandLine;
using Curavo.Content.Data;
using Curavo.Content.Pipeline;

namespace Curavo.Tools.Simulation;

/// <summary>The <c>simulate</c> verb: seeded computer-against-computer battles, held to the bounds of a fair game.</summary>
public static class SimulateVerb
{
    public static Command Create()
    {
        var sources = new Option<DirectoryInfo>("--sources") { Description = "A content folder other than the repository's." };
        var missions = new Option<string>("--missions") { Description = "Only those whose id starts so: 1.2, Payroll." };
        var battles = new Option<int>("--battles") { Description = "For each mission and squad.", DefaultValueFactory = _ => 40 };
        var seed = new Option<int>("--seed") { Description = "The same seed, the same battles.", DefaultValueFactory = _ => 1 };
        sources.AcceptExistingOnly();
        // Recursive lets these two be given after a subcommand as well; missions and battles
        // belong to simulate itself.
        sources.Recursive = seed.Recursive = true;
        RequirePositive(battles);

        var simulate = new Command("simulate", "Play every mission with the squad that a player who never pays has by then.")
        {
            sources, missions, battles, seed, CreateDoctors(sources, seed), CreateLong(sources, seed),
        };
        simulate.SetAction(parsed => Run(report => MissionSurvey.Run(
            parsed.GetValue(sources)?.FullName ?? ContentFolder.Find(),
            parsed.GetValue(missions) ?? "",
            parsed.GetValue(battles),
            parsed.GetValue(seed),
            report)));
        return simulate;
    }

    private static Command CreateDoctors(Option<DirectoryInfo> sources, Option<int> seed)
    {
        var pairings = new Option<int>("--pairings") { Description = "Pairs of squads a level.", DefaultValueFactory = _ => 300 };
        RequirePositive(pairings);
        var doctors = new Command("doctors", "Play random squads of equal level; win rates per doctor.") { pairings };
        doctors.SetAction(parsed => Run(report =>
        {
            var data = CompiledData.Compile(parsed.GetValue(sources)?.FullName ?? ContentFolder.Find());
            new DoctorSurvey(data.Tables).Run(parsed.GetValue(pairings), parsed.GetValue(seed), report);
        }));
        return doctors;
    }

    private static Command CreateLong(Option<DirectoryInfo> sources, Option<int> seed)
    {
        var days = new Option<int>("--days") { Description = "The horizon, in days of play.", DefaultValueFactory = _ => 365 };
        RequirePositive(days);
        var command = new Command(
            "long", "A player who never pays, half an hour a day against a real server on a moved clock; the days things open.")
        {
            days,
        };
        // Unlike the other two actions, this one passes null on when no folder is given and does
        // not call ContentFolder.Find itself.
        command.SetAction(parsed => Run(report => LongGame.Run(parsed.GetValue(days), parsed.GetValue(seed), report, parsed.GetValue(sources)?.FullName)));
        return command;
    }

    /// <summary>
    /// The check runs as part of parsing, so a count of 0 or -5 ends in an error message and the
    /// command's action is not started.
    /// </summary>
    private static void RequirePositive(Option<int> count) => count.Validators.Add(given =>
    {
        if (given.GetValueOrDefault<int>() < 1)
            given.AddError($"{count.Name} must be at least 1.");
    });

    /// <summary>
    /// Broken content becomes a failure in the report, and the run still ends through Finish; an
    /// exception of another type passes to the caller and Finish is not reached.
    /// </summary>
    private static int Run(Action<Report> survey)
    {
        var report = new Report();
        try
        {
            survey(report);
        }
        catch (ContentException broken)
        {
            report.Fail(broken.Message);
        }

        return report.Finish();
    }
}
