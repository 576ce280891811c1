namespace Curavo.Game.BattleScene.Stacks;

// A raised tile: a rim in the owner's colour, the face, a gloss, the icon, the pips in a dark capsule, the name below.
public sealed partial class StackUICharacterAbilityButton
{
    public const float Width = 128;
    public const float Height = 124;

    /// <summary>As many pips as the dearest ability needs.</summary>
    public const int PipCount = 3;

    private const float Radius = 22;
    private const float RimWidth = 5;
    private const float IconSize = 66;
    private const float PipWidth = 26;
    private const float PipHeight = 16;
    private const float NameHeight = 40;

    /// <summary>A button of 128 x 124 on a new node, showing no ability yet; its name hangs below it.</summary>
    public static StackUICharacterAbilityButton Create()
    {
        var node = new Node("AbilityButton").Sized(Width, Height);
        node.AddChild(new Node("BigBorder").Stretched(-RimWidth - 1)
            .With(new Image { Sprite = Plates.Ring(Radius + RimWidth, RimWidth), Color = Palette.Line, Hollow = true }, out var bigBorder));
        node.AddChild(Kit.Card("Back", Palette.Raised, out var back, Radius).Stretched());
        node.AddChild(Kit.Fill("Back2", Color.White.WithAlpha(0.2f), Radius - 6, out var back2).Stretched(7, 7, 7, 58));
        node.AddChild(Kit.Icon("Icon", null, IconSize, out var icon).At(Anchor.Top, 0, -12));

        var pips = new List<EnergyIcon>();
        var row = Kit.Row("Pips", Space.Tiny);
        for (var index = 0; index < PipCount; index++)
        {
            var pip = EnergyIcon.Create();
            row.AddChild(pip.Node.Sized(PipWidth, PipHeight));
            pips.Add(pip);
        }

        node.AddChild(Kit.Fill("Energy", Palette.Ink.WithAlpha(0.78f), 12, out _).Sized(98, 26).At(Anchor.Bottom, 0, 12)
            .WithChildren(row.Aligned(Anchor.Center)));
        node.AddChild(new Node("Border").Stretched().With(new Image { Sprite = Plates.Rim(Radius), Hollow = true }, out var border));
        // Room for two lines of the least size: a long name takes a second line rather than be cut.
        node.AddChild(Kit.Label("Name", TextStyle.Strong.Centered.OverArt, "", out var name).Box(-20, Height + 5, Width + 40, NameHeight));
        node.Clickable(out var button, Radius);
        return node.Add(new StackUICharacterAbilityButton
        {
            AbilityButton = button,
            AbilityIcon = icon,
            AbilityBigBorder = bigBorder,
            AbilityBack = back,
            AbilityBack2 = back2,
            AbilityButtonBorder = [border],
            AbilityName = name,
            EnergyOn = pips,
        });
    }
}
