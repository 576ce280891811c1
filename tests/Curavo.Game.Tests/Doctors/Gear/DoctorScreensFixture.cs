using Curavo.Game.Doctors.Abilities;
using Curavo.Game.Doctors.Find;
using Curavo.Game.Doctors.Gear;
using Curavo.Game.Doctors.Roster;
using Curavo.Game.Tests.Home;

namespace Curavo.Game.Tests.Doctors.Gear;

/// <summary>The game on the doctor screen of Vortex, who is owned with no gear worn, beside the roster, gear, ability and finder screens.</summary>
public abstract class DoctorScreensFixture : HomeFixture
{
    protected static Doctor Vortex => MetaManager.Instance!.GetDoctorById(DoctorStandIn.Shown);

    protected static ConsumableState Wallet => Record.Consumables;

    protected void StartOnDoctor(int level, Action<MetaDataState, DataLayer>? change = null)
    {
        StartAt(level, (record, tables) =>
        {
            var vortex = record.GetDoctorById(DoctorStandIn.Shown)!;
            vortex.GearSlotState.Clear();
            vortex.GearTier = 0;
            change?.Invoke(record, tables);
        }, [DoctorStandIn.Create, VazavuvScreen.Create, GearScreen.Create, AbilityScreen.Create, FindScreen.Create]);
        Manager.NavigationChanged(Manager.GetScreenByName(ScreenName.Main), ScreenName.Doctor, 0);
        Player.WaitUntil(() => Player.CanClick("Gear0"));
    }

    /// <summary>Sets what the wallet holds of each named consumable.</summary>
    protected static void Hold(MetaDataState record, DataLayer tables, params (string Name, int Amount)[] amounts)
    {
        foreach (var (name, amount) in amounts)
            record.Consumables.SetConsumableAmount(Consumable.Named(name, tables), amount);
    }

    /// <summary>Waits until the server has heard every change, then holds its record against the client's.</summary>
    protected void AssertServerAgrees()
    {
        HashSet<string> Stored()
        {
            var (record, campaign) = Server.ReadAsync(BackendManager.Instance.BackendPlayerId).GetAwaiter().GetResult();
            return RecordFacts.Of(record, campaign);
        }

        var held = RecordFacts.Of(Record, GameData.Current.CampaignDataState);
        Player.TryWaitUntil(() => Stored().SetEquals(held), 10);
        var stored = Stored();
        Assert.True(stored.SetEquals(held), RecordFacts.Difference(stored, held));
    }

    // Two clicks a frame apart, as a hasty player makes them.
    protected void DoubleClick(string name) => Player.DoubleClick(name, secondsApart: Host.FrameSeconds);
}
