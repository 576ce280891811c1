/*
 * Checks two components that rearrange a screen's nodes. ScreenSwitcher records the components
 * below its node and later switches them off and on through SetEnable; Build makes a small page
 * for it, and States reads back which components are enabled. SortingObject moves nodes under
 * itself in a drawing order of its own and leaves placeholders where they stood, which the moved
 * nodes then follow.
 */
namespace Curavo.Game.Tests.Ui;

public sealed class ScreenSwitcherTests : ScreenFixture
{
    [Fact]
    public void Hiding_switches_everything_off_and_showing_restores_the_recorded_states()
    {
        var (switcher, own, panel, item, asleep, _) = Build();

        switcher.SetEnable(false);
        // The image on the switcher's own node is left alone; only what lies below it goes off.
        // The label was already disabled when it was recorded, so showing the page does not turn
        // it on.
        Assert.Equal([true, false, false, false], States(own, panel, item, asleep));

        switcher.SetEnable(true);
        Assert.Equal([true, true, true, false], States(own, panel, item, asleep));
    }

    [Fact]
    public void An_item_switched_off_by_hand_stays_off_until_its_screen_is_hidden_and_shown_again()
    {
        var (switcher, _, _, item, _, _) = Build();
        switcher.SetEnable(true);

        // The record belongs to Panel, the item's parent, and switching it takes the item along.
        // Showing the page again without hiding it first respects the change made by hand; a full
        // hide and show discards it.
        switcher.GetScreenSwitcherGameObject(item.Node.Parent!).SetEnable(false, isManual: true, force: false);
        switcher.SetEnable(true);
        Assert.False(item.Enabled);

        switcher.SetEnable(false);
        switcher.SetEnable(true);
        Assert.True(item.Enabled);
    }

    [Fact]
    public void A_record_for_hand_updates_goes_off_with_its_screen_but_on_only_when_asked()
    {
        var (switcher, _, panel, _, _, (manual, below)) = Build();
        switcher.SetEnable(false);

        switcher.SetEnable(true);
        Assert.Equal([true, false, false], States(panel, manual, below));

        // The manual record also governs the image below it, so both wait for this call although
        // the page is already shown.
        switcher.GetScreenSwitcherGameObject(manual.Node).SetEnable(true, isManual: true, force: false);
        Assert.Equal([true, true], States(manual, below));
    }

    [Fact]
    public void What_was_hidden_when_recorded_is_never_switched_and_recording_twice_doubles_the_others()
    {
        var late = new Node("Late").With(new Image(), out var lateImage).Hidden();
        var (switcher, _, panel, _, _, _) = Build(late);
        // Being active now is not enough: the node was hidden when the records were made, so the
        // switcher has none for it and its image stays enabled.
        late.Active = true;

        switcher.SetEnable(false);
        Assert.True(lateImage.Enabled);

        // Recording again adds to the earlier records. Panel now has two and the lookup throws,
        // while Late, active this time, gets its first and is found.
        switcher.CreateChildrenComponentList();
        Assert.Throws<InvalidOperationException>(() => switcher.GetScreenSwitcherGameObject(panel.Node));
        Assert.Same(late, switcher.GetScreenSwitcherGameObject(late).MyGameObject);
    }

    [Fact]
    public void Sorted_nodes_are_drawn_labels_first_grouped_by_font_and_keep_to_their_old_places()
    {
        Node Text(string name, Font font, float x) => new Node(name).With(new Label { Text = name, Font = font }).At(Anchor.Center, x, 0);
        var (firstA, b, secondA) = (Text("A1", Fonts.Body, -200), Text("B", Fonts.Display, 0), Text("A2", Fonts.Body, 200));
        var picture = new Node("Picture").With(new Image()).Sized(50, 50).At(Anchor.Center, 0, 100);
        var panel = Screen.AddChild(new Node("Panel", firstA, b, picture, secondA).Sized(600, 300));
        var sorting = new SortingObject { ObjectToMove = [firstA, b, secondA, picture] };
        var sorter = Screen.AddChild(new Node("Sorter").With(sorting));
        var grown = panel.AddChild(new Node("Grown").With(new Image()).Sized(20, 20));
        sorting.AddSortingObject(grown, reOrder: false, resize: true);

        // Labels of one font stand together ahead of the images, and the two Body labels come out
        // in reverse of their listed order. Grown, added without reordering, goes last.
        Assert.Equal(["B", "A2", "A1", "Picture", "Grown"], sorter.Children.Select(child => child.Name));
        Assert.Equal(
            ["A1_PlaceHolder", "B_PlaceHolder", "Picture_PlaceHolder", "A2_PlaceHolder", "Grown_PlaceHolder"],
            panel.Children.Select(child => child.Name));

        // Moving and doubling the panel moves its placeholders. Picture takes over only the
        // position, while Grown, added with resize, takes the scale of 2 too.
        panel.LocalPosition = new Vector3(100, -50, 0);
        panel.LocalScale = new Vector3(2);
        Host.Step();

        Assert.Equal(panel.Child("Picture_PlaceHolder")!.Position, picture.Position);
        Assert.Equal(Vector3.One, picture.LocalScale);
        Assert.Equal(new Vector3(2), grown.LocalScale);
    }

    private static bool[] States(params Component[] components) => [.. components.Select(component => component.Enabled)];

    private (ScreenSwitcher Switcher, Image Own, Image Panel, Image Item, Label Asleep, (Image Manual, Image Below)) Build(params Node[] more)
    {
        var manual = new Node("Manual", new Node("Below").With(new Image(), out var below))
            .With(new ScreenSwitcherGameObjectOptions { ManualUpdate = true })
            .With(new Image(), out var manualImage);
        var node = Screen.AddChild(new Node(
            "Page",
            new Node("Panel", new Node("Item").With(new Image(), out var item), manual)
                .With(new Image(), out var panel)
                .With(new Label { Enabled = false }, out var asleep)).With(new Image(), out var own));
        // The extra nodes must be in the tree before the recording below, which takes in only what
        // exists and is active at that moment.
        node.AddChild(new Node("More").WithChildren(more));
        var switcher = node.Add(new ScreenSwitcher());
        switcher.Init();
        switcher.CreateChildrenComponentList();
        return (switcher, own, panel, item, asleep, (manualImage, below));
    }
}
