using System.Diagnostics;

namespace Curavo.Tools.Rough;

/// <summary>The managed heap and the resident set of the process, after a full collection.</summary>
public sealed record MemoryReading(long Managed, long Resident)
{
    public static MemoryReading Take()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        GC.WaitForPendingFinalizers();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        using var process = Process.GetCurrentProcess();
        return new MemoryReading(GC.GetTotalMemory(forceFullCollection: true), process.WorkingSet64);
    }

    /// <summary>Whether this reading has grown more than a share above an earlier one, on either count.</summary>
    public bool GrewBeyond(MemoryReading earlier, double share) =>
        Managed > earlier.Managed * (1 + share) || Resident > earlier.Resident * (1 + share);

    /// <summary>
    /// Where the resident set lies, to tell a growing heap from growing native memory: pages of no file, pages of
    /// mapped files, and how much of the first the collector has committed. Empty where the system does not say.
    /// </summary>
    public static string Breakdown()
    {
        const string Status = "/proc/self/status";
        if (!File.Exists(Status))
            return "";

        var fields = File.ReadLines(Status).Select(line => line.Split(':', 2)).Where(pair => pair.Length == 2)
            .ToDictionary(pair => pair[0], pair => pair[1].Trim());
        var committed = GC.GetGCMemoryInfo().TotalCommittedBytes >> 10;
        return FormattableString.Invariant(
            $"anonymous {fields.GetValueOrDefault("RssAnon", "?")}, of which the collector's {committed} kB; files {fields.GetValueOrDefault("RssFile", "?")}");
    }

    public override string ToString() => FormattableString.Invariant($"{Managed / 1048576.0:0.0} MB managed, {Resident / 1048576.0:0.0} MB resident");
}
