using Curavo.Game.App;
using Curavo.Game.App.Loading;
using Curavo.Game.Tests.Home;

namespace Curavo.Game.Tests.BattleScene.Journey;

/// <summary>
/// A veteran on the hub who opens battles as a mode screen does, by navigating to the battle, plays them by clicks
/// and comes home through the end panel.
/// </summary>
public abstract partial class JourneyFixture : HomeFixture
{
    protected const float BattlePatience = 400;

    private readonly List<string> faults = [];

    protected JourneyFixture()
    {
        Log.Written += HearError;
        Texts.Missing += MissingText;
        Sprites.Missing += MissingSprite;
        SoundManager.SoundMissing += MissingSound;
    }

    /// <summary>Fails on any error logged and any text, picture or sound asked for and not there.</summary>
    public override void Dispose()
    {
        Log.Written -= HearError;
        Texts.Missing -= MissingText;
        Sprites.Missing -= MissingSprite;
        SoundManager.SoundMissing -= MissingSound;
        faults.AddRange(Host.Errors.Select(entry => entry.ToString()));
        base.Dispose();
        Assert.Empty(faults);
    }

    protected static StageManager Battle => StageManager.Instance() ?? throw new InvalidOperationException("No battle scene.");

    protected static Stage Stage => Battle.Stage ?? throw new InvalidOperationException("No battle is under way.");

    /// <summary>Starts the game on the hub of a veteran; what the start-up itself logs is not the journey's.</summary>
    protected void Arrive(int level = 30, Func<Node>[]? screens = null)
    {
        StartAt(level, null, screens ?? [() => PlainScreen.Create(ScreenName.Campaign)]);
        Host.ClearLog();
        faults.Clear();
    }

    /// <summary>A campaign mission played on this many systems.</summary>
    protected static Mission MissionOn(int systems, int skip = 0) =>
        MetaManager.Instance!.Missions.Where(mission => mission.MissionData.CampaignId > 0
            && BattleSetup.GetSystems(mission.MissionData.MissionDataVitaMapConfig).Count == systems).Skip(skip).First();

    /// <summary>
    /// Hands a mission to the battle scene as the campaign screen does (squad saved, mission registered, the record
    /// handed over, the pseudo-screen opened) and waits until its turns run behind a lifted loading screen.
    /// </summary>
    protected void Open(Mission mission, string[]? preferred = null, string? patientName = null)
    {
        var meta = MetaManager.Instance!;
        var campaign = meta.GetCampaignById(mission.MissionData.CampaignId)!;
        var owned = Record.DoctorDataState.Select(doctor => doctor.ObjectId).ToList();
        var squad = (preferred ?? []).Where(owned.Contains).Concat(owned).Distinct().Take(5).ToList();
        Record.SaveSquad(campaign, squad, SquadState.DefaultSlot);
        var registered = false;
        RewardManager.RegisterMissionRequest(Record, mission.MissionData, _ => registered = true);
        Player.WaitUntil(() => registered);

        HandOver(mission, patientName);
        var before = StageManager.Instance()?.Stage;
        Manager.NavigationChanged(Manager.GetScreenByName(Manager.CurrentScreen), ScreenName.Load, 0.25f);
        WaitPastDialogs(
            () => StageManager.Instance()?.Stage is { IsRunning: true } stage && stage != before
                && LoadingScreen.Instance is not { LoadingIsActive: true } && stage.TimeInDays > 0,
            60);
    }

    /// <summary>Waits for a moment, clicking through the mission's dialogs that hold the battle on the way.</summary>
    protected void WaitPastDialogs(Func<bool> condition, float seconds)
    {
        var limit = Time.UnscaledNow + seconds;
        while (!condition())
        {
            if (Time.UnscaledNow > limit)
                throw new PlayException($"Waited {seconds} s in vain, past the dialogs, for the battle's moment (dialog {TutorialDriver.Current.IsInDialog}, tutorial {TutorialDriver.Current.CurrentTutorial}, stage {StageManager.Instance()?.Stage?.IsRunning} day {StageManager.Instance()?.Stage?.TimeInDays}, loading {LoadingScreen.Instance?.LoadingIsActive}, scene {ZKSceneManager.Instance?.CurrentScene?.SceneName}).");
            if (TutorialDriver.Current.IsInDialog && TutorialManager.Instance?.DialogPanel.IsLineReadable == true && Player.CanClick("DialogPanel"))
                Player.Click("DialogPanel");
            else
                Player.Wait(0.1f);
        }
    }

    /// <summary>The record that a mode screen hands to the battle scene.</summary>
    protected static void HandOver(Mission mission, string? patientName = null)
    {
        var campaign = MetaManager.Instance!.GetCampaignById(mission.MissionData.CampaignId)!;
        var female = mission.MissionData.BodyType != MissionDataBodyType.Male;
        GameManager.Instance!.StageOptions = new UserStageOptions
        {
            PatientName = patientName ?? ResourceManager.GetValue("DefaultPatientName"),
            StageMode = StageMode.Kill,
            CurrentCampaign = campaign,
            CurentChapter = mission.MissionData.ChapterId,
            CurrentMission = mission,
            GameMode = campaign,
            BodyPath = female ? "Scenes/Body/Body2" : "Scenes/Body/Body1",
            Gender = female ? GenderType.Female : GenderType.Male,
        };
    }

    /// <summary>Once the game has sent what it holds, the server's record of the player is the client's.</summary>
    protected void AssertServerHoldsTheClientsRecord()
    {
        Player.WaitUntil(() => !NetworkActivity.IsBusy, 30);
        Player.Wait(1);
        var id = BackendManager.Instance.BackendPlayerId;
        var (record, campaign) = Task.Run(() => Server.ReadAsync(id)).GetAwaiter().GetResult();
        var (server, client) = (RecordFacts.Of(record, campaign), RecordFacts.Of(Record, GameData.Current.CampaignDataState));
        Assert.True(server.SetEquals(client), RecordFacts.Difference(server, client));
    }

    private void HearError(LogLevel level, string message)
    {
        if (level >= LogLevel.Error)
            faults.Add(message);
    }

    private void MissingText(string key)
    {
        // The campaign screen is a plain stand-in here, without texts of its own.
        if (!key.StartsWith("Homescreen.Campaign.", StringComparison.Ordinal))
            faults.Add("No text " + key);
    }

    private void MissingSprite(string path) => faults.Add("No picture " + path);

    private void MissingSound(string name) => faults.Add("No sound " + name);

    /// <summary>Clicks a button of the end panel and waits for the home screen that it leads to.</summary>
    protected void GoHome(string button = "Button0")
    {
        WaitPastDialogs(() => Battle.EndMessage is not null && Player.CanClick(button), 30);
        Player.Click(button);
        var screen = Battle.StageOptions!.GotoScreen;
        Player.WaitUntil(
            () => CuravoSceneManager.Instance?.CurrentScene?.SceneName == CuravoSceneManager.HomeSceneName
                && LoadingScreen.Instance is not { LoadingIsActive: true } && Manager.CurrentScreen == screen,
            60);
        Assert.False(GameData.Current.GameSettings.FirstTimeOpen);
    }
}
