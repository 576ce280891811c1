/*
 * Checks which availability state a condition gets from the diseases held, their treatments and
 * its prerequisites. A small catalog is laid over a duel, with conditions linked by name and the
 * flu's treatment linked by id. Most cases capture diseases, may move the flu's treatment along,
 * and then ask for the state of one condition.
 */
using static Curavo.Model.Tables.SystemName;

namespace Curavo.Battle.Tests.Patient;

public sealed class AvailabilityTests
{
    /// <summary>
    /// These two ids are named because the disease and treatment rows must point at the same
    /// conditions.
    /// </summary>
    private const int FluId = 1001;
    private const int RestId = 1008;

    // The flu is respiratory. Of the diseases that follow it, the cold shares its system; N is the duel's nervous disease.
    private readonly Duel duel = new(
        [],
        Condition(FluId, "Flu", HealthConditionType.Disease, Respiratory),
        Condition(1002, "Cold", HealthConditionType.Disease, Respiratory, "Flu"),
        Condition(1003, "Chill", HealthConditionType.Disease, Nervous, "Flu"),
        Condition(1004, "Ague", HealthConditionType.Disease, Nervous, "Flu&&N"),
        Condition(1005, "Fever", HealthConditionType.StageCondition, Undefined),
        Condition(1006, "Rash", HealthConditionType.Disease, Nervous, "Fever"),
        Condition(1007, "Relapse", HealthConditionType.RiskFactors, Undefined, "Flu"),
        Condition(RestId, "Rest", HealthConditionType.Treatment, Undefined),
        new DiseaseMetaData { HealthConditionData_Id = FluId, Health = 1 },
        new TreatmentData { HealthConditionId = FluId, TreatmentId = RestId, TreatmentTime = 1000 });

    /// <summary>
    /// Ague is nervous and follows both Flu and N. With nothing held, N is missing from its own
    /// system, so it is Locked; with N held, only the respiratory Flu is missing, so it is
    /// AvailableWithPrerequisites. Relapse has no system of its own and is Locked as soon as its
    /// one prerequisite is missing.
    /// </summary>
    [Theory]
    [InlineData("", "", "Ague", AvailabilityState.Locked)]
    [InlineData("N", "", "Ague", AvailabilityState.AvailableWithPrerequisites)]
    [InlineData("Flu N", "", "Ague", AvailabilityState.Available)]
    [InlineData("", "", "Chill", AvailabilityState.AvailableWithPrerequisites)]
    [InlineData("", "", "Cold", AvailabilityState.Locked)]
    [InlineData("Flu", "", "Cold", AvailabilityState.Available)]
    [InlineData("Flu", "running", "Cold", AvailabilityState.Available)]
    [InlineData("Flu", "effective", "Cold", AvailabilityState.Available)]
    [InlineData("", "", "Rash", AvailabilityState.Locked)]
    [InlineData("", "", "Relapse", AvailabilityState.Locked)]
    [InlineData("Flu", "running", "Relapse", AvailabilityState.Available)]
    [InlineData("Flu", "effective", "Relapse", AvailabilityState.Locked)]
    [InlineData("Flu", "running", "Flu", AvailabilityState.InTreatment)]
    [InlineData("Flu", "effective", "Flu", AvailabilityState.Cured)]
    public void Only_a_missing_prerequisite_of_its_own_system_bars_a_disease_while_others_need_them_all(
        string held, string treatment, string asked, AvailabilityState expected)
    {
        duel.Capture(duel.Opponent, held);
        if (treatment != "")
        {
            // The treatment has to be attached to the captured flu before CurrentTreatment can be
            // read and started.
            duel.Conditions.AddMultiplayerTreatment("Flu", "Rest");
            var rest = duel["Flu"].CurrentTreatment!;
            rest.Start();
            // The treatment time of 1000 is used up by a tick of 1, while 0.5 leaves it running.
            // Once effective, it makes the flu Cured and locks Relapse again, yet Cold stays
            // Available.
            rest.Tick(treatment == "effective" ? 1 : 0.5f);
        }

        Assert.Equal(expected, duel.Conditions.GetAvailabilityState(Known(asked), ignoreShields: false));
    }

    [Fact]
    public void Only_diseases_are_ever_held_and_a_condition_the_catalog_lacks_is_on_offer()
    {
        // Fever is a stage condition, so even after the commit it is not held, and Rash, which
        // follows it, remains Locked.
        duel.Conditions.AddCondition(Known("Fever"), showMessage: false, initCondition: false);
        duel.Conditions.CommitConditions();

        Assert.False(duel.Conditions.HasCondition("Fever"));
        Assert.Equal(AvailabilityState.Locked, Known("Rash").GetAvailabilityState(duel.Conditions));
        // The stage lock is set to show that it makes no difference for a condition missing from
        // the catalog.
        var stranger = new HealthConditionBase(new HealthConditionData { Name = "Stranger" }) { StageLocked = true };
        Assert.Equal(AvailabilityState.Available, stranger.GetAvailabilityState(duel.Conditions));
    }

    private static HealthConditionData Condition(
        int id, string name, HealthConditionType type, SystemName system, string prerequisites = "") =>
        new() { Id = id, Name = name, Type = type, TargetSystem = system, Prerequiste = prerequisites };

    /// <summary>
    /// The null-forgiving operator assumes the name is in the catalog, so a misspelt name only
    /// fails later, where the result is used.
    /// </summary>
    private HealthConditionBase Known(string name) => duel.Conditions.HealthConditionDictionary.GetConditionByName(name)!;
}
