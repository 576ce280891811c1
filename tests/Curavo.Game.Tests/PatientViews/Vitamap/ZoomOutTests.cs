/*
 * Checks how a system's disease nodes fly to the small parking places of its anchor panel on
 * zooming out, and back home on zooming in. ShowGroup builds one system with eleven diseases for
 * ten places, so one node is left over. The tests note the nodes' positions before the zoom, run
 * it either over time or with a duration of 0, and compare afterwards. Each anchor's
 * AffiliatedVitamapNode tells which node is parked there.
 */
namespace Curavo.Game.Tests.PatientViews.Vitamap;

public sealed class ZoomOutTests : MapFixture
{
    /// <summary>
    /// Length of the flight in seconds, despite the name; the tests wait slightly longer than this
    /// to see the end state.
    /// </summary>
    private const float Speed = 0.5f;

    // Eleven diseases for ten places: "D1" is on sale from the start, the others are locked behind it.
    private static readonly string[] Names = [.. Enumerable.Range(1, 11).Select(index => $"D{index}")];

    [Fact]
    public void Zooming_out_parks_the_shown_nodes_shrunk_captured_first_then_on_sale_then_locked_and_leaves_the_overflow_in_place()
    {
        var group = ShowGroup();
        Capture("D5", Stage);
        Refresh();
        // Noted before the zoom, because D11 has to be found in the same spot afterwards.
        var homes = Names.ToDictionary(name => name, name => NodeOf(name).Node.Position);

        group.ZoomOut(Speed, false);
        Player.Wait(Speed + 0.1f);

        var anchors = group.AnchorPanel!.AllAnchors;
        // D5 is captured and goes first, D1 is on sale and comes next, and the locked ones follow
        // in their own order. That fills the ten places with D10, so D11 gets none.
        Assert.Equal(["D5", "D1", "D2", "D3", "D4", "D6", "D7", "D8", "D9", "D10"], anchors.Select(anchor => anchor.AffiliatedVitamapNode?.Name));
        Assert.All(anchors, anchor =>
        {
            var node = anchor.AffiliatedVitamapNode!.Node;
            Assert.Equal(anchor.Node.Position, node.Position, Near);
            Assert.Equal(0.6f, node.LocalScale.X, 3);
        });
        Assert.Equal(homes["D11"], NodeOf("D11").Node.Position, Near);
        Assert.Equal(1, NodeOf("D11").Node.LocalScale.X, 3);
        Assert.False(group.IsZoom);
    }

    [Fact]
    public void The_first_zoom_onto_a_system_brings_every_parked_node_home_and_a_second_moves_nothing()
    {
        var group = ShowGroup();
        var homes = Names.ToDictionary(name => name, name => NodeOf(name).Node.LocalPosition);
        // A duration of 0 parks the nodes at once, without waiting for frames.
        group.ZoomOut(0, false);
        Assert.NotEqual(homes["D1"], NodeOf("D1").Node.LocalPosition, Near);

        Map.ZoomInSystem(SystemName.Nervous, Speed, null);
        Player.Wait(Speed / 4);
        var halfway = NodeOf("D1").Node.LocalPosition;
        Player.Wait(Speed);

        // An eased flight: most of the way is done in the first quarter of its time.
        Assert.True(Vector3.Distance(halfway, homes["D1"]) < Vector3.Distance(group.AnchorPanel!.AllAnchors[0].Node.LocalPosition, homes["D1"]) / 2);
        Assert.All(Names, name => Assert.Equal(homes[name], NodeOf(name).Node.LocalPosition, Near));
        Assert.All(Names, name => Assert.Equal(1, NodeOf(name).Node.LocalScale.X, 3));
        Assert.All(group.AnchorPanel.AllAnchors, anchor => Assert.Null(anchor.AffiliatedVitamapNode));

        // D1 is moved off its home by hand; a second zoom that still placed nodes would pull it
        // back, so finding it 40 units away proves that nothing moved.
        NodeOf("D1").Node.LocalPosition += new Vector3(40, 0, 0);
        Map.ZoomInSystem(SystemName.Nervous, Speed, null);
        Player.Wait(Speed + 0.1f);
        Assert.Equal(homes["D1"] + new Vector3(40, 0, 0), NodeOf("D1").Node.LocalPosition, Near);
    }

    [Fact]
    public void Hidden_nodes_and_a_group_without_places_stay_where_they_are_and_the_lines_fade_until_the_zoom_back()
    {
        var group = ShowGroup();
        // Hidden before the zoom, so that D1 is passed over when places are given out.
        NodeOf("D1").Visible = false;
        var home = NodeOf("D1").Node.Position;

        group.ZoomOut(0, false);
        Assert.Equal(home, NodeOf("D1").Node.Position, Near);
        Assert.DoesNotContain(group.AnchorPanel!.AllAnchors, anchor => anchor.AffiliatedVitamapNode?.Name == "D1");
        Assert.All(group.AllLink!, link => Assert.False(link.IsVisible));

        Map.ZoomInSystem(SystemName.Nervous, 0, null);
        Assert.All(group.AllLink!, link => Assert.True(link.IsVisible));

        // Without the panel there are no places to fly to, so zooming out must leave the nodes
        // alone.
        group.AnchorPanel = null;
        var places = Names.Select(name => NodeOf(name).Node.Position).ToList();
        group.ZoomOut(0, false);
        // Compared exactly, without the tolerance, since the nodes must not move at all.
        Assert.Equal(places, Names.Select(name => NodeOf(name).Node.Position));
    }

    private HealthConditionSystemBase ShowGroup()
    {
        Show(new TestBattle { Systems = [SystemName.Nervous], Diseases = [.. Wide(SystemName.Nervous)] });
        return Map.Vitamap!.GetSystemByName(SystemName.Nervous)!;
    }

    // One disease on sale, and ten after it, so that the order of the places shows importance rather than the tree.
    private static IEnumerable<TestDisease> Wide(SystemName system) =>
        Names.Select((name, index) => new TestDisease(name, system, Math.Min(index + 1, 3), 10, 0.1f, index > 0 ? "D1" : ""));

    /// <summary>
    /// Positions count as equal when less than half a unit apart, which absorbs rounding after a
    /// flight. No hash function is given, so this comparer suits comparisons but not hashed
    /// collections.
    /// </summary>
    private static IEqualityComparer<Vector3> Near { get; } = EqualityComparer<Vector3>.Create((a, b) => Vector3.Distance(a, b) < 0.5f);
}
