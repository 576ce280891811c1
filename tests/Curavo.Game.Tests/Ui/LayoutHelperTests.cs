/*
 * Checks the small components that size or place nodes: scroll content, zoom, centring on click,
 * depth from a camera, panels that follow content, table columns and text limits. Each test builds
 * a few nodes, adds one component and steps frames, because most of the work happens in the frame
 * update. Several tests first step with an input missing or unchanged, to show that the component
 * leaves the node alone until it has something to act on.
 */
using Curavo.Engine.Models;

namespace Curavo.Game.Tests.Ui;

public sealed class LayoutHelperTests : ScreenFixture
{
    /// <summary>
    /// First spans -50 to 50 and Second 250 to 350, so the width is 400 plus 20 padding. In height
    /// they run from 25 down to -225, which gives 250. The hidden node counts for nothing, and
    /// Deeper's offset inside Second adds nothing to the 420. With ResizeHeight off, the height
    /// stays 30.
    /// </summary>
    [Theory]
    [InlineData(true, 250)]
    [InlineData(false, 30)]
    public void Scroll_content_takes_the_extent_of_all_that_is_shown_inside_it(bool resizeHeight, float height)
    {
        var content = Screen.AddChild(new Node(
            "Content",
            new Node("First").Sized(100, 50),
            new Node("Second", new Node("Deeper").Sized(40, 40).At(Anchor.Center, 250, 0)).Sized(100, 50).At(Anchor.Center, 300, -200),
            new Node("Hidden").Sized(2000, 2000).Hidden()).Sized(10, 30));
        content.Add(new ScrollViewHelper { RightPadding = 20, ResizeHeight = resizeHeight, UseZoom = false });

        Host.Step();

        Assert.Equal(new Vector2(420, height), content.Size);
    }

    [Fact]
    public void Scroll_content_is_sized_on_request_only_when_it_does_not_resize_itself()
    {
        var content = Screen.AddChild(new Node("Content", new Node("Item").Sized(100, 50)).Sized(10, 10));
        var helper = content.Add(new ScrollViewHelper { AlwaysResize = false, UseZoom = false });
        Host.Step(2);
        Assert.Equal(new Vector2(10, 10), content.Size);

        helper.SetSize();

        Assert.Equal(new Vector2(100, 50), content.Size);
    }

    /// <summary>
    /// Starting from 1.25, a zoom of 0.5 would reach 1.75 and is held at 1.5. From there -2 would
    /// fall below zero and is held at 0.25.
    /// </summary>
    [Fact]
    public void Zoom_starts_from_the_content_scale_and_stays_between_its_limits()
    {
        var content = Screen.AddChild(new Node("Content"));
        content.LocalScale = new Vector3(1.25f);
        var helper = content.Add(new ScrollViewHelper { AlwaysResize = false });

        helper.Zoom(0.5f);
        Assert.Equal(1.5f, helper.CurrentScale);
        helper.Zoom(-2);

        Assert.Equal(new Vector3(0.25f), content.LocalScale);
    }

    /// <summary>
    /// The content moves by the opposite of the item's own offset, so that the item lands where the
    /// content's origin was.
    /// </summary>
    [Fact]
    public void A_click_brings_an_item_to_the_origin_of_its_scroll_content()
    {
        var item = new Node("Item").Sized(80, 80).At(Anchor.Center, 120, 0).With(new Image()).With(new CenterInScrollRect());
        var content = new Node("Items", new Node("Room").Sized(400, 1200), item).Sized(400, 1200);
        Screen.AddChild(ScrollView.Create("List", content, Axis.Vertical, out var view).Sized(400, 800));
        Host.Step();

        Player.Click(item);

        Assert.Equal(-item.LocalPosition, view.Content.LocalPosition);
    }

    [Fact]
    public void A_node_keeps_its_depth_from_a_camera_once_it_has_one()
    {
        var node = Screen.AddChild(new Node("Sign"));
        node.Position = new Vector3(0.2f, 0.1f, 0.5f);
        var follower = node.Add(new SetRectTransformZAtCamera());
        Host.Step();
        Assert.Equal(new Vector3(0.2f, 0.1f, 0.5f), node.Position);

        var camera = Scenes.Active.Add(new Node("Camera").With(new Camera(), out var lens));
        camera.Position = new Vector3(0, 0, -4);
        follower.FollowCamera = lens;
        Host.Step();

        // The node lands one unit from the camera along z, -4 + 1 = -3, and keeps its x and y.
        Assert.Equal(new Vector3(0.2f, 0.1f, -3), node.Position);
    }

    [Fact]
    public void A_panel_follows_its_content_by_whole_steps_of_two_and_never_outgrows_its_frame()
    {
        var frame = Screen.AddChild(new Node("Frame").Sized(200, 300));
        var content = Screen.AddChild(new Node("Content").Sized(200, 100));
        var panel = Screen.AddChild(new Node("Panel").Sized(150, 50));
        panel.Add(new ZKLayoutElement { FitInRect = frame, ContentRect = content });
        Host.Step(2);
        Assert.Equal(new Vector2(150, 100), panel.Size);

        // 1.4 away from the current 100 is less than two, so the panel does not move. This spares
        // it from resizing on small changes.
        content.Height = 101.4f;
        Host.Step();
        Assert.Equal(100, panel.Height);

        // Exactly two away is enough for a resize.
        content.Height = 102;
        Host.Step();
        Assert.Equal(102, panel.Height);

        // One frame later it resizes once more, after the layout has settled.
        content.Height = 103;
        Host.Step();
        Assert.Equal(103, panel.Height);

        // The content outgrows the frame, so the frame's height of 300 is the limit.
        content.Height = 400;
        Host.Step(2);
        Assert.Equal(300, panel.Height);
    }

    /// <summary>
    /// A table without width leaves the cells at 40. At 320, two gaps of 10 leave 300 for three
    /// columns, so 100 each.
    /// </summary>
    [Fact]
    public void A_table_shares_out_its_width_in_equal_columns_once_it_has_one()
    {
        var grid = new GridLayout { Columns = 3, Spacing = new Vector2(10, 0), CellSize = new Vector2(40) };
        var table = Screen.AddChild(new Node("Table").Sized(0, 100).With(grid).With(new ZKTableLayout { TableLayout = grid }));
        Host.Step();
        Assert.Equal(40, grid.CellSize.X);

        table.Width = 320;
        Host.Step();

        Assert.Equal(100, grid.CellSize.X);
    }

    [Fact]
    public void A_text_is_fitted_only_when_it_or_its_parents_width_changes()
    {
        var parent = Screen.AddChild(new Node("Row").Sized(400, 60));
        var node = parent.AddChild(new Node("Text")
            .With(new Label { Text = "Far too long for its room", FontSize = 15 })
            .With(new LayoutElement(), out var element)
            .With(new ZKTextLayout2 { MaxWidth = 20 }));
        Host.Step(2);
        // The text is far over the limit of 20 but has not changed since it was added, so the
        // preferred width is still the unset -1.
        Assert.Equal(-1, element.PreferredWidth);

        parent.Width = 500;
        Host.Step();

        Assert.Equal((20, 20f), (element.PreferredWidth, node.Width));
    }

    /// <summary>
    /// The limit is the text's width at size 15 plus an offset, so 0 is exactly at the limit and
    /// counts as wide, and 1 is just below it. Shown at 10 with an offset of -1, the unwrapped text
    /// is still measured at its TextSize of 15 and is wide, while the wrapping one is measured at
    /// its own 10 and is not.
    /// </summary>
    [Theory]
    [InlineData(false, 15, 0, true)]
    [InlineData(false, 15, 1, false)]
    [InlineData(false, 10, -1, true)]
    [InlineData(true, 15, 0, true)]
    [InlineData(true, 15, 1, false)]
    [InlineData(true, 10, -1, false)]
    public void A_text_counts_as_wide_from_its_limit_on_measured_at_its_nominal_size(
        bool wraps, float shownSize, float beyondWidthAt15, bool isWide)
    {
        const string text = "Fever rises";
        // A separate label supplies the real width, so the limits hold for whatever font is in
        // use.
        var measure = new Node("Measure").With(new Label { Text = text, FontSize = 15 }, out var probe);
        Screen.AddChild(measure);
        var limit = probe.PreferredWidth + beyondWidthAt15;
        var node = Screen.AddChild(new Node("Text")
            .With(new Label { FontSize = shownSize }, out var label)
            .With(new LayoutElement(), out var element));
        node.Add<GrowingText>(wraps ? new ZKTextLayout2 { MaxWidth = limit } : new ZKTextLayout { MaxWidth = limit, TextSize = 15 });
        Host.Step();
        Assert.Equal(-1, element.PreferredWidth);

        label.Text = text;
        Host.Step();

        // A wide text is pinned to the limit and may not stretch; another goes back to no
        // preferred width and may fill the room. The unwrapped text also returns to size 15 and
        // gets a minimum size when wide, so that it can shrink.
        Assert.Equal(isWide ? (limit, 0) : (-1, 1), (element.PreferredWidth, element.FlexibleWidth));
        if (!wraps)
            Assert.Equal((15f, isWide), (label.FontSize, label.MinFontSize > 0));
    }
}
