using System.Globalization;

namespace Curavo.Model.Tables.Doctors;

/// <summary>A doctor as the game data describes them, whoever owns them.</summary>
public sealed class CardData : TableRow
{
    /// <summary>The doctor's id.</summary>
    public string Name { get; set; } = "";

    public int ObjectId { get; set; }

    public AlignmentType AlignmentType { get; set; }

    /// <summary>The star rank of the doctor when unlocked.</summary>
    public int StartAtRank { get; set; }

    public bool Visible { get; set; }

    public int RosterOrder { get; set; }

    /// <summary>The same for every doctor, whatever the column holds.</summary>
    public int EnergyCost
    {
        get => 100;
        set { }
    }

    /// <summary>Tag ids, separated by semicolons.</summary>
    public string TagsArray { get; set; } = "";

    public int Cooldown => 10;

    /// <summary>An id without a tag row is left out.</summary>
    public List<DoctorTag> Tags =>
    [
        .. TagsArray.Split(';', StringSplitOptions.RemoveEmptyEntries)
            .Select(id => DoctorTag.Get(int.Parse(id, CultureInfo.InvariantCulture), Tables))
            .OfType<DoctorTag>(),
    ];

    public IReadOnlyList<CardDataLevel> LevelsData =>
        field ??= [.. Tables.GetTable<CardDataLevel>().Where(level => level.CardsData_Id == Id).OrderBy(level => level.LevelId)];

    public IReadOnlyList<AbilityData> Abilities =>
        field ??= [.. Tables.GetTable<AbilityData>().Where(ability => ability.CardsData_Id == Id)];

    public IReadOnlyList<GearSlotData> GearSlotData =>
        field ??= [.. Tables.GetTable<GearSlotData>().Where(slot => slot.Card_Id == Id)];
}
