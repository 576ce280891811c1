namespace Curavo.Battle.Patient;

/// <summary>What a captured disease does to its system; damage is negative.</summary>
public readonly record struct DiseaseDamageInfo(float DamagePerDay, float ImpactDamage = 0);
