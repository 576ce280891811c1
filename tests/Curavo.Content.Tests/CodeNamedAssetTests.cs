/*
 * Writes a small source file into a temporary folder, lets CodeNamedAssetRule search it for asset
 * names, and compares the problems that the rule adds to the real content. The rule reads the code
 * as text, so the sample need not compile.
 */
using Curavo.Content.Checks.Code;

namespace Curavo.Content.Tests;

/// <summary>Code that asks for a picture or a sound by a name that the content does not make is caught, with the name.</summary>
public sealed class CodeNamedAssetTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test, so each gets its own folder, and Dispose removes
    /// it.
    /// </summary>
    private readonly string code = Directory.CreateTempSubdirectory("curavo-code").FullName;

    [Fact]
    public void Missing_pictures_and_sounds_are_named_and_prefixes_and_present_ones_are_not()
    {
        // "Close" and "Resisted" exist and must stay silent; "LoadingDoctor_" is only the
        // beginning of a name completed at run time, so it must not be reported as missing.
        File.WriteAllText(Path.Combine(code, "Screen.cs"), """
            var a = Sprites.Glyph("Close");
            var b = Sprites.FromTheme("NoSuchBadge");
            var c = Sprites.At("Images/Loading/LoadingDoctor_" + index);
            var d = Sprites.Emblem("NoSuchEmblem", 3);
            SoundManager.Play("Resisted");
            SoundManager.Instance.PlaySoundByName("NoSuchJingle", 0.5f);
            """);
        var content = new CheckedContent(ContentFolder.Find());

        new CodeNamedAssetRule(code).Check(content);

        // The whole list is compared, so one report too many fails as well as one too few; sorting
        // makes the order of discovery irrelevant.
        Assert.Equal(
            ["NoSuchBadge", "NoSuchEmblem", "NoSuchJingle"],
            content.Problems.Select(problem => problem.Entry).Order(StringComparer.Ordinal));
        Assert.Contains(content.Problems, problem => problem.Reason.Contains("Sprites/Theme/NoSuchBadge", StringComparison.Ordinal));
    }

    public void Dispose() => Directory.Delete(code, recursive: true);
}
