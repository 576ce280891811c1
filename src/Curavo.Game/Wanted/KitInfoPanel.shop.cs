/*
 * Builds a 900 by 700 panel with a title and a close button. Create leaves the title without text,
 * so UpdateInfo has to follow.
 */
namespace Curavo.Game.Home.Kits;

public sealed partial class KitInfoPanel : Component
{
    public required Label Title { get; init; }

    public required GenericButton CloseButon { get; init; }

    public static Node Create(out KitInfoPanel panel)
    {
        var node = Kit.Panel(
                "KitInfoPanel",
                Kit.Label("Title", TextStyle.Hero.Centered, out var title).Band(Space.Huge, 64),
                Kit.CloseButton(out var close).CenteredOn(Anchor.TopRight, -Space.Large, -Space.Large))
            .Sized(900, 700);
        close.Node.Named("KitInfoCloseButton");
        panel = new KitInfoPanel { Title = title, CloseButon = close };
        return node.With(panel);
    }

    /// <summary>
    /// The kit's name is the end of the text key, so each kit needs a matching text. The invariant
    /// upper case does not vary with the player's culture.
    /// </summary>
    public void UpdateInfo(KitData kit) => Title.Text = Texts.Get("Homescreen.Shop.Kits.Name." + kit.KitName).ToUpperInvariant();
}
