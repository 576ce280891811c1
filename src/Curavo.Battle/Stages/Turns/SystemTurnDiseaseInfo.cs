namespace Curavo.Battle.Stages.Turns;

/// <summary>The damage that diseases deal on a system's turn.</summary>
public sealed record SystemTurnDiseaseInfo(float BaseDamage = 0, float BuffDamage = 0)
{
    public float Total => BaseDamage + BuffDamage;
}
