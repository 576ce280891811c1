/*
 * Checks the layout check, which looks over the nodes on the screen and reports texts, controls
 * and badges that collide, are cut off, leave the window or cannot be read. Each test lays out
 * nodes at fixed places, some at fault and some just within the rules, runs the check once and
 * compares the whole list of findings. A case that should pass is therefore tested by its absence
 * from the list. Most texts are 220 x 40 and placed by their middle, so the distances in a test
 * can be worked out from the coordinates alone.
 */
using System.Numerics;
using Curavo.Engine.Drawing;
using Curavo.Engine.Interaction;
using Curavo.Engine.Testing;
using Curavo.Engine.Text;
using Curavo.Engine.Ui;

namespace Curavo.Engine.Tests.Testing;

public sealed class LayoutCheckTests : SteppedTest
{
    [Fact]
    public void Texts_of_different_controls_that_overlap_and_pictures_over_texts_are_found_by_both_names()
    {
        Text(Screen, "Title", "Ward round", 0, 0);
        Text(Screen, "Ticker", "Ward round", 40, 5);
        var button = Screen.AddChild(ButtonNode("Buy").At(Anchor.Center, 0, 300));
        Text(button, "Price", "100", 0, 10);
        // Price and Old lie on the very same spot, but within one button, and texts of the same
        // control are not reported against each other.
        Text(button, "Old", "120", 0, 10);
        Text(Screen, "Apart", "Ward round", 0, -300);
        Text(Screen, "Badge", "Ward round", -20, -200);
        // Added after the Badge text, so it is drawn over it: the text's node spans -130 to 90 and
        // the button -100 to 100.
        Screen.AddChild(ButtonNode("Watch").At(Anchor.Center, 0, -200).With(new Image()));
        Text(Screen, "Caption", "Auto-win", 0, 400);
        // Spans -90 to -30 across and 350 to 410 up, well inside the caption's node.
        Screen.AddChild(new Node("Arrow").Sized(60, 60).At(Anchor.Center, -60, 380).With(new Image { Sprite = Plain }));
        Text(Screen, "Infect", "Infect", 0, -380);
        var tooltip = Screen.AddChild(new Node("Tooltip").Sized(300, 100).At(Anchor.Center, 0, -420));
        tooltip.AddChild(new Node("Frame").Sized(300, 100).With(new Image { Sprite = Sliced }));
        var card = Screen.AddChild(new Node("Card").Sized(300, 100).At(Anchor.Center, 500, 0));
        Text(card, "Name", "Stacey", 0, 0);
        // A hollow frame lies over the name without hiding it, so it is no finding, although it is
        // drawn later.
        card.AddChild(new Node("Frame").Sized(300, 100).With(new Image { Sprite = Sliced, Hollow = true }));

        var findings = LayoutCheck.Run().Select(finding => (finding.What, finding.First.Path, finding.Second?.Path));

        Assert.Equal(
            [
                ("texts overlap", "Screen/Title", "Screen/Ticker"), ("a control lies over the text", "Screen/Badge", "Screen/Watch"),
                ("a picture lies over the text", "Screen/Caption", "Screen/Arrow"),
            ],
            findings.OrderBy(finding => finding.What[0] == 'a'));
    }

    [Fact]
    public void A_text_laid_over_the_picture_of_another_control_is_found_and_one_over_its_own_is_not()
    {
        // A backdrop over the whole window, under a panel of texts it closes, is nobody's neighbour.
        Screen.AddChild(ButtonNode("Backdrop").Stretched().With(new Image { Sprite = Plain }));
        var first = Screen.AddChild(ButtonNode("First").At(Anchor.Center, -300, 0).With(new Image { Sprite = Plain }));
        // A text over its own button's picture is how any button looks, so it is not reported.
        Text(first, "Number", "1.1.4", 0, 0);
        Screen.AddChild(ButtonNode("Second").At(Anchor.Center, 0, 0).With(new Image { Sprite = Plain }));
        // Spans -170 to 50 and so lies over Second, from -100 to 100, but clear of First, which
        // ends at -200. It is the screen's child and not Second's, which is what makes it a
        // finding.
        Text(Screen, "Caption", "Case five", -60, 0);
        // Takes clicks without being a button, and counts as a control all the same.
        Screen.AddChild(new Node("Disease").Sized(70, 70).At(Anchor.Center, 0, 300).With(new Image { Sprite = Plain }).With(new Tapped()));
        Text(Screen, "Captured", "Heartburn moved in.", 40, 300);

        // Texts free to lie over the controls named, and only those: over the disease it is let be, over a system's bar
        // or another text it is found.
        Screen.AddChild(new Node("Cured").Sized(70, 70).At(Anchor.Center, 400, 300).With(new Image { Sprite = Plain }).With(new Tapped()));
        Screen.AddChild(ButtonNode("Bar").Sized(300, 34).At(Anchor.Center, -400, 300).With(new Image { Sprite = Plain }));
        // The exemption sits on the parent and covers the texts below it, but only over controls
        // for which OverControls returns true.
        var floating = Screen.AddChild(new Node("Floating").Stretched()
            .With(new LayoutExemption { Reason = "rises", OverControls = control => control.Name == "Cured" }));
        Text(floating, "Rising", "Cold cured.", 440, 300);
        Text(floating, "Passing", "Offence up", -400, 300);
        Text(Screen, "Ticker", "Day 5", 400, -300);
        // Meets the Ticker exactly. The exemption speaks of controls, so two texts that overlap
        // are still found.
        Text(floating, "Over", "Day 5", 400, -300);

        var findings = LayoutCheck.Run().Select(finding => $"{finding.What}: {finding.First.Name} {finding.Second?.Name}");

        Assert.Equal(
            ["the text lies over a control: Caption Second", "the text lies over a control: Captured Disease",
                "the text lies over a control: Passing Bar", "texts overlap: Over Ticker"],
            findings.Select(finding => finding.Split(',')[0]));
    }

    [Fact]
    public void A_panel_drawn_over_a_text_leaves_it_whole_or_covers_it_whole()
    {
        // A speaker's box along the foot of the screen, over buttons laid out before it came.
        foreach (var (name, x) in new[] { ("Search", 450f), ("Combine", 0f), ("Follow", 700f) })
        {
            var button = Screen.AddChild(ButtonNode(name).Sized(240, 80).At(Anchor.Center, x, 300).With(new Image { Sprite = Sliced }));
            Text(button, "Label", "MMMMMMMMMMMM", 0, 0).Require<Label>().Align = TextAlign.Center;
        }

        // The box reaches from -450 to 450. Combine lies wholly under it and Follow, from 580,
        // wholly beside it, while its edge runs through the middle of Search's label. Only the
        // label that is cut through is reported.
        var box = Screen.AddChild(new Node("Box").Sized(900, 220).At(Anchor.Center, 0, 300));
        box.AddChild(new Node("Band").Stretched().With(new Image { Sprite = Sliced }));
        Text(box, "Line", "Six slots around a doctor hold gear.", 0, 0);

        var findings = LayoutCheck.Run().Select(finding => finding.ToString());

        Assert.Equal(["a panel covers part of the text: Screen/Search/Label and Screen/Box/Band"], findings);
    }

    [Fact]
    public void A_badge_may_overhang_what_it_marks_but_not_the_panel_around_it_nor_the_window()
    {
        var panel = Screen.AddChild(new Node("Rewards").Sized(600, 300).With(new Image { Sprite = Sliced }));
        var kept = panel.AddChild(new Node("Kept").Sized(100, 100).At(Anchor.Center, -200, 0).With(new Image { Sprite = Sliced }));
        // The disc's middle is on Kept's corner, so three quarters of it hang outside Kept, but it
        // ends at -131, far inside the panel's edge at 300.
        Badge(kept, "Corner", 50, 50);
        var last = panel.AddChild(new Node("Last").Sized(100, 100).At(Anchor.Center, 260, 100).With(new Image { Sprite = Sliced }));
        // Its middle is at 260 + 50 = 310 and its edge at 329, past the panel's 300.
        Badge(last, "Over", 50, 50);
        var edge = Screen.AddChild(new Node("Edge").Sized(100, 100).At(Anchor.Center, 920, 0));
        // The disc ends at 920 + 30 + 19 = 969 from the middle of the screen. No panel is
        // involved, so the finding has no second node and its line ends in a space.
        Badge(edge, "Out", 30, 0);
        var hidden = panel.AddChild(new Node("Hidden").Sized(100, 100).At(Anchor.Center, 260, -100));
        // In the mirror place of Over, but fully transparent, so nothing is drawn that could reach
        // past the panel.
        Badge(hidden, "Faded", 50, 50).With(new CanvasGroup { Alpha = 0 });

        var findings = LayoutCheck.Run().Select(finding => $"{finding.What.Split(',')[0]}: {finding.First.Name} {finding.Second?.Name}");

        Assert.Equal(["badge reaches past the edge of its panel: Over Rewards", "badge reaches outside the window: Out "], findings);
    }

    [Fact]
    public void Only_what_is_drawn_is_checked()
    {
        Text(Screen, "Under", "Ward round", 0, 0);
        // Starts at -350, while the popup covers -300 to 300: the popup's picture leaves a part of
        // this node in view, and that is not reported.
        Text(Screen, "Peeking", "Ward round in the long corridor", -240, 0);
        Text(Screen, "Hidden", "Ward round", 10, 0).Active = false;
        Text(Screen, "Faded", "Ward round", 10, 0).With(new CanvasGroup { Alpha = 0 });
        // Lies wholly outside the window. Only a text that is partly in view can be seen to be
        // cut.
        Text(Screen, "Outside", "Ward round", 2000, 0);
        var popup = Screen.AddChild(new Node("Popup").Sized(600, 400).With(new Image()));
        Text(popup, "Message", "Ward round", 0, 0);

        Assert.Empty(LayoutCheck.Run());
    }

    [Fact]
    public void A_text_or_control_that_reaches_past_the_window_or_a_clipping_panel_is_found()
    {
        Text(Screen, "Edge", "Ward round", 960, 0);
        Screen.AddChild(ButtonNode("Close").At(Anchor.Center, -960, 0));
        var panel = Screen.AddChild(new Node("Panel").Sized(100, 100).At(Anchor.Center, 0, 300).With(new RectMask()));
        // The text is wider than the 100 of the mask, and as the panel does not scroll, the rest
        // can never be brought into view.
        Text(panel, "Row", "SKELETAL SYSTEM", 0, 0);
        var list = Screen.AddChild(ScrollView.Create("List", new Node("Items").Sized(300, 600), Axis.Vertical, out _).Sized(300, 100));
        // ScrollView.Create puts a viewport under the list and the given content under that, so
        // this path leads to the content. The viewport is the node that findings on lists name.
        Text(list.Children[0].Children[0], "Item", "SKELETAL SYSTEM", 0, 200);
        // A row that scrolls for a sliver and a long one alike: a text mostly shown at the edge reads as cut short.
        var row = Screen.AddChild(ScrollView.Create("Row", new Node("Cards").Sized(400, 100), Axis.Horizontal, out _).Sized(300, 100).At(Anchor.Center, 0, -400));
        Text(row.Children[0].Children[0], "Nearly", "LEVEL 42", 130, -25);
        // Its node starts 200 + 190 - 110 = 280 from the content's left edge, so at the list's
        // start just 20 of the 300 in view are left for it. Nearly starts at 220 and has 80,
        // enough to read as cut short.
        Text(row.Children[0].Children[0], "Beyond", "LEVEL 42", 190, 25);
        var strip = Screen.AddChild(ScrollView.Create("Strip", new Node("Cards").Sized(1200, 100), Axis.Horizontal, out _).Sized(300, 100).At(Anchor.Center, 0, -300));
        // Starts 600 - 270 - 110 = 220 from the left, the same as Nearly, so that the two rows
        // differ in how far they scroll and in nothing else.
        Text(strip.Children[0].Children[0], "More", "LEVEL 42", -270, 0);
        // A card grown past its list's side is cut square, however the list scrolls; one scrolled half out of its end is not.
        var cards = Screen.AddChild(ScrollView.Create("Cards", new Node("Rows").Sized(300, 100), Axis.Vertical, out _).Sized(300, 100).At(Anchor.Center, 500, 300));
        // Drawn 300 * 1.05 = 315 wide in a list of 300, it loses 7.5 at either side, and a
        // vertical list cannot scroll there.
        cards.Children[0].Children[0].AddChild(ButtonNode("Chosen").Sized(300, 40).At(Anchor.Center, 0, -20)).LocalScale = new Vector3(1.05f, 1, 1);
        cards.Children[0].Children[0].AddChild(ButtonNode("Scrolled").Sized(280, 40).At(Anchor.Center, 0, 40));
        var card = Screen.AddChild(new Node("Card").Sized(300, 40).At(Anchor.Center, 0, -200).With(new Image { Sprite = Sliced }));
        // The node reaches from 8 down to -32, and the card ends at -20.
        Text(card, "Stat", "SKELETAL", 0, -12);
        var flourish = Screen.AddChild(new Node("Flourish").With(new LayoutExemption { Reason = "bleeds off on purpose" }));
        // Hangs over the window's edge just as Close does, and is passed because of the exemption
        // on its parent.
        Text(flourish, "Banner", "Ward round", -960, -300);

        var findings = LayoutCheck.Run().Select(finding => $"{finding.What.Split(',')[0]}: {finding.First.Name} {finding.Second?.Name}");

        Assert.Equal(
            [
                "text reaches outside the window: Edge ",
                "control reaches outside the window: Close ", "text is cut by the panel that clips it: Row Panel",
                "text is cut by the edge of its list: Nearly Viewport",
                "text is cut by the edge of its list: More Viewport",
                "control is cut by the side of its list: Chosen Viewport",
                "text reaches past the edge of its panel: Stat Card",
            ],
            findings);
    }

    [Fact]
    public void Long_numbers_placeholders_and_blank_values_are_found()
    {
        Text(Screen, "Effect", "Offence +15.000001%", 0, 400);
        // Grouping marks do not count against a number: 1.000.000 has seven digits, which is still
        // allowed.
        Text(Screen, "Power", "Power 4,422 and 1.000.000", 0, 300);
        Text(Screen, "Format", "Offence +{0}%", 0, 200);
        // Blank text is a finding only where CarriesValue says that a value belongs there. Spacer,
        // without it, may be empty.
        Text(Screen, "Countdown", " ", 0, 100).Get<Label>()!.CarriesValue = true;
        Text(Screen, "Spacer", "", 0, 0);
        Text(Screen, "Gone", "", 0, -100).With(new CanvasGroup { Alpha = 0 }).Get<Label>()!.CarriesValue = true;
        var hidden = Text(Screen, "NewRank", "12", 300, 100);
        hidden.Active = false;
        // Captions ties a title to the node it names, so the title is reported once that node is
        // not shown.
        Text(Screen, "NewRankTitle", "New rank", 300, 200).Get<Label>()!.Captions = hidden;
        Text(Screen, "YourRankTitle", "Your rank", 300, 0).Get<Label>()!.Captions = Text(Screen, "YourRank", "9", 300, -100);

        // A row of tiles, all of them hidden, under its caption; and one whose tile shows.
        var emptyRow = Screen.AddChild(new Node("UsedRow").Sized(200, 60).At(Anchor.Center, 600, 100));
        // The row itself stays active. It counts as not shown because nothing in it is drawn.
        emptyRow.AddChild(new Node("Tile").Sized(60, 60).With(new Image())).Active = false;
        Text(Screen, "UsedTitle", "Used", 600, 200).Get<Label>()!.Captions = emptyRow;
        var fullRow = Screen.AddChild(new Node("KeptRow").Sized(200, 60).At(Anchor.Center, 600, -100));
        fullRow.AddChild(new Node("Tile").Sized(60, 60).With(new Image()));
        Text(Screen, "KeptTitle", "Kept", 600, 0).Get<Label>()!.Captions = fullRow;

        var findings = LayoutCheck.Run().Select(finding => $"{finding.First.Name}: {finding.What}");

        Assert.Equal(
            [
                "Effect: shows \"15.000001\", longer than a person reads",
                "Format: shows an unfilled placeholder in \"Offence +{0}%\"",
                "Countdown: shows no value",
                "NewRankTitle: names a value that is not shown",
                "UsedTitle: names a value that is not shown",
            ],
            findings);
    }

    [Fact]
    public void A_text_too_small_to_read_is_found_whether_it_shrank_to_fit_or_its_card_is_shown_small()
    {
        Text(Screen, "Level", "Level 30", 0, 0).Get<Label>()!.FontSize = 20;
        var card = Screen.AddChild(new Node("Card").Sized(300, 100).At(Anchor.Center, 0, 300));
        card.LocalScale = new Vector3(0.63f);
        // Size is judged as drawn, after the scale of the parents: 20 * 0.63 = 12.6, reported as
        // 13. The same size unscaled passes above, and 20 * 0.85 = 17 is found below.
        Text(card, "Level", "Level 30", 0, 0).Get<Label>()!.FontSize = 20;
        var picker = Screen.AddChild(new Node("Picker").Sized(300, 100).At(Anchor.Center, -500, 300));
        picker.LocalScale = new Vector3(0.85f);
        Text(picker, "Level", "Level 30", 0, 0).Get<Label>()!.FontSize = 20;
        var traits = Text(Screen, "Traits", "MODERN, ATTACKER, OLD HAND, LICENSED", 0, -300).Get<Label>()!;
        (traits.FontSize, traits.MinFontSize) = (20, 6);

        // A bar that may shrink its wide characters a little further is still held to its own least size.
        var chat = Screen.AddChild(new Node("Chat").Sized(600, 200).At(Anchor.Center, 500, -300));
        chat.Add(new LayoutExemption { Reason = "wide characters read larger", LeastTextSize = 16 });
        Text(chat, "Lines", "你好", 0, -50).Get<Label>()!.FontSize = 16;
        Text(chat, "Name", "你好", 0, 50).Get<Label>()!.FontSize = 14;

        var findings = LayoutCheck.Run().Select(finding => $"{finding.First.Path}: {finding.What}");

        Assert.Equal(
            [
                "Screen/Card/Level: text drawn 13 high, too small to read",
                "Screen/Picker/Level: text drawn 17 high, too small to read",
                "Screen/Traits: text drawn 10 high, too small to read",
                "Screen/Chat/Name: text drawn 14 high, too small to read",
            ],
            findings);
    }

    /// <summary>
    /// Digits are counted per number: "4,422 / 3,925" has eight in all but four in each. A date is
    /// not taken for one long number, and the result is the number as written, marks included.
    /// </summary>
    [Theory]
    [InlineData("15.000001", "15.000001")]
    [InlineData("0,1500001", "0,1500001")]
    [InlineData("12345678 coins", "12345678")]
    [InlineData("12,345,678", "12,345,678")]
    [InlineData("4,422 / 3,925", null)]
    [InlineData("1\u00A0234\u00A0567", null)]
    [InlineData("0.15 and 2,5", null)]
    [InlineData("30.12.2026 at 02:30", null)]
    [InlineData("Doctor4396, 6d 23h", null)]
    [InlineData("000120", null)]
    public void A_number_is_too_long_when_it_has_more_than_seven_digits_or_a_long_fraction(string text, string? unreadable) =>
        Assert.Equal(unreadable, ShownNumbers.Unreadable(text));

    // A map's node takes its clicks itself, with no button.
    private sealed class Tapped : Component, IClickHandler
    {
        public void OnClick(PointerEvent pointer)
        {
        }
    }

    // A disc of 38 on its host's corner, with a count the disc holds.
    private static Node Badge(Node host, string name, float x, float y)
    {
        // LayoutBadge lets the disc overhang its host. The rules on the panel and the window still
        // hold for it.
        var badge = host.AddChild(new Node(name).Sized(38, 38).At(Anchor.Center, x, y).With(new Image { Sprite = Plain }).With(new LayoutBadge()));
        Text(badge, "Count", "2", 0, 0);
        return badge;
    }

    /// <summary>
    /// The paint callbacks draw nothing, so the findings rest on the nodes' areas and the kind of
    /// sprite, not on pixels. Sliced differs from Plain by its borders, which mark it as a panel.
    /// </summary>
    private static Sprite Plain { get; } = Sprite.Paint("Arrow", new Vector2(32), _ => { });

    private static Sprite Sliced { get; } = Sprite.Paint("Panel", new Vector2(32), _ => { }, new Borders(8));

    /// <summary>
    /// Returns the node rather than the label, so that a test can switch it off or add to it.
    /// </summary>
    private static Node Text(Node parent, string name, string text, float x, float y) =>
        parent.AddChild(new Node(name).Sized(220, 40).At(Anchor.Center, x, y).With(new Label { Text = text }));
}
