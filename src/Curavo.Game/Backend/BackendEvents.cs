/*
 * Passes news from operations to static events, one for each kind of news. The overloads of Report
 * choose the event by argument type, and Raise calls it at once on the caller's thread.
 */
namespace Curavo.Game.Backend;

/// <summary>What the operations tell the layers above them. A listener that fails stops nothing.</summary>
public static class BackendEvents
{
    public static event Action<CharacterProgress>? CharacterProgressed;

    public static event Action<EconomyTransaction>? TransactionMade;

    public static event Action<StateInboxMessage>? InboxMessageReceived;

    internal static void Report(CharacterProgress progress) => Raise(CharacterProgressed, progress);

    internal static void Report(EconomyTransaction transaction) => Raise(TransactionMade, transaction);

    internal static void Report(StateInboxMessage message) => Raise(InboxMessageReceived, message);

    /// <summary>
    /// Static events would otherwise hold their listeners for the life of the process.
    /// </summary>
    internal static void Reset()
    {
        CharacterProgressed = null;
        TransactionMade = null;
        InboxMessageReceived = null;
    }

    private static void Raise<T>(Action<T>? listeners, T news)
    {
        try
        {
            // The delegate is a snapshot: a listener removed during a report is gone only from the
            // next one.
            listeners?.Invoke(news);
        }
        catch (Exception failure)
        {
            Log.Warning($"A listener to {typeof(T).Name} failed: {failure.Message}");
        }
    }
}
