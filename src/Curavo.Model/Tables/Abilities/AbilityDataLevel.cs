using System.Globalization;

namespace Curavo.Model.Tables.Abilities;

/// <summary>One level of an ability.</summary>
public sealed class AbilityDataLevel : TableRow
{
    public int AbilityData_Id { get; set; }

    /// <summary>Not used: the price comes from <see cref="AbilityDataCost"/>.</summary>
    public int ConsumableCost_Id { get; set; }

    public int Level { get; set; }

    public int EnergyCost { get; set; }

    /// <summary>The energy that the ability holds when a battle starts.</summary>
    public int TurnStart { get; set; }

    public string AnimationsAsInt { get; set; } = "";

    public List<BodyAnimationNames> Animations => string.IsNullOrEmpty(AnimationsAsInt)
        ? []
        : [.. AnimationsAsInt.Split(',').Select(number => (BodyAnimationNames)int.Parse(number, CultureInfo.InvariantCulture))];

    public AbilityDataCost? AbilityDataCost =>
        field ??= AbilityDataCost.Find(Tables.Get<AbilityData>(AbilityData_Id).Name, Level, Tables);

    /// <summary>Null for a level that is free or has no cost row.</summary>
    public ConsumableCost? Cost => AbilityDataCost?.Cost;

    /// <summary>In the order in which they run, and in which texts number them.</summary>
    public IReadOnlyList<AbilityActionData> AbilityActions =>
        field ??= [.. Tables.GetTable<AbilityActionData>().Where(action => action.AbilityDataLevel_Id == Id)];
}
