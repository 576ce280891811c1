/*
 * Turns one tag of an ability text into the text a player reads. Expand picks a case by the tag's
 * first element, and the numeric cases pass a reader to Measure, which applies it to the ability
 * level at levelIndex and, if the tag has a colon, to the level before it. ActionOf and
 * ConditionOf find the data that the reader needs. A tag that cannot be resolved throws instead of
 * yielding a wrong number.
 */
using System.Globalization;

namespace Curavo.Model.Meta;

/// <summary>
/// One tag of an ability text. "val2_3,%,C1:" is the second value of the third action, as a percentage,
/// taken from the action's condition, as the change from the level below.
/// </summary>
internal sealed class AbilityTextTag(string tag, AbilityData ability, int levelIndex)
{
    /// <summary>
    /// The text from the first colon on is dropped here, so Measure looks for the colon in the
    /// whole tag.
    /// </summary>
    private readonly string[] elements = tag.Split(':')[0].Split(',');

    private string Kind => elements[0].ToLowerInvariant();

    /// <summary>
    /// "C1" reads the condition; "C0" or no third element reads the action itself. A third element
    /// that holds no number throws.
    /// </summary>
    private bool ReadsCondition => elements.Length > 2 && Integer(elements[2].Replace("C", "")) != 0;

    /// <summary>
    /// Order matters: the three exact system names must precede the general "system" case, which
    /// yields empty text, and what is left must name a buff.
    /// </summary>
    public string Expand(Doctor doctor, IEnumerable<SystemName>? currentSystems) => Kind switch
    {
        _ when Is("val") => Value(doctor),
        _ when Is("droprate") => Chance(action => action.DropRate, condition => condition.DropRate),
        _ when Is("runtimechance") => Chance(action => action.RunTimeDropRate, condition => condition.RunTimeDropRate),
        _ when Is("condition") => Highlight(Percent(Measure(ConditionArgument))),
        _ when Is("turnstart") => Highlight(Number(Measure(level => level.TurnStart))),
        _ when Is("turnrequired") => Highlight(Number(Measure(level => level.EnergyCost))),
        "system_top" => Slot(SystemName.Circulatory, SystemName.Digestive, currentSystems),
        "system_middle" => Slot(SystemName.Nervous, SystemName.Skeletal, currentSystems),
        "system_bottom" => Slot(SystemName.Respiratory, SystemName.Muscular, currentSystems),
        _ when Kind.Contains("system") => "",
        _ => AbilityTextFormat.Update(FormatType.Attribute, ResourceManager.GetName("Stage.InfoText." + Buff())),
    };

    // A number names a buff only when the game has one by that number: "[99]" is a typing error, not a nameless buff.
    private BuffType Buff() => Enum.TryParse<BuffType>(elements[0], out var buff) && Enum.IsDefined(buff)
        ? buff
        : throw new GameDataException($"[{tag}] names no value, system or buff.");

    private static int Integer(string text) => int.Parse(text, CultureInfo.InvariantCulture);

    /// <summary>
    /// Seven digits hide the noise of single precision. Output follows the player's culture, while
    /// game data is parsed with the invariant one.
    /// </summary>
    private static string Number(float value) => value.ToString("G7", CultureInfo.CurrentCulture);

    /// <summary>
    /// Takes a fraction and rounds halves to even: 0.125 becomes 12.5 and reads "12%".
    /// </summary>
    private static string Percent(float value) => Number(MathF.Round(value * 100)) + "%";

    private static string Highlight(string text, string second = "") => AbilityTextFormat.Update(FormatType.Value, text, second);

    /// <summary>
    /// Without a patient both systems of the pair are named; with one, the second is assumed
    /// whenever the first is absent.
    /// </summary>
    private static string Slot(SystemName first, SystemName second, IEnumerable<SystemName>? currentSystems) =>
        currentSystems is null
            ? AbilityTextFormat.UpdateForSystems(NameOf(first), NameOf(second))
            : AbilityTextFormat.UpdateForSystems(NameOf(currentSystems.Contains(first) ? first : second));

    private static string NameOf(SystemName system) => ResourceManager.GetValue("Anatomy." + system);

    private bool Is(string keyword) => Kind.StartsWith(keyword, StringComparison.Ordinal);

    private string Value(Doctor doctor)
    {
        var column = Kind.Split('_')[0];
        var value = Measure(level =>
            (ReadsCondition ? ConditionOf(level).MetaAttributes : ActionOf(level).MetaAttributes).GetValueByFieldName(column));
        if (elements is not [_, "%", ..])
        {
            return Highlight(Number(value));
        }

        // The action's name decides the wording, even when the value came from its condition or is
        // a difference between levels.
        var action = ActionOf(ability.AbilityLevelsData[levelIndex]);
        return action.AbilityAction.Name switch
        {
            "HitDisease" or "ChainDisease" => Highlight(Percent(value), ScaledByKnowledge()),
            "RealtimeResearchEffect" when action.Parameters.Contains("Stat") => Highlight(ScaledByKnowledge()),
            _ => Highlight(Percent(value)),
        };

        string ScaledByKnowledge()
        {
            var stats = doctor.PassiveAttributes ?? throw new GameDataException($"{doctor.DoctorId} has no stats.");
            // Uses the fraction, not the percentage: Knowledge 130 at 0.25 gives 32.5, which reads
            // 32.
            return ((int)MathF.Round(stats.Knowledge.Value * value)).ToString(CultureInfo.CurrentCulture);
        }
    }

    /// <summary>
    /// Drop rates are stored as whole percentages, so they skip the multiplication in Percent.
    /// </summary>
    private string Chance(Func<AbilityActionData, int> ofAction, Func<AbilityActionDataCondition, int> ofCondition) =>
        Highlight(Number(Measure(level => ReadsCondition ? ofCondition(ConditionOf(level)) : ofAction(ActionOf(level)))) + "%");

    private float ConditionArgument(AbilityDataLevel level) =>
        float.Parse(ConditionOf(level).Argument, NumberStyles.Float, CultureInfo.InvariantCulture);

    private float Measure(Func<AbilityDataLevel, float> read)
    {
        var levels = ability.AbilityLevelsData;
        var value = read(levels[levelIndex]);
        // A colon needs a levelIndex of at least 1. The sign is dropped, so a cost falling from 5
        // to 3 reads 2.
        return MathF.Abs(tag.Contains(':') ? read(levels[levelIndex - 1]) - value : value);
    }

    /// <summary>
    /// Tags count actions from 1: "val2_3" reads index 2, and "val2" the first action.
    /// </summary>
    private AbilityActionData ActionOf(AbilityDataLevel level) =>
        level.AbilityActions[Kind.Split('_') is [_, var number, ..] ? Integer(number) - 1 : 0];

    private AbilityActionDataCondition ConditionOf(AbilityDataLevel level) =>
        ActionOf(level).AbilityActionDataCondition ?? throw new GameDataException($"The action of [{tag}] has no condition.");
}
