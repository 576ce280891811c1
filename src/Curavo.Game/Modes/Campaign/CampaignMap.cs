namespace Curavo.Game.Modes.Campaign;

/// <summary>
/// The chapters and missions of one campaign as its map shows them: which chapters are open, which chapter and mission
/// a visit starts on, and what the buttons of a chosen mission allow.
/// </summary>
public sealed class CampaignMap(CampaignData campaign, IReadOnlyList<Mission> registry)
{
    /// <summary>The missions of the campaign, in registry order.</summary>
    public IReadOnlyList<Mission> Missions { get; } = [.. registry.Where(mission => mission.MissionData.CampaignId == campaign.CampaignId)];

    public int ChapterCount => Missions.Count == 0 ? 0 : Missions.Max(mission => mission.MissionData.ChapterId);

    /// <summary>A chapter is open when its first mission is.</summary>
    public bool IsChapterOpen(int chapter) => Missions.Single(mission => IsFirstOf(mission, chapter)).IsAvailable;

    /// <summary>The highest open chapter, or the first when none is.</summary>
    public int ChapterToShow() =>
        Enumerable.Range(1, ChapterCount).Where(IsChapterOpen).DefaultIfEmpty(1).Max();

    public IReadOnlyList<Mission> MissionsOf(int chapter) => [.. Missions.Where(mission => mission.MissionData.ChapterId == chapter)];

    /// <summary>The last open mission of the chapter, or its first when none is open.</summary>
    public static Mission FirstMission(IReadOnlyList<Mission> chapter) => chapter.LastOrDefault(mission => mission.IsAvailable) ?? chapter[0];

    private static bool IsFirstOf(Mission mission, int chapter) => mission.MissionData.ChapterId == chapter && mission.MissionData.Number == 1;
}
