// Stands in for the owner's type, so it lives in the owner's namespace.
#pragma warning disable IDE0130

namespace Curavo.Game.Home.Shop;

/// <summary>The confirmation of a spend of soft currency.</summary>
public sealed partial class SpendConfirmPanel : Component
{
}
