/*
 * Checks how the refraction effect keeps a scene texture sized to the screen, points a second
 * camera at it, and draws the glass over that picture. The Glass helper builds a view with its own
 * camera, one triangle as the glass, and the effect with the camera it is to redirect. Size and
 * ratio changes take effect in a frame, so the tests set GameWindow.PixelSize or CurrentScaleRatio
 * first and then step the host.
 */
using Curavo.Engine.Models;
using Curavo.Game.Ui.Animations;

namespace Curavo.Game.Tests.Ui.Animations;

public sealed class RefractionEffectTests : ScreenFixture
{
    /// <summary>
    /// Each side is the screen side times the kept ratio. Halves round to the even number: 1081 *
    /// 0.5 = 540.5 gives 540, while 1083 * 0.5 = 541.5 gives 542. A ratio of 0 still leaves a 1 by
    /// 1 texture. At 2560 by 1440 a ratio of 1 drops to 0.65, giving 1664 by 936, but 0.5 is kept
    /// as it is.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 1f, 1f, 1920, 1080)]
    [InlineData(2560, 1440, 1f, 0.65f, 1664, 936)]
    [InlineData(2560, 1440, 0.5f, 0.5f, 1280, 720)]
    [InlineData(1920, 1081, 0.5f, 0.5f, 960, 540)]
    [InlineData(1920, 1083, 0.5f, 0.5f, 960, 542)]
    [InlineData(1920, 1080, 0f, 0f, 1, 1)]
    public void The_scene_texture_follows_the_screen_at_the_ratio_and_large_screens_start_smaller(
        int screenWidth, int screenHeight, float ratio, float keptRatio, int width, int height)
    {
        GameWindow.PixelSize = new Vector2(screenWidth, screenHeight);
        var (effect, camera, _) = Glass(ratio);

        Host.Step();

        Assert.Equal((keptRatio, width, height), (effect.CurrentScaleRatio, effect.m_RTScene!.Width, effect.m_RTScene.Height));
        Assert.Same(effect.m_RTScene, camera.TargetTexture);

        // Kept while nothing changes.
        var texture = effect.m_RTScene;
        Host.Step();
        Assert.Same(texture, effect.m_RTScene);
    }

    [Fact]
    public void A_ratio_cycled_by_other_code_rebuilds_the_texture_on_the_next_frame_and_releases_the_old_one()
    {
        GameWindow.PixelSize = new Vector2(2560, 1440);
        var (effect, camera, _) = Glass(1);
        Host.Step();
        var seen = new List<(float, int, int)>();

        // The last value asks for the full ratio on a large screen, so it ends at 0.65 again: the
        // reduction applies to later changes as well as to the start.
        foreach (var ratio in new[] { 0.5f, 0.25f, 1f })
        {
            // The old texture is held here because the step replaces m_RTScene, and its disposal
            // could not be checked afterwards.
            var before = effect.m_RTScene!;
            effect.CurrentScaleRatio = ratio;
            Host.Step();
            Assert.True(before.IsDisposed);
            Assert.Same(effect.m_RTScene, camera.TargetTexture);
            seen.Add((effect.CurrentScaleRatio, effect.m_RTScene!.Width, effect.m_RTScene.Height));
        }

        Assert.Equal([(0.5f, 1280, 720), (0.25f, 640, 360), (0.65f, 1664, 936)], seen);
    }

    [Fact]
    public void Every_frame_the_camera_draws_the_scene_with_the_glass_unseen_before_the_view_shows_the_glass_over_that_picture()
    {
        var drawn = new List<(Texture Target, string Glass)>();
        // Presenting is replaced by a recorder that notes target, node name and first kind for
        // each model item, in pass order. Clearing IsPending marks the pass as drawn.
        Host.Present = list =>
        {
            foreach (var pass in list.Passes)
            {
                if (pass is not ModelPass model)
                    continue;
                foreach (var item in model.Items)
                    drawn.Add((model.Target, $"{item.Renderer.Node.Name} {model.KindsOf(item)[0]}"));
                model.IsPending = false;
            }
        };
        var (effect, camera, glass) = Glass(1);
        // The glass starts inactive yet is expected in both passes, so the effect has to switch it
        // on itself.
        glass.Node.Active = false;

        Host.Step(2);

        var scene = effect.m_RTScene!;
        var picture = glass.Node.GetInParents<ModelView>()!.Picture;
        (Texture, string)[] frame = [(scene, "Glass Unseen"), (picture, "Glass Refraction")];
        // Two frames give the same pair twice. The scene texture must be drawn before the view's
        // picture, because the glass material samples it there.
        Assert.Equal([.. frame, .. frame], drawn);
        var material = glass.Material;
        Assert.Equal(RefractionEffect.MeshShader, material.Shader);
        Assert.Same(scene, material.GetTexture(RefractionEffect.SceneTexture));
        Assert.True(Shaders.IsKeywordEnabled(RefractionEffect.BumpKeyword));

        // Destroying the effect also takes the glass node with it, and the camera loses its target
        // so that it does not go on pointing at a disposed texture.
        effect.Node.Destroy();
        Host.Step();
        Assert.True(scene.IsDisposed && glass.Node.IsDestroyed);
        Assert.Null(effect.m_SdrRefractionMesh);
        Assert.Null(camera.TargetTexture);
    }

    /// <summary>
    /// Returns the effect with the camera it redirects, which is not the one the view shows. Both
    /// stand at the same place and look at the glass, so the captured picture matches the view.
    /// </summary>
    private (RefractionEffect Effect, Camera Camera, ModelRenderer Glass) Glass(float ratio)
    {
        var view = Screen.AddChild(new Node("View").Sized(400, 300)).Add(new ModelView());
        var vertex = new MeshVertex(Vector3.Zero, Vector3.UnitZ, 0xFFFFFFFF, 0, 0, Vector4.UnitX);
        var triangle = new Mesh([vertex, vertex with { Position = Vector3.UnitX }, vertex with { Position = Vector3.UnitY }], [0, 1, 2], []);
        var glass = view.Node.AddChild(new Node("Glass")).Add(new ModelRenderer(triangle, new Material("Glass", Shaders.Unlit)));
        Camera Eye(string name)
        {
            var eye = view.Node.AddChild(new Node(name) { LocalPosition = new Vector3(0, 0, 5) });
            eye.LookAt(glass.Node.Position);
            return eye.Add(new Camera());
        }

        view.Camera = Eye("Camera");
        var behind = Eye("Scene camera");
        var effect = Screen.AddChild(new Node("Refraction")).Add(new RefractionEffect { CurrentScaleRatio = ratio, UseCamera = behind });
        effect.m_RefractionObjects = [glass];
        return (effect, behind, glass);
    }
}
