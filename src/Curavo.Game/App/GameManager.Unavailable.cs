using System.Globalization;

using Curavo.Game.App.Analytics;
using Curavo.Game.App.CrashReports;
using Curavo.Game.App.Loading;

namespace Curavo.Game.App;

// The one blocking message that ends a broken login state, and its button.
public sealed partial class GameManager
{
    private const float ShowDelay = 0.1f;
    private const float ManagerMissingDelay = 0.5f;
    private const float RestartDelay = 2;
    private const float LoadingFadeWait = 0.25f;
    private const string UnavailableMessageId = "GameUnavailable";

    /// <summary>Raised as each message is shown, for whoever watches the start-up.</summary>
    public static event Action<GameUnavailableMessageType>? UnavailableShown;

    /// <summary>Whether the message stands, waiting for its button; a scene that loads under it must leave it in front.</summary>
    public static bool IsUnavailableShowing =>
        MessageManager.Existing?.CurrentMessages.Any(message => message.MessageId == UnavailableMessageId) == true;

    /// <summary>Shows the message for a reason. Callers pass <paramref name="isRetry"/> false.</summary>
    public void ShowUnavailableMessage(GameUnavailableMessageType reason, bool isRetry = false) =>
        Utils.DelayedCallWaitFrame(ShowDelay, () => ShowNow(reason, isRetry), this);

    public void GameUnavailableMessage_Clicked(Message message, GameUnavailableMessageType reason)
    {
        if (UnavailableTexts.Of(reason).OpensStore)
        {
            // The message stays, so the player may ask again. A build without a store page has nowhere to send them.
            if (MetaStateSettings.GetStoreLink() is { Length: > 0 } storePage)
            {
                GameWindow.OpenAddress(storePage);
            }

            return;
        }

        // The player waits for the game to start again, and sees so: not the screen that can no longer be played.
        MessageManager.Instance.CloseAllForRestart(message);
        LoadingScreen.Ensure().CoverRestart();
        Utils.DelayedCallWaitFrame(RestartDelay, CuravoSceneManager.RestartApplication, this);
    }

    public void Backoffice_OnDataMissMatchDetected(OnDataMissMatchDetectedEventType type) => ShowUnavailableMessage(
        type == OnDataMissMatchDetectedEventType.HostUnreachable
            ? GameUnavailableMessageType.HOST_UNREACHABLE
            : GameUnavailableMessageType.DATA_MISMATCH);

    internal static Message BuildUnavailableMessage(GameUnavailableMessageType reason)
    {
        var texts = UnavailableTexts.Of(reason);
        var code = string.Format(CultureInfo.InvariantCulture, ResourceManager.GetValue(UnavailableTexts.ErrorCode), reason);
        return new Message
        {
            MessageId = UnavailableMessageId,
            StyleName = MessageStyles.Simple,

            // It must be answered even while a lesson's line holds the screen.
            LayerName = MessageLayer.Over,
            Title = ResourceManager.GetValue(texts.Title),
            Description = ResourceManager.GetValue(texts.Text) + InterruptedBattle(texts) + "<br><br>" + code,
            AllButtons = [ResourceManager.GetValue(texts.Button)],
            AutoCloseOnButtonClick = false,
            ShowClose = false,
            PassInFront = true,
            ImmediateDispatch = true,
        };
    }

    // The restart ends a battle under way, and what it cost stays spent: the player hears so before pressing the button.
    private static string InterruptedBattle(UnavailableTexts texts)
    {
        if (texts.OpensStore || StageManager.Instance() is not { Stage: not null, StageIsOver: false } battle)
        {
            return "";
        }

        var key = battle.StageOptions?.IsInTutorial == true ? UnavailableTexts.LessonAgain : UnavailableTexts.BattleLost;
        return "<br><br>" + ResourceManager.GetValue(key);
    }

    private void ShowNow(GameUnavailableMessageType reason, bool isRetry)
    {
        Log.Warning($"GameManager ShowUnavailableMessage: {reason}");
        CrashReportNotifier.Instance?.SendCrashReport(
            "GameManager ShowUnavailableMessage: " + reason,
            "GameManager.ShowUnavailableMessage()",
            LogKind.Exception,
            CrashReportNotifier.InfoLevel);
        RoutineTasksManager.Instance.Stop();
        IsGameAvailable = false;

        var message = BuildUnavailableMessage(reason);
        message.OnButtonClicked = (clicked, _) => GameUnavailableMessage_Clicked(clicked, reason);
        if (MessageManager.Existing is { } manager)
        {
            AnalyticsManager.Instance?.TrackAppUnavailableMessage(reason);
            manager.ShowMessage(message);
            UnavailableShown?.Invoke(reason);

            // The loading screen gives way to the message, never before it shows.
            if (LoadingScreen.Instance is { LoadingIsActive: true } loading)
            {
                Run(loading.FadeCanvas(LoadingFadeWait));
            }
        }
        else if (!isRetry)
        {
            Utils.DelayedCallWaitFrame(ManagerMissingDelay, () => ShowNow(reason, true), this, numOfFrame: 0);
        }
    }
}
