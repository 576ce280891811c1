/*
 * Starts the game on an account that a finished mission has made ready for a roster lesson, after
 * one named change to its record, and looks whether the lesson began. Cases holds only the key of
 * a change; the test looks the delegate up in Changes and runs it while the account is prepared,
 * before the home screen opens. A lesson that stays away must leave the input free, and is
 * recorded as done only where its deed was already done.
 */
using Curavo.Game.Tutorials.Home;
using Curavo.Server.Bots;

namespace Curavo.Game.Tests.Tutorials.Home;

/// <summary>
/// A lesson that asks for a deed the player cannot do holds the home screen with no way on, at every start, so each
/// starts only when its deed can be done now.
/// </summary>
public sealed class RosterLessonGateTests : HomeLessonFixture
{
    private static readonly Dictionary<string, Action<MetaDataState, DataLayer>> Changes = new()
    {
        ["nothing"] = (_, _) => { },
        ["no scalpel"] = (record, tables) => Newcomer.Hold(record, tables, "Scalpel", 0),
        ["fourth mission not done"] = (record, _) => record.SettingState.TutorialProgress.Remove("S111"),
        ["piece worn"] = (record, tables) =>
            UpgradeRules.Equip(record, record.GetDoctorById("Vortex")!, Newcomer.Card(tables, "Vortex"), 1, 5, cost: null),
        ["Vortex not owned"] = (record, tables) =>
        {
            // The doctor is taken out of the list directly, so the cache is refreshed afterwards,
            // once the list is final.
            record.DoctorDataState.RemoveAll(doctor => doctor.ObjectId == "Vortex");
            record.RefreshDoctorCache(tables);
        },
        ["Vortex past the tier"] = (record, _) => record.GetDoctorById("Vortex")!.GearTier = 1,
        ["sixth mission not done"] = (record, _) => record.SettingState.TutorialProgress.Remove("S113"),
        ["Hazmat owned"] = (record, tables) => UpgradeRules.Unlock(record, Newcomer.Card(tables, "Hazmat"), cost: null),
        ["Hazmat shards short"] = (record, tables) => Newcomer.Hold(record, tables, "Hazmat-Shard", 1),
    };

    public static TheoryData<string, string, bool, bool> Cases => new()
    {
        // lesson, change to the record that the lesson's mission leaves, starts, recorded as done without starting
        { "HS4", "nothing", true, false },
        { "HS4", "no scalpel", false, false },
        { "HS4", "fourth mission not done", false, false },
        { "HS4", "piece worn", false, true },
        { "HS4", "Vortex not owned", false, false },
        { "HS4", "Vortex past the tier", false, false },
        { "HS5", "nothing", true, false },
        { "HS5", "sixth mission not done", false, false },
        { "HS5", "Hazmat owned", false, true },
        { "HS5", "Hazmat shards short", false, false },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_roster_lesson_starts_only_when_its_deed_can_be_done_now(string lesson, string change, bool starts, bool doneAnyway)
    {
        var road = lesson == HomescreenTutorial4.TutorialID ? Newcomer.PastFourthMission : (Action<MetaDataState, CampaignDataState, DataLayer>)Newcomer.PastSixthMission;
        StartOn((record, campaign, tables) =>
        {
            // The road runs first because the changes work on what it leaves: "piece worn", for
            // one, needs Vortex on the record.
            road(record, campaign, tables);
            Changes[change](record, tables);
        });

        Player.WaitUntil(() => Manager?.CurrentScreen == ScreenName.Main && Player.Sees("DoctorButton"));
        // A lesson that stays away gives no sign to wait for, so a wrong start gets three seconds
        // to show itself.
        Player.Wait(3);

        Assert.Equal(starts ? lesson : null, TutorialManager.Instance?.CurrentTutorial?.TutorialId);
        // Where the lesson starts, the right side is false whatever the record says, so doneAnyway
        // must be false in those rows.
        Assert.Equal(doneAnyway, !starts && IsDone(lesson));
        Assert.Equal(starts, Input.IsLocked);
    }
}
