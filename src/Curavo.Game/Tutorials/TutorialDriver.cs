namespace Curavo.Game.Tutorials;

/// <summary>The tutorial driver of the scene that is shown; where there is none, one that never starts anything.</summary>
public static class TutorialDriver
{
    private static ITutorialDriver? current;

    static TutorialDriver() => GameLoop.Resetting += () => current = null;

    public static ITutorialDriver Idle { get; } = new IdleDriver();

    public static ITutorialDriver Current
    {
        get => current is null or Component { IsDestroyed: true } ? Idle : current;
        set => current = value;
    }

    /// <summary>Forgets the driver of a scene that has gone out of sight, unless another has taken over since.</summary>
    public static void Leave(ITutorialDriver driver)
    {
        if (current == driver)
        {
            current = null;
        }
    }

    /// <summary>Whether one of these tutorials is running.</summary>
    public static bool IsRunning(params ReadOnlySpan<string> tutorialIds) =>
        Current is { IsInTutorial: true, CurrentTutorial.TutorialId: var id } && tutorialIds.Contains(id);

    private sealed class IdleDriver : ITutorialDriver
    {
        public event Action? OnTutorialFinish
        {
            add { }
            remove { }
        }

        public bool IsInTutorial => false;

        public bool IsInDialog => false;

        public ITutorial? CurrentTutorial => null;

        public void TutorialTrigger(TutorialTrigger trigger)
        {
        }

        public void DialogTrigger(MissionDialogTrigger trigger, bool loadingDone = false)
        {
        }
    }
}
