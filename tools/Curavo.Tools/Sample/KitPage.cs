/*
 * Lays out the interface kit's pieces on one fixed screen, grouped into panels, so that their
 * looks can be compared at a glance. Each group follows the same path: a nested expression builds
 * the whole tree, handing out the controls that need a state through out variables, and the
 * statements after it set texts, values and flags before the node is returned. Pieces whose out
 * value is discarded stay as the kit made them. No page state is kept, and Pose is left to the
 * interface's default, which just waits.
 */
using System.Numerics;
using Curavo.Engine;
using Curavo.Engine.Ui;
using Curavo.Game.Ui;
using Curavo.Game.Ui.Goods;
using Curavo.Game.Ui.Painting;
using Curavo.Game.Ui.Widgets;

namespace Curavo.Tools.Sample;

/// <summary>Every piece of the interface kit, in each of its states.</summary>
public sealed class KitPage : ISamplePage
{
    public string Name => "Kit";

    /// <summary>
    /// The rectangles are fixed: a left column from 32 to 1132, a right one starting at 1156, and
    /// the cards across the full width below. Nothing here moves a neighbour when one group grows,
    /// so a taller panel needs the others shifted by hand.
    /// </summary>
    public void Build(Node page) => page.AddChild(Kit.Screen(
        "Kit",
        Kit.Backdrop(),
        Buttons().Place(32, 32, 1100, 400),
        Marks().Place(32, 456, 1100, 290),
        Controls().Place(1156, 32, 732, 400),
        Rows().Place(1156, 456, 722, 290),
        Cards().Place(32, 806, 1856, 242)));

    private static Node Buttons()
    {
        // The first row asks the enum for its values, so a new button kind appears here without an
        // edit, but it also lengthens the row inside a panel of fixed width.
        var node = Kit.Panel(
            "Buttons",
            Kit.Row("Kinds", Space.Medium, Enum.GetValues<ButtonKind>().Select(kind => Kit.Button($"{kind}", $"{kind}", kind, out _))),
            Kit.Row(
                "States",
                Space.Medium,
                Kit.Button("Disabled", "Disabled", ButtonKind.Primary, out var disabled),
                Kit.Button("Toggled", "2x", ButtonKind.Utility, out var toggled, Sprites.Glyph("Fast")).Sized(height: 62),
                Kit.Button("Small", "Small", ButtonKind.Gold, out _).Sized(height: 48),
                Kit.IconButton("Pause", Sprites.Glyph("Pause"), out _),
                Kit.CloseButton(out _),
                Kit.PriceButton("Buy", "Buy", ButtonKind.Gold, out var buy)),
            Kit.Row(
                "Large",
                Space.Medium,
                Kit.PriceButton("Infect", "Infect", ButtonKind.Kill, out var infect, stacked: true),
                Kit.Button("Play", "Play", ButtonKind.Primary, out _).Sized(160, 108),
                Kit.TileButton("Shop", Sprites.Emblem("Shop"), "Shop", out _).WithChildren(Kit.Badge("4", out _)),
                Kit.TileButton("Goals", Sprites.Emblem("Achievements"), "Achievements", out _),
                Kit.Column(
                    "Tags",
                    Space.Medium,
                    Kit.Tag("Critical", "Critical", Palette.Alert).Fitted(height: false),
                    Kit.Plaque("Health", Palette.Paper, out var health, out _),
                    Kit.Pill("Timer", Kit.Label("Time", TextStyle.Figure.Gold, "02:41:08")).Sized(180, 48))));
        // States are applied only now because the controls exist once the expression above has
        // run. Both price buttons take their amount as ready text, not as a number.
        disabled.SetEnabled(false);
        toggled.Selected(true);
        buy.SetResource(Sprites.Goods("Gems"), "250");
        infect.SetResource(Sprites.Glyph("Research"), "120");
        health.Text = "62 HP";
        return node.AsColumn(Space.Medium).Padded(Space.Large, Space.Medium);
    }

    private static Node Marks()
    {
        // The brackets around the skull disc use a negative stretch, which puts them 12 outside it
        // on each side, so a 70 wide disc is framed at 94.
        var node = Kit.Panel(
            "Marks",
            Kit.Row(
                "Shapes",
                Space.Large,
                Kit.SystemHexagon(SystemName.Circulatory, 108),
                Kit.Mark("Kill", ShapeKind.Burst, 96, Palette.Kill, Sprites.For(SystemName.Nervous), out _, out _),
                Kit.Mark("Cure", ShapeKind.Cross, 92, Palette.Cure, Sprites.For(SystemName.Respiratory), out _, out _),
                Kit.Mark("Open", ShapeKind.Disc, 70, Palette.Alert, Sprites.Glyph("Skull"), out _, out _)
                    .WithChildren(Kit.Brackets().Stretched(-12)),
                Kit.SideMark(StageMode.Kill, 44),
                Kit.SideMark(StageMode.Cure, 40),
                Kit.Padlock(),
                Kit.Avatar("Avatar", 76, out var avatar),
                Kit.Portrait("Portrait", Palette.Good, out var portrait, out _).Sized(104, 120),
                Kit.Medals("Medals", 40, out var medals)),
            Kit.Row("Rewards", Space.Large, Reward("Gold", 0, 2500), Reward("Gems", 0, 20), Reward("Energy", 2, 3), Reward("Gold", 4, 1)));
        // The doctor's sprite is looked up once and the same one goes to both pictures.
        avatar.Sprite = portrait.Sprite = Sprites.Doctor("Styx");
        medals.SetMedals(2);
        // The items are addressed by position, which follows the order of the Reward calls above:
        // 1 is the Gems and 3 the second Gold. Adding or moving a reward in that row shifts these
        // indices. Inactive nodes are included, so a hidden item cannot shift them.
        var rewards = node.GetAllInChildren<RewardListItem>(includeInactive: true);
        rewards[1].OnlyOnce.Node.Active = true;
        rewards[3].SetFindItem(3, 10);
        return node.AsColumn(Space.Medium).Padded(Space.Large, Space.Medium);
    }

    /// <summary>
    /// The rank settles two things: above 0 the reward is shown in a frame, and above 2 its rarity
    /// is named Purple instead of Green. So 0 gives no frame, 2 a frame with Green, and 4 a frame
    /// with Purple.
    /// </summary>
    private static Node Reward(string picture, int rank, int amount)
    {
        var consumable = new Consumable { Name = picture, ShowInFrame = rank > 0, RarityId = 1 };
        // The consumable refers to its rarity by the id 1, so both rows are passed in together,
        // and before SetReward receives the consumable. The call's result is not used.
        DataLayer.FromRows(consumable, new ConsumableRarity { RarityId = 1, Name = rank > 2 ? "Purple" : "Green" });
        var node = Kit.Reward(picture, 112, out var item);
        item.SetReward(consumable, amount);
        return node;
    }

    private static Node Controls()
    {
        var node = Kit.Panel(
            "Controls",
            Kit.Slider("Volume", 0, 100, out var slider),
            Kit.Dropdown("Language", ["English", "Español", "Русский"], out _),
            Kit.TextField("Name", "Your name", out _),
            Kit.Bar("Labelled", Palette.Gold, out var labelled, out var text),
            Kit.Bar("Opponent", Palette.Cure, out var opponent, fromRight: true),
            Kit.Pips("Energy", 3, Palette.Gold, out var energy, smooth: true).Sized(164, 28));
        // The bar and its text are set separately and have to agree by hand: 11 of 24 is 45.8
        // percent, hence 46. The energy of 85 spread over three pips comes to 2.55, which shows
        // two full pips and a partly filled third.
        slider.Value = 65;
        labelled.SetValue(46);
        text.Text = "11 / 24";
        opponent.SetValue(30);
        energy.SetValue(85);
        return node.AsColumn(Space.Medium).Padded(Space.Large);
    }

    private static Node Rows()
    {
        // Row is passed as a method, not called, so the list can make a fresh node for each Add.
        // Six rows of 100 come to at least 600 in an area 290 high, so the list has more than it
        // can show at once.
        var node = Kit.List("Rows", Kit.Column("Content", Space.Medium), Axis.Vertical, Row, out var list);
        for (var count = 0; count < 6; count++)
            list.Add();
        return node;
    }

    /// <summary>
    /// The label grows into the width left by the icon and the button, which pushes the button to
    /// the far end.
    /// </summary>
    private static Node Row() => Kit.Tile(
        "Row",
        Kit.Icon(Sprites.Emblem("Objectives"), 64),
        Kit.Label("Text", TextStyle.Name, "Capture 12 diseases").Grow(),
        Kit.Button("Go", "Go", ButtonKind.Gold, out _).Sized(110, 64)).AsRow(Space.Medium).Padded(20, 0).Sized(height: 100);

    /// <summary>
    /// Five columns of 352 take 1760 of the 1856 given in Build, leaving 96 for the four gaps, or
    /// 24 each. The cell height of 242 equals the height given there, so there is room for a single
    /// row, and a sixth card would not fit. Within a stack the order matters: the halo comes first,
    /// behind the picture, and the padlock last, on top of it.
    /// </summary>
    private static Node Cards() => Kit.Grid(
        "Cards",
        5,
        new Vector2(352, 242),
        Space.Large,
        Kit.Stack("Folder", Kit.Halo(Palette.Kill.WithAlpha(0.5f), out _), Kit.Tab("Tab", "Chapter 3", Palette.Kill), Picture("Campaign")),
        Kit.Stack("Locked", Kit.Tab("Tab", "Locked", Palette.Raised), Picture("Arena", locked: true), Kit.Padlock()),
        Kit.Card("Offer", Palette.Muscular.Darker(0.2f), out _).WithChildren(
            Kit.Rays(Palette.Text.WithAlpha(0.3f), 236),
            Kit.Icon(Sprites.Emblem("Gift"), 150),
            Kit.Tag("Discount", "-60%", Palette.Gold).At(Anchor.TopLeft, 14, -22).Turned(-8),
            Kit.Label("Title", TextStyle.Heading.OverArt, "Starter bundle").BandBottom(14, 36, 20)),
        Kit.Paper("Paper", Kit.Label("Text", TextStyle.Paragraph.OnPaper, "The heart takes up jazz and will not be talked out of it."))
            .AsColumn().Padded(Space.Large),
        Kit.Panel("Critical", Kit.Ring(Palette.Alert, out _), Kit.Label("Text", TextStyle.Title.Centered, "Unplaced")));

    /// <summary>
    /// The name serves as the card's name and also as the end of the image path, so it must match a
    /// picture under Images/Hub. The lock state is set in both cases, so an unlocked card does not
    /// rely on the kit's default.
    /// </summary>
    private static Node Picture(string name, bool locked = false)
    {
        var node = Kit.PictureCard(name, Sprites.At("Images/Hub/" + name), out var picture).Stretched();
        picture.SetLocked(locked);
        return node;
    }
}
