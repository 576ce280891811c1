/*
 * Renders figures through Rasteriser and writes them as PNG files, either one picture or a sheet
 * whose rows stack downwards, each as tall as its tallest picture.
 */
using Curavo.Content.Figures.Baking;
using SkiaSharp;

namespace Curavo.Content.Figures.Pictures;

/// <summary>Saves pictures of figures, alone or in rows for an artist to look over.</summary>
public static class ContactSheet
{
    private static readonly SKColor Backdrop = new(0x26, 0x2c, 0x4e);

    public static void SaveOne(Figure figure, Shot shot, string path)
    {
        using var picture = Rasteriser.Picture(figure, shot);
        Save(picture, path);
    }

    public static void SaveRows(IReadOnlyList<(Figure Figure, Shot Shot)[]> rows, string path)
    {
        // The widest row sets the width. No rows, or a row without pictures, make Max throw.
        var width = rows.Max(row => row.Sum(cell => cell.Shot.Width));
        using var sheet = new SKBitmap(width, rows.Sum(row => row.Max(cell => cell.Shot.Height)));
        using var canvas = new SKCanvas(sheet);
        canvas.Clear(Backdrop);
        var top = 0;
        foreach (var row in rows)
        {
            var left = 0;
            // The pictures are rendered in parallel but arrive in the row's order, so only this
            // thread touches the canvas and left adds up correctly.
            foreach (var picture in row.AsParallel().AsOrdered().Select(cell => Rasteriser.Picture(cell.Figure, cell.Shot)))
            {
                using (picture)
                {
                    canvas.DrawBitmap(picture, left, top, SKSamplingOptions.Default);
                    left += picture.Width;
                }
            }

            top += row.Max(cell => cell.Shot.Height);
        }

        Save(sheet, path);
    }

    private static void Save(SKBitmap bitmap, string path)
    {
        using var file = File.Create(path);
        bitmap.Encode(file, SKEncodedImageFormat.Png, 100);
    }
}
