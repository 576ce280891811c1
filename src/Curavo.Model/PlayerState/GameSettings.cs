namespace Curavo.Model.PlayerState;

/// <summary>The settings that stay on this device. Those that follow the account are in <see cref="SettingState"/>.</summary>
public sealed class GameSettings
{
    private const float FullVolume = 100;

    public GameSettings() => SetFactorySettings();

    /// <summary>The code of the chosen language; empty until one is chosen.</summary>
    public string Culture { get; set; } = "";

    public bool MuteSound { get; set; }

    public bool MuteMusic { get; set; }

    public float MusicVolume { get; set; }

    public float SoundVolume { get; set; }

    public bool ShowKillTutorial { get; set; }

    public bool ShowCureTutorial { get; set; }

    public bool FirstTimeBackFromStage { get; set; }

    public bool FirstTimeOpen { get; set; }

    public bool AlreadyOpen { get; set; }

    public int CurrentMedicalFactsIndex { get; set; }

    public bool HideBloodSplashes { get; set; }

    /// <summary>Shows a battle's events in a ticker, not in a full panel.</summary>
    public bool ShowQuickEventTicker { get; set; }

    public bool IsAutoQuickEventChanged { get; set; }

    public void SetFactorySettings()
    {
        Culture = "";
        MuteSound = false;
        MuteMusic = false;
        MusicVolume = FullVolume;
        SoundVolume = FullVolume;
        ShowKillTutorial = true;
        ShowCureTutorial = true;
        FirstTimeOpen = true;
        HideBloodSplashes = false;
    }
}
