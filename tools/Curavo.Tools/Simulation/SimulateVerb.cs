using System.CommandLine;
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
        var seed = new Option<int>("--seed") { Description = "The same seed plays the same battles.", DefaultValueFactory = _ => 1 };
        sources.AcceptExistingOnly();
        battles.Validators.Add(given =>
        {
            if (given.GetValueOrDefault<int>() < 1)
                given.AddError("--battles must be at least 1.");
        });

        var simulate = new Command("simulate", "Play every mission with the squad that a player who never pays has by then.")
        {
            sources, missions, battles, seed,
        };
        simulate.SetAction(parsed => Run(report => MissionSurvey.Run(
            parsed.GetValue(sources)?.FullName ?? ContentFolder.Find(),
            parsed.GetValue(missions) ?? "",
            parsed.GetValue(battles),
            parsed.GetValue(seed),
            report)));
        return simulate;
    }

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
