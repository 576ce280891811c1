using System.Globalization;

namespace Curavo.Game.Modes.Squads;

/// <summary>How the power of a squad is written for the player.</summary>
public static class SquadPower
{
    /// <summary>To the nearest whole number, halves to the even one: 12.5 reads 12, 13.5 reads 14.</summary>
    public static string Text(float power) => PowerRating.Whole(power).ToString(CultureInfo.InvariantCulture);

    /// <summary>A doctor's power as the roster and the doctor screen write it, grouped in the player's language.</summary>
    public static string Grouped(float power) => Texts.Number(PowerRating.Whole(power));

    /// <summary>Each value cut to a whole number before it is added: 3.9 and 2.9 make 5.</summary>
    public static int Sum(IEnumerable<float> values) => values.Sum(value => (int)value);
}
