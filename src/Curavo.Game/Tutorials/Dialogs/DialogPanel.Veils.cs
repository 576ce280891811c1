using Curavo.Game.Tutorials.Steps;

namespace Curavo.Game.Tutorials.Dialogs;

// A control that the band or a speaker's box covers in part is veiled whole while a line stands: the end of a button's
// word beside the box ("INIEREN") read as a word of its own, and the end of a button beside the band as a stray box.
// What a lesson lifts, and its arrow, stay in sight. The veils are laid again each frame, so that they follow a control
// that moves or shows while the line stands. A veil darkens as the lesson's backdrop does: an opaque one read as a
// stray black box beside the band.
public sealed partial class DialogPanel
{
    /// <summary>
    /// How far, in canvas units, a text or a control may reach under the band before it is veiled. Out from under it
    /// nothing may reach: a word that passes the band's edge by a hair still shows its end beside it.
    /// </summary>
    private const float VeilSlack = 3;

    /// <summary>A veil laid over a control may itself cut a neighbour's text, which is then veiled too, so far.</summary>
    private const int VeilRounds = 4;

    private readonly List<Node> veils = [];

    private void PlaceVeils()
    {
        var wanted = new List<Area>();
        if (IsDialogOpen && Node.IsActiveInTree)
        {
            LayoutQueue.Flush();
            var covers = new List<Area> { Band.CanvasRect };
            covers.AddRange(new[] { DoctorLeft, DoctorRight }.Where(box => box.Node.IsActiveInTree && CanvasGroup.AlphaAt(box.Node) > 0)
                .Select(box => box.Node.CanvasRect));
            var texts = new List<(Area Ink, Area Owner)>();
            var root = Node;
            while (root.Parent is { } parent)
                root = parent;
            Gather(root, Node.Parent ?? Node, texts);
            for (var round = 0; round < VeilRounds; round++)
            {
                var cut = texts.Where(text => !wanted.Contains(text.Owner) && covers.Exists(cover => Cuts(cover, text.Ink))).Select(text => text.Owner)
                    .Distinct().ToList();
                if (cut.Count == 0)
                    break;
                wanted.AddRange(cut);
                covers.AddRange(cut);
            }
        }

        var centre = Veils.CanvasRect.Center;
        for (var index = 0; index < Math.Max(wanted.Count, veils.Count); index++)
        {
            if (index == veils.Count)
                veils.Add(Veils.AddChild(new Node("Veil").With(new Image { Sprite = Plates.Panel(), Color = Palette.Scrim })));
            var veil = veils[index];
            veil.Active = index < wanted.Count;
            if (!veil.Active)
                continue;
            var area = wanted[index];
            veil.AnchorMin = veil.AnchorMax = Anchor.Center;
            veil.Width = area.Width;
            veil.Height = area.Height;
            veil.AnchoredPosition = area.Center - centre;
        }
    }

    // Whether the cover hides some of the text, or of the control, and leaves some of it in sight.
    private static bool Cuts(Area cover, Area seen)
    {
        var shared = cover.Intersect(seen);
        return shared.Width > VeilSlack && shared.Height > VeilSlack && !cover.Contains(seen);
    }

    // A control with all it draws, a badge on its corner included, which a veil over the control alone cuts in two.
    private static Area DrawnPlace(Node node)
    {
        var place = node.CanvasRect;
        foreach (var child in node.Children)
        {
            if (child.Active && CanvasGroup.AlphaAt(child) > 0)
                place = place.Union(DrawnPlace(child));
        }

        return place;
    }

    // The texts and the pictured controls in sight under the lesson's layer, each with the control it belongs to, whose
    // whole place a veil takes.
    private static void Gather(Node node, Node lesson, List<(Area Ink, Area Owner)> texts, Node? owner = null)
    {
        if (node == lesson || !node.Active || CanvasGroup.AlphaAt(node) <= 0
            || node.Get<Canvas>() is { Enabled: true, OverrideSorting: true, Order: >= TutorialObject.LiftedOrder })
            return;

        // A control as wide as the screen, such as a list or a backdrop, is not veiled whole: its text alone is.
        if (node.Get<Control>() is { IsRunning: true } && node.CanvasRect.Width < CanvasSpace.ReferenceWidth / 2)
        {
            owner = node;
            if (node.Get<Image>() is { IsRunning: true, Hollow: false, Alpha: > 0 })
                texts.Add((node.CanvasRect, DrawnPlace(node)));
        }
        if (node.Get<Label>() is { IsRunning: true, Alpha: > 0 } label && label.Lines.Any(line => !string.IsNullOrWhiteSpace(line)))
        {
            var ink = label.InkArea.Transformed(node.CanvasMatrix);
            texts.Add((ink, owner is null ? ink : DrawnPlace(owner).Union(ink)));
        }

        foreach (var child in node.Children)
            Gather(child, lesson, texts, owner);
    }
}
