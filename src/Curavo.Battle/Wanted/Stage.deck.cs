namespace Curavo.Battle.Stages;

public partial class Stage
{
    /// <summary>Set while a saved state is restored into the stage, so nothing dealt at random is dealt again.</summary>
    public bool IsLoad { get; set; }
}
