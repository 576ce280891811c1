using Curavo.Game.App.Settings;

namespace Curavo.Game.Tests.App.Startup;

public sealed class QuitTests : ShellFixture
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task Closing_the_window_right_after_moving_a_volume_and_picking_a_language_keeps_both_here_and_on_the_server(bool bySignal)
    {
        StartGame();
        WaitForRoute(1);
        SettingsPanel.Instance!.ShowSettingsPanel(isFromHomescreen: true);
        Player.WaitUntil(() => Player.CanClick("MusicSlider"));

        // Far past the left end, so the slider stops at its least.
        Player.Drag("MusicSlider", new Vector2(-2000, 0));
        Player.Click("LanguageDropdown");
        Player.Click("Option3");
        var playerId = BackendManager.Instance.BackendPlayerId;

        // The panel is still open and no stack has been sent. A signal quits on the next frame, as the desktop posts it.
        if (bySignal)
        {
            MainThread.Post(GameWindow.Quit);
            Player.Wait(0.1f);
        }
        else
        {
            GameWindow.Quit();
        }

        Assert.True(GameWindow.HasQuit);

        var profile = UserProfileManager.Instance.LoadLocalData();
        var stored = (await Server.ReadAsync(playerId)).Record.SettingState;
        Assert.Equal(0, stored.MusicVolume);
        Assert.Equal("fr", profile?.GameData?.GameSettings.Culture);
    }
}
