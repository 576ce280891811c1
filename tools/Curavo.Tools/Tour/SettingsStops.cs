using Curavo.Game.App.Settings;

namespace Curavo.Tools.Tour;

/// <summary>The settings popup, opened from the hub's top bar and closed by its close button.</summary>
public static class SettingsStops
{
    public static void Walk(TourGuide guide) => guide.Stop("settings", () =>
    {
        var player = guide.Player;
        player.Click("TopNavSettingButton");
        player.WaitUntil(() => SettingsPanel.Instance is { IsSettingPanelOpen: true } && player.CanClick("Close"));
        guide.Frames.Run(1);
        guide.Photograph("settings");
        player.Click("Close");
        player.WaitUntil(() => SettingsPanel.Instance is { IsSettingPanelOpen: false });
    });
}
