/*
 * Checks small rules of the shell by calling their static methods directly, without starting the
 * game or a server. Most cases are a table of inputs with the expected answer, where null stands
 * for no decision or no battle. The inbox and picture cases work on files and shared state, so
 * they point AppFolders.Persistent at a temporary folder first. xUnit builds a new instance for
 * each row, so the fields are set up afresh and Dispose undoes the static changes before the next
 * row.
 */
using Curavo.Game.App;

namespace Curavo.Game.Tests.App;

public sealed class ShellRuleTests : IDisposable
{
    private readonly SteppedHost host = new();
    private readonly string folder = Directory.CreateTempSubdirectory("curavo").FullName;
    /// <summary>
    /// Read while the instance is being built, before a test body can change the folder, so that
    /// Dispose can put it back.
    /// </summary>
    private readonly string folderBefore = AppFolders.Persistent;

    public void Dispose()
    {
        GameData.Current = null;
        host.Dispose();
        AppFolders.Persistent = folderBefore;
        Directory.Delete(folder, recursive: true);
    }

    /// <summary>
    /// The text is not read as a decimal: 2 would then be above 1.60 and 1.6 equal to it, yet both
    /// count as lower. The numeric rows agree with a comparison that drops the dot, 2, 16 and 159
    /// being below 160 and 170 above it. Text that is no plain version gives null, not false.
    /// </summary>
    [Theory]
    [InlineData("1.60", false)]
    [InlineData("1.70", false)]
    [InlineData("2", true)]
    [InlineData("1.6", true)]
    [InlineData("1.59", true)]
    [InlineData("1.6a", null)]
    [InlineData("", null)]
    [InlineData("-1.60", null)]
    public void The_servers_version_text_chooses_staging_only_when_it_reads_lower(string server, bool? staging) =>
        Assert.Equal(staging, ServerVersion.ChoosesStaging(server));

    /// <summary>
    /// The closing brace may be missing, but without the opening tag or a number the result is 0.
    /// The formatted version stays at 4538 even in the row that reads 7, so it does not depend on
    /// the text passed in.
    /// </summary>
    [Theory]
    [InlineData("REV{4538}", 4538)]
    [InlineData("REV{7", 7)]
    [InlineData("4538", 0)]
    [InlineData("REV{}", 0)]
    public void The_revision_is_the_number_in_its_tag(string raw, int revision)
    {
        Assert.Equal(revision, Curavo.Game.App.Settings.Version.ReadRevision(raw));
        Assert.Equal("1.60.4538", Curavo.Game.App.Settings.Version.FormattedVersionNumber());
    }

    [Theory]
    [InlineData("LINKED_NEW_ACCOUNT_EXIST", GameUnavailableMessageType.LINKED_NEW_ACCOUNT_EXIST)]
    [InlineData("DATA_MISMATCH", GameUnavailableMessageType.DATA_MISMATCH)]
    [InlineData("data_mismatch", GameUnavailableMessageType.MAINTENANCE)]
    [InlineData("6", GameUnavailableMessageType.DATA_MISMATCH)]
    [InlineData("0", GameUnavailableMessageType.Undefined)]
    [InlineData("8", GameUnavailableMessageType.LINKED_NEW_ACCOUNT_EXIST)]
    [InlineData("9", GameUnavailableMessageType.MAINTENANCE)]
    [InlineData("-1", GameUnavailableMessageType.MAINTENANCE)]
    [InlineData("Back at noon", GameUnavailableMessageType.MAINTENANCE)]
    public void A_maintenance_text_names_a_reason_by_exact_name_or_listed_number(string text, GameUnavailableMessageType reason) =>
        Assert.Equal(reason, UnavailableTexts.Named(text));

    [Theory]
    [InlineData("", 1)]
    [InlineData("S1", null)]
    [InlineData("S1 HS1", 2)]
    [InlineData("S1 HS1 S2", null)]
    [InlineData("S1 HS1 S2 HS2", 3)]
    [InlineData("S1 HS1 S2 S3", null)]
    [InlineData("S1 HS1 S2 HS2 S3", null)]
    public void The_next_tutorial_battle_follows_the_flags_and_home_comes_between(string done, int? mission)
    {
        var settings = new SettingState();
        foreach (var id in done.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            settings.TutorialProgress[id] = true;
        }

        Assert.Equal(mission, TutorialRoute.Next(settings));
    }

    [Fact]
    public void An_inbox_merge_keeps_saved_copies_drops_the_expired_and_reports_only_messages_that_stay()
    {
        AppFolders.Persistent = folder;
        GameData.Load();
        var now = DeviceClock.UtcNow;
        StateInboxMessage Message(string id, double days) => new() { MessageId = id, ExpireOn = now.AddDays(days) };
        GameData.Current.InboxMessages = [Message("kept", 1)];

        // Neither message is news: one is saved already and the other has expired.
        Assert.False(RoutineTasksManager.SyncInboxMessages([Message("kept", 5), Message("late", -1)]));
        Assert.True(RoutineTasksManager.SyncInboxMessages([Message("late", -1), Message("new", 2)]));
        Assert.False(RoutineTasksManager.SyncInboxMessages([Message("new", 2)]));

        Assert.Equal(["kept", "new"], GameData.Current.InboxMessages.Select(message => message.MessageId));
        // The first merge offered this message with five days left; the saved copy's one day
        // stands.
        Assert.Equal(now.AddDays(1), GameData.Current.InboxMessages[0].ExpireOn);
    }

    [Theory]
    [InlineData("Offers/Spring", true)]
    [InlineData("Offers/Autumn", false)]
    [InlineData("../Outside", false)]
    [InlineData("../../Outside", false)]
    [InlineData("", false)]
    public void A_downloaded_picture_is_found_in_its_folders_and_a_path_that_leaves_them_finds_nothing(string path, bool found)
    {
        AppFolders.Persistent = folder;
        // Both Outside files really exist where the climbing paths lead from RemoteAssets/Startup:
        // one step up and two steps up. A null result therefore comes from refusing the path, not
        // from a missing file.
        foreach (var file in new[] { "RemoteAssets/Startup/Offers/Spring.png", "RemoteAssets/Outside.png", "Outside.png" })
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.Combine(folder, file))!);
            File.WriteAllBytes(Path.Combine(folder, file), OnePixel);
        }

        Assert.Equal(found, DownloadedPictures.LoadImageFromPersistantOrResource(path) is not null);
    }

    // The smallest PNG there is: one opaque pixel.
    private static readonly byte[] OnePixel = Convert.FromBase64String(
        "iVBORw0KGgoAAAANSUhEUgAAAAEAAAABCAYAAAAfFcSJAAAADUlEQVR42mP8z8BQDwAEhQGAhKmMIQAAAABJRU5ErkJggg==");
}
