namespace Curavo.Battle.Tests.Fixture;

/// <summary>The steps that tests take in a battle.</summary>
public static class StageSteps
{
    public static Disease Disease(this Stage stage, string name) =>
        (Disease)stage.HealthConditionDictionary.GetConditionByName(name)!;

    public static SystemTurn Turn(this Stage stage, SystemName system) => stage.StageTurnManager.GetSystemTurn(system)!;

    /// <summary>Lets time pass in the game's own ticks.</summary>
    public static void Advance(this Stage stage, float seconds)
    {
        for (var tick = 0; tick < MathF.Round(seconds / Stage.SecondsPerTick); tick++)
        {
            stage.Tick(Stage.SecondsPerTick);
        }
    }

    /// <summary>Gives diseases to a side, for free.</summary>
    public static void Capture(this IStagePlayer side, params string[] diseases)
    {
        var stage = side.GetStage();
        foreach (var name in diseases)
        {
            stage.ConditionManager.HitDisease(stage.Disease(name), side, int.MaxValue);
        }
    }

    /// <summary>Builds an ability of one of the side's doctors, with no target yet.</summary>
    public static StageAbility Build(this IStagePlayer side, int doctor = 0, int ability = 0)
    {
        var member = side.Squad.Members[doctor];
        return member.Doctor.Abilities[ability].CreateStageAbility(side, member);
    }
}
