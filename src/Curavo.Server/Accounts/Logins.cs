using System.Security.Cryptography;
using System.Text;

namespace Curavo.Server.Accounts;

/// <summary>Accounts and their sessions. Of secrets and sessions, only hashes are stored.</summary>
internal sealed class Logins(World world)
{
    public static readonly TimeSpan SessionLife = TimeSpan.FromHours(24);

    private const int ShortestSecret = 32;
    private const int LongestText = 128;
    private const int IdLength = 16;
    private const int TokenLength = 64;

    // Enough for a player's devices and the game's logins again after an expiry. Logging in is free, so without a bound
    // one account could fill the table with sessions at its rate.
    private const int MostSessions = 8;

    public Task<LoginResult> LogInAsync(LoginRequest request)
    {
        Refusal.Unless(request.Secret is { Length: >= ShortestSecret and <= LongestText }, "The secret is too short or too long.");
        Refusal.Unless(request.DeviceId is { Length: > 0 and <= LongestText }, "The device id is missing or too long.");
        var secretHash = Hash(request.Secret);
        var newId = RandomNumberGenerator.GetHexString(IdLength);
        var token = RandomNumberGenerator.GetHexString(TokenLength);
        return world.Database.WriteAsync(async sql =>
        {
            await sql.RunAsync($"INSERT INTO accounts VALUES ({newId}, {secretHash}, '', 0) ON CONFLICT DO NOTHING");
            var id = (await sql.TextAsync($"SELECT id FROM accounts WHERE secret_hash = {secretHash}"))!;
            await sql.RunAsync($"INSERT INTO sessions VALUES ({Hash(token)}, {id}, {request.DeviceId}, {world.Now + SessionLife})");
            await sql.RunAsync(
                $"""
                DELETE FROM sessions WHERE player_id = {id} AND token_hash NOT IN
                    (SELECT token_hash FROM sessions WHERE player_id = {id} ORDER BY expires DESC LIMIT {MostSessions})
                """);
            return new LoginResult(id, NewlyCreated: id == newId, token);
        });
    }

    /// <summary>Null for a session that is unknown or has expired.</summary>
    public Task<Session?> FindSessionAsync(string token) =>
        world.Database.ReadAsync(sql => sql.FirstAsync(
            $"SELECT player_id, device FROM sessions WHERE token_hash = {Hash(token)} AND expires > {world.Now}",
            row => new Session(row.GetString(0), row.GetString(1))));

    public static Task DropExpiredAsync(Sql sql, DateTime now) => sql.RunAsync($"DELETE FROM sessions WHERE expires <= {now}");

    // Both are long and random, so a salt or a slow hash would add nothing.
    private static string Hash(string secret) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(secret)));
}
