namespace Curavo.Server.Accounts;

/// <summary>The names that players see of each other.</summary>
internal static class DisplayNames
{
    public const int MostCharacters = PlayerNames.MostCharacters;

    /// <inheritdoc cref="PlayerNames.Clean"/>
    public static string Clean(string? name) => PlayerNames.Clean(name);

    public static Task SetAsync(Sql sql, string playerId, string name) =>
        sql.RunAsync($"UPDATE accounts SET display_name = {name} WHERE id = {playerId}");
}
