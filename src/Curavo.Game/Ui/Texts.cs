using System.Globalization;

namespace Curavo.Game.Ui;

/// <summary>The short way to the texts of the player's language.</summary>
public static class Texts
{
    /// <summary>Raised with each key that has no text, whoever asked for it.</summary>
    public static event Action<string>? Missing
    {
        add => ResourceManager.TextMissing += value;
        remove => ResourceManager.TextMissing -= value;
    }

    public static string Get(string key) => ResourceManager.GetValue(key);

    /// <summary>A text with its {0}, {1}... filled in.</summary>
    public static string Get(string key, params object?[] values) => string.Format(CultureInfo.CurrentCulture, Get(key), values);

    /// <summary>In grouped digits: 128,450.</summary>
    public static string Number(int number) => CuravoUtils.FormatNumber(number);

    /// <summary>Rounded to the nearest whole number, halves to the even one, in grouped digits.</summary>
    public static string Number(float number) => Number((int)MathF.Round(number));

    /// <summary>Large numbers shortened: 25.5K.</summary>
    public static string Short(int number) => CuravoUtils.FormatNumber(number, truncate: true);
}
