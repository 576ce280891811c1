namespace Curavo.Content.Checks.Texts;

/// <summary>
/// The texts that are handed a mission's chapter and number name the mission as the game's one name for it does
/// ("Chapter 1, case 2"): a "1-2" on one screen and a "mission 2" on another read as three missions.
/// </summary>
public sealed class MissionNameRule : IContentRule
{
    /// <summary>The mission's name, filled with its chapter and its number.</summary>
    public const string NameKey = "Homescreen.Mission.Name";

    private const int Chapter = 3;
    private const int Number = 5;
    private const string Campaign = "\u2022Campaign\u2022";

    // Each text that names a mission, with what fills its blanks.
    private static readonly (string Key, object[] Blanks)[] Naming =
    [
        ("Homescreen.FindScreenListItem.Mission.SubTitle", [Chapter, Number]),
        ("Homescreen.CampaignScreen.CurrentMission", [Campaign, Chapter, Number]),
        ("Homescreen.Campaign.LockedText", [Number, Chapter, Campaign]),
    ];

    public void Check(CheckedContent content)
    {
        foreach (var (code, texts) in content.Languages)
        {
            if (texts.GetValueOrDefault(NameKey) is not { Length: > 0 } pattern)
                continue;

            var name = string.Format(System.Globalization.CultureInfo.InvariantCulture, pattern, Chapter, Number);
            foreach (var (key, blanks) in Naming)
            {
                if (texts.GetValueOrDefault(key) is not { Length: > 0 } text)
                    continue;

                var filled = string.Format(System.Globalization.CultureInfo.InvariantCulture, text, blanks);
                if (!filled.Contains(name, StringComparison.OrdinalIgnoreCase))
                    content.Fail($"lang/{code}", key, $"names a mission otherwise than \"{name}\" ({NameKey})");
            }
        }
    }
}
