/*
 * Finds the current battle's own condition by the catalog disease's name, then adds and commits
 * it.
 */
namespace Curavo.Battle.Patient.Deck;

/// <summary>Playing it gives the patient its disease.</summary>
public sealed class DiseaseCard(Disease disease)
    : DiseaseCardBase(new CardData { Name = NamePrefix + disease.Name }, disease)
{
    // Sets the card's name apart from the diagnosis card's, which is the bare disease name.
    private const string NamePrefix = "Disease_";

    public override bool ShowProgress => false;

    protected override void Card_Execute()
    {
        // With no stage or no match nothing is added, yet Execute still counts the play.
        if (CurrentStage?.HealthConditionDictionary.GetConditionByName(Disease.Name) is not { } condition)
        {
            return;
        }

        var conditions = CurrentStage.ConditionManager;
        conditions.AddCondition(condition, showMessage: true, initCondition: true, fromMultiplayerClient: false);
        conditions.CommitConditions();
    }
}
