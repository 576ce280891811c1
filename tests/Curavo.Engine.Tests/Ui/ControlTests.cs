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

        Player.ClickAt(new Vector2(125, 0));
        slider.Value = 8;
        slider.Max = 4;
        slider.Value = 1;

        AssertEvents("8 4 1");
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
        Screen.AddChild(ButtonNode("Other").At(Anchor.Bottom, 0, 60).Sized(1000, 500));

        Player.Click("Language");
        Player.Click("Option2");
        Assert.Equal("Italiano", Player.TextOf("Language"));

        Player.Click("Language");
        Player.ClickAt(new Vector2(400, -300));
        Assert.False(dropdown.IsOpen);

        Player.Click("Language");
        Player.Press(Key.Escape);
        Assert.False(dropdown.IsOpen || Input.WentDown(Key.Escape));
        AssertEvents("2");
    }

    [Fact]
    public void A_text_field_edits_with_caret_selection_and_clipboard()
    {
        var field = AddField();
        field.MaxLength = 14;
        field.Submitted += Events.Add;

        Player.Type("Name", "Ada Byron");
        Player.Press(Key.LeftControl, Key.LeftShift, Key.Left);
        Player.Press(Key.LeftControl, Key.X);
        Player.Press(Key.Home);
        Player.Press(Key.LeftControl, Key.V);
        Assert.Equal("ByronAda ", field.Text);

        Player.Type("\u0007\U0001F600");
        Player.Press(Key.Backspace);
        Player.Press(Key.LeftControl, Key.Delete);
        Player.Type("<b>123456789");
        Player.Press(Key.Enter);

        AssertEvents("Byron<b>12345 ");
        Assert.False(field.IsFocused || field.Label.RichText);
    }

    [Fact]
    public void Long_text_slides_to_keep_the_caret_in_sight_and_a_click_elsewhere_ends_the_edit()
    {
        var field = AddField();
        Host.Present = static _ => { };

        Player.Type("Name", new string('W', 60));
        var caret = field.Label.CaretArea(field.Caret).Transformed(field.Label.Node.CanvasMatrix);
        Assert.InRange(caret.Left, 140, 150);

        Player.ClickAt(new Vector2(0, 400));
        Assert.False(field.IsFocused);
        Assert.Equal(0, field.Label.Node.AnchoredPosition.X, 0.01f);
    }

    private TextField AddField()
    {
        var text = new Node("Text").Stretched().With(new Label(), out var label);
        return Screen.AddChild(new Node("Name", text).Sized(300, 60)).Add(new TextField { Label = label });
    }
}
