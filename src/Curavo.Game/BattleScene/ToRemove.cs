using Curavo.Game.Ui.Animations;

namespace Curavo.Game.BattleScene;

/// <summary>Steps the resolution of the background's two glass effects through full, half and quarter size, for handlers set in a scene.</summary>
public sealed class ToRemove : Component
{
    public required RefractionEffect CureEffect { get; init; }

    public required RefractionEffect KillEffect { get; init; }

    public void Toggle()
    {
        var ratio = CureEffect.CurrentScaleRatio switch
        {
            1 => 0.5f,
            0.5f => 0.25f,
            _ => 1,
        };
        CureEffect.CurrentScaleRatio = ratio;
        KillEffect.CurrentScaleRatio = ratio;
    }
}
