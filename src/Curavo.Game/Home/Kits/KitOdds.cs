using System.Globalization;

namespace Curavo.Game.Home.Kits;

/// <summary>A chance as the kit panel shows it: the share rounded to whole percent, halves to even.</summary>
public static class KitOdds
{
    public static string Chance(float weight, float total)
    {
        // Divided in single precision, then rounded and scaled in double, whose last digits fifteen places hide.
        var share = total > 0 ? weight / total : 0;
        var percent = Math.Round(share, 2, MidpointRounding.ToEven) * 100;
        return percent.ToString("G15", CultureInfo.InvariantCulture) + "%";
    }
}
