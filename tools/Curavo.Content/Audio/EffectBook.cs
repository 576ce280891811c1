namespace Curavo.Content.Audio;

/// <summary>The recipes of all synthesised sounds, by name.</summary>
public sealed class EffectBook
{
    public Dictionary<string, Voice[]> Effects { get; init; } = [];

    /// <summary>Effects heard so often that they are kept well below the others.</summary>
    public Dictionary<string, Voice[]> Faint { get; init; } = [];

    /// <summary>The patient's cries; each is also made in a woman's voice, as "Woman_" and its name.</summary>
    public Dictionary<string, Voice[]> Patient { get; init; } = [];

    /// <summary>The sound of each diagnosis and treatment, played by name when an event brings one.</summary>
    public Dictionary<string, Voice[]> Diseases { get; init; } = [];

    /// <summary>Weather, which loops.</summary>
    public Dictionary<string, Voice[]> Ambience { get; init; } = [];
}
