/*
 * Turns a name such as "drawing:heart" into an image that many painters can share. Get rounds the
 * wanted height up to a step and looks in the cache; on a miss, Load finds the file and either
 * decodes a PNG or has Rasterise draw the SVG at that height. The cache is the only state kept
 * here, and several threads may use it at once.
 */
using System.Collections.Concurrent;
using Curavo.Content.Pipeline;
using SkiaSharp;
using Svg.Skia;

namespace Curavo.Content.Art;

/// <summary>Finds the artwork that layers name, and rasterises each piece once per size.</summary>
public sealed class ArtLibrary(StepFolders folders)
{
    private readonly ConcurrentDictionary<(string Art, int Height), Lazy<SKImage>> images = new();

    /// <summary>The artwork, at least <paramref name="height"/> pixels high when it is a vector drawing.</summary>
    public SKImage Get(string art, float height)
    {
        const int SizeStep = 128;
        var rounded = (int)Math.Ceiling(height / SizeStep) * SizeStep;
        // Racing threads may each make a Lazy, but only the stored one runs Load, so a piece is
        // loaded once per rounded height: 100 gives 128, and 129 gives 256.
        return images.GetOrAdd((art, rounded), key => new Lazy<SKImage>(() => Load(key.Art, key.Height))).Value;
    }

    private SKImage Load(string art, int height)
    {
        // The two fixed sets must come before the general arm, which would take "portrait" for a
        // folder of icons.
        var file = art.Split(':') switch
        {
            ["portrait", var name] => Path.Combine(folders.Built, "Portraits", name + ".png"),
            ["drawing", var name] => Path.Combine(folders.Sources, "art", "drawings", name + ".svg"),
            [var set, var name] => Path.Combine(folders.Sources, "art", "icons", set, name + ".svg"),
            _ => throw new FormatException($"\"{art}\" is not of the form set:name"),
        };
        if (!File.Exists(file))
            throw new FileNotFoundException($"there is no \"{art}\"; a new icon is fetched by content/art/pick-icons.mjs");

        return file.EndsWith(".svg", StringComparison.Ordinal)
            ? Rasterise(file, height)
            : SKImage.FromEncodedData(file).ToRasterImage(ensurePixelData: true);
    }

    private static SKImage Rasterise(string file, int height)
    {
        using var svg = new SKSvg();
        var picture = svg.Load(file) ?? throw new FormatException($"{Path.GetFileName(file)} is not readable SVG");
        var scale = height / picture.CullRect.Height;
        using var surface = SKSurface.Create(new SKImageInfo((int)Math.Round(picture.CullRect.Width * scale), height));
        surface.Canvas.Scale(scale);
        surface.Canvas.DrawPicture(picture);
        return surface.Snapshot();
    }
}
