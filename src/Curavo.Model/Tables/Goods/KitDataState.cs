namespace Curavo.Model.Tables.Goods;

/// <summary>The kits that a player's fragments open, and the fragments left over towards the next.</summary>
public sealed record KitDataState(int KitOwned, int FragmentInExcess);
