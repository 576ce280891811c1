/*
 * Checks how PathManager links path elements, both when a line is drawn with the pointer and when
 * links are listed beforehand. The constructor puts one manager on the screen and records each
 * link it reports in created. A test builds elements with Element and joins their anchors with
 * Draw, which also checks the state halfway through the gesture. Dragging a whole element and the
 * drag threshold are covered as well. Input.DragThreshold outlives a single test, so Dispose puts
 * the default back.
 */
using Curavo.Game.Ui.Paths;

namespace Curavo.Game.Tests.Ui;

public sealed class PathTests : ScreenFixture
{
    private readonly List<(PathAnchor Out, PathAnchor In)> created = [];
    private readonly PathManager manager;

    public PathTests()
    {
        manager = Screen.AddChild(PathManager.Create(Palette.Line).Node).Require<PathManager>();
        manager.OnPathCreated += (from, to) => created.Add((from, to));
    }

    /// <summary>
    /// Where the pointer lets go when no link may result. It is public because a public theory
    /// takes it as a parameter.
    /// </summary>
    public enum Release
    {
        OtherIn,
        Start,
        Nothing,
    }

    private Node Lines => manager.LineContainer;

    public override void Dispose()
    {
        Input.DragThreshold = Input.DefaultDragThreshold;
        base.Dispose();
    }

    [Fact]
    public void Drawn_from_an_in_anchor_to_an_out_anchor_the_link_lives_on_the_out_anchor()
    {
        var (first, second) = (Element("First", -300), Element("Second", 0));

        // Both gestures describe the same link, first backwards and then forwards. OnPathCreated
        // is raised for each, with the out anchor first either way, but the second adds neither a
        // line nor another entry in GoToPathAnchor.
        Draw(In(second), Out(first).Node.CanvasRect.Center);
        Draw(Out(first), In(second).Node.CanvasRect.Center);

        Assert.Equal([(Out(first), In(second)), (Out(first), In(second))], created);
        Assert.Equal([In(second)], Out(first).GoToPathAnchor);
        Assert.Single(Lines.Children);
        Assert.Empty(In(second).GoToPathAnchor);
        Assert.True(second.DragElement!.IsDragEnabled);
    }

    [Theory]
    [InlineData(Release.OtherIn)]
    [InlineData(Release.Start)]
    [InlineData(Release.Nothing)]
    public void A_release_anywhere_but_on_an_anchor_of_the_other_kind_links_nothing(Release over)
    {
        var (first, second) = (Element("First", -300), Element("Second", 0));
        // First's in anchor lies at x -360 and Second's at -60, while (0, 400) is empty canvas
        // away from both elements.
        var target = over switch
        {
            Release.OtherIn => In(first).Node.CanvasRect.Center,
            Release.Start => In(second).Node.CanvasRect.Center,
            _ => new Vector2(0, 400),
        };

        Draw(In(second), target);

        Assert.Empty(created);
        Assert.Empty(Lines.Children);
        Assert.All(new[] { first, second }.SelectMany(element => element.AllPathAnchor), anchor => Assert.Empty(anchor.GoToPathAnchorId));
        Assert.True(second.DragElement!.IsDragEnabled);
    }

    [Fact]
    public void Links_listed_in_advance_get_one_line_each_however_often_they_are_drawn()
    {
        var (first, second, third) = (Element("First", -300), Element("Second", 0), Element("Third", 300));
        Out(first).GoToPathAnchor.Add(In(second));
        Out(first).GoToPathAnchorId.Add(In(second).Id);
        // This link is given by id alone, so CreatePath has to find the anchor and fill in
        // GoToPathAnchor itself.
        Out(second).GoToPathAnchorId.Add(In(third).Id);

        manager.CreatePath();
        manager.CreatePath();
        Host.Step();

        Assert.Equal(2, Lines.Children.Count);
        Assert.Equal([In(third)], Out(second).GoToPathAnchor);

        // Removing an element takes the lines that leave it, not those that arrive. First's line
        // to Second stays until it is removed by the id of its target, which also drops that id
        // from First's list.
        manager.RemovePathElement(second);
        Host.Step();
        Assert.Equal((1, 0), (Out(first).AllLines.Count, Out(second).AllLines.Count));
        Assert.Single(Lines.Children);

        manager.RemoveLineForId(In(second).Id);
        Host.Step();
        Assert.Empty(Lines.Children);
        Assert.Empty(Out(first).GoToPathAnchorId);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_element_follows_the_pointer_that_drags_it_unless_dragging_is_off(bool enabled)
    {
        var element = Element("Box", 0);
        var drag = element.DragElement!;
        drag.IsDragEnabled = enabled;
        var (starts, ends) = (0, 0);
        drag.OnBeginDragEvent += _ => starts++;
        drag.OnEndDragEvent += _ => ends++;
        var before = element.Node.CanvasRect.Center;

        Player.Drag(element.Node, new Vector2(200, -100));

        Assert.Equal(enabled ? before + new Vector2(200, -100) : before, element.Node.CanvasRect.Center);
        Assert.Equal((enabled ? 1 : 0, enabled ? 1 : 0, false), (starts, ends, drag.IsDragging));
        Assert.True(drag.DraggableCanvasGroup.BlocksPointer);
    }

    /// <summary>
    /// The rows fit threshold * dpi / 160 without its fraction: 320 gives 20 and 200 gives 12
    /// rather than 12.5. At 120 the product would be 7.5, so the given 10 stands.
    /// </summary>
    [Theory]
    [InlineData(320, 10, 20)]
    [InlineData(120, 10, 10)]
    [InlineData(200, 10, 12)]
    public void The_drag_threshold_grows_with_the_density_of_the_screen_but_never_shrinks(float dotsPerInch, float threshold, float expected)
    {
        Screen.Add(new DragThresholdUtil(dotsPerInch) { Threshold = threshold });
        Host.Step();

        Assert.Equal(expected, Input.DragThreshold);
    }

    private static PathAnchor In(PathElement element) => element.AllPathAnchor[0];

    private static PathAnchor Out(PathElement element) => element.AllPathAnchor[1];

    private void Draw(PathAnchor from, Vector2 to)
    {
        Player.Hold(from.Node);
        // Halfway, the line must hang on the manager's pointer anchor and the element must not be
        // draggable, or it would move along with the line. When the target is the start itself,
        // the halfway point is too, so the line must exist before the pointer leaves the anchor.
        Player.MoveTo(Vector2.Lerp(from.Node.CanvasRect.Center, to, 0.5f));
        Assert.Contains(from.AllLines, line => line.InAnchor == manager.FollowMousePathAnchor);
        Assert.False(manager.CurrentDraggablePathElement!.IsDragEnabled);
        Player.MoveTo(to);
        Player.Release();
        Host.Step();
        Assert.False(manager.IsAnchorDragging);
    }

    private PathElement Element(string name, float x)
    {
        var node = Screen.AddChild(new Node(name).Sized(160, 80).At(Anchor.Center, x, 0).With(new Draggable()));
        var element = node.Add(new PathElement());
        // In is added before Out because the In and Out helpers pick anchors by index 0 and 1.
        foreach (var (type, side) in new[] { (PathAnchorType.In, -60f), (PathAnchorType.Out, 60f) })
        {
            var anchor = node.AddChild(new Node(type.ToString()).Sized(30, 30).At(Anchor.Center, side, 0));
            element.AddAnchor(anchor.Add(new PathAnchor { Type = type, Id = $"{name}.{type}" }));
        }

        manager.AddPathElement(element);
        return element;
    }
}
