namespace Curavo.Game.Modes.Squads;

// A dashed well with the doctor standing in it, the plus sign in its middle and the info button in its corner.
public sealed partial class SquadMemberContainer
{
    public required Node Figure { get; init; }

    public bool Mirrored { get; init; }

    public required Image Portrait { get; init; }

    public required Image PlusSign { get; init; }

    public required GenericButton ClickZone { get; init; }

    public required GenericButton InfoButton { get; init; }

    /// <param name="mirrored">On the opponent's side, where the doctors face left.</param>
    public static Node Create(string name, float width, float height, bool mirrored, out SquadMemberContainer slot)
    {
        var node = Kit.Stack(
                name,
                Kit.EmptySlot("Well", width, height, Palette.Line, out _).Stretched(),
                Kit.Picture("Portrait", null, out var portrait, Space.Radius).Stretched(Space.Small).Hidden(),
                new Node("Figure").Stretched().As(out var figure),
                Kit.Glyph("Plus", 56, Palette.Muted).CenteredOn(Anchor.Center).Hidden().As(out var plus))
            .Sized(width, height)
            .Clickable(out var zone);
        node.AddChild(Kit.IconButton("InfoButton", Sprites.Glyph("Info"), out var info, size: 48).BoxRight(Space.Small, Space.Small, 48, 48).Hidden());
        slot = new SquadMemberContainer
        {
            Mirrored = mirrored,
            Figure = figure,
            Portrait = portrait,
            PlusSign = plus.Require<Image>(),
            ClickZone = zone,
            InfoButton = info,
        };
        slot.Wire();
        return node.With(slot);
    }
}
