namespace Curavo.Model.Tables.Contests;

/// <summary>
/// Where a blitz score stands against the event's milestones: the milestone being worked on, its threshold and the
/// share reached. Beyond the last milestone it shows the last one full, with nothing further to win.
/// </summary>
public sealed record BlitzMilestoneProgress(int Milestone, float Threshold, float Percent, BlitzMilestoneData? Next)
{
    public static BlitzMilestoneProgress Of(IReadOnlyList<BlitzMilestoneData> milestones, int score)
    {
        if (milestones.Count == 0)
            return new BlitzMilestoneProgress(0, 0, 0, null);

        var next = milestones.FirstOrDefault(milestone => milestone.Threshold >= score);
        if (next is null)
        {
            var last = milestones[^1];
            return new BlitzMilestoneProgress(last.Milestone, last.Threshold, 100, null);
        }

        var threshold = (float)milestones[next.Milestone <= 1 ? 0 : Math.Min(next.Milestone - 1, milestones.Count - 1)].Threshold;
        return new BlitzMilestoneProgress(next.Milestone, threshold, threshold > 0 ? score / threshold * 100 : 0, next);
    }

    /// <summary>Points won in the match; a score before it of -1 (none yet) counts as 0.</summary>
    public static int PointsWon(int current, int before) => current - Math.Max(before, 0);

    /// <summary>The milestones whose threshold the score has met; an unknown score (-1) meets none.</summary>
    public static int ReachedCount(IReadOnlyList<BlitzMilestoneData> milestones, int score) =>
        score < 0 ? 0 : milestones.Count(milestone => milestone.Threshold <= score);

    /// <summary>A milestone row's whole percent towards its threshold, truncated, so 1999 of 2000 is 99.</summary>
    public static int RowPercent(int shownScore, int threshold) =>
        threshold <= 0 ? 100 : Math.Min(100, (int)(shownScore / (float)threshold * 100));
}
