using Curavo.Content.Lang;

namespace Curavo.Content.Data;

/// <summary>What the sources under content/data come to: rows, their origins, and the texts written beside them.</summary>
public sealed class CompiledData(IReadOnlyDictionary<TableRow, Origin> origins, TextBook texts)
{
    /// <summary>In the order in which the database gives them back.</summary>
    public IReadOnlyList<TableRow> Rows { get; } = [.. origins.Keys.OrderBy(row => row.Id)];

    public TextBook Texts => texts;

    /// <summary>The rows as game data in memory.</summary>
    public DataLayer Tables => field ??= DataLayer.FromRows([.. Rows]);

    public static CompiledData Compile(string sources) => new DataBuilder(sources).Build(DataSources.All);

    public Origin OriginOf(TableRow row) => origins[row];
}
