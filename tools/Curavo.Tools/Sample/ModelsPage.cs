/*
 * Shows doctor models in four sections: figures with morphs, clips and added materials, a lit
 * scene with its own camera, one figure for each shader look, and particle emitters. Build fills
 * the sections in turn; most views come from View and are filled by ShowDoctor, whose returned
 * renderer the callers then adjust. Pose runs on the built page and moves the pointer onto the
 * head in the lit scene, so that the picking there has something to show. Other pages reuse View
 * for their own models.
 */
using System.Numerics;
using Curavo.Engine;
using Curavo.Engine.Animation;
using Curavo.Engine.Drawing;
using Curavo.Engine.Interaction;
using Curavo.Engine.Models;
using Curavo.Engine.Particles;
using Curavo.Engine.Timing;
using Curavo.Engine.Ui;
using static Curavo.Tools.Sample.SampleKit;

namespace Curavo.Tools.Sample;

/// <summary>Figures in every shader, with a camera, lights, bloom and particles.</summary>
public sealed class ModelsPage : ISamplePage
{
    private const string Tall = "Doctors/Styx";
    private const string Round = "Doctors/EggheadGregg";

    public string Name => "models";

    /// <summary>Shows a doctor in a view, in its first material only.</summary>
    public static ModelRenderer ShowDoctor(ModelView view, string path = Tall)
    {
        var doctor =
            (ModelAsset.Load(path) ?? throw new FileNotFoundException($"The model '{path}' has not been built.")).Instantiate();
        view.Show(doctor);
        var renderer = doctor.GetInChildren<ModelRenderer>()!;
        renderer.SetMaterials(renderer.Material);
        return renderer;
    }

    public void Build(Node page)
    {
        BuildFigures(page.Section("Figures", 32, 96, 1180, 560));
        // Pose finds this section by its title, so the two strings must stay the same.
        BuildScene(page.Section("Camera and lights", 1232, 96, 656, 560));
        BuildShaders(page.Section("Shaders", 32, 672, 1180, 384));
        BuildParticles(page.Section("Particles", 1232, 672, 656, 384));
    }

    /// <summary>A view with its caption below, filling the height of a section.</summary>
    internal static ModelView View(Node section, string caption, float x, float width)
    {
        // In a section 560 high the view runs from 70 to 496 and the caption starts at 514; in one
        // 384 high, from 70 to 320 with the caption at 338.
        section.Place(Caption(caption), x, section.Height - 46, width, 30);
        return section.Place(new ModelView(), x, 70, width, section.Height - 134);
    }

    private static void BuildFigures(Node section)
    {
        Stouten(ShowDoctor(View(section, "Idle, stouter by a morph", 20, 290)), 40);

        var attacker = View(section, "Attack", 310, 290);
        ShowDoctor(attacker, Round);
        var animator = attacker.Node.GetInChildren<Animator>()!;
        // The looping copy is added under the same clip name before Play asks for that name, so
        // the order of these two lines matters.
        animator.Add(animator.Find("Attack")! with { Loops = true });
        animator.Play("Attack");

        var haloed = View(section, "Mirrored, with a halo", 600, 290);
        haloed.Mirrored = true;
        ShowDoctor(haloed, Round).SharedMaterials.Add(new Material("Halo", Shaders.Glow) { Color = Sky });

        var dimmed = View(section, "Dimmed, sparks on a bone", 880, 290);
        ShowDoctor(dimmed).Material.SetFloat(ShaderValues.Brightness, 0.3f);
        dimmed.Stage.Find("HandR")!.Add(new ParticleEmitter(Embers with { Colors = [Lime], Area = new Vector2(30) }));
    }

    /// <summary>
    /// The short first wait lets the page run before the head's place on the canvas is worked out;
    /// the second gives the pointer's move time to take effect before the picture. The head needs a
    /// BoxVolume, as its centre is the target.
    /// </summary>
    public void Pose(Node page, Action<float> wait)
    {
        wait(0.1f);
        var view = page.Find("Camera and lights")!.GetInChildren<ModelView>()!;
        var head = view.Node.Find("Head")!;
        Input.PostPointerMove(GameWindow.CanvasToPixel(view.ToCanvas(head, head.Require<BoxVolume>().Center)));
        wait(0.4f);
    }

    // The doctors' files carry no morphs, so one is made here: at 100 percent the figure is half as wide again.
    private static void Stouten(ModelRenderer renderer, float percent)
    {
        var mesh = renderer.Mesh;
        // These are offsets and not positions: a vertex at x = 0.2 gets 0.1, so it stands at 0.3
        // at 100 percent and at 0.24 at the 40 percent used here. Height stays as it is, because
        // the y factor is 0.
        var wider = mesh.Vertices.ToArray().Select(vertex => vertex.Position * new Vector3(0.5f, 0, 0.5f)).ToArray();
        var morph = new Morph("Stout", wider, new Vector3[wider.Length]);
        var stout = new Mesh(mesh.Vertices.ToArray(), mesh.Indices.ToArray(), [morph], mesh.OutlineIndices.ToArray());
        var node = renderer.Node;
        // The old renderer goes before its replacement joins the same node, which is why the node
        // is fetched first. Materials and joints are still read from the old one afterwards, so
        // the new mesh follows the same skeleton.
        renderer.DestroyNow();
        node.Add(new ModelRenderer(stout, renderer.SharedMaterials) { Joints = renderer.Joints }).SetMorph(morph.Name, percent);
    }

    private static void BuildScene(Node section)
    {
        var view = View(section, "Two lamps and bloom, shaken now and then", 20, 616);
        Tweens.Every(3, () => view.Shake(12, 0.6f));
        ShowDoctor(view);

        // Off the stage it is no longer fitted, and the camera measures in its metres.
        var doctor = view.Shown!;
        // The doctor must be shown first, since Shown is read from the view. The camera's aim and
        // the lamps come after this move because they are set in the doctor's space.
        doctor.SetParent(view.Node);
        view.Bloom = 0.2f;
        view.BloomThreshold = 0.9f;
        view.Camera = view.Node.AddChild(new Node("Camera") { LocalPosition = new Vector3(0.5f, 1.2f, 2.4f) }).Add(new Camera());
        // Aims at a point 1.55 up the figure, turned into world space, from a camera slightly to
        // the side and in front.
        view.Camera.Node.LookAt(doctor.LocalToWorld(new Vector3(0, 1.55f, 0)));
        foreach (var (x, color) in new[] { (-0.8f, Lime), (0.9f, Color.Hex(0xFF3B6B)) })
        {
            var lamp = doctor.AddChild(new Node("Lamp") { LocalPosition = new Vector3(x, 1.2f, 0.3f) });
            lamp.Add(new Light { Color = color, Range = 3 });
        }

        // The model's own boxes hold all of it, and would be found before the parts.
        doctor.GetAllInChildren<BoxVolume>().ForEach(box => box.Enabled = false);
        // This has to follow the disabling above, which would otherwise switch these boxes off as
        // well. Each bone must exist in the model, or the page fails here.
        foreach (var (bone, center, size) in PickedParts)
            doctor.Find(bone)!.Add(new BoxVolume { Center = center, Size = size });
        section.Add(new PickReadout
        {
            View = view,
            Shown = section.Place(Caption(""), 20, 70, 616, 30),
            Marker = section.Place(new Image { Sprite = Ring, Color = Gold }, 0, 0, 36, 36),
        });
    }

    private static void BuildShaders(Node section)
    {
        (string Caption, string Shader, string Value, float Amount)[] looks =
        [
            ("Glass, bloom", Shaders.Fresnel, ShaderValues.EmissiveIntensity, 1),
            ("Damage", Shaders.Organ, ShaderValues.Blend, 0.55f),
            ("Dissolve", Shaders.Dissolve, ShaderValues.Dissolve, 0.45f),
            ("Unlit", Shaders.Unlit, ShaderValues.Brightness, 1),
        ];
        // Columns are 190 wide from x = 20, so the four looks start at 20, 210, 400 and 590, and
        // the two views after the loop carry on at 780 and 970. A fifth look would land on the
        // half-faded figure.
        foreach (var (index, look) in looks.Index())
        {
            var view = View(section, look.Caption, 20 + index * 190, 190);
            var material = ShowDoctor(view, Round).Material;
            material.Shader = look.Shader;
            material.SetFloat(look.Value, look.Amount);
            // Kind is read after the shader has been changed, so it speaks for the new look; only
            // the Fresnel one gets bloom.
            view.Bloom = material.Kind == ShaderKind.Fresnel ? 0.8f : 0;
        }

        ShowDoctor(View(section, "Half faded", 780, 190), Round).Material.Color = Color.White.WithAlpha(0.5f);
        var blurred = View(section, "Blur", 970, 190);
        ShowDoctor(blurred, Round);
        blurred.Blur = 1;
    }

    // In the metres of each bone, which starts at its joint.
    private static (string Bone, Vector3 Center, Vector3 Size)[] PickedParts =>
    [
        ("Head", new Vector3(0, 0.2f, 0), new Vector3(0.45f)),
        ("Chest", new Vector3(0, 0.2f, 0), new Vector3(0.5f, 0.45f, 0.35f)),
        ("HandL", Vector3.Zero, new Vector3(0.2f)),
        ("HandR", Vector3.Zero, new Vector3(0.2f)),
    ];

    /// <summary>
    /// Each read gives a new style, and the variants on this page are made from it using with,
    /// keeping whatever they do not name.
    /// </summary>
    private static ParticleStyle Embers => new()
    {
        Blend = BlendMode.Additive,
        Loops = true,
        PerSecond = 70,
        Area = new Vector2(70, 16),
        Direction = (80, 100),
        Speed = (90, 220),
        Life = (0.5f, 0.9f),
        Size = (30, 70),
        SizeOverLife = [1, 0.2f],
        Colors = [Gold, Color.Hex(0xFF6A2B)],
    };

    private static void BuildParticles(Node section)
    {
        section.Place(new ParticleEmitter(Embers), 100, 320, 0, 0);
        var burst = new ParticleStyle
        {
            Sprite = ParticleSprites.Star,
            Loops = true,
            Bursts = [(0.1f, 40)],
            Speed = (120, 420),
            SpeedOverLife = [1, 0.2f, 0.1f],
            Gravity = new Vector2(0, -120),
            Size = (16, 44),
            Spin = (-180, 180),
            Colors = [Gold, Cream, Sky],
        };
        section.Place(new ParticleEmitter(burst), 290, 210, 0, 0);

        // Particles come from movement and not from time. One sweep of the tween below covers
        // about 280 units (160 across, 230 up), which at 0.2 per unit makes some 56 particles.
        var trail = Embers with { PerSecond = 0, PerUnitMoved = 0.2f, StaysBehind = true, Speed = (0, 30), Colors = [Sky] };
        var comet = section.Place(new ParticleEmitter(trail), 450, 330, 0, 0).Node;
        // The yoyo sends the emitter back the way it came, so it keeps moving and the trail never
        // runs dry at a jump back to the start.
        comet.TweenAnchoredPosition(comet.AnchoredPosition + new Vector2(160, 230), 0.6f).Looped(yoyo: true);
    }
}
