/*
 * Frees opponent-held diseases, either from a selection or along a chain that starts at the
 * previous action's last result. Both ways build results through UncaptureAction, which also
 * applies them.
 */
namespace Curavo.Battle.Abilities.Scripts;

/// <summary>Frees diseases that the opponent holds, locked or not, provided it costs the opponent something.</summary>
public sealed class Uncapture(AbilityActionData row) : UncaptureAction(row)
{
    public UncaptureModeType UncaptureModeType { get; } = row.ReadName(1, UncaptureModeType.Default);

    protected override IEnumerable<UncaptureDiseaseResult> ComputeResults()
    {
        var results = UncaptureModeType == UncaptureModeType.Chain
            ? FreeChain()
            : FreeAmong([.. Conditions.GetDiseasesHeldBy(Source.Opponent)]);
        // Free cuts damage to a whole number, so 0.8 becomes 0 and is dropped here.
        return results.Where(result => result.RemovedDamage >= 1);
    }

    private IEnumerable<UncaptureDiseaseResult> FreeChain()
    {
        if (GetPrevious() is not Uncapture { Results: [.., var last] })
        {
            yield break;
        }

        var chain = AbilityHelper.BuildChainOrder(last.Disease, Conditions.HealthConditionDictionary);
        var count = GetCount();
        // Each disease resets the limit: a count of 2 that reads 3 for the first disease allows
        // three. The first one not held by the opponent ends the chain.
        for (var index = 0; index < count && index < chain.Count && Conditions.IsHeldBy(chain[index], Source.Opponent); index++)
        {
            count = GetCount(chain[index]);
            yield return Free(chain[index]);
        }
    }
}
