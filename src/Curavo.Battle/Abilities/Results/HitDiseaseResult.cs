namespace Curavo.Battle.Abilities.Results;

/// <summary>A hit on a disease. The mastery damage is negative for a mastery below 1.</summary>
public sealed record HitDiseaseResult(Disease Disease, int BaseDamage, int MasteryDamage, bool IsOverflow = false) : ResultBase
{
    public int TotalDamage => BaseDamage + MasteryDamage;

    /// <summary>A forecast, made from the balance before the action and blind to locks.</summary>
    public bool IsCaptured { get; init; }

    /// <summary>What the disease does to its system the moment it is captured.</summary>
    public float ActivateDamage { get; init; }
}
