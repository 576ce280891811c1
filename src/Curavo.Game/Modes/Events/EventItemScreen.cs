/*
 * Shows the missions of the current event and keeps their cards in step with play. Appear builds
 * the row through RefreshList; each card receives a callback that runs RefreshList again with
 * update set, which reuses the cards by position. The cards' RosterClicked events come back to
 * OnInfoButtonClicked, which closes the other rosters. Disappear returns borrowed doctor cards and
 * empties allMissionsItem, so the next showing builds anew.
 */
using System.Globalization;
using Curavo.Game.Home;

namespace Curavo.Game.Modes.Events;

/// <summary>
/// The missions of one offline event as a row of cards. One card at a time shows the roster, and the cards are refilled
/// in place when an auto-win closes, so they show the wins and attempts it took.
/// </summary>
public sealed partial class EventItemScreen : ScreenBase, IScreenConsumable
{
    static EventItemScreen() => GameLoop.Resetting += () => Instance = null;

    public static EventItemScreen? Instance { get; private set; }

    /// <summary>
    /// Holds the cards in mission order, so an index here matches the index in the sorted missions
    /// during an update.
    /// </summary>
    public List<ChallengesEventMissionItem> allMissionsItem { get; } = [];

    /// <summary>Set by the list before it navigates here; after a battle, the event of the mission played.</summary>
    public EventData? EventData
    {
        // Looked up on first read and then kept; a null result is not kept, so the next read tries
        // again.
        get => field ??= EventOf(userStageOptions?.ExternalMissionData as OfflineEventDataItem);
        set;
    }

    public override string Title => EventData?.DisplayName ?? "";

    public Consumable? TopBarConsumable => EventData?.AttemptConsumable;

    public override void Init(UserStageOptions options, StageMode mode, bool CreateChildrenScreenSwitcher)
    {
        Instance = this;
        base.Init(options, mode, CreateChildrenScreenSwitcher);
    }

    public override void Appear(float speed)
    {
        Instance = this;
        base.Appear(speed);
        RefreshList();
    }

    public void RefreshList() => RefreshList(update: false);

    public void OnInfoButtonClicked(ChallengesEventMissionItem card)
    {
        foreach (var other in allMissionsItem.Where(other => other != card && other.ShowsRoster))
            other.ShowReward();
    }

    public override void Disappear(float speed, bool disableScreenOnFinish)
    {
        // Borrowed cards must go back before the list is cleared, since afterwards nothing here
        // leads to them.
        foreach (var card in allMissionsItem)
        {
            card.RemoveCurrentVazavuvList();
            card.ClearRosterClicked();
        }

        allMissionsItem.Clear();
        base.Disappear(speed, disableScreenOnFinish);
    }

    /// <summary>
    /// Several rows may share an event name: a live one wins, otherwise the first in table order.
    /// </summary>
    private static EventData? EventOf(OfflineEventDataItem? mission) => mission is null
        ? null
        : DataLayer.Instance.GetTable<EventData>().Where(row => row.EventName == mission.EventId).OrderByDescending(row => row.State?.IsLive == true).FirstOrDefault();

    private void RefreshList(bool update)
    {
        if (EventData is not { } shown)
            return;

        var missions = DataLayer.Instance.GetTable<OfflineEventDataItem>()
            .Where(mission => mission.EventId == shown.EventName)
            .OrderBy(mission => mission.MissionNumber)
            .ToList();
        // Reuse works only when the counts agree: five cards against six missions force a full
        // rebuild.
        update &= allMissionsItem.Count == missions.Count;
        if (!update)
        {
            ContentList.Clear();
            allMissionsItem.Clear();
        }

        var openOnText = shown.State is { Completed: true }
            ? Texts.Get("Homescreen.Event.Completed").ToUpperInvariant()
            : Texts.Get("Homescreen.ExternalMission.AvailableOn", shown.StartTime.ToString("D", CultureInfo.CurrentCulture));
        foreach (var (index, mission) in missions.Index())
        {
            var card = update ? allMissionsItem[index] : ContentList.Add<ChallengesEventMissionItem>(readOnly: true);
            card.UpdateMissionInfo(mission, shown.State is { IsLive: true }, openOnText, shown, () => RefreshList(update: true));
            if (update)
                continue;

            allMissionsItem.Add(card);
            // Clears earlier subscribers so a click is reported once, even if the list hands out a
            // card used before.
            card.ClearRosterClicked();
            card.RosterClicked += () => OnInfoButtonClicked(card);
        }

        ScrollRect.SetPosition(Axis.Horizontal, 0);
    }
}
