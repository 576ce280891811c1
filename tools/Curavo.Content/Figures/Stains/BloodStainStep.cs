using Curavo.Content.Pipeline;
using SkiaSharp;

namespace Curavo.Content.Figures.Stains;

/// <summary>
/// Paints the blood that spreads over a failing organ: for each stage a colour, a relief and a mask, all of which
/// repeat at their edges, since the organ shader lays them over the organ from three sides.
/// </summary>
public sealed class BloodStainStep : IContentStep
{
    public const int Size = 256;

    /// <summary>How much of the surface each stage covers, from the first spots to an organ soaked through.</summary>
    public static readonly float[] Coverage = [0.12f, 0.3f, 0.55f];

    public string Output => "Stains";

    public IReadOnlyList<string> Sources { get; } = ["tools/Curavo.Content/Figures/Stains"];

    public static string MainName(int stage) => $"Blood{stage}";

    public static string BumpName(int stage) => $"BloodBump{stage}";

    public static string MaskName(int stage) => $"BloodMask{stage}";

    public void Build(StepFolders folders)
    {
        Parallel.For(0, Coverage.Length, index =>
        {
            var stage = index + 1;
            var wet = StainField.Wetness(Size, Coverage[index], seed: 17);
            Save(folders.OutputFile(MaskName(stage) + ".png"), wet, MaskPixel);
            Save(folders.OutputFile(MainName(stage) + ".png"), wet, ColourPixel);
            Save(folders.OutputFile(BumpName(stage) + ".png"), wet, (field, x, y) => ReliefPixel(field, x, y));
        });
    }

    /// <summary>Grey: how much blood lies on the surface.</summary>
    private static SKColor MaskPixel(float[,] wet, int x, int y)
    {
        var grey = (byte)MathF.Round(Math.Clamp(wet[x, y], 0, 1) * 255);
        return new SKColor(grey, grey, grey);
    }

    /// <summary>Dark where the blood pools thick, brighter and oranger at its thin edges.</summary>
    private static SKColor ColourPixel(float[,] wet, int x, int y)
    {
        var depth = Math.Clamp(wet[x, y], 0, 1);
        var grain = StainField.Grain(x, y, Size);
        float Channel(float thin, float thick) => Math.Clamp(thin + ((thick - thin) * depth) + (grain * 0.05f), 0, 1);
        return new SKColor(ToByte(Channel(0.78f, 0.42f)), ToByte(Channel(0.1f, 0.02f)), ToByte(Channel(0.08f, 0.05f)));
    }

    /// <summary>A normal map of the blood's thickness: x and y of the surface's tilt, z towards the eye.</summary>
    private static SKColor ReliefPixel(float[,] wet, int x, int y)
    {
        var size = wet.GetLength(0);
        float At(int column, int row) => wet[(column + size) % size, (row + size) % size];
        var slopeX = (At(x + 1, y) - At(x - 1, y)) * 2;
        var slopeY = (At(x, y + 1) - At(x, y - 1)) * 2;
        var length = MathF.Sqrt((slopeX * slopeX) + (slopeY * slopeY) + 1);
        return new SKColor(ToByte(0.5f - (slopeX / length / 2)), ToByte(0.5f - (slopeY / length / 2)), ToByte(0.5f + (0.5f / length)));
    }

    private static byte ToByte(float value) => (byte)MathF.Round(Math.Clamp(value, 0, 1) * 255);

    private static void Save(string file, float[,] wet, Func<float[,], int, int, SKColor> pixel)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(Size, Size, SKColorType.Rgba8888, SKAlphaType.Opaque));
        for (var y = 0; y < Size; y++)
        {
            for (var x = 0; x < Size; x++)
                bitmap.SetPixel(x, y, pixel(wet, x, y));
        }

        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(file, png.ToArray());
    }
}
