using System.Numerics;
using Curavo.Engine.Interaction;
using Curavo.Engine.Text;
using Curavo.Engine.Ui;

namespace Curavo.Engine.Testing;

public sealed partial class TestPlayer
{
    /// <summary>The places of a rectangle that it tries, the middle first.</summary>
    private static readonly Vector2[] Aims =
        [new(0.5f, 0.5f), new(0.5f, 0.8f), new(0.5f, 0.2f), new(0.2f, 0.5f), new(0.8f, 0.5f)];

    /// <summary>The nodes of that name that are showing now: active, not faded out, on a canvas that is on.</summary>
    public List<Node> FindAll(string name)
    {
        var names = name.Split('/');
        return [.. ShownNodes().Where(node => node.Name == names[^1] && LiesBelow(node.Parent, names.AsSpan(..^1)))];
    }

    /// <summary>Waits for a node of that name to show.</summary>
    public Node Find(string name)
    {
        WaitUntil(() => Sees(name), what: $"'{name}' to show");
        return FindAll(name)[0];
    }

    public bool Sees(string name) => FindAll(name).Count > 0;

    /// <summary>Whether a click on it would arrive right now.</summary>
    public bool CanClick(string name) => FindAll(name).Exists(CanClick);

    public bool CanClick(Node node) => Obstacle(node, out _) is null;

    /// <summary>The text of the first label showing on or below a node.</summary>
    public string TextOf(string name) =>
        Find(name).GetInChildren<Label>()?.Text ?? throw new PlayException($"'{name}' has no label.");

    /// <summary>The texts of all labels that are showing.</summary>
    public List<string> Texts() =>
        [.. ShownNodes().Select(node => node.GetEnabled<Label>()?.Text).OfType<string>().Where(text => text.Length > 0)];

    /// <summary>The labels showing now that hold a text.</summary>
    public List<Label> ShownLabels() =>
        [.. ShownNodes().Select(node => node.GetEnabled<Label>()).OfType<Label>().Where(label => label.Text.Length > 0)];

    /// <summary>The labels showing now whose text does not fit their box even at their least size, or is cut short.</summary>
    public List<Label> UnfittedLabels() =>
        [.. ShownNodes().Select(node => node.GetEnabled<Label>()).OfType<Label>().Where(label => label.IsOverflowing || label.IsTruncated)];

    /// <summary>Every control showing now that a click on its place would reach: visible, not covered, not locked.</summary>
    public List<Node> Clickables() => ClickablesNow();

    /// <inheritdoc cref="Clickables"/>
    public static List<Node> ClickablesNow() =>
        [.. ShownNodes().Where(node => node.Get<IClickHandler>() is not null && Obstacle(node, out _) is null)];

    public bool SeesText(string part) => Texts().Exists(text => text.Contains(part, StringComparison.OrdinalIgnoreCase));

    /// <summary>
    /// The nodes that <see cref="IsShown"/> holds for, in the order of the tree. A player looks for something every
    /// frame, so the walk carries the fade and the canvases down from each parent, and leaves out a subtree that is
    /// faded out or on a canvas that is off, rather than asking each node's ancestors again.
    /// </summary>
    private static IEnumerable<Node> ShownNodes()
    {
        var pending = new Stack<(Node Node, float Alpha)>();
        foreach (var root in Scenes.LoadedList.Append(Scenes.Persistent).SelectMany(scene => scene.Roots).Where(root => root.Active))
        {
            if (CanvasStack.IsHidden(root.Parent))
                continue;

            pending.Push((root, CanvasGroup.AlphaAt(root.Parent)));
            while (pending.TryPop(out var next))
            {
                var (node, alpha) = (next.Node, next.Alpha * (next.Node.GetEnabled<CanvasGroup>()?.Alpha ?? 1));
                if (alpha == 0 || node.Get<Canvas>() is { Enabled: false })
                    continue;

                if (alpha > 0 && node.IsActiveInTree)
                    yield return node;

                for (var i = node.Children.Count - 1; i >= 0; i--)
                {
                    if (node.Children[i].Active)
                        pending.Push((node.Children[i], alpha));
                }
            }
        }
    }

    /// <summary>Whether a node shows now: active, not faded out, on a canvas that is on.</summary>
    public static bool IsShown(Node node) => node.IsActiveInTree && CanvasGroup.AlphaAt(node) > 0 && !CanvasStack.IsHidden(node);

    private static bool LiesBelow(Node? node, ReadOnlySpan<string> names) =>
        names.IsEmpty || (node is not null && LiesBelow(node.Parent, node.Name == names[^1] ? names[..^1] : names));

    /// <summary>Why a node cannot be clicked now; or null, and the point to click.</summary>
    private static string? Obstacle(Node node, out Vector2 point)
    {
        LayoutQueue.Flush();
        point = node.CanvasRect.Center;
        if (!IsShown(node))
        {
            return "it is not showing";
        }

        if (Input.IsPointerLocked)
        {
            return "the pointer is locked";
        }

        if (node.Get<Control>() is { IsUsable: false })
        {
            return "it is switched off";
        }

        foreach (var aim in Aims)
        {
            point = Vector2.Transform(node.Rect.At(aim), node.CanvasMatrix);
            if (Arrives(node, HitTest.At(point)))
            {
                return null;
            }
        }

        point = node.CanvasRect.Center;
        return HitTest.At(point) switch
        {
            { } cover => $"'{cover.Path}' takes the pointer there",
            _ when !GameWindow.CanvasArea.Contains(point) => $"it lies outside the window, at {node.CanvasRect}",
            _ => $"nothing takes the pointer at {node.CanvasRect}",
        };
    }

    // A click must not be taken by a smaller button inside the node; a mere caption counts as part of the button it lies on.
    private static bool Arrives(Node node, Node? hit)
    {
        var clicked = PointerRouter.HandlerOf<IClickHandler>(hit, Gesture.Click, default);
        if (hit?.IsWithin(node) == true)
        {
            return clicked is null
                || node.IsWithin(clicked)
                || PointerRouter.HandlerOf<IClickHandler>(node, Gesture.Click, default) != node;
        }

        return hit is not null && hit == clicked && node.IsWithin(hit) && node.GetInChildren<IPointerHandler>() is null;
    }

    private static ScrollView? ViewAround(Node node) => node.Parent?.GetInParents<ScrollView>();

    private static void ScrollTo(Node node)
    {
        for (var view = ViewAround(node); view is not null; view = ViewAround(view.Node))
        {
            if (node.IsWithin(view.Content) && view.IsRunning && !Input.IsLocked && HitTest.CanReach(view.Node))
            {
                view.Reveal(node);
            }
        }
    }

    private Vector2 Reach(string name) => Reach(name, () => FindAll(name));

    private Vector2 Reach(Node node) => Reach(node.Path, () => [node]);

    private Vector2 Reach(string name, Func<List<Node>> candidates)
    {
        Node? target = null;
        Node? Reachable() => candidates().Find(CanClick) ?? candidates().Find(CanClickOnceScrolledTo);
        TryWaitUntil(() => (target = Reachable()) is not null, Patience);
        target ??= candidates().FirstOrDefault() ?? throw new PlayException($"Nothing named '{name}' is showing.");

        // One who means a new click where another control has just been clicked waits till it is no double click; the
        // screen may move meanwhile, so the place is found again after.
        if (Obstacle(target, out var point) is null && Input.IgnoresPressAt(point))
        {
            TryWaitUntil(() => Obstacle(target, out point) is not null || !Input.IgnoresPressAt(point), seconds: 1);
        }

        return Obstacle(target, out point) is { } obstacle
            ? throw new PlayException($"Cannot reach '{target.Path}': {obstacle}.")
            : point;
    }

    private bool CanClickOnceScrolledTo(Node node)
    {
        ScrollTo(node);
        return CanClick(node);
    }
}
