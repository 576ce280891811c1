namespace Curavo.Game.Ui;

/// <summary>Places nodes as a drawing is measured, with y downwards. The pivot stays in the middle, so they scale in place.</summary>
public static class Placing
{
    /// <summary>By its top-left corner, from the parent's top-left corner.</summary>
    public static Node Box(this Node node, float x, float y, float width, float height) =>
        node.Sized(width, height).CenteredOn(Anchor.TopLeft, x + (width / 2), y + (height / 2));

    /// <summary>By its distances from the parent's right and top edges.</summary>
    public static Node BoxRight(this Node node, float right, float y, float width, float height) =>
        node.Sized(width, height).CenteredOn(Anchor.TopRight, -right - (width / 2), y + (height / 2));

    /// <summary>From the left, or its mirror image from the right: for the two sides of a battle.</summary>
    public static Node Box(this Node node, float x, float y, float width, float height, bool mirrored) =>
        mirrored ? node.BoxRight(x, y, width, height) : node.Box(x, y, width, height);

    /// <summary>By its place in the 1920 x 1080 frame, in a parent that fills the window.</summary>
    public static Node Place(this Node node, float x, float y, float width, float height, Pin pin = Pin.Center)
    {
        var right = Space.FrameWidth - x - width;
        return pin switch
        {
            Pin.Left => node.Box(x, y, width, height),
            Pin.Right => node.BoxRight(right, y, width, height),
            Pin.Wide => node.Band(y, height, x, right),
            _ => node.Sized(width, height).CenteredOn(Anchor.Top, (x - right) / 2, y + (height / 2)),
        };
    }

    /// <summary>
    /// Keeps a screen drawn for the 1920 x 1080 frame in the middle of a wider window: what it places from the frame's
    /// left or right edge keeps that place from the frame's middle, in the screen and in the layers over it, and a band with unlike insets keeps them from the
    /// frame's edges, so the margins either side stay alike. Bands with like insets still run across the window.
    /// </summary>
    public static Node CentredInFrame(this Node screen)
    {
        foreach (var part in screen.Children)
        {
            var anchor = part.AnchorMin;
            if (anchor == part.AnchorMax && anchor.X is 0 or 1)
            {
                part.AnchorMin = part.AnchorMax = anchor with { X = 0.5f };
                part.AnchoredPosition += new Vector2((anchor.X - 0.5f) * Space.FrameWidth, 0);
            }
            else if (IsLayer(part))
            {
                part.CentredInFrame();
            }
            else if (anchor.X == 0 && part.AnchorMax.X == 1 && part.OffsetMin.X != -part.OffsetMax.X)
            {
                part.InFrame();
            }
        }

        return screen;
    }

    // A layer over the whole screen holds parts placed in the frame too; a list or a layout places its own.
    private static bool IsLayer(Node part) =>
        part.AnchorMin == Vector2.Zero && part.AnchorMax == Vector2.One && part.OffsetMin == Vector2.Zero
        && part.OffsetMax == Vector2.Zero && part.Get<ScrollView>() is null && part.Get<LayoutGroup>() is null;

    /// <summary>Keeps a part stretched across its parent at its insets from the 1920 frame's edges, not the window's.</summary>
    public static Node InFrame(this Node node)
    {
        var (min, max) = (node.OffsetMin, node.OffsetMax);
        node.AnchorMin = node.AnchorMin with { X = 0.5f };
        node.AnchorMax = node.AnchorMax with { X = 0.5f };
        node.SetOffsets(min with { X = min.X - (Space.FrameWidth / 2) }, max with { X = max.X + (Space.FrameWidth / 2) });
        return node;
    }

    /// <summary>Across the parent, so far below its top edge. The right inset is the left one unless given.</summary>
    public static Node Band(this Node node, float y, float height, float left = 0, float? right = null) =>
        node.Span(1, -y - height, height, left, right ?? left);

    /// <summary>Across the parent, so far above its bottom edge.</summary>
    public static Node BandBottom(this Node node, float bottom, float height, float left = 0, float? right = null) =>
        node.Span(0, bottom, height, left, right ?? left);

    /// <summary>Puts its middle on a point of the parent, moved right by <paramref name="x"/> and down by <paramref name="y"/>.</summary>
    public static Node CenteredOn(this Node node, Vector2 anchor, float x = 0, float y = 0)
    {
        node.Pivot = Anchor.Center;
        node.AnchorMin = node.AnchorMax = anchor;
        node.AnchoredPosition = new Vector2(x, -y);
        return node;
    }

    /// <summary>Covers the same share of the parent at any size; the shares count from its top-left corner.</summary>
    public static Node Share(this Node node, float left, float top, float right, float bottom)
    {
        node.AnchorMin = new Vector2(left, 1 - bottom);
        node.AnchorMax = new Vector2(right, 1 - top);
        node.OffsetMin = node.OffsetMax = Vector2.Zero;
        return node;
    }

    /// <summary>Lines its children up from left to right, each in the middle of its height.</summary>
    public static Node AsRow(this Node node, float spacing = Space.Small) =>
        node.With(new RowLayout { Spacing = spacing, Alignment = Anchor.Left });

    /// <summary>Stacks its children from the top; those without a width of their own take its whole width.</summary>
    public static Node AsColumn(this Node node, float spacing = Space.Small) => node.With(new KitColumn { Spacing = spacing });

    public static Node Padded(this Node node, float all) => node.Padded(all, all, all, all);

    public static Node Padded(this Node node, float horizontal, float vertical) => node.Padded(horizontal, vertical, horizontal, vertical);

    public static Node Padded(this Node node, float left, float top, float right, float bottom)
    {
        node.Require<LayoutGroup>().Padding = new Borders(left, top, right, bottom);
        return node;
    }

    /// <summary>Says where the children of a row, column or grid gather.</summary>
    public static Node Aligned(this Node node, Vector2 anchor)
    {
        node.Require<LayoutGroup>().Alignment = anchor;
        return node;
    }

    /// <summary>Takes the size of its content. Only needed where no layout sizes it.</summary>
    public static Node Fitted(this Node node, bool width = true, bool height = true) =>
        node.With(new SizeFitter { Horizontal = width, Vertical = height });

    /// <summary>Takes a share of the spare width of its row.</summary>
    public static Node Grow(this Node node, float share = 1) => node.Flexible(width: share);

    public static Node Named(this Node node, string name)
    {
        node.Name = name;
        return node;
    }

    /// <summary>Tilts it clockwise, like a sticker.</summary>
    public static Node Turned(this Node node, float degrees)
    {
        node.Angle = -degrees;
        return node;
    }

    /// <summary>Lets the pointer pass through it and all its children.</summary>
    public static Node Untouchable(this Node node)
    {
        node.GetOrAdd<CanvasGroup>().BlocksPointer = false;
        return node;
    }

    private static Node Span(this Node node, float edge, float bottom, float height, float left, float right)
    {
        node.Pivot = Anchor.Center;
        node.AnchorMin = new Vector2(0, edge);
        node.AnchorMax = new Vector2(1, edge);
        node.SizeDelta = new Vector2(-left - right, height);
        node.AnchoredPosition = new Vector2((left - right) / 2, bottom + (height / 2));
        return node;
    }
}
