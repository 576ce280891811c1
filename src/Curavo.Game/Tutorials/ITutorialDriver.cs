namespace Curavo.Game.Tutorials;

/// <summary>All that the screens, the battle and the shell know of the tutorials.</summary>
public interface ITutorialDriver
{
    /// <summary>Raised after a tutorial or a mission's dialog has ended.</summary>
    event Action? OnTutorialFinish;

    bool IsInTutorial { get; }

    bool IsInDialog { get; }

    /// <summary>The running tutorial or dialog.</summary>
    ITutorial? CurrentTutorial { get; }

    /// <summary>Starts the first tutorial that accepts the trigger, unless a tutorial or dialog is running.</summary>
    void TutorialTrigger(TutorialTrigger trigger);

    /// <summary>Starts the current mission's dialog for that moment, if it has one.</summary>
    void DialogTrigger(MissionDialogTrigger trigger, bool loadingDone = false);
}
