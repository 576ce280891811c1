/*
 * Builds node trees for prices, currency counters, badges, stars and gear sockets, and hands out
 * the component that drives each one. A builder makes its child nodes first, keeps the labels and
 * images it gets from their out parameters, then stores these in the component and attaches it.
 * The caller places the returned node and works through the component. Whatever depends on data
 * starts blank, unlit or hidden.
 */
namespace Curavo.Game.Ui;

// The widgets of the meta game: prices, counters, stars, badges and gear.
public static partial class Kit
{
    /// <summary>
    /// GearFrame makes this many diamonds up front, because the rarity is not known when the socket
    /// is built.
    /// </summary>
    private const int MostDiamonds = 5;

    /// <summary>A button with a dark price capsule beside its text, or under it when <paramref name="stacked"/>.</summary>
    public static Node PriceButton(string name, string text, ButtonKind kind, out ResourceButton button, bool stacked = false)
    {
        var price = Pill("Price", Icon("Icon", null, 32, out var icon), Label("Amount", TextStyle.Figure.Sized(26), out var amount));
        // Replaces the wider padding that Pill sets. The capsule stays hidden because it has
        // neither picture nor amount yet.
        price.Padded(12, 0, Space.Medium, 0).Sized(height: stacked ? 40 : 44).Fitted(height: false).Hidden();
        var caption = Label("Text", TextStyle.Title.Centered, text, out var label);
        var content = stacked ? Column("Content", 0, caption, price) : Row("Content", Space.Medium, caption, price);
        button = new ResourceButton { ButtonText = label, ResourcesPanel = price, ResourceImage = icon, ResourcesAmount = amount };
        // In a row, 80 leaves 36 around the 44 capsule; stacked, 124 leaves 84 above and around
        // the 40 one for the caption.
        return Keyed(name, content.Aligned(Anchor.Center), kind, button).Sized(height: stacked ? 124 : 80).With(new HugWidth());
    }

    /// <summary>Gives a bright button the two colour sets: Cure's blue for the everyday action, gold for a claim.</summary>
    public static Node WithColorSets(this Node node, out ChangeButtonColor colors)
    {
        static ColorSet Set(ColorSetStyle style, Color face) => new(style, face, face.Lighter(ButtonLook.HoverLight), Palette.Ink, Palette.Ink);

        colors = new ChangeButtonColor { AllColorSet = [Set(ColorSetStyle.Blue, Palette.Cure), Set(ColorSetStyle.Orange, Palette.Gold)] };
        return node.With(colors);
    }

    /// <summary>A live counter of a currency, 248 x 52, with a gold plus if more can be had.</summary>
    public static Node Counter(ConsumableType type, out UIConsumable counter, bool plus = true)
    {
        // The 58 icon is taller than the 52 groove and overhangs it. The amount starts at 56,
        // clear of the icon, which leaves it 248 - 56 - 62 = 130 beside a plus, or 172 without
        // one.
        var node = Stack(
            type.ToString(),
            Icon("Icon", null, 58, out var icon).CenteredOn(Anchor.Left, 22),
            Label("Amount", TextStyle.Figure.Sized(26).Right, out var amount).Stretched(56, 0, plus ? 62 : 20, 0));
        if (plus)
        {
            const float side = 44;
            var key = Stack("Plus", Glyph("Plus", 24, Palette.Ink).CenteredOn(Anchor.Center, 0, -2)).Sized(side, side).At(Anchor.Right, -5);
            // The key has a fixed side, so its sprites are made once here, while the groove is
            // skinned by height.
            node.AddChild(key
                .With(new Image { Sprite = Strips.Button(side, Strips.ButtonLip(side), 0), Color = Palette.Gold })
                .With(new Image { Sprite = Strips.ButtonSheen(side, Strips.ButtonLip(side), 0, 1) }));
        }

        counter = new UIConsumable { ConsumableType = type, ConsumableImage = icon, ConsumableAmountText = amount };
        // The whole counter takes the click; the plus has no handler of its own.
        return node.Sized(248, 52).Skinned(Strips.Groove, Color.White, out _).Clickable(counter, 26);
    }

    /// <summary>A badge on its parent's top-right corner, hidden until there is something to count.</summary>
    public static Node Notification(out GameNotification notification)
    {
        // The mark lies over the badge's count in the same disc, so only one of the two should
        // show at a time.
        var mark = Label("Mark", TextStyle.SmallFigure.Centered, "!").Stretched().Hidden();
        return Badge("", out var count).WithChildren(mark).Hidden().With(new GameNotification { Text = count, Mark = mark }, out notification);
    }

    /// <summary>A row of unlit stars, each <paramref name="size"/> across.</summary>
    public static Node Stars(string name, float size, out Stars stars, int count = 7)
    {
        var node = Row(name, MathF.Round(size * 0.08f)).Aligned(Anchor.Center).Sized(height: size).With(new HugWidth());
        stars = node.Add(new Stars { StarTemplate = () => Star(size), NumOfStars = count });
        // Must follow Add, so that the component already has its node, template and star count.
        stars.SetStars(0, force: true);
        return node;
    }

    /// <summary>The stars won on a mission.</summary>
    public static Node Medals(string name, float size, out MedalPanel medals, int count = 3)
    {
        // The spread builds the stars once, so the nodes placed in the row below belong to the
        // same stars that the panel holds.
        medals = new MedalPanel { Medals = [.. Enumerable.Range(0, count).Select(_ => Star(size))] };
        return Row(name, 0, medals.Medals.Select(medal => medal.Node)).Aligned(Anchor.Center).Sized(height: size).With(new HugWidth()).With(medals);
    }

    /// <summary>A socket for gear. Its diamonds appear once it is given a rarity.</summary>
    public static Node GearFrame(string name, float size, out GearCollectable gear, bool diamondsOnTop = false)
    {
        var radius = Plates.SocketRadius(size);
        var diamonds = Diamonds(MostDiamonds).CenteredOn(diamondsOnTop ? Anchor.Top : Anchor.Bottom).Hidden();
        // Children run from back to front: the halo must come first to lie behind the frame, and
        // the diamonds last to stay above the glass.
        var node = Stack(
            name,
            Halo(Palette.Line, out var glow, radius).Hidden(),
            Socket("Frame", size, Palette.Line, null, out var frame, out var icon).Stretched(),
            Ring(Palette.Ink.WithAlpha(0.3f), out var plain, radius, 5).Hidden(),
            Ring(Brush.White(0.3f), out var full, radius, 3),
            Shade(Brush.White(0.1f), Brush.White(0), radius * 0.7f).Share(0.08f, 0.08f, 0.92f, 0.5f).As(out var glass),
            diamonds);
        // ImageToColor gathers seven images, the frame, the glow and five diamonds, so one colour
        // can be applied to them together.
        gear = new GearCollectable
        {
            Icon = icon,
            BackColor = frame,
            Glow = glow,
            Glass = glass.Require<Image>(),
            InnerBorder = plain,
            InnerBorderSelected = full,
            Diamonds = diamonds,
            ImageToColor = [new(frame), new(glow, 0.8f), .. diamonds.Children.Select(diamond => new GearCollectableImage(diamond.Require<Image>()))],
        };
        return node.Sized(size, size).With(gear);
    }

    /// <summary>One reward, outside any pool.</summary>
    public static Node Reward(string name, float size, out RewardListItem item) => RewardListItem.Create(size, out item).Named(name);

    /// <summary>
    /// Returns the component, not the node, so that callers can keep it and still reach its node.
    /// </summary>
    private static Star Star(float size)
    {
        // The outline is a fifteenth of the size, held between 1.5 and 3: a star of 15 gets 1.5,
        // one of 30 gets 2 and one of 60 gets 3.
        var off = Icon("Off", Shapes.Body(ShapeKind.Star, size), size, out var unlit, Palette.Well)
            .With(new Image { Sprite = Shapes.Ring(ShapeKind.Star, size, Math.Clamp(size / 15, 1.5f, 3)), Color = Palette.Line });
        var on = Icon("On", Ornaments.GoldStar(size), size, out var lit).Hidden();
        // The gold star lies over the unlit one, so showing it is enough to cover the dark shape.
        return Stack("Star", off, on).Sized(size, size).Add(new Star { StarOn = lit, StarOff = unlit });
    }
}
