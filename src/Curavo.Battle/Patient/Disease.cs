namespace Curavo.Battle.Patient;

/// <summary>The condition both sides fight over: whoever captures it wears down the other side's system.</summary>
public sealed partial class Disease : HealthConditionBase
{
    private readonly DataLayer dataLayer;
    private readonly Dictionary<IStagePlayer, int> diseaseHealthCache = [];
    private DiseaseMetaData? diseaseMetaData;

    public Disease(HealthConditionData data, DataLayer dataLayer)
        : base(data)
    {
        this.dataLayer = dataLayer;
        ChooseSymptoms();
    }

    public bool ActivatedOnCapture { get; set; }

    public bool ActivatedOnSystemTurn { get; set; }

    public List<ActiveEffectInfo> ActiveEffects { get; } = [];

    public List<DamageHistory> DamageHistory { get; } = [];

    public List<HealthModifiers> HealthModifiers { get; } = [];

    /// <exception cref="GameDataException">The game data does not hold exactly one row for this disease.</exception>
    public DiseaseMetaData DiseaseMetaData => diseaseMetaData ??= FindMetaData();

    /// <summary>The damage that <paramref name="player"/> must put into the disease to capture it.</summary>
    public int DiseaseHealth(IStagePlayer player)
    {
        var health = GetBaseHealth(player);
        var buffs = player.GetStage().GetRequiredSystemTurn(TargetSystem).ActiveBuffs;
        if (buffs.Count == 0 && ActiveEffects.Count == 0)
        {
            return health;
        }

        // Each step truncates, so the order is part of the price: strongest first within each kind.
        var discounts = buffs.ValuesOf(player, RealTimeSystemEffectType.ImmunityDown).OrderDescending()
            .Concat(GetEffectValues(player, RealtimeDiseaseEffectType.CostDown).OrderDescending());
        foreach (var discount in discounts)
        {
            health -= (int)(discount * health);
        }

        foreach (var surcharge in buffs.ValuesOf(player.Opponent, RealTimeSystemEffectType.ImmunityUp).OrderDescending())
        {
            health += (int)(surcharge * health);
        }

        return health;
    }

    /// <summary>A lock holds off every side but the one that laid it.</summary>
    public bool IsLockedForPlayer(IStagePlayer player) =>
        ActiveEffects.Count > 0 && ActiveEffects.Exists(effect => IsLockAgainst(effect, player));

    public void AddEffect(IStagePlayer source, int expireOn, RealtimeDiseaseEffectType type, float value) =>
        ActiveEffects.Add(new ActiveEffectInfo(source, expireOn, type, value));

    /// <summary>Lifts one lock that holds <paramref name="source"/> off, the earliest laid.</summary>
    /// <remarks>A second lock of the other side outlives the first, so a disease locked twice needs two clears.</remarks>
    public void ClearLock(IStagePlayer source)
    {
        var index = ActiveEffects.FindIndex(effect => IsLockAgainst(effect, source));
        if (index >= 0)
        {
            ActiveEffects.RemoveAt(index);
        }
    }

    public void UpdateDate(int date)
    {
        for (var index = ActiveEffects.Count - 1; index >= 0; index--)
        {
            var expireOn = ActiveEffects[index].ExpireOn;
            if (expireOn >= 1 && expireOn <= date)
            {
                ActiveEffects.RemoveAt(index);
            }
        }
    }

    /// <summary>Diseases act on the battle clock, so the end of their system's turn changes nothing.</summary>
    public void OnSystemTurnCompleted()
    {
    }

    /// <summary>The diseases of the same system that this one opens.</summary>
    public List<Disease> GetNextDiseases(HealthConditionDictionary dictionary) =>
        [.. dictionary.GetDiseasesBySystem(TargetSystem).Where(disease => disease.Prerequisites.Contains(this))];

    internal IEnumerable<float> GetEffectValues(IStagePlayer source, RealtimeDiseaseEffectType type) =>
        ActiveEffects.Where(effect => effect.Source == source && effect.Type == type).Select(effect => effect.Value);

    private static bool IsLockAgainst(ActiveEffectInfo effect, IStagePlayer player) =>
        effect.Type == RealtimeDiseaseEffectType.Lock && effect.Source != player;

    private int GetBaseHealth(IStagePlayer player)
    {
        if (!diseaseHealthCache.TryGetValue(player, out var health))
        {
            // Truncated doctor by doctor: two at 12.7 and 8.9 give 20, not 21.
            var immunity = player.Opponent.Squad.Members
                .Sum(member => (int)member.Stats.GetImmunity(TargetSystem));
            health = (int)(DiseaseMetaData.Health * immunity);
            diseaseHealthCache[player] = health;
        }

        return health;
    }

    private DiseaseMetaData FindMetaData()
    {
        var rows = dataLayer.GetTable<DiseaseMetaData>().Where(row => row.HealthConditionData_Id == Data.Id).ToList();
        if (rows is [var only])
        {
            return only;
        }

        var problem = $"Disease {Name} needs exactly one DiseaseMetaData row, but has {rows.Count}.";
        Log.Error(problem);
        throw new GameDataException(problem);
    }
}
