using Curavo.Game.App.Loading;
using Curavo.Game.App.Settings;

namespace Curavo.Game.BattleScene;

// The teardown of a battle, whatever ends it: the scene left, destroyed or restarted.
public sealed partial class StageManager
{
    /// <summary>Undoes the battle: once per battle, whatever asks for it (leaving the scene, its destruction, a restart).</summary>
    private void Dispose(bool disposeBody)
    {
        if (disposed)
        {
            return;
        }

        disposed = true;
        battleNumber++;

        // A turn left under way would hold its side's lock into the next battle and keep the automatic switch waiting.
        IsInAbilityTurn = false;
        IsOpponentInAbilityTurn = false;
        CurrentSquadMember = null;
        GamePause.FinishAllDelayedTweens();
        HeadContainer?.Dispose();
        HeadContainer = null;
        StageHud?.BuyPanel?.Dispose();
        StageHud?.UserInputPanel?.Release();
        if (disposeBody)
        {
            AnatomyManager?.Body?.Destroy();
            AnatomyManager?.Body = null;
            SoundManager.Instance?.StopSound(Music);
            Music = null;
        }

        // The HUD's pause belongs to its battle: kept, it would hold game time still in the next one from its first popup.
        SetPause(false);
        SetAutoMode(false);
        SetFastForward(1, playSound: false);
        HealthConditionPanel?.Dispose();
        VazavuvStageManager?.Dispose();
        VazavuvStageManager?.OnInitReady -= VazavuvStageManagerReady;
        LoadingScreen.Instance?.LoadingFinish -= LoadingRemoved;
        foreach (var bar in StageHud?.AnatomyPanel?.AllSystemBar ?? [])
        {
            bar.AbilityBuffUIPanel?.TurnBasedObject = null;
            bar.SetEnable(true);
        }

        StagePanel?.Dispose();
        if (Stage is { } stage)
        {
            stage.OnStageEvent -= Stage_OnStageEvent;
            stage.StageTurnManager.OnGameOver -= OnStageDecided;
            stage.StageTurnManager.Dispose();
            stage.Dispose();
        }

        StageEventManager?.SwapStage(null);
        StageTurnManager = null;
        StopUpdates();
        AnatomyManager?.Clear();
        ListenToMessages(listen: false);
        SoundManager.Instance?.StopAllSounds();
        if (SettingsPanel.Battle == this)
        {
            SettingsPanel.Battle = null;
        }

        Stage = null;
    }
}
