/*
 * Prices a disease for one side, tells whether that side may take it, and settles the payment.
 * TryBuy asks CanBuy, which needs GetState to answer Infect and the side's points to cover the
 * price, and then TryPay moves the points. RealtimeAiPlayer skips GetState: it checks IsOnOffer
 * and calls TryPay with the disease's full health.
 */
namespace Curavo.Battle.Stages.Play;

/// <summary>Buying a disease with research points.</summary>
public static class DiseasePurchase
{
    /// <summary>What is still missing before the side captures the disease.</summary>
    public static int GetPrice(IStagePlayer side, Disease disease) =>
        disease.DiseaseHealth(side) - side.GetStage().ConditionManager.GetBalance(disease, side);

    public static PurchaseState GetState(IStagePlayer side, Disease disease)
    {
        if (!side.GetStage().IsInPlay(disease.TargetSystem))
        {
            return PurchaseState.Unavailable;
        }

        // A price of 0 or less means captured: a health of 5 with a balance of 5 leaves 0. Both
        // capture tests come before the lock test, so a held disease in a system in play reports
        // its holder even when locked.
        if (GetPrice(side.Opponent, disease) <= 0)
        {
            return PurchaseState.Immunized;
        }

        if (GetPrice(side, disease) <= 0)
        {
            return PurchaseState.Infected;
        }

        if (disease.IsLockedForPlayer(side))
        {
            return PurchaseState.Locked;
        }

        return IsOnOffer(side, disease) ? PurchaseState.Infect : PurchaseState.Unavailable;
    }

    public static bool CanBuy(IStagePlayer side, Disease disease) =>
        GetState(side, disease) == PurchaseState.Infect && GetPrice(side, disease) <= side.Squad.TotalReseachPoints;

    /// <summary>Pays the price and captures the disease, or changes nothing.</summary>
    public static bool TryBuy(IStagePlayer side, Disease disease) =>
        CanBuy(side, disease) && TryPay(side, disease, GetPrice(side, disease));

    internal static bool IsOnOffer(IStagePlayer side, Disease disease) =>
        !disease.IsLockedForPlayer(side)
        && side.GetStage().ConditionManager.GetAvailabilityState(disease, ignoreShields: false) == AvailabilityState.Available
        && side.GetStage().IsOpen(disease.TargetSystem);

    /// <summary>
    /// Tests only the points, so callers must check first that the disease is on offer.
    /// </summary>
    internal static bool TryPay(IStagePlayer side, Disease disease, int points)
    {
        if (side.Squad.TotalReseachPoints < points)
        {
            return false;
        }

        var stage = side.GetStage();
        stage.ConditionManager.HitDisease(disease, side, points);
        side.Squad.TotalReseachPoints -= points;
        stage.Presenter?.RefreshConditions();
        return true;
    }
}
