/*
 * Checks how RemoteAssetManager decides what to fetch, how it spaces its requests, how it reports
 * progress and what it does with an archive it cannot unpack. A download takes two requests, one
 * for the content address and one for the bytes. The tests that follow a download answer them by
 * hand through Pending and run frames in between, so that the game can react.
 */
using System.IO.Compression;

namespace Curavo.Game.Tests.Backend;

public sealed class ManifestTests : ScriptedBackend
{
    /// <summary>
    /// The manifest gives a size of 3, and the suffix .$3 a version of 3. An installed version 2 is
    /// older and is fetched; 3 and 4 with three bytes on disk are not; version 3 with four bytes
    /// is, as the size differs. Without a suffix, presence and size decide.
    /// </summary>
    [Theory]
    [InlineData("Startup/a", null, null, true)]
    [InlineData("Startup/a", null, 3, false)]
    [InlineData("Startup/a", null, 4, true)]
    [InlineData("Startup/a.$3", 2, 3, true)]
    [InlineData("Startup/a.$3", 3, 3, false)]
    [InlineData("Startup/a.$3", 4, 3, false)]
    [InlineData("Startup/a.$3", 3, 4, true)]
    public void A_file_is_fetched_when_it_is_missing_of_another_size_or_of_an_older_version(
        string name, int? installed, int? localSize, bool expected)
    {
        if (installed is { } version)
        {
            // The installed version is stored under the name without its version suffix.
            GameData.Current.RemoteAssetManagerState["Startup/a"] = version;
        }

        if (localSize is { } size)
        {
            Directory.CreateDirectory(Path.Combine(Folder, "RemoteAssets", "Startup"));
            File.WriteAllBytes(Path.Combine(Folder, "RemoteAssets", "Startup", "a"), new byte[size]);
        }

        var assets = RemoteAssetManager.Init(Manifest(1, (name, 3)));

        Assert.Equal(expected, Assert.Single(assets.StartupFiles).RequireDownload);
    }

    [Fact]
    public void A_manifest_no_newer_than_the_one_in_use_changes_nothing_and_an_empty_queue_ends_at_once()
    {
        GameData.Load();
        // The first version 5 is taken; the second 5 and the 4 are ignored, so the kept file stays
        // the only one.
        var assets = RemoteAssetManager.Init(Manifest(5, ("OnGameReady/kept", 1)));
        RemoteAssetManager.Init(Manifest(5, ("OnGameReady/same", 1)));
        RemoteAssetManager.Init(Manifest(4, ("OnGameReady/older", 1)));
        var finished = false;
        assets.DownloadStartupAssets(() => finished = true);

        // No frame has run yet: with no startup files, the callback is called from within
        // DownloadStartupAssets.
        Assert.True(finished);
        Assert.Equal("OnGameReady/kept", Assert.Single(assets.OnGameReadyFiles).File.RelativeName);
        Assert.True(assets.IsMissingGameReadyAssets() && assets.ShowGameReadyAssetsProgress);
    }

    [Fact]
    public void Address_requests_within_a_second_of_the_last_wait_before_they_are_made()
    {
        var assets = RemoteAssetManager.Init(Manifest(1, ("OnDemand/first", 1), ("OnDemand/a", 1), ("OnDemand/b", 1)));
        // None of the requests is answered, so the number of open ones shows how many have been
        // made.
        assets.DownloadAsset("OnDemand/first");
        Host.Step();
        assets.DownloadAsset("OnDemand/a");
        // The second address request is still held back after 0.3 seconds and is out after a
        // further 0.4.
        Host.Run(0.3f);
        Assert.Single(Network.Open);

        Host.Run(0.4f);
        Assert.Equal(2, Network.Open.Count);
        // Enough time passes here for the next request to go out within a single frame.
        Host.Run(1.3f);
        assets.DownloadAsset("OnDemand/b");
        Host.Step();

        Assert.Equal(3, Network.Open.Count);
    }

    [Fact]
    public void The_game_ready_progress_counts_the_files_done_and_the_bytes_of_the_one_under_way()
    {
        const int Megabyte = 1_000_000;
        GameData.Load();
        var assets = RemoteAssetManager.Init(Manifest(1, ("OnGameReady/a", 10 * Megabyte), ("OnGameReady/b", 30 * Megabyte)));
        assets.DownloadGameReadyAssets(null);
        Host.Step();
        Pending.Answer(new ContentAddressResult("/content/a"));
        Host.Step();
        Pending.Answer(new byte[10 * Megabyte]);
        // Lets the wait between address requests run out, so that the one for b is pending.
        Host.Run(0.8f);
        Pending.Answer(new ContentAddressResult("/content/b"));
        Host.Step();
        var letGo = new TaskCompletionSource();
        // Delivers 2.5 million bytes and then waits for letGo, which keeps b under way while the
        // progress is read.
        var trickle = new TrickleStream(2_500_000, letGo.Task);
        var body = new StreamContent(trickle);
        body.Headers.ContentLength = 30 * Megabyte;
        Pending.Reply.SetResult(new HttpResponseMessage { Content = body });

        try
        {
            // The bytes arrive on another thread, on no clock of the game's.
            Assert.True(SpinWait.SpinUntil(() => trickle.IsDrained, Eventually.Patience));
            Host.Run(0.2f);
            // All 10 million bytes of a and 2.5 million of b make 12.5 of 40, or 31.25 percent,
            // which is expected rounded up to 32.
            Assert.Equal(32, assets.CurrentGameAssetDownloadProgress);
        }
        finally
        {
            // Released even when an assertion fails, so that whatever reads the stream is not left
            // waiting.
            letGo.SetResult();
        }
    }

    /// <summary>
    /// The first name holds a null character, the second means the parent folder and the third is
    /// the archive's own name.
    /// </summary>
    [Theory]
    [InlineData("bad\0name")]
    [InlineData("..")]
    [InlineData("pack.zip")]
    public void An_archive_whose_entry_cannot_be_written_is_removed_and_counts_as_not_installed(string entryName)
    {
        GameData.Load();
        var statuses = new List<string>();
        var assets = RemoteAssetManager.Init(Manifest(1, ("OnDemand/pack.zip.$2", 1)));
        assets.DownloadAsset("OnDemand/pack.zip")!.OnStatusUpdate += status =>
        {
            // Only final states are recorded, and exactly one is expected: an error without
            // completion.
            if (status.HasError || status.IsCompleted)
            {
                statuses.Add($"{status.HasError} {status.IsCompleted}");
            }
        };
        Host.Step();
        Pending.Answer(new ContentAddressResult("/content/pack"));
        Host.Step();
        Pending.Answer(Archive(entryName));
        Host.Run(0.2f);

        Assert.Equal(["True False"], statuses);
        Assert.False(File.Exists(Path.Combine(Folder, "RemoteAssets", "OnDemand", "pack.zip")));
        Assert.Empty(GameData.Current.RemoteAssetManagerState);
    }

    private static byte[] Archive(string entryName)
    {
        using var bytes = new MemoryStream();
        // The archive must be disposed before ToArray, because ZipArchive writes its directory of
        // entries on disposal. That also closes the stream, from which ToArray can still read.
        using (var archive = new ZipArchive(bytes, ZipArchiveMode.Create))
        {
            using var entry = archive.CreateEntry(entryName).Open();
            entry.Write([1, 2, 3]);
        }

        return bytes.ToArray();
    }

    private static AssetManifest Manifest(int version, params (string Name, long Size)[] files) => new()
    {
        ManifestVersion = version,
        Files = [.. files.Select(file => new AssetFileInfo { RelativeName = file.Name, Size = file.Size })],
    };
}
