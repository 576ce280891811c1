namespace Curavo.Model.Tables.Conditions;

/// <summary>The ids that game services give an achievement or a leaderboard.</summary>
public sealed class GameServiceData : TableRow
{
    public string InternalId { get; set; } = "";

    public string GooglePlayId { get; set; } = "";

    public string iTunesId { get; set; } = "";

    public string SteamId { get; set; } = "";

    /// <summary>The number of a <see cref="GameServiceDataType"/>.</summary>
    public int Type { get; set; }

    /// <summary>The id to report under. Every service in use takes the game's own name, which must be unambiguous.</summary>
    public static string GetGameServiceId(
        string internalId, GameServiceDataType type = GameServiceDataType.Undefined, DataLayer? tables = null)
    {
        var matches = (tables ?? DataLayer.Instance).GetGameServiceData().Count(row =>
            row.InternalId.Equals(internalId, StringComparison.OrdinalIgnoreCase)
            && (type == GameServiceDataType.Undefined || row.Type == (int)type));
        return matches <= 1 ? internalId : throw new GameDataException($"GameServiceData has {matches} rows for '{internalId}'.");
    }
}
