using Curavo.Game.App.Ads;

namespace Curavo.Game.BattleScene.Vazavuv;

/// <summary>
/// Turns doctors into stack records and loads, shares and releases their 3D models. The first instance serves the whole
/// game; any later one removes itself at once.
/// </summary>
public sealed partial class VazavuvBridge : Component
{
    static VazavuvBridge() => GameLoop.Resetting += () => Instance = null;

    public static VazavuvBridge? Instance { get; private set; }

    /// <summary>The record of every doctor of the roster, in its order, whose <see cref="StackInfo.CardObject"/> is the doctor.</summary>
    public List<StackInfo> AllDoctorCardInfo { get; set; } = [];

    /// <summary>The record made by the latest <see cref="CreateCardInfoFromDoctor"/>.</summary>
    public StackInfo? NewCard { get; private set; }

    /// <summary>Finds the bridge, or makes it on the persistent scene.</summary>
    public static VazavuvBridge Ensure() =>
        Instance ?? Scenes.Persistent.Add(new Node(nameof(VazavuvBridge)).With(new VazavuvBridge())).Require<VazavuvBridge>();

    /// <summary>Builds the roster's records from the registry of the latest login.</summary>
    public void Init()
    {
        if (MetaManager.Instance is { } meta)
            AllDoctorCardInfo = GetCardsInfoFromAllVazavuv(meta.Vazavuv);
    }

    public List<StackInfo> GetCardsInfoFromAllVazavuv(List<Doctor> doctors) => doctors.ConvertAll(CreateCardInfoFromDoctor);

    /// <summary>A new record of any doctor: the opponent's, a tutorial's; it is not added to the roster's records.</summary>
    public StackInfo CreateCardInfoFromDoctor(Doctor doctor)
    {
        var record = new StackInfo
        {
            CardId = doctor.DoctorId,
            CardName = doctor.DoctorId.ToUpperInvariant(),
            CardDescription = doctor.DoctorId,
            CardObject = doctor,
            CardType = "Ability",

            // The battle's card controller moves the record to its own container.
            CardContainerId = "Ability",
        };
        NewCard = record;
        var hasCard = HasCardData(doctor);
        if (hasCard)
            record.StackCost = doctor.DoctorData.EnergyCost;
        record.StackLevel = doctor.CurrentLevel;
        record.CardBackImage = Sprites.Condition($"Vazavuv-{doctor.DoctorId}-Doctor");
        record.StackColor = DoctorColors.Of(doctor, hasCard);
        if (hasCard)
            RefreshAbilities(doctor, record);
        record.CardImage = Sprites.Card(doctor.DoctorId);
        record.CardPrefabName = "CardDoctorPrefabs";
        return record;
    }

    /// <summary>Gives the record new ability and mastery lists for the doctor as it is now; lists held before stay as they were.</summary>
    public void RefreshAbilities(Doctor doctor, StackInfo record)
    {
        record.CardAbilities = [];
        record.StackLevel = doctor.CurrentLevel;
        var systems = CurrentSystems();
        foreach (var (index, ability) in doctor.Abilities.Index())
        {
            var level = ability.CurrentLevel;
            record.CardAbilities.Add(new StackAbility
            {
                AbilityName = ability.DisplayName,
                AbilityDescription = ability.GetDescription(level, systems),
                AbilityAnimationType = StackAbilityAnimationType.Image,
                AbilityIcon = Sprites.Ability(doctor.DoctorId, ability.AbilityId),
                AbilityId = ability.AbilityId,
                AbilityTurnRequired = EnergyManager.ToUnits(ability.GetAbilityDataForCurrentLevel().EnergyCost),
                AbilityUnlocked = ability.IsAvailable,
                AbilityIndex = index,
            });
        }

        record.CardMasteries = [];
        foreach (var (system, stat) in doctor.PassiveAttributes?.Masteries ?? [])
        {
            if (stat.Value > 1.0f)
            {
                record.CardMasteries.Add(new StackMastery
                {
                    MasteryId = system.ToString(),
                    MasteryValue = stat.Value,
                    MasteryIcon = Sprites.Condition($"VitamapNode-{system}_Icon"),
                });
            }
        }
    }

    /// <summary>Refreshes every roster record from its doctor.</summary>
    public void RefreshCardsInfo()
    {
        foreach (var record in AllDoctorCardInfo)
        {
            if (record.CardObject is Doctor doctor)
                RefreshAbilities(doctor, record);
        }
    }

    protected override void OnCreate()
    {
        Log.Info("DOCTOR BRIDGE AWAKE");
        if (Instance is not null && Instance != this)
        {
            Destroy();
            return;
        }

        Instance = this;
        Log.Info("DOCTOR BRIDGE NEW INSTANCE");

        // A registry that is there may be the last run's, whose doctors read a closed database: every login rebuilds.
        MetaManager.Started += Init;

        // A machine with little memory makes room for a video's player by dropping every doctor's model first.
        AdsManager.FreeingModels += RemoveAllVazavuv;
        Init();
    }

    protected override void OnDestroy()
    {
        Log.Info("DOCTOR BRIDGE DESTROY");
        if (Instance != this)
            return;

        MetaManager.Started -= Init;
        AdsManager.FreeingModels -= RemoveAllVazavuv;
        StopAllLoads();

        // A restart destroys the bridge; the figures it held stayed in the model cache, up to ten more at each one.
        RemoveAllVazavuv();
        Instance = null;
    }

    // A placeholder of the squad builder has no card at all.
    private static bool HasCardData(Doctor doctor) => doctor.DoctorData is not null;

    // In a battle the descriptions name the patient's systems; elsewhere they speak of systems in general.
    private static IEnumerable<SystemName>? CurrentSystems() =>
        StageManager.Instance()?.Stage?.GetAnatomyManager().AvailableSystems is { } systems ? [.. systems] : null;
}
