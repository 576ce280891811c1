namespace Curavo.Battle.Patient;

/// <summary>Owns the battle's health conditions: who has captured which disease, and the damage that follows.</summary>
public sealed partial class ConditionManager : StageTimerObject
{
    private const float SecondsPerUpdate = 0.2f;
    private const float UpdatesPerDay = 5;
    private const float DamageBonusPerCollapse = 0.25f;

    private readonly Stage stage;
    private readonly IAnatomyManager anatomyManager;

    // In order of capture, which settles the order of damage sums and the computer player's ties.
    private readonly OrderedDictionary<Disease, IStagePlayer> activeDisease = [];

    public ConditionManager(IAnatomyManager stageAnatomy, HealthConditionDictionary dictionary, Stage stage)
    {
        this.stage = stage;
        anatomyManager = stageAnatomy;
        HealthConditionDictionary = dictionary;
        Init(Endless, SecondsPerUpdate);
    }

    /// <summary>Raised after every accepted hit, capturing or not.</summary>
    public event Action<Disease>? OnDiseaseHit;

    public HealthConditionDictionary HealthConditionDictionary { get; }

    /// <summary>The captured diseases, each with the side that holds it.</summary>
    public IReadOnlyDictionary<Disease, IStagePlayer> ActiveDisease => activeDisease;

    /// <summary>While set, only the player can bring a system down.</summary>
    public bool PreventOpponentFromCollapse { get; set; }

    /// <summary>
    /// Whether the condition is a disease captured by either side, so one side's capture opens its followers to both.
    /// </summary>
    public bool HasCondition(HealthConditionBase? condition) =>
        condition is Disease disease && activeDisease.ContainsKey(disease);

    public bool HasCondition(string name) => HasCondition(HealthConditionDictionary.GetConditionByName(name));

    public bool IsHeldBy(Disease disease, IStagePlayer side) =>
        activeDisease.TryGetValue(disease, out var owner) && owner == side;

    /// <summary>The diseases that a side holds, in order of capture.</summary>
    public IEnumerable<Disease> GetDiseasesHeldBy(IStagePlayer side) =>
        activeDisease.Where(entry => entry.Value == side).Select(entry => entry.Key);

    /// <summary>The diseases that a side holds in one system, in order of capture.</summary>
    /// <remarks>The computer asks this twice for every system each time it weighs them, so it walks the list itself.</remarks>
    public List<Disease> GetDiseasesHeldBy(IStagePlayer side, SystemName system)
    {
        var held = new List<Disease>();
        foreach (var (disease, holder) in activeDisease)
        {
            if (holder == side && disease.TargetSystem == system)
            {
                held.Add(disease);
            }
        }

        return held;
    }

    /// <summary>The damage that a side has put into a disease.</summary>
    public int GetBalance(Disease disease, IStagePlayer player) =>
        disease.DamageHistory.Where(entry => entry.Player == player).Sum(entry => entry.Value);

    /// <summary>Adds to a side's balance and captures the disease once that reaches its health. Buying is such a hit.</summary>
    public void HitDisease(Disease disease, IStagePlayer player, int damage)
    {
        if (HasCondition(disease) || disease.IsLockedForPlayer(player))
        {
            return;
        }

        var missing = disease.DiseaseHealth(player) - GetBalance(disease, player);
        disease.DamageHistory.Add(new DamageHistory(player, Math.Min(damage, missing)));
        if (damage >= missing)
        {
            activeDisease.Add(disease, player);
        }

        OnDiseaseHit?.Invoke(disease);
    }

    /// <summary>
    /// Frees a captured disease and books <paramref name="damage"/>, a negative amount, to <paramref name="player"/>.
    /// </summary>
    public void UncaptureDisease(Disease disease, IStagePlayer player, int damage)
    {
        if (activeDisease.Remove(disease))
        {
            disease.DamageHistory.Add(new DamageHistory(player, damage));
        }
    }

    /// <summary>The other side's body takes one update's damage from the diseases that <paramref name="source"/> holds.</summary>
    public void HitSystem(IStagePlayer source) =>
        source.Opponent.GetAnatomyManager().HitAnatomy(GetAllDiseasesDamage(source), forceUpdate: false);

    /// <summary>The damage of one update, a fifth of a day's.</summary>
    public AnatomyPoints GetAllDiseasesDamage(IStagePlayer source)
    {
        var impact = source.GetTotalImpact();
        var bonus = GetCollapseBonus(source);
        var total = new AnatomyPoints();
        foreach (var (disease, owner) in activeDisease)
        {
            if (owner == source)
            {
                total.AddValueBySystem(disease.TargetSystem, GetDamagePerDay(impact, bonus, source, disease) / UpdatesPerDay);
            }
        }

        return total;
    }

    public DiseaseDamageInfo GetDiseaseDamageIncludingBuffs(IStagePlayer source, Disease disease) =>
        GetDiseaseDamageIncludingBuffs(source.GetTotalImpact(), source, disease);

    public DiseaseDamageInfo GetDiseaseDamageIncludingBuffs(int totalImpact, IStagePlayer source, Disease disease) =>
        new(GetDamagePerDay(totalImpact, GetCollapseBonus(source), source, disease));

    /// <summary>The damage per day before buffs and the collapse bonus.</summary>
    public DiseaseDamageInfo GetDiseaseDamage(IStagePlayer source, Disease disease) =>
        GetDiseaseDamage(source.GetTotalImpact(), disease);

    public DiseaseDamageInfo GetDiseaseDamage(int totalImpact, Disease disease) =>
        new(-(disease.DiseaseMetaData.Damage * totalImpact));

    /// <summary>The factor by which a side's diseases hit harder for the systems it has brought down.</summary>
    public float GetCollapseBonus(IStagePlayer source) =>
        1 + (DamageBonusPerCollapse * stage.StageTurnManager.CountCollapsedBy(source));

    /// <summary>Collapses the system when its damage in the other side's body has reached that side's health pool.</summary>
    public void UpdateSystemCollapseInfo(IStagePlayer source, SystemTurn system)
    {
        if (PreventOpponentFromCollapse && source != stage)
        {
            return;
        }

        var body = source.Opponent.GetAnatomyManager();
        if (body.GetSystemInfoByName(system.System) is { } info && Math.Abs(info.TotalDamage) >= body.TotalHealth)
        {
            system.CollapsedBy = source;
        }
    }

    public override string ToString() => nameof(ConditionManager);

    protected override void OnUpdate()
    {
        HitSystem(stage);
        HitSystem(stage.Opponent);
        foreach (var system in stage.StageTurnManager.AllSystemTurns)
        {
            // The player is tested first, and so wins a system that both bring down in the same update.
            if (!system.IsCollapsed)
            {
                UpdateSystemCollapseInfo(stage, system);
            }

            if (!system.IsCollapsed)
            {
                UpdateSystemCollapseInfo(stage.Opponent, system);
            }
        }
    }

    private float GetDamagePerDay(int totalImpact, float collapseBonus, IStagePlayer source, Disease disease)
    {
        var plain = GetDiseaseDamage(totalImpact, disease).DamagePerDay * collapseBonus;
        var buffs = stage.GetRequiredSystemTurn(disease.TargetSystem).ActiveBuffs;
        if (buffs.Count == 0 && disease.ActiveEffects.Count == 0)
        {
            return plain;
        }

        // Every update asks this of every held disease, so it walks the lists itself rather than through queries.
        foreach (var buff in buffs)
        {
            if (buff.Source == source.Opponent && buff.BuffType == RealTimeSystemEffectType.Freeze)
            {
                return 0;
            }
        }

        // In this order: the system's boosts, the disease's own, then the other side's cuts.
        var damage = plain;
        foreach (var buff in buffs)
        {
            if (buff.Source == source && buff.BuffType == RealTimeSystemEffectType.OffenceUp)
            {
                damage += buff.Value * plain;
            }
        }

        foreach (var effect in disease.ActiveEffects)
        {
            if (effect.Source == source && effect.Type == RealtimeDiseaseEffectType.OffenceUp)
            {
                damage += effect.Value * plain;
            }
        }

        foreach (var buff in buffs)
        {
            if (buff.Source == source.Opponent && buff.BuffType == RealTimeSystemEffectType.OffenceDown)
            {
                damage += -buff.Value * plain;
            }
        }

        return damage;
    }
}
