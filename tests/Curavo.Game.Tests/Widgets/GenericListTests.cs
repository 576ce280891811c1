/*
 * Checks how GenericList fills its panels, clears them and passes on clicks. The List helper
 * builds a list with two panels, of which only the first is assigned, and a template that makes a
 * fresh row for each Add. Tests add items, mark some with DontDestroy, clear the list and look at
 * where the nodes ended up.
 */
namespace Curavo.Game.Tests.Widgets;

public sealed class GenericListTests : ScreenFixture
{
    /// <summary>
    /// With a limit of 3, items four and five go to the second panel, which is shown only once it
    /// is needed. A limit of 0 means no limit, and without a second panel the limit has no effect.
    /// </summary>
    [Theory]
    [InlineData(3, true, "1,1,1,2,2")]
    [InlineData(0, true, "1,1,1,1,1")]
    [InlineData(3, false, "1,1,1,1,1")]
    public void A_full_first_panel_sends_the_rest_to_the_second_until_the_list_is_cleared(int most, bool hasSecond, string panels)
    {
        var (list, first, second) = List();
        (list.MaxCountPerContent, list.ContentPanel2) = (most, hasSecond ? second : null);

        var items = Enumerable.Range(0, 5).Select(_ => list.Add()).ToList();
        Assert.Equal(panels, string.Join(",", items.Select(item => item.Node.Parent == first ? 1 : 2)));
        Assert.Equal(panels.Contains('2'), second.Active);

        list.Clear();
        Assert.Same(first, list.Add().Node.Parent);
    }

    [Fact]
    public void Clearing_destroys_copies_and_hand_placed_children_but_keeps_an_item_that_is_not_to_be_destroyed()
    {
        var (list, first, _) = List();
        var header = first.AddChild(new Node("Header"));
        var copy = list.Add();
        var kept = list.Add();
        kept.DontDestroy = true;

        list.Clear();
        // The nodes are checked for destruction only after some frames have run.
        Player.Wait(0.1f);

        Assert.True(header.IsDestroyed && copy.IsDestroyed);
        Assert.False(kept.IsDestroyed);
        Assert.False(kept.Node.Active);
        Assert.Null(kept.Node.Parent);
        Assert.Empty(list.Items);
    }

    [Fact]
    public void An_item_used_again_reports_each_click_once_and_a_read_only_one_none()
    {
        var (list, _, _) = List();
        var clicked = new List<GenericListItem>();
        list.ItemClicked += clicked.Add;
        var kept = list.Add();
        kept.DontDestroy = true;
        // Each round adds the same item again. If Add subscribed to it afresh without dropping the
        // old handler, one click would be reported several times.
        for (var round = 0; round < 3; round++)
        {
            list.Clear();
            list.Add(kept.Node);
            // Clearing switched the node off, and the click below needs it active.
            kept.Node.Active = true;
        }

        var silent = list.Add(readOnly: true);
        Player.Click(kept.Node);
        Player.Click(silent.Node);

        Assert.Equal([kept], clicked);
    }

    [Fact]
    public void A_template_without_an_item_gets_a_plain_one_with_its_own_button()
    {
        var (list, _, _) = List();

        var item = list.Add();

        // The template has a Button but no list item, so the list adds one itself. Comparing the
        // exact type rules out a derived class.
        Assert.Equal(typeof(GenericListItem), item.GetType());
        Assert.Same(item.Node.Get<Button>(), item.Button);
        Assert.Equal([item], list.Items);
    }

    private (GenericList List, Node First, Node Second) List()
    {
        var first = new Node("First").With(new ColumnLayout()).Sized(300, 600).At(Anchor.Left);
        var second = new Node("Second").With(new ColumnLayout()).Sized(300, 600).At(Anchor.Right).Hidden();
        var list = Screen.AddChild(new Node("List", first, second).Stretched())
            .Add(new GenericList { ContentPanel = first, ListItemPrefab = Row });

        static Node Row() => new Node("Row").Sized(200, 40).With(new Button());
        return (list, first, second);
    }
}
