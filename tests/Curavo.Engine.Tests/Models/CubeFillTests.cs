/*
 * Checks that filling a cube texture points each face the right way, with one run per face. A
 * speck is placed along that face's direction, the passes are recorded through Host.Present, and
 * the extent drawn for each face tells where the speck was seen.
 */
using System.Numerics;
using Curavo.Engine.Drawing;
using Curavo.Engine.Models;

namespace Curavo.Engine.Tests.Models;

public sealed class CubeFillTests : SteppedTest
{
    private static bool Small(Area extent) => extent.Width < 0.3f && extent.Height < 0.3f;

    public static TheoryData<int> Faces => [0, 1, 2, 3, 4, 5];

    [Theory]
    [MemberData(nameof(Faces))]
    public void A_figure_along_one_axis_of_the_camera_shows_in_the_middle_of_that_face_alone(int face)
    {
        var extents = new Dictionary<RenderTexture, Area>();
        Host.Present = list =>
        {
            foreach (var pass in list.Passes)
            {
                if (pass is ModelPass model)
                {
                    extents[model.Target] = model.Extent;
                    model.IsPending = false;
                }
            }
        };
        var view = Screen.AddChild(new Node("View").Sized(400, 300)).Add(new ModelView());
        // Away from the origin on all axes, so faces drawn from the origin instead of the camera
        // would miss the speck.
        var place = new Vector3(2, 1, -3);
        var eye = view.Node.AddChild(new Node("Camera") { LocalPosition = place }).Add(new Camera());
        view.Camera = eye;
        view.Node.AddChild(new Node("Speck") { LocalPosition = place + (CubeTexture.Directions[face].Forward * 3) })
            .Add(new ModelRenderer(TestMeshes.Speck, new Material("Plain", Shaders.Unlit)));
        var cube = new CubeTexture(64);

        view.FillCube(eye, cube);
        Host.Step(2);

        Assert.True(cube.IsFilled);
        // The lookup fails if a face was never drawn. The view's own picture is recorded too but
        // not asked for here.
        var seen = cube.Faces.Select(texture => extents[texture]).ToList();
        Assert.True(Vector2.Distance(seen[face].Center, new Vector2(0.5f)) < 0.05f && Small(seen[face]), $"{seen[face]}");

        // A face that cannot place the figure keeps its whole picture open instead of a small part of it.
        Assert.All(seen.Where((_, index) => index != face), extent => Assert.False(Small(extent), $"{extent}"));
    }
}
