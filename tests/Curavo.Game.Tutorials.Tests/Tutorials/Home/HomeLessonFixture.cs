using Curavo.Game.Home;
using Curavo.Game.Tests.App.Startup;

namespace Curavo.Game.Tests.Tutorials.Home;

/// <summary>The whole game, with every home screen, for a new player who has come so far along the road.</summary>
public abstract class HomeLessonFixture : ShellFixture
{
    protected const float StepPatience = 120;

    private readonly List<string> warnings = [];

    protected HomeLessonFixture() => Log.Written += Hear;

    /// <summary>What the game warned of while the lesson ran: a target it could not find, a step with nothing to lift.</summary>
    protected IReadOnlyList<string> Warnings => warnings;

    public override void Dispose()
    {
        Log.Written -= Hear;
        base.Dispose();
    }

    protected static MetaDataState Record => GameData.Current.MetaDataState;

    protected static HomescreenManager Manager => HomescreenManager.Instance!;

    protected static bool IsDone(string id) => Record.SettingState.GetTutorialProgress(id);

    protected void StartOn(Action<MetaDataState, CampaignDataState, DataLayer> road)
    {
        ReplaceServer(Options with { PrepareAccount = road });
        Scenes.Register(HomeScene.Path, () => HomeScene.Build(HomeScreens.Create()));
        StartGame();
        WaitForRoute(1);
        Assert.Equal(CuravoSceneManager.HomeSceneName, Routes[^1]);
    }

    /// <summary>Waits for the lesson to begin, then does what it asks until it has ended.</summary>
    /// <param name="levelUpFirst">Whether a commander level-up panel is continued before the line beside it is heard.</param>
    protected void PlayLesson(string id, float pause, bool levelUpFirst = false)
    {
        Player.WaitUntil(() => TutorialManager.Instance?.CurrentTutorial?.TutorialId == id, 60);
        var lesson = new TutorialPlayer(Player, pause);
        while (TutorialManager.Instance is not { IsInTutorial: false })
        {
            if (!Player.TryWaitUntil(() => TutorialManager.Instance is { IsInTutorial: false } || Act(), StepPatience))
                throw new PlayException($"The lesson offered nothing to do for {StepPatience} s: {TutorialPlayer.Describe()}");
        }

        Player.Wait(2);

        bool Act() => levelUpFirst ? TryContinueLevelUp(pause) || lesson.TryAct() : lesson.TryAct() || TryContinueLevelUp(pause);
    }

    /// <summary>A commander level-up panel comes as a message of its own, over the lesson, and waits for Continue.</summary>
    protected bool TryContinueLevelUp(float pause)
    {
        var proceed = Player.FindAll("Continue").Find(node => node.GetInParents<CommanderLevelUpgradePanel>() is not null);
        if (proceed is null || !Player.CanClick(proceed))
            return false;

        Player.Click(proceed);
        Player.Wait(pause);
        return true;
    }

    private void Hear(LogLevel level, string message)
    {
        if (level >= LogLevel.Warning)
            warnings.Add(message);
    }

    /// <summary>Waits until the server has heard every change, then holds its record against the client's.</summary>
    protected void AssertServerAgrees()
    {
        HashSet<string> Stored()
        {
            var (record, campaign) = Server.ReadAsync(BackendManager.Instance.BackendPlayerId).GetAwaiter().GetResult();
            return RecordFacts.Of(record, campaign);
        }

        var held = RecordFacts.Of(Record, GameData.Current.CampaignDataState);
        Player.TryWaitUntil(() => Stored().SetEquals(held), 10);
        var stored = Stored();
        Assert.True(stored.SetEquals(held), RecordFacts.Difference(server: stored, client: held));
    }
}
