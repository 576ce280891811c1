namespace Curavo.Content.Figures.Stains;

/// <summary>Noise that repeats at the edges of a square, and the stains cut from it.</summary>
public static class StainField
{
    /// <summary>
    /// How wet each pixel is, 0 dry to 1 soaked, with about <paramref name="coverage"/> of the square wet at all. One
    /// seed gives stains that grow from the same spots as the coverage rises.
    /// </summary>
    public static float[,] Wetness(int size, float coverage, int seed)
    {
        var field = new float[size, size];
        var sorted = new float[size * size];
        var drops = Drops(size, seed);
        for (var y = 0; y < size; y++)
        {
            for (var x = 0; x < size; x++)
            {
                // Broad blotches with ragged edges, and round drops scattered about them.
                var (u, v) = ((float)x / size, (float)y / size);
                var blotch = (Octave(u, v, 4, seed) * 0.55f) + (Octave(u, v, 8, seed + 1) * 0.3f) + (Octave(u, v, 32, seed + 2) * 0.15f);
                field[x, y] = Math.Max(blotch, DropAt(drops, x, y, size));
                sorted[(y * size) + x] = field[x, y];
            }
        }

        Array.Sort(sorted);
        var edge = sorted[Math.Clamp((int)((1 - coverage) * sorted.Length), 0, sorted.Length - 1)];
        for (var y = 0; y < size; y++)
        {
            for (var x = 0; x < size; x++)
                field[x, y] = Math.Clamp((field[x, y] - edge) / 0.12f, 0, 1);
        }

        return field;
    }

    // Each drop has a strength, so that a wetter stage brings in more of them, the strongest first.
    private static (float X, float Y, float Radius, float Strength)[] Drops(int size, int seed)
    {
        var chance = new Random(seed);
        return [.. Enumerable.Range(0, 60).Select(_ => (
            chance.NextSingle() * size, chance.NextSingle() * size, 1.5f + (chance.NextSingle() * 4.5f), 0.45f + (chance.NextSingle() * 0.35f)))];
    }

    private static float DropAt((float X, float Y, float Radius, float Strength)[] drops, int x, int y, int size)
    {
        var wettest = 0f;
        foreach (var drop in drops)
        {
            // Measured the short way round, so that a drop at one edge carries on at the other.
            var across = Math.Abs(x - drop.X) % size;
            var down = Math.Abs(y - drop.Y) % size;
            var (dx, dy) = (Math.Min(across, size - across), Math.Min(down, size - down));
            var near = 1 - (((dx * dx) + (dy * dy)) / (drop.Radius * drop.Radius));
            wettest = Math.Max(wettest, near <= 0 ? 0 : drop.Strength + (near * 0.2f));
        }

        return wettest;
    }

    /// <summary>Fine speckle, -1 to 1, for the colour's grain.</summary>
    public static float Grain(int x, int y, int size) => (Octave((float)x / size, (float)y / size, 64, 91) * 2) - 1;

    /// <summary>Smooth value noise, 0 to 1, on a lattice of <paramref name="cells"/> a side that wraps.</summary>
    private static float Octave(float u, float v, int cells, int seed)
    {
        var (x, y) = (u * cells, v * cells);
        var (column, row) = ((int)MathF.Floor(x), (int)MathF.Floor(y));
        var (across, down) = (Ease(x - column), Ease(y - row));
        float Corner(int dx, int dy) => Lattice((column + dx) % cells, (row + dy) % cells, seed);
        var top = Lerp(Corner(0, 0), Corner(1, 0), across);
        var bottom = Lerp(Corner(0, 1), Corner(1, 1), across);
        return Lerp(top, bottom, down);
    }

    private static float Ease(float t) => t * t * (3 - (2 * t));

    private static float Lerp(float from, float to, float t) => from + ((to - from) * t);

    private static float Lattice(int x, int y, int seed)
    {
        var hash = (uint)((x * 374761393) + (y * 668265263) + (seed * 1442695041));
        hash = (hash ^ (hash >> 13)) * 1274126177;
        return (hash ^ (hash >> 16)) / (float)uint.MaxValue;
    }
}
