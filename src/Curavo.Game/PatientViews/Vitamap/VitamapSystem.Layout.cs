namespace Curavo.Game.PatientViews.Vitamap;

// A group's tree, laid out from the disease data: tiers are columns, each tier's diseases rows in the order written.
public sealed partial class VitamapSystem
{
    private const float TintTop = 0.28f;
    private const float TintBottom = 0.04f;
    private const float CaptionHeight = 26;
    private const float RateHeight = 26;
    private const float MarkSize = 20;
    private const float RuleGap = 6;

    /// <summary>The group of one system in play, the i-th of <paramref name="count"/>, with a node per disease of its system.</summary>
    public static VitamapSystem Create(SystemName system, int index, int count, IReadOnlyList<Disease> diseases, StageMode mode)
    {
        var box = BattleLayout.Group(index, count);
        var group = new VitamapSystem { SystemName = system };
        var color = Palette.Of(system);
        var root = box.Place(new Node(system.ToString())).With(group).With(new CanvasGroup());
        root.AddChild(Kit.Halo(Palette.Alert, out var glow));
        // The group's ground takes no click: under a doctor's choice the pause lies behind the map, and a click beside
        // the nodes goes through to it and lets the battle go on.
        var back = root.AddChild(Kit.Panel("Back").Stretched());
        back.Get<Image>()!.TakesPointer = false;
        root.AddChild(Kit.Shade(color.WithAlpha(TintTop), color.WithAlpha(TintBottom), Space.Radius).Stretched(4));
        root.AddChild(Kit.Ring(Palette.Alert, out var border));

        // The system's bar, laid over the group, names it: a name of the group's own would be drawn twice in one place.
        var links = new Node("Links").Stretched();
        root.AddChild(links);
        var systemNode = HealthConditionNodeBase2D.CreateSystemNode(system, BattleLayout.SystemNodeCentre(count));
        root.AddChild(systemNode.Node);
        var places = Places(diseases, count);
        var nodes = new Dictionary<string, HealthConditionNodeBase2D>();
        foreach (var (disease, centre) in places)
        {
            var node = HealthConditionNodeBase2D.Create(disease.Name, centre);
            nodes[disease.Name] = node;
            root.AddChild(node.Node);
        }

        root.AddChild(ParkingPlaces(count, out var anchors));
        group.AnchorPanel = anchors;
        group.AllLink = [.. Links(places, nodes, systemNode, box, count, color)];
        group.AllLink.ForEach(link => links.AddChild(link.Node));
        root.AddChild(ReadOut(count, mode, out var readOut));
        root.AddChild(Overlay("Collapsed", out var collapsed));
        root.AddChild(Overlay("Protected", out var protectedPanel));
        group.GlowBack = glow;
        group.Border = border;
        group.InfoPanel = readOut;
        group.CollapsedPanel = collapsed;
        group.ProtectedPanel = protectedPanel;
        return group;
    }

    /// <summary>Where each disease's node goes in a group: its tier's column, its place among that tier's rows.</summary>
    public static List<(Disease Disease, Vector2 Centre)> Places(IReadOnlyList<Disease> diseases, int count)
    {
        var columns = BattleLayout.NodeColumns(count);
        var rows = BattleLayout.NodeRows;
        var places = new List<(Disease, Vector2)>();
        foreach (var tier in diseases.GroupBy(disease => Math.Clamp(disease.DiseaseMetaData.DiseaseTier, 1, columns.Length)).OrderBy(tier => tier.Key))
        {
            var members = tier.ToList();
            for (var i = 0; i < members.Count; i++)
            {
                // More diseases than rows share the column's height evenly.
                var y = members.Count <= rows.Length ? rows[i] : rows[0] + ((rows[^1] - rows[0]) * i / (members.Count - 1));
                places.Add((members[i], new Vector2(columns[tier.Key - 1], y)));
            }
        }

        return places;
    }

    // Empty places, each the size of a node so that a node parked on one lies where the place does.
    private static Node ParkingPlaces(int count, out VitamapZoomOutAnchorPanel panel)
    {
        var node = new Node("ZoomOutAnchors").Stretched().Untouchable();
        panel = node.Add(new VitamapZoomOutAnchorPanel());
        foreach (var row in BattleLayout.ZoomOutAnchors(count))
        {
            var anchors = row.Select(centre =>
            {
                var size = HealthConditionNodeBase2D.DiscSize;
                return new Node("Anchor").Box(centre.X - (size / 2), centre.Y - (size / 2), size, size).Add(new VitamapZoomOutAnchor());
            }).ToList();
            anchors.ForEach(anchor => node.AddChild(anchor.Node));
            panel.AllRows.Add(new VitamapZoomOutAnchorRow(anchors));
            panel.AllAnchors.AddRange(anchors);
        }

        return node;
    }

    private static IEnumerable<HealthConditionLinkBase2D> Links(
        List<(Disease Disease, Vector2 Centre)> places,
        Dictionary<string, HealthConditionNodeBase2D> nodes,
        HealthConditionNodeBase2D systemNode,
        BattleBox box,
        int count,
        Color color)
    {
        var centres = places.ToDictionary(place => place.Disease.Name, place => place.Centre);
        Vector2 Local(Vector2 point) => new(point.X - (box.Width / 2), (box.Height / 2) - point.Y);
        foreach (var (disease, centre) in places)
        {
            var within = disease.Prerequisites.Where(condition => centres.ContainsKey(condition.Name)).ToList();
            if (within.Count == 0)
            {
                // A disease that needs nothing in its system grows from the system itself.
                yield return HealthConditionLinkBase2D.Create(systemNode, nodes[disease.Name], Local(BattleLayout.SystemNodeCentre(count)), Local(centre), color);
                continue;
            }

            foreach (var prerequisite in within)
            {
                yield return HealthConditionLinkBase2D.Create(nodes[prerequisite.Name], nodes[disease.Name], Local(centres[prerequisite.Name]), Local(centre), color);
            }
        }
    }

    // The well reads as a sum: under its caption each side's rate, and under a rule their balance, after the arrow
    // that tells which way the system goes. A bare figure between the hexagon and the well read as nothing.
    private static Node ReadOut(int count, StageMode mode, out VitamapSystemHealth readOut)
    {
        var box = BattleLayout.ReadOut(count);
        var own = mode == StageMode.Cure ? StageMode.Cure : StageMode.Kill;
        var other = own == StageMode.Cure ? StageMode.Kill : StageMode.Cure;
        readOut = new VitamapSystemHealth { ShowSystemName = false };
        var node = box.Place(Kit.Well("ReadOut")).With(readOut);
        node.AddChild(Kit.Label("PerDay", TextStyle.Caption.In(Palette.Text).Centered, Texts.Get("Stage.Vitamap.PerDay"), out var caption)
            .Box(0, 2, box.Width, CaptionHeight));
        node.AddChild(Rate("Player", own, 0, box.Width, out var player));
        node.AddChild(Rate("Opponent", other, 1, box.Width, out var opponent));
        var netTop = RowTop(2) + RuleGap;
        node.AddChild(Kit.Divider().Box(Space.Small, netTop - (RuleGap / 2) - 1, box.Width - (2 * Space.Small), 2));
        node.AddChild(Kit.Stack(
                "Balance",
                Kit.Icon("Arrow", Sprites.Glyph("ArrowDown"), MarkSize, out var arrow).CenteredOn(Anchor.TopLeft, 12 + (MarkSize / 2), RateHeight / 2),
                Kit.Label("Stat", TextStyle.SmallFigure, "0", out var stat).Box(12 + MarkSize + 6, 0, box.Width - MarkSize - 24, RateHeight))
            .Box(0, netTop, box.Width, RateHeight));
        readOut.SystemHealth = caption;
        readOut.SystemStat = stat;
        readOut.Arrow = arrow;
        readOut.PlayerRate = player;
        readOut.OpponentRate = opponent;
        return node;
    }

    private static float RowTop(int row) => CaptionHeight + 4 + (row * RateHeight);

    private static Node Rate(string name, StageMode side, int row, float width, out Label rate)
    {
        var top = RowTop(row);
        return Kit.Stack(name, Kit.SideMark(side, MarkSize).CenteredOn(Anchor.TopLeft, 12 + (MarkSize / 2), RateHeight / 2),
                Kit.Label("Rate", TextStyle.SmallFigure.In(Palette.Of(side)), "0.0", out rate).Box(12 + MarkSize + 6, 0, width - MarkSize - 24, RateHeight))
            .Box(0, top, width, RateHeight);
    }

    // The shade dims the group and lets its figures read through: it hides nothing, and its sign lies over the group.
    // A shade only: the system's bar puts the winner's big mark on the same place, and a glyph of the shade's own
    // would peek out around it while the flash fades.
    private static Node Overlay(string name, out CanvasGroup group) =>
        Kit.Fill(name, Palette.Ink.WithAlpha(0.6f), Space.Radius).Stretched()
            .With(new CanvasGroup { Alpha = 0 }, out group).Untouchable()
            .With(new LayoutExemption { Reason = "a see-through shade flashed over a fallen or shielded system, whose figures read through it" });
}
