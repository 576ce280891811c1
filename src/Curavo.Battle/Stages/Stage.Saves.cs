namespace Curavo.Battle.Stages;

// Snapshots of a running battle, and what a data-driven battle was built from.
public partial class Stage
{
    /// <summary>The definition of a data-driven stage; null for the mobile battle.</summary>
    public StageData? StageData { get; protected set; }

    /// <summary>The snapshot last loaded into this stage.</summary>
    public StageState? CurrentStageState { get; private set; }

    /// <summary>The battle was rebuilt from a snapshot, so its start must not set the body up again.</summary>
    public bool IsLoad { get; internal set; }

    public bool ContainsCheats => false;

    public bool IsMultiplayerClient => false;

    /// <summary>Rebuilds a stage that is built but not yet started from a snapshot.</summary>
    public void LoadStageState(StageState state)
    {
        CurrentStageState = state;
        SetStartTime(state.TotalElapsedTime);
        IsLoad = true;
        state.Load(this);
    }

    /// <summary>A snapshot of the battle, which is stopped first if it was only partly paused.</summary>
    public GameSave SaveGame()
    {
        if (IsStarted && IsPartialPause)
        {
            IsPartialPause = false;
            IsRunning = false;
        }

        var state = new StageState();
        state.Save(this);
        return new GameSave { Level = StageId, Difficulty = Difficulty, StageState = state };
    }
}
