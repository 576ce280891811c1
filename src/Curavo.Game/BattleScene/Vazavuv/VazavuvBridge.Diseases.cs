/*
 * Builds new StackInfo records from disease and diagnosis cards, one per card and in list order.
 * Both public methods go through CreateCardInfoFromDisease, which reads the card's Disease, picks
 * sprites by name and sets the colours last. Nothing is stored on the bridge, so NewCard and the
 * roster's records stay as they were.
 */
using Curavo.Battle.Patient.Deck;

namespace Curavo.Game.BattleScene.Vazavuv;

// The patient's deck as stack records: each disease card and each diagnosis card in its target system's colours.
public sealed partial class VazavuvBridge
{
    /// <summary>
    /// Hex pairs for StackColor and StackDarkColor; a system without an entry keeps whatever
    /// colours the record already has.
    /// </summary>
    private static readonly Dictionary<SystemName, (string Main, string Dark)> SystemColors = new()
    {
        [SystemName.Circulatory] = ("#a23035", "#9a5300"),
        [SystemName.Respiratory] = ("#bd7833", "#9a5300"),
        [SystemName.Renal] = ("#709b3f", "#9a5300"),
        [SystemName.Nervous] = ("#763272", "#9a5300"),
        [SystemName.Digestive] = ("#1f7144", "#9a5300"),
        [SystemName.Muscular] = ("#b1a924", "#9a5300"),
        [SystemName.Skeletal] = ("#1e6e90", "#50b8e4"),
        [SystemName.Immune] = ("#303370", "#9a5300"),
    };

    /// <summary>
    /// The lambda is needed because a method with optional parameters does not convert to a
    /// one-argument converter.
    /// </summary>
    public List<StackInfo> GetCardsInfoFromAllDiseases(List<DiseaseCard> cards) => cards.ConvertAll(card => CreateCardInfoFromDisease(card));

    /// <summary>Diagnosis cards are yellow unless their target system has colours of its own.</summary>
    public List<StackInfo> GetCardsInfoFromAllDiagnosis(List<DiagnosisCard> cards) => cards.ConvertAll(card => CreateCardInfoFromDisease(
        card, DoctorColors.Parse("#ffe402").WithAlpha(0.8f), DoctorColors.Parse("#b19e00").WithAlpha(0.8f)));

    private static StackInfo CreateCardInfoFromDisease(DiseaseCardBase card, Color? color = null, Color? dark = null)
    {
        var disease = card.Disease;
        // The enum member's name becomes part of the sprite names, so renaming Renal would change
        // lookups such as CardHinge_Renal.
        var system = disease.TargetSystem.ToString();
        var record = new StackInfo
        {
            CardId = disease.Name,
            CardName = disease.DisplayName.ToUpperInvariant(),
            CardDescription = disease.ShortDescription,
            CardObject = card,
            StackCost = disease.Cost,
            CardContainerId = "Disease",
            CardType = "Disease",
            CardIsDraggableWhenUnavailable = true,
            CardShowProgress = false,
            CardRemoveOnDrop = false,
            CardCategory = system,
            CardImage = CardOrCondition("DiseaseCards_" + disease.Name, disease.Name),
            CardCategoryIcon = CardOrCondition("DiseaseCards_" + system, system),
            CardBorderImage = Sprites.Card("CardHinge_" + system),
            CardPrefabName = "CardDiseasePrefabs",
            CardBackImage = Sprites.Card("DiseaseCardsBG_" + system),
        };
        // The caller's colours count only when both are given.
        if (color is { } main && dark is { } shade)
            (record.StackColor, record.StackDarkColor) = (main, shade);
        // This runs second so that the table wins: a Renal diagnosis card ends with #709b3f, not
        // yellow.
        if (SystemColors.TryGetValue(disease.TargetSystem, out var colors))
            (record.StackColor, record.StackDarkColor) = (DoctorColors.Parse(colors.Main), DoctorColors.Parse(colors.Dark));
        return record;
    }

    // A card picture that the card set lacks comes from the condition set under the plain name.
    private static Sprite? CardOrCondition(string cardName, string conditionName) =>
        Sprites.Card(cardName) is { } sprite && !IsNoIcon(sprite) ? sprite : Sprites.Condition(conditionName);

    /// <summary>
    /// Folder, extension and case are ignored, so a sprite named "Cards/NoIcon.png" counts as
    /// missing and the condition picture is used.
    /// </summary>
    private static bool IsNoIcon(Sprite sprite) =>
        string.Equals(Path.GetFileNameWithoutExtension(sprite.Name), "noicon", StringComparison.OrdinalIgnoreCase);
}
