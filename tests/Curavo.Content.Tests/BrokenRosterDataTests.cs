/*
 * Takes something away from the growth table, a doctor, the goods, the clinic or the tags, and
 * expects the check to name the place that then falls short. The place reported is often not the
 * file edited, so each test makes a ContentCopy, edits it and passes the reported file to
 * AssertCaught separately.
 */
namespace Curavo.Content.Tests;

/// <summary>Each case makes the roster smaller or shallower than the game is built for, and the check must say where.</summary>
public sealed class BrokenRosterDataTests
{
    /// <summary>
    /// Shortening the shared growth table to 50 levels is reported at a doctor, Vortex, whose
    /// levels come from it. Giving Wendy Wanda another effect leaves ClearLockDisease without a
    /// doctor who uses it, and as no single doctor is to blame, the whole doctors folder is named.
    /// </summary>
    [Theory]
    [InlineData("growth.yaml", "levels: 60", "levels: 50", "data/doctors/Vortex.yaml", "Vortex", "to level 60, not 50")]
    [InlineData("growth.yaml", "  - { shards: 130, gold: 50000, stats: 1.36 }\n", "", "data/growth.yaml", "ranks", "1 to 7")]
    [InlineData(
        "growth.yaml",
        "    - { level: 28, gearTier: 3, power: 75, cost: { SecondOpinion: 6, Gold: 3500 } }\n"
            + "    - { level: 40, gearTier: 4, power: 110, cost: { SecondOpinion: 14, Gold: 9000 } }\n",
        "",
        "data/doctors/Vortex.yaml",
        "Pressure Cooker",
        "5 levels, not 4")]
    [InlineData(
        "doctors/WendyWanda.yaml",
        "do: ClearLockDisease RandomSystem\n        with: { count: 36 }",
        "do: HitDisease Random\n        with: { count: 3, damage: 1 }",
        "data/doctors",
        "ClearLockDisease",
        "no doctor's ability uses")]
    [InlineData("goods/materials.yaml", "name: Gauze\n  description: Holds most things in, and the rest roughly together.\n  framed: true",
        "name: Gauze\n  description: Holds most things in, and the rest roughly together.", "data/gear/tier1.yaml", "WhiteCoat", "shows in a frame")]
    [InlineData("goods/currencies.yaml", "ArenaTokens: {", "ArenaTickets: {", "data/goods", "ArenaTokens", "asks for this consumable")]
    [InlineData("clinic.yaml", "riskFactors: [Std.Hiv]", "riskFactors: []", "data/clinic.yaml", "Std.Hiv", "asks for this risk factor")]
    public void A_roster(string file, string sound, string broken, string namedFile, string entry, string reason)
    {
        using var copy = new ContentCopy();
        copy.Replace($"data/{file}", sound, broken);

        copy.AssertCaught(namedFile, entry, reason);
    }

    [Fact]
    public void A_faction_filed_as_another_kind_of_tag_is_named()
    {
        using var copy = new ContentCopy();
        // The tag is moved, not removed: the first edit takes umbra out of its own group and the
        // second files it under Role. With the first alone the tag would be missing, which is a
        // different mistake from being of the wrong kind.
        copy.Replace("data/tags.yaml", "  umbra: Night Shift\n", "");
        copy.Replace("data/tags.yaml", "Role: { Attacker", "Role: { umbra: Night Shift, Attacker");

        copy.AssertCaught("data/tags.yaml", "umbra", "colours this faction");
    }
}
