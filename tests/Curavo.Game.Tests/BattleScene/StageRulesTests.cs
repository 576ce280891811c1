/*
 * Checks three small battle rules by calling static methods with plain values, without a stage or
 * a screen.
 */
namespace Curavo.Game.Tests.BattleScene;

public sealed class StageRulesTests
{
    /// <summary>
    /// Being the player lifts the ban that stealth sets, but not the one from a taunt elsewhere:
    /// (false, true, true) is playable and (true, true, true) is not.
    /// </summary>
    [Theory]
    [InlineData(false, false, false, true)]
    [InlineData(true, false, false, false)]
    [InlineData(false, true, true, true)]
    [InlineData(false, true, false, false)]
    [InlineData(true, true, true, false)]
    public void A_system_taunted_elsewhere_or_hidden_by_the_opponent_cannot_be_played(
        bool tauntedElsewhere, bool stealth, bool byPlayer, bool playable) =>
        Assert.Equal(playable, StagePanel.IsPlayable(tauntedElsewhere, stealth, byPlayer));

    /// <summary>
    /// Each point of relevance is worth 10, up to a cap: 4 gives 40, while 12 would give 120 and
    /// stays at 100.
    /// </summary>
    [Theory]
    [InlineData(4, 40)]
    [InlineData(10, 100)]
    [InlineData(12, 100)]
    [InlineData(0, 0)]
    public void A_symptoms_bar_is_its_base_relevance_out_of_ten_and_never_more_than_full(int relevance, float strength) =>
        Assert.Equal(strength, StageEventManager.SymptomStrength(relevance));

    [Fact]
    public void An_operation_names_the_first_standard_system_that_its_points_reach()
    {
        // The result pairs the system with its own points, so Skeletal's 3 is not added to the 6.
        // Without points it is Undefined with 0.
        Assert.Equal((SystemName.Respiratory, 6f), StageEventManager.OperatedSystem(new AnatomyPoints { Respiratory = 6, Skeletal = 3 }));
        Assert.Equal((SystemName.Undefined, 0f), StageEventManager.OperatedSystem(new AnatomyPoints()));
    }
}
