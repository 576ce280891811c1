using Curavo.Game.App.Settings;

namespace Curavo.Game.Tests.App.Startup;

public sealed class QuitTests : ShellFixture
{
    [Fact]
    public async Task Closing_the_window_right_after_moving_a_volume_and_picking_a_language_keeps_both_here_and_on_the_server()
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

        // The panel is still open and no stack has been sent: the window goes within the same frame.
        GameWindow.Quit();

        var profile = UserProfileManager.Instance.LoadLocalData();
        var stored = (await Server.ReadAsync(playerId)).Record.SettingState;
        Assert.Equal(0, stored.MusicVolume);
        Assert.Equal("fr", profile?.GameData?.GameSettings.Culture);
    }
}
