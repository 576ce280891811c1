/*
 * Gives access to a player's doctors and squads, and prices the use of doctors who are cooling
 * down. Doctor objects are built from DoctorDataState and cached, so code that adds or removes
 * records must call RefreshDoctorCache before the list is read again. Squads are identified by
 * squad id and slot; SaveSquad updates the local record first and then reports it to the back
 * office. The blitz methods price each doctor, add up the prices and choose one currency for the
 * sum.
 */
namespace Curavo.Model.PlayerState;

public sealed partial class MetaDataState
{
    /// <summary>
    /// Null means not built yet. The cache does not depend on the tables passed in: whichever
    /// tables built it serve all later reads until a refresh.
    /// </summary>
    private List<Doctor>? doctorCache;

    /// <summary>
    /// Looking at the cache first avoids touching the global tables when the list was already built
    /// with explicit ones.
    /// </summary>
    public List<Doctor> GetVazavuvFromState() => doctorCache ?? GetVazavuvFromState(DataLayer.Instance);

    /// <summary>The owned doctors in record order, kept until <see cref="RefreshDoctorCache(DataLayer)"/>.</summary>
    public List<Doctor> GetVazavuvFromState(DataLayer tables) =>
        doctorCache ??= [.. DoctorDataState.Select(state => new Doctor(state, tables))];

    public void RefreshDoctorCache() => RefreshDoctorCache(DataLayer.Instance);

    public void RefreshDoctorCache(DataLayer tables)
    {
        // Without this, the ??= in GetVazavuvFromState would hand back the old list.
        doctorCache = null;
        GetVazavuvFromState(tables);
    }

    public Doctor? GetDoctor(string id) => GetVazavuvFromState().Find(doctor => doctor.DoctorId == id);

    public Doctor? GetDoctor(string id, DataLayer tables) => GetVazavuvFromState(tables).Find(doctor => doctor.DoctorId == id);

    /// <summary>
    /// Searches the record, not the cache, so it also finds a doctor added since the last refresh.
    /// </summary>
    public DoctorDataState? GetDoctorById(string doctorId) => DoctorDataState.Find(state => state?.ObjectId == doctorId);

    public List<SquadState> GetSquads() => Squads;

    public SquadState GetSquad(IRequireSquad gameMode, int slotId) => GetSquad(gameMode.SquadId, slotId);

    /// <summary>Adds an empty squad when there is none; <see cref="FindSquad"/> only looks.</summary>
    public SquadState GetSquad(string squadId, int slotId)
    {
        var squad = FindSquad(squadId, slotId);
        if (squad is null)
        {
            squad = new SquadState { SquadId = squadId, SlotId = slotId };
            Squads.Add(squad);
        }

        return squad;
    }

    public SquadState? FindSquad(string squadId, int slotId) =>
        Squads.Find(squad => squad.SquadId == squadId && squad.SlotId == slotId);

    /// <summary>
    /// With nothing selected in this mode, the default slot is returned, and created if absent, but
    /// it is not marked as selected.
    /// </summary>
    public SquadState GetSelectedSquad(IRequireSquad gameMode) =>
        Squads.Find(squad => squad.Selected && squad.SquadId == gameMode.SquadId) ?? GetSquad(gameMode, SquadState.DefaultSlot);

    /// <summary>Ends the selection in every mode, not only in this one.</summary>
    public void SetSelectedSquad(IRequireSquad gameMode, SquadState squad)
    {
        Squads.ForEach(other => other.Selected = false);
        // This must follow the loop, which would otherwise clear the flag again, as the squad is
        // normally in the list itself.
        squad.Selected = true;
    }

    public void SaveSquad(IRequireSquad gameMode, IEnumerable<Doctor> squad, int slotId, bool localOnly = false) =>
        SaveSquad(gameMode, squad.Select(doctor => doctor.DoctorId).ToList(), slotId, localOnly);

    public void SaveSquad(IRequireSquad gameMode, List<string> squad, int slotId, bool localOnly = false)
    {
        var saved = GetSquad(gameMode, slotId);
        saved.Vazavuv = squad;
        if (!localOnly)
        {
            // Written after the assignment, so the JSON carries the new line-up. Without a back
            // office the change simply stays local.
            var call = new CloudScriptMethod { Method = Methods.SaveSquad, Params = { [ParamKeys.SquadState] = saved.ToJson() } };
            BackOffice?.InvokeBackOffice(call);
        }
    }

    public int GetBlitzDoctorChargeCost(DoctorDataState doc) =>
        GetBlitzDoctorChargeCost(doc, DataLayer.Instance, ServerClock.UtcNow);

    /// <summary>What it costs to field a doctor who is still cooling down; it rises with each of today's battles.</summary>
    public int GetBlitzDoctorChargeCost(DoctorDataState doc, DataLayer tables, DateTime utcNow)
    {
        if (!doc.IsInBlitzCooldown(utcNow))
        {
            return 0;
        }

        // The number of uses picks the price row: a doctor with two entries today pays the amount
        // for 2, and one with none the amount for 0.
        var usesToday = BlitzDataState.BlitzVazavuVtate.Count(use => use.DoctorId == doc.ObjectId);
        return VariableCostData.GetVariableCostData(VariableCostDataType.BlitzRefresh, usesToday, tables).Amount;
    }

    public ConsumableCost? GetBlitzSquadCost(IEnumerable<DoctorDataState> doctorDataStates) =>
        GetBlitzSquadCost(doctorDataStates, DataLayer.Instance, ServerClock.UtcNow);

    /// <summary>All in charges when the wallet holds enough, else all in gems; null when the squad is rested.</summary>
    public ConsumableCost? GetBlitzSquadCost(IEnumerable<DoctorDataState> doctorDataStates, DataLayer tables, DateTime utcNow)
    {
        var charges = doctorDataStates.Sum(doctor => GetBlitzDoctorChargeCost(doctor, tables, utcNow));
        // Null, not a cost of zero, tells the caller that there is nothing to pay.
        if (charges < 1)
        {
            return null;
        }

        var held = Consumables.GetConsumableAmount(MetaStateSettings.BlitzCharge, tables);
        // The number stays the same in either currency. For costs of 1, 0 and 2 the sum is 3: a
        // wallet with 3 charges pays 3 charges, while one with 2 keeps them and pays 3 gems.
        var currency = held >= charges ? MetaStateSettings.BlitzCharge : MetaStateSettings.HardCurrencyId;
        return ConsumableCost.Of(Consumable.Named(currency, tables), charges);
    }
}
