/*
 * Sets up a client whose data, clock, folder and network are in the test's hands, and takes it
 * down again in Dispose. A test acts on Backend, finds the resulting request in Pending or
 * Network, and answers it with Respond, which also runs the host so that the reply is worked
 * through. Much of the setup goes into static state shared by the whole process, so what a test
 * leaves there can reach the next one.
 */
namespace Curavo.Game.Tests.Backend;

/// <summary>A client with a tiny game and a record, facing a <see cref="ScriptedNetwork"/>.</summary>
public abstract class ScriptedBackend : IDisposable
{
    /// <summary>
    /// Field initializers run before the constructor's body, so this holds the folder from before
    /// the redirection.
    /// </summary>
    private readonly string folderBefore = AppFolders.Persistent;

    protected ScriptedBackend()
    {
        AppFolders.Persistent = Folder;
        DeviceClock.Source = Host.Clock;

        // The profile is the process's own, so an earlier test's player would otherwise log in here.
        UserProfileManager.Instance.CreateNewUserProfile();
        DataLayer.Instance = DataLayer.FromRows(
            new Consumable { Id = 1, Name = "Gold" },
            new Consumable { Id = 2, Name = "Gems" },
            new Consumable { Id = 3, Name = MetaStateSettings.FreeKitFragment },
            new PlayerLevelData { Id = 1, LevelId = 1 },
            new CardData { Id = 1, Name = "Alpha" },
            new AbilityData { Id = 1, CardsData_Id = 1, Name = "Late" },
            new AbilityDataLevel { AbilityData_Id = 1, Level = 1 },
            new AbilityDataCost { AbilityName = "Late", Level = 1, DoctorLevelRequired = 9 },
            new MissionData { Id = 1, CampaignId = 1, ChapterId = 2, Number = 1 },
            new ShopHardCurrencyItem { InternalId = "Pouch", PlayBillingID = "pouch", DefaultUsdPrice = 1.99f });
        // With Network as the transport, the backend's requests stop at the scripted network and
        // no server is needed. Mismatches hears only what is raised after Start has returned.
        Backend = BackendManager.Start(new BackendSettings(new Uri("http://server"), Folder) { Transport = Network });
        Backend.OnDataMissMatchDetected += Mismatches.Add;
        GameData.Current = new GameData { MetaDataState = Record };
    }

    protected string Folder { get; } = Directory.CreateTempSubdirectory("curavo").FullName;

    protected SteppedHost Host { get; } = new();

    protected BackendManager Backend { get; }

    protected MetaDataState Record { get; } = new();

    protected List<OnDataMissMatchDetectedEventType> Mismatches { get; } = [];

    private protected ScriptedNetwork Network { get; } = new();

    /// <summary>
    /// Fails the test when no request is open or when more than one is, so reading it is also a
    /// check that requests go out one at a time.
    /// </summary>
    private protected ScriptedNetwork.Request Pending => Assert.Single(Network.Open);

    public void Dispose()
    {
        Host.ThrowIfErrors();
        Host.Dispose();
        // These statics outlive the test instance. The persistent folder is pointed back before
        // the temporary one is deleted.
        GameData.Current = null;
        DeviceClock.Source = TimeProvider.System;
        ServerClock.ServerUTCDiff = TimeSpan.Zero;
        AppFolders.Persistent = folderBefore;
        Directory.Delete(Folder, recursive: true);
        GC.SuppressFinalize(this);
    }

    /// <summary>Answers the one open request and lets the gateway serve its queue.</summary>
    protected void Respond(ResponseCode code = ResponseCode.Success, params (string Key, string Value)[] values)
    {
        // Once answered, the request no longer counts as open, so a following Respond needs the
        // next request to have gone out.
        Pending.Respond(code, values);
        Host.Run(0.2f);
    }
}
