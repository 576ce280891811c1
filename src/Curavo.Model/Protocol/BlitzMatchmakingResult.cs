namespace Curavo.Model.Protocol;

/// <summary>A blitz opponent as the back office names them.</summary>
public sealed class BlitzMatchmakingResult
{
    public string Id { get; set; } = "";

    public string Name { get; set; } = "";

    public int TeamPower { get; set; }
}
