using System.Globalization;

namespace Curavo.Battle.Abilities;

/// <summary>Reads the text parameters of an action row. What cannot be read is a <see cref="GameDataException"/>.</summary>
internal static class ActionParameters
{
    /// <summary>The member that an entry must name.</summary>
    public static T ReadName<T>(this AbilityActionData row, int index)
        where T : struct, Enum =>
        ParseName<T>(row.Parameters[index]);

    /// <summary>The member that an entry names, or <paramref name="fallback"/> for an empty entry.</summary>
    public static T ReadName<T>(this AbilityActionData row, int index, T fallback)
        where T : struct, Enum =>
        row.Parameters[index] is { Length: > 0 } text ? ParseName<T>(text) : fallback;

    public static int ReadPosition(this AbilityActionData row, int index) =>
        int.TryParse(row.Parameters[index], CultureInfo.InvariantCulture, out var position)
            ? position
            : throw new GameDataException($"\"{row.Parameters[index]}\" is not the position of an action.");

    /// <summary>System names separated by "|".</summary>
    public static SystemName[] ReadSystems(this AbilityActionData row, int index) =>
        [.. row.Parameters[index].Split('|', StringSplitOptions.RemoveEmptyEntries).Select(ParseName<SystemName>)];

    private static T ParseName<T>(string text)
        where T : struct, Enum =>
        Enum.TryParse<T>(text, out var member) && Enum.IsDefined(member)
            ? member
            : throw new GameDataException($"\"{text}\" is not a {typeof(T).Name} ({string.Join(", ", Enum.GetNames<T>())}).");
}
