/*
 * Opens the settings panel over a backdrop as a sample, with English texts loaded first if no
 * content is loaded yet, and closes it through a component on the backdrop when that is disabled.
 */
using Curavo.Engine;
using Curavo.Game.App.Settings;
using Curavo.Game.Ui;

namespace Curavo.Tools.Sample;

/// <summary>The settings panel as the home screen opens it, with the game's own texts.</summary>
public sealed class SettingsPanelPage : ISamplePage
{
    public string Name => "settings-panel";

    public void Build(Node page)
    {
        if (ResourceManager.Content is null)
            ResourceFile.LoadStartLanguage(new GameSettings(), SystemLanguage.English);

        page.AddChild(Kit.Backdrop()).Add(new PanelCloser());
        var settings = SettingsPanel.Start();
        // Saving through this callback does nothing, so changes made here are not stored by this
        // route.
        settings.SaveLocal = () => { };
        settings.ShowSettingsPanel(isFromHomescreen: true);
    }

    public void Pose(Node page, Action<float> wait) => wait(1);

    private sealed class PanelCloser : Component
    {
        protected override void OnDisable() => SettingsPanel.Instance?.CloseSettingsPanel();
    }
}
