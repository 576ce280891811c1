/*
 * Holds the content as a whole to fixed sizes and names: how many doctors, levels, ranks,
 * abilities and gear tiers there are, and whether each ability script is used. Check gathers the
 * counts from the tables and calls CheckLevels for each ability. Shortfalls of a whole table are
 * reported against a data path, since no single row is to blame, while those of one doctor or
 * ability are reported on its row.
 */
using Curavo.Content.Data.Doctors;

namespace Curavo.Content.Checks.Doctors;

/// <summary>The roster is as large and as deep as the game is built for, and its abilities use every script that acts.</summary>
public sealed class RosterRule : IContentRule
{
    private const int FewestDoctors = 24;
    private const int FewestAbilityLevels = 5;
    private const int Ranks = 7;
    private const int FewestGearTiers = 5;

    // Only the first two have a button, and the automatic turn plays the first by this id.
    private static readonly string[] AbilityIds = ["Ability1", "Ability2"];

    public void Check(CheckedContent content)
    {
        var cards = content.Rows<CardData>();
        if (cards.Count < FewestDoctors)
            content.Fail("data/doctors", "doctors", $"the game needs {FewestDoctors} doctors, not {cards.Count}");

        foreach (var card in cards)
        {
            // The count must match exactly, so surplus levels fail just as missing ones do.
            content.Require(
                card.LevelsData.Count == MetaStateSettings.MaxPlayerLevel,
                card,
                $"a doctor follows the commander to level {MetaStateSettings.MaxPlayerLevel}, not {card.LevelsData.Count}");
            // SequenceEqual compares names, order and number together, so swapped abilities or a
            // third one fail.
            content.Require(
                card.Abilities.Select(ability => ability.Name).SequenceEqual(AbilityIds), card, "a doctor has the abilities Ability1 and Ability2");
            foreach (var ability in card.Abilities)
            {
                CheckLevels(content, ability);
            }
        }

        var ranks = content.Rows<VazavuVtarRankData>();
        // The rows must read 1 to 7 in that order. Seven ranks with a repeat or in another order
        // fail too, though the count in the message then looks right.
        if (!ranks.Select(rank => rank.StarRank).SequenceEqual(Enumerable.Range(1, Ranks)))
            content.Fail("data/growth.yaml", "ranks", $"the ranks run from 1 to {Ranks}, and there are {ranks.Count}");

        // Tiers are counted across the slots of all doctors together: slots in tiers 1, 1 and 2
        // make two tiers.
        var tiers = content.Rows<GearSlotData>().Select(slot => slot.Tier).Distinct().Count();
        if (tiers < FewestGearTiers)
            content.Fail("data/gear", "tiers", $"doctors need {FewestGearTiers} tiers of gear, not {tiers}");

        // The test runs from the scripts to the abilities: each key of ScriptValues.Names that no
        // ability action uses gets its own failure.
        var used = content.Rows<AbilityActionData>().Select(action => action.AbilityAction.Name).ToHashSet();
        foreach (var script in ScriptValues.Names.Keys.Where(script => !used.Contains(script)))
        {
            content.Fail("data/doctors", script, "no doctor's ability uses this script");
        }
    }

    private static void CheckLevels(CheckedContent content, AbilityData ability)
    {
        var levels = ability.AbilityLevelsData;
        content.Require(levels.Count >= FewestAbilityLevels, ability, $"an ability needs {FewestAbilityLevels} levels, not {levels.Count}");
    }
}
