/*
 * Keeps settings as integers and tutorial steps as booleans, each in a dictionary by name, and
 * queues a server call for each write made through its methods. The typed properties are views
 * over the Settings dictionary, so the JSON carries the dictionaries and not the properties.
 * Graphic and the volumes write through Change, which drops a value equal to the current one; the
 * other setters store and report even a repeated value.
 */
using System.Globalization;
using System.Text.Json.Serialization;

namespace Curavo.Model.PlayerState;

/// <summary>The settings that follow the account from device to device, and the tutorial steps that are done.</summary>
public sealed class SettingState
{
    public const string StackId = "Settings";

    private const int FullVolume = 100;

    /// <summary>
    /// The typed properties use their own names as keys, so renaming one cuts it off from its
    /// stored value.
    /// </summary>
    public Dictionary<string, int> Settings { get; set; } = [];

    public Dictionary<string, bool> TutorialProgress { get; set; } = [];

    /// <summary>The quality level; -1 until one is chosen.</summary>
    [JsonIgnore]
    public int Graphic
    {
        get => Settings.GetValueOrDefault(nameof(Graphic), -1);
        set => Change(nameof(Graphic), Graphic, value);
    }

    /// <summary>In percent.</summary>
    [JsonIgnore]
    public int MusicVolume
    {
        get => Settings.GetValueOrDefault(nameof(MusicVolume), FullVolume);
        set => Change(nameof(MusicVolume), MusicVolume, value);
    }

    /// <summary>In percent.</summary>
    [JsonIgnore]
    public int SoundVolume
    {
        get => Settings.GetValueOrDefault(nameof(SoundVolume), FullVolume);
        set => Change(nameof(SoundVolume), SoundVolume, value);
    }

    /// <summary>A stored flag only: the game goes by <see cref="MetaDataState.IsTutorialCompleted"/>.</summary>
    [JsonIgnore]
    public bool TutorialCompleted
    {
        get => Settings.GetValueOrDefault(nameof(TutorialCompleted)) != 0;
        set => SetSetting(nameof(TutorialCompleted), value ? 1 : 0);
    }

    internal IBackOffice? BackOffice { get; set; }

    public void SetSetting(string settingId, int value)
    {
        Settings[settingId] = value;
        Report("setting", settingId, value.ToString(CultureInfo.InvariantCulture));
    }

    public bool GetTutorialProgress(string stepId) => TutorialProgress.GetValueOrDefault(stepId);

    public void SetTutorialProgress(string stepId, bool completed)
    {
        TutorialProgress[stepId] = completed;
        // Goes out as "True" or "False", while TutorialCompleted is sent as "1" or "0".
        Report("tutorial", stepId, completed.ToString());
    }

    public string ToJson() => GameJson.Write(this);

    /// <summary>
    /// The old value comes from the getter, default included: setting MusicVolume to 100 while it
    /// has no entry stores and sends nothing.
    /// </summary>
    private void Change(string settingId, int oldValue, int newValue)
    {
        if (newValue != oldValue)
        {
            SetSetting(settingId, newValue);
        }
    }

    /// <summary>
    /// While BackOffice is null no call is built or queued, and the change stays in this object.
    /// </summary>
    private void Report(string type, string key, string value) => BackOffice?.AddToStack(
        StackId,
        new CloudScriptMethod(Methods.SetSetting, allowRetry: false)
        {
            Params = { [ParamKeys.Type] = type, [ParamKeys.Key] = key, [ParamKeys.Value] = value },
        });
}
