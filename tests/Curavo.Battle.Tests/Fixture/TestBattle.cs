namespace Curavo.Battle.Tests.Fixture;

/// <summary>
/// A small battle. Each system has a chain of three diseases, "Nervous1" to "Nervous3" and so on. Between two default
/// doctors, tier n costs 10n points and deals n damage a day, and a system collapses at 100.
/// </summary>
public sealed class TestBattle
{
    public TestDoctor[] Player { get; init; } = [new()];

    public TestDoctor[] Opponent { get; init; } = [new()];

    public SystemName[] Systems { get; init; } = [SystemName.Circulatory, SystemName.Respiratory, SystemName.Nervous];

    public TestDisease[] Diseases { get; init; } =
    [
        .. from system in StageUtils.GetStandardSystemsList()
           from tier in Enumerable.Range(1, 3)
           select new TestDisease($"{system}{tier}", system, tier, 5 * tier, tier / 10f, tier > 1 ? $"{system}{tier - 1}" : ""),
    ];

    /// <summary>Further rows. Give conditions ids from 1000 on.</summary>
    public TableRow[] ExtraRows { get; init; } = [];

    public BattleSetup CreateSetup()
    {
        var data = new TestGameData(Diseases);
        var own = Player.Select(data.AddDoctor).ToList();
        var others = Opponent.Select(data.AddDoctor).ToList();
        var tables = DataLayer.FromRows([.. data.Rows, .. ExtraRows]);
        return new BattleSetup
        {
            DataLayer = tables,
            Squad = own.ConvertAll(row => new Doctor(row.DoctorData, row)),
            MissionDoctors = others,
            Systems = Systems,
        };
    }

    /// <summary>A running stage in which no computer player does anything.</summary>
    public Stage Start(int seed = 1)
    {
        ZKRandom.Seed(seed);
        var stage = StageBuilder.BuildBattle(CreateSetup());
        stage.Rules.AiAutoPlayAbility = false;
        stage.Rules.AiAutoPlayDisease = false;
        stage.Start();
        return stage;
    }
}
