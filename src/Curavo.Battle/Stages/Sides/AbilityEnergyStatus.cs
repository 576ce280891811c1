namespace Curavo.Battle.Stages.Sides;

/// <summary>The state of one ability of one doctor during a battle.</summary>
public sealed class AbilityEnergyStatus
{
    public AbilityEnergyStatus(DoctorAbility doctorAbility)
    {
        var level = doctorAbility.GetAbilityDataForCurrentLevel();
        DoctorAbility = doctorAbility;
        EnergyRequired = level.EnergyCost;
        CurrentEnergy = level.TurnStart;
    }

    public DoctorAbility DoctorAbility { get; }

    /// <summary>Never cleared: an ability is played once per battle.</summary>
    public bool Used { get; set; }

    public int EnergyRequired { get; }

    public int CurrentEnergy
    {
        get;
        set => field = Math.Min(value, EnergyRequired);
    }
}
