/*
 * Checks a cube map that a camera captures on request and that materials then share as a
 * reflection. GetRenderTexture hands out the cube at once, and its faces are drawn as passes in
 * the following frame. The Scene helper builds the view, figure, camera and mapper, and decides
 * through Host.Present whether passes are recorded and marked as drawn or left pending. A cube
 * counts as filled only after its passes have been drawn.
 */
using Curavo.Engine.Models;
using Curavo.Game.Ui.Cameras;

namespace Curavo.Game.Tests.Ui.Cameras;

public sealed class CubemapperTests : ScreenFixture
{
    private readonly List<RenderTexture> drawnInto = [];

    [Fact]
    public void The_first_request_has_the_camera_draw_all_six_faces_once_and_later_requests_share_that_capture()
    {
        var (mapper, _) = Scene(shown: true);

        var cube = mapper.GetRenderTexture();
        Host.Step();

        Assert.Equal((128, 128), (cube.Width, cube.Height));
        Assert.All(cube.Faces, face => Assert.Contains(face, drawnInto));
        // With the record emptied, a face found in it after three more frames would mean that the
        // capture had run again.
        drawnInto.Clear();
        Host.Step(3);
        Assert.True(cube.IsFilled);
        Assert.Same(cube, mapper.GetRenderTexture());
        Assert.DoesNotContain(drawnInto, cube.Faces.Contains);
    }

    [Fact]
    public void A_capture_whose_frame_was_never_shown_is_drawn_again_with_the_next()
    {
        // The presenter ignores the draw list, so the passes stay pending and the cube stays
        // unfilled.
        var (mapper, _) = Scene(shown: false);
        var cube = mapper.GetRenderTexture();
        Host.Step(2);
        Assert.False(cube.IsFilled);

        // From here on frames are drawn. No new request is made, so the mapper has to queue the
        // faces again by itself.
        Host.Present = Record;
        drawnInto.Clear();
        Host.Step(2);
        Assert.True(cube.IsFilled);
        Assert.All(cube.Faces, face => Assert.Contains(face, drawnInto));
    }

    [Fact]
    public void Only_materials_with_a_named_slot_receive_the_cube_and_a_helper_without_a_mapper_gives_none()
    {
        var (mapper, figure) = Scene(shown: true);
        var withSlot = new Material("Shiny", Shaders.Toon);
        // A null texture still gives the material the slot by name, which is what the helper looks
        // for. The plain material has neither name and must not gain one.
        withSlot.SetTexture("_Reflection", null);
        var plain = new Material("Plain", Shaders.Toon);
        figure.SetMaterials(withSlot, plain);
        var helper = figure.Node.Add(new CubemapperUtil { thisCubemapper = mapper, cubemapKeywords = ["_Cube", "_Reflection"] });
        var other = figure.Node.AddChild(new Node("Other")).Add(new CubemapperUtil { cubemapKeywords = ["_Reflection"] });

        Host.Step();

        // Both helpers report being done, including the one with no mapper, so the flag means that
        // the work has been handled, not that a cube was assigned.
        Assert.True(helper.isCubemapSet && other.isCubemapSet);
        Assert.Same(mapper.renderTex, figure.Materials[0].GetTexture("_Reflection"));
        Assert.Equal((false, false), (figure.Materials[1].Has("_Reflection"), figure.Materials[1].Has("_Cube")));
    }

    /// <summary>
    /// Stands for a shown frame: notes each pass's target and clears IsPending on model passes,
    /// without which a capture does not become filled.
    /// </summary>
    private void Record(DrawList list)
    {
        foreach (var pass in list.Passes)
        {
            drawnInto.Add(pass.Target);
            if (pass is ModelPass model)
            {
                model.IsPending = false;
            }
        }
    }

    private (Cubemapper Mapper, ModelRenderer Figure) Scene(bool shown)
    {
        Host.Present = shown ? Record : _ => { };
        var view = Screen.AddChild(new Node("View").Sized(400, 300)).Add(new ModelView());
        var vertex = new MeshVertex(Vector3.Zero, Vector3.UnitZ, 0xFFFFFFFF, 0, 0, Vector4.UnitX);
        var triangle = new Mesh([vertex, vertex with { Position = Vector3.UnitX }, vertex with { Position = Vector3.UnitY }], [0, 1, 2], []);
        var figure = view.Node.AddChild(new Node("Figure")).Add(new ModelRenderer(triangle, new Material("Plain", Shaders.Unlit)));
        var eye = view.Node.AddChild(new Node("Camera") { LocalPosition = new Vector3(0, 0, 5) });
        view.Camera = eye.Add(new Camera());
        var mapper = eye.Add(new Cubemapper { sourceCamera = view.Camera });
        return (mapper, figure);
    }
}
