/*
 * Plays the first battle as a brand-new player, from the start of the game to the home scene, and
 * then starts the game again. The second start shows that the finished tutorial was stored on the
 * server and not only in memory.
 */
using Curavo.Game.App;
using Curavo.Game.Tests.App.Startup;

namespace Curavo.Game.Tests.Tutorials;

public sealed class FirstBattleTests : ShellFixture
{
    private const float StepPatience = 150;

    [Theory]
    [InlineData(0f)]
    [InlineData(3f)]
    public void A_new_player_is_led_through_the_first_battle_wins_it_and_goes_home(float pause)
    {
        StartGame();
        WaitForRoute(1);
        var squad = new List<string>();
        // The squad is copied as soon as it has members, because the battle is over by the time it
        // is compared.
        Player.WaitUntil(() => StageManager.Instance()?.Stage is { } stage && (squad = [.. stage.Squad.Members.Select(m => m.Doctor.DoctorId)]).Count > 0, 60);

        new TutorialPlayer(Player, pause).PlayUntil(AtHome, StepPatience);

        Assert.Equal(["Vortex", "DrSativa"], squad);
        Assert.True(GameData.Current.MetaDataState.SettingState.GetTutorialProgress("S1"));
        Assert.False(TutorialDriver.Current.IsInTutorial);
        Assert.False(Input.IsLocked);

        // The server has the flag too: the next start goes straight home.
        Kill();
        StartGame();
        // Waits for one route more than those seen so far, which is the second start's own.
        WaitForRoute(Routes.Count + 1);
        Assert.Equal(CuravoSceneManager.HomeSceneName, Routes[^1]);
    }

    private static bool AtHome() => CuravoSceneManager.Instance?.CurrentScene?.SceneName == CuravoSceneManager.HomeSceneName;

    // As a process that dies: what was queued for the server is lost.
    private void Kill()
    {
        MetaManager.Kill();
        DataLayer.Instance.Kill();
        GameData.Current = null;
        GameLoop.Reset();
        // Listened to again after the reset, so that the next start's route still reaches the list
        // the test waits on.
        CuravoSceneManager.Routed += Routes.Add;
        GameManager.UnavailableShown += Shown.Add;
    }
}
