/*
 * Loads recipes from YAML and turns syntax errors into content errors with a file and line. `Read`
 * makes one recipe of a whole file, named after it. `ReadLibrary` calls `Read` for each file of a
 * folder and splits the result into one recipe per top-level key, keeping the file for later
 * messages.
 */
using Curavo.Content.Pipeline;
using YamlDotNet.Core;
using YamlDotNet.RepresentationModel;

namespace Curavo.Content.Figures.Recipes;

/// <summary>The source of a whole figure, or of one piece of the shared library.</summary>
public sealed record Recipe(string File, string Name, YamlNode Body)
{
    public static Recipe Read(string file)
    {
        try
        {
            var stream = new YamlStream();
            stream.Load(new StringReader(System.IO.File.ReadAllText(file)));
            // The pattern wants exactly one document with a mapping at its root; an empty file
            // fails here too.
            return stream.Documents is [{ RootNode: YamlMappingNode body }]
                ? new Recipe(file, Path.GetFileNameWithoutExtension(file), body)
                : throw new ContentException(file, "line 1", "expected keys with values");
        }
        catch (YamlException broken)
        {
            throw new ContentException(file, $"line {broken.Start.Line}", broken.Message);
        }
    }

    /// <summary>Reads the pieces of every file in a folder, by their names.</summary>
    public static Dictionary<string, Recipe> ReadLibrary(string folder)
    {
        var pieces = new Dictionary<string, Recipe>();
        var files = Directory.EnumerateFiles(folder, "*.yaml", SearchOption.AllDirectories);
        // A fixed order makes a duplicate name report the same pair of files on every machine.
        foreach (var file in files.Order(StringComparer.Ordinal))
        {
            foreach (var (key, body) in (YamlMappingNode)Read(file).Body)
            {
                var name = key.ToString();
                if (!pieces.TryAdd(name, new Recipe(file, name, body)))
                    throw new ContentException(file, name, $"{pieces[name].File} has a piece of this name too");
            }
        }

        return pieces;
    }
}
