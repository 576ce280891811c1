namespace Curavo.Game.App.Settings;

// Volumes first, as most players come for them; then the general group; the battle's own buttons last.
public sealed partial class SettingsPanel
{
    private const float ContentWidth = 720;
    private const float LabelWidth = 220;

    private static Node Build(SettingsPanel panel) => Kit.Column(
            "Panel",
            Space.Medium,
            Row("Music", Kit.Slider("MusicSlider", 0, 100, out panel.musicSlider)),
            Row("Sound", Kit.Slider("SoundSlider", 0, 100, out panel.soundSlider)),
            Kit.Column(
                    "PanelGeneralSettings",
                    Space.Medium,
                    Row("Language", Kit.Dropdown("LanguageDropdown", [.. Languages.Select(language => language.Language)], out panel.languageDropdown)),
                    Row("Graphics", Kit.Dropdown("GraphicDropdown", [], out panel.graphicDropdown)),
                    Row(
                        "Account",
                        Kit.Row(
                            "GameService",
                            Space.Small,
                            Kit.Icon("GameServiceIcon", null, 40, out panel.gameServiceIcon),
                            Kit.Label("GameServiceUserId", TextStyle.Strong, out panel.gameServiceUserId).Grow())),
                    Kit.Button("SupportButton", Texts.Get("SettingsPanel.Support"), ButtonKind.Utility, out panel.supportButton).Sized(height: 72))
                .As(out panel.generalSettings),
            Kit.Button("RestartButton", Texts.Get("SettingsPanel.RestartStage"), ButtonKind.Utility, out panel.restartButton).Sized(height: 72),
            Kit.Button("MainMenu", "", ButtonKind.Danger, out panel.mainMenu).Sized(height: 72),
            Kit.Label("DebugBox", TextStyle.Caption, out panel.debugBox).Hidden())
        .Sized(width: ContentWidth);

    private static Node Row(string name, Node control) => Kit.Row(
            name + "Row",
            Space.Medium,
            Kit.Label(name + "Label", TextStyle.Heading, Texts.Get($"SettingsPanel.{name}")).Sized(LabelWidth, 56),
            control.Grow())
        .Sized(height: 64);
}
