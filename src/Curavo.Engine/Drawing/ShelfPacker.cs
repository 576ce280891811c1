/*
 * Stacks rows from y = 0 and fills each one rightwards from x = 0. TryPlace takes the least tall
 * row with room from BestShelf, or opens a new one if there is none or it is too tall. Space once
 * given out is not reclaimed.
 */
namespace Curavo.Engine.Drawing;

/// <summary>Finds room for rectangles in a square by lining up those of like height in rows.</summary>
public sealed class ShelfPacker(int size)
{
    private const int HeightStep = 8;

    private readonly List<(int Top, int Height, int Used)> shelves = [];
    private int nextTop;

    public bool TryPlace(int width, int height, out int x, out int y)
    {
        (x, y) = (0, 0);
        var index = BestShelf(width, height);
        var newHeight = (height + HeightStep - 1) / HeightStep * HeightStep;
        // For height 17, newHeight is 24, so a row taller than 36 is wasteful; it is still used
        // when no new row fits.
        var wasteful = index < 0 || shelves[index].Height > newHeight * 3 / 2;
        if (wasteful && width <= size && nextTop + newHeight <= size)
        {
            index = shelves.Count;
            shelves.Add((nextTop, newHeight, 0));
            nextTop += newHeight;
        }

        if (index < 0)
            return false;

        var shelf = shelves[index];
        (x, y) = (shelf.Used, shelf.Top);
        shelves[index] = shelf with { Used = shelf.Used + width };
        return true;
    }

    private int BestShelf(int width, int height)
    {
        var best = -1;
        for (var i = 0; i < shelves.Count; i++)
        {
            var fits = shelves[i].Height >= height && shelves[i].Used + width <= size;
            if (fits && (best < 0 || shelves[i].Height < shelves[best].Height))
                best = i;
        }

        return best;
    }
}
