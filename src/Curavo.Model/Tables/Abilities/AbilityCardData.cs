/*
 * Holds the plain values of one card ability as a table row and computes nothing from them. Unset
 * texts are empty, not null, and unset numbers are 0.
 */
namespace Curavo.Model.Tables.Abilities;

/// <summary>An ability of the retired card model.</summary>
public sealed class AbilityCardData : TableRow
{
    public string CardId { get; set; } = "";

    public StageMode TargetStageMode { get; set; }

    public CardRarityType Rarity { get; set; }

    public CardAbilityType AbilityType { get; set; }

    public CardCategoryType CategoryType { get; set; }

    public float BasePassiveValue { get; set; }

    public float BaseAbilityValue { get; set; }

    public int BaseEnergyCost { get; set; }

    public int BaseWeight { get; set; }

    public int BaseCooldown { get; set; }

    public int BaseInterval { get; set; }

    public int MaxExecutionCount { get; set; }

    public string ScriptName { get; set; } = "";

    public string Arguments { get; set; } = "";

    /// <summary>
    /// Shows the card's id in logs and the debugger instead of the type's name.
    /// </summary>
    public override string ToString() => CardId;
}
