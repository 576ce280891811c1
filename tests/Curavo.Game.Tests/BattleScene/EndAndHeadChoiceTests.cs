/*
 * Checks pure choices that need no scene: which blitz milestone a score shows, how many points
 * were won, and which head a name selects. Each test feeds small literal tables to static methods
 * and compares the result.
 */
using Curavo.Game.BattleScene.Heads;

namespace Curavo.Game.Tests.BattleScene;

public sealed class EndAndHeadChoiceTests
{
    private static readonly BlitzMilestoneData[] Milestones =
        [new() { Milestone = 1, Threshold = 200 }, new() { Milestone = 2, Threshold = 600 }, new() { Milestone = 3, Threshold = 1000 }];

    private static readonly HeadInfo[] Heads =
    [
        new("Santa Claus", "", "santa", "SantaPrefabs"),
        new("Pumpkin", "Jack O Lantern", "pumpkin", "PumpkinPrefabs"),
        new("santaclaus", "", "santa2", "Santa2Prefabs"),
    ];

    [Theory]
    [InlineData(450, 2, 600, 75)]
    [InlineData(0, 1, 200, 0)]
    [InlineData(200, 1, 200, 100)]
    [InlineData(1000, 3, 1000, 100)]
    [InlineData(5000, 3, 1000, 100)]
    public void A_blitz_score_shows_the_milestone_it_works_on_and_beyond_the_last_that_one_full(
        int score, int milestone, float threshold, float percent)
    {
        var progress = BlitzMilestoneProgress.Of(Milestones, score);

        Assert.Equal((milestone, threshold, percent), (progress.Milestone, progress.Threshold, progress.Percent));
        // Next is null only beyond the last threshold: a score of exactly 1000 still has one, at
        // 100 percent.
        Assert.Equal(score <= 1000, progress.Next is not null);
    }

    [Theory]
    [InlineData(120, 100, 20)]
    [InlineData(30, -1, 30)]
    [InlineData(30, 0, 30)]
    public void Points_won_count_a_missing_score_before_as_none(int current, int before, int won) =>
        Assert.Equal(won, BlitzMilestoneProgress.PointsWon(current, before));

    [Theory]
    [InlineData("SANTA claus", "santa2")]
    [InlineData(" jack o lantern ", "pumpkin")]
    [InlineData("", null)]
    [InlineData("   ", null)]
    [InlineData(null, null)]
    [InlineData("Nobody", null)]
    [InlineData("Frank", "head_frank")]
    public void The_last_listed_head_matching_the_name_is_chosen_else_a_downloadable_one_and_a_blank_name_chooses_none(
        string? name, string? path)
    {
        // The predicate plays the remote store: "Frank" is not listed, so it is tried as
        // "head_frank" and gets the prefab name "frankPrefabs".
        var head = HeadContainer.ChooseHead(Heads, name, remote => remote == "head_frank");

        Assert.Equal(path, head?.Path);
        if (path == "head_frank")
            Assert.Equal("frankPrefabs", head!.PrefabName);
    }

    [Fact]
    public void The_list_file_gives_each_head_with_an_empty_alternative_when_it_has_none()
    {
        var heads = HeadContainer.ReadList(
            """<Heads><Head name="Santa" path="santa" prefab="SantaPrefabs"/><Head name="Pumpkin" alternativename="Jack" path="p" prefab="P"/></Heads>""");

        Assert.Equal([new HeadInfo("Santa", "", "santa", "SantaPrefabs"), new HeadInfo("Pumpkin", "Jack", "p", "P")], heads);
        Assert.Empty(HeadContainer.ReadList(null));
        // XML cut off in the middle gives an empty list, like null, instead of an exception.
        Assert.Empty(HeadContainer.ReadList("""<Heads><Head name="Santa" path="""));
    }
}
