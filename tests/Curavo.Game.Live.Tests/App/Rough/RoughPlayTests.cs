using Curavo.Tools.Rough;

namespace Curavo.Game.Tests.App.Rough;

public sealed class RoughPlayTests
{
    [Fact]
    public void A_careless_player_whose_server_drops_out_meets_no_error_no_dead_end_and_no_difference_of_records()
    {
        var outcome = RoughPlay.Run(new RoughSettings(Seed: 11, TimeSpan.FromMinutes(4)) { ServerUptime = TimeSpan.FromMinutes(1) });

        Assert.Empty(outcome.Faults);

        // A stretch that never reached the controls or the server's drop-outs would pass without showing anything.
        Assert.InRange(outcome.GameHours, 3.9 / 60, 4.5 / 60);
        Assert.True(outcome.Clicks > 100, $"Only {outcome.Clicks} clicks were made.");
        Assert.True(outcome.ServerDrops >= 2, $"The server dropped out {outcome.ServerDrops} times.");
    }

    [Fact]
    public void A_player_with_real_hands_whose_game_and_server_process_are_killed_keeps_all_that_they_saw()
    {
        var outcome = RoughPlay.Run(new RoughSettings(Seed: 11, TimeSpan.FromMinutes(6))
        {
            RealHands = true,
            KillEvery = TimeSpan.FromMinutes(1.5),
            ChangeAwaitedKills = 0.5,
            ServerUptime = TimeSpan.FromMinutes(1),
            ServerProcess = true,
        });

        Assert.True(outcome.Faults.Count == 0, string.Join("\n", outcome.Faults));
        Assert.True(outcome.Kills >= 2, $"The game was killed {outcome.Kills} times.");
        Assert.True(outcome.ServerKills >= 1, $"The server's process was killed {outcome.ServerKills} times.");

        // A veteran holds dozens of goods, doctors and missions won; a kill that compared none of them proved nothing.
        Assert.True(outcome.SeenFacts > 100 * outcome.Kills, $"Only {outcome.SeenFacts} facts were compared over {outcome.Kills} kills.");
        Assert.True(outcome.Clicks > 100, $"Only {outcome.Clicks} clicks were made.");
    }

    [Fact]
    public void A_figure_that_outlives_its_battle_fails_the_run_for_the_memory_reading_it_holds_off()
    {
        // A figure that no screen asked for, taken once the first battle has ended and taken again in the next frame
        // whenever something lets every figure go (the way home, an advert, the next battle's end). Taken only once
        // home was reached, the frame in which the loading screen went could read home settled before it was taken.
        void Watch() => Tweens.After(0, () =>
        {
            if (VazavuvBridge.Instance is { } bridge && !bridge.AllDoctorAssetBundle.Any(record => record.DoctorId == "Outliver"))
                bridge.LoadVazavuv([new StackInfo { CardId = "Outliver" }], null);
            Watch();
        });

        void Heard(string line)
        {
            if (line.StartsWith("after battle 1:", StringComparison.Ordinal))
                Watch();
        }

        var outcome = RoughPlay.Run(new RoughSettings(Seed: 1, TimeSpan.FromHours(4))
        {
            MeasuresMemory = true,
            FirstMeasuredBattle = 1,
            // Long enough for the player to have left the first battle's end screen, which a careless player may
            // linger on for half a minute, so that the fault is judged at home.
            SettleWithin = TimeSpan.FromMinutes(3),
            MemorySettles = TimeSpan.Zero,
            Progress = Heard,
        });

        var fault = Assert.Single(outcome.Faults);
        Assert.Contains("Memory after battle 1 was never read: home had not settled 3 min of game time after it", fault);
        Assert.True(fault.Contains("Outliver (in use 1)", StringComparison.Ordinal), fault);
        Assert.Null(outcome.AfterFifth);
    }
}
