/*
 * Checks how a manifest becomes files on disk and how web requests recover, with the test playing
 * the server: it answers each pending request by hand and runs the host in between.
 */
using System.IO.Compression;
using System.Net;

namespace Curavo.Game.Tests.Backend;

public sealed class DownloadTests : ScriptedBackend
{
    [Fact]
    public void A_manifest_is_sorted_into_groups_without_the_names_that_leave_the_folder()
    {
        // The ending .$7 is not part of the file name, and the last three names would leave the
        // folder, so no group holds them.
        var assets = Read("Startup/Game.db.$7", "OnGameReady/iOS/a", "OnDemand/head.$3", "../escape", "/etc/escape", @"a\..\..\b");

        Assert.Equal(Path.Combine(Folder, "RemoteAssets", "Startup", "Game.db"), Assert.Single(assets.StartupFiles).File.FileName);
        Assert.Empty(assets.OnGameReadyFiles);
        Assert.Same(Assert.Single(assets.OnDemandFiles), assets.GetRemoteAssetInfo("OnDemand/head"));
        Assert.Single(Read("Startup/One", "Startup/Two").StartupFiles);
    }

    [Fact]
    public void A_broken_archive_is_removed_and_fetched_again_and_only_then_counts_as_installed()
    {
        var completions = 0;
        var startup = Path.Combine(Folder, "RemoteAssets", "Startup");
        GameData.Load();
        Read("Startup/pack.zip.$2").DownloadStartupAssets(() => completions++);

        // Three bytes are no archive, so the file goes and nothing is recorded. The second answer
        // is a real archive whose entry lands in the startup folder under its bare file name, and
        // version 2 comes from .$2.
        Serve([1, 2, 3]);
        Assert.Empty(Directory.GetFiles(startup));
        Assert.Empty(GameData.Current.RemoteAssetManagerState);

        Serve(Archive("../../inner/note.txt"));
        Assert.True(File.Exists(Path.Combine(startup, "note.txt")));
        Assert.Equal((1, 2), (completions, GameData.Current.RemoteAssetManagerState["Startup/pack.zip"]));
    }

    [Fact]
    public void A_stalled_download_starts_again_on_its_own_count_and_a_failed_picture_is_none()
    {
        // Starts as a real sprite, so null at the end proves that the callback ran.
        Sprite? picture = Sprite.White;
        WebRequestHandler.Instance.GetBodyFromHttpWithProgress("http://server/first", null, _ => { });
        Host.Run(1);
        WebRequestHandler.Instance.GetBodyFromHttpWithProgress("http://server/second", null, _ => { });
        WebRequestHandler.Instance.GetImageFromUrl("http://server/picture", sprite => picture = sprite);
        Network.Open[^1].Answer("Gone", HttpStatusCode.NotFound);
        // The first request is now 2.3 seconds old and the second 1.3, and only the first is sent
        // again.
        Host.Run(1.3f);

        Assert.Equal(["/first", "/second", "/picture", "/first"], Network.All.Select(request => request.Path));
        Assert.Null(picture);
    }

    private static RemoteAssetManager Read(params string[] names) => RemoteAssetManager.Init(
        new AssetManifest { ManifestVersion = 1, Files = [.. names.Select(name => new AssetFileInfo { RelativeName = name })] });

    private static byte[] Archive(string entryName)
    {
        using var bytes = new MemoryStream();
        // The archive must be closed before the bytes are taken, because closing writes its
        // directory.
        using (var archive = new ZipArchive(bytes, ZipArchiveMode.Create))
        {
            archive.CreateEntry(entryName);
        }

        return bytes.ToArray();
    }

    private void Serve(byte[] content)
    {
        // A download asks twice, first for an address and then for the content, and needs time to
        // run before each answer.
        Host.Run(0.7f);
        Pending.Answer(new ContentAddressResult("/content/file"));
        Host.Step();
        Pending.Answer(content);
        Host.Run(0.2f);
    }
}
