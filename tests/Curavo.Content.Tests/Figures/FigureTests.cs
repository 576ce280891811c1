/*
 * Bakes small figure recipes and checks the meshes, the saved file and the reports of mistakes.
 * Each test adds its own steps to a shared preamble, and the Bake helper writes the whole to a
 * temporary file, reads it as a recipe and bakes it. One test goes on to save the figure, load it
 * through the engine and pose it.
 */
using System.Numerics;
using Curavo.Content.Figures;
using Curavo.Content.Figures.Baking;
using Curavo.Content.Figures.Recipes;
using Curavo.Engine.Animation;
using Curavo.Engine.Models;

namespace Curavo.Content.Tests.Figures;

public sealed class FigureTests : IDisposable
{
    private const string Preamble = """
        with: { Girth: .1 }
        steps:
          - { material: Skin, shader: Curavo/SmartToon, values: { _MainBgt: .5 } }
          - { morph: Fat, values: { Girth: .15 } }
          - { mesh: Body, materials: Skin, morphs: Fat }
          - { bone: Hips, from: origin }
          - { bone: Hand, parent: Hips, from: [0, 1, 0] }

        """;

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void A_ball_becomes_few_outward_faces_on_its_surface_and_what_it_buries_is_dropped()
    {
        var mesh = Bake("  - part: ball(origin, Girth)\n  - part: ball(origin, .05)").Meshes.Single();

        Assert.InRange(mesh.Indices.Length / 3, 100, 600);
        // A vertex left over from the buried ball would lie at 0.05 and fail here.
        Assert.All(mesh.Vertices, vertex => Assert.Equal(0.1f, vertex.Position.Length(), 0.001f));
        // The cross product gives the normal by the winding order. As the ball is centred on the
        // origin, a corner's position points outwards, so a positive dot product means that the
        // face does too.
        Assert.All(mesh.Indices.Select(index => mesh.Vertices[index].Position).Chunk(3), face =>
            Assert.True(Vector3.Dot(Vector3.Cross(face[1] - face[0], face[2] - face[0]), face[0]) > 0));
    }

    [Fact]
    public void An_outlined_part_gets_a_coarser_hull_over_its_own_vertices_and_an_unlined_one_none()
    {
        var lined = Bake("  - part: ball(origin, Girth)").Meshes.Single();
        var unlined = Bake("  - part: ball(origin, Girth)\n    line: 0").Meshes.Single();

        // At least one triangle, and at most nine tenths of the indices of the mesh itself.
        Assert.InRange(lined.OutlineIndices.Length, 3, lined.Indices.Length * 9 / 10);
        Assert.All(lined.OutlineIndices, index => Assert.InRange(index, 0, lined.Vertices.Length - 1));
        Assert.All(lined.OutlineIndices.Select(index => lined.Vertices[index].Position).Chunk(3), face =>
            Assert.True(Vector3.Dot(Vector3.Cross(face[1] - face[0], face[2] - face[0]), face[0]) > 0));
        Assert.Empty(unlined.OutlineIndices);
    }

    [Fact]
    public void The_engine_reads_back_the_bones_clips_morphs_and_materials_of_a_saved_figure()
    {
        var file = Path.Combine(folder.FullName, "Test.glb");
        var baked = Bake("""
              - part: ball(up, Girth)
                bones: Hand
              - clip: Attack
                seconds: 2
                turn:
                  Hips: (0, 0, t * pi / 2)
            """);
        GlbWriter.Save(baked, file);

        var figure = ModelAsset.FromFile(file).Instantiate();
        // At the end of the clip t is 1, not its 2 seconds: the hips have turned a quarter about
        // Z, which carries the hand from (0, 1, 0) to (-1, 0, 0).
        figure.Children[0].Require<Animator>().Play("Attack", normalizedTime: 1);
        var renderer = figure.GetInChildren<ModelRenderer>()!;
        var blended = new MeshVertex[renderer.Mesh.Vertices.Length];
        // Half of the morph: the radius lies midway between 0.1 and 0.15, hence the 0.125 below.
        renderer.SetMorph("Fat", 50);
        renderer.Mesh.Blend(renderer.MorphShares, blended);

        Assert.Equal(0.5f, renderer.Material.GetFloat(ShaderValues.Brightness));
        Assert.Equal(baked.Meshes.Single().OutlineIndices, renderer.Mesh.OutlineIndices.ToArray());
        Assert.Equal(1, figure.Require<BoxVolume>().Center.Y, 0.01f);
        Assert.All(blended, vertex =>
        {
            var joint = renderer.Joints[(int)vertex.Bones];
            // Blend changes the shape alone; the joint then takes the vertex out of mesh space and
            // into the bone's current place in the world.
            var posed = Vector3.Transform(vertex.Position, joint.FromMesh * joint.Bone.WorldMatrix);
            Assert.Equal(0.125f, Vector3.Distance(posed, -Vector3.UnitX), 0.002f);
        });
    }

    [Theory]
    [InlineData("part: ball(origin, girth)", "nothing is called 'girth'")]
    [InlineData("part: ball(.1, origin)", "ball takes (centre, radius)")]
    [InlineData("part: ball(origin, .1", "but found the end")]
    [InlineData("part: half(origin, up)", "the shape has no end")]
    [InlineData("{ part: Girth, colour: 0xffffff }", "'colour' means nothing here")]
    [InlineData("{ bone: Foot, parent: Leg, from: origin }", "no bone is called Leg")]
    [InlineData("use: hat", "no piece is called hat")]
    public void A_mistake_is_reported_with_its_line(string step, string reason)
    {
        // Single also demands that one mistake gives one report, with no others following from it.
        var problem = Assert.Throws<ContentException>(() => Bake("  - " + step)).Problems.Single();

        Assert.StartsWith("line 8", problem.Entry);
        Assert.Contains(reason, problem.Reason);
    }

    private Figure Bake(string steps)
    {
        var file = Path.Combine(folder.FullName, "Test.yaml");
        File.WriteAllText(file, Preamble + steps);
        // No other recipes are handed over, so a step that uses a piece finds none.
        return FigureBaker.Bake(Recipe.Read(file), new Dictionary<string, Recipe>());
    }
}
