using Curavo.Game.Doctors.Detail;
using Curavo.Game.Doctors.Roster;
using Curavo.Game.Doctors.Training;
using Curavo.Game.Tests.Home;

namespace Curavo.Game.Tests.Doctors;

/// <summary>The home scene with the doctors' screens, and the finder and gear as plain screens, for a veteran player.</summary>
public abstract class DoctorsFixture : HomeFixture
{
    protected static DoctorScreen Detail => DoctorScreen.Instance!;

    protected void StartWithDoctors(int level, Action<MetaDataState, DataLayer>? change = null) => StartAt(level, change,
    [
        VazavuvScreen.Create, DoctorScreen.Create, DoctorUpgradeLevelScreen.Create,
        () => PlainScreen.Create(ScreenName.Find), () => PlainScreen.Create(ScreenName.Gear), () => PlainScreen.Create(ScreenName.Ability),
    ]);

    /// <summary>From the hub, or from the roster already shown, to the doctor's own screen.</summary>
    protected void OpenDoctor(string doctorId)
    {
        if (Manager.CurrentScreen != ScreenName.Vazavuv)
            Player.Click("DoctorButton");
        Player.WaitUntil(() => Manager.CurrentScreen == ScreenName.Vazavuv);

        // Cards out of view are not drawn, so the player scrolls down to the doctor as anyone would.
        for (var turns = 0; turns < 40 && !Player.TryWaitUntil(() => Player.CanClick(doctorId), 0.5f); turns++)
            Player.Wheel("VazavuvList", -1);

        Player.Click(doctorId);
        Player.WaitUntil(() => Manager.CurrentScreen == ScreenName.Doctor && Player.Sees("RecruitButton"));
    }

    /// <summary>Closes the level-up panel that an upgrade opened.</summary>
    protected void Continue()
    {
        Player.WaitUntil(() => Player.CanClick("LevelUpPanel/Sheet/Continue"));
        Player.Click("LevelUpPanel/Sheet/Continue");
        Player.WaitUntil(() => Player.CanClick("StudyButton"));
    }

    /// <summary>What the wallet holds of an item, a pack counted as packs.</summary>
    protected static int Amount(string name) => Record.Consumables.GetConsumable(name)?.Amount ?? 0;

    /// <summary>The doctors and the wallet, as a text that two records share when they agree.</summary>
    protected static string Progress(MetaDataState record)
    {
        var doctors = record.DoctorDataState.OrderBy(doctor => doctor.ObjectId).Select(doctor =>
            $"{doctor.ObjectId} L{doctor.LevelId} xp{doctor.CurrentXp} *{doctor.StarRank} t{doctor.GearTier} "
            + string.Join(",", doctor.Abilities.Where(entry => entry.LevelId > 0).OrderBy(entry => entry.ObjectId).Select(entry => $"{entry.ObjectId}={entry.LevelId}")));
        var wallet = record.Consumables.Consumables.Where(entry => entry.Amount != 0 && entry.Id != MetaStateSettings.EnergyId)
            .OrderBy(entry => entry.Id).Select(entry => $"{entry.Id}={entry.Amount}");
        return string.Join("\n", [.. doctors, .. wallet]);
    }

    /// <summary>Waits for the back office to hear every queued upgrade, then logs in again and compares the records.</summary>
    protected void AssertRecordsAgreeAfterNewLogin()
    {
        var client = Progress(Record);
        Player.WaitUntil(() => Progress(Task.Run(() => Server.ReadAsync(BackendManager.Instance.BackendPlayerId)).GetAwaiter().GetResult().Record) == client);
        CuravoSceneManager.RestartApplication();
        Player.WaitUntil(() => Manager?.CurrentScreen == ScreenName.Main && Player.Sees("DoctorButton"));
        Assert.Equal(client, Progress(Record));
    }
}
