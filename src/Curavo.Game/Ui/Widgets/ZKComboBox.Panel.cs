namespace Curavo.Game.Ui.Widgets;

// The rows of the drop-down, and its layout under the input.
public sealed partial class ZKComboBox
{
    private const float ItemsInset = 5;

    /// <summary>The row of each lower-case option; of two that differ only in case, the later one.</summary>
    public Node? RowOf(string option) => panelObjects.FindLast(entry => entry.Text == option).Row;

    /// <summary>Rebuilds the rows from <see cref="AvailableOptions"/>, reusing those made before.</summary>
    public void RebuildPanel()
    {
        panelItems.Clear();
        panelItems.AddRange(AvailableOptions.Select(option => option.ToLowerInvariant()));
        var rows = panelObjects.Select(entry => entry.Row).ToList();
        panelObjects.Clear();
        for (var made = 0; rows.Count < panelItems.Count && itemsPanel is not null; made++)
        {
            var row = ItemTemplate();
            row.Active = false;
            row.Name = $"Item {made}";
            itemsPanel.AddChild(row);
            rows.Add(row);
        }

        for (var index = 0; index < rows.Count; index++)
        {
            var row = rows[index];
            row.Active = index < panelItems.Count;
            if (index >= panelItems.Count)
                continue;

            var option = panelItems[index];
            row.Name = $"Item {index} {option}";
            if (row.Find("Text")?.Get<Label>() is { } label)
                label.Text = option;
            var button = row.Require<GenericButton>();
            button.ClearClickListeners();
            button.OnClick += _ => OnItemClicked(option);

            // One entry per text, as the rows are found by it.
            panelObjects.RemoveAll(entry => entry.Text == option);
            panelObjects.Add((option, row));
        }
    }

    /// <summary>Lays out the drop-down: as many rows as it shows, a scrollbar when there are more.</summary>
    public void RedrawPanel()
    {
        if (mainInput is null || overlay is null || scrollPanel is null || scrollBar is null || slidingArea is null
            || itemsPanel is null || canvas is null)
        {
            return;
        }

        var count = panelItems.Count;
        var showsScrollbar = ItemsToDisplay < count;
        var barWidth = showsScrollbar ? ScrollBarWidth : 0;
        scrollBar.Active = showsScrollbar;
        var size = Node.Size;
        // Moved since, the overlay would no longer lie over the canvas.
        if (!hasDrawnOnce || size != mainInput.Node.Size || Node.CanvasRect != drawnAt)
        {
            hasDrawnOnce = true;
            drawnAt = Node.CanvasRect;
            mainInput.Node.Size = size;
            PlaceUnderInput(size.Y);
            CoverCanvas();
        }

        if (count == 0)
            return;

        var rows = Math.Min(ItemsToDisplay, count);
        var height = size.Y * rows;
        scrollPanel.Size = new Vector2(size.X, height);
        itemsPanel.Width = scrollPanel.Width - barWidth - ItemsInset;
        itemsPanel.AnchoredPosition = itemsPanel.AnchoredPosition with { X = ItemsInset };
        foreach (var row in itemsPanel.Children)
            row.Height = size.Y;
        scrollBar.Size = new Vector2(barWidth, height);
        // As wide as the bar, and short of its ends by half the bar's width at each.
        slidingArea.Size = new Vector2(barWidth, height - barWidth);
    }

    // The panel hangs from the input's lower left corner.
    private void PlaceUnderInput(float height)
    {
        scrollPanel!.SetParent(Node, keepWorld: true);
        (scrollPanel.AnchorMin, scrollPanel.AnchorMax, scrollPanel.Pivot) = (Vector2.UnitY, Vector2.UnitY, Vector2.UnitY);
        scrollPanel.AnchoredPosition = new Vector2(0, -height);
    }

    // While open, the overlay lies over the whole canvas, so that the rows draw and take clicks above all else.
    private void CoverCanvas()
    {
        scrollPanel!.SetParent(Node, keepWorld: true);
        var (whole, own) = (canvas!.CanvasRect, Node.CanvasRect);
        (overlay!.AnchorMin, overlay.AnchorMax, overlay.Pivot) = (Vector2.One / 2, Vector2.One / 2, Vector2.One / 2);
        overlay.Size = whole.Size;
        overlay.AnchoredPosition = whole.Center - own.Center;
        scrollPanel.SetParent(overlay, keepWorld: true);
    }
}
