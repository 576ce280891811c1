/*
 * Pushes the turn meters of chosen systems up or down. ComputeResults scales a share to each
 * system's own threshold, and Apply adds that amount to the meter.
 */
namespace Curavo.Battle.Abilities.Scripts;

/// <summary>Moves systems' turn meters by a share of a full meter.</summary>
public sealed class SystemTurnMeter(AbilityActionData row)
    : StageAbilitySystemAction<SystemTurnMeterResult>(row, parameterIndex: 0)
{
    private readonly StageAbilityActionAttributes<AbilityAttributes> attributes =
        new(row, values => new(values.Val1, values.Val2));

    public IReadOnlyList<SystemTurnMeterResult> AllSystemTurnMeterResults => Results;

    protected override IEnumerable<SystemTurnMeterResult> ComputeResults()
    {
        foreach (var turn in SelectTurns((int)attributes.ForSelectedSystem(this).Count))
        {
            var share = attributes.ForSystem(this, turn.System).Amount;
            // Only 0 is skipped; a negative share passes and lowers the meter.
            if (share != 0)
            {
                // A share of 0.25 on a threshold of 200 gives 50 points and 25 percent.
                yield return new SystemTurnMeterResult(turn.System, (int)(share * turn.Threshold), BattleMath.Round(share * 100));
            }
        }
    }

    protected override void Apply(SystemTurnMeterResult result)
    {
        if (result.Success)
        {
            Stage.GetRequiredSystemTurn(result.SystemName).Increment(result.Amount, true);
        }

        // The system counts as affected even when the result did not succeed.
        AffectedSystems.Add(result.SystemName);
    }

    private readonly record struct AbilityAttributes(float Amount, float Count);
}
