/*
 * Ties a row of the older model to the CardData whose ObjectId equals its id.
 */
namespace Curavo.Model.Tables.Doctors;

/// <summary>A doctor of the retired card model.</summary>
public sealed class DoctorData_DEPRECATED : TableRow
{
    public string CardId { get; set; } = "";

    public StageMode TargetStageMode { get; set; }

    public CardRarityType Rarity { get; set; }

    public CardCategoryType CategoryType { get; set; }

    public string ScriptName { get; set; } = "";

    /// <summary>
    /// Single throws unless exactly one card matches; the result is kept after the first use.
    /// </summary>
    public CardData CardData => field ??= Tables.GetTable<CardData>().Single(card => card.ObjectId == Id);

    public override string ToString() => CardId;
}
