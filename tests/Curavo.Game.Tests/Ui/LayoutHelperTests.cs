namespace Curavo.Game.Tests.Ui;

public sealed class LayoutHelperTests : IDisposable
{
    private readonly SteppedHost host = new();
    private readonly Node screen = Scenes.Active.Add(new Node("Screen").With(new Canvas()));

    public void Dispose()
    {
        var errors = host.Errors.ToList();
        host.Dispose();
        Assert.Empty(errors);
    }

    [Theory]
    [InlineData(true, 250)]
    [InlineData(false, 30)]
    public void Scroll_content_takes_the_extent_of_all_that_is_shown_inside_it(bool resizeHeight, float height)
    {
        var content = screen.AddChild(new Node(
            "Content",
            new Node("First").Sized(100, 50),
            new Node("Second", new Node("Deeper").Sized(40, 40).At(Anchor.Center, 250, 0)).Sized(100, 50).At(Anchor.Center, 300, -200),
            new Node("Hidden").Sized(2000, 2000).Hidden()).Sized(10, 30));
        content.Add(new ScrollViewHelper { RightPadding = 20, ResizeHeight = resizeHeight, UseZoom = false });

        host.Step();

        Assert.Equal(new Vector2(420, height), content.Size);
    }

    [Fact]
    public void Scroll_content_is_sized_on_request_only_when_it_does_not_resize_itself()
    {
        var content = screen.AddChild(new Node("Content", new Node("Item").Sized(100, 50)).Sized(10, 10));
        var helper = content.Add(new ScrollViewHelper { AlwaysResize = false, UseZoom = false });
        host.Step(2);
        Assert.Equal(new Vector2(10, 10), content.Size);

        helper.SetSize();

        Assert.Equal(new Vector2(100, 50), content.Size);
    }

    [Fact]
    public void Zoom_starts_from_the_content_scale_and_stays_between_its_limits()
    {
        var content = screen.AddChild(new Node("Content"));
        content.LocalScale = new Vector3(1.25f);
        var helper = content.Add(new ScrollViewHelper { AlwaysResize = false });

        helper.Zoom(0.5f);
        Assert.Equal(1.5f, helper.CurrentScale);
        helper.Zoom(-2);

        Assert.Equal(new Vector3(0.25f), content.LocalScale);
    }

    [Fact]
    public void A_panel_follows_its_content_by_whole_steps_of_two_and_never_outgrows_its_frame()
    {
        var frame = screen.AddChild(new Node("Frame").Sized(200, 300));
        var content = screen.AddChild(new Node("Content").Sized(200, 100));
        var panel = screen.AddChild(new Node("Panel").Sized(150, 50));
        panel.Add(new ZKLayoutElement { FitInRect = frame, ContentRect = content });
        host.Step(2);
        Assert.Equal(new Vector2(150, 100), panel.Size);

        content.Height = 101.4f;
        host.Step();
        Assert.Equal(100, panel.Height);

        content.Height = 102;
        host.Step();
        Assert.Equal(102, panel.Height);

        // One frame later it resizes once more, after the layout has settled.
        content.Height = 103;
        host.Step();
        Assert.Equal(103, panel.Height);

        content.Height = 400;
        host.Step(2);
        Assert.Equal(300, panel.Height);
    }

    [Fact]
    public void A_table_shares_out_its_width_in_equal_columns_once_it_has_one()
    {
        var grid = new GridLayout { Columns = 3, Spacing = new Vector2(10, 0), CellSize = new Vector2(40) };
        var table = screen.AddChild(new Node("Table").Sized(0, 100).With(grid).With(new ZKTableLayout { TableLayout = grid }));
        host.Step();
        Assert.Equal(40, grid.CellSize.X);

        table.Width = 320;
        host.Step();

        Assert.Equal(100, grid.CellSize.X);
    }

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
        var measure = new Node("Measure").With(new Label { Text = text, FontSize = 15 }, out var probe);
        screen.AddChild(measure);
        var limit = probe.PreferredWidth + beyondWidthAt15;
        var node = screen.AddChild(new Node("Text").With(new Label { FontSize = shownSize }, out var label).With(new LayoutElement(), out var element));
        node.Add<GrowingText>(wraps ? new ZKTextLayout2 { MaxWidth = limit } : new ZKTextLayout { MaxWidth = limit, TextSize = 15 });
        host.Step();
        Assert.Equal(-1, element.PreferredWidth);

        label.Text = text;
        host.Step();

        Assert.Equal(isWide ? (limit, 0) : (-1, 1), (element.PreferredWidth, element.FlexibleWidth));
        if (!wraps)
            Assert.Equal((15f, isWide), (label.FontSize, label.MinFontSize > 0));
    }
}
