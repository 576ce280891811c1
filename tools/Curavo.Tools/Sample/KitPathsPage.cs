/*
 * Lays out two sets of draggable elements on one screen and joins each set with lines through its
 * own PathManager. Element makes a marked node with an entry and an exit anchor, and Link joins
 * exit to entry, registers the elements and then has the manager create the path. Each manager's
 * node is put on the screen before the elements it joins.
 */
using System.Numerics;
using Curavo.Engine;
using Curavo.Game.Ui;
using Curavo.Game.Ui.Painting;
using Curavo.Game.Ui.Paths;

namespace Curavo.Tools.Sample;

/// <summary>Elements joined by lines: a campaign's road of missions and a crafting tree, each node draggable.</summary>
public sealed class KitPathsPage : ISamplePage
{
    private static readonly Vector2[] Road = [new(-760, -260), new(-540, -40), new(-720, 200), new(-420, 330), new(-160, 120)];

    public string Name => "KitPaths";

    public void Build(Node page)
    {
        var screen = page.AddChild(Kit.Screen("Paths", Kit.Backdrop()));
        var road = PathManager.Create(Palette.Gold.WithAlpha(0.8f), width: 8, curved: true, dotSpacing: 22);
        screen.AddChild(road.Node);
        // ToList matters here: the list is walked more than once below, and a lazy Select would
        // add a fresh set of nodes to the screen on each walk.
        var missions = Road
            .Select((place, index) => Element(screen, $"Mission{index + 1}", place, ShapeKind.Disc, index < 3 ? Palette.Gold : Palette.Raised))
            .ToList();
        // Zipping the list with itself shifted by one pairs neighbours, so five missions give four
        // links: 1-2, 2-3, 3-4 and 4-5.
        Link(road, missions.Zip(missions.Skip(1)));

        var tree = PathManager.Create(Palette.Line, width: 5);
        screen.AddChild(tree.Node);
        var parts = new[] { new Vector2(200, 260), new(200, 0), new(200, -260), new(520, 130), new(520, -130), new(800, 0) }
            .Select((place, index) => Element(screen, $"Part{index + 1}", place, ShapeKind.Hexagon, index == 5 ? Palette.Cure : Palette.Muscular))
            .ToList();
        Link(tree, [(parts[0], parts[3]), (parts[1], parts[3]), (parts[1], parts[4]), (parts[2], parts[4])]);
        // The second call meets parts 3 and 4 again, already registered by the first, so only part
        // 5 is new to the manager.
        Link(tree, [(parts[3], parts[5]), (parts[4], parts[5])]);
    }

    private static void Link(PathManager manager, IEnumerable<(PathElement From, PathElement To)> links)
    {
        foreach (var (from, to) in links)
        {
            // Index 1 is the exit and index 0 the entry, which holds only while Element adds the
            // In anchor before the Out anchor.
            from.AllPathAnchor[1].GoToPathAnchor.Add(to.AllPathAnchor[0]);
            foreach (var element in new[] { from, to }.Where(element => !manager.AllPathElement.Contains(element)))
                manager.AddPathElement(element);
        }

        manager.CreatePath();
    }

    private static PathElement Element(Node screen, string name, Vector2 place, ShapeKind kind, Color color)
    {
        var node = Kit.Mark(name, kind, 120, color, Sprites.Glyph("Skull"), out _, out _)
            .At(Anchor.Center, place.X, place.Y)
            .With(new Draggable());
        var element = screen.AddChild(node).Add(new PathElement());
        element.AddAnchor(PathAnchorType.In, Anchor.Left);
        element.AddAnchor(PathAnchorType.Out, Anchor.Right);
        return element;
    }
}
