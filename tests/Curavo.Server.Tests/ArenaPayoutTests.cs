/*
 * Runs the arena payout twice on a private server and reads the inboxes of three players over the
 * wire. One has entered the arena, one has the same level but never entered, and one is at a low
 * level. The inbox of the entrant must hold a single letter whose rank and rewards match the
 * reward table, and the other two must stay empty.
 */
namespace Curavo.Server.Tests;

/// <summary>The arena's daily letter: the reward of the place held, to those who hold one.</summary>
public sealed class ArenaPayoutTests : IAsyncLifetime
{
    private readonly string folder = Directory.CreateTempSubdirectory("curavo-payout").FullName;
    /// <summary>
    /// Null until InitializeAsync has run, which xUnit awaits before the test.
    /// </summary>
    private GameServer? server;

    private GameServer Server => server!;

    // A world of its own, so that its first entrant takes the first place after the 2,000 bots.
    public async Task InitializeAsync() =>
        server = await GameServer.StartAsync(TestWorld.OptionsFor(folder) with { Database = null, Clock = TestWorld.StandingClock() });

    /// <summary>
    /// The server goes first, since it may still hold files in the folder.
    /// </summary>
    public async Task DisposeAsync()
    {
        await Server.DisposeAsync();
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public async Task A_payout_made_again_reaches_only_those_who_entered_the_arena_once_with_the_reward_of_their_place()
    {
        var entrant = await WirePlayer.JoinAsync([Server.Address], level: 30);
        // Unlocking is what gives the entrant a place; the veteran has the level but skips this
        // call.
        await entrant.CallAsync(Methods.ArenaUnlock);
        var veteran = await WirePlayer.JoinAsync([Server.Address], level: 30);
        var newcomer = await WirePlayer.JoinAsync([Server.Address], level: 2);

        // The second run must add nothing, which Assert.Single below proves.
        await Server.PayArenaAgainAsync();
        await Server.PayArenaAgainAsync();

        var letter = Assert.Single(await InboxAsync(entrant));
        // The 2,000 bots hold the places before the first entrant.
        const int Rank = 2001;
        var band = ArenaRewardData.GetPlayerLevelData(Rank, Server.Tables)!.RewardData!.RewardItems;
        Assert.Equal(StateInboxMessageType.ArenaReward, letter.MessageType);
        Assert.Equal(Rank.ToWire(), letter.Params[StateInboxMessage.RankParam]);
        Assert.Equal(
            band.Select(item => KeyValuePair.Create(item.Consumable!.Name, item.Amount)),
            GameJson.Read<List<KeyValuePair<string, int>>>(letter.Params[StateInboxMessage.RewardsParam]));
        Assert.Empty(await InboxAsync(veteran));
        Assert.Empty(await InboxAsync(newcomer));
    }

    private static async Task<List<StateInboxMessage>> InboxAsync(WirePlayer player)
    {
        var answer = await player.PostAsync(Routes.PlayerData, new DataRequest([MetaStateSettings.DataKey_Inbox]));
        return GameJson.Read<List<StateInboxMessage>>(GameJson.Read<DataResult>(answer.Body).Data[MetaStateSettings.DataKey_Inbox]);
    }
}
