/*
 * Checks which diseases, systems and squad members PickerCandidates offers for each kind of
 * ability target, on a stage built without any scene. The constructor gives every test the same
 * position: the player holds Circulatory1, the opponent holds Respiratory1, and Nervous1 is
 * damaged by the opponent but held by nobody. Expected answers follow from that position, so a
 * change to the setup changes them all. The stage itself stands for the player's side.
 */
namespace Curavo.Game.Tests.BattleScene;

public sealed class PickerCandidateTests
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so a collapse set in one test
    /// does not reach another.
    /// </summary>
    private readonly Stage stage = BattleData.Stage(2, 2, SystemName.Circulatory, SystemName.Respiratory, SystemName.Nervous);

    public PickerCandidateTests()
    {
        Capture("Circulatory1", stage);
        Capture("Respiratory1", stage.Opponent);
        // One point of damage is less than the price, so the disease stays on offer while counting
        // as damaged by the opponent.
        stage.ConditionManager.HitDisease(Disease("Nervous1"), stage.Opponent, 1);
    }

    /// <summary>
    /// The second argument narrows the pick to one system, and Undefined leaves it open: an owned
    /// pick finds Circulatory1 with either Circulatory or Undefined.
    /// </summary>
    [Theory]
    [InlineData(StageAbilityInputType.SelectOpponentOwnedDisease, SystemName.Undefined, "Respiratory1")]
    [InlineData(StageAbilityInputType.SelectOwnedDisease, SystemName.Circulatory, "Circulatory1")]
    [InlineData(StageAbilityInputType.SelectOwnedDisease, SystemName.Respiratory, "")]
    [InlineData(StageAbilityInputType.SelectOwnedDisease, SystemName.Undefined, "Circulatory1")]
    [InlineData(StageAbilityInputType.SelectOpponentDiseaseWithDamage, SystemName.Nervous, "Nervous1")]
    [InlineData(StageAbilityInputType.SelectOpponentDiseaseWithDamage, SystemName.Respiratory, "")]
    [InlineData(StageAbilityInputType.SelectDiseaseWithLock, SystemName.Undefined, "")]
    [InlineData(StageAbilityInputType.Squad, SystemName.Undefined, "")]
    public void Each_kind_of_disease_pick_offers_the_diseases_it_names(StageAbilityInputType type, SystemName current, string expected) =>
        Assert.Equal(Names(expected), Offered(type, current));

    [Fact]
    public void A_plain_disease_pick_offers_what_is_on_offer_and_nothing_captured()
    {
        var offered = PickerCandidates.Diseases(stage, StageAbilityInputType.Disease);

        Assert.Contains(Disease("Nervous1"), offered);
        Assert.DoesNotContain(Disease("Circulatory1"), offered);
        Assert.DoesNotContain(Disease("Respiratory1"), offered);
        // Nobody holds Nervous3 either; it is left out because it is not available yet, which the
        // check below demands of each disease offered.
        Assert.DoesNotContain(Disease("Nervous3"), offered);
        Assert.All(offered, disease =>
            Assert.Equal(AvailabilityState.Available, stage.ConditionManager.GetAvailabilityState(disease, ignoreShields: false)));
    }

    [Fact]
    public void A_collapsed_system_offers_no_disease_and_only_a_collapse_by_the_opponent_counts_for_a_collapsed_pick()
    {
        // Both sides collapse one system, which leaves Respiratory as the only one standing and
        // lets the last assertion tell the two collapses apart.
        Turn(SystemName.Circulatory).CollapsedBy = stage.Opponent;
        Turn(SystemName.Nervous).CollapsedBy = stage;

        // Circulatory1 is still the player's, but its system has collapsed, so the owned pick
        // loses the one disease it had.
        Assert.Empty(Offered(StageAbilityInputType.SelectOwnedDisease, SystemName.Undefined));
        Assert.DoesNotContain(PickerCandidates.Diseases(stage, StageAbilityInputType.Disease), disease => disease.TargetSystem != SystemName.Respiratory);
        Assert.Equal([SystemName.Respiratory], PickerCandidates.Systems(stage, StageAbilityInputType.System));
        Assert.Equal([SystemName.Circulatory], PickerCandidates.Systems(stage, StageAbilityInputType.SelectCollapsedSystem));
    }

    [Fact]
    public void A_pick_among_colleagues_leaves_out_the_acting_doctor_and_an_enemy_pick_offers_the_whole_other_side()
    {
        var acting = stage.Squad.Members[0];
        var ability = acting.Doctor.Abilities[0].CreateStageAbility(stage, acting);

        // The acting doctor is known from the ability, which was created for member 0, so only
        // member 1 remains.
        Assert.Equal([stage.Squad.Members[1]], PickerCandidates.Members(stage, ability, StageAbilityInputType.Squad));
        Assert.Equal(stage.Opponent.Squad.Members, PickerCandidates.Members(stage, ability, StageAbilityInputType.EnemySquad));
        Assert.Empty(PickerCandidates.Members(stage, ability, StageAbilityInputType.System));
    }

    /// <summary>
    /// Splitting a string of length zero would give one empty name instead of no names, so that
    /// case is handled first.
    /// </summary>
    private static string[] Names(string names) => names.Length == 0 ? [] : names.Split(',');

    private string[] Offered(StageAbilityInputType type, SystemName current) =>
        [.. PickerCandidates.Diseases(stage, type, current).Select(disease => disease.Name)];

    /// <summary>
    /// Single also fails the test if a system has no turn, or more than one.
    /// </summary>
    private SystemTurn Turn(SystemName system) => stage.StageTurnManager.AllSystemTurns.Single(turn => turn.System == system);

    private Disease Disease(string name) => (Disease)stage.HealthConditionDictionary.GetConditionByName(name)!;

    /// <summary>
    /// A hit worth the full price is what captures a disease; the price is asked for the side that
    /// makes the hit.
    /// </summary>
    private void Capture(string name, IStagePlayer side) =>
        stage.ConditionManager.HitDisease(Disease(name), side, DiseasePurchase.GetPrice(side, Disease(name)));
}
