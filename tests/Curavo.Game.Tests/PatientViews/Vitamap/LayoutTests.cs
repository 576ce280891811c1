/*
 * Checks where the map puts things: nodes within groups, groups beside each other, tiers in
 * columns, and the lines between diseases. The tests show a battle through the fixture, then
 * compare canvas rectangles, whose Y grows upwards. Two helpers carry the geometry: one joins a
 * node with its pips and cost into a single box, the other tells whether two boxes overlap. Tests
 * that change the battle must refresh the map before they look again.
 */
namespace Curavo.Game.Tests.PatientViews.Vitamap;

public sealed class LayoutTests : MapFixture
{
    /// <summary>
    /// One to four systems, to cover each group count; no diseases are named, so these battles use
    /// the ones the test battle brings by default.
    /// </summary>
    public static TheoryData<SystemName[]> Battles => new()
    {
        { [SystemName.Nervous] },
        { [SystemName.Circulatory, SystemName.Digestive] },
        { [SystemName.Circulatory, SystemName.Respiratory, SystemName.Nervous] },
        { [SystemName.Muscular, SystemName.Skeletal, SystemName.Digestive, SystemName.Respiratory] },
    };

    [Theory]
    [MemberData(nameof(Battles))]
    public void Every_disease_of_a_system_in_play_has_one_node_and_no_two_nodes_overlap(SystemName[] systems)
    {
        Show(new TestBattle { Systems = systems });

        var vitamap = Map.Vitamap!;
        Assert.Equal(systems, vitamap.AllSystems.Select(group => group.SystemName));
        // Both lists are sorted because only membership matters here, and a missing or doubled
        // node still makes them differ.
        var expected = Stage.HealthConditionDictionary.Conditions.OfType<Disease>()
            .Where(disease => systems.Contains(disease.TargetSystem)).Select(disease => disease.Name).Order();
        Assert.Equal(expected, vitamap.AllNodes.Select(node => node.Name).Order());

        // A group's own list also holds its system node, which the map's list leaves out, so the
        // diseases are checked against that node too.
        var discs = vitamap.AllSystems.SelectMany(group => group.AllNodes).Select(Extent).ToList();
        for (var i = 0; i < discs.Count; i++)
        {
            // Starting at i + 1 compares each pair once and never a node with itself.
            for (var j = i + 1; j < discs.Count; j++)
            {
                Assert.False(Overlap(discs[i], discs[j]), $"nodes {i} and {j} overlap");
            }
        }

        var groups = vitamap.AllSystems.Select(group => group.Node.CanvasRect).ToList();
        // Pairs each group with the ones after it; a battle of one system yields no pairs and
        // passes.
        Assert.All(groups.SelectMany((a, i) => groups.Skip(i + 1).Select(b => Overlap(a, b))), Assert.False);
    }

    [Theory]
    [MemberData(nameof(Battles))]
    public void Nodes_stay_in_their_group_below_the_band_of_its_system_bar(SystemName[] systems)
    {
        Show(new TestBattle { Systems = systems });

        foreach (var group in Map.Vitamap!.AllSystems)
        {
            var box = group.Node.CanvasRect;
            // The bar hangs from the group's top edge, so its lower edge is the top less the gap
            // and the bar's height.
            var barBottom = box.Max.Y - BattleLayout.GroupBarTop - BattleLayout.GroupBarHeight;
            foreach (var node in group.AllNodes)
            {
                var disc = Extent(node);
                // A node may touch the left, right and lower edges of its group, but must stay
                // strictly below the bar.
                Assert.True(disc.Min.X >= box.Min.X && disc.Max.X <= box.Max.X && disc.Min.Y >= box.Min.Y, $"{node.Name} leaves {group.SystemName}");
                Assert.True(disc.Max.Y < barBottom, $"{node.Name} covers the bar of {group.SystemName}");
            }
        }
    }

    [Fact]
    public void The_opponents_figure_under_a_selected_node_of_the_bottom_row_stays_inside_the_groups_outline()
    {
        // Three diseases of the first tier without prerequisites share one column, which puts the
        // last one written in the lowest row.
        Show(new TestBattle
        {
            Systems = [SystemName.Nervous],
            Diseases = [.. new[] { "Top", "Middle", "Bottom" }.Select(name => new TestDisease(name, SystemName.Nervous, 1, 10, 0.1f))],
        });
        var bottom = NodeOf("Bottom");

        Map.SetSelectedDisease(bottom, false);
        // Gives the selection time to show the figure before its place is measured.
        Player.Wait(0.5f);

        Assert.True(bottom.InfoBar!.Node.Active);
        // The outline is drawn inside the group's box, so the usable area begins one outline width
        // above the lower edge.
        var inner = Map.Vitamap!.AllSystems[0].Node.CanvasRect.Min.Y + Plates.Outline;
        Assert.True(bottom.InfoBar.Node.CanvasRect.Min.Y >= inner, $"the figure ends at {bottom.InfoBar.Node.CanvasRect.Min.Y}, the group at {inner}");
    }

    [Fact]
    public void Tiers_are_columns_and_each_tier_keeps_its_written_order_down_the_rows()
    {
        Show(new TestBattle
        {
            Systems = [SystemName.Nervous],
            Diseases =
            [
                new("First", SystemName.Nervous, 1, 10, 0.1f),
                new("Second", SystemName.Nervous, 1, 10, 0.1f),
                new("Later", SystemName.Nervous, 2, 10, 0.1f, "Second"),
                new("Last", SystemName.Nervous, 3, 10, 0.1f, "Later"),
            ],
        });

        float X(string name) => NodeOf(name).Node.CanvasRect.Center.X;
        float Y(string name) => NodeOf(name).Node.CanvasRect.Center.Y;
        Assert.Equal(X("First"), X("Second"));
        Assert.True(X("First") < X("Later") && X("Later") < X("Last"));
        Assert.True(Y("First") > Y("Second"), "the first written sits on top");
    }

    [Fact]
    public void Lines_join_each_disease_to_its_prerequisite_solid_while_open_and_dotted_to_a_locked_one()
    {
        Show(new TestBattle { Systems = [SystemName.Nervous], Diseases = Chain(SystemName.Nervous, "A", "B", "C") });
        var links = Map.Vitamap!.AllSystems[0].AllLink!;

        // The first disease has no prerequisite, so its line starts at the system node and carries
        // the system's name.
        Assert.Equal(["Nervous>A", "A>B", "B>C"], links.Select(link => link.Node.Name));
        bool Dotted(string name) => links.Single(link => link.Node.Name == name).Line!.DotSpacing > 0;
        Assert.False(Dotted("Nervous>A"));
        Assert.True(Dotted("A>B"));

        // Capturing A opens B, so the line to B turns solid while the one to the still locked C
        // stays dotted. The lines change only with the refresh.
        Capture("A", Stage);
        Refresh();

        Assert.False(Dotted("A>B"));
        Assert.True(Dotted("B>C"));
    }

    [Fact]
    public void Systems_out_of_play_leave_their_diseases_unbound_and_off_the_map()
    {
        Show(new TestBattle { Systems = [SystemName.Digestive] });

        Assert.All(Map.Vitamap!.AllNodes, node => Assert.Equal(SystemName.Digestive, node.HealthCondition!.TargetSystem));
        var group = Map.Vitamap.AllSystems.Single();
        // The system node stands for no disease, so code that walks a group's nodes must expect a
        // null condition there.
        Assert.Null(group.SystemNode!.HealthCondition);
        Assert.Contains(group.SystemNode, group.AllNodes);
        Assert.DoesNotContain(group.SystemNode, Map.Vitamap.AllNodes);
    }

    /// <summary>The disc with its tier pips above and its cost below.</summary>
    private static Area Extent(HealthConditionNodeBase2D node)
    {
        // OfType drops the nulls left by a node that lacks pips or a cost, so the box then covers
        // only the parts that exist.
        var parts = new[] { node.Node, node.Node.Child("Tiers"), node.Node.Child("Cost") }.OfType<Node>().Select(part => part.CanvasRect).ToList();
        return new Area(
            new Vector2(parts.Min(part => part.Min.X), parts.Min(part => part.Min.Y)),
            new Vector2(parts.Max(part => part.Max.X), parts.Max(part => part.Max.Y)));
    }

    /// <summary>
    /// The comparisons are strict, so boxes that only touch do not overlap: 0 to 10 beside 10 to 20
    /// fails on 10 &lt; 10.
    /// </summary>
    private static bool Overlap(Area a, Area b) => a.Min.X < b.Max.X && b.Min.X < a.Max.X && a.Min.Y < b.Max.Y && b.Min.Y < a.Max.Y;
}
