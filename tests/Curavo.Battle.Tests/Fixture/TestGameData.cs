/*
 * Turns the records of a test battle into linked table rows, kept in one list in the order they
 * were added. The constructor writes the diseases, and each later AddDoctor call writes a card
 * with its stats, abilities and actions, then the mission row it returns. Rows are numbered as
 * they enter the list, so a parent has to be added before a child can store its id.
 */
namespace Curavo.Battle.Tests.Fixture;

/// <summary>Writes the rows of a <see cref="TestBattle"/>.</summary>
internal sealed class TestGameData
{
    /// <summary>
    /// One counter serves rows of all types, so ids start at 1 and no two generated rows share one,
    /// even across tables.
    /// </summary>
    private int lastId;

    /// <summary>
    /// The initializer of Rows runs before this body, so the list already exists when the first
    /// disease is added.
    /// </summary>
    public TestGameData(TestDisease[] diseases) => Array.ForEach(diseases, AddDisease);

    public List<TableRow> Rows { get; } = [];

    public MissionDataDoctorItem AddDoctor(TestDoctor doctor)
    {
        var card = Add(new CardData { TagsArray = string.Join(';', doctor.Tags.Select(GetTagId)) });
        card.Name = doctor.Name ?? $"Doctor{card.Id}";
        // Position decides meaning: health, knowledge, impact and a zero fill Val1 to Val4, and
        // the mastery is repeated into Val5 to Val10.
        var stats = AddValues([doctor.Health, doctor.Knowledge, doctor.Impact, 0, .. Enumerable.Repeat(doctor.Mastery, 6)]);
        Add(new CardDataLevel { CardsData_Id = card.Id, LevelId = 1, MetaAttributes_Id = stats });
        foreach (var (index, ability) in doctor.Abilities.Index())
        {
            var data = Add(new AbilityData { CardsData_Id = card.Id, Name = $"Ability{index + 1}" });
            var level = Add(new AbilityDataLevel
            {
                AbilityData_Id = data.Id,
                Level = 1,
                EnergyCost = ability.Cost,
                TurnStart = ability.TurnStart,
            });
            Array.ForEach(ability.Actions, action => AddAction(action, level));
        }

        var row = Add(MissionDataDoctorItem.CreateGenericBotItem(card.Name));
        // A slot without an ability gets level 0. The doctor's own Row callback runs after this,
        // so it can override these levels.
        row.Ability1Level = doctor.Abilities.Length >= 1 ? 1 : 0;
        row.Ability2Level = doctor.Abilities.Length >= 2 ? 1 : 0;
        doctor.Row?.Invoke(row);
        return row;
    }

    private void AddDisease(TestDisease disease)
    {
        var row = Add(new HealthConditionData
        {
            Name = disease.Name,
            Type = HealthConditionType.Disease,
            TargetSystem = disease.System,
            Prerequiste = disease.Follows,
        });
        Add(new DiseaseMetaData
        {
            HealthConditionData_Id = row.Id,
            DiseaseTier = disease.Tier,
            Health = disease.Health,
            Damage = disease.Damage,
        });
    }

    private void AddAction(TestAction action, AbilityDataLevel level)
    {
        // Actions that name the same script share one script row; only the first use adds it.
        var script = Rows.OfType<AbilityAction>().FirstOrDefault(row => row.Name == action.Script)
            ?? Add(new AbilityAction { Name = action.Script });
        // The initializer is evaluated before Add runs, so the value and condition rows get lower
        // ids than this row. An action without a condition stores 0, an id that is never handed
        // out.
        Add(new AbilityActionData
        {
            AbilityDataLevel_Id = level.Id,
            AbilityAction_Id = script.Id,
            MetaAttributes_Id = AddValues(action.Values),
            AbilityActionDataCondition_Id = action.Condition is { } condition ? AddCondition(condition) : 0,
            Parameter = action.Parameter,
            DropRate = action.DropRate,
            RunTimeDropRate = action.RunTimeDropRate,
        });
    }

    private int AddCondition(TestCondition condition) => Add(new AbilityActionDataCondition
    {
        ConditionType = condition.Type,
        Argument = condition.Argument,
        DropRate = condition.DropRate,
        MetaAttributes_Id = AddValues(condition.Values),
    }).Id;

    private int AddValues(float[] values)
    {
        var row = Add(new MetaAttributes());
        foreach (var (index, value) in values.Index())
        {
            // Values [5, 7] set Val1 and Val2 and leave the rest at their defaults. A value beyond
            // the last Val property fails here with a null reference.
            typeof(MetaAttributes).GetProperty($"Val{index + 1}")!.SetValue(row, value);
        }

        return row.Id;
    }

    private int GetTagId(string name) =>
        (Rows.OfType<DoctorTag>().FirstOrDefault(tag => tag.TagName == name) ?? Add(new DoctorTag { TagName = name })).Id;

    private T Add<T>(T row)
        where T : TableRow
    {
        row.Id = ++lastId;
        Rows.Add(row);
        return row;
    }
}
