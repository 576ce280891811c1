namespace Curavo.Tools.Rough;

/// <summary>The player's record as the server stores it and as the client holds it, written alike to be compared.</summary>
public static class HeldRecords
{
    public static (string Server, string Client) Written(MetaDataState stored, MetaDataState held)
    {
        var copies = new[] { GameJson.Read<MetaDataState>(GameJson.Write(stored)), GameJson.Read<MetaDataState>(GameJson.Write(held)) };

        // The server starts a refill's clock on its own tick, which the client does not keep; the amounts still agree.
        // Nor is the clock stamp of the last login part of the player's state: the client sets its clock by it.
        foreach (var record in copies)
        {
            record.InternalDataState?.EnergyRefillState.ForEach(timer => timer.LastRefill = 0);
            record.ServerDateTime = default;

            // Looking at a doctor gives each ability it has not learned an entry at level 0, and looking at a mode's
            // squads gives the mode an empty first squad: the client's own bookkeeping, which the server never needs.
            record.DoctorDataState.ForEach(doctor => doctor.Abilities.RemoveAll(ability => ability.LevelId == 0));
            record.Squads.RemoveAll(squad => squad.Vazavuv.Count == 0 && !squad.Selected);
        }

        return (GameJson.Write(copies[0]), GameJson.Write(copies[1]));
    }
}
