/*
 * Runs the game's chat client against a real server and checks which lines come back. Each test
 * opens its own LiveClient, sets up the ChatManager singleton and polls through a TestPlayer until
 * the expected lines arrive. SendToGlobalChat also accepts lines that the server then drops, so
 * the tests judge by AllMessages and not by what a send returns.
 */
using Curavo.Game.Chat;

namespace Curavo.Game.Tests.Backend.Live;

/// <summary>What the server keeps of the world chat, and what it lets through.</summary>
public sealed class ChatTests
{
    private static readonly string TooLong = new('a', 501);

    [Fact]
    public void The_kept_history_holds_the_last_300_lines_oldest_first_and_none_that_was_too_long()
    {
        using var client = new LiveClient(seed: 1);
        var player = new TestPlayer(client.Host) { Patience = 120 };
        var chat = ChatManager.Instance;
        chat.SetupChat(LiveClient.Account.ProfileName!);
        player.WaitUntil(() => chat.ChatClient!.State == ChatState.Connected);
        var sent = Enumerable.Range(1, 305).Select(number => $"Line {number}").ToList();
        foreach (var line in sent[..200].Append(TooLong).Concat(sent[200..]))
        {
            Assert.True(chat.SendToGlobalChat(line));
        }

        player.WaitUntil(() => chat.AllMessages.LastOrDefault()?.Message == sent[^1]);

        GameWindow.Minimise();
        GameWindow.Restore();
        player.WaitUntil(() => chat.AllMessages.Count == ChatManager.MaxHistoryLenght);

        Assert.Equal(sent[^300..], chat.AllMessages.Select(line => line.Message));
    }

    [Fact]
    public void A_sender_faster_than_the_servers_bound_loses_the_lines_beyond_it()
    {
        using var client = new LiveClient(seed: 1, chatLinesPerMinute: 30);
        var player = new TestPlayer(client.Host) { Patience = 30 };
        var chat = ChatManager.Instance;
        chat.SetupChat(LiveClient.Account.ProfileName!);
        // A shared database keeps the lines of earlier tests, so this one counts only its own.
        var tag = Guid.NewGuid().ToString("N");
        List<string> Received() =>
            [.. chat.AllMessages.Select(line => line.Message).Where(text => text.EndsWith(tag, StringComparison.Ordinal))];
        // The send is repeated until it is accepted, which also waits for the connection.
        player.WaitUntil(() => chat.SendToGlobalChat($"First {tag}"));
        for (var number = 2; number <= 20; number++)
        {
            Assert.True(chat.SendToGlobalChat($"Line {number} {tag}"));
        }

        // The bucket holds ten seconds' worth, of which the subscription took one.
        player.WaitUntil(() => Received().Count >= 4);
        client.Settle();
        player.Wait(2);

        var received = Received();
        Assert.Equal($"First {tag}", received[0]);
        // Thirty lines a minute make five in ten seconds; less the subscription's one, four pass
        // at once. The upper bound leaves room for a refill of one line every two seconds while
        // the test runs.
        Assert.InRange(received.Count, 4, 10);
    }
}
