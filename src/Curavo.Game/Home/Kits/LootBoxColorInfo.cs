namespace Curavo.Game.Home.Kits;

/// <summary>One colour of crate: the kits whose colour is <see cref="ColorId"/> arrive in it.</summary>
/// <param name="LootBooxTexture">The crate's body.</param>
/// <param name="LidTexture">The crate's lid, which flies off when it opens.</param>
/// <param name="CrossColor">The cross on the crate, and the light of the chamber.</param>
public sealed record LootBoxColorInfo(string ColorId, Sprite? LootBooxTexture, Sprite? LidTexture, Color CrossColor);
