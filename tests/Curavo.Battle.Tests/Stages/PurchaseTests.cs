/*
 * Tries out DiseasePurchase by putting a stage into a given state, attempting to buy and comparing
 * the state reported, the points left in the squad and the holder of the disease.
 */
namespace Curavo.Battle.Tests.Stages;

public sealed class PurchaseTests
{
    /// <summary>
    /// The hit of 4 leaves 6 to pay, so 5.5 points are refused and stay untouched, while 6 are
    /// spent to the last.
    /// </summary>
    [Theory]
    [InlineData(5.5f, false, 5.5f)]
    [InlineData(6, true, 0)]
    public void The_player_pays_only_what_is_still_missing(float points, bool bought, float left)
    {
        var stage = new TestBattle().Start();
        var presenter = new ManualPresenter();
        var disease = stage.Disease("Nervous1");
        stage.Presenter = presenter;
        stage.ConditionManager.HitDisease(disease, stage, 4);
        stage.Squad.TotalReseachPoints = points;

        Assert.Equal(bought, DiseasePurchase.TryBuy(stage, disease));

        Assert.Equal((bought, left), (stage.ConditionManager.IsHeldBy(disease, stage), stage.Squad.TotalReseachPoints));
        Assert.Equal(bought ? 1 : 0, presenter.Refreshes);
    }

    /// <summary>
    /// Circulatory2 is on offer although it was the opponent who took Circulatory1, while
    /// Circulatory3 is out of reach as long as Circulatory2 is free.
    /// </summary>
    [Theory]
    [InlineData("Circulatory1", PurchaseState.Immunized)]
    [InlineData("Circulatory2", PurchaseState.Infect)]
    [InlineData("Circulatory3", PurchaseState.Unavailable)]
    [InlineData("Respiratory1", PurchaseState.Infected)]
    [InlineData("Respiratory2", PurchaseState.Locked)]
    [InlineData("Nervous1", PurchaseState.Unavailable)]
    [InlineData("Digestive1", PurchaseState.Unavailable)]
    public void Only_a_disease_on_offer_can_be_paid_for(string name, PurchaseState state)
    {
        var stage = new TestBattle().Start();
        stage.Opponent.Capture("Circulatory1");
        stage.Capture("Respiratory1");
        stage.Disease("Respiratory2").AddEffect(stage.Opponent, 0, RealtimeDiseaseEffectType.Lock, 0);
        stage.Turn(SystemName.Nervous).CollapsedBy = stage;
        stage.Squad.TotalReseachPoints = 100;

        Assert.Equal(state, DiseasePurchase.GetState(stage, stage.Disease(name)));
        DiseasePurchase.TryBuy(stage, stage.Disease(name));
        // Circulatory2 costs 20; in the other rows the refused purchase must leave the 100 points
        // alone.
        Assert.Equal(state == PurchaseState.Infect ? 80 : 100, stage.Squad.TotalReseachPoints);
    }
}
