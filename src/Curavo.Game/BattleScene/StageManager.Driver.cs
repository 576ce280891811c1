using Curavo.Game.App;
using Curavo.Game.App.Settings;

namespace Curavo.Game.BattleScene;

// The update driver (the model ticked every 0.2 s of game time, then the HUD in a fixed order), pause and speed.
public sealed partial class StageManager
{
    public const float UpdateInterval = 0.2f;
    private const float AutoModeRetry = 0.25f;
    private const int MaxSpeed = 3;

    private Routine? updateCoroutine;
    private bool updateRunning;
    private bool updatesBlocked;
    private float updateStageTick;

    /// <summary>The HUD's pause is on: the pause button, a selected doctor or a target pick holds game time.</summary>
    public bool IsHudPaused { get; private set; }

    /// <summary>Runs one tick and refresh at once, as the tutorials ask after they change the battle.</summary>
    public void ForceUpdate()
    {
        if (Stage is not null && StageTurnManager is not null)
        {
            TickAndRefresh();
        }
    }

    /// <summary>Stops the whole battle: the model, its clock, the tickers, the patient and game time.</summary>
    public void PauseStage(bool pauseBodyAnimation)
    {
        Stage?.Stop(partial: false);
        Clock.Pause();
        MessageManager.Existing?.StopTicker();
        StageHud?.AnatomyPanel?.Pause();
        AnatomyManager?.Pause(pauseBodyAnimation);
        GamePause.Pause(0);
    }

    /// <summary>Starts the battle again; a battle that is over stays stopped, and the HUD's pause keeps game time still.</summary>
    public void ResumeStage()
    {
        if (StageIsOver)
        {
            return;
        }

        Stage?.Resume();
        if (Clock.IsPaused)
        {
            Clock.Resume();
            MessageManager.Existing?.ResumeTicker();
            StageHud?.AnatomyPanel?.Resume();
        }

        AnatomyManager?.Resume();
        if (!IsHudPaused)
        {
            GamePause.Resume();
        }
    }

    public void MessageOpen(Message message, string? button) => PauseStage(pauseBodyAnimation: true);

    public void MessageClose(Message message, string? button) => CheckResumeStage();

    /// <summary>
    /// Resumes unless a popup, a tutorial's tooltip or a settings option is still open, or a mission's lines are read:
    /// the lines hold the battle until their last one lets it go.
    /// </summary>
    public void CheckResumeStage()
    {
        if (StageIsOver || DontResumeStage || Tutor.IsInDialog || MessageManager.Existing is not { } messages)
        {
            return;
        }

        var blocking = messages.CurrentMessages.Count(message => message.MessagePanel is { } panel
            && ((panel.MessageStyle.Type == MessageType.Tooltip && panel.Node.Name.Contains("tutorial", StringComparison.OrdinalIgnoreCase))
                || panel.MessageStyle.Type == MessageType.Popup));
        if (blocking == 0 && SettingsPanel.Instance is not { IsAnyOptionOpen: true })
        {
            ResumeStage();
        }
    }

    /// <summary>The HUD's pause: game time alone stops, under the pause overlay.</summary>
    public void SetPause(bool pause)
    {
        IsHudPaused = pause;
        if (pause)
        {
            GamePause.Pause(0);
        }
        else if (!Clock.IsPaused)
        {
            GamePause.Resume();
        }

        StageHud?.PauseButton?.Selected(pause);
        StageHud?.PausePanel?.Node.Active = pause;
        StageHud?.SetPauseInFront(false);
    }

    public void PauseButtonClicked(GenericButton button)
    {
        var pause = !GamePause.IsGamePaused;
        SetPause(pause);
        StageHud?.SetPauseInFront(pause);
    }

    /// <summary>Speeds 1 to 3; during a pause the new speed waits for the resume.</summary>
    public void SetFastForward(int speed, bool playSound)
    {
        if (speed > MaxSpeed)
        {
            speed = 1;
        }

        FastForwardSpeed = speed;
        if (!GamePause.IsGamePaused)
        {
            Time.Scale = speed;
        }

        GamePause.CurrentGameSpeed = speed;
        if (StageHud?.FastForwardButton is { } button)
        {
            button.ButtonText?.Text = Texts.Get("Stage.Menu.SpeedX" + speed);
            button.Selected(speed > 1);
        }

        if (playSound)
        {
            SoundManager.Play(speed > 1 ? "FastForward_Start" : "FastForward_Stop");
        }
    }

    public void FastForwardClicked(GenericButton button) => SetFastForward(FastForwardSpeed + 1, playSound: true);

    /// <summary>The computer plays the player's side; a switch asked for during the player's turn is tried again shortly.</summary>
    public void SetAutoMode(bool auto)
    {
        var button = StageHud?.AutoButton;
        button?.ClearClickListeners();
        if (IsInAbilityTurn)
        {
            var battle = battleNumber;
            GamePause.DelayedCall(AutoModeRetry, () => RetryAutoMode(battle, auto), ignoreTimeScale: false);
            return;
        }

        IsAutoMode = auto;
        button?.Selected(auto);
        Stage?.IsAutoMode = auto;
        button?.OnClick += OnAutoButtonClicked;
    }

    public void OnAutoButtonClicked(GenericButton button) => SetAutoMode(!IsAutoMode);

    public void OnSettingButtonClicked(GenericButton button)
    {
        SetAutoMode(false);
        SettingsPanel.Instance?.ShowSettingsPanel(isFromHomescreen: false);
    }

    /// <summary>Switches the input of the HUD and of the map, while the turn manager runs by itself.</summary>
    public void SetStageClickAvailability(bool available)
    {
        if (Stage?.Rules.DoAutomaticTurnManager == false)
        {
            return;
        }

        StageHud?.Node.Get<CanvasGroup>()?.BlocksPointer = available;
        HealthConditionPanel?.Node.Get<CanvasGroup>()?.BlocksPointer = available;
    }

    protected override void OnFrame()
    {
        if (Stage is not { } stage)
        {
            return;
        }

        // Marked before it starts, so that however the routine's first step is run, only one waits at a time.
        if (!updateRunning && !updatesBlocked)
        {
            updateRunning = true;
            updateCoroutine = Run(UpdateStage());
            updateRunning &= !updateCoroutine.IsDone;
        }

        StageHud?.DaysPanel?.SetDays(DecidedOnDay ?? stage.TimeInDays);
    }

    private void RetryAutoMode(int battle, bool auto)
    {
        if (battle == battleNumber)
        {
            SetAutoMode(auto);
        }
    }

    private IEnumerator UpdateStage()
    {
        if (Stage is null || StageTurnManager is null)
        {
            updateRunning = false;
            yield break;
        }

        yield return Wait.Seconds(UpdateInterval);
        if (Stage is not null && StageTurnManager is not null)
        {
            TickAndRefresh();
        }

        updateRunning = false;
    }

    private void TickAndRefresh()
    {
        var stage = Stage!;
        var dt = Clock.Time - updateStageTick;
        updateStageTick = Clock.Time;
        // Under the loading screen the battle takes steps of no length: what it settles once a step, such as who
        // researches first, is settled at day 0 and shown, but no day passes unseen.
        // A timed object of the battle updates at most once a tick, so a step longer than the battle's own (a slow frame,
        // a high speed) is taken in pieces of that length: otherwise diseases hit less often than the days pass, and the
        // bars fell at a third of the rate that the read-outs promised.
        var left = coveredByLoading ? 0 : dt * stage.BaseClockBoost;
        do
        {
            var step = Math.Min(left, Stage.SecondsPerTick);
            if (!StageIsOver)
            {
                stage.Tick(step);
            }

            left -= step;
        }
        while (left > 0 && Stage == stage && !StageIsOver);

        // The battle may have been left by what the tick set off.
        if (Stage != stage)
        {
            return;
        }

        var hud = StageHud;
        AnatomyManager?.ManualUpdate();
        StagePanel?.UpdateSystemBarAvailability();
        if (hud?.CardsPanel is { } cards)
        {
            VazavuvStageManager?.UpdateCooldownForItems(cards, UpdateInterval);
        }

        StagePanel?.ManualUpdate();
        hud?.CardsPanel?.UpdateEnergy(VazavuvStageManager.CONTAINER_ID_USER, EnergyPercent(stage));
        hud?.CardsPanel?.UpdateEnergy(VazavuvStageManager.CONTAINER_ID_AI, EnergyPercent(stage.Opponent));
        hud?.BuyPanel?.ManualUpdate();
        // The monitor sums up the system bars, so that a collapsed system shows on the patient's plaque as well.
        hud?.Electrocardiogram?.UpdateOverallHealth(Electrocardiogram.PatientHealth(stage));
        HealthConditionPanel?.ManualUpdate();
    }

    private static float EnergyPercent(IStagePlayer side) => side.EnergyManager.Energy / EnergyManager.MaxEnergy * 100;

    private void StopUpdates()
    {
        updateCoroutine?.Stop();
        updateCoroutine = null;
        updateRunning = false;
        updatesBlocked = true;
    }
}
