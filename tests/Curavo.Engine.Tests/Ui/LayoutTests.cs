/*
 * Builds small node trees, lets the layout components place them and compares the results with
 * positions and sizes worked out by hand. Two ways lead to a layout: a detached tree is laid out
 * at once by calling RebuildLayout on its root, while a tree under Screen waits for Host.Step to
 * run a frame. Places turns a parent's children into one string, so a whole arrangement is checked
 * by a single comparison. The last test measures allocation and drawing over unchanged frames
 * instead of positions.
 */
using System.Numerics;
using Curavo.Engine.Drawing;
using Curavo.Engine.Text;
using Curavo.Engine.Ui;

namespace Curavo.Engine.Tests.Ui;

public sealed class LayoutTests : SteppedTest
{
    /// <summary>
    /// At width 640, padding and two gaps leave 600. Fixed and Elastic prefer 100 and 200, and the
    /// spare 300 is split 1:2, giving Elastic 300 and Spacer 200. At 290 only 250 is left, so
    /// Elastic shrinks to 150. At 100 the minimums no longer fit and the row overflows, with Spacer
    /// at 230.
    /// </summary>
    [Theory]
    [InlineData(640, "10,30 100x40|120,50 300x0|430,10 200x80")]
    [InlineData(290, "10,30 100x40|120,50 150x0|280,10 0x80")]
    [InlineData(100, "10,30 100x40|120,50 100x0|230,10 0x80")]
    public void A_row_shares_spare_room_and_shrinks_no_further_than_minimums(float width, string expected)
    {
        var row = new Node(
            "Row",
            new Node("Fixed").Sized(100, 40),
            new Node("Elastic").With(new LayoutElement { MinWidth = 100, PreferredWidth = 200, FlexibleWidth = 1 }),
            new Node("Spacer").Flexible(2, 1));
        row.Sized(width, 100).Add(new RowLayout { Spacing = 10, Padding = new Borders(10), Alignment = Anchor.Left });

        row.RebuildLayout();

        Assert.Equal(expected, Places(row));
    }

    [Fact]
    public void A_fitted_column_follows_changes_deep_inside_and_a_disabled_one_leaves_children_alone()
    {
        var inner = new Node("Inner", Box(50, 20).As(out var box), Box(50, 10)).With(new RowLayout());
        // Inner is 50 + 50 wide and 20 high, so the column fits to 100 by 30 + 5 + 20 = 55. The
        // 500x500 box is out of the layout and must add nothing.
        var column = Screen.AddChild(new Node("Column", Box(10, 30).As(out var first), inner, Box(500, 500).OutOfLayout()))
            .With(new ColumnLayout { Spacing = 5 }, out var layout)
            .With(new SizeFitter { Horizontal = true, Vertical = true });
        Host.Step();
        Assert.Equal(new Vector2(100, 55), column.Size);

        // Inner becomes 20 + 50 = 70 wide and 10 high. The inactive first box takes its gap with
        // it, otherwise the height would be 15.
        box.Size = new Vector2(20, 5);
        first.Active = false;
        Host.Step();
        Assert.Equal(new Vector2(70, 10), column.Size);

        var place = inner.AnchoredPosition;
        // With the layout still enabled, the returning first box would push Inner down by its 30
        // and the gap of 5.
        layout.Enabled = false;
        first.Active = true;
        Host.Step();
        Assert.Equal(place, inner.AnchoredPosition);
    }

    [Fact]
    public void Wrapped_text_gets_its_height_from_the_width_it_was_given_even_if_changed_while_hidden()
    {
        var text = new Node("Text").With(new Label { Text = "Short", FontSize = 30, Wrap = true }, out var label);
        var column = Screen.AddChild(new Node("Column", text).Sized(width: 200))
            .With(new ColumnLayout())
            .With(new SizeFitter { Vertical = true });
        Host.Step();
        var oneLine = column.Height;

        Screen.Active = false;
        // The text changes while its tree is inactive, so the new height appears only if the
        // change is still noticed after reactivation.
        label.Text = "A sentence far too long for a single line";
        Screen.Active = true;
        Host.Step();

        Assert.Equal(200, text.Width);
        Assert.InRange(column.Height, 3 * oneLine * 0.9f, 5 * oneLine);
    }

    /// <summary>
    /// With neither count set, the width decides: 100 + 10 + 100 fills 210, so two columns fit. A
    /// row count makes the cells fill downwards first, which puts the third at 110,0.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "0,0 100x50|110,0 100x50|0,55 100x50")]
    [InlineData(1, 0, "0,0 100x50|0,55 100x50|0,110 100x50")]
    [InlineData(0, 2, "0,0 100x50|0,55 100x50|110,0 100x50")]
    public void A_grid_fills_its_cells_in_order(int columns, int rows, string expected)
    {
        var grid = new Node("Grid", Box(1, 1), Box(1, 1), Box(1, 1)).Sized(210, 300);
        grid.Add(new GridLayout { CellSize = new(100, 50), Spacing = new(10, 5), Columns = columns, Rows = rows });
        grid.RebuildLayout();
        Assert.Equal(expected, Places(grid));
    }

    [Fact]
    public void A_flow_breaks_lines_and_aligns_each()
    {
        // The first two boxes fill the line exactly, 100 + 10 + 90 = 200, so the third wraps. It
        // starts at 40 + 5 = 45 below the top and is centred at (200 - 50) / 2 = 75.
        var flow = new Node("Flow", Box(100, 20), Box(90, 40), Box(50, 10)).Sized(200, 100);
        var layout = flow.Add(new FlowLayout { Spacing = new Vector2(10, 5), Alignment = Anchor.Top });
        flow.RebuildLayout();
        Assert.Equal("0,0 100x20|110,0 90x40|75,45 50x10", Places(flow));
        Assert.Equal(55, layout.PreferredHeight);
    }

    [Fact]
    public void An_unchanged_frame_allocates_nothing_and_draws_only_what_is_in_sight()
    {
        var rows = new Node("Rows").With(new ColumnLayout { StretchAcross = true });
        rows.WithChildren(Enumerable.Range(0, 200).Select(i => ButtonNode($"Row{i}").With(new Square())));
        Screen.AddChild(ScrollView.Create("List", rows, Axis.Vertical, out _).Sized(400, 400));
        Screen.AddChild(new Node("Faded").With(new Square()).With(new CanvasGroup { Alpha = 0 }));
        Screen.AddChild(new Node("Lifted").With(new Canvas { OverrideSorting = true }));
        Player.Hover("Row1");
        Host.Present = static _ => { };
        // These frames run before the count starts, so that one-time work such as the first layout
        // isn't measured.
        Host.Step(3);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Host.Step(10);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // WasDrawn is never reset, so this counts the squares drawn in any frame since the start,
        // out of more than 200.
        Assert.InRange(Screen.GetAllInChildren<Square>().Count(square => square.WasDrawn), 4, 5);
    }

    private static Node Box(float width, float height) => new Node("Box").Sized(width, height);

    /// <summary>Each child's distance from the top left corner, and its size.</summary>
    private static string Places(Node parent) => string.Join('|', parent.Children.Select(child =>
    {
        // Rect is relative to the node's own origin and Y grows upwards, so the top distance is
        // subtracted the other way round from the left one.
        var left = child.LocalPosition.X + child.Rect.Left - parent.Rect.Left;
        var top = parent.Rect.Top - child.LocalPosition.Y - child.Rect.Top;
        return $"{left:0},{top:0} {child.Width:0}x{child.Height:0}";
    }));

    private sealed class Square : Graphic
    {
        public bool WasDrawn { get; private set; }

        protected internal override void Draw(DrawList list, in DrawContext context)
        {
            WasDrawn = true;
            list.AddTexture(context, Texture.White, Color);
        }
    }
}
