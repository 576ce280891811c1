using Curavo.Engine.Drawing;

namespace Curavo.Engine.Text;

/// <summary>
/// Rich text. The tags, in any letter case and closed or not, are <c>b</c>, <c>i</c>, <c>br</c>, <c>color</c>, <c>size</c>,
/// <c>pos</c> and <c>sprite</c>; <c>lt</c> is a plain opening bracket. Anything else in angle brackets is shown as written.
/// </summary>
public static class Markup
{
    /// <summary>Finds the picture for a sprite tag; a tag with both a sheet and a name asks for "sheet/name".</summary>
    public static Func<string, Sprite?> FindSprite { get; set; } = Assets.Sprite;

    /// <summary>Makes foreign text, such as a player's name, safe to put inside rich text.</summary>
    public static string Escape(string? text) => (text ?? "").Replace("<", "<lt>");

    public static string Colored(string text, Color color) => $"<color={color}>{text}</color>";

    /// <summary>The text as it reads, without its tags.</summary>
    public static string Strip(string text) => string.Concat(Parse(text, fontSize: 1)
        .Where(character => character.CodePoint != StyledCharacter.Picture)
        .Select(character => char.ConvertFromUtf32(character.CodePoint)));

    public static List<StyledCharacter> Parse(string text, float fontSize)
    {
        var characters = new List<StyledCharacter>();
        new MarkupReader().Read(text, fontSize, readTags: true, characters);
        return characters;
    }
}
