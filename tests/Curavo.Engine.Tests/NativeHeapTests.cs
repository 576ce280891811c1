using System.Globalization;
using System.Runtime.InteropServices;

namespace Curavo.Engine.Tests;

public sealed class NativeHeapTests
{
    private const int Block = 4 << 10;
    private const int Blocks = 16 << 10;

    [Fact]
    public void Freed_blocks_below_one_still_held_go_back_to_the_system()
    {
        if (!OperatingSystem.IsLinux())
            return;

        // 64 MB of small blocks, written so that their pages are resident, then freed under one kept block: the
        // allocator cannot simply lower its top, and holds the pages until it is asked to give them back.
        var ones = Enumerable.Repeat((byte)1, Block).ToArray();
        var blocks = new nint[Blocks];
        for (var index = 0; index < Blocks; index++)
        {
            blocks[index] = Marshal.AllocHGlobal(Block);
            Marshal.Copy(ones, 0, blocks[index], Block);
        }

        var kept = Marshal.AllocHGlobal(Block);
        Array.ForEach(blocks, Marshal.FreeHGlobal);

        var before = AnonymousResident();
        NativeHeap.GiveBack();
        var after = AnonymousResident();
        Marshal.FreeHGlobal(kept);

        Assert.True(before - after > Blocks * (long)Block / 2, $"Only {(before - after) >> 20} MB of 64 MB went back.");
    }

    private static long AnonymousResident() =>
        long.Parse(
            File.ReadLines("/proc/self/status").First(line => line.StartsWith("RssAnon:", StringComparison.Ordinal))
                .Split(' ', StringSplitOptions.RemoveEmptyEntries)[1],
            CultureInfo.InvariantCulture) << 10;
}
