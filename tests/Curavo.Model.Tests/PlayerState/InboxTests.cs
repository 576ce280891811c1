/*
 * Checks that an inbox message yields its subject, body and rewards from its type, its parameters
 * and the loaded texts, even when parameters are missing or malformed. The display test logs a
 * player in so that event names can be looked up, while the reward test needs just the message.
 */
namespace Curavo.Model.Tests.PlayerState;

[Collection(StaticState.Name)]
public sealed class InboxTests
{
    /// <summary>
    /// FR matches the fr text, and de, which has no text, falls back to en. E2 has an event row but
    /// no blitz row, so its subject shows the name Cold and its body the raw id; Gone has neither
    /// and shows the id in both.
    /// </summary>
    [Theory]
    [InlineData(StateInboxMessageType.Support, "FR", null, null, "Salut|")]
    [InlineData(StateInboxMessageType.Undefined, "de", null, null, "Hello|")]
    [InlineData(StateInboxMessageType.ArenaReward, "en", "12", null, "Arena 12|Rank 12")]
    [InlineData(StateInboxMessageType.ArenaReward, "en", null, null, "Arena |Rank ")]
    [InlineData(StateInboxMessageType.BlitzReward, "en", "3", "B1", "Blitz Flu|3 in Flu")]
    [InlineData(StateInboxMessageType.BlitzReward, "en", "3", "Gone", "Blitz Gone|3 in Gone")]
    [InlineData(StateInboxMessageType.BlitzReward, "en", "3", "E2", "Blitz Cold|3 in E2")]
    [InlineData(StateInboxMessageType.BlitzReward, "en", null, null, "Blitz | in ")]
    [InlineData(StateInboxMessageType.BlitzMilestoneReward, "en", "3", "B1", "|")]
    public void Every_message_can_be_shown(
        StateInboxMessageType type, string culture, string? rank, string? eventId, string shown)
    {
        var player = new PlayerFixture(
            new EventData { EventId = "B1", EventName = "Flu" },
            new BlitzData { EventId = "B1" },
            new EventData { EventId = "E2", EventName = "Cold" });
        using var client = new LoggedInClient(player);
        LoggedInClient.Speak(
            culture,
            ("Homescreen.ArenaReward.Subjet", "Arena {0}"),
            ("Homescreen.ArenaReward.Body", "Rank {0}"),
            ("Homescreen.BlitzReward.Subjet", "Blitz {0}"),
            ("Homescreen.BlitzReward.Body", "{0} in {1}"));
        var message = new StateInboxMessage { MessageType = type, Subject = { ["en"] = "Hello", ["fr"] = "Salut" } };
        // Null leaves the key out of Params altogether, so those rows test absent parameters,
        // which show as blanks.
        foreach (var (name, value) in new[] { ("Rank", rank), ("EventId", eventId) }.Where(pair => pair.Item2 is not null))
        {
            message.Params[name] = value!;
        }

        Assert.Equal(shown, $"{message.GetLocalizedSubject()}|{message.GetLocalizedMessage()}");
    }

    /// <summary>
    /// One entry without a Key voids the list. A null result and an empty one both pass, since null
    /// is replaced by an empty list before joining.
    /// </summary>
    [Theory]
    [InlineData("""[{ "Key": "Gold", "Value": 5 }, { "Key": "Gems", "Value": 1 }]""", "[Gold, 5][Gems, 1]")]
    [InlineData("""[{ "Value": 5 }]""", "")]
    [InlineData("""{ "Gold": 5 }""", "")]
    [InlineData("[{", "")]
    public void Rewards_are_read_in_order_or_not_at_all(string json, string rewards) =>
        Assert.Equal(rewards, string.Concat(new StateInboxMessage { Params = { ["Rewards"] = json } }.GetRewards() ?? []));
}
