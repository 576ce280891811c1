using System.Collections.Concurrent;
using Curavo.Engine.Drawing;

namespace Curavo.Engine;

/// <summary>The built content, found by path without extension and in any letter case. What is missing is null.</summary>
public static class Assets
{
    private static readonly string[] PictureExtensions = [".png", ".jpg", ".jpeg", ".webp"];
    private static readonly ConcurrentDictionary<string, Sprite?> Sprites = new(StringComparer.OrdinalIgnoreCase);
    private static readonly ConcurrentDictionary<string, Texture?> Textures = new(StringComparer.OrdinalIgnoreCase);
    private static Dictionary<string, string>? files;

    /// <summary>The content folder: <c>Content</c> beside the program unless set.</summary>
    public static string Root
    {
        get;
        set
        {
            field = value;
            files = null;
            Sprites.Clear();
            Textures.Clear();
        }
    } = Path.Combine(AppContext.BaseDirectory, "Content");

    private static Dictionary<string, string> Files => files ??= ListFiles();

    /// <summary>
    /// A picture by its path in <c>Sprites</c> ("Icons/Coin") or, failing that, in the content ("Portraits/Mabel").
    /// </summary>
    public static Sprite? Sprite(string? path) => string.IsNullOrEmpty(path) ? null : Sprites.GetOrAdd(path, LoadSprite);

    /// <summary>
    /// A picture that surfaces repeat across, such as "Stains/Blood1", read once; null if it is missing or no picture.
    /// </summary>
    public static Texture? Texture(string path) => Textures.GetOrAdd(path, LoadTexture);

    /// <summary>
    /// The full name of the file at a path such as "Sounds/Click" with the first of the extensions that it has.
    /// </summary>
    public static string? Find(string path, params ReadOnlySpan<string> extensions)
    {
        foreach (var extension in extensions)
        {
            if (Files.TryGetValue(path.Replace('\\', '/') + extension, out var file))
                return file;
        }

        return null;
    }

    /// <summary>The paths, without extension, of all files in and below a content folder.</summary>
    public static IEnumerable<string> List(string folder) => Files.Keys
        .Where(path => path.StartsWith(folder + "/", StringComparison.OrdinalIgnoreCase))
        .Select(path => Path.ChangeExtension(path, null))
        .Order(StringComparer.Ordinal);

    private static Sprite? LoadSprite(string path)
    {
        var file = Find("Sprites/" + path, PictureExtensions) ?? Find(path, PictureExtensions);
        return file is null ? null : Drawing.Sprite.FromFile(file);
    }

    private static Texture? LoadTexture(string path)
    {
        if (Find(path, PictureExtensions) is not { } file)
            return null;

        using var picture = Pictures.Decode(File.ReadAllBytes(file));
        return picture is null ? null : new Texture(picture.Width, picture.Height, picture.Bytes) { Repeats = true, HasMipmaps = true };
    }

    private static Dictionary<string, string> ListFiles()
    {
        var found = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        if (!Directory.Exists(Root))
            return found;

        foreach (var file in Directory.EnumerateFiles(Root, "*", SearchOption.AllDirectories))
            found[Path.GetRelativePath(Root, file).Replace('\\', '/')] = file;
        return found;
    }
}
