namespace Curavo.Model.PlayerState.Goals;

/// <summary>How many ads were watched today at one placement.</summary>
public sealed class AdStateItem
{
    public PlacementType AdType { get; set; }

    public int UseCount { get; set; }
}
