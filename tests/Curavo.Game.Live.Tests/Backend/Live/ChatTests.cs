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
    public void A_sender_faster_than_the_servers_bound_loses_the_lines_beyond_it_until_its_clock_refills_the_bucket()
    {
        using var client = new LiveClient(seed: 1, chatLinesPerMinute: 30);
        var player = new TestPlayer(client.Host) { Patience = 30 };
        var chat = ChatManager.Instance;
        chat.SetupChat(LiveClient.Account.ProfileName!);
        // A shared database keeps the lines of earlier tests, so this one counts only its own.
        var tag = Guid.NewGuid().ToString("N");
        List<string> Received() =>
            [.. chat.AllMessages.Select(line => line.Message).Where(text => text.EndsWith(tag, StringComparison.Ordinal)).Select(text => text[..^(tag.Length + 1)])];
        void Send(int number) => Assert.True(chat.SendToGlobalChat($"Line {number} {tag}"));

        // The clock stands while lines are under way, so however long the server takes, the bucket refills only as
        // the game's clock moves.
        player.WaitUntil(() => chat.SendToGlobalChat($"Line 1 {tag}"));
        for (var number = 2; number <= 20; number++)
        {
            Send(number);
        }

        player.WaitUntil(() => !NetworkActivity.IsBusy);
        player.Wait(0.1f);

        // The bucket holds ten seconds' worth at half a line a second, of which the subscription took one.
        Assert.Equal(["Line 1", "Line 2", "Line 3", "Line 4"], Received());

        // Two seconds later there is room for one more line, and not for two.
        player.Wait(2.1f);
        Send(21);
        Send(22);
        player.WaitUntil(() => !NetworkActivity.IsBusy);
        player.Wait(0.1f);

        Assert.Equal(["Line 1", "Line 2", "Line 3", "Line 4", "Line 21"], Received());
    }
}
