namespace Curavo.Game.Doctors.Detail;

/// <summary>One figure of the stats help: its icon, name and what it does.</summary>
public sealed class VazavuVtatHelpItem : Component
{
    public required Image StatIcon { get; init; }

    public required Label StatName { get; init; }

    public required Label StatDescription { get; init; }

    public static Node Create()
    {
        var node = Kit.Tile(
                "Stat",
                Kit.Icon("Icon", null, 44, out var icon, Palette.Gold).Box(Space.Medium, 18, 44, 44),
                Kit.Label("Name", TextStyle.Name, out var name).Box(76, 10, 260, 34),
                // From the top, so that a line of one reads as close under the name as the first of two does.
                Kit.Label("Description", TextStyle.Body.Muted.Wrapped.Aligned(TextAlign.TopLeft), out var description).Stretched(76, 44, Space.Medium, 6))
            .Sized(800, 104);
        return node.With(new VazavuVtatHelpItem { StatIcon = icon, StatName = name, StatDescription = description });
    }
}
