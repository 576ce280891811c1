namespace Curavo.Server.Accounts;

/// <summary>The names that players see of each other.</summary>
internal static class DisplayNames
{
    public const int MostCharacters = 25;

    private const string Punctuation = " .-_'";

    /// <summary>Drops what could pass for markup or hide in a line, and cuts the rest to length. It may leave nothing.</summary>
    public static string Clean(string? name) =>
        string.Concat((name ?? "").Trim().Where(c => char.IsLetterOrDigit(c) || Punctuation.Contains(c)).Take(MostCharacters))
            .Trim();

    public static Task SetAsync(Sql sql, string playerId, string name) =>
        sql.RunAsync($"UPDATE accounts SET display_name = {name} WHERE id = {playerId}");
}
