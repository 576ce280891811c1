namespace Curavo.Game.BattleScene;

// Shortcuts for the battle's makers, to see one part of a battle at work without playing up to it.
public sealed partial class StageManager
{
    public const string TestStd = "Std.Hiv";
    private const float AnatomyTestStep = 0.2f;
    private const float AnatomyTestHit = -2;
    private const float AnatomyTestFloor = 70;
    private const float RouletteDelay = 8;

    /// <summary>Wears the immune system down two points at a time, every 0.2 s of game time, until it is at 70.</summary>
    public void TestAnatomyPoint()
    {
        if (AnatomyManager is not { } anatomy || Stage is null)
        {
            return;
        }

        anatomy.HitAnatomy(new AnatomyPoints { Immune = AnatomyTestHit }, forceUpdate: false);
        if (anatomy.GetSystemInfoByName(SystemName.Immune) is { Hp: > AnatomyTestFloor })
        {
            var battle = battleNumber;
            GamePause.DelayedCall(AnatomyTestStep, () => InBattle(battle, TestAnatomyPoint), ignoreTimeScale: false);
        }
    }

    /// <summary>Gives the patient the test infection at once, with its notice.</summary>
    public void InjectTestStd()
    {
        if (Stage is not { } stage || stage.HealthConditionDictionary.GetConditionByName(TestStd) is not { } condition)
        {
            return;
        }

        stage.ConditionManager.AddCondition(condition, showMessage: true, initCondition: true, fromMultiplayerClient: false);
        stage.ConditionManager.CommitConditions();
    }

    /// <summary>Sets off the battle's risky night 8 s of game time from now, when the battle has one.</summary>
    public void FakeSexRoulette()
    {
        var battle = battleNumber;
        GamePause.DelayedCall(
            RouletteDelay,
            () => InBattle(battle, () => Stage?.GameEventsManager.FindByType<UnprotectedSexRoulette>()?.Execute(fromRandomizer: false)),
            ignoreTimeScale: false);
    }
}
