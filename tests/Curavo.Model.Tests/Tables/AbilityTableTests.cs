/*
 * Checks how ability rows find their levels, prices, actions, script values and conditions through
 * the DataLayer that holds them. One small set of rows serves most tests, and its gaps are
 * deliberate: shuffled levels, a name in the wrong case and ids that lead to no row. Links that
 * may be absent give null, while required ones throw GameDataException when the property is read,
 * not when the rows are loaded.
 */
namespace Curavo.Model.Tests.Tables;

public sealed class AbilityTableTests
{
    /// <summary>
    /// Level row 13 names ability 2, which has no row, and action 21 names ability action 5, which
    /// has none either. Adding those rows would break the tests that expect an error.
    /// </summary>
    private readonly DataLayer tables = DataLayer.FromRows(
        new AbilityData { Id = 1, Name = "Scan" },
        new AbilityDataLevel { Id = 10, AbilityData_Id = 1, Level = 3 },
        new AbilityDataLevel { Id = 11, AbilityData_Id = 1, Level = 1, AnimationsAsInt = "5,14" },
        new AbilityDataLevel { Id = 12, AbilityData_Id = 1, Level = 2 },
        new AbilityDataLevel { Id = 13, AbilityData_Id = 2, Level = 1 },
        new AbilityDataCost { AbilityName = "Scan", Level = 1 },
        new AbilityDataCost { AbilityName = "scan", Level = 2, ConsumableCost_Id = 7 },
        new AbilityDataCost { AbilityName = "Scan", Level = 3, ConsumableCost_Id = 7 },
        new ConsumableCost { Id = 7 },
        new AbilityAction { Id = 4, Name = "HitDisease" },
        new MetaAttributes { Id = 8, Val1 = 3 },
        new AbilityActionData { Id = 20, AbilityDataLevel_Id = 11, AbilityAction_Id = 4, MetaAttributes_Id = 8 },
        new AbilityActionData { Id = 21, AbilityDataLevel_Id = 10, AbilityActionDataCondition_Id = 30, AbilityAction_Id = 5 },
        new AbilityActionData { Id = 22, AbilityDataLevel_Id = 11 },
        new AbilityActionDataCondition { Id = 30, MetaAttributes_Id = 8 });

    /// <summary>
    /// Indexing by level - 1 works because the list is sorted by level number and runs 1, 2, 3
    /// without a gap.
    /// </summary>
    private AbilityDataLevel Level(int level) => tables.Get<AbilityData>(1).AbilityLevelsData[level - 1];

    [Fact]
    public void Levels_are_listed_by_number_with_their_actions_in_table_order()
    {
        Assert.Equal([11, 12, 10], tables.Get<AbilityData>(1).AbilityLevelsData.Select(level => level.Id));
        Assert.Equal([20, 22], Level(1).AbilityActions.Select(action => action.Id));
        Assert.Equal([BodyAnimationNames.Body_pain_hand_on_chest, BodyAnimationNames.Body_Heal1], Level(1).Animations);
        Assert.Empty(Level(2).Animations);
        // The price is looked up by the ability's name, so a level whose ability is missing can't
        // be priced and throws.
        Assert.Throws<GameDataException>(() => tables.Get<AbilityDataLevel>(13).AbilityDataCost);
    }

    [Fact]
    public void A_level_is_priced_by_the_exact_name_of_its_ability()
    {
        Assert.NotNull(Level(1).AbilityDataCost);
        // The price row exists but its ConsumableCost_Id is 0, so there is a row without a cost.
        // Level 2 has no price row at all, because "scan" does not match "Scan".
        Assert.Null(Level(1).Cost);
        Assert.Null(Level(2).AbilityDataCost);
        Assert.Equal(7, Level(3).Cost?.Id);
        Assert.Null(new AbilityDataCost { Tables = new DataLayer() }.Cost);

        var price = new AbilityDataCost { AbilityName = "Scan", Level = 1 };
        var twice = DataLayer.FromRows(price, new AbilityDataCost { AbilityName = price.AbilityName, Level = 1 });
        // Two rows with the same name and level are refused instead of the first being taken.
        Assert.Throws<GameDataException>(() => AbilityDataCost.Find("Scan", 1, twice));
    }

    [Theory]
    [InlineData("Self,2", "Self|2|||")]
    [InlineData("a,,c,d,e,f", "a||c|d|e|f")]
    [InlineData("single", "single||||")]
    [InlineData("", "||||")]
    public void Parameters_keep_empty_elements_and_come_at_least_five(string parameter, string expected) =>
        Assert.Equal(expected, string.Join('|', new AbilityActionData { Parameter = parameter }.Parameters));

    [Fact]
    public void An_action_finds_its_script_values_and_condition_and_a_missing_row_is_an_error()
    {
        var hit = tables.Get<AbilityActionData>(20);
        var conditional = tables.Get<AbilityActionData>(21);

        Assert.Equal(("HitDisease", 3f), (hit.AbilityAction.Name, hit.MetaAttributes.Val1));
        // A condition id of 0 means no condition, but a MetaAttributes_Id of 0, as in action 21,
        // is an error when read.
        Assert.Null(hit.AbilityActionDataCondition);
        Assert.Equal(3f, conditional.AbilityActionDataCondition?.MetaAttributes.Val1);
        Assert.Throws<GameDataException>(() => conditional.AbilityAction);
        Assert.Throws<GameDataException>(() => conditional.MetaAttributes);
    }
}
