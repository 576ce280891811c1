namespace Curavo.Battle.Abilities.Scripts;

/// <summary>What the value of a disease heal multiplies.</summary>
public enum HealDiseaseValueType
{
    /// <summary>The opponent's balance on the disease.</summary>
    DamageBase,

    /// <summary>The doctor's knowledge.</summary>
    KnowledgeBase,
}
