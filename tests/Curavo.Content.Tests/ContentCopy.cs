namespace Curavo.Content.Tests;

/// <summary>A copy of the written sources that a test may break.</summary>
public sealed class ContentCopy : IDisposable
{
    public ContentCopy()
    {
        var sources = ContentFolder.Find();
        var lists = Directory.EnumerateFiles(sources, "*.xml", SearchOption.AllDirectories);
        foreach (var file in Directory.EnumerateFiles(sources, "*.yaml", SearchOption.AllDirectories).Concat(lists))
        {
            var copy = Path.Combine(Folder, Path.GetRelativePath(sources, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }

        // The recordings are only looked for, never broken, so the copy points at them.
        Directory.CreateSymbolicLink(Path.Combine(Folder, "audio", "music"), Path.Combine(sources, "audio", "music"));
        Directory.CreateSymbolicLink(Path.Combine(Folder, "fonts"), Path.Combine(sources, "fonts"));
    }

    public string Folder { get; } = Directory.CreateTempSubdirectory("curavo-content").FullName;

    /// <summary>Replaces the first occurrence of a text, which must be there.</summary>
    public void Replace(string file, string sound, string broken)
    {
        var path = Path.Combine(Folder, file);
        var text = File.ReadAllText(path);
        var at = text.IndexOf(sound, StringComparison.Ordinal);
        Assert.True(at >= 0, $"{file} no longer holds '{sound}'");
        File.WriteAllText(path, text.Remove(at, sound.Length).Insert(at, broken));
    }

    /// <summary>Breaks one source, and asserts that the check names that file, the entry and the reason.</summary>
    public static void AssertCaught(string file, string sound, string broken, string entry, string reason)
    {
        using var copy = new ContentCopy();
        copy.Replace(file, sound, broken);
        copy.AssertCaught(file, entry, reason);
    }

    /// <summary>Writes a file of flat texts under the content folder.</summary>
    public void Write(string file, IEnumerable<KeyValuePair<string, string>> texts)
    {
        var path = Path.Combine(Folder, file);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, new YamlDotNet.Serialization.Serializer().Serialize(texts.ToDictionary()));
    }

    /// <summary>Asserts that the check of this copy names the file, the entry and the reason.</summary>
    public void AssertCaught(string file, string entry, string reason)
    {
        var problems = ContentCheck.Run(Folder);
        Assert.True(
            problems.Any(problem =>
                Path.GetFullPath(problem.File) == Path.GetFullPath(file, Folder)
                && problem.Entry.Contains(entry)
                && problem.Reason.Contains(reason)),
            $"Expected {file}: {entry}: ...{reason}... among:\n{string.Join('\n', problems)}");
    }

    public void Dispose() => Directory.Delete(Folder, recursive: true);
}
