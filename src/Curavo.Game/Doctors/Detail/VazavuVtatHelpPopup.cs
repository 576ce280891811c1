/*
 * Builds the titled panel of the stats help around an empty list that makes its rows with
 * VazavuVtatHelpItem.Create. Filling the list and handling the close button are left to the user
 * of the component, which exposes both.
 */
namespace Curavo.Game.Doctors.Detail;

/// <summary>The content of the stats help: a list of the figures and a close button.</summary>
public sealed class VazavuVtatHelpPopup : Component
{
    /// <summary>
    /// The rows are 800 wide, so the list's side insets may take at most 50 each.
    /// </summary>
    private const float Width = 900;
    private const float Height = 860;

    public required GenericList GenericList { get; init; }

    public required GenericButton CloseButton { get; init; }

    public static Node Create()
    {
        var rows = Kit.Column("Rows", Space.Small);
        var node = Kit.TitledPanel(
                "StatsHelp",
                Texts.Get("Homescreen.Doctor.StatsHelp"),
                Kit.List("List", rows, Axis.Vertical, VazavuVtatHelpItem.Create, out var list).Stretched(Space.Large, 64, Space.Large, Space.Large),
                Kit.CloseButton(out var close).CenteredOn(Anchor.TopRight, -Space.Medium, Space.Medium))
            .Sized(Width, Height);
        return node.With(new VazavuVtatHelpPopup { GenericList = list, CloseButton = close });
    }
}
