using Curavo.Content.Data.Goods;

namespace Curavo.Content.Data;

/// <summary>Every topic of the game data.</summary>
public static class DataSources
{
    /// <summary>In order: a source may look at the rows of those before it.</summary>
    public static IReadOnlyList<IDataSource> All { get; } =
    [
        new GoodsSource(),
    ];
}
