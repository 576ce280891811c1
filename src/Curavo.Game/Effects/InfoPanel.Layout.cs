namespace Curavo.Game.Effects;

// The floating text's tree: a soft shadow behind three texts, of which one shows at a time.
public sealed partial class InfoPanel
{
    public const float Width = 460;
    public const float Height = 90;

    /// <summary>A long disease's name on the one line over its node stands whole, smaller, rather than cut.</summary>
    public const float Shrink = 0.5f;

    /// <summary>
    /// The least share of its size that a text wedged between two nodes shrinks to: a disease's text of 35 then stays
    /// above the smallest type of the game, 20.
    /// </summary>
    public const float ReadableShare = 0.6f;

    /// <summary>The template of the "InfoPanel" pool.</summary>
    public static NodeTemplate Template { get; } = new(PoolName, Build);

    /// <summary>The pool of floating texts that the effect manager registers.</summary>
    public static IEnumerable<PoolingItems> Pool => [new PoolingItems(Template, 12)];

    private static Node Build()
    {
        var root = new Node(PoolName).Sized(Width, Height);
        var group = root.Add(new CanvasGroup { BlocksPointer = false, Interactable = false });
        root.Add(new LayoutFloat());
        var shadow = root.AddChild(new Node("Shadow").Sized(Width * 0.7f, Height).With(new Image
        {
            Sprite = Ornaments.Glow,
            Color = Palette.Ink.WithAlpha(0.55f),
        }).With(new LayoutExemption { Reason = "a soft shade that fades to nothing, which what lies under it shows through" })).Require<Image>();
        var cure = AddText(root, "NormalTextCure", TextStyle.Title.In(Palette.Cure).Wrapped.ShrinkingTo(Shrink));
        var kill = AddText(root, "NormalTextKill", TextStyle.Title.In(Palette.Kill).Wrapped.ShrinkingTo(Shrink));
        var small = AddText(root, "SmallText", TextStyle.Tag);
        root.Add(new InfoPanel
        {
            Shadow = shadow,
            NormalTextCure = cure,
            NormalTextKill = kill,
            SmallText = small,
            CanvasGroup = group,
            LeastSizes = new Dictionary<Label, float> { [cure] = cure.MinFontSize, [kill] = kill.MinFontSize, [small] = small.MinFontSize },
        });
        return root;
    }

    private static Label AddText(Node root, string name, TextStyle style)
    {
        // A long line wraps to a second one rather than losing its end.
        root.AddChild(Kit.Label(name, style.OverArt.Centered.Wrapped, out var label).Stretched().Hidden());
        return label;
    }
}
