using Curavo.Game.Tests.App.Startup;

namespace Curavo.Game.Tests.Tutorials;

public sealed class RoadTests : ShellFixture
{
    private const float Patience = 180;

    private static readonly string[] Road = ["S1", "HS1", "S2", "HS2", "S3", "HS3", "S111", "HS4", "S113", "HS5"];

    [Theory]
    [InlineData(1, 0f)]
    [InlineData(2, 0f)]
    [InlineData(3, 2.5f)]
    public void A_new_player_clicking_only_what_is_offered_walks_the_whole_road_in_order(int seed, float pause)
    {
        ZKRandom.Seed(seed);
        var done = new List<string>();
        StartGame();
        WaitForRoute(1);

        try
        {
            // The last lesson writes its flag before its last line: free play begins once that line is gone.
            new RoadPlayer(Player, pause).PlayUntil(
                () => Record(done) && done.Contains(Road[^1]) && !TutorialDriver.Current.IsInTutorial, Patience);
        }
        catch (PlayException stuck)
        {
            throw new PlayException($"{stuck.Message}; the road so far: {string.Join(", ", done)}");
        }

        Assert.Equal(Road, done);
        Assert.False(Input.IsLocked);

        // Once what is queued has gone, the server holds the whole road: the next start is free play at home.
        Player.WaitUntil(() => BackendManager.Instance.IsIdle, Patience);
        Kill();
        StartGame();
        WaitForRoute(Routes.Count + 1);
        Assert.Equal(CuravoSceneManager.HomeSceneName, Routes[^1]);
        Assert.All(Road, id => Assert.True(GameData.Current.MetaDataState.SettingState.GetTutorialProgress(id), id));
    }

    [Theory]
    [InlineData(5)]
    public void A_player_who_clicks_anywhere_while_the_lessons_run_still_walks_the_whole_road(int seed)
    {
        ZKRandom.Seed(seed);
        var done = new List<string>();
        var road = new RoadPlayer(Player, 0, new Random(seed));
        StartGame();
        WaitForRoute(1);

        try
        {
            road.PlayUntil(() => Record(done) && done.Contains(Road[^1]) && !TutorialDriver.Current.IsInTutorial, Patience);
        }
        catch (PlayException stuck)
        {
            throw new PlayException($"{stuck.Message}; the road so far: {string.Join(", ", done)}");
        }

        Assert.Equal(Road, done);
        Assert.True(road.WildClicks > 100, $"{road.WildClicks} wild clicks");
        Assert.False(Input.IsLocked);
    }

    [Fact]
    public void Killed_at_each_step_of_the_road_in_turn_and_started_again_the_player_still_reaches_free_play()
    {
        ZKRandom.Seed(4);
        var killedAt = new List<string>();
        StartGame();
        WaitForRoute(1);
        // Judged on the record as it is now: a stop can take back a flag whose deed had not reached the server.
        bool Finished() => AllDone() && !TutorialDriver.Current.IsInTutorial;

        while (!Finished())
        {
            string? stop = null;
            try
            {
                new RoadPlayer(Player, 0).PlayUntil(() => Finished() || (stop = NewStep(killedAt)) is not null, Patience);
            }
            catch (PlayException stuck)
            {
                throw new PlayException($"{stuck.Message}; stopped at {string.Join(", ", killedAt)}");
            }

            if (stop is null)
            {
                break;
            }

            killedAt.Add(stop);
            Kill();
            StartGame();
            WaitForRoute(Routes.Count + 1);
        }

        Assert.Contains(killedAt, stop => stop.StartsWith("HS5/", StringComparison.Ordinal));
        Assert.False(Input.IsLocked);
    }

    private static bool AllDone() => Road.All(id => GameData.Current?.MetaDataState?.SettingState.GetTutorialProgress(id) == true);

    // The step on show, named with its lesson, when the road has not been stopped there yet.
    private static string? NewStep(List<string> killedAt) =>
        TutorialManager.Instance is { CurrentTutorial.TutorialId: { Length: > 0 } lesson, CurrentTutorialStep: { IsActive: true } step }
        && $"{lesson}/{step.StepId}" is var stop && !killedAt.Contains(stop)
            ? stop
            : null;

    // Notes each flag the moment it is first seen, so the order in which the road was walked is kept.
    private static bool Record(List<string> done)
    {
        if (GameData.Current?.MetaDataState?.SettingState is { } settings)
        {
            done.AddRange(Road.Where(id => !done.Contains(id) && settings.GetTutorialProgress(id)));
        }

        return true;
    }
}
