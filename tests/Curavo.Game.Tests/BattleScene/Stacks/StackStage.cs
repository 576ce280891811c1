/*
 * Builds and starts a Stage from table rows made in memory. All rows share one list: Add numbers
 * each by its place in it, and rows point to one another by these ids, so a row is added before
 * any that refers to it. AddDoctor writes a card with its stats, level, abilities and actions and
 * returns the mission row; Build does this for both sides, adds a disease for each system, and
 * turns the list into the data layer.
 */
namespace Curavo.Game.Tests.BattleScene.Stacks;

/// <summary>
/// A battle of small doctors, each given as its abilities' action scripts: ["HitDisease"] is one ability of one action.
/// Every ability costs 100 energy, and both sides start with 100.
/// </summary>
public static class StackStage
{
    private const int AbilityCost = 100;

    public static Stage Build(string[][][] player, string[][][] opponent, Action<MissionDataDoctorItem>? opponentRow = null)
    {
        var rows = new List<TableRow>();
        // Select is lazy and AddDoctor adds rows as it runs, so ToList is needed to get the rows
        // in before the tables are made, and to add each doctor once.
        var own = player.Select(abilities => AddDoctor(rows, abilities)).ToList();
        var others = opponent.Select(abilities => AddDoctor(rows, abilities)).ToList();
        // Runs before FromRows, so a change that a test makes to an opponent's row is already in
        // place when the tables and the battle are built.
        others.ForEach(row => opponentRow?.Invoke(row));
        foreach (var system in new[] { SystemName.Circulatory, SystemName.Respiratory })
        {
            var disease = Add(rows, new HealthConditionData { Name = system + "1", Type = HealthConditionType.Disease, TargetSystem = system });
            Add(rows, new DiseaseMetaData { HealthConditionData_Id = disease.Id, DiseaseTier = 1, Health = 5, Damage = 0.1f });
        }

        var tables = DataLayer.FromRows(rows);
        var stage = StageBuilder.BuildBattle(new BattleSetup
        {
            DataLayer = tables,
            Squad = own.ConvertAll(row => new Doctor(row.DoctorData, row)),
            MissionDoctors = others,
            Systems = [SystemName.Circulatory, SystemName.Respiratory],
        });
        // Set before Start, so that the battle does not begin with automatic play switched on.
        stage.Rules.AiAutoPlayAbility = false;
        stage.Rules.AiAutoPlayDisease = false;
        stage.Start();
        return stage;
    }

    private static MissionDataDoctorItem AddDoctor(List<TableRow> rows, string[][] abilities)
    {
        var card = Add(rows, new CardData());
        card.Name = $"Doctor{card.Id}";
        // Ten numbers fill Val1 to Val10 in order, so their places here matter.
        var stats = AddValues(rows, [100, 10, 10, 0, 2, 2, 2, 2, 2, 2]);
        Add(rows, new CardDataLevel { CardsData_Id = card.Id, LevelId = 1, MetaAttributes_Id = stats });
        foreach (var (index, scripts) in abilities.Index())
        {
            var data = Add(rows, new AbilityData { CardsData_Id = card.Id, Name = $"Ability{index + 1}" });
            var level = Add(rows, new AbilityDataLevel { AbilityData_Id = data.Id, Level = 1, EnergyCost = AbilityCost });
            foreach (var name in scripts)
            {
                // Scripts are shared by name: two abilities that both use "HitDisease" lead to one
                // AbilityAction row and two AbilityActionData rows pointing to it.
                var script = rows.OfType<AbilityAction>().FirstOrDefault(row => row.Name == name) ?? Add(rows, new AbilityAction { Name = name });
                Add(rows, new AbilityActionData { AbilityDataLevel_Id = level.Id, AbilityAction_Id = script.Id, MetaAttributes_Id = AddValues(rows, [1]) });
            }
        }

        var row = Add(rows, MissionDataDoctorItem.CreateGenericBotItem(card.Name));
        // Level 0 stands for an ability that the doctor lacks. Only two levels are filled in, so a
        // third script list would get its rows but no level here.
        row.Ability1Level = abilities.Length >= 1 ? 1 : 0;
        row.Ability2Level = abilities.Length >= 2 ? 1 : 0;
        return row;
    }

    private static int AddValues(List<TableRow> rows, float[] values)
    {
        var row = Add(rows, new MetaAttributes());
        foreach (var (index, value) in values.Index())
        {
            // The property is found by name, Val1 for index 0, so each value needs a matching
            // float property; with more values than properties the lookup gives null and the test
            // fails here.
            typeof(MetaAttributes).GetProperty($"Val{index + 1}")!.SetValue(row, value);
        }

        return row.Id;
    }

    private static T Add<T>(List<TableRow> rows, T row)
        where T : TableRow
    {
        // Ids run 1, 2, 3 across all row types together, so none is 0 and no two rows share one.
        // This holds as long as rows enter the list through this method and none are removed.
        row.Id = rows.Count + 1;
        rows.Add(row);
        return row;
    }
}
