namespace Curavo.Game.Tests.BattleScene;

/// <summary>
/// The rows of a tiny battle: doctors with one level and a few abilities, and a chain of diseases per system, tier n
/// costing 10n points when both sides are default doctors.
/// </summary>
internal sealed class BattleData
{
    private readonly List<TableRow> rows = [];
    private int lastId;

    public BattleData(params SystemName[] systems)
    {
        foreach (var system in systems)
        {
            for (var tier = 1; tier <= 3; tier++)
                AddDisease($"{system}{tier}", system, tier, tier > 1 ? $"{system}{tier - 1}" : "");
        }
    }

    /// <summary>A doctor as a mission row; its abilities cost the given energy, and its six masteries are given in order.</summary>
    public MissionDataDoctorItem AddDoctor(string name, int[] costs, string[]? tags = null, float[]? masteries = null, string? script = null)
    {
        var card = Add(new CardData { TagsArray = string.Join(';', (tags ?? []).Select(TagId)) });
        card.Name = name;
        float[] values = [100, 10, 10, 0, .. masteries ?? Enumerable.Repeat(2f, 6)];
        Add(new CardDataLevel { CardsData_Id = card.Id, LevelId = 1, MetaAttributes_Id = AddValues(values) });
        foreach (var (index, cost) in costs.Index())
        {
            var ability = Add(new AbilityData { CardsData_Id = card.Id, Name = $"Ability{index + 1}" });
            var level = Add(new AbilityDataLevel { AbilityData_Id = ability.Id, Level = 1, EnergyCost = cost });
            if (script is not null)
                AddAction(script, level);
        }

        var row = Add(MissionDataDoctorItem.CreateGenericBotItem(name));
        row.Ability1Level = costs.Length >= 1 ? 1 : 0;
        row.Ability2Level = costs.Length >= 2 ? 1 : 0;
        return row;
    }

    public DataLayer Build() => DataLayer.FromRows(rows);

    /// <summary>
    /// A running stage between the player's doctors and the opponent's, in which the computer does nothing. Each doctor's
    /// one ability hits a disease chosen by the player.
    /// </summary>
    public static Stage Stage(params SystemName[] systems) => Stage(1, 1, systems);

    public static Stage Stage(int players, int opponents, params SystemName[] systems)
    {
        var data = new BattleData(systems);
        var own = Enumerable.Range(1, players).Select(index => data.AddDoctor($"Own{index}", [100], script: "HitDisease")).ToList();
        var others = Enumerable.Range(1, opponents).Select(index => data.AddDoctor($"Other{index}", [100], script: "HitDisease")).ToList();
        var tables = data.Build();
        ZKRandom.Seed(1);
        var stage = StageBuilder.BuildBattle(new BattleSetup
        {
            DataLayer = tables,
            Squad = own.ConvertAll(row => new Doctor(row.DoctorData, row)),
            MissionDoctors = others,
            Systems = systems,
        });
        stage.Rules.AiAutoPlayAbility = false;
        stage.Rules.AiAutoPlayDisease = false;
        stage.Start();
        return stage;
    }

    private void AddDisease(string name, SystemName system, int tier, string follows)
    {
        var row = Add(new HealthConditionData
        {
            Name = name,
            Type = HealthConditionType.Disease,
            TargetSystem = system,
            Prerequiste = follows,
        });
        Add(new DiseaseMetaData { HealthConditionData_Id = row.Id, DiseaseTier = tier, Health = 5 * tier, Damage = tier / 10f });
    }

    private void AddAction(string script, AbilityDataLevel level)
    {
        var action = rows.OfType<AbilityAction>().FirstOrDefault(row => row.Name == script) ?? Add(new AbilityAction { Name = script });
        Add(new AbilityActionData
        {
            AbilityDataLevel_Id = level.Id,
            AbilityAction_Id = action.Id,
            MetaAttributes_Id = AddValues([0.05f, 1]),
            Parameter = "Select",
        });
    }

    private int AddValues(float[] values)
    {
        var row = Add(new MetaAttributes());
        foreach (var (index, value) in values.Index())
            typeof(MetaAttributes).GetProperty($"Val{index + 1}")!.SetValue(row, value);
        return row.Id;
    }

    private int TagId(string name) =>
        (rows.OfType<DoctorTag>().FirstOrDefault(tag => tag.TagName == name) ?? Add(new DoctorTag { TagName = name, TagType = TagType.Faction })).Id;

    private T Add<T>(T row)
        where T : TableRow
    {
        row.Id = ++lastId;
        rows.Add(row);
        return row;
    }
}
