namespace Curavo.Battle.Stages.Events;

/// <summary>A risk that may strike twice; when it was bought, the second time is far less likely.</summary>
public sealed class UnprotectedSexRoulette : GameEvent
{
    public const int PurchasedItemOdds = 500;
    public const int PurchasedItemOddsAfterFirtsRun = 100;

    public UnprotectedSexRoulette(string id, Stage stage)
        : base(id, stage)
    {
        RandomEvent = true;
        Odds = stage.BalanceModifier.UnprotectedSexRouletteOdds;
        MaxRandomOccurrences = 2;
        ExecuteOnLoad = false;
    }

    public override void OnExecute()
    {
        if (Odds == PurchasedItemOdds)
        {
            Odds = PurchasedItemOddsAfterFirtsRun;
        }
    }

    public override void OnStateLoaded()
    {
        if (Executed)
        {
            ExecuteCount++;
        }
    }
}
