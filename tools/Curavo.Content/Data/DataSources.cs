using Curavo.Content.Data.Diseases;
using Curavo.Content.Data.Doctors;
using Curavo.Content.Data.Gear;
using Curavo.Content.Data.Goods;

namespace Curavo.Content.Data;

/// <summary>Every topic of the game data.</summary>
public static class DataSources
{
    /// <summary>In order: a source may look at the rows of those before it.</summary>
    public static IReadOnlyList<IDataSource> All { get; } =
    [
        new GoodsSource(),
        new DiseaseSource(),
        new GrowthSource(),
        new DoctorSource(),
        new GearSource(),
    ];
}
