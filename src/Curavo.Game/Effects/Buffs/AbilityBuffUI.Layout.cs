namespace Curavo.Game.Effects.Buffs;

public sealed partial class AbilityBuffUI
{
    private const int PipCount = 4;

    /// <summary>The pooled icon that the buff panels borrow.</summary>
    public static readonly NodeTemplate Template = new("AbilityBuff", () => Create(Size));

    /// <summary>The icon's side as the template draws it; panels fit it to their slots.</summary>
    public const float Size = 40;

    /// <summary>A rounded tile with a glyph, a frame and a row of turn pips along its foot.</summary>
    public static Node Create(float size) => Create(size, out _);

    public static Node Create(float size, out AbilityBuffUI icon)
    {
        var radius = MathF.Round(size * 0.26f);
        var pip = MathF.Max(4, MathF.Round(size * 0.15f));
        var pips = new List<Image>();
        var pipRow = new Node("Pips").Sized(size, pip)
            .CenteredOn(Anchor.Bottom, 0, -pip * 0.2f)
            .AsRow(MathF.Round(pip * 0.4f))
            .Aligned(Anchor.Center);
        for (var index = 0; index < PipCount; index++)
        {
            pipRow.AddChild(Kit.Shape("Pip" + (index + 1), ShapeKind.Disc, pip, Palette.Gold, out var face));
            pips.Add(face);
        }

        var node = new Node("AbilityBuff").Sized(size, size).WithChildren(
            Kit.Fill("Back", Palette.Ink, radius, out var back).Stretched(),
            Kit.Icon("Icon", null, MathF.Round(size * 0.68f), out var glyph, Palette.Text).CenteredOn(Anchor.Center, 0, -size * 0.04f),
            Kit.Ring(Palette.Ink, out var border, radius, MathF.Max(2, MathF.Round(size / 16))),
            pipRow);
        icon = node.Add(new AbilityBuffUI { Border = border, Icon = glyph, Back = [back], StackImages = pips });
        return node.Untouchable();
    }
}
