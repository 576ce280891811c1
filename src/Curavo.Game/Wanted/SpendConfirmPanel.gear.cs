namespace Curavo.Game.Home.Shop;

/// <summary>The confirmation of a spend of soft currency.</summary>
public sealed partial class SpendConfirmPanel : Component
{
}
