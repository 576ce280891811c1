/*
 * Decides from a list of weekdays whether a challenge is open at a given time, and gives its
 * missions and the consumable that pays for attempts. IsOpen, GetTimeLeft and GetOnOpenString all
 * go through OpenOnDays, so a day name that ParseDay rejects makes each of them throw.
 */
using System.Globalization;

namespace Curavo.Model.Tables.Missions;

/// <summary>A challenge that opens on some days of each week, by the UTC calendar, with its own daily attempts.</summary>
public sealed class ChallengeData : TableRow, IExternalMissionParent
{
    private const int ShortDayLength = 3;

    public string ChallengeId { get; set; } = "";

    /// <summary>English day names, separated by commas.</summary>
    public string OpenOnDaysString { get; set; } = "";

    /// <summary>
    /// Found by name, the ChallengeId plus a fixed suffix, so renaming either side breaks the link.
    /// Null means that the challenge has no attempts.
    /// </summary>
    public Consumable? AttemptConsumable =>
        Consumable.GetByName(ChallengeId + MetaStateSettings.ChallengeAttemptConsumableSuffix, Tables);

    /// <summary>
    /// Parsed again on each read, in the order of the text.
    /// </summary>
    public List<DayOfWeek> OpenOnDays => [.. OpenOnDaysString.Split(',').Select(ParseDay)];

    public IReadOnlyList<ChallengeDataItem> AllMissions => field ??=
        [.. Tables.GetTable<ChallengeDataItem>().Where(item => item.Challenge_Id == Id).OrderBy(item => item.MissionNumber)];

    public string DisplayName => ResourceManager.GetValue($"Event.{ChallengeId}.Name");

    public string DisplaySubTitle => ResourceManager.GetValue($"Event.{ChallengeId}.Subtitle");

    /// <summary>
    /// At 18:30 on an open day this is 5 hours 30 minutes, even if the next day is open too.
    /// </summary>
    public TimeSpan? TimeLeft => GetTimeLeft(CuravoUtils.GetServerUTCDatetime());

    public bool IsOpen(DateTime utcNow) => OpenOnDays.Contains(utcNow.DayOfWeek);

    /// <summary>The time until midnight, or null on a closed day.</summary>
    public TimeSpan? GetTimeLeft(DateTime utcNow) => IsOpen(utcNow) ? TimeSpan.FromDays(1) - utcNow.TimeOfDay : null;

    public string GetOnOpenString() => StringUtils.List(OpenOnDays.Select(ShortName));

    /// <summary>
    /// Cuts the full day name of the current culture, so English "Wednesday" becomes "Wed".
    /// </summary>
    private static string ShortName(DayOfWeek day) =>
        string.Concat(CultureInfo.CurrentCulture.DateTimeFormat.GetDayName(day).Take(ShortDayLength));

    private DayOfWeek ParseDay(string name) => EnumText.TryParseName<DayOfWeek>(name, out var day)
        ? day
        : throw new GameDataException($"The challenge {ChallengeId} opens on \"{name}\", which is no day of the week.");
}
