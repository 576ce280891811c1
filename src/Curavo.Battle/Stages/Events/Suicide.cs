/*
 * Tells listeners of the patient's dark thoughts and, once the animation is over, adds the
 * matching condition to the stage. RandomEvent is set, but OnQualifyForRandomizerRequest refuses,
 * so QualifyForRandomizer is false whatever the odds.
 */
namespace Curavo.Battle.Stages.Events;

/// <summary>The patient despairs. The randomizer never deals it; the view completes it after its animation.</summary>
public sealed class Suicide : GameEvent
{
    private const string ConditionName = "StageCondition.Suicide";

    public Suicide(string id, Stage stage)
        : base(id, stage)
    {
        RandomEvent = true;
        Odds = stage.BalanceModifier.SuicideOdds;
    }

    public event Action? OnSuicidalThoughts;

    public override bool OnQualifyForRandomizerRequest() => false;

    public override void OnRandomEventDealedFalse() => OnSuicidalThoughts?.Invoke();

    public void OnSuicideAnimationCompleted()
    {
        // If the catalogue has no such condition, the stage is left as it was.
        if (Stage.HealthConditionDictionary.GetConditionByName(ConditionName) is { } condition)
        {
            Stage.ConditionManager.AddCondition(condition, showMessage: false, initCondition: true);
            Stage.ConditionManager.CommitConditions();
        }
    }
}
