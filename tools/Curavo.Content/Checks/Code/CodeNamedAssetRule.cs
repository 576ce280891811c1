using System.Text.RegularExpressions;
using Curavo.Content.Audio;
using Curavo.Content.Pipeline;

namespace Curavo.Content.Checks.Code;

/// <summary>
/// Every picture and sound that the game's code asks for by a fixed name is made by the content, so that no screen
/// falls back to a stand-in and no effect plays silence. Names put together at run time are the data rules' concern.
/// </summary>
/// <param name="code">The game's code; by default the one beside the content folder.</param>
public sealed partial class CodeNamedAssetRule(string? code = null) : IContentRule
{
    private const string Code = "src/Curavo.Game";

    public void Check(CheckedContent content)
    {
        var root = Path.GetDirectoryName(Path.GetFullPath(content.Sources).TrimEnd(Path.DirectorySeparatorChar))!;
        var folder = code ?? Path.Combine(root, Code);

        // A copy of the content alone, as the tests make, has no code beside it.
        if (!Directory.Exists(folder))
            return;

        var book = YamlSource.Read<EffectBook>(Path.Combine(content.Sources, "audio", "effects.yaml"));
        var sounds = book.Effects.Keys.Concat(book.Faint.Keys).Concat(book.Patient.Keys)
            .Concat(book.Patient.Keys.Select(cry => "Woman_" + cry)).ToHashSet(StringComparer.Ordinal);
        foreach (var file in Directory.EnumerateFiles(folder, "*.cs", SearchOption.AllDirectories))
        {
            var text = File.ReadAllText(file);
            var named = Path.GetRelativePath(root, file).Replace('\\', '/');
            foreach (Match call in SpriteCall().Matches(text))
            {
                var path = PicturePath(call.Groups["kind"].Value, call.Groups["name"].Value);
                if (!content.HasPicture(path) && !content.HasPicture("Sprites/" + path))
                    content.Fail(Path.Combine("..", named), call.Groups["name"].Value, $"the code asks for the picture {path}, which no sheet makes");
            }

            foreach (var name in SoundCall().Matches(text).Select(call => call.Groups["name"].Value).Where(name => !sounds.Contains(name)))
                content.Fail(Path.Combine("..", named), name, "the code plays this sound, which no recipe makes");
        }
    }

    private static string PicturePath(string kind, string name) => kind switch
    {
        "Glyph" => "Sprites/Glyphs/" + name,
        "Emblem" => "Sprites/Emblems/" + name,
        "FromTheme" => "Sprites/Theme/" + name,
        "Goods" or "Gear" => "Sprites/Theme/Consumables-" + name,
        "Condition" => "Sprites/Conditions/" + name,
        "Card" => "Sprites/Cards/" + name,
        "Doctor" => "Sprites/Doctors/" + name,
        _ => name,
    };

    // A literal that ends in "_" or "-" is a prefix that the code completes, and is left alone.
    [GeneratedRegex("""Sprites\.(?<kind>Glyph|Emblem|At|FromTheme|Goods|Gear|Condition|Card|Doctor)\("(?<name>[^"{}]*[^"{}_\-])"[,)]""")]
    private static partial Regex SpriteCall();

    [GeneratedRegex("""(?:SoundManager\.Play|PlaySoundByName|GetSoundByName)\("(?<name>[^"{}]+)"[,)]""")]
    private static partial Regex SoundCall();
}
