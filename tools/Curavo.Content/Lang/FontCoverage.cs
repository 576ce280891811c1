using Curavo.Engine.Text;
using SkiaSharp;
using EngineFonts = Curavo.Engine.Text.Fonts;

namespace Curavo.Content.Lang;

/// <summary>Whether the game's fonts draw a character in every face that a text may be set in.</summary>
public sealed class FontCoverage : IDisposable
{
    private readonly Dictionary<string, SKFont> faces = [];
    private readonly Dictionary<int, bool> answers = [];

    /// <param name="folder">The content's fonts, one file per font, named as the engine names them.</param>
    public FontCoverage(string folder)
    {
        foreach (var name in Chains.SelectMany(chain => chain).Distinct())
        {
            var file = Path.Combine(folder, name + ".ttf");
            if (File.Exists(file))
                faces[name] = new SKFont(SKTypeface.FromFile(file));
            else
                Missing.Add(file);
        }
    }

    /// <summary>Every font with the fallbacks that it borrows from in turn; a text may end up in any of them.</summary>
    public static IReadOnlyList<IReadOnlyList<string>> Chains { get; } =
        [.. EngineFonts.All.SelectMany(font => (Font?[])[font, font.Bold]).OfType<Font>().Distinct().Select(Chain)];

    /// <summary>The font files that are not there, whose characters no text can count on.</summary>
    public List<string> Missing { get; } = [];

    /// <summary>True also for a character that the game shows as nothing or as a space.</summary>
    public bool Draws(int codePoint)
    {
        if (EngineFonts.DrawnAs(codePoint) is not { } drawn)
            return true;

        if (!answers.TryGetValue(drawn, out var answer))
            answers[drawn] = answer = Chains.All(chain => chain.Any(name => faces.TryGetValue(name, out var face) && face.ContainsGlyph(drawn)));

        return answer;
    }

    public void Dispose()
    {
        foreach (var face in faces.Values)
        {
            face.Typeface.Dispose();
            face.Dispose();
        }
    }

    private static string[] Chain(Font font)
    {
        var names = new List<string>();
        for (Font? face = font; face is not null; face = face.Fallback)
        {
            names.Add(face.Name);
        }

        return [.. names];
    }
}
