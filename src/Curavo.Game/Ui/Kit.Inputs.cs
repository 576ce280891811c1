namespace Curavo.Game.Ui;

// Inputs built from several controls: the combo box and the slider with its number.
public static partial class Kit
{
    private const float ComboArrowSize = 56;
    private const float NumberWidth = 120;

    /// <summary>
    /// A text input over a drop-down of its options, opened by typing or by its arrow and closed by a choice or by a
    /// click beside it.
    /// </summary>
    public static Node ComboBox(string name, IEnumerable<string> options, out ZKComboBox combo, int rowsShown = 4)
    {
        var input = TextField("InputField", "", out var field).Stretched();
        var items = Column("Items", 0).Sized(height: 0);
        var scroll = ScrollView.Create("ScrollPanel", items, Axis.Vertical, out var view);
        var handle = Fill("Handle", Palette.Muted, Space.SmallRadius).Stretched();
        var sliding = Stack("SlidingArea", handle).At(Anchor.Center);
        var scrollbar = Stack("Scrollbar", Fill("Track", Palette.Well, Space.SmallRadius).Stretched(), sliding)
            .At(Anchor.TopRight).With(new Scrollbar { View = view, Handle = handle });
        var back = Panel("Back").Stretched().OutOfLayout();
        scroll.WithChildren(back, scrollbar);
        back.SendToBack();
        var overlay = new Node("Overlay", Fill("Shade", Palette.Ink.WithAlpha(0.25f)).Stretched(), scroll).With(new Button(), out var outside);
        var arrow = Glyph("Down", 24, Palette.Gold).At(Anchor.Right, -20).Sized(ComboArrowSize, ComboArrowSize).Clickable(out var opener);
        var node = new Node(name, input, arrow, overlay).Sized(height: FieldHeight);
        combo = new ZKComboBox { AvailableOptions = [.. options], ItemTemplate = ComboRow };
        combo.ItemsToDisplay = rowsShown;
        var box = combo;
        field.Changed += box.OnValueChanged;
        opener.OnClick += _ => box.ToggleDropdownPanel(true);
        outside.Clicked += () => box.ToggleDropdownPanel(false);
        return node.With(combo);
    }

    /// <summary>A slider with the whole number it stands at, which can also be typed.</summary>
    public static Node NumberSlider(string name, float min, float max, out NumericalInputSlider numeric)
    {
        var slider = Slider("Slider", min, max, out var control);
        var number = TextField("Number", "", out var field).Sized(NumberWidth);
        numeric = new NumericalInputSlider { Slider = control, InputField = field };
        return Row(name, Space.Medium, slider.Grow(), number).Sized(height: FieldHeight).With(numeric);
    }

    private static Node ComboRow() => Stack(
        "Item",
        Label("Text", TextStyle.Ticker, "").Stretched(20, 0, 20, 0)).Sized(height: FieldHeight).Clickable(out _);
}
