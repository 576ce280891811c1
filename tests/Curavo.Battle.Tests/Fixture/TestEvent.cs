namespace Curavo.Battle.Tests.Fixture;

/// <summary>An event that the randomizer may deal, and that counts the deals it lost.</summary>
public sealed class TestEvent : GameEvent
{
    public TestEvent(string id, Stage stage, int odds = 0, int limit = 1)
        : base(id, stage)
    {
        RandomEvent = true;
        Odds = odds;
        MaxRandomOccurrences = limit;
    }

    public int LostDeals { get; private set; }

    public override void OnRandomEventDealedFalse() => LostDeals++;
}
