namespace Curavo.Battle.Abilities;

/// <summary>A script that aims at diseases.</summary>
public abstract class StageAbilityDiseaseAction<TResult> : StageAbilityAction<TResult>
    where TResult : ResultBase
{
    /// <summary>
    /// Reads the selection from the row's first parameter; <paramref name="selectInput"/> is what Select asks for.
    /// </summary>
    protected StageAbilityDiseaseAction(AbilityActionData row, StageAbilityInputType selectInput, int parameterIndex = 0)
        : base(row)
    {
        Parameter = row.ReadName(parameterIndex, DiseaseSelectionParam.Select);
        if (Parameter == DiseaseSelectionParam.Select)
        {
            StageAbilityInputType = selectInput;
        }
        else if (Parameter.AsksForSystem())
        {
            StageAbilityInputType = StageAbilityInputType.System;
        }
    }

    public DiseaseSelectionParam Parameter { get; }

    public IReadOnlyList<SystemName> SpecifiedSystems { get; protected init; } = [];

    protected IReadOnlyList<Disease> AllDiseases =>
        Conditions.HealthConditionDictionary.GetDiseasesBySystem(SystemName.Undefined);

    /// <summary>
    /// The targets among <paramref name="allDiseases"/>, or among the free diseases; never one of a collapsed system.
    /// </summary>
    public List<Disease> GetDiseaseSelection(int randomCount, IEnumerable<Disease>? allDiseases = null) =>
        DiseaseSelector.Select(this, Parameter, randomCount, SpecifiedSystems, allDiseases);
}
