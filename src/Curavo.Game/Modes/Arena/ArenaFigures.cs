using Curavo.Game.Modes.Squads;

namespace Curavo.Game.Modes.Arena;

/// <summary>The player's rank and the power of their offence squad, as the arena's screens write them.</summary>
public static class ArenaFigures
{
    /// <summary>Summed as a float and rounded halves to even; a saved id that names no doctor of the player's counts nothing.</summary>
    public static string OfOffence(MetaDataState record)
    {
        var doctors = MetaManager.Instance?.Vazavuv ?? [];
        var squad = record.GetSelectedSquad(ArenaInfo.Instance.OffenceSquad).Vazavuv
            .Select(id => doctors.Find(doctor => doctor.DoctorId == id))
            .OfType<Doctor>();
        return SquadPower.Text(PowerRating.Sum(squad, PowerRating.Of));
    }

    /// <summary>The rank as a plain number; the unranked value is shown as it is.</summary>
    public static string Rank(int rank) => rank.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
