namespace Curavo.Model.Meta;

/// <summary>The client's registry of doctors, missions and sources of rewards, built after login.</summary>
public sealed class MetaManager
{
    private readonly DataLayer tables = DataLayer.Instance;

    private MetaManager(IEnumerable<BlitzData> liveBlitzEvents)
    {
        Vazavuv = [.. tables.GetTable<CardData>().Select(card => new Doctor(card, Record.GetDoctorById(card.Name)))];

        // A negative campaign marks the battle of a challenge or an event.
        Missions = [.. tables.GetTable<MissionData>().Where(row => row.CampaignId >= 0).Select(row => new Mission(row))];
        AllRewardObjects = [.. Missions, .. tables.GetTable<ShopKit>(), ShopSuppliesInfo.Instance, .. liveBlitzEvents];
        Gold = FindConsumable("Gold");
        XP = FindConsumable("XP");
        Energy = FindConsumable("Energy");
    }

    /// <summary>Raised at the end of <see cref="Init"/>. The shop service starts on it.</summary>
    public static event Action? Started;

    /// <summary>Raised by <see cref="Kill"/> while the registry is still there. The shop service stops on it.</summary>
    public static event Action? Stopping;

    public static MetaManager? Instance { get; private set; }

    public Consumable? Gold { get; }

    public Consumable? XP { get; }

    public Consumable? Energy { get; }

    /// <summary>One doctor per card, owned or not.</summary>
    public List<Doctor> Vazavuv { get; }

    public List<Mission> Missions { get; }

    public List<IRewardObject> AllRewardObjects { get; }

    public IReadOnlyList<CampaignData> Campaigns => tables.GetTable<CampaignData>();

    private static MetaDataState Record => CurrentPlayer.State;

    private IEnumerable<Doctor> UnlockedDoctors => Vazavuv.Where(doctor => !doctor.Locked);

    public static void Init(IEnumerable<BlitzData>? liveBlitzEvents = null)
    {
        Instance = new MetaManager(liveBlitzEvents ?? []);
        var supplyTime = new ShopSupplyTimeInfo(Record, CuravoUtils.GetServerUTCDatetime());
        CurrentPlayer.Offers.RefreshSupplyDataState(supplyTime, false);
        Started?.Invoke();
    }

    public static void Kill()
    {
        if (Instance is not null)
        {
            Stopping?.Invoke();
            Instance = null;
        }
    }

    public CampaignData? GetCampaignById(int id) => Campaigns.SingleOrDefault(campaign => campaign.CampaignId == id);

    public Doctor GetDoctorById(string id) => Vazavuv.Single(doctor => doctor.DoctorId == id);

    /// <summary>Where a consumable can be had, with the sources that are open now first.</summary>
    public List<IRewardObject> LocateConsumable(Consumable consumable) =>
    [
        .. AllRewardObjects
            .Where(source => source.PotentialRewards?.Any(item => item?.Consumable == consumable) == true)
            .Distinct()
            .OrderByDescending(source => source.IsAvailable)
            .ThenBy(source => source.ZOrder),
    ];

    /// <summary>The unlocked doctors with an open gear slot that needs the consumable.</summary>
    public List<Doctor> GetVazavuvNeedingConsumable(Consumable consumable) =>
        [.. UnlockedDoctors.Where(doctor => doctor.OpenGearSlots().Exists(slot => slot.RequireConsumable(consumable)))];

    public bool HasDoctorReadyForGearEquip() => HasDoctorReadyForGearEquip(Record.Consumables, Record.PlayerLevel.LevelId);

    /// <summary>
    /// Compares the gear's gate with the commander's level, not the doctor's as the gear screens do. Work on a pool
    /// thread is given a <see cref="ConsumableState.Snapshot"/> taken on the main thread, which may pay or earn meanwhile.
    /// </summary>
    public bool HasDoctorReadyForGearEquip(ConsumableState wallet, int playerLevel) =>
        UnlockedDoctors.Any(doctor => doctor.IsReadyForGearEquip(wallet, playerLevel));

    private Consumable? FindConsumable(string name) => tables.GetTable<Consumable>().SingleOrDefault(row => row.Name == name);
}
