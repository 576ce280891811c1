namespace Curavo.Battle.Abilities.Scripts;

/// <summary>Shows a turn-based buff on systems.</summary>
public sealed class SystemEffect(AbilityActionData row) : StageAbilitySystemAction<SystemEffectResult>(row, parameterIndex: 1)
{
    private readonly StageAbilityActionAttributes<AbilityAttributes> attributes =
        new(row, values => new(values.Val1, values.Val2));

    public BuffType BuffType { get; } = row.ReadName<BuffType>(0);

    public IReadOnlyList<SystemEffectResult> AllSystemEffectResult => Results;

    protected override IEnumerable<SystemEffectResult> ComputeResults()
    {
        foreach (var turn in SelectTurns((int)attributes.ForSelectedSystem(this).Count))
        {
            var turnCount = attributes.ForSystem(this, turn.System).TurnCount;
            if (turnCount > 0)
            {
                yield return new SystemEffectResult(turn.System, BuffType, (int)turnCount);
            }
        }
    }

    protected override void Apply(SystemEffectResult result)
    {
        // The battle runs on days, not turns: the buff is only shown. RealtimeSystemEffect lays the ones that act.
    }

    private readonly record struct AbilityAttributes(float TurnCount, float Count);
}
