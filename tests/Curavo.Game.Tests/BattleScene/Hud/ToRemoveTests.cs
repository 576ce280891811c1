using Curavo.Game.Ui.Animations;

namespace Curavo.Game.Tests.BattleScene.Hud;

public sealed class ToRemoveTests
{
    [Fact]
    public void Each_toggle_steps_both_glass_effects_from_full_to_half_to_quarter_and_back()
    {
        var toggle = new ToRemove { CureEffect = new RefractionEffect(), KillEffect = new RefractionEffect { CurrentScaleRatio = 0.25f } };
        var seen = new List<(float, float)>();
        for (var step = 0; step < 3; step++)
        {
            toggle.Toggle();
            seen.Add((toggle.CureEffect.CurrentScaleRatio, toggle.KillEffect.CurrentScaleRatio));
        }

        Assert.Equal([(0.5f, 0.5f), (0.25f, 0.25f), (1f, 1f)], seen);
    }
}
