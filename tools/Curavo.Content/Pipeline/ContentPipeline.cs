/*
 * Builds content steps incrementally. Run fingerprints a step's sources and skips the step if its
 * output folder and a matching stamp are there. Otherwise it empties the folder and has Make fill
 * it, either from the cache or by building, after which Share offers a fresh build to the cache.
 * Steps run one at a time in the given order, so a later one can read an earlier one's folder.
 */
using System.Diagnostics;
using System.Security.Cryptography;
using System.Text;

namespace Curavo.Content.Pipeline;

/// <summary>Runs the steps whose sources have changed since they last ran.</summary>
/// <param name="cache">A folder in which several checkouts share finished steps, or null.</param>
public sealed class ContentPipeline(string repository, string built, string? cache, TextWriter progress)
{
    public void Run(IEnumerable<IContentStep> steps)
    {
        Directory.CreateDirectory(built);
        foreach (var step in steps)
        {
            var output = Path.Combine(built, step.Output);
            var stamp = output + ".stamp";
            var fingerprint = Fingerprint(step);
            if (Directory.Exists(output) && File.Exists(stamp) && File.ReadAllText(stamp) == fingerprint)
                continue;

            // The stamp goes first and returns last, so an interrupted step is never taken for a finished one.
            File.Delete(stamp);
            // Files that the step no longer makes would otherwise stay behind.
            if (Directory.Exists(output))
                Directory.Delete(output, recursive: true);
            Directory.CreateDirectory(output);
            Make(step, output, fingerprint);
            File.WriteAllText(stamp, fingerprint);
        }
    }

    private void Make(IContentStep step, string output, string fingerprint)
    {
        // The fingerprint is part of the name, so checkouts with different sources keep their
        // copies side by side. Without a cache the path is null, for which Directory.Exists
        // answers false.
        var cached = cache is null ? null : Path.Combine(cache, $"{step.Output}-{fingerprint}");
        if (Directory.Exists(cached))
        {
            CopyFolder(cached, output);
            return;
        }

        var watch = Stopwatch.StartNew();
        step.Build(new StepFolders(Path.Combine(repository, "content"), built, output));
        progress.WriteLine($"Built {step.Output} in {watch.Elapsed.TotalSeconds:0.0} s");
        if (cached is not null)
            Share(output, cached);
    }

    private static void Share(string output, string cached)
    {
        // The copy is filled under this process's own name and then renamed, so other processes do
        // not find a half-filled folder under the final name.
        var draft = $"{cached}.{Environment.ProcessId}";
        CopyFolder(output, draft);
        try
        {
            Directory.Move(draft, cached);
        }
        catch (IOException) when (Directory.Exists(cached))
        {
            // Another process has shared the same fingerprint first, so its copy stays and this
            // one goes.
            Directory.Delete(draft, recursive: true);
        }
    }

    private string Fingerprint(IContentStep step)
    {
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        var files = step.Sources.Select(source => Path.Combine(repository, source)).SelectMany(FilesAt);
        // Sorted because the file system promises no order. The relative path is hashed too, so a
        // rename counts as a change while the checkout's location does not.
        foreach (var file in files.Order(StringComparer.Ordinal))
        {
            hash.AppendData(Encoding.UTF8.GetBytes(Path.GetRelativePath(repository, file)));
            hash.AppendData(File.ReadAllBytes(file));
        }

        return Convert.ToHexStringLower(hash.GetHashAndReset())[..20];
    }

    private static IEnumerable<string> FilesAt(string path) =>
        File.Exists(path) ? [path] : Directory.EnumerateFiles(path, "*", SearchOption.AllDirectories);

    private static void CopyFolder(string from, string to)
    {
        Directory.CreateDirectory(to);
        foreach (var file in FilesAt(from))
        {
            var target = Path.Combine(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);

            // Written rather than copied, so that the build sees a new date and passes the file on.
            File.WriteAllBytes(target, File.ReadAllBytes(file));
        }
    }
}
