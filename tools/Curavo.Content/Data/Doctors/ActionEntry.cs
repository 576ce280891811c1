using Curavo.Content.Data.Notation;

namespace Curavo.Content.Data.Doctors;

/// <summary>One action of an ability.</summary>
public sealed class ActionEntry
{
    /// <summary>The script's name, then its parameters, with blanks between: "RealtimeSystemEffect Freeze Select".</summary>
    public string Do { get; init; } = "";

    /// <summary>The script's numbers by ability level, under the names in <see cref="ScriptValues"/>.</summary>
    public Dictionary<string, Curve> With { get; init; } = [];

    /// <summary>A condition's type, then its argument: "HasAllyTag Nanotech".</summary>
    public string? If { get; init; }

    /// <summary>The numbers that differ while the condition holds.</summary>
    public Dictionary<string, Curve> Then { get; init; } = [];
}
