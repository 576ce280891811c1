/*
 * Checks the list of reasons that block a challenge or offline event mission on its card, and that
 * reachability agrees with the gate. Each case sets up level, attempts and earlier wins through a
 * World, looks the mission up by name and compares the whole list, so order counts as well as
 * content. Whether the event is open, and whether attempts are checked, is passed in by the
 * caller.
 */
namespace Curavo.Model.Tests.Economy;

public sealed class ExternalMissionBlocksTests
{
    /// <summary>
    /// R2 needs R1 won and allows two wins. Q1 has Replayable 0, which means no limit, and no
    /// attempt item exists for its event, so holding none doesn't block it.
    /// </summary>
    private readonly World world = new(
        new Consumable { Name = "Rounds-Attempt" },
        new ChallengeData { Id = 1, ChallengeId = "Rounds", OpenOnDaysString = "Monday" },
        new ChallengeDataItem { Id = 1, Challenge_Id = 1, Name = "R1", MissionNumber = 1, PlayerLevelRequired = 8 },
        new ChallengeDataItem { Id = 2, Challenge_Id = 1, Name = "R2", MissionNumber = 2, MissionNumberRequirement = 1, Replayable = 2 },
        new EventData { EventId = "Quiet-1", EventName = "Quiet" },
        new OfflineEventDataItem { Id = 1, EventId = "Quiet", Name = "Q1", MissionNumber = 1, Replayable = 0 });

    /// <summary>
    /// Level 8 is enough for R1, since the requirement is met at the exact level. An unmet
    /// prerequisite hides the lack of attempts: R2 with 0 attempts reports LackingAttempts only
    /// after R1 is won.
    /// </summary>
    public static TheoryData<string, int, int, string?, int, bool, bool, MissionBlockedReason[]> Cases => new()
    {
        // mission, level, attempts, won before (with a score), wins of it, open, check cost: reasons in order
        { "R1", 8, 1, null, 0, true, true, [] },
        { "R1", 7, 1, null, 0, true, true, [MissionBlockedReason.PlayerCommanderLevelRequired] },
        { "R1", 9, 0, null, 0, true, true, [MissionBlockedReason.LackingAttempts] },
        { "R1", 9, 0, null, 0, true, false, [] },
        { "R2", 9, 1, null, 0, true, true, [MissionBlockedReason.RequirementNotCompleted] },
        { "R2", 9, 0, null, 0, false, true, [MissionBlockedReason.RequirementNotCompleted, MissionBlockedReason.EventClosed] },
        { "R2", 9, 1, "R1", 1, true, true, [] },
        { "R2", 9, 1, "R1", 2, true, true, [MissionBlockedReason.MaxCompletionCountReached] },
        { "R2", 7, 0, "R1", 2, false, true, [MissionBlockedReason.LackingAttempts, MissionBlockedReason.EventClosed, MissionBlockedReason.MaxCompletionCountReached] },
        { "Q1", 1, 0, null, 5, true, true, [] },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_card_lists_every_reason_that_applies_in_the_order_it_shows_them(
        string mission, int level, int attempts, string? wonBefore, int wins, bool open, bool checkCost, MissionBlockedReason[] expected)
    {
        world.Reach(level);
        world.Hold("Rounds-Attempt", attempts);
        if (wonBefore is not null)
            world.Play(wonBefore, StageScore.Star_1);
        // Recorded wins don't use up the held attempts: R2 with one attempt and one earlier win
        // still expects an empty list.
        for (var win = 0; win < wins; win++)
            world.Play(mission, StageScore.Star_2);

        var row = (ExternalMissionBase)MissionRules.Find(mission, world.Tables)!;

        Assert.Equal(expected, ExternalMissionBlocks.Of(row, open, world.State, world.Campaign, checkCost));
    }

    [Fact]
    public void A_prerequisite_lost_or_never_played_keeps_the_mission_out_of_reach_and_so_does_the_server()
    {
        var second = (ExternalMissionBase)MissionRules.Find("R2", world.Tables)!;
        world.Reach(9);
        world.Hold("Rounds-Attempt", 1);
        // A lost play is on record but must not count as the prerequisite. Level and attempts are
        // already sufficient, so only the prerequisite can close the gate.
        world.Play("R1", StageScore.Failed);

        Assert.False(ExternalMissionBlocks.IsReachable(second, world.Campaign));
        Assert.Equal(MissionGate.PrerequisiteNotWon, world.Gate("R2"));

        world.Play("R1", StageScore.Star_1);
        Assert.True(ExternalMissionBlocks.IsReachable(second, world.Campaign));
        Assert.Equal(MissionGate.Open, world.Gate("R2"));
        // R2 itself has not been won yet, so both of its wins remain; Q1's missing limit is
        // reported as int.MaxValue.
        Assert.Equal((2, int.MaxValue), (ExternalMissionBlocks.WinsLeft(second, world.Campaign),
            ExternalMissionBlocks.WinsLeft((ExternalMissionBase)MissionRules.Find("Q1", world.Tables)!, world.Campaign)));
    }
}
