/*
 * Stands in for the full doctor screen so that gear and ability tests can reach their screens by
 * clicking named buttons. Each gear or ability button writes the doctor and the chosen item into
 * the shared stage options and then raises the navigation change, in that order, so the choice is
 * in place when the next screen opens. The tier button calls the upgrade directly and stays here.
 */
using Curavo.Game.App;
using Curavo.Game.Home;

namespace Curavo.Game.Tests.Doctors.Gear;

/// <summary>The doctor screen reduced to what leads to gear and abilities: a button per gear slot and ability, and the tier-up.</summary>
public sealed class DoctorStandIn : ScreenBase
{
    public const string Shown = "Vortex";

    private static Doctor Doctor => MetaManager.Instance!.GetDoctorById(Shown);

    public static Node Create()
    {
        var screen = new DoctorStandIn { ScreenName = ScreenName.Doctor };
        var buttons = Enumerable.Range(0, 6).Select(slot => Button($"Gear{slot}", () => screen.OpenGear(slot)))
            .Concat(Enumerable.Range(0, 2).Select(index => Button($"Ability{index}", () => screen.OpenAbility(index))))
            .Append(Button("TierUp", () => UpgradeManager.UpgradeGearTier(GameData.Current.MetaDataState, Shown)));
        return Kit.Screen("DoctorStandIn", Kit.Column("Buttons", Space.Small, buttons).Box(1500, 150, 300, 900)).With(screen);
    }

    private static Node Button(string name, Action action)
    {
        var node = Kit.Button(name, name, ButtonKind.Primary, out var button).Sized(280, 80);
        button.OnClick += _ => action();
        return node;
    }

    private void OpenGear(int slot)
    {
        var options = GameManager.Instance!.StageOptions!;
        options.CurrentDoctor = Doctor;
        // Looks the gear up by the doctor's present tier at the time of the click; Single throws
        // if that tier has no row, or two, for the slot.
        options.CurrentGear = Doctor.GearSlotsData.Single(row => row.Tier == Doctor.GearTier && row.Slot == slot);
        RaiseNavigationChange(ScreenName.Gear, 0);
    }

    private void OpenAbility(int index)
    {
        var options = GameManager.Instance!.StageOptions!;
        options.CurrentDoctor = Doctor;
        options.CurrentDoctorAbility = Doctor.Abilities[index];
        RaiseNavigationChange(ScreenName.Ability, 0);
    }
}
