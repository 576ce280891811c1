/*
 * Checks a render asked of a second camera into its own texture, next to the view's regular
 * picture. Host.Present is replaced by a recorder that notes the target, shader kind and extent of
 * each model pass holding a single item, in drawing order. The test asks for the render, changes
 * the shader, steps a frame and compares the two passes.
 */
using System.Numerics;
using Curavo.Engine.Drawing;
using Curavo.Engine.Models;

namespace Curavo.Engine.Tests.Models;

public sealed class CameraRenderTests : SteppedTest
{
    [Fact]
    public void A_second_camera_draws_into_its_texture_ahead_of_the_view_with_the_shaders_it_was_asked_with_and_alike_framed()
    {
        var drawn = new List<(RenderTexture Target, ShaderKind Kind, Area Extent)>();
        Host.Present = list =>
        {
            foreach (var pass in list.Passes)
            {
                if (pass is not ModelPass model)
                    continue;
                if (model.Items is [var item])
                    drawn.Add((model.Target, model.KindsOf(item)[0], model.Extent));
                // Marks the pass as done, as the replaced presenter would otherwise have to.
                model.IsPending = false;
            }
        };

        // The texture is of another shape than the view, as a screen-sized texture is for a view of part of the screen.
        var view = Screen.AddChild(new Node("View").Sized(400, 300)).Add(new ModelView());
        view.Camera = view.Node.AddChild(new Node("Camera") { LocalPosition = new Vector3(0, 0, 5) }).Add(new Camera());
        var texture = new RenderTexture(320, 90);
        var second = view.Node.AddChild(new Node("Second") { LocalPosition = new Vector3(0, 0, 5) })
            .Add(new Camera { TargetTexture = texture });
        view.Camera.Node.LookAt(view.Node.Position);
        second.Node.LookAt(view.Node.Position);
        var material = new Material("Plain", Shaders.Unlit);
        view.Node.AddChild(new Node("Speck") { LocalPosition = new Vector3(1, 0.5f, 0) }).Add(new ModelRenderer(TestMeshes.Speck, material));

        view.Render(second);
        // Changed after the request but before the frame: the texture must still be drawn with
        // Unlit, while the view's picture takes Fresnel.
        material.Shader = Shaders.Fresnel;
        Host.Step();

        Assert.Equal([(texture, ShaderKind.Unlit), (view.Picture, ShaderKind.Fresnel)], drawn.Select(pass => (pass.Target, pass.Kind)));
        var (inTexture, inPicture) = (drawn[0].Extent, drawn[1].Extent);
        // Both cameras share place and aim, so the speck must lie at the same share of each
        // picture despite their shapes. It stands right of the aim, so a centre beyond 0.55 rules
        // out two extents that merely agree on the middle.
        Assert.True(Vector2.Distance(inTexture.Center, inPicture.Center) < 0.01f && inTexture.Center.X > 0.55f, $"{inTexture} {inPicture}");

        // Asked once, drawn once.
        drawn.Clear();
        material.Shader = Shaders.Unlit;
        Host.Step();
        Assert.Equal([view.Picture], drawn.Select(pass => pass.Target));
    }
}
