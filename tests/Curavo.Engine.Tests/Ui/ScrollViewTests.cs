/*
 * Tests scrolling by drag, fling, wheel, scrollbar and code on one shared list, which the
 * constructor builds anew for each test. Its 14 rows of 100 make 1400 of content in a view of 400,
 * so Scrolled runs from 0 to 1000, and the expected numbers follow from that. VerticalPosition
 * expresses the same range the other way round, with 1 at the top and 0 at the bottom.
 */
using System.Numerics;
using Curavo.Engine.Drawing;
using Curavo.Engine.Interaction;
using Curavo.Engine.Ui;

namespace Curavo.Engine.Tests.Ui;

public sealed class ScrollViewTests : SteppedTest
{
    private readonly ScrollView view;

    public ScrollViewTests()
    {
        Host.FrameSeconds = 1 / 60f;
        var rows = new Node("Rows").With(new ColumnLayout { StretchAcross = true });
        rows.WithChildren(Enumerable.Range(0, 14).Select(i => ButtonNode($"Row{i}")));
        Screen.AddChild(ScrollView.Create("List", rows, Axis.Vertical, out view).Sized(400, 400));
    }

    private float Scrolled => view.Content.AnchoredPosition.Y;

    [Fact]
    public void A_drag_scrolls_instead_of_clicking_and_a_fling_coasts_to_a_stop()
    {
        Player.Drag("Row2", new Vector2(0, 150));
        Player.Wait(1);
        Assert.Equal(150, Scrolled, 1f);
        AssertEvents("");

        // The drag alone would reach 210, so at least 250 proves that the list coasted on. Staying
        // below 1000 shows that it stopped by itself and not at the end.
        Player.Drag("Row3", new Vector2(0, 60), fling: true);
        Player.WaitUntil(() => !view.IsMoving, 5);
        Assert.InRange(Scrolled, 250, 999);
    }

    [Fact]
    public void Content_returns_into_range_after_an_overpull_and_after_shrinking()
    {
        Player.Drag("Row0", new Vector2(0, -200));
        Assert.True(Scrolled < 0);
        Player.Wait(1);
        Assert.Equal(0, Scrolled, 0.01f);

        // A position below 0 is limited to the bottom, which is 1000 here.
        view.VerticalPosition = -3;
        Assert.Equal(1000, Scrolled, 0.01f);
        // Two rows of 100 are left in a view of 400, so there is nothing to scroll and the content
        // must go back to 0.
        view.Content.Children.Skip(2).ToList().ForEach(row => row.Active = false);
        Host.Step();
        Assert.Equal(0, Scrolled, 0.01f);
    }

    [Fact]
    public void The_wheel_scrolls_unless_input_is_locked()
    {
        Player.Wheel("List", -2);
        Input.Lock(this);
        Player.Wheel("List", -2);
        Player.Wait(1);
        // Two notches move 280. Had the locked wheel counted too, it would be 560.
        Assert.Equal(280, Scrolled, 0.01f);
    }

    [Fact]
    public void Items_are_centred_while_hidden_and_the_test_player_scrolls_to_what_it_clicks()
    {
        view.Node.Active = false;
        view.CenterOn(view.Content.Children[6]);
        view.Node.Active = true;
        // Row6 has its centre at 650, so the view scrolls to 650 - 200 = 450, and 1 - 450 / 1000 =
        // 0.55.
        Assert.Equal(0.55f, view.VerticalPosition, 1e-3f);
        Assert.False(view.Shows(view.Content.Children[13]));

        Player.Click("Row13");
        AssertEvents("Row13");
    }

    [Fact]
    public void A_sideways_view_inside_takes_only_sideways_drags()
    {
        var strip = new Node("Strip").Sized(width: 1000);
        // Moved to the front of the child order, the inner view becomes the top row and is in
        // sight for the drags.
        view.Content.AddChild(ScrollView.Create("Inner", strip, Axis.Horizontal, out var inner).Sized(height: 100)).SendToBack();

        Player.Drag("Inner", new Vector2(-300, 10));
        Player.Drag("Inner", new Vector2(-10, 40));

        // The strip of 1000 in a view of 400 can move 600, so 300 is half. The second drag is
        // mostly vertical and goes to the outer list alone.
        Assert.Equal(0.5f, inner.HorizontalPosition, 0.01f);
        Assert.Equal(40, Scrolled, 1f);
    }

    [Fact]
    public void The_scrollbar_handle_drags_the_view()
    {
        var bar = Screen.AddChild(new Node("Bar", new Node("Handle").As(out var handle)).Sized(20, 280).At(Anchor.Right));
        bar.Add(new Scrollbar { View = view, Handle = handle });
        Host.Step();
        // The handle takes the visible share of the bar, 280 * 400 / 1400 = 80. That leaves 200 of
        // travel, so dragging it by 100 scrolls halfway.
        Assert.Equal(80, handle.Height, 0.01f);

        Player.DragFrom(handle.CanvasRect.Center, new Vector2(0, -100));

        Assert.Equal(0.5f, view.VerticalPosition, 1e-3f);
    }

    [Theory]
    [InlineData(Axis.Horizontal, 8, 336)]
    [InlineData(Axis.Vertical, 8, 336)]
    [InlineData(Axis.Horizontal, 3, 350)]
    public void A_list_of_whole_items_ends_its_viewport_where_the_last_item_that_fits_ends(Axis axis, int items, float shown)
    {
        var horizontal = axis == Axis.Horizontal;
        LayoutGroup layout = horizontal ? new RowLayout { Spacing = 10 } : new ColumnLayout { Spacing = 10 };
        layout.Padding = new Borders(8);
        var cards = new Node("Cards").With(layout);
        cards.WithChildren(Enumerable.Range(0, items).Select(i => new Node($"Card{i}").Sized(100, 100)));
        var list = Screen.AddChild(ScrollView.Create("Cards", cards, axis, out var cardView).Sized(350, 350).At(Anchor.Left, 500, 0));
        cardView.WholeItems = true;
        Host.Step();

        // Three cards with their gaps and both paddings take 8 + 320 + 8 = 336, and a fourth
        // wouldn't fit in 350. With just three cards the whole content fits, so the viewport keeps
        // its full 350.
        Assert.Equal(shown, cardView.Viewport.Size[horizontal ? 0 : 1], 0.01f);
        Assert.Equal(350, list.Size[horizontal ? 0 : 1], 0.01f);
        Assert.Equal(350, cardView.Viewport.Size[horizontal ? 1 : 0], 0.01f);
    }
}
