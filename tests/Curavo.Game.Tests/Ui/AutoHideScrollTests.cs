/*
 * Checks a scroll list that reveals its items as they come into view and reports each change
 * through OnVisibilityChange. The constructor builds twenty items of 100 units in a list 450 high,
 * so items 0 to 4 are in view at the start, the last one by half. Events are gathered in one list,
 * with a minus before the name of an item that leaves, and the tests compare their order after
 * scrolling and stepping frames. SetEnable has to run before items appear.
 */
namespace Curavo.Game.Tests.Ui;

public sealed class AutoHideScrollTests : ScreenFixture
{
    private const int Count = 20;

    private readonly List<string> changes = [];
    private readonly List<AutoHideScrollItem> items = [];
    private readonly List<Image> pictures = [];
    private readonly AutoHideScrollManager manager;
    private readonly Node content;

    public AutoHideScrollTests()
    {
        content = new Node("Items").With(new ColumnLayout());
        for (var index = 0; index < Count; index++)
        {
            // Pictures start disabled, so one found enabled later was switched on by its item's
            // appearance.
            var node = content.AddChild(new Node($"Item{index}").Sized(100, 100).With(new Image { Enabled = false }, out var picture));
            var item = node.Add(new AutoHideScrollItem { Order = index });
            var name = node.Name;
            item.OnVisibilityChange += visible => changes.Add(visible ? name : $"-{name}");
            if (index != Count - 1)
                item.ScreenSwitcherGameObject = Recorded(node, picture);
            items.Add(item);
            pictures.Add(picture);
        }

        // The last item has no record, and sits in view once the list has scrolled to its end.
        manager = Screen.AddChild(ScrollView.Create("List", content, Axis.Vertical, out _).Sized(100, 450))
            .Add(new AutoHideScrollManager { Padding = 0 });
        manager.AllScrollItem.AddRange(items);
    }

    [Fact]
    public void After_enabling_all_in_view_appear_at_once_and_are_switched_on()
    {
        manager.SetEnable(true);
        Host.Run(0.3f);

        Assert.Equal(["Item0", "Item1", "Item2", "Item3", "Item4"], changes);
        Assert.Equal(Enumerable.Range(0, Count).Select(index => index < 5), pictures.Select(picture => picture.Enabled));
    }

    /// <summary>
    /// Moving 320 units shows the range 320 to 770, which is items 3 to 7. Items 0 to 2 leave
    /// together and 5 to 7 enter over three frames. On the way back the entering items come in
    /// reverse, 2, 1, 0.
    /// </summary>
    [Fact]
    public void Items_scrolled_into_view_appear_one_a_pass_in_the_scroll_direction()
    {
        Enable();

        Scroll(320);
        Host.Step(3);
        Assert.Equal(["-Item0", "-Item1", "-Item2", "Item5", "Item6", "Item7"], changes);
        changes.Clear();

        Scroll(-320);
        Host.Step(3);
        Assert.Equal(["-Item5", "-Item6", "-Item7", "Item2", "Item1", "Item0"], changes);
        Assert.All(items.Take(3), item => Assert.Equal(1, item.CanvasGroup.Alpha));
    }

    /// <summary>
    /// One frame is enough for Item5 alone. Items 6 and 7 still report leaving, though they had not
    /// appeared, and picture 6 stays off because its turn did not come.
    /// </summary>
    [Fact]
    public void An_item_that_leaves_before_its_turn_stays_hidden()
    {
        Enable();

        Scroll(320);
        Host.Step();
        Scroll(-320);
        Host.Step(4);

        Assert.Equal(["-Item0", "-Item1", "-Item2", "Item5", "-Item5", "-Item6", "-Item7", "Item2", "Item1", "Item0"], changes);
        Assert.False(pictures[6].Enabled);
    }

    [Fact]
    public void Only_the_first_appearance_after_an_enable_switches_an_item_and_one_without_a_record_is_left_alone()
    {
        Enable();
        // Switched off by hand after its first appearance, so the picture shows whether a later
        // return switches it on again.
        pictures[0].Enabled = false;
        Scroll(320);
        Host.Step(3);
        Scroll(-320);
        Host.Step(3);
        Assert.False(pictures[0].Enabled);

        manager.SetEnable(false);
        manager.SetEnable(true);
        Host.Run(0.3f);
        Scroll(320);
        Host.Step(3);
        Scroll(-320);
        Host.Step(3);
        Assert.True(pictures[0].Enabled);

        // The content is 2000 high and the view 450, so 1550 reaches the end, where Item19 is in
        // view but must report nothing.
        Scroll(1550);
        Host.Step(10);
        Assert.DoesNotContain(changes, change => change.EndsWith("Item19", StringComparison.Ordinal));
    }

    private static ScreenSwitcherGameObject Recorded(Node node, Image picture)
    {
        var record = new ScreenSwitcherGameObject(node);
        record.AllComponents.Add(new ScreenSwitcherGameObjectComponent(picture, true));
        return record;
    }

    /// <summary>
    /// Lets the first items appear and then drops their events, so a test sees just the changes its
    /// own scrolling causes.
    /// </summary>
    private void Enable()
    {
        manager.SetEnable(true);
        Host.Run(0.3f);
        changes.Clear();
    }

    /// <summary>
    /// A positive amount moves the content up and brings later items into view.
    /// </summary>
    private void Scroll(float by) => content.AnchoredPosition += new Vector2(0, by);
}
