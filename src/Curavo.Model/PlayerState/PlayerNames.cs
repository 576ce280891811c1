namespace Curavo.Model.PlayerState;

/// <summary>
/// The names that players see of each other. The server keeps a name in this form and the game shows its own in it,
/// so that a player reads the name that everyone else reads.
/// </summary>
public static class PlayerNames
{
    public const int MostCharacters = 25;

    private const string Punctuation = " .-_'";

    /// <summary>Drops what could pass for markup or hide in a line, and cuts the rest to length. It may leave nothing.</summary>
    public static string Clean(string? name) =>
        string.Concat((name ?? "").Trim().Where(c => char.IsLetterOrDigit(c) || Punctuation.Contains(c)).Take(MostCharacters))
            .Trim();
}
