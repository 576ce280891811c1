/*
 * Checks how GameData loads, fills and saves its root through the profile file, in a temporary
 * folder that replaces the usual one. The constructor points the static AppFolders and GameData at
 * a clean start and subscribes counters for warnings and ready events; Dispose undoes this. A test
 * plants or edits the profile file, calls Load, then compares GameData.Current with factory
 * settings or with what the file held.
 */
using System.Text.Json.Nodes;

namespace Curavo.Model.Tests.PlayerState;

/// <summary>
/// The tests change process-wide statics, and xUnit does not run classes of one collection in
/// parallel, so sharing this collection keeps them from disturbing the others in it.
/// </summary>
[Collection(StaticState.Name)]
public sealed class GameDataTests : IDisposable
{
    private readonly TemporaryFolder folder = new();
    /// <summary>
    /// Field initializers run before the constructor body, so this holds the folder in force before
    /// the constructor replaces it.
    /// </summary>
    private readonly string usualFolder = AppFolders.Persistent;
    private readonly List<string> warnings = [];
    private int readyEvents;

    public GameDataTests()
    {
        AppFolders.Persistent = folder.Root;
        GameData.Current = null;
        Log.Written += Note;
        GameData.OnGameDataReady += CountReady;
    }

    private static string ProfileFile => UserProfileManager.Instance.Filepath;

    public void Dispose()
    {
        GameData.OnGameDataReady -= CountReady;
        Log.Written -= Note;
        GameData.Current = null;
        AppFolders.Persistent = usualFolder;
        folder.Dispose();
    }

    [Fact]
    public void Before_loading_there_is_no_game_data_and_every_read_says_so()
    {
        // Two reads expect two warnings, so the warning is not limited to the first read.
        Assert.Null(GameData.Current);
        Assert.Null(GameData.Current);

        Assert.Equal(2, warnings.Count(line => line == "GameData is null. Make sure to call Load() before using current data."));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("random")]
    [InlineData("""{"Id":1,"GameData":{"GameSettings":null}}""")]
    public void A_first_start_or_a_damaged_profile_gives_factory_settings_and_the_new_profiles_id(string? damage)
    {
        // Null stands for a first start: no profile file is written before Load.
        if (damage is not null)
        {
            File.WriteAllBytes(ProfileFile, Damage.Apply(damage, new byte[64]));
        }

        GameData.Load();

        var root = GameData.Current;
        var settings = root.GameSettings;
        Assert.Equal(
            ("", 100f, 100f, true, true, true),
            (settings.Culture, settings.MusicVolume, settings.SoundVolume, settings.ShowKillTutorial, settings.ShowCureTutorial,
                settings.FirstTimeOpen));
        Assert.False(
            settings.MuteSound || settings.MuteMusic || settings.FirstTimeBackFromStage || settings.AlreadyOpen
            || settings.HideBloodSplashes || settings.ShowQuickEventTicker || settings.IsAutoQuickEventChanged);
        Assert.Equal(0, settings.CurrentMedicalFactsIndex);
        Assert.Empty(root.InboxMessages);
        Assert.Empty(root.RemoteAssetManagerState);
        Assert.Empty(root.OfferDataState.AllOffersState);
        Assert.Empty(root.OfferDataState.AllPlacementTypeState);
        Assert.Empty(root.OfferDataState.AllSupplyDataState);
        Assert.Equal((DateTime.MinValue, false, 0, false, 0), (
            root.RatePanel_LastTimeShown, root.RatePanel_UserRatedApp, root.RatePanel_ShowCount, root.NotificationEnabled,
            root.LastLoadingScreenHint));
        Assert.Null(root.MetaDataState);
        Assert.Null(root.EventManagerState);

        var profileId = UserProfileManager.Instance.UserProfileData!.Id;
        Assert.Equal(profileId, root.UserId);
        // The id must also have reached the disk, so Load itself has saved the new profile, with
        // no call to Save here.
        Assert.Equal(profileId, (long)JsonNode.Parse(File.ReadAllText(ProfileFile))!["GameData"]!["userId"]!);
        Assert.Equal(1, readyEvents);
    }

    [Fact]
    public void A_profile_that_loads_brings_back_its_root_with_the_unsaved_parts_filled()
    {
        GameData.Load();
        GameData.Current.GameSettings.Culture = "de";
        // Set before saving yet expected to be null after the reload, which shows that this part
        // does not travel through the profile.
        GameData.Current.EventManagerState = new EventManagerState();
        GameData.Save();
        var profile = JsonNode.Parse(File.ReadAllText(ProfileFile))!;
        // Nulls written into the saved file must come back as empty collections while the culture
        // survives: a gap is filled without discarding the root.
        profile["GameData"]!["InboxMessages"] = null;
        profile["GameData"]!["OfferDataState"]!["AllSupplyDataState"] = null;
        File.WriteAllText(ProfileFile, profile.ToJsonString());

        GameData.Load();

        var root = GameData.Current;
        Assert.Equal("de", root.GameSettings.Culture);
        Assert.Null(root.EventManagerState);
        Assert.Empty(root.InboxMessages);
        Assert.Empty(root.OfferDataState.AllSupplyDataState);
        Assert.Empty(root.CampaignDataState.StageHistory);
        Assert.Equal(2, readyEvents);
    }

    private void Note(LogLevel level, string line)
    {
        if (level == LogLevel.Warning)
        {
            warnings.Add(line);
        }
    }

    private void CountReady() => readyEvents++;
}
