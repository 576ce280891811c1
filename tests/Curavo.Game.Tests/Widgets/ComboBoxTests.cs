/*
 * Checks two input widgets: the combo box, whose text field and drop-down list work together, and
 * the number slider, whose field and slider follow each other. Combo puts a box on the screen that
 * shows at most three rows at once. Tests that edit AvailableOptions call RebuildPanel before they
 * look at the rows again, and RowOf finds a row by its option in lower case.
 */
namespace Curavo.Game.Tests.Widgets;

public sealed class ComboBoxTests : ScreenFixture
{
    private ZKComboBox Combo(params string[] options)
    {
        Screen.AddChild(Kit.ComboBox("Combo", options, out var combo, rowsShown: 3).Sized(400).At(Anchor.Center, 0, 200));
        Player.Wait(0.1f);
        return combo;
    }

    private static Node Overlay(ZKComboBox combo) => combo.Node.Find("Overlay")!;

    [Fact]
    public void A_clicked_row_writes_its_lower_case_option_into_the_input_and_closes_the_drop_down()
    {
        var combo = Combo("Alpha", "Beta");
        Assert.Equal(["alpha", "beta"], combo.PanelItems);
        Player.Click("Down");
        Assert.True(Overlay(combo).Active);
        Player.Wait(0.1f);
        // The open overlay spans the whole canvas, so a click outside the list lands on it;
        // another test closes the drop-down that way.
        Assert.Equal(Screen.CanvasRect, Overlay(combo).CanvasRect);
        Assert.Equal("beta", combo.RowOf("beta")!.Find("Text")!.Require<Label>().Text);

        Player.Click(combo.RowOf("beta")!);
        Assert.False(Overlay(combo).Active);
        Assert.Equal("beta", combo.Text);
        Assert.Equal("beta", combo.Node.Find("InputField")!.Require<TextField>().Text);
    }

    [Fact]
    public void The_panel_is_as_high_as_the_rows_it_shows_and_scrolls_only_with_more_options()
    {
        var combo = Combo("A", "B", "C", "D", "E");
        combo.ToggleDropdownPanel(true);
        var (panel, bar) = (combo.Node.Find("ScrollPanel")!, combo.Node.Find("Scrollbar")!);
        // Five options exceed the three rows shown, so the height stops at three rows and the
        // scrollbar appears. With two options left the panel shrinks to two rows and the bar gives
        // up its width.
        Assert.Equal(combo.Node.Height * 3, panel.Height, 0.01f);
        Assert.True(bar.Active);
        Assert.Equal(20, bar.Width);

        combo.AvailableOptions.RemoveRange(2, 3);
        combo.RebuildPanel();
        combo.RedrawPanel();
        Assert.Equal(combo.Node.Height * 2, panel.Height, 0.01f);
        Assert.False(bar.Active);
        Assert.Equal(0, bar.Width);
    }

    [Fact]
    public void A_rebuild_with_fewer_options_reuses_the_first_rows_and_hides_the_rest()
    {
        var combo = Combo("A", "B", "C", "D", "E");
        // ToArray looks the rows up now; a lazy query would search only after the rebuild, when
        // "d" and "e" are gone.
        var rows = new[] { "a", "b", "c", "d", "e" }.Select(option => combo.RowOf(option)!).ToArray();
        combo.AvailableOptions.RemoveRange(3, 2);
        combo.RebuildPanel();
        Assert.Equal(rows[..3], new[] { "a", "b", "c" }.Select(option => combo.RowOf(option)));
        Assert.Equal([true, true, true, false, false], rows.Select(row => row.Active));
        Assert.Null(combo.RowOf("d"));
    }

    [Fact]
    public void Options_that_differ_only_in_case_share_one_entry_and_the_earlier_row_drops_out()
    {
        // Both options become "same", and the row at index 1 takes the entry from the row at index
        // 0. The rebuild then reuses the rows still listed, so "one" gets the later row.
        var combo = Combo("Same", "SAME");
        var later = combo.Node.Find("Item 1 same")!;
        Assert.Same(later, combo.RowOf("same"));
        combo.AvailableOptions.Clear();
        combo.AvailableOptions.Add("One");
        combo.RebuildPanel();
        Assert.Same(later, combo.RowOf("one"));
    }

    [Fact]
    public void Typing_opens_the_drop_down_unless_there_is_nothing_to_list()
    {
        var combo = Combo("Alpha");
        Player.Type("InputField", "al");
        Assert.True(Overlay(combo).Active);
        Assert.Equal("al", combo.Text);

        Player.Click("Overlay");
        Assert.False(combo.IsPanelActive);

        var empty = Combo();
        // Called directly because the screen now holds two fields named InputField.
        empty.OnValueChanged("x");
        Assert.False(empty.IsPanelActive);
        Assert.False(Overlay(empty).Active);
    }

    [Fact]
    public void The_number_follows_the_slider_in_whole_units_and_a_typed_number_is_clamped_into_its_range()
    {
        Screen.AddChild(Kit.NumberSlider("Amount", 0, 100, out var numeric).Sized(600).At(Anchor.Center, 0, -200));
        Player.Wait(0.1f);
        var field = numeric.InputField;
        Assert.Equal("0", field.Text);

        numeric.Value = 42.7f;
        Assert.Equal("42", field.Text);

        // Two backspaces remove the "42", then 250 exceeds the maximum, so slider and field both
        // end at 100.
        Player.Type("Number", "\b\b250");
        Assert.Equal(100, numeric.Slider.Value);
        Assert.Equal("100", field.Text);

        // Neither writing the field's text nor ending an edit with something that is no number may
        // move the slider from 100.
        field.Text = "12a";
        numeric.OnEndEdit("abc");
        numeric.OnEndEdit("-");
        numeric.OnEndEdit("");
        Assert.Equal(100, numeric.Slider.Value);
    }
}
