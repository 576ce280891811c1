namespace Curavo.Game.BattleScene.Stacks;

// A rounded tile: the colour, a gradient and a shine, the record's picture, and a gold frame for the next to act.
public sealed partial class TimelineUI
{
    private const float Height = 47;

    /// <summary>The pool's template of timeline items.</summary>
    public static readonly NodeTemplate Template = new("TimelineItem", () => Create().Node);

    public static TimelineUI Create()
    {
        var node = new Node("TimelineItem").Sized(47, Height);
        node.AddChild(Kit.Card("Back", Palette.Raised, out var back, Space.SmallRadius).Stretched());
        node.AddChild(Kit.Shade(Color.White.WithAlpha(0), Palette.Ink.WithAlpha(0.4f), Space.SmallRadius).Named("Gradient").Stretched());
        var gradient = node.Find("Gradient")!.Get<Image>();
        node.AddChild(Kit.Card("Mask", Color.White.WithAlpha(0), out var mask, Space.SmallRadius).Stretched());
        node.AddChild(Kit.Icon("Item", null, 1, out var item).Stretched(6));
        node.AddChild(Kit.Card("Shine", Color.White.WithAlpha(0.12f), out var shine, Space.SmallRadius).Stretched(3, 3, 3, Height / 2));
        node.AddChild(Kit.Ring(Palette.Gold, out var border, Space.SmallRadius, 3).Named("SelectedBorder").Stretched());
        return node.Add(new TimelineUI
        {
            ItemImage = item,
            BackImage = back,
            GradientImage = gradient,
            ShineImage = shine,
            MaskImage = mask,
            SelectedBorder = border,
        });
    }
}
