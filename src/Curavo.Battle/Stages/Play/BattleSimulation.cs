namespace Curavo.Battle.Stages.Play;

/// <summary>Plays whole battles, computer against computer, with no view.</summary>
public static class BattleSimulation
{
    public const int DefaultMaxDays = 1800;

    /// <summary>The same setup and seed give the same battle. Any number may run side by side, each on its own thread.</summary>
    public static BattleOutcome Run(BattleSetup setup, int seed, int maxDays = DefaultMaxDays)
    {
        var previous = ZKRandom.Source;
        ZKRandom.Seed(seed);
        try
        {
            return PlayOut(StageBuilder.BuildBattle(setup), maxDays);
        }
        finally
        {
            ZKRandom.Source = previous;
        }
    }

    /// <summary>Plays a stage that has no presenter from where it stands to its end.</summary>
    public static BattleOutcome PlayOut(Stage stage, int maxDays = DefaultMaxDays)
    {
        stage.IsAutoMode = true;
        stage.Start();
        while (stage.IsRunning && stage.TimeInDays < maxDays)
        {
            stage.Tick(Stage.SecondsPerTick);
        }

        var score = BattleStars.GetScore(stage, stage.UserWon == true);
        return new BattleOutcome(stage.UserWon, stage.TotalElapsedTime, score, CountTurns(stage), CountTurns(stage.Opponent));
    }

    private static int CountTurns(IStagePlayer side) => side.Squad.Members.Sum(member => member.TurnCount);
}
