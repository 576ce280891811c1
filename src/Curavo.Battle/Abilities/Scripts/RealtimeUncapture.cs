namespace Curavo.Battle.Abilities.Scripts;

/// <summary>Frees diseases that the opponent holds in open systems and has not locked.</summary>
public sealed class RealtimeUncapture(AbilityActionData row) : UncaptureAction(row)
{
    public override void Ability_ActivationCompleted() => AllPotentialChoices = GetAvailableDiseases();

    protected override IEnumerable<UncaptureDiseaseResult> ComputeResults() => FreeAmong(GetAvailableDiseases());

    private List<Disease> GetAvailableDiseases() =>
    [
        .. Conditions.GetDiseasesHeldBy(Source.Opponent)
            .Where(disease => !disease.IsLockedForPlayer(Source) && Stage.IsOpen(disease.TargetSystem)),
    ];
}
