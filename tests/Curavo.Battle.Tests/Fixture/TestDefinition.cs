namespace Curavo.Battle.Tests.Fixture;

/// <summary>Builds data-driven stages over the rows of a <see cref="TestBattle"/>.</summary>
public static class TestDefinition
{
    public static StageConfig Config(
        StageMode mode, StageConfigObjectiveType objective, StageArgument? argument1 = null, StageArgument? argument2 = null) =>
        new()
        {
            StageMode = mode,
            Objective = objective,
            Argument1 = argument1 ?? new StageArgument(),
            Argument2 = argument2 ?? new StageArgument(),
        };

    /// <summary>Built on the test battle, not yet started; the computer players do nothing.</summary>
    public static GenericStage Build(StageConfig config, params BalanceModifierOverrideItem[] overrides)
    {
        var data = new StageData { StageConfig = config, BalanceModifierOverrideItem = [.. overrides] };
        var stage = StageBuilder.BuildBattle(new TestBattle().CreateSetup() with { VictimName = "Alex" }, data);
        stage.Rules.AiAutoPlayAbility = false;
        stage.Rules.AiAutoPlayDisease = false;
        return stage;
    }

    public static StageArgument Days(float days) => new(StageArgumentType.Days, days);
}
