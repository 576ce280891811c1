/*
 * Tests the helpers that change how nodes are drawn: moving a tree to another layer, measuring a
 * camera's view, and fading materials by distance or over time. Most cases build a small figure
 * with one material, let the host run and then read the material's alpha or glow. The figure's
 * mesh is a single vertex, since only material values are compared.
 */
using Curavo.Engine.Models;
using Curavo.Game.Foundation.Rendering;

namespace Curavo.Game.Tests.Foundation;

public sealed class RenderingTests : IDisposable
{
    private static readonly ShaderInfo Alpha = new(MaterialType.Shader, "", ApplyInColor: true, 0, 1);
    private static readonly Mesh Point = new([new(Vector3.Zero, Vector3.UnitZ, 0, 0, 0, Vector4.UnitX)], [], []);

    private readonly SteppedHost host = new();

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(false, "Model")]
    [InlineData(true, "Model Hidden Hand")]
    public void Moving_a_tree_to_a_layer_reports_each_node_with_its_old_layer_the_parent_first(bool includeChildren, string moved)
    {
        var model = new Node("Model") { Layer = "Figures" };
        model.AddChild(new Node("Hidden") { Layer = "Effects" }.Hidden()).AddChild(new Node("Hand"));
        Scenes.Active.Add(model);

        // The result holds the layers from before the move, so a caller could put them back.
        // Without children the hidden node stays on "Effects"; with them even inactive nodes are
        // moved.
        var before = model.SetLayer("Background", includeChildren);

        Assert.Equal(moved, string.Join(' ', before.Select(entry => entry.Node.Name)));
        Assert.Equal("Figures", before[0].Layer);
        Assert.All(before, entry => Assert.Equal("Background", entry.Node.Layer));
        Assert.Equal(includeChildren ? "Background" : "Effects", model.Children[0].Layer);
    }

    [Fact]
    public void The_view_of_a_camera_at_a_distance_grows_with_the_tangent_of_half_its_field()
    {
        var camera = Scenes.Active.Add(new Node("Eye")).Add(new Camera { FieldOfView = 60 });

        var view = CameraUtils.GetFrustumFromCamera(camera, new Vector3(0, 0, -10));

        // The height is 2 × 10 × tan(30°) = 11.547, and the width follows from the canvas shape.
        Assert.Equal(11.547f, view.Y, 0.001f);
        Assert.Equal(GameWindow.CanvasArea.Width / GameWindow.CanvasArea.Height, view.X / view.Y, 0.001f);
    }

    /// <summary>
    /// The figure is opaque up to 8 and gone from 12 on. At 10, halfway, it and its copy both stand
    /// at 0.5, and in each row the two add up to 1.
    /// </summary>
    [Theory]
    [InlineData(7, 1, 0)]
    [InlineData(8, 1, 0)]
    [InlineData(10, 0.5f, 0.5f)]
    [InlineData(12, 0, 1)]
    [InlineData(20, 0, 1)]
    public void A_figure_fades_with_its_distance_while_its_copy_on_the_background_appears(float distance, float shown, float copied)
    {
        var eye = Scenes.Active.Add(new Node("Eye")).Add(new Camera());
        var figure = Scenes.Active.Add(new Node("Stage")).AddChild(Figure(distance, out var material));
        Material? copyMaterial = null;
        Node? copy = null;
        figure.Add(new DOFAlphaFix
        {
            CameraDOF = eye,
            AllMaterials = [new MaterialInfo(figure, [Alpha])],
            CreateReverse = () => copy = Faded(Figure(distance, out copyMaterial)),
        });

        host.Step(2);

        Assert.Equal((shown, copied), (material.Color.A, copyMaterial!.Color.A));
        Assert.Equal(("Background", true), (copy!.Layer, copy.Require<DOFAlphaFix>().Reverse));
        Assert.Equal(figure.Parent, copy.Parent);
    }

    [Theory]
    [InlineData(0.5f, 0.5f, 2)]
    [InlineData(0, 0, 0)]
    public void A_fade_to_nothing_also_puts_out_the_glow_of_every_material_below(float alpha, float shown, float glow)
    {
        var stage = Scenes.Active.Add(new Node("Stage"));
        var figure = stage.AddChild(Figure(10, out var body));
        figure.AddChild(Figure(10, out var arm));
        // Only the body is given a glow. It keeps its 2 at half alpha and drops to 0 only when the
        // fade ends at nothing.
        body.SetFloat(ShaderValues.EmissiveIntensity, 2);

        ShaderUtils.FadeObject(figure, alpha, 0.2f);
        // Runs past the 0.2 s of the fade, so the end values are read.
        host.Run(0.3f);

        Assert.Equal((shown, shown, glow), (body.Color.A, arm.Color.A, body.GetFloat(ShaderValues.EmissiveIntensity)));
    }

    /// <summary>
    /// The copy gets neither a camera nor a factory here, only its materials; a factory of its own
    /// would make a further copy.
    /// </summary>
    private static Node Faded(Node figure) => figure.With(new DOFAlphaFix { AllMaterials = [new MaterialInfo(figure, [Alpha])] });

    private static Node Figure(float distance, out Material material)
    {
        // The cameras stand at the origin, so this depth is the distance the fade measures.
        var node = new Node("Figure") { Position = new Vector3(0, 0, -distance) };
        material = node.Add(new ModelRenderer(Point, new Material("Skin", Shaders.Unlit))).Material;
        return node;
    }
}
