namespace Curavo.Game.Home.Objectives;

/// <summary>Which daily objective a widget shows, if any: the first of its list not yet done and open to the player.</summary>
public static class TrackedObjective
{
    /// <summary>Past this many days of play a commander knows the objectives, and the widgets step aside.</summary>
    public const int LoginDaysShown = 10;

    /// <summary>Only a newcomer past the first tutorial sees the widgets.</summary>
    public static bool IsShownTo(MetaDataState? record) =>
        record is { IsTutorialCompleted: true } && record.LoginCalendar.Count < LoginDaysShown;

    public static DailyObjectiveData? Pick(
        IEnumerable<DailyObjectiveType> tracked, MetaDataState record, CampaignDataState campaign, DataLayer tables)
    {
        foreach (var type in tracked)
        {
            if (DailyObjectiveData.GetObjective(type, tables) is not { } row)
                continue;

            var count = record.ObjectiveState.GetObjectiveDataItem(type).Count;
            if (count < row.GetCountRequired(record, campaign) && row.IsObjectiveAvailable(record, campaign))
                return row;
        }

        return null;
    }

    /// <summary>The bar's filling in percent; empty while nothing is counted or nothing is asked.</summary>
    public static float Percent(int count, int required) => count < 1 || required < 1 ? 0 : 100f * count / required;
}
