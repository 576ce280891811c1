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
    public void A_player_with_real_hands_whose_game_and_server_are_killed_keeps_all_that_they_saw()
    {
        var outcome = RoughPlay.Run(new RoughSettings(Seed: 11, TimeSpan.FromMinutes(6))
        {
            RealHands = true,
            KillEvery = TimeSpan.FromMinutes(1.5),
            ServerUptime = TimeSpan.FromMinutes(1),
        });

        Assert.True(outcome.Faults.Count == 0, string.Join("\n", outcome.Faults));
        Assert.True(outcome.Kills >= 2, $"The game was killed {outcome.Kills} times.");

        // A veteran holds dozens of goods, doctors and missions won; a kill that compared none of them proved nothing.
        Assert.True(outcome.SeenFacts > 100 * outcome.Kills, $"Only {outcome.SeenFacts} facts were compared over {outcome.Kills} kills.");
        Assert.True(outcome.Clicks > 100, $"Only {outcome.Clicks} clicks were made.");
    }

    [Fact]
    public void A_figure_that_outlives_its_battle_fails_the_run_for_the_memory_reading_it_holds_off()
    {
        // A figure that no screen asked for, taken in the frame in which the bridge lets every figure go at the end of
        // the first battle: a call made after the battle's own runs after it in the same frame.
        void Watch() => Tweens.After(0, () =>
        {
            if (VazavuvBridge.Instance is not { AllDoctorAssetBundle.Count: 0 } bridge)
            {
                Watch();
                return;
            }

            bridge.LoadVazavuv([new StackInfo { CardId = "Outliver" }], null);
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
            SettleWithin = TimeSpan.FromSeconds(30),
            MemorySettles = TimeSpan.Zero,
            Progress = Heard,
        });

        var fault = Assert.Single(outcome.Faults);
        Assert.Contains("Memory after battle 1 was never read: home had not settled 0.5 min of game time after it", fault);
        Assert.Contains("Outliver (in use 1)", fault);
        Assert.Null(outcome.AfterFifth);
        Assert.Equal(1, outcome.Battles);
    }
}
