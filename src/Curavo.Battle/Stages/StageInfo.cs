/*
 * Describes one kind of stage by its id, side, star requirement and display texts. The main
 * constructor reads the texts once, under keys made from the stage id, and keeps them as plain
 * strings. The place in the list is not stored but worked out through StageInfoManager on each
 * read.
 */
namespace Curavo.Battle.Stages;

/// <summary>One kind of stage in the catalogue, with its texts.</summary>
public sealed class StageInfo
{
    /// <summary>
    /// Leaves the texts empty; Reminder has no setter, so on such an instance it stays empty.
    /// </summary>
    public StageInfo()
    {
    }

    public StageInfo(StageId stageId, int starsRequired, StageMode stageMode, bool hidden)
    {
        StageId = stageId;
        StarsRequired = starsRequired;
        StageMode = stageMode;
        Hidden = hidden;
        Title = ResourceManager.GetValue($"StageInfo.Name.{stageId}");
        // Both properties start with the same text, so replacing Description later leaves the
        // unformatted copy as it was loaded.
        Description = UnformattedDescription = ResourceManager.GetValue($"StageInfo.Description.{stageId}");
        Objective = UnformattedObjective = ResourceManager.GetValue($"StageInfo.Objective.{stageId}");
        ObjectiveHomescreen = ResourceManager.GetValue($"StageInfo.Objective.{stageId}.Homescreen");
        ShortDescription = ResourceManager.GetValue($"StageInfo.ShortDesc.{stageId}");
        Hint = ResourceManager.GetValue($"StageInfo.Hint.{stageId}");
        Reminder = ResourceManager.GetValue($"StageInfo.Reminder.{stageId}");
    }

    public StageId StageId { get; set; }

    public StageMode StageMode { get; set; }

    public int StarsRequired { get; set; }

    public bool Hidden { get; set; }

    public string Title { get; set; } = "";

    public string Description { get; set; } = "";

    public string Objective { get; set; } = "";

    public string ObjectiveHomescreen { get; set; } = "";

    public string UnformattedObjective { get; set; } = "";

    public string UnformattedDescription { get; set; } = "";

    public string ShortDescription { get; set; } = "";

    public string Hint { get; set; } = "";

    public string Reminder { get; } = "";

    /// <summary>Its place among the listed stages of its side, from 1; 0 when it is not listed.</summary>
    public int StageNumber => StageInfoManager.Instance.GetStages(StageMode).IndexOf(this) + 1;

    /// <summary>
    /// Looks only at the requirement, not at stars earned: 0 means open, 1 or more locked.
    /// </summary>
    public bool IsLocked => StarsRequired > 0;

    // Results are kept per mission, so a kind of stage has none.
    public int StarsAcquired => 0;

    public int BestScore => 0;

    public int Attempts => 0;
}
