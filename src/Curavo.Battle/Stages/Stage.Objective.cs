namespace Curavo.Battle.Stages;

// What a kind of stage tells the screen about its goal. The defaults are those of a stage with nothing to tell.
public partial class Stage
{
    /// <summary>Stands for a recovery progress or a time limit that the stage does not have.</summary>
    public const int NoValue = -1;

    public virtual int CurrentRecoveryProgress => NoValue;

    public virtual string ObjectiveValue => "";

    public virtual string ObjectiveDesc => "";

    public virtual string ObjectiveValue2 => "";

    public virtual string ObjectiveDesc2 => "";

    public virtual string StageObjective => "";

    public virtual string StageDescription => "";

    public virtual string StageTitle => "";

    public virtual string StageReminder => "";

    public virtual bool ShowObjectivePanel => false;

    public virtual bool EndStagePanelCustomObjective => false;

    /// <summary>A rival's body to show beside the patient's.</summary>
    public virtual IAnatomyManager? OpponentAnatomyManager => null;

    public virtual string OpponentAnatomyManagerName => "";

    public virtual object? StageArgument => null;

    public virtual object? StageArgument2 => null;

    public virtual bool IsPartialMode => false;

    public virtual bool IsRaceMode => false;

    public virtual float TimeLeft => NoValue;

    public virtual int TimeLeftInDays => NoValue;

    /// <summary>The factor from the scene's clock to battle time.</summary>
    public virtual float BaseClockBoost => 1;

    /// <summary>Null for the default battle music.</summary>
    public virtual string? Soundtrack { get; set; }

    /// <summary>Lets a stage end the game by an objective of its own.</summary>
    public virtual GameOverInfo? GetCustomGameOverInfo() => null;
}
