namespace Curavo.Model.Tests.Foundation;

[Collection(StaticState.Name)]
public sealed class LocalFileTests : IDisposable
{
    private readonly TemporaryFolder folder = new();
    private readonly (string Persistent, string Packaged) previous = (AppFolders.Persistent, AppFolders.Packaged);
    private readonly UserProfileManager profiles = new();
    private readonly List<string> events = [];

    public LocalFileTests()
    {
        (AppFolders.Persistent, AppFolders.Packaged) = (folder["data"], folder.Root);
        profiles.OnUserProfileEvent += news =>
        {
            events.Add(news.EventType.ToString()["UserProfile".Length..]);
            if (news.EventType == UserProfileEventType.UserProfileCreated)
            {
                profiles.UserProfileData!.GameData = new GameData { GameSettings = new GameSettings { Culture = "fr" } };
            }
        };
    }

    public void Dispose()
    {
        (AppFolders.Persistent, AppFolders.Packaged) = previous;
        folder.Dispose();
    }

    [Fact]
    public void A_first_start_creates_the_profile_that_the_second_loads_and_backs_up()
    {
        profiles.Load();
        var id = profiles.UserProfileData!.Id;
        profiles.Load();

        Assert.Equal(["Created", "Saved", "Loaded"], events);
        Assert.InRange(id, 1_000_000_000, 9_999_999_999);
        Assert.Equal(id, profiles.UserProfileData.Id);
        Assert.Equal(DateTimeKind.Utc, profiles.UserProfileData.CreatedDate.Kind);
        Assert.Equal("fr", profiles.UserProfileData.GameData!.GameSettings.Culture);
        Assert.Equal(File.ReadAllBytes(profiles.Filepath), File.ReadAllBytes(profiles.Filepath + ".bak"));
    }

    [Theory]
    [InlineData("empty")]
    [InlineData("truncated")]
    [InlineData("random")]
    [InlineData("null")]
    [InlineData("""{"Id":1}""")]
    [InlineData("""{"Id":1,"GameData":"text"}""")]
    [InlineData("""{"Id":1,"GameData":{}}""")]
    [InlineData("""{"Id":1,"GameData":{"GameSettings":null}}""")]
    public void A_damaged_profile_is_set_aside_and_the_last_good_backup_stays(string damage)
    {
        profiles.Load();
        profiles.Load();
        var good = File.ReadAllBytes(profiles.Filepath);
        var bad = Damage.Apply(damage, good);
        File.WriteAllBytes(profiles.Filepath, bad);
        events.Clear();

        profiles.Load();
        profiles.Load();

        Assert.Equal(["Error", "Created", "Saved", "Loaded"], events);
        Assert.Equal(bad, File.ReadAllBytes(profiles.Filepath + ".corrupted"));
        Assert.Equal(good, File.ReadAllBytes(profiles.Filepath + ".bak"));
    }

    [Fact]
    public void A_save_that_fails_leaves_the_old_profile()
    {
        profiles.Load();
        profiles.UserProfileData!.GameData!.GameSettings.Culture = "de";
        Directory.CreateDirectory(profiles.Filepath + ".tmp");

        Assert.NotNull(Record.Exception(profiles.SaveLocal));
        Assert.Equal("fr", profiles.LoadLocalData()!.GameData!.GameSettings.Culture);
    }

    [Fact]
    public void A_packaged_file_is_unpacked_only_once_it_could_be_read()
    {
        Assert.False(File.Exists(PackagedPath.GetStreamingAssetsPersistantPath("file")));

        File.WriteAllText(folder["file"], "packaged");
        Assert.Equal("packaged", File.ReadAllText(PackagedPath.GetStreamingAssetsPersistantPath("file")));
    }
}
