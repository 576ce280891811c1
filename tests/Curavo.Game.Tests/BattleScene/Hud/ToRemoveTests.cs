/*
 * Checks the toggle that steps the resolution of two refraction effects together. The first test
 * looks at the ratios alone, on effects that belong to no scene; the second gives each effect a
 * view and a camera, and follows the ratio through to the height of the texture rebuilt on the
 * next frame.
 */
using Curavo.Engine.Models;
using Curavo.Game.Ui.Animations;

namespace Curavo.Game.Tests.BattleScene.Hud;

public sealed class ToRemoveTests : ScreenFixture
{
    [Fact]
    public void Each_toggle_steps_both_glass_effects_from_full_to_half_to_quarter_and_back()
    {
        // The kill effect starts out of step at 0.25. Stepped from its own ratio it would go to 1,
        // yet both must read 0.5 after the first toggle.
        var toggle = new ToRemove { CureEffect = new RefractionEffect(), KillEffect = new RefractionEffect { CurrentScaleRatio = 0.25f } };
        var seen = new List<(float, float)>();
        for (var step = 0; step < 3; step++)
        {
            toggle.Toggle();
            seen.Add((toggle.CureEffect.CurrentScaleRatio, toggle.KillEffect.CurrentScaleRatio));
        }

        Assert.Equal([(0.5f, 0.5f), (0.25f, 0.25f), (1f, 1f)], seen);
    }

    /// <summary>
    /// At 1080 the steps give 1080 × 0.5 = 540, then 270, then 1080; at 1440 each rebuild gives
    /// 1440 × 0.65 = 936.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, new[] { 540, 270, 1080 })]
    [InlineData(2560, 1440, new[] { 936, 936, 936 })]
    public void Both_glass_effects_rebuild_their_scene_textures_at_the_stepped_size_on_the_next_frame(int width, int height, int[] heights)
    {
        GameWindow.PixelSize = new Vector2(width, height);
        RefractionEffect Effect(string side)
        {
            var view = Screen.AddChild(new Node(side).Sized(400, 300)).Add(new ModelView());
            var eye = view.Node.AddChild(new Node("Scene camera")).Add(new Camera());
            return view.Node.Add(new RefractionEffect { UseCamera = eye });
        }

        var toggle = Screen.Add(new ToRemove { CureEffect = Effect("Cure"), KillEffect = Effect("Kill") });
        Host.Step();
        var seen = new List<(int, int)>();
        foreach (var _ in heights)
        {
            // The textures are held from before the toggle, since the fields point to new ones
            // after the step and the old ones must be found disposed.
            var before = (toggle.CureEffect.m_RTScene!, toggle.KillEffect.m_RTScene!);
            toggle.Toggle();
            Host.Step();
            Assert.True(before.Item1.IsDisposed && before.Item2.IsDisposed);
            seen.Add((toggle.CureEffect.m_RTScene!.Height, toggle.KillEffect.m_RTScene!.Height));
        }

        // On a large screen the full size is taken as 0.65 at every rebuild, which the toggle steps back up to full.
        Assert.Equal(heights.Select(side => (side, side)), seen);
    }
}
