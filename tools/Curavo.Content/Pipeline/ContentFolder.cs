namespace Curavo.Content.Pipeline;

/// <summary>Finds the sources from a program that runs inside the repository.</summary>
public static class ContentFolder
{
    public static string Find()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "content", "Content.targets")))
                return Path.Combine(folder.FullName, "content");
        }

        throw new DirectoryNotFoundException($"There is no content folder above {AppContext.BaseDirectory}.");
    }
}
