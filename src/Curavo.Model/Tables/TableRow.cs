using System.Text.Json.Serialization;

namespace Curavo.Model.Tables;

/// <summary>A row of the game data. Its table has the name of its type, and its settable properties are the columns.</summary>
public abstract class TableRow
{
    private DataLayer? tables;

    public virtual int Id { get; set; }

    /// <summary>The game data that the row was read from. A row made by hand looks things up in the client's.</summary>
    [IgnoreCodeFirst]
    [JsonIgnore]
    public DataLayer Tables
    {
        get => tables ?? DataLayer.Instance;
        set => tables = value;
    }

    private protected bool IsAttached => tables is not null;

    internal virtual TableRow Copy() => (TableRow)MemberwiseClone();
}
