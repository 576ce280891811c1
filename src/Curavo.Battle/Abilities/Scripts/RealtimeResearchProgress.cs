/*
 * Lays at most one timed research effect on a squad for each play. ComputeResults reads the amount
 * and days, picks the side from the sign of the amount, and returns one result or none. Apply then
 * turns the result into a squad effect with an expiry day.
 */
namespace Curavo.Battle.Abilities.Scripts;

/// <summary>Changes a side's research income or speed for some days.</summary>
public sealed class RealtimeResearchProgress(AbilityActionData row) : StageAbilityAction<RealtimeReseachProgressResult>(row)
{
    private readonly StageAbilityActionAttributes<AbilityAttributes> attributes =
        new(row, values => new(values.Val1, values.Val2));

    public ReseachProgressType ReseachProgressType { get; } = row.ReadName<ReseachProgressType>(0);

    public IReadOnlyList<RealtimeReseachProgressResult> AllResearchEffectResults => Results;

    protected override IEnumerable<RealtimeReseachProgressResult> ComputeResults()
    {
        var values = attributes.EvaluateCondition(this);
        if (values.Amount == 0 || ReseachProgressType == ReseachProgressType.Undefined)
        {
            return [];
        }

        // Speed reads the other way round: a negative amount is the one that a side lays on itself.
        var onSelf = ReseachProgressType == ReseachProgressType.Income ? values.Amount > 0 : values.Amount < 0;
        // An Income of -0.2 goes to the opponent, while a Speed of -0.2 stays with the source. The
        // cast drops part days, so 2.9 becomes 2.
        return [new(onSelf ? Source : Source.Opponent, ReseachProgressType, values.Amount, (int)values.DaysCount)];
    }

    protected override void Apply(RealtimeReseachProgressResult result)
    {
        // ComputeResults lets no Undefined through, so anything but Income is Speed here.
        var type = result.Type == ReseachProgressType.Income
            ? RealtimeSquadEffectType.Income
            : RealtimeSquadEffectType.ResearchRate;
        // Three days laid on day 10 end on day 13; zero days give expiry 0, which lasts the
        // battle.
        result.PlayerAffected.Squad.AddEffect(Source, GetExpiryDay(result.DaysCount), type, result.Value);
    }

    private readonly record struct AbilityAttributes(float Amount, float DaysCount);
}
