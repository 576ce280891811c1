/*
 * Checks that the lines between nodes follow their ends, fade with their group's zoom and take the
 * right colours. A line's points are in its own local space, so the helpers convert the world
 * positions of both ends before comparing them with the first and last point. Moved nodes show in
 * the line only after a host step, which is why each move is followed by one.
 */
namespace Curavo.Game.Tests.PatientViews.Vitamap;

public sealed class LinkTests : MapFixture
{
    [Fact]
    public void Every_line_of_a_battle_is_drawn_from_the_start_and_follows_its_ends()
    {
        ShowChains();
        var links = Map.Vitamap!.AllSystems.SelectMany(group => group.AllLink!).ToList();

        Assert.NotEmpty(links);
        Assert.All(links, link => Assert.True(link.IsReallyVisible && link.Line!.Enabled && link.Line.Alpha > 0, link.Node.Name));
        var link = LinkTo("N2");
        AssertFollows(link);
        // Each end size is half the node's width, the distance from its centre to its rim.
        Assert.Equal((NodeOf("N1").Node.Width / 2, NodeOf("N2").Node.Width / 2), (link.StartNodeSize, link.EndNodeSize));

        NodeOf("N2").Node.LocalPosition += new Vector3(30, -20, 0);
        Host.Step();
        AssertFollows(link);
    }

    [Fact]
    public void A_group_zoomed_past_fades_its_lines_drawn_and_following_until_the_fade_ends_and_a_zoom_onto_it_draws_them_again()
    {
        ShowChains();
        var group = Map.Vitamap!.GetSystemByName(SystemName.Nervous)!;
        var link = LinkTo("N2");
        var end = NodeOf("N2").Node;
        var shown = link.Line!.Color;

        // Zooming out over half a second: at 0.2 s the line must still be drawn and following, and
        // 0.4 s later the fade is over.
        group.ZoomIn(false, 0.5f);
        Player.Wait(0.2f);
        end.LocalPosition += new Vector3(25, 0, 0);
        Host.Step();
        Assert.True(link.IsReallyVisible && link.Line.Enabled);
        Assert.Equal(Ends(link).End, Last(link), Near);

        Player.Wait(0.4f);
        Assert.False(link.IsReallyVisible || link.Line.Enabled);
        end.LocalPosition += new Vector3(25, 0, 0);
        Host.Step();
        // A hidden line no longer follows: the node has moved 25 units, far beyond the half unit
        // the comparer forgives.
        Assert.NotEqual(Ends(link).End, Last(link), Near);

        group.ZoomIn(true, 0.5f);
        // Checked without a step in between: the line is switched on by the call itself, though
        // still nearly clear.
        Assert.True(link.IsReallyVisible && link.Line.Enabled);
        Assert.True(link.Line.Alpha < 0.5f);
        Player.Wait(0.6f);
        Assert.Equal(shown, link.Line.Color);
        Assert.Equal(Ends(link).End, Last(link), Near);
    }

    [Fact]
    public void Only_a_change_of_availability_or_a_forced_update_recolours_the_line_and_a_hidden_line_stays_clear()
    {
        ShowChains();
        var link = LinkTo("N2");
        var marker = new Color(0.2f, 0.4f, 0.6f, 0.8f);
        Player.Wait(1.5f);
        // A forced update with no duration puts the line in a known unavailable state, so the next
        // call with false is no change.
        link.UpdateVitamapLink(false, 0, true);

        // A colour the line would not take by itself: if it survives an update, nothing was
        // redrawn.
        link.Line!.Color = marker;
        link.UpdateVitamapLink(false, 0.2f, false);
        Player.Wait(0.3f);
        Assert.Equal(marker, link.Line.Color);

        link.UpdateVitamapLink(true, 0.2f, false);
        Player.Wait(0.3f);
        Assert.Equal(link.AvailableColor, link.Line.Color);

        link.SetVisibility(false, 0);
        // Even a forced update may change only the hue of a hidden line; its alpha stays 0 and it
        // stays disabled.
        link.UpdateVitamapLink(true, 0.2f, true);
        Player.Wait(0.3f);
        Assert.Equal((link.AvailableColor.WithAlpha(0), false), (link.Line.Color, link.Line.Enabled));
    }

    [Fact]
    public void A_line_to_an_object_that_is_no_node_follows_that_object_and_has_no_end_size()
    {
        ShowChains();
        var start = NodeOf("N1");
        // A plain node without a disease component, so the line has only an object to follow and
        // no node to take a size from.
        var target = Map.Vitamap!.Node.AddChild(new Node("Target").Box(40, 40, 30, 30));
        var holder = start.Node.Parent!.AddChild(new Node("ToTarget").Stretched().With(new Line()));
        var link = holder.Add(new HealthConditionLinkBase2D());

        link.Init(start, null, target);
        link.SetVisibility(true, 0);
        Host.Step();

        Assert.Equal((target, 0f), (link.EndGameObject, link.EndNodeSize));
        // The target hangs under another parent than the line, so its world position must be
        // turned into the holder's space.
        Assert.Equal(holder.WorldToLocal(target.Position).X, Last(link).X, 2);
        Assert.Equal(Vector3.Distance(start.Node.Position, target.Position), link.NodeDistance, 2);
    }

    [Fact]
    public void Lines_of_the_breathing_system_take_the_pale_yellow_and_others_their_system_colour()
    {
        Show(new TestBattle
        {
            Systems = [SystemName.Respiratory, SystemName.Nervous],
            Diseases = [.. Chain(SystemName.Respiratory, "R1", "R2"), .. Chain(SystemName.Nervous, "N1", "N2")],
        });

        // Alpha is left out of the comparison, as only the hue tells the systems apart.
        Assert.Equal((1f, 248 / 255f, 131 / 255f), Rgb(LinkTo("R2").AvailableColor));
        Assert.Equal(Rgb(Palette.Nervous), Rgb(LinkTo("N2").AvailableColor));
    }

    /// <summary>
    /// Points within half a unit count as equal. No hash function is given, so the comparer cannot
    /// serve a set or dictionary.
    /// </summary>
    private static IEqualityComparer<Vector2> Near { get; } = EqualityComparer<Vector2>.Create((a, b) => Vector2.Distance(a, b) < 0.5f);

    private static void AssertFollows(HealthConditionLinkBase2D link)
    {
        var (start, end) = Ends(link);
        Assert.Equal(start, First(link), Near);
        Assert.Equal(end, Last(link), Near);
    }

    private static (float, float, float) Rgb(Color color) => (color.R, color.G, color.B);

    private static Vector2 First(HealthConditionLinkBase2D link) => link.Line!.Points[0];

    private static Vector2 Last(HealthConditionLinkBase2D link) => link.Line!.Points[^1];

    private static (Vector2 Start, Vector2 End) Ends(HealthConditionLinkBase2D link)
    {
        var start = link.Node.WorldToLocal(link.StartNode.Node.Position);
        var end = link.Node.WorldToLocal(link.EndGameObject!.Position);
        return (new Vector2(start.X, start.Y), new Vector2(end.X, end.Y));
    }

    /// <summary>
    /// Finds the line by its end node, not its start. Single throws unless exactly one line ends
    /// there, so it suits diseases with one prerequisite; lines without an end node are passed
    /// over.
    /// </summary>
    private HealthConditionLinkBase2D LinkTo(string disease) =>
        Map.Vitamap!.AllSystems.SelectMany(group => group.AllLink!).Single(link => link.EndNode?.Name == disease);

    private void ShowChains() => Show(new TestBattle
    {
        Systems = [SystemName.Nervous, SystemName.Skeletal],
        Diseases = [.. Chain(SystemName.Nervous, "N1", "N2"), .. Chain(SystemName.Skeletal, "S1", "S2")],
    });
}
