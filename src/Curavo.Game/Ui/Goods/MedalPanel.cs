/*
 * Lights the first numOfStarOn medals in list order and unlights the rest, so 2 of 3 lights
 * indexes 0 and 1.
 */
namespace Curavo.Game.Ui.Goods;

/// <summary>The medals won on a mission.</summary>
public sealed class MedalPanel : Component
{
    public required IReadOnlyList<Star> Medals { get; init; }

    public void SetMedals(int numOfStarOn)
    {
        for (var index = 0; index < Medals.Count; index++)
            Medals[index].Show(index < numOfStarOn);
    }
}
