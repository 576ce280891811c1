using System.Numerics;
using Curavo.Engine.Drawing;

namespace Curavo.Engine.Models;

// Filling cube textures with what a camera of the view sees all around it.
public sealed partial class ModelView
{
    private readonly List<(Camera Eye, CubeTexture Cube, ModelPass[] Faces, bool Sent)> cubes = [];

    /// <summary>
    /// Draws the view from the camera's place once in each of the cube's six ways, at a quarter turn each, in the next
    /// frame that draws the view.
    /// </summary>
    public void FillCube(Camera camera, CubeTexture cube)
    {
        cube.IsFilled = false;
        cubes.Add((camera, cube, [.. cube.Faces.Select(face => new ModelPass { Into = face })], false));
    }

    private void DrawCubes(DrawList list)
    {
        for (var index = cubes.Count - 1; index >= 0; index--)
        {
            var (eye, cube, faces, sent) = cubes[index];

            // A pass of a list that was never shown stays pending, and goes again with the next list.
            if (sent && faces.All(face => !face.IsPending))
            {
                cube.IsFilled = true;
                cubes.RemoveAt(index);
                continue;
            }

            var place = eye.Node.MatrixIn(Node).Translation;
            var projection = Matrix4x4.CreatePerspectiveFieldOfView(MathF.PI / 2, 1, eye.Near, eye.Far);
            for (var face = 0; face < faces.Length; face++)
            {
                var (forward, up) = CubeTexture.Directions[face];
                faces[face].Gather(Node, Matrix4x4.CreateLookAt(place, place + forward, up), projection);
                faces[face].Measure();
                faces[face].IsPending = true;
                list.AddPass(faces[face]);
            }

            cubes[index] = (eye, cube, faces, true);
        }
    }
}
