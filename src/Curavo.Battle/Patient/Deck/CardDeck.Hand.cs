namespace Curavo.Battle.Patient.Deck;

// Dealing the disease hand from what the battle lets the player buy.
public sealed partial class CardDeck
{
    private const int CardWeight = 100;

    /// <summary>Deals the disease hand; a system filter first throws away the hand held.</summary>
    public void BuildHand(SystemName systemFilter)
    {
        lastFilter = systemFilter;
        if (systemFilter != SystemName.Undefined && diseaseHand.Count > 0)
        {
            diseaseHand.Clear();
        }

        // Only the side that spreads disease is dealt disease cards.
        while (diseaseHand.Count < DiseaseHandCount && stageMode == StageMode.Kill)
        {
            if (ChooseRandomDiseaseCard(systemFilter) is not { } card)
            {
                break;
            }

            diseaseHand.Add(card);
        }

        OnHandReady?.Invoke(this);
    }

    /// <summary>One card, each as likely as the next, of a disease that can be bought now and is not in the hand.</summary>
    internal DiseaseCardBase? ChooseRandomDiseaseCard(SystemName systemFilter)
    {
        if (currentStage is not { } stage)
        {
            return null;
        }

        var allCards = CardsManager.Instance.AllDiseaseCards;
        List<RandomItem> items = [];
        foreach (var disease in stage.HealthConditionDictionary.GetDiseasesBySystem(SystemName.Undefined))
        {
            if ((systemFilter != SystemName.Undefined && disease.TargetSystem != systemFilter)
                || disease.GetAvailabilityState(stage.ConditionManager) != AvailabilityState.Available
                || allCards.Find(card => card.Disease.Name == disease.Name) is not { } card
                || diseaseHand.Contains(card) || !card.IsAvailable)
            {
                continue;
            }

            items.Add(new RandomItem(card, CardWeight));
        }

        return items.Count == 0 ? null : ZKRandom.GetRandomItemByProbability(items)?.Object as DiseaseCardBase;
    }

    private void ConditionManager_OnConditionAdded(ConditionManagerItem item)
    {
        if (stageMode == StageMode.Kill && currentStage is { } stage)
        {
            diseaseHand.RemoveAll(card =>
                stage.ConditionManager.GetAvailabilityState(card.Disease, ignoreShields: false) != AvailabilityState.Available);
        }

        BuildHand(lastFilter);
    }
}
