/*
 * Decides when the patient sees a doctor, testing every 15 seconds while it is ticked. The
 * constructor draws two limits from the stage's balance, a symptom sum and a day. Each test weighs
 * health and symptoms first and falls back on the day. OnExecute stops the timer, also when a
 * stage calls Execute directly.
 */
namespace Curavo.Battle.Stages.Events;

/// <summary>The patient sees a doctor: for symptoms, for poor health, or at last for a routine check-up.</summary>
public sealed class GoToDoctor : GameEvent
{
    public const int DefaultMultiplayerVersusSimulateDays = 80;

    private const float SecondsPerTest = 15;
    private const int PoorHealthOdds = 600;

    public GoToDoctor(string id, Stage stage)
        : base(id, stage)
    {
        var balance = stage.BalanceModifier;
        BaseTriggerValue = ZKRandom.GetRandomNumberByMinMax(balance.GoToDoctorMinSymptomSum, balance.GoToDoctorMaxSymptomSum);
        RoutineVisitTriggerValue =
            ZKRandom.GetRandomNumberByMinMax(balance.GoToDoctorRoutineMinDays, balance.GoToDoctorRoutineMaxDays);
        IsMultiplayerHostTrigger = true;
        Init(Endless, SecondsPerTest);
    }

    /// <summary>The day after which the patient goes anyway.</summary>
    public int RoutineVisitTriggerValue { get; set; }

    public bool IsRoutineCheckup { get; set; }

    public int MultiplayerVersusSimulateDays { get; set; } = DefaultMultiplayerVersusSimulateDays;

    public override void OnExecute() => Stop();

    protected override void OnUpdate()
    {
        var symptomSum = Stage.ConditionManager.GetSymptoms(unique: false).Sum(symptom => symptom.BaseRevelancy);
        var inPoorHealth = Stage.GetAnatomyManager().GetSystemsInfoList()
            .Exists(system => system.Hp <= Stage.BalanceModifier.GoToDoctorMinHealthWatch);
        // Poor health leads to a visit by chance, 600 in 1000 at each test. Symptoms need no luck:
        // with a TriggerValue of 50, a sum of 50 is enough.
        if ((inPoorHealth && ZKRandom.DealRandomBasedOnOdds(PoorHealthOdds, BaseOdds)) || symptomSum >= TriggerValue)
        {
            Execute(fromRandomizer: false);
        }

        // Execute sets Executed, so a visit made just above is not repeated as a routine one.
        if (!Executed && RoutineVisitTriggerValue < Stage.TimeInDays)
        {
            IsRoutineCheckup = true;
            Execute(fromRandomizer: false);
        }
    }
}
