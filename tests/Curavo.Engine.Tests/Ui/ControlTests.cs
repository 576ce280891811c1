/*
 * Checks sliders, dropdowns and text fields through the input a player would give, with some
 * values set from code. Each test builds its control under Screen, acts through Player, and reads
 * the outcome from the control, its nodes or the events it raised. AddField builds the text field
 * that the two editing tests share.
 */
using System.Numerics;
using Curavo.Engine.Interaction;
using Curavo.Engine.Text;
using Curavo.Engine.Ui;

namespace Curavo.Engine.Tests.Ui;

public sealed class ControlTests : SteppedTest
{
    [Fact]
    public void A_slider_reports_each_new_value_from_pointer_code_or_bounds()
    {
        var node = Screen.AddChild(new Node("Slider", new Node("Fill").Stretched().As(out var fill)).Sized(400, 40));
        var slider = node.Add(new Slider { Fill = fill, WholeNumbers = true, Max = 10 });
        slider.ValueChanged += value => Events.Add($"{value}");

        // The slider spans -200 to 200, so 125 lies at 325 / 400 of it, which gives 8.125 and
        // rounds to 8. Setting 8 again reports nothing, and lowering Max to 4 pulls the value down
        // and reports that.
        Player.ClickAt(new Vector2(125, 0));
        slider.Value = 8;
        slider.Max = 4;
        slider.Value = 1;

        AssertEvents("8 4 1");
        // The value 1 out of 4 fills a quarter of the 400 units.
        Assert.Equal(100, fill.Width, 0.01f);
    }

    [Fact]
    public void A_dropdown_opens_over_later_siblings_and_closes_on_a_choice_an_outside_click_or_Escape()
    {
        var node = Screen.AddChild(new Node("Language").Sized(300, 60).At(Anchor.Bottom));
        var dropdown = node.Add(new Dropdown
        {
            Caption = node.Add(new Label()),
            Options = ["English", "Deutsch", "Italiano"],
            BuildPanel = () => new Node("Panel"),
            BuildOption = (_, _) => new Node("Row").Sized(height: 50),
        });
        dropdown.ValueChanged += index => Events.Add($"{index}");
        // This button covers the space above the box where the list opens, and comes later among
        // the siblings, so a choice gets through only if the list lies on top.
        Screen.AddChild(ButtonNode("Other").At(Anchor.Bottom, 0, 60).Sized(1000, 500));

        // Until the player chooses, the box may choose none and read a text of its own, kept when the options change.
        dropdown.SetSilently(-1);
        dropdown.NoChoiceCaption = "Español";
        dropdown.Options = [.. dropdown.Options];
        Assert.Equal(("Español", -1), (Player.TextOf("Language"), dropdown.Value));

        Player.Click("Language");
        Player.Click("Option2");
        Assert.Equal("Italiano", Player.TextOf("Language"));

        Player.Click("Language");
        // The point lies on the Other button, yet no Other entry follows: the click that closes
        // the list is not passed on. Escape is used up in the same way, so WentDown no longer
        // reports it.
        Player.ClickAt(new Vector2(400, -300));
        Assert.False(dropdown.IsOpen);

        Player.Click("Language");
        Player.Press(Key.Escape);
        Assert.False(dropdown.IsOpen || Input.WentDown(Key.Escape));
        AssertEvents("2");
    }

    public static TheoryData<int, int, string> WindowsAndPlaces()
    {
        var cases = new TheoryData<int, int, string>();
        foreach (var (width, height) in new[] { (1280, 720), (1920, 1080), (800, 600), (500, 1400) })
        {
            foreach (var place in new[] { "Top", "Bottom", "Left", "Right", "Center", "TopLeft", "BottomRight" })
            {
                cases.Add(width, height, place);
            }
        }

        return cases;
    }

    [Theory]
    [MemberData(nameof(WindowsAndPlaces))]
    public void An_open_dropdown_list_lies_inside_the_window_wherever_its_box_is(int width, int height, string place)
    {
        GameWindow.PixelSize = new Vector2(width, height);
        // The place is a field name of Anchor, which keeps the theory data to plain numbers and
        // strings.
        var anchor = (Vector2)typeof(Anchor).GetField(place)!.GetValue(null)!;

        // A box at a side hangs a third out, as in a panel made for a wider window.
        var node = Screen.AddChild(new Node("Box").Sized(300, 60).At(anchor, (anchor.X - 0.5f) * 200));
        var dropdown = node.Add(new Dropdown
        {
            Caption = node.Add(new Label()),
            Options = [.. Enumerable.Range(0, 20).Select(row => $"Choice {row}")],
            BuildPanel = () => new Node("Panel"),
            BuildOption = (_, _) => new Node("Row").Sized(height: 50),
            MaxListHeight = 900,
        });
        Host.Step();

        dropdown.Open();
        Host.Step();

        var list = Player.Find("Panel").CanvasRect;
        var window = GameWindow.CanvasArea.Expanded(0.5f);
        // The half unit added around the window allows for rounding.
        Assert.True(dropdown.IsOpen && window.Contains(list), $"The list lies at {list}, in a window of {GameWindow.CanvasArea}.");
        // Twenty rows of 50 want 1000 units and may have 900 at most. The lower bound keeps the
        // list from passing by shrinking to next to nothing.
        Assert.True(list.Height >= 400, $"The list is cut down to {list.Height}.");
    }

    [Fact]
    public void A_text_field_edits_with_caret_selection_and_clipboard()
    {
        var field = AddField();
        field.MaxLength = 14;
        field.Submitted += Events.Add;

        Player.Type("Name", "Ada Byron");
        // Selects the word Byron back from the end. Cutting it leaves Ada and a space, and pasting
        // at the start puts the caret between the two words.
        Player.Press(Key.LeftControl, Key.LeftShift, Key.Left);
        Player.Press(Key.LeftControl, Key.X);
        Player.Press(Key.Home);
        Player.Press(Key.LeftControl, Key.V);
        Assert.Equal("ByronAda ", field.Text);

        // The control character is dropped. The emoji takes two chars, which a single Backspace
        // must remove together.
        Player.Type("\u0007\U0001F600");
        Player.Press(Key.Backspace);
        Player.Press(Key.LeftControl, Key.Delete);
        // Deleting the word Ada leaves six characters, the last one the space behind the caret.
        // MaxLength 14 leaves room for eight more, so typing stops after the 5.
        Player.Type("<b>123456789");
        Player.Press(Key.Enter);

        AssertEvents("Byron<b>12345 ");
        // With RichText off, the typed tag is shown as it is and not read as bold.
        Assert.False(field.IsFocused || field.Label.RichText);
    }

    [Fact]
    public void Long_text_slides_to_keep_the_caret_in_sight_and_a_click_elsewhere_ends_the_edit()
    {
        var field = AddField();
        Host.Present = static _ => { };

        Player.Type("Name", new string('W', 60));
        var caret = field.Label.CaretArea(field.Caret).Transformed(field.Label.Node.CanvasMatrix);
        // The field is 300 wide and centred, so its right edge is at 150, and the caret must sit
        // just inside it.
        Assert.InRange(caret.Left, 140, 150);

        Player.ClickAt(new Vector2(0, 400));
        Assert.False(field.IsFocused);
        // Ending the edit slides the label back, so the text shows from its beginning again.
        Assert.Equal(0, field.Label.Node.AnchoredPosition.X, 0.01f);
    }

    /// <summary>
    /// The label sits on a child node of its own, so it can slide while the field stays in place.
    /// </summary>
    private TextField AddField()
    {
        var text = new Node("Text").Stretched().With(new Label(), out var label);
        return Screen.AddChild(new Node("Name", text).Sized(300, 60)).Add(new TextField { Label = label });
    }
}
