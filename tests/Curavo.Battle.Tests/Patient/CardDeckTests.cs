/*
 * Checks how a card deck follows its battle: when it deals, how discards cool down, what playing a
 * card does and which diseases it may draw. Battle builds a stage, replaces the shared card
 * catalog and attaches a new deck, and CardOf then finds cards in that catalog. Cards belong to
 * the catalog and not to a deck, so they carry state such as the current stage, the play count and
 * the cooldown.
 */
using Curavo.Battle.Patient.Deck;

namespace Curavo.Battle.Tests.Patient;

// The card catalog is one for the whole game, so each test here gives it the data of its own battle.
public sealed class CardDeckTests
{
    [Fact]
    public void A_deck_deals_when_its_battle_starts_and_again_after_every_condition_added_with_both_hands_empty()
    {
        // The battle is left unstarted so that the handler is in place before the first deal,
        // which happens inside Start.
        var (stage, deck) = Battle(StageMode.Kill, start: false);
        List<int> dealt = [];
        deck.OnHandReady += ready => dealt.Add(ready.DiseasesHand.Count + ready.AbilityHand.Count);

        stage.Start();
        stage.ConditionManager.AddCondition(stage.Disease("Nervous1"), showMessage: false, initCondition: true);
        stage.ConditionManager.CommitConditions();

        // One deal comes from the start and one from the added condition. Both hands count 0
        // cards, and the deck still reports its hand as full.
        Assert.Equal([0, 0], dealt);
        Assert.True(deck.IsHandFull);
    }

    /// <summary>
    /// Only the discard timer depends on the mode; the card's own ten seconds are the same in both
    /// rows.
    /// </summary>
    [Theory]
    [InlineData(StageMode.Kill, 10)]
    [InlineData(StageMode.Cure, 5)]
    public void A_discarded_card_sits_out_ten_seconds_while_the_discard_timer_runs_by_mode(StageMode mode, int timerSeconds)
    {
        var (stage, deck) = Battle(mode);
        var card = CardOf("Nervous1");
        stage.Advance(3);
        // The card must be ready before the discard, or the wait measured below might not come
        // from it.
        Assert.True(card.ShuffleCooldownCompleted);

        deck.DiscardDiseaseCard(card);

        // Each count keeps the first tick at which its cooldown is complete. The loop runs past
        // the expected 50 ticks, and a cooldown that never ends leaves null, which fails at Value.
        int? timerTicks = null;
        int? cardTicks = null;
        for (var tick = 1; tick <= 60; tick++)
        {
            stage.Tick(Stage.SecondsPerTick);
            timerTicks ??= deck.DiseaseHandDiscardTimer.CooldownCompleted ? tick : null;
            cardTicks ??= card.ShuffleCooldownCompleted ? tick : null;
        }

        // Battle time is summed in single precision, so either may see its time one tick late.
        Assert.InRange(timerTicks!.Value, timerSeconds / Stage.SecondsPerTick, (timerSeconds / Stage.SecondsPerTick) + 1);
        Assert.InRange(cardTicks!.Value, 50, 51);
    }

    [Fact]
    public void Playing_a_disease_card_gives_the_patient_its_disease_but_only_from_the_hand()
    {
        var (stage, deck) = Battle(StageMode.Kill);
        List<CardBase> played = [];
        deck.OnCardPlayed += played.Add;
        var card = CardOf("Nervous1");

        stage.PlayCard(card);
        Assert.Empty(played);
        Assert.Empty(stage.ConditionManager.HealthConditions);

        // The cast picks the overload for CardBase, which plays the card; the call above, with the
        // same card as a DiseaseCard, left the battle unchanged.
        stage.PlayCard((CardBase)card);
        Assert.Equal([card], played);
        Assert.Equal([stage.Disease("Nervous1")], stage.ConditionManager.HealthConditions);
        Assert.Equal(1, card.ExecutionCount);
        Assert.Same(stage, card.Source);
    }

    /// <summary>
    /// Undefined means no filter, so the first disease of each of the three chains can come up.
    /// Holding Nervous1 moves the nervous chain on to Nervous2, and Renal is not among the battle's
    /// systems, so no card is drawn.
    /// </summary>
    [Theory]
    [InlineData(SystemName.Undefined, "", "Circulatory1 Nervous1 Respiratory1")]
    [InlineData(SystemName.Nervous, "", "Nervous1")]
    [InlineData(SystemName.Nervous, "Nervous1", "Nervous2")]
    [InlineData(SystemName.Renal, "", "")]
    public void A_draw_is_among_the_diseases_that_can_be_bought_now(SystemName filter, string captured, string expected)
    {
        var (stage, deck) = Battle(StageMode.Kill);
        if (captured != "")
        {
            stage.Capture(captured);
        }

        // The set drops repeats and sorts the names for the comparison. A hundred draws from at
        // most three diseases make it very unlikely that one never appears, and the fixed seed
        // makes the run repeatable.
        SortedSet<string> drawn = [];
        for (var draw = 0; draw < 100; draw++)
        {
            if (deck.ChooseRandomDiseaseCard(filter) is { } card)
            {
                Assert.Contains(card, CardsManager.Instance.AllDiseaseCards);
                drawn.Add(card.Disease.Name);
            }
        }

        Assert.Equal(expected, string.Join(' ', drawn));
    }

    [Fact]
    public void The_catalog_has_a_disease_card_and_a_diagnosis_card_for_each_disease_even_one_without_treatment()
    {
        var stage = BoosterBattle.Build();
        // This battle does not come from the Battle helper, so the catalog has to be rebuilt from
        // its data before any card is looked up.
        CardsManager.Instance = new CardsManager(stage.DataLayer);
        var deck = new CardDeck(StageMode.Kill);

        var heart = deck.GetDiagnosisCardFromDisease(stage.Disease("Heart"))!;
        var kidney = deck.GetDiagnosisCardFromDisease(stage.Disease("Kidney"))!;

        Assert.Equal(["Disease_Heart", "Disease_Lung", "Disease_Kidney"], CardsManager.Instance.AllDiseaseCards.Select(card => card.ItemId));
        Assert.Equal(["Heart", "Lung", "Kidney"], CardsManager.Instance.AllDiagnosisCards.Select(card => card.ItemId));
        Assert.Equal(("Rest", null), (heart.Treatment?.Name, heart.Diagnosis));
        // Kidney has no treatment, yet its diagnosis card exists and simply holds null.
        Assert.Equal((null, null), (kidney.Treatment, kidney.Diagnosis));
        Assert.Equal(stage.Disease("Heart").Cost, heart.Cost);
    }

    [Fact]
    public void A_card_joining_another_battle_starts_afresh_and_a_detached_deck_stops_dealing()
    {
        var (stage, deck) = Battle(StageMode.Kill);
        var card = CardOf("Nervous1");
        // Playing and discarding first gives the card a stage, a play count and a running
        // cooldown, so that the reset can be seen.
        deck.AddCard(card);
        stage.PlayCard((CardBase)card);
        deck.DiscardDiseaseCard(card);
        var dealt = 0;
        deck.OnHandReady += _ => dealt++;

        stage.Dispose();
        // A deck still attached would deal again on this new condition, so the count of 0 shows
        // that disposing the stage detached it.
        stage.ConditionManager.AddCondition(stage.Disease("Nervous2"), showMessage: false, initCondition: true);
        stage.ConditionManager.CommitConditions();

        Assert.Equal(0, dealt);
        Assert.Equal((null, 0, true), (card.CurrentStage, card.ExecutionCount, card.ShuffleCooldownCompleted));
    }

    /// <summary>
    /// The catalog's cards are shared, so a deck that never had a stage must not clear the stage
    /// that another deck gave them.
    /// </summary>
    [Fact]
    public void Detaching_a_deck_that_never_served_a_battle_changes_nothing()
    {
        var (stage, _) = Battle(StageMode.Kill);
        var card = CardOf("Nervous1");

        new CardDeck(StageMode.Kill).SetStage(null);

        Assert.Same(stage, card.CurrentStage);
    }

    private static (Stage Stage, CardDeck Deck) Battle(StageMode mode, bool start = true)
    {
        ZKRandom.Seed(1);
        var stage = StageBuilder.BuildBattle(new TestBattle().CreateSetup());
        stage.Rules.AiAutoPlayAbility = false;
        stage.Rules.AiAutoPlayDisease = false;
        // The catalog is replaced before the deck is created and attached, so that the deck works
        // with cards made from this battle's diseases.
        CardsManager.Instance = new CardsManager(stage.DataLayer);
        var deck = new CardDeck(mode);
        // The deck has to be attached before the start, or it would miss the first deal.
        stage.PlayerDeck = deck;
        if (start)
        {
            stage.Start();
        }

        return (stage, deck);
    }

    private static DiseaseCard CardOf(string disease) =>
        CardsManager.Instance.AllDiseaseCards.Single(card => card.Disease.Name == disease);
}
