namespace Curavo.Game.BattleScene.Vazavuv;

/// <summary>The colour of a doctor's record: by its faction when it has a card, else by its own name.</summary>
public static class DoctorColors
{
    /// <summary>Any doctor whose id is not listed.</summary>
    public const string Default = "#00fcff";

    /// <summary>A doctor with a card but no faction.</summary>
    public const string NoFaction = "#01c6ff";

    private static readonly Dictionary<string, string> ById = new(StringComparer.Ordinal)
    {
        ["Angelface"] = "#d12298",
        ["EggheadGregg"] = "#00f0ff",
        ["Kathy"] = "#f87988",
        ["Saltsman"] = "#1fd4d4",
        ["Toothterror"] = "#00d3d8",
        ["Malloch"] = "#e98400",
        ["Styx"] = "#eb0000",
        ["HairyLarry"] = "#6eff8d",
        ["RobertaSludge"] = "#ff4bfe",
        ["WendyWanda"] = "#00d59b",
        ["SpicyC"] = "#81e500",
        ["Hamstain"] = "#e60000",
    };

    private static readonly Dictionary<string, string> ByFaction = new(StringComparer.Ordinal)
    {
        ["ash"] = "#00a2ff",
        ["whispers"] = "#ffd351",
        ["umbra"] = "#e07607",
        ["skoll"] = "#ff0000",
        ["pluta"] = "#c09ad6",
        ["core"] = "#6969FF",
        ["shennong"] = "#84d75e",
    };

    public static Color Of(Doctor doctor, bool hasCard)
    {
        var hex = ById.GetValueOrDefault(doctor.DoctorId, Default);
        if (hasCard)
        {
            var faction = doctor.GetDoctorTagsByType(TagType.Faction).FirstOrDefault();
            hex = faction is null ? NoFaction : ByFaction.GetValueOrDefault(faction.TagName.ToLowerInvariant(), hex);
        }

        return Parse(hex);
    }

    public static Color Parse(string hex) => ColorUtils.HexToColor(hex).ToColor();
}
