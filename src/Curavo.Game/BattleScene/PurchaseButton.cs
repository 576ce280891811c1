namespace Curavo.Game.BattleScene;

/// <summary>A battle HUD button with a caption and a price.</summary>
public sealed class PurchaseButton : Component
{
    public required Label Text { get; init; }

    public required Label PriceText { get; init; }

    /// <summary>The button on the same node.</summary>
    public GenericButton Button => Node.Require<GenericButton>();

    /// <summary>A primary button in the side's colour, its price in a capsule under the caption.</summary>
    public static PurchaseButton Create(string caption)
    {
        var node = Kit.PriceButton("PurchaseButton", caption, ButtonKind.Primary, out var button, stacked: true);
        button.SetResource(Sprites.Glyph("Research"), "0");
        return node.Add(new PurchaseButton { Text = button.ButtonText!, PriceText = button.ResourcesAmount });
    }
}
