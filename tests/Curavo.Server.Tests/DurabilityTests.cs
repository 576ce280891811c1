/*
 * Runs a real server process under load, kills it in mid-work, restarts it on the same folder and
 * finally compares its records with what the players were told. Each Load keeps its own tally of
 * calls sent and acknowledged across the lives of the server, while a Round is shared by the
 * players for one life and signals when the kill is due. An acknowledged call must have survived,
 * and one without an answer may have landed or not, but only as a whole.
 */
using System.Net;
using Curavo.Server.Hosting;
using Xunit.Abstractions;

namespace Curavo.Server.Tests;

public sealed class DurabilityTests(TestWorld world, ITestOutputHelper output) : IClassFixture<TestWorld>
{
    private const int Players = 16;
    private const int Kills = 4;
    /// <summary>
    /// Two settings sent in one stack with the same value, so a difference between them reveals a
    /// stack written by halves.
    /// </summary>
    private const string First = "ProbeA";
    private const string Second = "ProbeB";

    [Fact]
    public async Task A_server_killed_again_and_again_under_load_keeps_every_acknowledged_call_and_none_by_halves()
    {
        var folder = Path.Combine(world.Folder, "killed");
        // A fixed seed repeats the same kill points from run to run. The upper bound of Next is
        // exclusive, so a round ends after 17 to 63 answered purchases.
        var chance = new Random(7);
        var server = await ServerProcess.StartAsync(folder, TestWorld.Database, ServerProcess.ForPlay);
        try
        {
            var scene = await Scene.SetUpAsync(world);
            var load = new List<Load>();
            foreach (var _ in Enumerable.Range(0, Players))
            {
                var player = await WirePlayer.JoinAsync([server.Address], level: 30);
                // The holding before the load is the base for the sum in CheckAsync.
                load.Add(new Load(player, await HoldingAsync(player, scene)));
            }

            for (var kill = 0; kill < Kills; kill++)
            {
                // The kill falls after a number of answered purchases, not after a span of time: a loaded machine
                // answers fewer calls a second, and the round must still strike a server that is busy writing.
                var round = new Round(chance.Next(Players + 1, Players * 4));
                using var stop = new CancellationTokenSource();
                var working = load.Select(player => player.RunAsync(server.Address, scene, round, stop.Token)).ToArray();
                // If the players finish first, nobody is left to reach the kill point, and waiting
                // for it alone would hang.
                if (await Task.WhenAny(round.Reached, Task.WhenAll(working)) != round.Reached)
                {
                    // A player's own fault surfaces here; if none, the server stopped answering by itself.
                    await Task.WhenAll(working);
                    Assert.Fail($"The players were cut off before the kill: {server.Errors}");
                }

                // The kill comes before the cancel, so that it strikes while calls are under way.
                // The players must have stopped before the next life begins, because a Load's
                // lists and counters are not guarded against two runs at once.
                await server.KillAsync();
                await stop.CancelAsync();
                await Task.WhenAll(working);
                await server.DisposeAsync();
                server = await ServerProcess.StartAsync(folder, TestWorld.Database, ServerProcess.ForPlay);
            }

            output.WriteLine($"acknowledged: {load.Sum(player => player.Acknowledged.Count)} purchases");
            // Four rounds of at least 17 answers make 68, which clears the bar of 64.
            Assert.True(load.Sum(player => player.Acknowledged.Count) > Players * Kills, "Too few calls were answered.");
            foreach (var player in load)
            {
                await player.CheckAsync(server.Address, scene);
            }
        }
        finally
        {
            output.WriteLine(server.Errors);
            await server.DisposeAsync();
        }
    }

    private static async Task<int> HoldingAsync(WirePlayer player, Scene scene) =>
        (await player.ReadRecordAsync()).Consumables.GetConsumableAmount(scene.ProductReward, scene.Tables);

    /// <summary>One life of the server, which is killed once the players have had so many purchases answered.</summary>
    private sealed class Round(int answersBeforeKill)
    {
        /// <summary>
        /// Continuations run elsewhere, so the player who reports the last answer does not carry on
        /// the test's own work inside its call.
        /// </summary>
        private readonly TaskCompletionSource reached = new(TaskCreationOptions.RunContinuationsAsynchronously);
        private int answered;

        public Task Reached => reached.Task;

        public void Answered()
        {
            // Players report in parallel, hence the interlocked count. Answers may still arrive
            // after the mark is passed, and TrySetResult lets those go by without an error.
            if (Interlocked.Increment(ref answered) >= answersBeforeKill)
            {
                reached.TrySetResult();
            }
        }
    }

    /// <summary>
    /// What one player sends: by turns, a stack of two settings that must land together, and a store purchase that
    /// touches the record and the world's receipts at once.
    /// </summary>
    private sealed class Load(WirePlayer player, int heldBefore)
    {
        /// <summary>
        /// Holds purchases from before they are posted, so it also covers those whose answer was
        /// lost.
        /// </summary>
        private readonly List<string> sent = [];
        /// <summary>
        /// Runs on through the restarts, so a transaction id is not used again for a new purchase.
        /// </summary>
        private int turn;

        public List<string> Acknowledged { get; } = [];

        public int HighestSetting { get; private set; }

        public async Task RunAsync(Uri server, Scene scene, Round round, CancellationToken stop)
        {
            var wire = player.On(server);
            while (!stop.IsCancellationRequested)
            {
                try
                {
                    await SendAsync(wire, scene, round, ++turn);
                }
                catch (HttpRequestException)
                {
                    // The connection broke, as it does at a kill. The call in flight stays
                    // unacknowledged and the player waits for the next life.
                    return;
                }
            }
        }

        public async Task CheckAsync(Uri server, Scene scene)
        {
            var wire = player.On(server);
            var record = await wire.ReadRecordAsync();
            var settings = record.SettingState.Settings;
            Assert.Equal(settings.GetValueOrDefault(First), settings.GetValueOrDefault(Second));
            // The stored value may be above the highest acknowledged one, as a write can land just
            // before the kill takes its answer.
            Assert.InRange(settings.GetValueOrDefault(First), HighestSetting, int.MaxValue);

            var bought = record.ShopState.AllTransactions.Count(item => item.InternalId == scene.Product.InternalId);
            // With 10 sent and 8 acknowledged, 8, 9 or 10 purchases on record are all correct.
            Assert.InRange(bought, Acknowledged.Count, sent.Count);
            var reward = scene.Product.RewardData!.RewardItems.Where(item => item.Consumable!.Name == scene.ProductReward);
            var held = record.Consumables.GetConsumableAmount(scene.ProductReward, scene.Tables);
            // The reward must match the purchases on record, including those never acknowledged.
            Assert.Equal(heldBefore + (bought * reward.Sum(item => item.Amount)), held);

            // Sending the transactions again shows what the receipts know. It must follow the
            // checks above, because a purchase that was lost is granted now and changes the
            // record.
            var replays = new List<(string Transaction, bool Granted)>();
            foreach (var transaction in sent)
            {
                var answer = await wire.PostAsync(Routes.StorePurchase, scene.Purchase(transaction));
                replays.Add((transaction, answer.Response!.Params.ContainsKey(ReplyKeys.AlreadyGranted)));
            }

            // Receipts and player record must agree on the number of purchases.
            Assert.Equal(bought, replays.Count(replay => replay.Granted));
            Assert.All(Acknowledged, transaction => Assert.Contains((transaction, true), replays));
        }

        private async Task SendAsync(WirePlayer wire, Scene scene, Round round, int number)
        {
            // Even turns buy and odd turns set, so the kill can strike either kind of write.
            if (number % 2 == 0)
            {
                var transaction = $"{player.Id}-{number}";
                sent.Add(transaction);
                var answer = await wire.PostAsync(Routes.StorePurchase, scene.Purchase(transaction));
                // A refusal carries a reason and so does a replay; an answer with neither is a
                // promise that the purchase is kept.
                if (answer.Status == HttpStatusCode.OK && answer.Reason is null)
                {
                    Assert.False(answer.Response!.Params.ContainsKey(ReplyKeys.AlreadyGranted));
                    Acknowledged.Add(transaction);
                    round.Answered();
                }

                return;
            }

            var settings = new[] { First, Second }.Select(key =>
                WirePlayer.Method(Methods.SetSetting, ("type", "setting"), ("key", key), ("value", number.ToWire())));
            var reply = await wire.PostAsync(Routes.BackOffice, GameJson.Write(settings));
            if (reply.Response is { ResponseCode: ResponseCode.Success })
            {
                // Turns only rise, so the latest success is also the highest.
                HighestSetting = number;
            }
        }
    }
}
