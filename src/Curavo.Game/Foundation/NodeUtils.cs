namespace Curavo.Game.Foundation;

/// <summary>The members of <see cref="Utils"/> that find, measure and lay out nodes.</summary>
public static class NodeUtils
{
    extension(Utils)
    {
        public static Node? FindInChildrenIncludingInactive(Node go, string name) => go.Find(name);

        /// <summary>Searches below the roots of the active scene, not the roots themselves.</summary>
        public static Node? FindIncludingInactive(string name) =>
            Scenes.Active.Roots.Select(root => root.Find(name)).FirstOrDefault(found => found is not null);

        /// <summary>The first node of that name in any scene, or its component of that type.</summary>
        public static object? FindGameObject(string name, Type type) => Scenes.AllNodes()
            .Where(node => node.Name == name)
            .SelectMany(node => node.Components.Prepend<object>(node))
            .FirstOrDefault(type.IsInstanceOfType);

        public static Canvas? GetCanvasFromObject(Node obj) => obj.GetInParents<Canvas>();

        public static void RefreshContainer(Node container) => container.RebuildLayout();

        public static IEnumerator RefreshContainerCoRoutine(Node container) =>
            Utils.WaitEndFrameCoRoutine(container.RebuildLayout, 1);

        /// <summary>Puts an empty node that takes the same room just before a node.</summary>
        public static Node AddPlaceHolder(Node obj)
        {
            var placeholder = new Node(obj.Name + "_PlaceHolder");
            placeholder.SetParent(obj.Parent);
            placeholder.SiblingIndex = obj.SiblingIndex;
            Utils.CopyComponent(obj, placeholder);
            Utils.CopyComponent(obj.Get<LayoutElement>(), placeholder);
            return placeholder;
        }

        /// <summary>Copies a node's rectangle.</summary>
        public static Node CopyComponent(Node original, Node destination)
        {
            destination.AnchorMin = original.AnchorMin;
            destination.AnchorMax = original.AnchorMax;
            destination.Pivot = original.Pivot;
            destination.AnchoredPosition = original.AnchoredPosition;
            destination.SizeDelta = original.SizeDelta;
            return destination;
        }

        public static LayoutElement? CopyComponent(LayoutElement? original, Node destination)
        {
            if (original is null)
            {
                return null;
            }

            var copy = destination.GetOrAdd<LayoutElement>();
            (copy.MinWidth, copy.MinHeight) = (original.MinWidth, original.MinHeight);
            (copy.PreferredWidth, copy.PreferredHeight) = (original.PreferredWidth, original.PreferredHeight);
            (copy.FlexibleWidth, copy.FlexibleHeight) = (original.FlexibleWidth, original.FlexibleHeight);
            (copy.IgnoreLayout, copy.LayoutPriority) = (original.IgnoreLayout, original.LayoutPriority);
            return copy;
        }

        /// <summary>Scrolls the list that holds an item so that the item is at its top, middle or bottom.</summary>
        public static void SetPositionToItemInScrollRect(Node item, float padding, FitType fitType)
        {
            if (item.GetInParents<ScrollView>() is not { } view)
            {
                return;
            }

            view.Content.RebuildLayout();
            var visible = view.Viewport.Height;
            var travel = view.Content.Height - visible;
            var itemTop = view.Content.WorldToLocal(item.LocalToWorld(new Vector3(0, item.Rect.Top, 0))).Y;
            var offset = fitType switch
            {
                FitType.Top => padding,
                FitType.Bottom => visible - item.Height - padding,
                _ => (visible - item.Height - padding) / 2,
            };
            view.VerticalPosition = travel > 0 ? Math.Clamp(1 - ((view.Content.Rect.Top - itemTop - offset) / travel), 0, 1) : 1;
        }

        /// <summary>A point of the interface's world, in the space of a canvas.</summary>
        public static Vector2 WorldToCanvasPosition(Canvas canvas, Vector3 position) =>
            canvas.Node.WorldToLocal(position).AsVector2();

        public static Vector2 GetAnchoredDiff(Node parent, Node? child) =>
            child is null || child == parent
                ? Vector2.Zero
                : child.AnchoredPosition + Utils.GetAnchoredDiff(parent, child.Parent);

        /// <summary>How far a node sticks out of the window sideways: negative on the left, positive on the right.</summary>
        public static Vector2 GetOutOfScreenDiff(Node rect)
        {
            var (area, screen) = (rect.CanvasRect, GameWindow.CanvasArea);
            return new Vector2(area.Right > screen.Right ? area.Right - screen.Right : Math.Min(area.Left - screen.Left, 0), 0);
        }
    }
}
