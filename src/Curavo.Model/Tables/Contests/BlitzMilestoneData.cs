/*
 * Pairs a score threshold with a reward, and makes the copies that a blitz adapts to its featured
 * doctor.
 */
namespace Curavo.Model.Tables.Contests;

/// <summary>A reward for reaching a blitz score.</summary>
public sealed class BlitzMilestoneData : BlitzPrize
{
    public int Milestone { get; set; }

    public int Threshold { get; set; }

    /// <summary>
    /// CopyRewards runs on this row, whose RewardData_Id finds the goods; the copy carries the
    /// resulting list but not that id.
    /// </summary>
    public BlitzMilestoneData Clone() => new()
    {
        Tables = Tables,
        Milestone = Milestone,
        Threshold = Threshold,
        BlitzEventType = BlitzEventType,
        Rewards = CopyRewards(),
    };
}
