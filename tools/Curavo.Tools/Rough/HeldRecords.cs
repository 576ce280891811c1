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
        }

        return (GameJson.Write(copies[0]), GameJson.Write(copies[1]));
    }
}
