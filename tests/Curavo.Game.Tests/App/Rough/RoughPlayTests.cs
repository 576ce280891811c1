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
}
