using Curavo.Engine.Testing;
using Curavo.Engine.Timing;
using Curavo.Game.Doctors.Detail;
using Curavo.Game.Doctors.Roster;

namespace Curavo.Tools.Tour;

/// <summary>
/// A doctor's power wherever a picture shows it: the doctor screen, the level-up panel, the roster's and the gear list's
/// cards. One doctor in one state (level, rank, tier, gear and abilities) has one power on every screen, and a doctor
/// not yet recruited is shown the power the recruit will have.
/// </summary>
public static class ShownPowers
{
    public static void Remember(TourGuide guide)
    {
        var player = guide.Player;
        if (DoctorScreen.Instance is { currentDoctor: { } doctor } screen)
        {
            // Counting up from before the gear went on is no reading yet.
            if (TestPlayer.IsShown(screen.DoctorPower.Node) && !Tweens.IsPlaying(screen.DoctorPower))
                guide.Remember(Key(doctor.Locked ? Recruit(doctor) : doctor), screen.DoctorPower);

            if (screen.LevelUpPanel.PowerAttributeItem.AttributeNewValue is { } raised
                && TestPlayer.IsShown(raised.Node) && !Tweens.IsPlaying(raised))
                guide.Remember(Key(doctor), raised);
        }

        foreach (var card in player.FindAll("Power").Select(node => node.GetInParents<DoctorItem>()).OfType<DoctorItem>().Distinct())
        {
            if (card.doctor is { Locked: false } shown && card.DoctorPowerText.Node.IsActiveInTree)
                guide.Remember(Key(shown), card.DoctorPowerText);
        }
    }

    private static Doctor Recruit(Doctor doctor) => new(doctor.DoctorData, UpgradeRules.Recruit(doctor.DoctorData));

    private static string Key(Doctor doctor)
    {
        var abilities = string.Join(",", doctor.Abilities.Select(ability => ability.CurrentLevel));
        return $"the power of {doctor.DoctorData.Name} at level {doctor.CurrentLevel}, rank {doctor.StarRank}, tier {doctor.GearTier}, "
            + $"{doctor.AllEquippedGears().Count} gear, abilities {abilities}";
    }
}
