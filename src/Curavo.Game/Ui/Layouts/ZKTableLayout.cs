namespace Curavo.Game.Ui.Layouts;

/// <summary>Divides a width into the equal columns of a grid, whenever it changes.</summary>
public sealed class ZKTableLayout : Component
{
    public GridLayout? TableLayout { get; set; }

    /// <summary>The node whose width is divided; its own unless set.</summary>
    public Node? RectTransformToValidate { get; set; }

    public Vector2 ScreenSize { get; private set; }

    protected override void OnFrame()
    {
        if (TableLayout is not { } table)
            return;

        var size = (RectTransformToValidate ?? Node).Size;
        if (size != ScreenSize && size.X > 0 && table.Columns > 0)
            table.CellSize = table.CellSize with { X = (size.X - ((table.Columns - 1) * table.Spacing.X)) / table.Columns };
        ScreenSize = size;
    }
}
