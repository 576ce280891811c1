using System.Net;

namespace Curavo.Game.App.Settings;

// What the controls do, and the two questions that lead out of a battle.
public sealed partial class SettingsPanel
{
    public void LanguageChanged(int index)
    {
        if (IsSettingPanelOpen && ChooseCulture())
        {
            // Shown from the next start: the texts on the screen stay as they were.
            SaveLocal();
        }
    }

    public void GraphicsChanged(int index)
    {
        if (!IsSettingPanelOpen || Quality.PerformanceManager.Instance is not { } quality)
        {
            return;
        }

        quality.ChangeQuality(index);
        Record?.Graphic = quality.QualityInfo.QualityLevel;
        SaveLocal();
        if (!IsFromHomescreen)
        {
            Quality.PerformanceManager.ChangeFps(BattleFrameRate(quality.QualityInfo.QualityLevel));
        }
    }

    public void MusicSliderChanged(float value) => SoundManager.Instance?.SetMusicVolume(value / 100);

    public void SoundSliderChanged(float value) => SoundManager.Instance?.SetSfxVolume(value / 100);

    /// <summary>A battle's frame cap at a quality level.</summary>
    public static int BattleFrameRate(int quality) => quality switch
    {
        <= 0 => 30,
        1 => 40,
        _ => 50,
    };

    /// <summary>The support mail, with the player's id in its body so that support can find the record.</summary>
    public string SupportLink(string backendPlayerId) =>
        $"mailto:{SupportAddress}?subject={Escape(Texts.Get("Settings.Email.Title"))}"
        + $"&body={Escape(Texts.Get("Settings.Email.Body", backendPlayerId))}";

    public void OnSupportButtonClicked(GenericButton button) =>
        GameWindow.OpenAddress(SupportLink(BackendManager.Instance.BackendPlayerId));

    public void MainMenuClick(GenericButton button) => MessageManager.Instance.AddMessage(Question(
        "SettingsPanel.QuitToMainMenu",
        answer =>
        {
            if (answer)
            {
                if (Battle is { IsGuidedTutorial: false, IsSandbox: false, IsOver: false })
                {
                    SaveLocal();
                }

                // Cleared before the popup goes, or the next battle waits for a panel that is no longer there.
                CloseSettingsPanel();
                Battle?.QuitAsLost();
            }
            else
            {
                IsAnyOptionOpen = true;
            }
        }));

    public void RestartStageClick(GenericButton button)
    {
        IsSettingPanelOpen = false;
        MessageManager.Instance.CloseMessage(SettingsMessageId);
        MessageManager.Instance.AddMessage(Question("SettingsPanel.RestartStage", answer =>
        {
            IsAnyOptionOpen = false;
            if (answer)
            {
                Battle?.Restart();
            }
        }));
    }

    /// <summary>What support asks about first, kept hidden in the panel.</summary>
    private static string DeviceReport()
    {
        var device = Quality.PerformanceManager.Instance?.Device ?? Quality.DeviceProfile.OfThisMachine();
        var quality = Quality.PerformanceManager.Instance?.QualityInfo.QualityLevel;
        return string.Create(
            System.Globalization.CultureInfo.InvariantCulture,
            $"Graphic Memory : unknown<br>DPI : {device.Dpi}"
            + $"<br>Graphic Shader Level : 330<br>Graphic Device Version : {device.GraphicsApiVersion}"
            + $"<br>Graphic Device Name: {device.GraphicsDeviceName}<br>Operating system: {Environment.OSVersion}"
            + $"<br>System Memory : {device.SystemMemoryMb}<br>Screen Size : {GameWindow.PixelSize.X} {GameWindow.PixelSize.Y}"
            + $"<br>Processor Count : {Environment.ProcessorCount}<br>Processor Mhz : unknown<br>Current Quality Level : {quality}");
    }

    // A form value's escaping, with spaces as "%20", which mail programs read the same everywhere.
    private static string Escape(string text) => WebUtility.UrlEncode(text).Replace("+", "%20", StringComparison.Ordinal);

    private static Message Question(string key, Action<bool> answered)
    {
        var yes = Texts.Get("Button.Yes");
        return new Message
        {
            Title = Texts.Get(key + ".Title").ToUpperInvariant(),
            Description = Texts.Get(key + ".Description"),
            StyleName = MessageStyles.Simple,
            AllButtons = [yes.ToUpperInvariant(), Texts.Get("Button.No").ToUpperInvariant()],
            ImmediateDispatch = true,
            LayerName = MessageLayer.Over,
            PassInFront = true,
            AutoCloseOnButtonClick = false,
            OnButtonClicked = (question, text) =>
            {
                answered(string.Equals(text, yes, StringComparison.OrdinalIgnoreCase));
                MessageManager.Instance.CloseMessage(question);
            },
        };
    }

    /// <summary>Sets the saved culture from the selected option; false when the option names no language.</summary>
    private bool ChooseCulture()
    {
        var selected = languageDropdown.Options.ElementAtOrDefault(languageDropdown.Value);
        if (!GameData.IsLoaded || Languages.FirstOrDefault(language => language.Language == selected) is not { } chosen)
        {
            return false;
        }

        GameData.Current.GameSettings.Culture = chosen.Id;
        return true;
    }
}
