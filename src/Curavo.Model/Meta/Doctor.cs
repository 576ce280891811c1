namespace Curavo.Model.Meta;

/// <summary>A doctor's card joined with their progress: a player's record of them, or a mission's row for a bot.</summary>
public sealed partial class Doctor
{
    public const int GearSlotCount = 6;

    private const int Unset = -1;

    private readonly int botLevel = Unset;
    private readonly int botStarRank = Unset;
    private readonly int botGearTier = Unset;

    /// <summary>A doctor of the roster. One who is not owned shows every ability at level 1.</summary>
    public Doctor(CardData doctorData, DoctorDataState? doctorDataState)
    {
        InitDoctor(doctorData);
        if (doctorDataState is null)
        {
            Abilities.AddRange(doctorData.Abilities.Select(ability => new DoctorAbility(ability, this, 1)));
        }
        else
        {
            LoadFromState(doctorDataState);
        }
    }

    /// <summary>A bot.</summary>
    public Doctor(CardData doctorData, MissionDataDoctorItem botDataItem)
    {
        InitDoctor(doctorData);
        MissionDataDoctorItem = botDataItem;
        botLevel = botDataItem.Level;
        botGearTier = botDataItem.GearTier;
        botStarRank = botDataItem.StarRank;
        int[] abilityLevels = [botDataItem.Ability1Level, botDataItem.Ability2Level];
        foreach (var (index, level) in abilityLevels.Index().Where(entry => entry.Item > 0))
        {
            Abilities.Add(new DoctorAbility(doctorData.Abilities[index], this, level));
        }
    }

    /// <summary>
    /// An owned doctor, without abilities until <see cref="RefreshAbilities"/>. Without a state it is a placeholder that
    /// has no card, and whose id the squad builder sets.
    /// </summary>
    public Doctor(DoctorDataState? state, DataLayer? tables = null)
    {
        if (state is not null)
        {
            InitDoctor((tables ?? DataLayer.Instance).GetTable<CardData>().Single(card => card.Name == state.ObjectId));
            DoctorDataState = state;
        }
    }

    public string DoctorId { get; set; } = "";

    public CardData DoctorData { get; private set; } = null!;

    /// <summary>Part of the player's record: writing to it changes the record.</summary>
    public DoctorDataState? DoctorDataState { get; private set; }

    public MissionDataDoctorItem? MissionDataDoctorItem { get; }

    public List<DoctorAbility> Abilities { get; } = [];

    public string DisplayName => ResourceManager.GetValue($"Doctor.{DoctorId}.Name");

    public int CurrentLevel => DoctorDataState?.LevelId ?? Math.Max(botLevel, 0);

    public int StarRank => DoctorDataState?.StarRank ?? Math.Max(botStarRank, 0);

    public bool Locked => CurrentLevel == 0;

    public int CurrentXp
    {
        get => DoctorDataState?.CurrentXp ?? 0;
        set => DoctorDataState?.CurrentXp = value;
    }

    public VazavuVtarRankData? CurrentStarRank => StarRank < 1 ? null : VazavuVtarRankData.GetRankData(StarRank, Tables);

    /// <summary>For a doctor who is not owned, the rank at which they would start.</summary>
    public VazavuVtarRankData? NextStarRank =>
        VazavuVtarRankData.GetRankData(DoctorDataState?.StarRank + 1 ?? DoctorData.StartAtRank, Tables);

    public ConsumableCost UnlockCost => VazavuVtarRankData.GetRecursiveVirtualCost(DoctorData, DoctorData.StartAtRank);

    public bool IsUnlocked => IsUnlockedIn(CurrentPlayer.State);

    public bool CanUnlock => CanUnlockIn(CurrentPlayer.State);

    public bool CanStarUpgrade => CanStarUpgradeIn(CurrentPlayer.State);

    public bool CanUpgradeLevel => IsUnlocked && CurrentLevel < CurrentPlayer.State.PlayerLevel.LevelId;

    private DataLayer Tables => DoctorData.Tables;

    public bool IsUnlockedIn(MetaDataState record) => record.GetDoctorById(DoctorId) is not null;

    public bool CanUnlockIn(MetaDataState record) => !IsUnlockedIn(record) && Covers(record.Consumables, UnlockCost);

    public bool CanStarUpgradeIn(MetaDataState record) =>
        NextStarRank is { } next && IsUnlockedIn(record) && Covers(record.Consumables, next.GetVirtualCost(DoctorData));

    public bool HasTag(string tag) => DoctorData.Tags.Exists(own => own.TagName == tag);

    public List<DoctorTag> GetDoctorTagsByType(TagType tagType) => DoctorData.Tags.FindAll(tag => tag.TagType == tagType);

    public Doctor CreateNew() => new(DoctorData, DoctorDataState);

    public void LoadFromState(DoctorDataState state)
    {
        DoctorDataState = state;
        RefreshAbilities();
        RefreshStats();
    }

    /// <summary>Binds every ability of the card to the record, which gains an entry at level 0 for each that it lacks.</summary>
    public void RefreshAbilities()
    {
        var state = DoctorDataState ?? throw new InvalidOperationException($"{DoctorId} has no record.");
        Abilities.Clear();
        foreach (var ability in DoctorData.Abilities)
        {
            var entry = state.Abilities.SingleOrDefault(learned => learned.ObjectId == ability.Name);
            if (entry is null)
            {
                entry = new MetaObjectDataState { ObjectId = ability.Name, LevelId = 0 };
                state.Abilities.Add(entry);
            }

            Abilities.Add(new DoctorAbility(ability, this, entry));
        }
    }

    private static bool Covers(ConsumableState wallet, ConsumableCost? cost) =>
        cost is not null && wallet.CheckBalances(cost.ConsumableCostItems);

    private void InitDoctor(CardData doctorData)
    {
        DoctorId = doctorData.Name;
        DoctorData = doctorData;
    }
}
