/*
 * Simulates the battles of all missions over and over on the calling thread, and fails the report
 * when too few battle seconds pass per real second. Run loads the missions and turns each into a
 * setup before any clock starts. Measure then simulates twice and keeps only the second result, so
 * that the first run bears the cost of just-in-time compilation.
 */
using System.Diagnostics;
using Curavo.Battle.Stages;
using Curavo.Battle.Stages.Play;

namespace Curavo.Tools.Bench;

/// <summary>How many battle seconds one core simulates per second, over all missions, building each stage included.</summary>
public sealed class SimulationBenchmark : IBenchmark
{
    private const int RequiredSpeed = 3000;

    private static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(1);
    private static readonly TimeSpan Measured = TimeSpan.FromSeconds(3);

    public string Name => "simulation";

    public void Run(Report report)
    {
        try
        {
            using var tables = DataLayer.Open(Path.Combine(AppFolders.Packaged, "Data", DataLayer.FileName));
            Measure([.. tables.GetTable<MissionData>().Select(CreateMirrorMatch)], report);
        }
        catch (GameDataException error)
        {
            report.Fail($"Battles cannot be simulated: {error.Message}");
        }
    }

    private static void Measure(BattleSetup[] setups, Report report)
    {
        Simulate(setups, WarmUp);
        var (battles, speed) = Simulate(setups, Measured);
        report.Add("simulation battles", battles);
        report.Add("simulation battle seconds per second", speed, 0);
        if (speed < RequiredSpeed)
        {
            report.Fail($"Simulation is slower than {RequiredSpeed} battle seconds per second.");
        }
    }

    private static (int Battles, double Speed) Simulate(BattleSetup[] setups, TimeSpan duration)
    {
        var battles = 0;
        var battleSeconds = 0.0;
        var watch = Stopwatch.StartNew();
        // The clock is read only between whole passes, so each mission is played equally often and
        // a run may overshoot its duration; dividing by the real elapsed time allows for that.
        while (watch.Elapsed < duration)
        {
            foreach (var setup in setups)
            {
                // The seed is the battle's number, starting again at 0 in each call, so the
                // measured run begins with the same battles as the warm-up.
                battleSeconds += BattleSimulation.Run(setup, seed: battles++).Seconds;
            }
        }

        return (battles, battleSeconds / watch.Elapsed.TotalSeconds);
    }

    private static BattleSetup CreateMirrorMatch(MissionData mission)
    {
        // The mission's own opponents are also made into the doctors who face them, so no player's
        // record is needed.
        var opponents = mission.MissionDataDoctorItem.Where(row => row.Team == MissionDataDoctorItemTeam.Opponent);
        return BattleSetup.ForMission(mission, [.. opponents.Select(row => new Doctor(row.DoctorData, row))]);
    }
}
