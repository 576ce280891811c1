/*
 * Builds the node tree of the settings window and hands its controls to the panel's fields.
 * OnCreate calls Build once, before it attaches any handler, because those fields are null until
 * the out arguments here fill them. Row pairs a caption with a control and registers the caption
 * in rowLabels, from which WriteTexts later fills it.
 */
namespace Curavo.Game.App.Settings;

// Volumes first, as most players come for them; then the general group; the battle's own buttons last.
public sealed partial class SettingsPanel
{
    private const float ContentWidth = 720;
    private const float LabelWidth = 220;

    /// <summary>
    /// The language options keep the order of Languages, since SetSettings selects by
    /// LangInfo.Index: "de" selects place 4, "Deutsche". The graphics options start empty and come
    /// from WriteTexts. Controls inside generalSettings vanish together in a battle, when
    /// ShowSettingsPanel switches that one node off.
    /// </summary>
    private static Node Build(SettingsPanel panel) => Kit.Column(
            "Panel",
            Space.Medium,
            Row(panel, "Music", Kit.Slider("MusicSlider", 0, 100, out panel.musicSlider)),
            Row(panel, "Sound", Kit.Slider("SoundSlider", 0, 100, out panel.soundSlider)),
            Kit.Column(
                    "PanelGeneralSettings",
                    Space.Medium,
                    Row(panel, "Language", Kit.Dropdown("LanguageDropdown", [.. Languages.Select(language => language.Language)], out panel.languageDropdown)),
                    Row(panel, "Graphics", Kit.Dropdown("GraphicDropdown", [], out panel.graphicDropdown)),
                    Row(
                        panel,
                        "Account",
                        Kit.Row(
                            "GameService",
                            Space.Small,
                            Kit.Icon("GameServiceIcon", null, 40, out panel.gameServiceIcon),
                            Kit.Label("GameServiceUserId", TextStyle.Strong, out panel.gameServiceUserId).Grow())),
                    Kit.Button("SupportButton", "", ButtonKind.Utility, out panel.supportButton).Sized(height: 72))
                .As(out panel.generalSettings),
            Kit.Button("RestartButton", "", ButtonKind.Utility, out panel.restartButton).Sized(height: 72),
            Kit.Button("MainMenu", "", ButtonKind.Danger, out panel.mainMenu).Sized(height: 72),
            Kit.Label("DebugBox", TextStyle.Caption, out panel.debugBox).Hidden())
        .Sized(width: ContentWidth);

    // The label's text is written at each showing, as the panel is made before the texts are read.
    private static Node Row(SettingsPanel panel, string name, Node control)
    {
        var row = Kit.Row(
                name + "Row",
                Space.Medium,
                Kit.Label(name + "Label", TextStyle.Heading, out var label).Sized(LabelWidth, 56),
                control.Grow())
            .Sized(height: 64);
        // The name doubles as the text key's ending: "Music" gives "SettingsPanel.Music", so
        // renaming a row also changes which text it looks up.
        panel.rowLabels.Add((label, $"SettingsPanel.{name}"));
        return row;
    }
}
