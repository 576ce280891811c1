using Curavo.Game.App.Loading;

namespace Curavo.Game.Tests.App;

public sealed class LoadingScreenTests : IDisposable
{
    private readonly SteppedHost host = new() { FrameSeconds = 0.05f };
    private readonly LoadingScreen screen = LoadingScreen.Ensure();
    private readonly Dictionary<string, string>? texts = ResourceManager.Content;
    private double? closedAt;

    public LoadingScreenTests()
    {
        GameData.Current = new GameData();
        ResourceManager.Content = LoadingScreen.AllLoadingHintPrefabs.ToDictionary(hint => ("LoadingScreen." + hint).ToLowerInvariant(), hint => "hint " + hint);
        screen.LoadingFinish += () => closedAt = Time.UnscaledNow;
    }

    public void Dispose()
    {
        GameData.Current = null;
        ResourceManager.Content = texts;
        host.Dispose();
    }

    [Theory]
    [InlineData(false, 1, LoadingScreen.MinimumLoadingOnRetry)]
    [InlineData(true, 1, LoadingScreen.MinimumLoadingTime)]
    [InlineData(true, 8, 8)]
    public void The_overlay_closes_a_fade_after_both_the_minimum_time_and_the_scene_are_done(bool withHints, float finishAt, float fadeFrom)
    {
        var start = Time.UnscaledNow;
        screen.CreateLoadingScreen(StageMode.Kill, withHints, LoadingScreenHintName.Undefined);
        host.Run(finishAt);
        screen.RemoveLoadingScreen();
        host.Run(12 - finishAt);

        Assert.False(screen.LoadingIsActive);
        Assert.InRange(closedAt!.Value - start, fadeFrom + 0.7, fadeFrom + 1.3);
    }

    [Theory]
    [InlineData(null, 60)]
    [InlineData(30, 30)]
    public void The_overlay_draws_at_fifteen_frames_and_leaves_the_rate_that_the_ready_scene_set(int? sceneRate, int after)
    {
        GameWindow.FrameCap = 60;
        screen.CreateLoadingScreen(StageMode.Kill, true, LoadingScreenHintName.Undefined);
        Assert.Equal(15, GameWindow.FrameCap);

        if (sceneRate is { } rate)
        {
            Curavo.Game.App.Quality.PerformanceManager.ChangeFps(rate);
        }

        screen.RemoveLoadingScreen();
        host.Run(8);

        Assert.Equal((false, after), (screen.LoadingIsActive, GameWindow.FrameCap));
    }

    [Fact]
    public void Hints_take_turns_and_one_asked_for_by_name_is_shown_once_without_moving_the_turn()
    {
        GameData.Current.LastLoadingScreenHint = 7;
        Assert.Equal((LoadingScreenHintName.Score3StarsHint, 0), (Show(LoadingScreenHintName.Undefined), GameData.Current.LastLoadingScreenHint));
        Assert.Equal((LoadingScreenHintName.SystemDefense, 0), (Show(LoadingScreenHintName.SystemDefense), GameData.Current.LastLoadingScreenHint));
        Assert.Equal((LoadingScreenHintName.UpgradeHint, 1), (Show(LoadingScreenHintName.Undefined), GameData.Current.LastLoadingScreenHint));
    }

    [Fact]
    public void A_minimum_timer_killed_with_all_tweens_leaves_the_watcher_to_close_the_overlay()
    {
        screen.CreateLoadingScreen(StageMode.Kill, true, LoadingScreenHintName.Undefined);
        screen.RemoveLoadingScreen();
        Tweens.KillAll();

        host.Run(2);

        Assert.False(screen.LoadingIsActive);
        Assert.NotNull(closedAt);
    }

    /// <summary>The hint that one whole loading showed.</summary>
    private LoadingScreenHintName Show(LoadingScreenHintName name)
    {
        screen.CreateLoadingScreen(StageMode.Cure, true, name);
        screen.RemoveLoadingScreen();
        host.Run(1);
        var shown = screen.CurrentHint!.Value;
        Assert.Equal("hint " + shown, Scenes.Find("Hint")!.Require<LoadingScreenHint>().TextHint.Text);
        host.Run(7);
        Assert.Equal((false, LoadingScreenHintName.Undefined, null), (screen.LoadingIsActive, screen.NextLoadingScreenHintName, screen.CurrentHint));
        return shown;
    }
}
