/*
 * Turns events of the battle into messages for the message manager and returns each one, so that
 * the caller can keep hold of it. ListenToMessages attaches the handlers, among them OnTickerShow,
 * which fills in a symptom ticker once its panel exists. UpdateTickerProgress moves progress
 * tickers by the stage clock. UpdateStageEmergencyMode swaps the two music tracks through
 * SwitchMusic, with the flag on StageEmergencyRoom keeping a repeated call from restarting them.
 */
using Curavo.Game.App.Settings;

namespace Curavo.Game.BattleScene;

// The notices of a battle (event and symptom tickers, popups), the emergency room's music, and what the settings
// panel may do with a battle under way.
public sealed partial class StageManager : IBattleSettings
{
    private const string NotificationSound = "Notification";
    private const float TickerBarSpeed = 0.2f;

    /// <summary>
    /// Before a battle has options, each read gives a new default record, so changes made to it are
    /// not kept.
    /// </summary>
    UserStageOptions IBattleSettings.Options => StageOptions ?? new UserStageOptions();

    bool IBattleSettings.IsGuidedTutorial => Stage?.IsGuidedTutorial ?? false;

    bool IBattleSettings.IsSandbox => SandBoxMode;

    bool IBattleSettings.IsOver => StageIsOver;

    /// <summary>Leaving a battle from the settings counts as losing it.</summary>
    public void QuitAsLost()
    {
        // Must be set before StageOver, because the end panels choose between victory and defeat
        // by UserWon.
        UserWon = false;
        StageOver();
    }

    void IBattleSettings.Restart() => RestartStage();

    public Message ShowEventTicker(string title, string description, Sprite? icon, string? messageId, bool noPause)
    {
        var message = new Message
        {
            StyleName = MessageStyles.EventTicker,
            MessageId = messageId,
            Title = title,
            Description = description,
            Icon = icon,
            TweenId = noPause ? Message.UnpausedTweenId : Message.PausedTweenId,
        };
        MessageManager.Instance.AddMessage(message);
        return message;
    }

    /// <summary>
    /// Mind the names: title goes to the message's TopTitle, and text to its Title.
    /// </summary>
    public SymptomMessage ShowSymptomTicker(string title, string text, Sprite? icon, float strenght, bool playSound)
    {
        var message = new SymptomMessage { Strenght = strenght, TopTitle = title, Title = text, Icon = icon };
        if (playSound)
        {
            // Hung on the appearance, so the sound comes with the ticker on screen and not when it
            // is queued.
            message.MessageAppear = (_, _) => SoundManager.Play(NotificationSound);
        }

        MessageManager.Instance.AddMessage(message);
        return message;
    }

    /// <summary>
    /// Other kinds of ticker pass through untouched; both the panel and the message must be of the
    /// symptom kind.
    /// </summary>
    public void OnTickerShow(MessagePanel panel, Message message)
    {
        if (panel is MessagePanelSymptom symptomPanel && message is SymptomMessage symptom)
        {
            symptomPanel.TopTitle.Text = symptom.TopTitle ?? "";
            symptomPanel.ProgressBar.SetValue(symptom.Strenght, TickerBarSpeed);
        }
    }

    /// <summary>Fills each progress ticker by the stage clock, and closes those whose time is up.</summary>
    public void UpdateTickerProgress()
    {
        // Loops over a copy, since closing a message below may change the list. Without a manager
        // there is nothing to do.
        foreach (var message in MessageManager.Existing?.CurrentMessages.ToList() ?? [])
        {
            if (message is not MessageProgress progress || progress.StyleName?.Contains(MessageStyles.ProgressTicker) != true)
            {
                continue;
            }

            // Runs from 0 at StartAt to 100 at EndAt. With a start of 10, an end of 30 and the
            // clock at 25, 5 of 20 are left, so the value is 100 - 25 = 75.
            var value = 100 - ((progress.EndAt - Clock.Time) / (progress.EndAt - progress.StartAt) * 100);
            progress.MessagePanel?.Node.GetInChildren<ZKProgressBar>()?.SetValue(value, TickerBarSpeed);
            if (value >= 100)
            {
                MessageManager.Instance.CloseMessage(progress);
            }
        }
    }

    public Message ShowPopup(string title, string description, Sprite? icon, Node? iconGameObject, bool forceDispatch)
    {
        var message = new Message
        {
            StyleName = MessageStyles.LeftIcon,
            Title = title,
            Description = description,
            Icon = icon,
            IconGameObject = iconGameObject,
            PassInFront = forceDispatch,
        };
        MessageManager.Instance.AddMessage(message);
        return message;
    }

    public static Sprite? GetHealthConditionIconByName(string name) => Sprites.Condition(name);

    /// <summary>Switches between the battle music and the emergency room's; entering twice plays the alarm once.</summary>
    public void UpdateStageEmergencyMode(bool isInEmergency, bool playEmergencyStart)
    {
        // Set ahead of the check below, so the state is right even in a scene without an emergency
        // room, where the music stays as it is.
        IsInEmergency = isInEmergency;
        if (Node.Get<StageEmergencyRoom>() is not { } room || room.IsInEmergency == isInEmergency)
        {
            return;
        }

        if (isInEmergency && playEmergencyStart)
        {
            SoundManager.Play("EmergencyRoom_Start");
        }

        SwitchMusic(isInEmergency ? Music_Emergency : Music, isInEmergency ? path_musicEmergency : MusicPath);
        room.IsInEmergency = isInEmergency;
    }

    /// <summary>
    /// Attached for a stage in partial mode; what the event holds is not looked at, as all
    /// conditions are refreshed.
    /// </summary>
    public void Stage_OnStageEvent(StageEvent stageEvent) => HealthConditionPanel?.UpdateAllConditions(1, forceZoomOutRefresh: false);

    private void SwitchMusic(ZKSoundClip? clip, string path)
    {
        if (SoundManager.Instance is not { } sounds)
        {
            return;
        }

        // Both tracks are stopped, whichever was playing, so that the two never sound together.
        sounds.StopSound(Music_Emergency);
        sounds.StopSound(Music);
        // A clip that still has its audio is played again. Otherwise the track is loaded from the
        // path and the new clip stored, so that a later switch can stop or replay it.
        if (clip?.Audio is not null)
        {
            sounds.PlaySound(clip);
        }
        else if (clip == Music_Emergency)
        {
            Music_Emergency = sounds.PlaySoundByResources(path, 0.4f, ZKSoundType.Sound_Music, loop: true);
        }
        else
        {
            Music = sounds.PlaySoundByResources(path, 0.4f, ZKSoundType.Sound_Music, loop: true);
        }
    }

    private void ListenToMessages(bool listen)
    {
        // Existing may be null when the listening ends, and then there is nothing to detach from.
        if ((listen ? MessageManager.Instance : MessageManager.Existing) is not { } messages)
        {
            return;
        }

        // Detached first even when attaching: StartBattle calls this for every battle, and a
        // second subscription would run each handler twice per message.
        messages.OnMessageOpen -= MessageOpen;
        messages.OnMessageClose -= MessageClose;
        messages.OnTickerOpen -= OnTickerShow;
        if (listen)
        {
            messages.UnderContainer = StageHud?.MessageManagerUnderContainer;
            messages.OnMessageOpen += MessageOpen;
            messages.OnMessageClose += MessageClose;
            messages.OnTickerOpen += OnTickerShow;
        }
    }
}
