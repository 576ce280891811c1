using System.Globalization;

namespace Curavo.Server.Bots;

/// <summary>
/// A computer-made player. None is stored: the grade fixes its strength and the serial its name and doctors,
/// so the id alone says everything about it.
/// </summary>
internal sealed record Bot(int Grade, int Serial)
{
    /// <summary>The lowest grades field one to four untrained doctors. From this one on, each grade is a level.</summary>
    public const int FirstFullGrade = SquadState.MaxSize - 1;

    public const int TopGrade = FirstFullGrade + MetaStateSettings.MaxPlayerLevel - 1;

    public const string Prefix = "cpu-";

    public string Id => FormattableString.Invariant($"{Prefix}{Grade}-{Serial}");

    public string Name => Nicknames.Of(Serial);

    public int DoctorLevel => Math.Max(1, Grade - FirstFullGrade + 1);

    public int SquadSize => Math.Min(Grade + 1, SquadState.MaxSize);

    public static Bot OfLevel(int level, int serial) => new(FirstFullGrade + level - 1, serial);

    /// <summary>Null for the id of a person.</summary>
    public static Bot? Parse(string id) =>
        id.StartsWith(Prefix, StringComparison.Ordinal)
        && id[Prefix.Length..].Split('-') is [var first, var second]
        && int.TryParse(first, NumberStyles.None, CultureInfo.InvariantCulture, out var grade)
        && int.TryParse(second, NumberStyles.None, CultureInfo.InvariantCulture, out var serial)
        && grade <= TopGrade
            ? new Bot(grade, serial)
            : null;
}
