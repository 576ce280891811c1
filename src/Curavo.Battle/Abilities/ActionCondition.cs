using System.Globalization;
using System.Numerics;

namespace Curavo.Battle.Abilities;

/// <summary>A condition row, read. With a <paramref name="Position"/> it is asked of that action instead of its own.</summary>
internal readonly record struct ActionCondition(AbilityActionConditionType Type, int? Position, string Argument, float Number)
{
    /// <summary>Reads "argument" or "$position,argument".</summary>
    /// <exception cref="GameDataException">The position, tier or share is not a number.</exception>
    public static ActionCondition Parse(AbilityActionDataCondition row)
    {
        var argument = (row.Argument ?? "").Replace(" ", "");
        int? position = null;
        if (argument.StartsWith('$'))
        {
            var parts = argument.Split(',');
            position = Read<int>(parts[0][1..]);
            argument = parts.ElementAtOrDefault(1) ?? "";
        }

        var number = row.ConditionType switch
        {
            AbilityActionConditionType.IsTier => Read<int>(argument),
            AbilityActionConditionType.SystemMeterGreater or AbilityActionConditionType.SystemMeterLower => Read<float>(argument),
            _ => 0,
        };
        return new ActionCondition(row.ConditionType, position, argument, number);
    }

    private static T Read<T>(string text)
        where T : struct, INumber<T> =>
        T.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number)
            ? number
            : throw new GameDataException($"The condition's argument \"{text}\" is not a number.");
}
