namespace Curavo.Battle.Stages.Sides;

/// <summary>One doctor in a squad, with the state of its abilities and its share of the research.</summary>
public sealed class SquadMember : TurnBasedObject
{
    public SquadMember(Doctor doctor, Squad squad, MissionDataDoctorItem? missionDataDoctorItem)
    {
        Object = this;
        Doctor = doctor;
        Squad = squad;
        MissionDataDoctorItem = missionDataDoctorItem;
        var learned = doctor.Abilities.Where(ability => ability.IsAvailable);
        AbilitiesEnergy = [.. learned.Select(ability => new AbilityEnergyStatus(ability))];
    }

    /// <summary>Built anew whenever the doctor is selected; see <see cref="AbilityTurnRunner.SetDoctorAbilities"/>.</summary>
    public List<StageAbility> CurrentAbilities { get; } = [];

    public List<AbilityAvailabilityState> CurrentAbilitiesAvailabilityState { get; } = [];

    /// <summary>One entry for each ability that the doctor has learned.</summary>
    public IReadOnlyList<AbilityEnergyStatus> AbilitiesEnergy { get; }

    public Doctor Doctor { get; }

    public Squad Squad { get; }

    /// <summary>Null for the player's own doctors.</summary>
    public MissionDataDoctorItem? MissionDataDoctorItem { get; }

    /// <summary>Seconds of research gathered.</summary>
    public float CurrentResearchPool { get; set; }

    /// <summary>In whole percent, at most 100.</summary>
    public int ResearchProgress
    {
        get => Math.Min(100, (int)(CurrentResearchPool / Squad.ResearchLenght * 100));
        set => CurrentResearchPool = Squad.ResearchLenght / 100 * value;
    }

    /// <summary>Null for an ability that the doctor has not learned.</summary>
    public AbilityEnergyStatus? GetEnergyStatus(DoctorAbility ability) =>
        AbilitiesEnergy.FirstOrDefault(status => status.DoctorAbility == ability);

    public bool CanRunAbility(DoctorAbility ability)
    {
        var silenced = ContainBuff(BuffType.Silence) && ability != Doctor.Abilities[0];
        return !silenced && GetEnergyStatus(ability) is { } status && status.CurrentEnergy >= status.EnergyRequired;
    }

    public void AddEnergy()
    {
        foreach (var status in AbilitiesEnergy)
        {
            status.CurrentEnergy++;
        }
    }

    public override string ToString() => Doctor.DoctorId;
}
