/*
 * Runs UserProfileManager against real files in a temporary folder to pin down how a profile is
 * created, saved, backed up and recovered. The constructor points the static AppFolders at that
 * folder and records the manager's events, and Dispose puts the static state back. Most tests load
 * once to get a healthy profile, spoil a file beside or in place of it, then load again and
 * compare bytes, ids and events. The files involved share the profile's path and add .bak,
 * .corrupted or .tmp. Two further tests cover the text form of UserInfo and the unpacking of
 * packaged files.
 */
namespace Curavo.Model.Tests.Foundation;

/// <summary>
/// AppFolders and DeviceClock are static, so the class joins the collection whose tests xUnit does
/// not run in parallel with each other.
/// </summary>
[Collection(StaticState.Name)]
public sealed class LocalFileTests : IDisposable
{
    private readonly TemporaryFolder folder = new();
    /// <summary>
    /// Field initializers run before the constructor body, so this captures the paths before they
    /// are redirected.
    /// </summary>
    private readonly (string Persistent, string Packaged) previous = (AppFolders.Persistent, AppFolders.Packaged);
    private readonly UserProfileManager profiles = new();
    private readonly List<string> events = [];

    public LocalFileTests()
    {
        (AppFolders.Persistent, AppFolders.Packaged) = (folder["data"], folder.Root);
        profiles.OnUserProfileEvent += news =>
        {
            // Cuts the shared prefix, so UserProfileCreated is recorded as "Created".
            events.Add(news.EventType.ToString()["UserProfile".Length..]);
            if (news.EventType == UserProfileEventType.UserProfileCreated)
            {
                // A new profile gets its game data here, while Created is being raised and before
                // Saved follows. The "fr" therefore reaches the file, and later tests use it to
                // recognise the profile as first written.
                profiles.UserProfileData!.GameData = new GameData { GameSettings = new GameSettings { Culture = "fr" } };
            }
        };
    }

    public void Dispose()
    {
        // Reset for each test, although just one of them replaces the clock.
        DeviceClock.Source = TimeProvider.System;
        (AppFolders.Persistent, AppFolders.Packaged) = previous;
        folder.Dispose();
    }

    /// <summary>
    /// Two loads two days apart show which dates move: LastTimeOpen follows the second load, while
    /// CreatedDate and LastTimeSave stay at the first, because loading an existing profile does not
    /// save it. The backup must equal the profile byte for byte afterwards.
    /// </summary>
    [Fact]
    public void A_first_start_creates_the_profile_that_the_second_loads_and_backs_up()
    {
        var created = new DateTime(2026, 3, 1, 8, 0, 0, DateTimeKind.Utc);
        DeviceClock.Source = new Clock(created);
        profiles.Load();
        var first = profiles.UserProfileData!;
        DeviceClock.Source = new Clock(created.AddDays(2));
        profiles.Load();
        var second = profiles.UserProfileData!;

        Assert.Equal(["Created", "Saved", "Loaded"], events);
        // The range is that of ten-digit numbers without a leading zero.
        Assert.InRange(first.Id, 1_000_000_000, 9_999_999_999);
        Assert.False(second.KeepsServerName);
        Assert.NotSame(first, second);
        Assert.Equal(
            (first.Id, created, created.AddDays(2), created, DateTime.MinValue),
            (second.Id, second.CreatedDate, second.LastTimeOpen, second.LastTimeSave, second.LastTimeSaveOnline));
        Assert.Equal(DateTimeKind.Utc, second.CreatedDate.Kind);
        Assert.Equal("fr", second.GameData!.GameSettings.Culture);
        Assert.Equal(File.ReadAllBytes(profiles.Filepath), File.ReadAllBytes(profiles.Filepath + ".bak"));
    }

    /// <summary>
    /// Crosses ten kinds of damage with three states of the backup, giving 30 cases. The damages
    /// range from unreadable bytes to well-formed JSON that lacks game settings or holds a value of
    /// the wrong type, such as a number for CreatedDate.
    /// </summary>
    public static TheoryData<string, string> Damages()
    {
        var cases = new TheoryData<string, string>();
        string[] damages =
        [
            "empty", "truncated", "random", "null", """{"Id":1}""", """{"Id":1,"GameData":"text"}""", """{"Id":1,"GameData":{}}""",
            """{"Id":1,"GameData":{"GameSettings":null}}""", """{"Id":1,"CreatedDate":5,"GameData":{"GameSettings":{}}}""",
            """{"Id":1,"GameData":{"GameSettings":{},"RatePanel_LastTimeShown":"yesterday"}}""",
        ];
        foreach (var damage in damages)
        {
            foreach (var backup in new[] { "good", "none", "truncated" })
            {
                cases.Add(damage, backup);
            }
        }

        return cases;
    }

    /// <summary>
    /// The first load after the damage has to recover and the second proves that the recovered file
    /// is readable. A good backup restores the same id and bytes with no Error event. Without one,
    /// a new profile with another id is created, and its KeepsServerName flag must survive being
    /// written and read back. In both cases the damaged bytes end up in .corrupted.
    /// </summary>
    [Theory]
    [MemberData(nameof(Damages))]
    public void A_damaged_profile_is_set_aside_and_its_good_backup_takes_its_place(string damage, string backup)
    {
        profiles.Load();
        var id = profiles.UserProfileData!.Id;
        var good = File.ReadAllBytes(profiles.Filepath);
        var bad = Damage.Apply(damage, good);
        File.WriteAllBytes(profiles.Filepath, bad);
        WriteBackup(backup, good);
        // Drops the events of the setup load, so the lists below cover the two later loads.
        events.Clear();

        profiles.Load();
        var afterDamage = profiles.UserProfileData!;
        profiles.Load();

        Assert.Equal(bad, File.ReadAllBytes(profiles.Filepath + ".corrupted"));
        Assert.Equal(File.ReadAllBytes(profiles.Filepath), File.ReadAllBytes(profiles.Filepath + ".bak"));
        if (backup == "good")
        {
            Assert.Equal(["Loaded", "Loaded"], events);
            Assert.Equal((id, "fr"), (afterDamage.Id, afterDamage.GameData!.GameSettings.Culture));
            Assert.Equal(good, File.ReadAllBytes(profiles.Filepath));
        }
        else
        {
            Assert.Equal(["Error", "Created", "Saved", "Loaded"], events);
            Assert.NotEqual(id, afterDamage.Id);
            Assert.True(profiles.UserProfileData!.KeepsServerName);
        }

        Assert.Equal(afterDamage.Id, profiles.UserProfileData!.Id);
    }

    /// <summary>
    /// Only one load precedes the damage, so getting the same id back means that creating the
    /// profile already wrote a backup.
    /// </summary>
    [Fact]
    public void A_new_profile_is_backed_up_before_it_is_ever_loaded_again()
    {
        profiles.Load();
        var id = profiles.UserProfileData!.Id;
        File.WriteAllText(profiles.Filepath, "");

        profiles.Load();

        Assert.Equal(id, profiles.UserProfileData!.Id);
    }

    /// <summary>
    /// The first recovery leaves a .corrupted file behind; the second must overwrite it rather than
    /// fail on the taken name.
    /// </summary>
    [Fact]
    public void A_second_damage_replaces_the_first_one_set_aside()
    {
        profiles.Load();
        File.WriteAllText(profiles.Filepath, "first");
        profiles.Load();
        File.WriteAllText(profiles.Filepath, "second");
        events.Clear();

        profiles.Load();

        Assert.Equal(["Loaded"], events);
        Assert.Equal("second", File.ReadAllText(profiles.Filepath + ".corrupted"));
        Assert.NotNull(profiles.LoadLocalData());
    }

    /// <summary>
    /// The backup still says "fr" while the profile file says "de", which tells the two sources
    /// apart. While the file is locked, Load falls back to the backup. SaveLocal must then write
    /// nothing, even once the lock is gone, or the older "fr" would replace the newer "de". The
    /// next Load reads the file again, and nothing is set aside as corrupted.
    /// </summary>
    [Fact]
    public void A_profile_that_cannot_be_read_for_a_moment_is_no_damage_and_this_run_saves_nothing_over_it()
    {
        profiles.Load();
        var id = profiles.UserProfileData!.Id;
        profiles.UserProfileData.GameData!.GameSettings.Culture = "de";
        profiles.SaveLocal();
        var lastSession = File.ReadAllBytes(profiles.Filepath);
        events.Clear();

        // FileShare.None makes other attempts to open the file fail until the stream is disposed.
        using (new FileStream(profiles.Filepath, FileMode.Open, FileAccess.ReadWrite, FileShare.None))
        {
            profiles.Load();
        }

        var meanwhile = profiles.UserProfileData!;
        profiles.SaveLocal();
        Assert.Equal(lastSession, File.ReadAllBytes(profiles.Filepath));
        profiles.Load();

        Assert.Equal(["Loaded", "Loaded"], events);
        Assert.Equal((id, "fr"), (meanwhile.Id, meanwhile.GameData!.GameSettings.Culture));
        Assert.Equal("de", profiles.UserProfileData!.GameData!.GameSettings.Culture);
        Assert.False(File.Exists(profiles.Filepath + ".corrupted"));
    }

    [Fact]
    public void A_damaged_profile_that_cannot_be_set_aside_still_gives_way_to_its_backup()
    {
        profiles.Load();
        var id = profiles.UserProfileData!.Id;
        File.WriteAllText(profiles.Filepath, "damaged");
        // Creates .corrupted as a directory with a child, so the damaged file cannot be moved to
        // that name.
        Directory.CreateDirectory(profiles.Filepath + ".corrupted/taken");

        profiles.Load();

        Assert.Equal(id, profiles.UserProfileData!.Id);
        Assert.NotNull(profiles.LoadLocalData());
    }

    [Fact]
    public void A_save_that_fails_leaves_the_old_profile()
    {
        profiles.Load();
        profiles.UserProfileData!.GameData!.GameSettings.Culture = "de";
        // A directory occupying the .tmp name makes SaveLocal throw, and the profile itself must
        // be left as it was.
        Directory.CreateDirectory(profiles.Filepath + ".tmp");

        Assert.NotNull(Record.Exception(profiles.SaveLocal));
        Assert.Equal("fr", profiles.LoadLocalData()!.GameData!.GameSettings.Culture);
    }

    /// <summary>
    /// Null strings print as nothing after the colon, while unset numbers print as 0.
    /// </summary>
    [Fact]
    public void A_user_reads_as_one_line_per_property_in_declaration_order() => Assert.Equal(
        "BundleId: curavo\nUserId: 12\nNickName: \nPushTokenId: \nCultureCode: fr\nVersion: \nPlayerLvl: 3\n"
        + "CountryCode: \nCurrency1Count: 0\nCurrency2Count: 40\nCurrentStageId: 0\nProfileType: 0\n",
        new UserInfo { BundleId = "curavo", UserId = 12, CultureCode = "fr", PlayerLvl = 3, Currency2Count = 40 }.ToString());

    /// <summary>
    /// The path is asked for once before the packaged file exists and once after, so a failed first
    /// attempt must not be remembered.
    /// </summary>
    [Fact]
    public void A_packaged_file_is_unpacked_only_once_it_could_be_read()
    {
        Assert.False(File.Exists(PackagedPath.GetStreamingAssetsPersistantPath("file")));

        File.WriteAllText(folder["file"], "packaged");
        Assert.Equal("packaged", File.ReadAllText(PackagedPath.GetStreamingAssetsPersistantPath("file")));
    }

    /// <summary>
    /// Removes the backup that earlier loads made, then writes good bytes, damaged bytes or, for
    /// "none", nothing. File.Delete accepts a missing file as long as its directory exists.
    /// </summary>
    private void WriteBackup(string kind, byte[] good)
    {
        var path = profiles.Filepath + ".bak";
        File.Delete(path);
        if (kind != "none")
        {
            File.WriteAllBytes(path, kind == "good" ? good : Damage.Apply(kind, good));
        }
    }

    private sealed class Clock(DateTime now) : TimeProvider
    {
        /// <summary>
        /// The implicit conversion gives a UTC DateTime offset zero; another kind would be read as
        /// local time, so tests pass UTC values.
        /// </summary>
        public override DateTimeOffset GetUtcNow() => now;
    }
}
