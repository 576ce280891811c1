/*
 * Turns a signed distance field into triangles in three passes that must run in order. SampleBlock
 * fills the grid of distances from coarse to fine and lists the cells near the surface,
 * PlaceVertex gives a vertex to those whose corners differ in sign, and Connect joins the vertices
 * of the four cells round each crossed grid edge. The passes share the sampled field, where below
 * 0 means inside, and a map from each cell, known by the index of its lowest corner, to its
 * vertex.
 */
using System.Buffers;
using System.Numerics;
using Curavo.Content.Figures.Fields;

namespace Curavo.Content.Figures.Meshing;

/// <summary>
/// Meshes a shape on a grid: one vertex in each cell that the surface crosses, one quad across each crossed edge.
/// </summary>
public sealed class SurfaceNet
{
    /// <summary>
    /// Must be a power of two, since SampleBlock halves it down to 1; a side of 3 would halve to 1
    /// and leave samples unwritten.
    /// </summary>
    private const int LargestBlock = 16;

    // Blended and stretched fields overstate distance a little, so a block is skipped only with room to spare.
    private const float SafetyFactor = 1.35f;

    private readonly Shape shape;
    private readonly float cell;
    private readonly Vector3 origin;
    private readonly (int X, int Y, int Z) size;
    private readonly int[] strides;
    private readonly float[] field;
    private readonly List<(int X, int Y, int Z)> nearCells = [];
    private readonly Dictionary<int, int> vertexOfCell = [];
    private readonly List<Vector3> positions = [];
    private readonly List<Vector3> normals = [];

    private SurfaceNet(Shape shape, float cell)
    {
        this.shape = shape;
        this.cell = cell;
        // The margin keeps the surface off the grid's border, so that Connect can step back to
        // lower neighbours: 2.3 cells below the bounds and, with 6 added to the rounded-down size,
        // at least 1.7 above.
        origin = shape.Bounds.Min - new Vector3(cell * 2.3f);
        var cells = Vector3.Max(shape.Bounds.Size / cell, Vector3.Zero);
        size = ((int)cells.X + 6, (int)cells.Y + 6, (int)cells.Z + 6);
        strides = [1, size.X, size.X * size.Y];
        // The rented array can be longer than asked for and hold old values, so each sample has to
        // be written before it is read.
        field = ArrayPool<float>.Shared.Rent(checked(strides[2] * size.Z));
    }

    public static Surface Mesh(Shape shape, float cell)
    {
        var net = new SurfaceNet(shape, cell);
        for (var z = 0; z < net.size.Z; z += LargestBlock)
            for (var y = 0; y < net.size.Y; y += LargestBlock)
                for (var x = 0; x < net.size.X; x += LargestBlock)
                    net.SampleBlock(x, y, z, LargestBlock);

        foreach (var (x, y, z) in net.nearCells)
            net.PlaceVertex(x, y, z);

        var surface = new Surface([.. net.positions], [.. net.normals], net.Connect());
        ArrayPool<float>.Shared.Return(net.field);
        return surface;
    }

    private int IndexOf(int x, int y, int z) => x + y * strides[1] + z * strides[2];

    private void SampleBlock(int x, int y, int z, int side)
    {
        if (x >= size.X || y >= size.Y || z >= size.Z)
            return;

        var middle = (side - 1) / 2f;
        var distance = shape.Distance(origin + new Vector3(x + middle, y + middle, z + middle) * cell);
        // A cell that starts at the block's last sample ends at the next block's first, so its far
        // corner lies middle + 1 cells from the middle on each axis: 8.5 for a side of 16.
        var reach = (middle + 1) * MathF.Sqrt(3) * cell * SafetyFactor;
        if (side == 1)
        {
            field[IndexOf(x, y, z)] = distance;
            if (MathF.Abs(distance) < reach && x < size.X - 1 && y < size.Y - 1 && z < size.Z - 1)
                nearCells.Add((x, y, z));
        }
        else if (MathF.Abs(distance) < reach)
        {
            var half = side / 2;
            for (var corner = 0; corner < 8; corner++)
                SampleBlock(x + (corner & 1) * half, y + (corner >> 1 & 1) * half, z + (corner >> 2) * half, half);
        }
        else
        {
            // The whole block lies on one side of the surface, so the middle's distance gives each
            // sample the right sign, though not its exact value.
            for (var layer = z; layer < Math.Min(z + side, size.Z); layer++)
                for (var row = y; row < Math.Min(y + side, size.Y); row++)
                    field.AsSpan(IndexOf(x, row, layer), Math.Min(side, size.X - x)).Fill(distance);
        }
    }

    private void PlaceVertex(int x, int y, int z)
    {
        Span<float> corners = stackalloc float[8];
        var inside = 0;
        for (var corner = 0; corner < 8; corner++)
        {
            corners[corner] = field[IndexOf(x + (corner & 1), y + (corner >> 1 & 1), z + (corner >> 2))];
            inside += corners[corner] < 0 ? 1 : 0;
        }

        // Zero counts as outside. Corners of both kinds mean at least one crossed edge, so
        // MeanCrossing does not divide by 0.
        if (inside is 0 or 8)
            return;

        var point = origin + (new Vector3(x, y, z) + MeanCrossing(corners)) * cell;
        var normal = shape.NormalAt(point, cell / 2);
        vertexOfCell[IndexOf(x, y, z)] = positions.Count;
        positions.Add(point - normal * Math.Clamp(shape.Distance(point), -cell / 2, cell / 2));
        normals.Add(normal);
    }

    private static Vector3 MeanCrossing(ReadOnlySpan<float> corners)
    {
        var sum = Vector3.Zero;
        var count = 0;
        for (var corner = 0; corner < 8; corner++)
        {
            for (var axis = 0; axis < 3; axis++)
            {
                // A corner that already has this axis's bit pairs with itself and is passed over,
                // which leaves each of the cube's 12 edges once. With -1 near and 3 far, the
                // crossing lies at -1 / -4 = 0.25 of the edge.
                var (near, far) = (corners[corner], corners[corner | 1 << axis]);
                if (near < 0 == far < 0)
                    continue;

                sum += new Vector3(corner & 1, corner >> 1 & 1, corner >> 2).WithElement(axis, near / (near - far));
                count++;
            }
        }

        return sum / count;
    }

    private int[] Connect()
    {
        var indices = new List<int>(positions.Count * 6);
        foreach (var (index, a) in vertexOfCell)
        {
            for (var axis = 0; axis < 3; axis++)
            {
                var (across, up) = (strides[(axis + 1) % 3], strides[(axis + 2) % 3]);
                var inside = field[index] < 0;
                if (inside != field[index + strides[axis]] < 0
                    && vertexOfCell.TryGetValue(index - across, out var b)
                    && vertexOfCell.TryGetValue(index - across - up, out var c)
                    && vertexOfCell.TryGetValue(index - up, out var d))
                {
                    // Seen from the axis's positive end, a, b, c, d run counter-clockwise, which
                    // is the front when the lower sample is inside; otherwise the order is
                    // reversed.
                    indices.AddRange(inside ? (ReadOnlySpan<int>)[a, b, c, a, c, d] : [a, c, b, a, d, c]);
                }
            }
        }

        return [.. indices];
    }
}
