using System.Globalization;
using System.Numerics;
using Curavo.Engine.Interaction;
using Curavo.Engine.Text;
using Curavo.Engine.Ui;

namespace Curavo.Engine.Testing;

/// <summary>
/// Looks at the frame as it is laid out and drawn now, and finds what a reader would stumble on: texts of different
/// controls over one another, texts and controls cut by the window or by a panel that clips them, numbers too long to
/// read, and values left blank or captioned where they do not show. Only what is drawn counts: nothing inactive, faded out, clipped away or hidden under
/// a picture drawn after it. A subtree with a <see cref="LayoutExemption"/> is left alone.
/// </summary>
public static class LayoutCheck
{
    /// <summary>How far, in canvas units, a mark may stray over an edge or into another text before it counts.</summary>
    private const float Slack = 3;

    /// <summary>How far in from its rectangle a panel's outline reaches, which a text on it must keep clear of.</summary>
    private const float PanelRim = 8;

    /// <summary>
    /// A text drawn lower than this, in canvas units, is too small to read, whether it shrank to fit its box or sits on
    /// a card shown smaller than its size: the smallest type of the game, 20, less a tenth for a text that shrinks to
    /// fit a long translation.
    /// </summary>
    private const float SmallestReadable = 20 * 0.9f;

    /// <summary>A picture at least this opaque hides what was drawn before it under it.</summary>
    private const float Opaque = 0.5f;

    public static List<LayoutFinding> Run()
    {
        var drawn = Drawing();

        var findings = new List<LayoutFinding>();
        var texts = new List<(Drawn Text, Area Seen, int Index)>();
        for (var index = 0; index < drawn.Count; index++)
        {
            var item = drawn[index];
            if (item.Graphic is Label label)
                CheckText(label, item, index, drawn, findings, texts);
            else if (item.Control is { } control && !item.IsExempt)
                CheckControl(control, item, index, drawn, findings);
            else if (item.IsBadge && !item.IsExempt)
                CheckBadge(item, drawn, findings);
        }

        for (var first = 0; first < texts.Count; first++)
        {
            for (var second = first + 1; second < texts.Count; second++)
            {
                var (a, b) = (texts[first], texts[second]);
                if (Owner(a.Text.Node) != Owner(b.Text.Node) && Overlaps(a.Seen, b.Seen)
                    && !LayoutExemption.FreesOver(a.Text.Node, b.Text.Node) && !LayoutExemption.FreesOver(b.Text.Node, a.Text.Node)
                    && !IsCovered(a.Seen.Intersect(b.Seen), a.Index, drawn, b.Index))
                    findings.Add(new LayoutFinding("texts overlap", a.Text.Node, b.Text.Node));
            }
        }

        return findings;
    }

    /// <summary>
    /// Whether a node is drawn at full strength with nothing of another control drawn over its place, however faint: no
    /// backdrop, no popup fading out, no screen on its way out. What a person reads there is the node as it is.
    /// </summary>
    public static bool IsInFullSight(Node node)
    {
        var drawn = Drawing();

        var own = drawn.FindLastIndex(item => item.Graphic is not null && item.Node.IsWithin(node));
        if (own < 0 || drawn[own].Alpha < 1)
            return false;

        var place = node.CanvasRect.Intersect(drawn[own].Clip);
        var owner = Owner(node);
        return !drawn.Skip(own + 1).Any(item => item.Graphic is { } graphic && graphic is not Image { Hollow: true }
            && !Owner(item.Node).IsWithin(owner) && Overlaps(item.Node.CanvasRect.Intersect(item.Clip), place));
    }

    // A value shows when a text with letters or a picture is drawn within it: a row whose tiles are all hidden is blank.
    private static bool ShowsSomething(Node value, List<Drawn> drawn) =>
        TestPlayer.IsShown(value) && drawn.Exists(item => item.Node.IsWithin(value)
            && item.Graphic is { } graphic && (graphic is not Label text || !string.IsNullOrWhiteSpace(string.Join(' ', text.Lines))));

    // Everything drawn now, in the order it is drawn.
    private static List<Drawn> Drawing()
    {
        LayoutQueue.Flush();
        var drawn = new List<Drawn>();
        var canvases = new List<Canvas>();
        CanvasStack.Collect(canvases);
        foreach (var canvas in canvases)
            Walk(canvas.Node, canvas, CanvasGroup.AlphaAt(canvas.Node.Parent), GameWindow.CanvasArea, [], null, drawn);
        return drawn;
    }

    private static void CheckText(
        Label label, Drawn item, int index, List<Drawn> drawn, List<LayoutFinding> findings, List<(Drawn, Area, int)> texts)
    {
        var shown = string.Join(' ', label.Lines);
        if (string.IsNullOrWhiteSpace(shown))
        {
            var place = item.Node.CanvasRect.Intersect(item.Clip);
            if (label.CarriesValue && !place.IsEmpty && !IsCovered(place, index, drawn))
                findings.Add(new LayoutFinding("shows no value", item.Node));
            return;
        }

        var ink = label.InkArea.Transformed(item.Node.CanvasMatrix);
        var seen = ink.Intersect(item.Clip);
        if (seen.IsEmpty || IsCovered(seen, index, drawn))
            return;

        if (ShownNumbers.Unreadable(shown) is { } number)
            findings.Add(new LayoutFinding($"shows \"{number}\", longer than a person reads", item.Node));
        if (label.Captions is { } value && !ShowsSomething(value, drawn))
            findings.Add(new LayoutFinding("names a value that is not shown", item.Node, value));
        if (ShownNumbers.HasPlaceholder(shown))
            findings.Add(new LayoutFinding($"shows an unfilled placeholder in \"{shown}\"", item.Node));
        var matrix = item.Node.CanvasMatrix;
        var size = label.ShownFontSize * new Vector2(matrix.M21, matrix.M22).Length();
        if (size < (LayoutExemption.LeastTextSizeAt(item.Node) ?? SmallestReadable))
            findings.Add(new LayoutFinding(string.Create(CultureInfo.InvariantCulture, $"text drawn {size:0} high, too small to read"), item.Node));
        if (item.IsExempt)
            return;

        CheckEdges(ink, item, "text", findings);
        if (item.Node.GetInParents<LayoutFloat>() is not null && PanelCrossed(seen, index, drawn) is { } crossed)
            findings.Add(new LayoutFinding("floating text crosses the edge of a panel under it", item.Node, crossed));
        if (PictureOver(seen, index, drawn) is { } picture)
        {
            var what = picture.GetEnabled<Control>() is null ? "a picture" : "a control";
            findings.Add(new LayoutFinding($"{what} lies over the text", item.Node, picture));
        }
        else if (ControlUnder(seen, index, drawn) is { } under)
        {
            findings.Add(new LayoutFinding("the text lies over a control", item.Node, under));
        }

        if (PanelOverPart(seen, index, drawn) is { } cover)
            findings.Add(new LayoutFinding("a panel covers part of the text", item.Node, cover));

        texts.Add((item, seen, index));
    }

    private static void CheckControl(Control control, Drawn item, int index, List<Drawn> drawn, List<LayoutFinding> findings)
    {
        var rect = control.Node.CanvasRect;
        var seen = rect.Intersect(item.Clip);

        // A control over the whole window is a backdrop that closes a popup, not something placed.
        if (seen.IsEmpty || rect.Contains(GameWindow.CanvasArea) || IsCovered(seen, index, drawn))
            return;

        CheckEdges(rect, item, "control", findings);
    }

    // Whole, disc and all: a badge half out of the window or off its panel reads as a stray, whatever its digits do.
    private static void CheckBadge(Drawn item, List<Drawn> drawn, List<LayoutFinding> findings)
    {
        var rect = item.Node.CanvasRect;
        var seen = rect.Intersect(item.Clip);
        var own = drawn.FindLastIndex(later => later.Node.IsWithin(item.Node));
        if (seen.IsEmpty || IsCovered(seen, own, drawn))
            return;

        CheckEdges(rect, item with { Panel = null }, "badge", findings);
        if (Within(rect, GameWindow.CanvasArea) && PanelAround(item.Node.Parent) is { } panel && !Within(rect, panel.CanvasRect))
            findings.Add(new LayoutFinding("badge reaches past the edge of its panel", item.Node, panel));
    }

    /// <summary>
    /// The panel drawn before a floating text that it reads as standing on, the smallest under its middle, when the text
    /// does not lie wholly on it; or, over the middle of none, a panel whose edge it reaches over. A text floating half on
    /// one system's group and half on the next reads as lost between them; one on a well within a group is the well's.
    /// A panel narrower or lower than the text, such as a lock's disc, is something the text passes over, not ground it
    /// could stand on.
    /// </summary>
    private static Node? PanelCrossed(Area area, int index, List<Drawn> drawn)
    {
        var panels = drawn.Take(index).Where(item => IsPanel(item.Graphic) && item.Graphic is Image { Hollow: false })
            .Select(item => (item.Node, Seen: item.Node.CanvasRect.Intersect(item.Clip)))
            .Where(panel => Overlaps(panel.Seen, area) && panel.Seen.Width >= area.Width && panel.Seen.Height >= area.Height).ToList();
        var under = panels.Where(panel => panel.Seen.Contains(area.Center)).OrderBy(panel => panel.Seen.Width * panel.Seen.Height).ToList();
        if (under.Count > 0)
        {
            var ground = under[0];
            if (Within(area, ground.Seen))
                return null;

            // A well within a group is of the group's ground: a text rising off the well's edge still stands on the
            // group, as long as it lies wholly on it.
            var around = under.Skip(1).Where(panel => Within(ground.Seen, panel.Seen)).Select(panel => (Area?)panel.Seen).FirstOrDefault();
            return around is { } group && Within(area, group) ? null : ground.Node;
        }

        return panels.Count > 0 ? panels[0].Node : null;
    }

    /// <summary>The nearest panel that holds what a badge marks, beyond that thing itself, which the badge may overhang.</summary>
    private static Node? PanelAround(Node? host)
    {
        for (var node = host?.Parent; node is not null; node = node.Parent)
        {
            if (node.GetEnabled<Image>() is { Hollow: false, Sprite.Border.IsZero: false } image && image.Alpha > 0)
                return node;
        }

        return null;
    }

    private static void CheckEdges(Area area, Drawn item, string what, List<LayoutFinding> findings)
    {
        // A list's viewport cuts the items scrolled half out of it, as it should: only what it lets through is checked. But
        // a text that shows the most of itself at a list's edge reads as a word or a number cut short ("LEVEL 4" for
        // "LEVEL 42"), however far the list scrolls: a list at rest shows its items whole.
        // Nor does a list cut a card across its side, whichever way it scrolls: a chosen card grown past it is cut square.
        foreach (var list in item.Masks.Where(mask => IsListViewport(mask.Node)))
        {
            var kept = area.Intersect(list.CanvasClip);
            if (what == "text" && !Within(area, list.CanvasClip) && kept.Width * kept.Height > area.Width * area.Height / 2)
            {
                findings.Add(new LayoutFinding($"text is cut by the edge of its list, at {area}", item.Node, list.Node));
                return;
            }

            if (what == "control" && !kept.IsEmpty && CutAcross(area, list))
            {
                findings.Add(new LayoutFinding($"control is cut by the side of its list, at {area}", item.Node, list.Node));
                return;
            }

            area = kept;
        }

        if (!Within(area, GameWindow.CanvasArea))
        {
            findings.Add(new LayoutFinding($"{what} reaches outside the window, at {area}", item.Node));
            return;
        }

        if (item.Masks.FirstOrDefault(mask => !IsListViewport(mask.Node) && !Within(area, mask.CanvasClip)) is { } cut)
            findings.Add(new LayoutFinding($"{what} is cut by the panel that clips it", item.Node, cut.Node));
        else if (what == "text" && item.Panel is { } panel && !Inside(panel.CanvasRect, area))
            findings.Add(new LayoutFinding("text reaches past the edge of its panel", item.Node, panel));
    }

    /// <summary>Whether the area reaches past a list's viewport across the way the list scrolls.</summary>
    private static bool CutAcross(Area area, RectMask list)
    {
        var view = list.Node.Parent!.Require<ScrollView>();
        var clip = list.CanvasClip.Expanded(Slack);
        return (!view.Horizontal && (area.Min.X < clip.Min.X || area.Max.X > clip.Max.X))
            || (!view.Vertical && (area.Min.Y < clip.Min.Y || area.Max.Y > clip.Max.Y));
    }

    /// <summary>
    /// Whether a text keeps clear of its panel's rim. On a pill or a bar as small as its text, the text may come as near
    /// to the rim as a quarter of the room it leaves.
    /// </summary>
    private static bool Inside(Area panel, Area text)
    {
        var room = Vector2.Max(panel.Size - text.Size, Vector2.Zero) / 4;
        var rim = Vector2.Min(new Vector2(PanelRim), room) - new Vector2(Slack);
        return new Area(panel.Min + rim, panel.Max - rim).Contains(text);
    }

    private static void Walk(
        Node node, Canvas top, float alpha, Area clip, IReadOnlyList<RectMask> masks, Node? panel, List<Drawn> drawn)
    {
        var childClip = clip;
        var childMasks = masks;
        Control? control = null;
        foreach (var component in node.ComponentList)
        {
            switch (component)
            {
                case Canvas canvas when canvas != top && (!canvas.Enabled || canvas.OverrideSorting):
                    return;
                case CanvasGroup { Enabled: true } group:
                    alpha *= group.Alpha;
                    break;
                case RectMask { Enabled: true } mask:
                    childClip = clip.Intersect(mask.CanvasClip);
                    childMasks = [.. masks, mask];
                    break;
                case Control { IsRunning: true } running:
                    control = running;
                    break;
                // A text stays on the surface it is drawn on; only a panel's edge is an edge to keep within, not a badge's.
                case Image { IsRunning: true, Hollow: false, Sprite: { } sprite } image when image.Alpha > 0:
                    panel = sprite.Border.IsZero ? null : node;
                    break;
            }
        }

        if (alpha <= 0)
            return;

        var exempt = LayoutExemption.Covers(node);
        if (control is not null)
            drawn.Add(new Drawn(node, null, control, alpha, clip, masks, panel, exempt));
        else if (node.GetEnabled<LayoutBadge>() is not null)
            drawn.Add(new Drawn(node, null, null, alpha, clip, masks, panel, exempt) { IsBadge = true });
        foreach (var component in node.ComponentList)
        {
            if (component is Graphic { IsRunning: true } graphic && graphic.Alpha * alpha > 0)
                drawn.Add(new Drawn(node, graphic, null, graphic.Alpha * alpha, clip, masks, panel, exempt));
        }

        for (var i = 0; i < node.ChildList.Count && !childClip.IsEmpty; i++)
        {
            if (node.ChildList[i].Active)
                Walk(node.ChildList[i], top, alpha, childClip, childMasks, panel, drawn);
        }
    }

    /// <summary>
    /// Whether a picture drawn later, and before <paramref name="until"/> if given, hides the whole area. An exempt one
    /// lies over what is under it by design, and hides nothing from the check.
    /// </summary>
    private static bool IsCovered(Area area, int index, List<Drawn> drawn, int? until = null)
    {
        for (var later = index + 1; later < (until ?? drawn.Count); later++)
        {
            var item = drawn[later];
            if (item.Alpha >= Opaque && !item.IsExempt && IsSolid(item.Graphic) && item.Node.CanvasRect.Intersect(item.Clip).Contains(area))
                return true;
        }

        return false;
    }

    /// <summary>
    /// A control of another owner, or a picture of none that holds nothing, drawn later, that hides part of the area: a
    /// button laid over a badge, a lesson's arrow over the button beside the one it points at. A panel, which holds a
    /// popup's or a tooltip's texts, may lie over the edge of what it pops up over.
    /// </summary>
    private static Node? PictureOver(Area area, int index, List<Drawn> drawn)
    {
        var owner = Owner(drawn[index].Node);
        for (var later = index + 1; later < drawn.Count; later++)
        {
            var item = drawn[later];
            if (item.Alpha >= Opaque && !item.IsExempt && IsSolid(item.Graphic) && Owner(item.Node) is var other
                && other != owner && !owner.IsWithin(other) && !other.IsWithin(owner) && !PointsAt.Touches(item.Node, drawn[index].Node)
                && (other.GetEnabled<Control>() is not null || (other.Children.Count == 0 && !IsPanel(item.Graphic)))
                && Overlaps(item.Node.CanvasRect.Intersect(item.Clip), area))
                return other;
        }

        return null;
    }

    /// <summary>
    /// A panel of another owner, drawn later, that hides some of the text and leaves the rest in sight: a speaker's box
    /// over a button's end leaves a fragment of its word beside the box ("INIEREN"), which reads as a word of its own.
    /// A panel either leaves a text whole or covers it whole.
    /// </summary>
    private static Node? PanelOverPart(Area area, int index, List<Drawn> drawn)
    {
        var owner = Owner(drawn[index].Node);
        for (var later = index + 1; later < drawn.Count; later++)
        {
            var item = drawn[later];
            if (item.Alpha >= Opaque && !item.IsExempt && IsPanel(item.Graphic) && IsSolid(item.Graphic) && Owner(item.Node) is var other
                && other != owner && !owner.IsWithin(other) && !other.IsWithin(owner)
                && item.Node.CanvasRect.Intersect(item.Clip) is var place && Overlaps(place, area) && !place.Contains(area))
                return item.Node;
        }

        return null;
    }

    /// <summary>
    /// Another control's picture, drawn before, that the text hides part of: a name or a badge laid over the node
    /// beside its own. The text's own control, what holds it, and what it points at are its own ground.
    /// </summary>
    private static Node? ControlUnder(Area area, int index, List<Drawn> drawn)
    {
        var owner = Owner(drawn[index].Node);
        for (var earlier = index - 1; earlier >= 0; earlier--)
        {
            var item = drawn[earlier];
            // A control over the whole window is a backdrop that closes what lies over it.
            if (item.Alpha >= Opaque && !item.IsExempt && IsSolid(item.Graphic) && !IsPanel(item.Graphic) && Clickable(item.Node) is { } other
                && !other.CanvasRect.Contains(GameWindow.CanvasArea) && other != owner && !owner.IsWithin(other) && !other.IsWithin(owner)
                && !PointsAt.Touches(drawn[index].Node, item.Node) && !LayoutExemption.FreesOver(drawn[index].Node, other)
                && Overlaps(item.Node.CanvasRect.Intersect(item.Clip), area)
                && !IsCovered(item.Node.CanvasRect.Intersect(area), earlier, drawn, index))
                return other;
        }

        return null;
    }

    /// <summary>What takes the clicks on a picture: a control, or a piece that answers clicks itself, such as a map's node.</summary>
    private static Node? Clickable(Node node)
    {
        for (var owner = node; owner is not null; owner = owner.Parent)
        {
            if (owner.GetEnabled<Control>() is not null || owner.ComponentList.Any(component => component is IClickHandler && component.IsRunning))
                return owner;
        }

        return null;
    }

    private static bool IsPanel(Graphic? graphic) => graphic is Image { Sprite.Border.IsZero: false };

    private static bool IsSolid(Graphic? graphic) => graphic switch
    {
        Image image => image.Sprite is not null && !image.Hollow && image.Fill >= 1 && image.Mode != ImageMode.Fit,
        BlurredBackdrop => true,
        _ => false,
    };

    /// <summary>The control a text belongs to, whose own texts may touch; a text outside any control is its own.</summary>
    private static Node Owner(Node node)
    {
        for (var owner = node; owner is not null; owner = owner.Parent)
        {
            if (owner.GetEnabled<Control>() is not null)
                return owner;
        }

        return node;
    }

    private static bool Overlaps(Area a, Area b)
    {
        var shared = a.Intersect(b);
        return shared.Width > Slack && shared.Height > Slack;
    }

    private static bool Within(Area area, Area bounds) => bounds.Expanded(Slack).Contains(area);

    private static bool IsListViewport(Node node) => node.Parent?.GetEnabled<ScrollView>() is { } view && view.Viewport == node;

    private sealed record Drawn(
        Node Node,
        Graphic? Graphic,
        Control? Control,
        float Alpha,
        Area Clip,
        IReadOnlyList<RectMask> Masks,
        Node? Panel,
        bool IsExempt)
    {
        public bool IsBadge { get; init; }
    }
}
