using Curavo.Game.App;

namespace Curavo.Game.Tests.App;

public sealed class DataFolderLockTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("curavo").FullName;

    [Fact]
    public void A_held_folder_cannot_be_taken_until_its_holder_lets_go()
    {
        var inner = Path.Combine(folder, "new", "data");
        using (var first = DataFolderLock.TryTake(inner))
        {
            Assert.NotNull(first);
            Assert.Null(DataFolderLock.TryTake(inner));
        }

        using var second = DataFolderLock.TryTake(inner);
        Assert.NotNull(second);
    }

    [Fact]
    public void A_lock_file_left_by_a_process_that_ended_blocks_nobody()
    {
        File.WriteAllText(Path.Combine(folder, DataFolderLock.FileName), "12345");

        using var held = DataFolderLock.TryTake(folder);
        Assert.NotNull(held);
    }

    [Fact]
    public void A_folder_that_cannot_be_made_is_an_error_and_not_a_lock_held_elsewhere()
    {
        var file = Path.Combine(folder, "taken");
        File.WriteAllText(file, "");

        Assert.ThrowsAny<IOException>(() => DataFolderLock.TryTake(Path.Combine(file, "data")));
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);
}
