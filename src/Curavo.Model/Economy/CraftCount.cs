namespace Curavo.Model.Economy;

/// <summary>What the wallet holds of an item, how many more it could make now, and the gold that making the missing ones takes.</summary>
public readonly record struct CraftCount(int Owned, int Craftable, int Gold)
{
    /// <summary>What is held plus what could be made.</summary>
    public int MaxPossible => Owned + Craftable;
}
