namespace Curavo.Game.Tests.Effects;

public sealed class TextTests : ScreenFixture
{
    private readonly TextEffectManager texts;

    public TextTests()
    {
        Screen.AddChild(new Node("Pools")).Add(new ZKPoolingSystem());
        texts = Screen.AddChild(EffectManager.Create().Node).Require<EffectManager>().TextEffectManager!;
        Host.Step();
    }

    private List<InfoPanel> Shown => [.. Screen.GetAllInChildren<InfoPanel>().Where(panel => panel.Node.IsActiveInTree)];

    [Fact]
    public void A_disease_text_is_sized_starts_just_above_its_node_and_rises_a_step_over_its_life()
    {
        var node = Screen.AddChild(new Node("A")).Add(new HealthConditionNodeBase2D());
        node.Node.Position = CanvasSpace.ToWorld(new Vector2(100, 50));

        texts.ShowInfoTextOnDisease(node, "-12", TextDirection.Up, StageMode.Kill);
        Host.Step(3);
        var panel = Assert.Single(Shown);
        var start = panel.Node.AnchoredPosition;
        Host.Run(1.6f);
        var end = panel.Node.AnchoredPosition;

        Assert.Equal(("<size=35>-12", panel.NormalTextKill), (panel.Text, panel.UseText));
        // The rise has begun by the time the text is first seen.
        // The text's own foot, not a margin below it, stands 0.05 above the node.
        Assert.Equal(panel.UseText!.PreferredHeight, panel.UseText.Node.Height, 1);
        var placed = 50 + (0.05f * CanvasSpace.UnitsPerWorld) + (panel.UseText.Node.Height / 2);
        Assert.Equal(100, start.X, 1);
        Assert.InRange(start.Y - placed, 0, 2);
        Assert.Equal(25, end.Y - placed, 1);
        Host.Run(0.2f);
        Assert.Empty(Shown);
    }

    [Fact]
    public void A_disease_out_of_sight_gets_no_text_and_shows_it_again_once_in_sight()
    {
        var group = Screen.AddChild(new Node("Group")).Add(new CanvasGroup { Alpha = 0 });
        var node = group.Node.AddChild(new Node("A")).Add(new HealthConditionNodeBase2D());

        texts.ShowInfoTextOnDisease(node, "Common cold cured", TextDirection.Up, StageMode.Cure);
        Host.Step(3);
        Assert.Empty(Shown);

        group.Alpha = 0.2f;
        texts.ShowInfoTextOnDisease(node, "Common cold cured", TextDirection.Up, StageMode.Cure);
        Host.Step(3);
        Assert.Single(Shown);
    }

    [Fact]
    public void A_text_fades_out_of_the_way_while_the_battle_is_paused_and_finishes_its_life_after()
    {
        texts.ShowInfoText(new Vector3(0, 0, 0), "Common cold cured", 1, 1.5f, InfoPanelType.Normal, StageMode.Cure, true);
        Host.Run(0.5f);
        var panel = Assert.Single(Shown);
        Assert.True(CanvasGroup.AlphaAt(panel.Node) > 0.9f);

        try
        {
            Time.Scale = 0;
            Host.Run(3);
            Assert.Equal(0, CanvasGroup.AlphaAt(panel.Node));
            Assert.Single(Shown);
        }
        finally
        {
            Time.Scale = 1;
        }

        Host.Run(0.4f);
        Assert.True(CanvasGroup.AlphaAt(panel.Node) > 0.9f);
        Host.Run(1);
        Assert.Empty(Shown);
    }

    [Theory]
    [InlineData("Lucky this time cured.", true)]
    [InlineData("Guérison : Thrombose veineuse profonde.", false)]
    [InlineData("Curación: Intoxicación alimentaria.", false)]
    public void A_disease_text_keeps_to_one_line_and_a_longer_one_shrinks_into_it_whole(string text, bool atFullSize)
    {
        var node = Screen.AddChild(new Node("A")).Add(new HealthConditionNodeBase2D());
        node.Node.Position = CanvasSpace.ToWorld(new Vector2(100, 50));

        texts.ShowInfoTextOnDisease(node, text, TextDirection.Up, StageMode.Cure);
        Host.Step(3);
        var label = Assert.Single(Shown).UseText!;

        Assert.False(label.IsOverflowing || label.IsTruncated, string.Join(" | ", label.Lines));
        Assert.Equal(text, Assert.Single(label.Lines), ignoreCase: true);
        // A line of the disease's text is 1.2 times its size of 35.
        Assert.Equal(42, label.Node.Height, 1);
        Assert.Equal(atFullSize, label.ShownFontSize == label.FontSize);
    }

    [Fact]
    public void A_text_over_a_doctor_still_wraps_after_a_disease_text_from_the_same_pool()
    {
        var node = Screen.AddChild(new Node("A")).Add(new HealthConditionNodeBase2D());
        texts.ShowInfoTextOnDisease(node, "Guérison : Thrombose veineuse profonde.", TextDirection.Up, StageMode.Cure);
        Host.Run(2);

        texts.ShowInfoTextOnVazavuv(new Vector3(0, 0, 1), TextDirection.Up, "Borrowed, not returned, and never to be seen again", StageMode.Cure);
        Host.Step(3);

        Assert.True(Assert.Single(Shown).UseText!.LineCount > 1);
    }

    [Theory]
    [InlineData(StageMode.Cure, "a <color=#D0E9FF>b")]
    [InlineData(StageMode.Undefined, "a <vitacolor=light>b")]
    public void The_light_mark_takes_the_sides_light_colour_and_stays_without_a_side(StageMode mode, string expected)
    {
        texts.ShowInfoText(new Vector3(0, 0, 0), "a <vitacolor=light>b", 0, 1.5f, InfoPanelType.Normal, mode, false);
        Host.Step(3);

        Assert.Equal(expected, Assert.Single(Shown).Text);
    }

    [Theory]
    [InlineData(-950, -960)]
    [InlineData(950, 960)]
    public void A_text_near_an_edge_of_the_frame_is_pushed_back_inside(float x, float edge)
    {
        texts.ShowInfoText(new Vector3(x, 0, 0), "Quarantined", 0, 1.5f, InfoPanelType.Normal, StageMode.Kill, true);
        texts.ShowInfoText(new Vector3(x, 0, 0), "Quarantined", 0, 1.5f, InfoPanelType.Small, StageMode.Kill, true);
        Host.Step(3);

        Assert.Equal(2, Shown.Count);
        foreach (var panel in Shown)
        {
            var half = panel.UseText!.PreferredWidth / 2;
            var place = panel.Node.AnchoredPosition.X;
            Assert.True(edge < 0 ? place - half >= edge - 0.5f : place + half <= edge + 0.5f, $"{place} ± {half} crosses {edge}.");
        }
    }

    private static Area Place(InfoPanel panel) =>
        Area.Around(panel.Node.AnchoredPosition, new Vector2(Math.Min(panel.UseText!.PreferredWidth, panel.Node.Width), panel.UseText.Node.Height));

    [Theory]
    [InlineData(0f, 0f, 1f)]
    [InlineData(0f, 0f, -1f)]
    [InlineData(-950f, 530f, 1f)]
    [InlineData(950f, -530f, -1f)]
    [InlineData(400f, 535f, 0f)]
    public void Texts_shown_together_stand_clear_of_each_other_and_inside_the_frame_all_their_way(float x, float y, float rise)
    {
        var frame = Area.Around(Vector2.Zero, new Vector2(CanvasSpace.ReferenceWidth, CanvasSpace.ReferenceHeight)).Expanded(0.5f);
        foreach (var text in new[] { "Offence Down", "Quarantined", "-35", "Common cold cured. It was getting comfortable." })
        {
            texts.ShowInfoText(new Vector3(x, y, 0), text, rise, 1.5f, InfoPanelType.Normal, StageMode.Kill, true);
        }

        Assert.Equal(4, WatchUntilGone(frame.Contains));
    }

    [Theory]
    [InlineData(148f)]
    [InlineData(384f)]
    public void Capture_texts_on_one_group_stay_under_its_title_and_bar_and_clear_of_each_other(float row)
    {
        // Its bar's foot 78 below its top.
        var group = Group();
        var header = group.Node.CanvasRect.Top - 78;
        foreach (var column in new[] { 218f, 372f })
        {
            var node = group.Node.AddChild(new Node("Disease")).Add(new HealthConditionNodeBase2D());
            node.Node.Position = CanvasSpace.ToWorld(At(column, row));
            texts.ShowInfoTextOnDisease(node, "Heartburn has moved in. Spitenant new tenant.", TextDirection.Up, StageMode.Kill);
            texts.ShowInfoTextOnDisease(node, "-35", TextDirection.Up, StageMode.Kill);
        }

        Assert.Equal(4, WatchUntilGone(place => place.Top <= header + 0.5f));
    }

    // "HEART FAILURE MOVED IN." reached out of its group into the gutter and over the next group, on a map of four.
    [Theory]
    [InlineData(164f)]
    [InlineData(392f)]
    public void Capture_captions_of_a_narrow_group_stay_inside_it_all_their_way(float column)
    {
        var group = Group(456);
        var frame = group.Node.CanvasRect;
        foreach (var row in new[] { 148f, 266f, 384f })
        {
            var node = group.Node.AddChild(new Node("Disease")).Add(new HealthConditionNodeBase2D());
            node.Node.Position = CanvasSpace.ToWorld(At(column, row, 456));
            texts.ShowInfoTextOnDisease(node, "Heart failure moved in.", TextDirection.Up, StageMode.Kill);
        }

        Assert.Equal(3, WatchUntilGone(place => place.Left >= frame.Left - 0.5f && place.Right <= frame.Right + 0.5f));
    }

    [Theory]
    [InlineData("-35")]
    [InlineData("Deep vein thrombosis moved in.")]
    public void A_disease_text_stands_clear_of_the_costs_and_figures_around_its_node_all_its_way(string text)
    {
        // The node of the middle row, with the costs of the row above and of its neighbours, and the system's balance.
        var group = Group();
        var node = group.Node.AddChild(new Node("Disease")).Add(new HealthConditionNodeBase2D());
        node.Node.Position = CanvasSpace.ToWorld(At(218, 266));
        var figures = new[] { At(218, 148 + 30), At(372, 148 + 30), At(372, 266 + 30), At(78, 266 + 60) }.Select(place =>
        {
            var cost = Screen.AddChild(new Node("Cost").Sized(60, 26).With(new Label { Text = "45" }));
            cost.AnchoredPosition = place;
            return cost;
        }).ToList();
        Host.Step();
        var areas = figures.Select(cost => cost.Get<Label>()!.InkArea.Transformed(cost.CanvasMatrix)).ToList();

        texts.ShowInfoTextOnDisease(node, text, TextDirection.Up, StageMode.Kill);

        Assert.Equal(1, WatchUntilGone(place => !areas.Exists(place.Overlaps)));
    }

    // "QUARANTINED" stood between two rows, over the arcs, pips and costs of the nodes around, which a node's disc
    // alone does not reach; over its own disease it has the room it needs.
    [Theory]
    [InlineData(148f, 372f, "Creaky knees cured.")]
    [InlineData(266f, 372f, "Quarantined")]
    [InlineData(266f, 218f, "Deep vein thrombosis moved in.")]
    [InlineData(384f, 526f, "-35")]
    public void A_disease_text_stands_over_its_own_node_and_clear_of_what_the_nodes_around_it_show(float row, float column, string text)
    {
        // Its diseases in three rows 118 apart and columns 154 apart, as the map draws them, beside the system's hexagon.
        var group = Group();
        var system = HealthConditionNodeBase2D.CreateSystemNode(SystemName.Circulatory, BattleLayout.SystemNodeCentre(3));
        group.Node.AddChild(system.Node);
        var nodes = new[] { 148f, 266f, 384f }.SelectMany(line => new[] { 218f, 372f, 526f }.Select(place =>
        {
            var node = HealthConditionNodeBase2D.Create($"Disease{line}x{place}", new Vector2(place, line));
            group.Node.AddChild(node.Node);
            node.BottomPanel!.Alpha = node.TierPanel!.Alpha = 1;
            return (node, line, place);
        })).ToList();
        Host.Step();
        var told = nodes.Single(entry => entry.line == row && entry.place == column).node;
        // Each node's arcs, with its tier pips above and its cost below; the hexagon as large as it is drawn.
        var pictures = nodes.Where(entry => entry.node != told).Select(entry => entry.node.Node.CanvasRect)
            .Select(disc => new Area(disc.Center - new Vector2(NodeArt.ArcSize / 2), disc.Center + new Vector2(NodeArt.ArcSize / 2, (disc.Height / 2) + 18)))
            .Append(system.Node.CanvasRect).ToList();

        texts.ShowInfoTextOnDisease(told, text, TextDirection.Up, StageMode.Cure);

        Assert.Equal(1, WatchUntilGone(place => !pictures.Exists(place.Overlaps)));
    }

    [Fact]
    public void A_buff_text_on_a_system_stands_clear_of_the_diseases_beside_it_where_there_is_room()
    {
        // The system's figure with its first column of diseases 140 to the right, as the map lays them out.
        var disease = Screen.AddChild(new Node("Disease").Sized(70, 70)).Add(new HealthConditionNodeBase2D());
        disease.Node.Position = CanvasSpace.ToWorld(new Vector2(140, 0));
        Host.Step();
        var picture = disease.Node.CanvasRect;

        texts.ShowInfoTextOnSystem(CanvasSpace.ToWorld(Vector2.Zero), TextDirection.Up, "IMMUNITY UP", StageMode.Kill);

        Assert.Equal(1, WatchUntilGone(place => !place.Overlaps(picture)));
    }

    // A change told over a system's balance stood close beside it, and the balance, a digit longer a moment later,
    // ran into it: "71 -14" read as one figure, or one over the other.
    [Fact]
    public void A_change_told_over_a_balance_keeps_clear_of_it_when_the_balance_grows_a_digit()
    {
        // The system's figure just above it and the daily rates just below, as a group lays them out.
        var balance = Screen.AddChild(Kit.Label("Balance", TextStyle.Figure.Centered, "7", out _).Sized(120, 30));
        var figure = Screen.AddChild(new Node("System").Sized(90, 90)).Add(new HealthConditionNodeBase2D());
        figure.Node.AnchoredPosition = new Vector2(0, 62);
        Screen.AddChild(Kit.Label("Rates", TextStyle.Figure.Centered, "per day", out _).Sized(120, 30)).AnchoredPosition = new Vector2(0, -34);
        Host.Step();

        texts.ShowInfoTextOnSystemInfoPanel(balance.Position, TextDirection.Up, "-14", 1, StageMode.Kill, true);
        Host.Step(3);
        balance.Get<Label>()!.Text = "71";
        Host.Step();
        var grown = balance.Get<Label>()!.InkArea.Transformed(balance.CanvasMatrix);

        Assert.Equal(1, WatchUntilGone(place => !place.Overlaps(grown.Expanded(FloatingTextPlaces.Gap))));
    }

    // "HEARTBURN... SPITENANT -35" rose over the Digestive title and bar from the row under them.
    [Fact]
    public void A_text_rising_under_a_systems_header_keeps_clear_of_its_title_bar_and_badges()
    {
        var bar = SystemBar.Create(SystemName.Digestive, 613, 456);
        Screen.AddChild(bar.Node).AnchoredPosition = new Vector2(-400, 200);
        Host.Step();
        var place = bar.Node.CanvasRect;
        var header = place with { Min = place.Min with { Y = place.Top - 78 } };

        texts.ShowInfoText(new Vector3(-400, header.Bottom - 10, 0), "Heartburn has moved in. Spitenant -35", 1, 1.5f, InfoPanelType.Normal, StageMode.Kill, true);

        Assert.Equal(1, WatchUntilGone(text => !text.Overlaps(header)));
    }

    // Where a disease of the group of the map below stands, by its column and row within the group.
    private static Vector2 At(float column, float row, float width = 613) => new(-400 - (width / 2) + column, 200 + 228 - row);

    // A group of the map as the battle lays it out: 613 wide (456 on a map of four) and 456 high.
    private HealthConditionSystemBase Group(float width = 613)
    {
        var group = Screen.AddChild(new Node("Group").Sized(width, 456)).Add(new HealthConditionSystemBase());
        group.Node.Position = CanvasSpace.ToWorld(new Vector2(-400, 200));
        return group;
    }

    /// <summary>
    /// Watches the texts frame by frame until all have gone: those seen at once never overlap, and each stays where it
    /// must. Gives how many were seen.
    /// </summary>
    private int WatchUntilGone(Func<Area, bool> where)
    {
        var seen = new HashSet<InfoPanel>();
        for (var frame = 0; frame < 300 && (frame < 10 || Shown.Count > 0); frame++)
        {
            Host.Step();
            var visible = Shown.Where(panel => panel.CanvasGroup.Alpha > 0).ToList();
            seen.UnionWith(visible);
            var places = visible.Select(Place).ToList();
            Assert.All(places, place => Assert.True(where(place), $"{place} is out of its place"));
            foreach (var (a, i) in places.Select((area, i) => (area, i)))
            {
                Assert.All(places.Skip(i + 1), b => Assert.False(a.Overlaps(b), $"{a} overlaps {b}"));
            }
        }

        Assert.Empty(Shown);
        return seen.Count;
    }
}
