/*
 * Keeps messages in the inbox table, each as a JSON body beside the player, message id and expiry
 * that the queries search by. RankReward only builds a message; SendAsync stores it, and ListAsync
 * and TakeAsync hand it back until it expires. Both compare the expiry with the caller's time
 * themselves, so an expired row is out of reach even before DropExpiredAsync deletes it.
 */
namespace Curavo.Server.Accounts;

/// <summary>The messages that wait for players. One that was sent never changes.</summary>
internal static class Inbox
{
    private static readonly TimeSpan KeptFor = TimeSpan.FromDays(14);

    /// <summary>
    /// Each item needs a consumable, since its name is read without a check.
    /// </summary>
    public static StateInboxMessage RankReward(
        string id, StateInboxMessageType type, int rank, IEnumerable<RewardDataItem> rewards, DateTime now) => new()
        {
            MessageId = id,
            MessageType = type,
            Date = now,
            ExpireOn = now + KeptFor,
            Params =
            {
                [StateInboxMessage.RankParam] = rank.ToWire(),
                [StateInboxMessage.RewardsParam] =
                    GameJson.Write(rewards.Select(item => KeyValuePair.Create(item.Consumable!.Name, item.Amount))),
            },
        };

    /// <summary>
    /// A row that conflicts with a stored one is dropped without an error, so the first message
    /// stands.
    /// </summary>
    public static Task SendAsync(Sql sql, string playerId, StateInboxMessage message) =>
        sql.RunAsync(
            $"""
            INSERT INTO inbox VALUES ({playerId}, {message.MessageId}, {message.ToJson()}, {message.ExpireOn})
            ON CONFLICT DO NOTHING
            """);

    public static Task<List<StateInboxMessage>> ListAsync(Sql sql, string playerId, DateTime now) =>
        sql.ListAsync(
            $"SELECT body FROM inbox WHERE player_id = {playerId} AND expires > {now} ORDER BY expires, message_id",
            row => GameJson.Read<StateInboxMessage>(row.GetString(0)));

    /// <summary>Removes a message and gives it; null when the player has none of that id.</summary>
    public static Task<StateInboxMessage?> TakeAsync(Sql sql, string playerId, string messageId, DateTime now) =>
        sql.FirstAsync(
            $"DELETE FROM inbox WHERE player_id = {playerId} AND message_id = {messageId} AND expires > {now} RETURNING body",
            row => GameJson.Read<StateInboxMessage>(row.GetString(0)));

    /// <summary>
    /// The complement of the bound in the reads: a message that expires exactly now is no longer
    /// listed and goes here.
    /// </summary>
    public static Task DropExpiredAsync(Sql sql, DateTime now) => sql.RunAsync($"DELETE FROM inbox WHERE expires <= {now}");
}
