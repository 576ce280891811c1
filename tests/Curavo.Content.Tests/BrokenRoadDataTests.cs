/*
 * Spoils one link at a time in the chain of missions, rewards, kit, gear and objective that the
 * scripted opening relies on. The first table edits the campaign file, the second the data used
 * between battles, and both expect the problem in the file they edit. The two facts edit goods or
 * shop data but expect the problem at the campaign mission that the change upsets, so they work on
 * a copy of their own.
 */
namespace Curavo.Content.Tests;

/// <summary>Each case spoils a step of the scripted opening, and the check must name the file, the entry and the reason.</summary>
public sealed class BrokenRoadDataTests
{
    /// <summary>
    /// Both the file that the battle rows edit and the file in which the two facts expect their
    /// problem.
    /// </summary>
    private const string Campaign = "data/campaigns/1-natural-causes.yaml";

    /// <summary>
    /// One reward text is spoiled in two ways. With 40 experience, all that level 1 asks for in the
    /// commander table, mission 1.1.3 itself is named; with a Scalpel added, the problem moves to
    /// 1.1.4, the mission that is meant to bring it. Immunity is tried from both sides at 1.1.1: 20
    /// is too much, and 0.01 leaves an attack that costs the player 0.
    /// </summary>
    [Theory]
    [InlineData("map: Onboarding3", "map: Onboarding1", "1.1.1", "Onboarding3")]
    [InlineData("against: [StaceyTwoScoops]", "against: [StaceyTwoScoops, Kathy]", "1.1.3", "StaceyTwoScoops alone")]
    [InlineData("scripted: true, first: { PlayerXp: 10, Gold: 100, XP-Pack1", "first: { PlayerXp: 10, Gold: 100, XP-Pack1", "1.1.2", "must be free")]
    [InlineData("side: Death", "side: Death\nstars: 1", "1-natural-causes", "no tag or stars")]
    [InlineData("{ PlayerXp: 10, Gold: 100 } }", "{ PlayerXp: 40, Gold: 100 } }", "1.1.3", "must not reach commander level 2")]
    [InlineData("Gold: 100, XP-Pack1: 2", "Gold: 100, XP-Pack2: 1", "1.1.2", "from level 1 to 2")]
    [InlineData(", recruits: RobertaSludge", "", "1.1.3", "pay for RobertaSludge")]
    [InlineData(", recruits: Hazmat", "", "1.1.6", "pay for Hazmat")]
    [InlineData("first: { Scalpel: 1, XP-Pack1: 4 }", "first: { XP-Pack1: 4 }", "1.1.4", "bring the Scalpel")]
    [InlineData("{ PlayerXp: 10, Gold: 100 } }", "{ PlayerXp: 10, Gold: 100, Scalpel: 1 } }", "1.1.4", "before this mission")]
    [InlineData("first: { XP-Pack1: 4 } }", "first: { XP-Pack1: 4, Hazmat-Shard: 500 } }", "1.1.6", "arrive before")]
    [InlineData("stamina: 1.4, scripted", "stamina: 1.4, immunity: 20, scripted", "1.1.1", "costs the player")]
    [InlineData("stamina: 1.4, scripted", "stamina: 1.4, immunity: 0.01, scripted", "1.1.1", "costs the player 0")]
    [InlineData("stamina: 3, scripted", "stamina: 3, immunity: 10, scripted", "1.1.3", "1 to 55")]
    public void A_tutorial_battle(string sound, string broken, string entry, string reason) =>
        ContentCopy.AssertCaught(Campaign, sound, broken, entry, reason);

    /// <summary>
    /// Line breaks and indentation in a sound text tie the edit to one block, such as the ability
    /// whose energy line is followed by "text: Gains"; they must match the YAML to the space. In
    /// the gates row the last number rises from 1 to 3, past the level 2 that the opening can count
    /// on.
    /// </summary>
    [Theory]
    [InlineData("shop/kits", "recruits: EggheadGregg", "recruits: Hazmat", "TutorialKit", "shards for certain")]
    [InlineData("shop/kits", "fragments: 100\n    recruits", "fragments: 100\n    shop: Main\n    recruits", "TutorialKit", "must not sell")]
    [InlineData("progress/objectives", "count: 3\n  shown: Tutorial", "count: 2\n  shown: Tutorial", "LifeCampaignTutorial", "nothing else")]
    [InlineData("progress/objectives", "{ PlayerXp: 20, Gold: 300 }", "{ PlayerXp: 5, Gold: 300 }", "LifeCampaignTutorial", "reach level 2")]
    [InlineData("gear/tier1", "gates: [1, 2, 3, 4, 6, 1]", "gates: [1, 2, 3, 4, 6, 3]", "Attacker", "level 2 at most")]
    [InlineData("gear/tier1", "recipe: { Scalpel: 1 }", "recipe: { Scalpel: 1, Gauze: 1 }", "Attacker", "crafted from the Scalpel")]
    [InlineData("doctors/EggheadGregg", "energy: 100\n    text: Gains", "energy: 200\n    text: Gains", "Well, Actually", "energy that a battle")]
    [InlineData(
        "doctors/EggheadGregg",
        "do: RealtimeResearchEffect Stat\n        with: { amount:",
        "do: HitDisease Select\n        with: { damage:",
        "Well, Actually",
        "without a pick")]
    [InlineData("story/campaign-1", "1.1.5:", "1.1.2:", "1.1.2", "the tutorial speaks")]
    public void A_home_step(string file, string sound, string broken, string entry, string reason) =>
        ContentCopy.AssertCaught($"data/{file}.yaml", sound, broken, entry, reason);

    [Fact]
    public void Packs_dearer_than_the_gold_left_for_training_are_named_at_the_mission_that_brings_them()
    {
        using var copy = new ContentCopy();
        // Mission 1.1.2 brings two of XP-Pack1, so the price to use them rises from 2 x 10 = 20
        // gold to 2 x 1000 = 2000, the sum in the expected reason.
        copy.Replace("data/goods/training.yaml", "goldToUse: 10", "goldToUse: 1000");

        copy.AssertCaught(Campaign, "1.1.2", "costs 2000 gold");
    }

    [Fact]
    public void A_scalpel_in_the_free_kit_is_named_at_the_mission_that_brings_it()
    {
        using var copy = new ContentCopy();
        // The kit would now hand out the Scalpel ahead of mission 1.1.4, whose reward is to bring
        // it, so the mission is named and not the kit.
        copy.Replace("data/shop/kits.yaml", "holds: { Gold: [400, 800, 2000] }", "holds: { Gold: [400, 800, 2000], Scalpel: [1] }");

        copy.AssertCaught(Campaign, "1.1.4", "before this mission");
    }
}
