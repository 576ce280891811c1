namespace Curavo.Battle.Stages.Definitions;

/// <summary>The texts of a stage definition in one language.</summary>
public sealed class StageDataResource
{
    public string CultureCode { get; set; } = "";

    public string Name { get; set; } = "";

    public string ShortDesc { get; set; } = "";

    public string Description { get; set; } = "";

    public string Objective { get; set; } = "";

    public string Reminder { get; set; } = "";

    public string Hints { get; set; } = "";
}
