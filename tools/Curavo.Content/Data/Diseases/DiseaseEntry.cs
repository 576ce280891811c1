namespace Curavo.Content.Data.Diseases;

/// <summary>One disease, as it is written under its name in its system's file.</summary>
public sealed class DiseaseEntry
{
    /// <summary>Its column on the map.</summary>
    public int Tier { get; init; }

    /// <summary>The diseases that must be held, by either side, before it can be bought.</summary>
    public List<string> After { get; init; } = [];

    /// <summary>Research points for each point of the other squad's immunity.</summary>
    public float Price { get; init; }

    /// <summary>Damage a day for each point of its holder's impact.</summary>
    public float Damage { get; init; }

    /// <summary>The first is the primary one.</summary>
    public List<string> Symptoms { get; init; } = [];

    public string Diagnosis { get; init; } = "";

    public string Treatment { get; init; } = "";

    /// <summary>The description, whose first sentence the buy panel shows alone.</summary>
    public string Text { get; init; } = "";

    /// <summary>The ticker's line when it is caught; {0} is the patient.</summary>
    public string News { get; init; } = "";
}
