namespace Curavo.Content.Data.Doctors;

/// <summary>One ability, all its levels at once: its numbers are curves, and its texts quote them with tags.</summary>
public sealed class AbilityEntry
{
    public string Name { get; init; } = "";

    public int Energy { get; init; }

    public string Text { get; init; } = "";

    /// <summary>What each level after the first adds.</summary>
    public string Upgrade { get; init; } = "";

    /// <summary>How the patient takes it, where the system's usual wince will not do.</summary>
    public BodyAnimationNames Reaction { get; init; }

    public List<ActionEntry> Actions { get; init; } = [];
}
