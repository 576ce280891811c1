/*
 * Plays the game's own client code against a live server through LiveClient, then compares what
 * the client holds with what the server granted. The long theory lets RandomPlayer make its moves
 * sitting by sitting, while the shorter facts each set up one situation, such as a purchase cut
 * off by a restart or a clock that moves during a reply. The spy on the client counts granted
 * calls and keeps the last refusal, which is why it serves both as evidence and as failure text.
 * Managers are reached through static instances, so a LiveClient has to exist before a test
 * touches them.
 */
using Curavo.Game.Chat;
using Xunit.Abstractions;

namespace Curavo.Game.Tests.Backend.Live;

public sealed class LiveServerTests(ITestOutputHelper output)
{
    /// <summary>
    /// Sittings 9, 19, 29 and 39 advance the clock by 30 hours and the other 36 by 7, so a run
    /// covers 4 × 30 + 36 × 7 = 372 hours, or 15.5 days.
    /// </summary>
    private const int Sittings = 40;
    /// <summary>
    /// With 40 sittings this makes 2000 moves. Fewer could leave a rare method without a single
    /// grant, which the coverage check at the end would report.
    /// </summary>
    private const int MovesPerSitting = 50;

    [Theory]
    [InlineData(1)]
    public void A_random_player_uses_every_method_and_after_each_login_the_records_agree(int seed)
    {
        ZKRandom.Seed(seed);
        using var client = new LiveClient(seed);
        var player = new RandomPlayer(client, seed);
        // Taken before the clock moves, since the list of live events changes with time and the
        // last assertion is about the event that was live at the start.
        var firstBlitz = BlitzManager.Instance.LiveBlitzEventsWithoutReferences[0];

        for (var sitting = 0; sitting < Sittings; sitting++)
        {
            // The game stays open meanwhile, so it is the status call that brings the reset, and the session expires.
            client.Host.Clock.Advance(TimeSpan.FromHours(sitting % 10 == 9 ? 30 : 7));
            client.Refresh();
            for (var move = 0; move < MovesPerSitting; move++)
            {
                player.Move();
                // Checked after each move to stop near the cause, though a stacked upgrade may be
                // refused only during a later move.
                Assert.True(client.Mismatch is null, client.Spy.LastRefusal);
            }

            client.AssertRecordsAgree();
            // Sets the balance instead of adding to it: 0 after the first sitting, 50 after the
            // second, 1950 after the last. The player thus meets both an empty purse and a fuller
            // one.
            client.Gift((record, tables) => record.Consumables.SetConsumableAmount(Consumable.Named("Gems", tables), sitting * 50));
        }

        output.WriteLine(string.Join('\n', client.Spy.Granted.OrderBy(method => method.Key)));
        var methods = typeof(Methods).GetFields().Select(name => (string)name.GetValue(null)!).ToList();
        // Pins the number of names, so that a method added to Methods fails here until someone has
        // looked at whether the random player reaches it.
        Assert.Equal(34, methods.Count);
        // What Except leaves over are names without a grant. The two routes are added by hand
        // because they are not fields of Methods.
        Assert.Empty(methods.Concat([Routes.AdView, Routes.StorePurchase]).Except(client.Spy.Granted.Keys));
        Assert.True(firstBlitz.EventData!.State!.Completed);
    }

    // The client's own name only tells its lines apart: the server names the sender by the account, tag and all.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_chat_line_comes_back_under_the_accounts_name_and_is_there_again_after_a_pause(bool isUser)
    {
        using var client = new LiveClient(seed: 1);
        var player = new TestPlayer(client.Host);
        var chat = ChatManager.Instance;
        var signed = ChatLine.Signed("Dr Dice", client.Backend.BackendPlayerId);
        // Both cases show the same name, but only the signed one carries this account's id. The
        // sender comes back signed either way, while IsUser is true only if the name set here
        // matches it.
        chat.SetupChat(isUser ? signed : "Dr Dice");
        // A shared database keeps the lines of earlier tests, so this one looks only for its own.
        var text = $"Next patient, please ({Guid.NewGuid():N})";
        IEnumerable<ChatMessageEntry> Mine() => chat.AllMessages.Where(line => line.Message == text);
        HeldClock.Until(client.Host, player, () => chat.ChatClient?.State == ChatState.Connected);
        player.WaitUntil(() => chat.SendToGlobalChat(text));
        HeldClock.Until(client.Host, player, () => Mine().Any());

        GameWindow.Minimise();
        // The emptied list proves that the line found after Restore came from the server again and
        // was not left over in memory.
        Assert.Empty(chat.AllMessages);
        client.Host.Clock.Advance(TimeSpan.FromDays(2));
        GameWindow.Restore();
        HeldClock.Until(client.Host, player, () => Mine().Any());

        var line = Assert.Single(Mine());
        Assert.Equal((signed, isUser), (line.UserID, line.IsUser));
    }

    [Fact]
    public void A_purchase_that_the_game_stopped_before_reporting_is_granted_once_at_the_next_start()
    {
        using var client = new LiveClient(seed: 1);
        var item = ShopRules.GetPurchasableItems(LiveClient.Tables).OfType<ShopHardCurrencyItem>().First();
        var before = Gems();

        // The player pays at the checkout, and the game is gone before it tells the server.
        var purchase = client.Await<StorePurchase?>(
            done => Purchaser.Instance.BuyProductID(item.GetStoreId(), (_, _, bought, _) => done(bought)));
        client.LogIn();
        var granted = Gems();
        // The second login must find nothing left to grant, or the balance would rise past the
        // value just read.
        client.LogIn();

        Assert.NotNull(purchase);
        Assert.True(granted > before);
        Assert.Equal((granted, 1), (Gems(), client.Spy.Granted[Routes.StorePurchase]));
        Assert.Equal(granted - before, LiveClient.Account.Consumables.hard_currency_bought);
        client.AssertRecordsAgree();

        static int Gems() => LiveClient.Account.Consumables.GetConsumableAmount("Gems", LiveClient.Tables);
    }

    // The reply comes after the server booked the match, so a client booking at its own time starts a different wait.
    [Fact]
    public void An_arena_match_leaves_the_client_record_as_the_server_booked_it()
    {
        using var client = new LiveClient(seed: 2);
        var arena = ArenaInfo.Instance;
        // The arena named in the unlock reply has to be set before opponents are requested from
        // it.
        arena.SetArena(client.Call(Methods.ArenaUnlock).Params[ReplyKeys.CurrentArena], fromArenaScreen: false);
        var offered = client.Await<List<ArenaOpponentInfo>?>(arena.GetArenaOpponents);
        arena.CurrentOpponent = Assert.IsType<List<ArenaOpponentInfo>>(offered)[0];
        var tokens = Tokens();

        // Moves the clock by two seconds between the server's booking and the client's receipt of
        // the reply, so that a client using its own time would differ by that much. It is cleared
        // again before the win is registered.
        client.Spy.Replying = () => client.Host.Clock.Advance(TimeSpan.FromSeconds(2));
        var reply = client.Await<CloudScriptResponse>(done => arena.RegisterMatch(arena.CurrentOpponent.ArenaMatchmakingResult.Id, (sent, _) => done(sent)));
        client.Spy.Replying = null;

        Assert.True(reply?.IsSuccess(), client.Spy.LastRefusal);
        Assert.Equal(tokens - MetaStateSettings.ArenaTokensBttleAmount, Tokens());
        client.PlayBattle();
        Assert.True(client.Await<bool>(done => arena.RegisterWin(() => done(true))));
        client.AssertRecordsAgree();

        static int Tokens() => LiveClient.Account.Consumables.GetConsumableAmount(MetaStateSettings.ArenaTokens, LiveClient.Tables);
    }

    [Fact]
    public void Quitting_sends_what_is_still_stacked()
    {
        using var client = new LiveClient(seed: 1);
        // This change only goes onto the stack. Nothing here waits for it to be sent, so the grant
        // found below is owed to Quit.
        LiveClient.Account.SettingState.MusicVolume = 12;

        GameWindow.Quit();

        Assert.Contains(Methods.SetSetting, client.Spy.Granted.Keys);
    }
}
