namespace Curavo.Model.Tables;

/// <summary>The version of the game data. Only the first row counts.</summary>
public sealed class DataVersion : TableRow
{
    public int Version { get; set; }
}
