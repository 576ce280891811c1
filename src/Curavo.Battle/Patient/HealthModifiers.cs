namespace Curavo.Battle.Patient;

/// <summary>A change of a disease's health for one side.</summary>
public sealed class HealthModifiers(IStagePlayer player, int value)
{
    public IStagePlayer Player { get; set; } = player;

    public float Value { get; set; } = value;
}
