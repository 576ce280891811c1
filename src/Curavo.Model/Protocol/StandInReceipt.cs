namespace Curavo.Model.Protocol;

/// <summary>The receipt of the store that takes no money. Anyone can write one, so a server must opt in to accept it.</summary>
public static class StandInReceipt
{
    public static string For(string productId, string transactionId) => $"stand-in:{productId}:{transactionId}";
}
