namespace Curavo.Game.App;

// What the screens of the whole game ask of the game manager: the pause, tracked delayed calls, pictures, notices,
// and the window going to the background and coming back.
public sealed partial class GameManager
{
    /// <summary>Longer than this in the background on the home screen, and the records may have moved on without us.</summary>
    public static readonly TimeSpan LongestAway = TimeSpan.FromSeconds(600);

    private GamePause? gamePause;

    public static DateTime LastPause { get; private set; }

    /// <summary>The window is minimised.</summary>
    public bool IsPaused { get; private set; }

    public GamePause GamePause => gamePause ??= new GamePause(this);

    /// <summary>Where work from other threads joins the frames.</summary>
    public IMainThreadDispatcher MainThreadQueue => QueuedDispatcher.Instance;

    public bool IsGamePaused => GamePause.IsGamePaused;

    public void Pause(float timeSpeed) => GamePause.Pause(timeSpeed);

    public void Resume() => GamePause.Resume();

    public Tween DelayedCall(float delay, Action callback, bool ignoreTimeScale) =>
        GamePause.DelayedCall(delay, callback, ignoreTimeScale);

    public void FinishAllDelayedTweens() => GamePause.FinishAllDelayedTweens();

    public Sprite? GetSpriteFromTheme(string spriteName, string notFound) => Sprites.FromTheme(spriteName, notFound);

    public Sprite? GetConsumableImage(Consumable consumable) => Sprites.For(consumable);

    public Sprite? GetShardImage(string shardId) => Sprites.Shard(shardId);

    public Sprite? GetGearImage(string gearId) => Sprites.Gear(gearId);

    public Sprite? GetSpriteFromHealthCondition(string spriteName) => Sprites.Condition(spriteName);

    public Sprite? GetSpriteFromCards(string spriteName) => Sprites.Card(spriteName);

    public Sprite? GetSpriteFromVazavuv(string spriteName) => Sprites.Doctor(spriteName);

    public Sprite? GetDoctorAbilityIcon(string doctorId, string abilityName) => Sprites.Ability(doctorId, abilityName);

    public Sprite? LoadImageFromPersistantOrResource(string? path) => DownloadedPictures.LoadImageFromPersistantOrResource(path);

    /// <summary>A reward or notice popup; with <paramref name="show"/> false the caller adds buttons and shows it.</summary>
    public Message ShowGenericMessage(string titleText, string messageText, Sprite? image, bool show)
    {
        var message = new Message
        {
            Title = titleText,
            Description = messageText,
            Icon = image,
            StyleName = MessageStyles.Simple,
            MessageId = "Reward",
            LayerName = MessageLayer.Over,
            PassInFront = true,
            ImmediateDispatch = true,
        };
        if (show)
        {
            MessageManager.Instance.AddMessage(message);
        }

        return message;
    }

    /// <summary>The window was minimised or brought back.</summary>
    public void OnApplicationPause(bool isPaused)
    {
        if (StartupChain.IsFirstStart || isPaused == IsPaused)
        {
            return;
        }

        IsPaused = isPaused;
        if (isPaused)
        {
            LastPause = DeviceClock.UtcNow;
            RoutineTasksManager.Instance.Stop();
            if (GameData.Current.MetaDataState is { } record)
            {
                Reminders.LocalNotificationManager.SetNotifications(record);
            }

            return;
        }

        var away = DeviceClock.UtcNow - LastPause;

        // Not under the blocking message, nor on the way to a restart: those start the tasks themselves, or never.
        if (Startup.IsReadyGateExecuted && IsGameAvailable)
        {
            RoutineTasksManager.Instance.Start();
        }

        if (ZKSceneManager.Instance?.CurrentScene?.SceneName == CuravoSceneManager.HomeSceneName && away > LongestAway)
        {
            CuravoSceneManager.RestartApplication();
        }
    }
}
