namespace Curavo.Battle.Stages.Snapshots;

/// <summary>The symptoms that one disease shows, by name and in order.</summary>
public sealed class SymptomItemState
{
    public string? Disease { get; set; }

    public List<string> Symptoms { get; set; } = [];
}
