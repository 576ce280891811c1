namespace Curavo.Game.Tests.BattleScene;

/// <summary>
/// The battle scene on the windowless host, as its factory builds it but without a card controller, playing the
/// first campaign mission of the built game data: its doctors on both sides.
/// </summary>
public abstract class BattleSceneFixture : IDisposable
{
    private readonly DataLayer tables;

    protected BattleSceneFixture()
    {
        Player = new TestPlayer(Host) { Patience = 60 };
        ResourceFile.LoadStartLanguage(new GameSettings(), SystemLanguage.English);
        tables = DataLayer.Open(Path.Combine(AppFolders.Packaged, "Data", DataLayer.FileName));
        DataLayer.Instance = tables;
        Mission = new Mission(tables.GetTable<MissionData>().First(mission => mission is { CampaignId: 1, ChapterId: 1, Number: 4 }));
        Scenes.Register("Scenes/Battle", () => StageManager.CreateScene(withCardController: false));
        Manager = Scenes.Load("Scenes/Battle", additive: true).Roots[0].Require<StageManager>();
        Manager.StageOptions = Options();
        Manager.BuildSetup = MirrorMatch;
    }

    protected SteppedHost Host { get; } = new();

    protected TestPlayer Player { get; }

    protected Mission Mission { get; }

    protected StageManager Manager { get; }

    protected Stage Stage => Manager.Stage ?? throw new InvalidOperationException("No battle is under way.");

    public void Dispose()
    {
        var errors = Host.Errors.ToList();
        Host.Dispose();
        tables.Kill();
        DataLayer.Instance = null!;
        ResourceManager.Content = null;
        GC.SuppressFinalize(this);
        Assert.Empty(errors);
    }

    /// <summary>Shows the scene and waits for its battle to run.</summary>
    protected void Open()
    {
        Manager.LoadScene();
        Player.WaitUntil(() => Manager.Stage is { IsRunning: true });
    }

    protected UserStageOptions Options()
    {
        var options = new UserStageOptions { StageId = StageId.MobileStage };
        options.SetMission(Mission);
        return options;
    }

    // The mission's opponents on both sides, so that the battle needs no player's record.
    private BattleSetup MirrorMatch(UserStageOptions options)
    {
        var data = Mission.MissionData;
        var doctors = data.MissionDataDoctorItem.Where(row => row.Team == MissionDataDoctorItemTeam.Opponent).ToList();
        return BattleSetup.ForMission(data, [.. doctors.Select(row => new Doctor(row.DoctorData, row))]);
    }
}
