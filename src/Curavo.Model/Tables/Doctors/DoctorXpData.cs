namespace Curavo.Model.Tables.Doctors;

/// <summary>The experience that a doctor level costs, the same for every doctor.</summary>
public sealed class DoctorXpData : TableRow
{
    public int LevelId { get; set; }

    public int XpRequired { get; set; }

    /// <summary>The dearest level that this much experience pays for.</summary>
    public static DoctorXpData GetPlayerLevelData(int currentXp, DataLayer? tables = null) =>
        (tables ?? DataLayer.Instance).GetTable<DoctorXpData>()
            .Where(row => row.XpRequired <= currentXp)
            .MaxBy(row => row.XpRequired)
        ?? throw new GameDataException($"No doctor level costs {currentXp} XP or less.");

    public DoctorXpData? GetNextLevel() => Tables.GetTable<DoctorXpData>().SkipWhile(row => row != this).ElementAtOrDefault(1);
}
