/*
 * Lets other doctors of the side join the play and hit diseases with their own stats. The
 * constructor reads two separate choices, which doctors come and which diseases they hit.
 * ComputeResults builds one result per doctor with the hits forecast inside it, and landing goes
 * through HitDisease.Land. That can happen a whole doctor at a time in Apply or hit by hit through
 * Ability_Execute, and both routes record the doctor in AffectedSquadMembers.
 */
namespace Curavo.Battle.Abilities.Scripts;

/// <summary>Calls in doctors, who each hit diseases with their own stats for the acting side.</summary>
public sealed class Assist : StageAbilitySquadAction<AssistResult>
{
    private readonly StageAbilityActionAttributes<AbilityAttributes> attributes;

    public Assist(AbilityActionData row)
        : base(row, parameterIndex: 0, tagsOpponentsAndPriorities: false)
    {
        attributes = new(row, values => new(values.Val1, values.Val2, values.Val3, values.Val4));
        if (row.Parameters[0].Length > 0)
        {
            // Tag and Position move the disease choice to entry 2 of the parameters; otherwise it
            // is read from entry 1.
            var diseaseEntry = Parameter is VazavuVelectionParam.Tag or VazavuVelectionParam.Position ? 2 : 1;
            DiseaseSelectionParam = row.ReadName(diseaseEntry, DiseaseSelectionParam.Select);
        }

        // With SelectAlly the input type left by the base constructor stands, because the player
        // has to point at a doctor. Otherwise only the disease choice can require input.
        if (Parameter != VazavuVelectionParam.SelectAlly)
        {
            StageAbilityInputType = DiseaseSelectionParam.AsksForSystem()
                ? StageAbilityInputType.System
                : StageAbilityInputType.Undefined;
        }
    }

    public DiseaseSelectionParam DiseaseSelectionParam { get; }

    public IReadOnlyList<AssistResult> AssistResult => Results;

    /// <summary>Also takes a single hit, which is how the visual hands them back.</summary>
    public override void Ability_Execute(ResultBase? result)
    {
        if (result is HitDiseaseResult hit)
        {
            HitDisease.Land(this, hit);
            // Results compare by reference, so the hit must be the very instance held in Results.
            // A copy made with "with" would match no doctor, and First would throw after the
            // damage had landed.
            MarkAffected(Results.First(assist => assist.HitDiseaseResult.Contains(hit)).Member);
        }
        else
        {
            base.Ability_Execute(result);
        }
    }

    protected override IEnumerable<AssistResult> ComputeResults()
    {
        // Doctors called by other Assist actions of the same ability are left out, but only if
        // those actions produced a result.
        var alreadyCalled = StageAbility.Actions.OfType<Assist>()
            .Where(other => other != this && other.ProducedResult)
            .SelectMany(other => other.Results, (_, assist) => assist.Member)
            .ToHashSet();
        foreach (var member in GetSquadMembersSelection((int)attributes.ForPlay(this).Count))
        {
            var values = attributes.ForMember(this, member);
            // Exclusion happens after the selection, so a doctor who was already called or fails
            // the roll is not replaced and fewer than Count may come. The roll is skipped for
            // doctors already called.
            if (alreadyCalled.Contains(member) || !DropRoll.Passes(values.Odds) || values.Damage <= 0)
            {
                continue;
            }

            var diseases = DiseaseSelector.Select(this, DiseaseSelectionParam, (int)values.DiseaseCount, specifiedSystems: []);
            // One disease that already has a condition cancels this doctor's whole result, not
            // just that hit. An empty selection passes the test and yields a result with no hits.
            if (!diseases.Exists(Conditions.HasCondition))
            {
                var hits =
                    diseases.ConvertAll(disease => HitDisease.ComputeDiseaseDamage(Source, member, disease, values.Damage));
                yield return new AssistResult(member, hits);
            }
        }
    }

    /// <summary>A doctor counts as affected through its hits, so one that found nothing to hit is not listed.</summary>
    protected override void Apply(AssistResult result)
    {
        foreach (var hit in result.HitDiseaseResult)
        {
            HitDisease.Land(this, hit);
        }

        if (result.HitDiseaseResult.Count > 0)
        {
            MarkAffected(result.Member);
        }
    }

    private void MarkAffected(SquadMember member)
    {
        // Hits may be handed back one at a time, so a doctor with three hits gets here three times
        // and must be listed once.
        if (!AffectedSquadMembers.Contains(member))
        {
            AffectedSquadMembers.Add(member);
        }
    }

    private readonly record struct AbilityAttributes(float Damage, float Count, float DiseaseCount, float Odds);
}
