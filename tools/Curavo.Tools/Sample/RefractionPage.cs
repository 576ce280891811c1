/*
 * Sets up two model views side by side, each with a glass in front of other solids, and shows
 * below each view the texture that its RefractionEffect drew. Build calls Side for each half,
 * fills the view with what stands behind the glass, then adds the glass and registers it with the
 * effect. Side also records the effect, picture and label in a shared list. Pose needs Build to
 * have run: it lets frames pass, flips the ToRemove component that Build added, and then fills the
 * recorded pictures and labels.
 */
using System.Numerics;
using Curavo.Content.Figures.Fields;
using Curavo.Content.Figures.Meshing;
using Curavo.Engine;
using Curavo.Engine.Drawing;
using Curavo.Engine.Models;
using Curavo.Engine.Text;
using Curavo.Engine.Timing;
using Curavo.Engine.Ui;
using Curavo.Game.BattleScene;
using Curavo.Game.Ui.Animations;
using static Curavo.Tools.Sample.SampleKit;

namespace Curavo.Tools.Sample;

/// <summary>
/// Glass that bends what stands behind it, one for each side, the scene texture that each glass samples beside it,
/// and the side toggle stepping both textures down to half size.
/// </summary>
public sealed class RefractionPage : ISamplePage
{
    /// <summary>
    /// The cell size handed to the mesher for every solid here. Halving it gives about four times
    /// as many vertices.
    /// </summary>
    private const float Cell = 0.025f;
    private const uint Outlined = 0xFF0000;

    private static readonly Vector3 Eye = new(0, 1.05f, 3.6f);

    private readonly List<(RefractionEffect Effect, Image Shown, Label Size)> sides = [];

    public string Name => "refraction";

    public void Build(Node page)
    {
        // The same page object is built again when the browser returns to it. Without this, the
        // first two entries would still be those of the destroyed page.
        sides.Clear();
        var cure = Side(page, "Cure glass before the patient", 32);
        var patient = PatientsPage.Show(cure.View, "Body/Body1", "Body_Idle", "Circulatory", "Respiratory").Node.Parent!;
        // The new parent comes first, so that the position set next is measured from the view's
        // node.
        patient.SetParent(cure.View.Node);
        patient.LocalPosition = new Vector3(0, 0, -0.4f);
        // Seen from the camera at depth 3.6, the glass at 1.3 comes first, then the patient at
        // -0.4 and this wall at -1.3.
        Backdrop(cure.View.Node, -1.3f);
        Glass(cure.View, cure.Effect, Sky, Shapes.Capsule(new Vector3(-0.62f, 0, 0), new Vector3(0.62f, 0, 0), 0.3f), new Vector3(0, 1.1f, 1.3f));

        var kill = Side(page, "Kill glass before the systems", 988);
        Backdrop(kill.View.Node, -0.6f);
        foreach (var (index, color) in SystemColors.Index())
        {
            // Six solids run from -1.05 to 1.05 across. Even ones sit at height 0.55 and odd ones
            // at 1, so index 5 lands at (1.05, 1).
            var place = new Vector3(-1.05f + (index * 0.42f), 0.55f + (0.45f * (index % 2)), -0.2f);
            Solid(kill.View.Node, index % 2 == 0 ? Shapes.Ball(Vector3.Zero, 0.2f) : Shapes.Box(Vector3.Zero, 0.16f, 0.16f, 0.16f, 0.04f), color, place);
        }

        Glass(kill.View, kill.Effect, Lime, Shapes.Capsule(new Vector3(0, -0.42f, 0), new Vector3(0, 0.42f, 0), 0.3f), new Vector3(0.1f, 0.95f, 0.7f));
        // Relies on the order of the Side calls above: the cure side is entry 0 and the kill side
        // entry 1.
        page.Add(new ToRemove { CureEffect = sides[0].Effect, KillEffect = sides[1].Effect });
    }

    public void Pose(Node page, Action<float> wait)
    {
        wait(0.4f);
        page.Require<ToRemove>().Toggle();
        wait(0.4f);
        foreach (var (effect, shown, size) in sides)
        {
            // Read only after the toggle and the wait that follows it, so that the picture and the
            // figures tell of the state after the switch.
            var scene = effect.m_RTScene!;
            shown.Sprite = Sprite.FromTexture(scene, "Scene behind the glass");
            size.Text = $"Drawn behind the glass: {scene.Width} x {scene.Height}, at {effect.CurrentScaleRatio:0.##} of the window";
        }

        // Gives the new pictures and labels frames to be drawn in before the photograph is taken.
        wait(0.2f);
    }

    private static IEnumerable<Color> SystemColors =>
        [Color.Hex(0xFF5F6D), Color.Hex(0x4FE0CF), Color.Hex(0xB592FF), Color.Hex(0xFF9E42), Color.Hex(0xF77FCB), Color.Hex(0xE9DFC4)];

    private (ModelView View, RefractionEffect Effect) Side(Node page, string title, float x)
    {
        var section = page.Section(title, x, 96, 900, 960);
        var view = section.Place(new ModelView(), 20, 70, 860, 560);
        // Both cameras stand at the same place, look at the same point and have the same field of
        // view, so the scene texture lines up with the view. The target is turned into world space
        // for LookAt.
        Camera Standing(string name)
        {
            var node = view.Node.AddChild(new Node(name) { LocalPosition = Eye });
            node.LookAt(view.Node.LocalToWorld(new Vector3(0, 0.95f, 0)));
            return node.Add(new Camera { FieldOfView = 38 });
        }

        view.Camera = Standing("Camera");
        var effect = view.Node.Add(new RefractionEffect { UseCamera = Standing("Scene camera") });

        // Framed as the view, so shown in a box of the view's shape.
        section.Place(Hollow("Scene"), 256, 650, 388, 252);
        var shown = section.Place(new Image { Mode = ImageMode.Stretch }, 256, 650, 388, 252);
        var size = section.Place(Caption(""), 20, 910, 860, 30);
        sides.Add((effect, shown, size));
        return (view, effect);
    }

    /// <summary>A glass of the side's colour: what it bends is tinted a little, and its rim glows in it.</summary>
    private static void Glass(ModelView view, RefractionEffect effect, Color side, Shape shape, Vector3 place)
    {
        var glass = Solid(view.Node, shape, Color.White, place);
        // Three tenths of the way from white to the side's colour: for Sky, whose red is 69, red
        // comes to about 199 of 255.
        glass.Material.Color = Color.Lerp(Color.White, side, 0.3f);
        glass.Material.SetColor(ShaderValues.GlowColor, side.Lighter(0.25f));
        effect.m_RefractionObjects.Add(glass);
        // The turn runs evenly from 0 to 360 but is scaled by 0.15, so the glass rolls from 0 to
        // 54 degrees, at a steady pitch of 0.35 radians, about 20 degrees.
        Tweens.Between(0, 360, 9, turn => glass.Node.LocalRotation = Quaternion.CreateFromYawPitchRoll(0, 0.35f, float.DegreesToRadians(turn) * 0.15f))
            .Eased(Ease.Linear).For(glass);
    }

    // A wall of plum and ink stripes: what the glass bends is easy to follow along straight lines.
    private static void Backdrop(Node parent, float depth)
    {
        // Nine stripes stand 0.4 apart from -1.6 to 1.6, five of the first colour and four of the
        // second.
        for (var stripe = 0; stripe < 9; stripe++)
        {
            var color = stripe % 2 == 0 ? Color.Hex(0x3B2F66) : Color.Hex(0xFFC53D);
            Solid(parent, Shapes.Box(Vector3.Zero, 0.09f, 1.3f, 0.05f, 0.01f), color, new Vector3(-1.6f + (stripe * 0.4f), 1.05f, depth));
        }
    }

    /// <summary>
    /// Shapes are meshed around the origin and the node carries the place, so a solid that is
    /// rotated turns about its own middle.
    /// </summary>
    private static ModelRenderer Solid(Node parent, Shape shape, Color color, Vector3 place)
    {
        var surface = SurfaceNet.Mesh(shape, Cell);
        // Packs red into the lowest byte and sets alpha to full, whatever the colour's own alpha:
        // 0xC4F135 becomes 0xFF35F1C4.
        var paint = Byte(color.R) | (Byte(color.G) << 8) | (Byte(color.B) << 16) | 0xFF000000;
        var vertices = surface.Positions.Select((position, index) =>
            new MeshVertex(position, surface.Normals[index], paint, 0x20 | Outlined, 0, Vector4.UnitX)).ToArray();
        var node = parent.AddChild(new Node("Solid") { LocalPosition = place });
        return node.Add(new ModelRenderer(new Mesh(vertices, surface.Indices, []), new Material("Solid", Shaders.Toon)));
    }

    /// <summary>
    /// Clamping comes before scaling, so that a channel above 1 cannot spill into the neighbouring
    /// byte of the packed colour.
    /// </summary>
    private static uint Byte(float channel) => (uint)MathF.Round(Math.Clamp(channel, 0, 1) * 255);
}
