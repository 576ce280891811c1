/*
 * Checks the morphs on the body that BodyType.Build makes, where BodyFixture has meshes of one
 * vertex. Tests set levels with WriteLevels and ApplyMorphs, or one channel with SetMorph, then
 * blend the mesh with its current morph shares and measure how far vertices lie from their rest
 * positions. Organs and hair have to follow the skin without going farther than it, and a shoulder
 * channel has to stay on its own side. The class runs its own host, created before the body and
 * disposed after each test.
 */
using Curavo.Engine.Models;

namespace Curavo.Game.Tests.PatientViews.Body;

public sealed class BodyMorphTests : IDisposable
{
    private readonly SteppedHost host = new();
    private readonly Node body;

    public BodyMorphTests()
    {
        body = Scenes.Active.Add(BodyType.Build("Body/Body1"));
        host.Step();
    }

    public void Dispose()
    {
        host.Dispose();
        GC.SuppressFinalize(this);
    }

    [Theory]
    [InlineData(100, 0, 0)]
    [InlineData(0, 100, 0)]
    [InlineData(0, 0, 100)]
    public void The_organs_and_hair_move_with_the_skin_and_never_farther_than_it(float fat1, float fat2, float muscle)
    {
        var fat = body.Get<BodyFat>()!;
        fat.WriteLevels(fat1, fat2, muscle);
        fat.ApplyMorphs();

        var skin = Farthest(BodyFat.SkinNodeName);
        string[] followers = ["Circulatory", "Respiratory", "Nervous", "Digestive", "Skeletal", "Immune", "Plane_001"];
        // The bound compares the farthest-moved vertex of each mesh, not vertices at the same
        // place.
        Assert.All(followers, name => Assert.InRange(Farthest(name), 0, skin));
        // Zero would satisfy the check above, so this floor of 4 mm proves that the followers
        // really move.
        Assert.InRange(Farthest(nameof(SystemName.Circulatory)), 0.004f, skin);
        Assert.Contains(Renderer(nameof(SystemName.Circulatory)), fat.SkinMorph!.Followers);
        Assert.DoesNotContain(Renderer(BodyFat.MuscleNodeName), fat.SkinMorph.Followers);
    }

    [Fact]
    public void A_lean_body_leaves_every_organ_as_it_was_built()
    {
        var fat = body.Get<BodyFat>()!;
        // Goes to full first, so the zeros at the end show that the followers come back, not that
        // they never moved. The comparison has no tolerance, so any leftover shift fails.
        fat.WriteLevels(100, 100, 100);
        fat.ApplyMorphs();
        fat.WriteLevels(0, 0, 0);
        fat.ApplyMorphs();

        Assert.All(fat.SkinMorph!.Followers, follower => Assert.Equal(0, Farthest(follower.Node.Name)));
    }

    /// <summary>
    /// The last value is the sign of X on the channel's side: left is positive, right is negative.
    /// </summary>
    [Theory]
    [InlineData("Skin", "Left_Shoulder_1", 1)]
    [InlineData("Skin", "Right_Shoulder_1", -1)]
    [InlineData("Muscular", "Left_Shoulder_1", 1)]
    [InlineData("Muscular", "Right_Shoulder_1", -1)]
    public void A_shoulder_fix_moves_only_the_flesh_round_its_own_shoulder(string mesh, string channel, int side)
    {
        var renderer = Renderer(mesh);
        renderer.SetMorph(channel, 100);

        var moved = new MeshVertex[renderer.Mesh.Vertices.Length];
        renderer.Mesh.Blend(renderer.MorphShares, moved);
        // Blend fills the separate array, so the mesh's own vertices still give the rest
        // positions. Shifts of 2 mm or less are dropped, which keeps a faint outer edge from
        // counting.
        var shifts = moved.Zip(renderer.Mesh.Vertices.ToArray(), (now, rest) => (rest.Position, Shift: Vector3.Distance(now.Position, rest.Position)))
            .Where(vertex => vertex.Shift > 0.002f).ToList();

        // Max throws on an empty list, so a channel that moves nothing fails here and can't pass
        // the check of all shifts below unnoticed.
        Assert.InRange(shifts.Max(vertex => vertex.Shift), 0.005f, 0.1001f);
        Assert.All(shifts, vertex =>
        {
            // With side -1, a vertex at X = -0.2 gives 0.2 and passes; one exactly on the middle
            // line gives 0 and fails.
            Assert.True(vertex.Position.X * side > 0, $"{vertex.Position} is on the other side");
            Assert.InRange(vertex.Position.Y, 1.1f, 1.65f);
        });
    }

    private ModelRenderer Renderer(string name) => body.Find(name)!.Get<ModelRenderer>()!;

    // How far the morphs as set move the mesh's farthest-moved vertex, in metres.
    private float Farthest(string name)
    {
        var renderer = Renderer(name);
        var moved = new MeshVertex[renderer.Mesh.Vertices.Length];
        renderer.Mesh.Blend(renderer.MorphShares, moved);
        var most = 0f;
        for (var index = 0; index < moved.Length; index++)
            most = Math.Max(most, Vector3.Distance(moved[index].Position, renderer.Mesh.Vertices[index].Position));
        return most;
    }
}
