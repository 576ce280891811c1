namespace Curavo.Model.Economy;

/// <summary>What the matches of the arena and of a blitz do to a record.</summary>
public static class ContestRules
{
    /// <summary>The doctors whom other players meet: the saved squad or, when that is empty, the five strongest.</summary>
    public static List<Doctor> GetDefenders(MetaDataState record, string squadId, DataLayer tables)
    {
        var saved = record.FindSquad(squadId, SquadState.DefaultSlot)?.Vazavuv ?? [];
        return saved.Count > 0
            ? [.. saved.Select(id => record.GetDoctor(id, tables)).OfType<Doctor>()]
            : [.. record.GetVazavuvFromState(tables).OrderByDescending(PowerOf).Take(SquadState.MaxSize)];
    }

    /// <summary>The power that the lobby shows for a squad.</summary>
    public static int GetTeamPower(IEnumerable<Doctor> squad) => (int)MathF.Round(squad.Sum(PowerOf));

    public static void StartArenaMatch(MetaDataState record, DataLayer tables, DateTime utcNow)
    {
        var tokens = Consumable.Named(MetaStateSettings.ArenaTokens, tables);
        record.Consumables.SpendConsumable(tokens, MetaStateSettings.ArenaTokensBttleAmount);
        record.InternalDataState?.LastArenaMatch = utcNow;
    }

    /// <summary>Null when the blitz squad is rested.</summary>
    public static ConsumableCost? GetBlitzMatchCost(MetaDataState record, DataLayer tables, DateTime utcNow) =>
        record.GetBlitzSquadCost(BlitzSquad(record), tables, utcNow);

    /// <summary>
    /// Whether the blitz squad fields anyone. A match with nobody in it would cost nothing and rest nobody, while each
    /// result stays in the event's history.
    /// </summary>
    public static bool HasBlitzSquad(MetaDataState record) => BlitzSquad(record).Any();

    public static void StartBlitzMatch(
        MetaDataState record, BlitzEventState entry, string opponentId, DataLayer tables, DateTime utcNow)
    {
        record.Consumables.SpendConsumables(GetBlitzMatchCost(record, tables, utcNow)?.ConsumableCostItems ?? []);
        entry.LastSelectedOpponent = opponentId;
        entry.LastMatchMakingOptions = [];
    }

    public static void FinishBlitzMatch(MetaDataState record, BlitzEventState entry, bool won, DateTime utcNow)
    {
        CloseBlitzMatch(entry, won);
        if (won)
        {
            record.IncrementStatistic(MetaStateSettings.StatisticBlitzWin);
        }

        foreach (var doctor in BlitzSquad(record))
        {
            doctor.LastBlitzUse = utcNow;
            record.BlitzDataState.BlitzVazavuVtate.Add(new BlitzVazavuVtate { DoctorId = doctor.ObjectId });
        }
    }

    /// <summary>A match whose result never came is a loss.</summary>
    public static void ForfeitOpenBlitzMatch(BlitzEventState entry)
    {
        if (entry.LastSelectedOpponent.Length > 0)
        {
            CloseBlitzMatch(entry, won: false);
        }
    }

    private static void CloseBlitzMatch(BlitzEventState entry, bool won)
    {
        entry.LastSelectedOpponent = "";
        entry.WinLossHistory.Add(won ? 1 : 0);
    }

    private static IEnumerable<DoctorDataState> BlitzSquad(MetaDataState record) =>
        (record.FindSquad(MetaStateSettings.BlitzSquadId, SquadState.DefaultSlot)?.Vazavuv ?? [])
            .Select(record.GetDoctorById)
            .OfType<DoctorDataState>();

    private static float PowerOf(Doctor doctor) => doctor.PassiveAttributes?.GetPower() ?? 0;
}
