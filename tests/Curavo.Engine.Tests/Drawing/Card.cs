using System.Runtime.CompilerServices;
using Curavo.Engine.Drawing;

namespace Curavo.Engine.Tests.Drawing;

/// <summary>
/// Stands in for the graphics card: what it would hold of each texture, sent every block written so far in turn.
/// A blank texture starts transparent.
/// </summary>
internal static class Card
{
    private static readonly ConditionalWeakTable<Texture, byte[]> Held = [];

    public static byte[] Holding(Texture texture)
    {
        var card = Held.GetValue(texture, static texture => texture.Pixels.ToArray() is { Length: > 0 } whole
            ? whole
            : new byte[texture.Width * texture.Height * Texture.BytesPerPixel]);
        var changes = new List<PixelChange>();
        texture.TakeChanges(changes);
        foreach (var (block, pixels, rowLength) in changes)
        {
            for (var row = 0; row < block.Height; row++)
            {
                pixels.Span.Slice(row * rowLength * Texture.BytesPerPixel, block.Width * Texture.BytesPerPixel)
                    .CopyTo(card.AsSpan((((block.Y + row) * texture.Width) + block.X) * Texture.BytesPerPixel));
            }
        }

        return card;
    }
}
