/*
 * Reopens collapsed systems of the acting side and sets how much health they return with. The
 * constructor settles whether a target must be asked for, activation offers the lost systems,
 * ComputeResults works out a health amount for each chosen one, and Apply rewrites its damage and
 * clears its collapse.
 */
namespace Curavo.Battle.Abilities.Scripts;

/// <summary>Brings back systems that the other side has collapsed, with a share of the health pool.</summary>
public sealed class RealtimeReviveSystem : StageAbilitySystemAction<RealtimeReviveSystemResult>
{
    private readonly StageAbilityActionAttributes<AbilityAttributes> attributes;

    public RealtimeReviveSystem(AbilityActionData row)
        : base(row, row.ReadName(0, SystemEffectParam.Select))
    {
        attributes = new(row, values => new(values.Val1, values.Val2));
        // Only a random pick goes without a target; any other parameter makes the action ask for a
        // collapsed system.
        if (Parameter != SystemEffectParam.RandomCollasped)
        {
            StageAbilityInputType = StageAbilityInputType.SelectCollapsedSystem;
        }
    }

    public IReadOnlyList<RealtimeReviveSystemResult> AllRealtimeReviveSystemResult => Results;

    public override void Ability_ActivationCompleted() => AllPotentialChoices = [.. Source.GetLostSystems()];

    protected override IEnumerable<RealtimeReviveSystemResult> ComputeResults()
    {
        var lost = Source.GetLostSystems().ToList();
        var body = Source.GetAnatomyManager();
        // The filter drops a selected system that is not among the lost ones.
        foreach (var turn in SelectTurns((int)attributes.ForSelectedSystem(this).Count, lost).Where(lost.Contains))
        {
            var share = attributes.ForSystem(this, turn.System).Amount;
            if (share != 0)
            {
                // With a total health of 1000 and a share of 0.25, the result carries 250 health
                // and 25 percent.
                yield return new RealtimeReviveSystemResult(
                    turn.System, body, (int)(body.TotalHealth * share), BattleMath.Round(share * 100));
            }
        }
    }

    protected override void Apply(RealtimeReviveSystemResult result)
    {
        var body = result.AnatomyManager;
        // Damage is set outright, not reduced: 250 health out of 1000 leaves 750 damage, whatever
        // stood there before.
        body.GetSystemInfoByName(result.SystemName)?.TotalDamage = body.TotalHealth - result.Amount;
        Stage.GetRequiredSystemTurn(result.SystemName).CollapsedBy = null;
    }

    private readonly record struct AbilityAttributes(float Amount, float Count);
}
