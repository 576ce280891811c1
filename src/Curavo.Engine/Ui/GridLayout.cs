using System.Numerics;

namespace Curavo.Engine.Ui;

/// <summary>Puts children in cells of one size, row by row; with a fixed number of rows, column by column.</summary>
public sealed class GridLayout : LayoutGroup
{
    public Vector2 CellSize { get; set => Change(ref field, value); } = new(100);

    public Vector2 Spacing { get; set => Change(ref field, value); }

    /// <summary>A fixed number of columns; 0 takes as many as fit.</summary>
    public int Columns { get; set => Change(ref field, value); }

    /// <summary>A fixed number of rows, for a grid that grows sideways. It holds over <see cref="Columns"/>.</summary>
    public int Rows { get; set => Change(ref field, value); }

    protected override LayoutDemand Measure(List<Node> children, Axis axis)
    {
        if (axis == Axis.Horizontal && Columns <= 0 && Rows <= 0)
        {
            return new LayoutDemand(Span(axis, Math.Min(1, children.Count)), Span(axis, children.Count), 0);
        }

        var span = Span(axis, Cells(axis, children.Count));
        return new LayoutDemand(span, span, 0);
    }

    protected override void Arrange(List<Node> children, Axis axis)
    {
        var lead = Lead(axis, Room(axis) - Span(axis, Cells(axis, children.Count)));
        var perLine = PerLine();
        for (var i = 0; i < children.Count; i++)
        {
            var cell = RunsAlong(axis) ? i % perLine : i / perLine;
            Place(children[i], axis, lead + cell * (CellSize + Spacing)[(int)axis], CellSize[(int)axis]);
        }
    }

    private bool RunsAlong(Axis axis) => axis == (Rows > 0 ? Axis.Vertical : Axis.Horizontal);

    private int PerLine() => (Rows, Columns) switch
    {
        ( > 0, _) => Rows,
        (_, > 0) => Columns,
        _ => Math.Max(1, (int)((Room(Axis.Horizontal) + Spacing.X + Slack) / (CellSize.X + Spacing.X))),
    };

    private int Cells(Axis axis, int count) =>
        RunsAlong(axis) ? Math.Min(count, PerLine()) : (int)Math.Ceiling((double)count / PerLine());

    private float Span(Axis axis, int cells) => cells == 0 ? 0 : (CellSize * cells + Spacing * (cells - 1))[(int)axis];
}
