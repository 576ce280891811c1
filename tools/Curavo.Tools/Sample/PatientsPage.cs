/*
 * Shows the two patient bodies in four sections: dressed in a few systems, as glass with hair, one
 * system at a time, and with morphs, damage or a clip. Nearly all the work goes through Show,
 * which puts a new patient in a view, starts its clips and switches its renderers on or off by
 * node name. Show returns the skin's renderer, and the callers use that to set a morph or, through
 * Damage, to reach a neighbouring organ system. PatientClipsPage uses the same method for its
 * grid.
 */
using Curavo.Engine;
using Curavo.Engine.Animation;
using Curavo.Engine.Models;

namespace Curavo.Tools.Sample;

/// <summary>The two patients: whole, one system at a time, morphed, damaged and in movement.</summary>
public sealed class PatientsPage : ISamplePage
{
    private const string Male = "Body/Body1";
    private const string Female = "Body/Body2";
    /// <summary>
    /// Skin and Hair are node names inside the models, compared exactly. Show keeps the skin
    /// visible whatever else is asked for, while hair has to be named like a system.
    /// </summary>
    private const string Skin = "Skin";
    private const string Hair = "Plane_001";

    /// <summary>
    /// These names serve as captions and also as node names, so a misspelt one would show only the
    /// glass.
    /// </summary>
    private static readonly string[] Systems =
        ["Circulatory", "Respiratory", "Nervous", "Digestive", "Muscular", "Skeletal", "Renal", "Immune"];

    public string Name => "patients";

    public void Build(Node page)
    {
        var whole = page.Section("Patients", 32, 96, 560, 620);
        Show(View(whole, "Male, as in battle", 20, 260), Male, "Body_Idle", "Circulatory");
        Show(View(whole, "Female, three systems", 280, 260), Female, "Body_Idle", "Nervous", "Digestive", "Respiratory");

        var glass = page.Section("Glass and hair", 32, 732, 560, 324);
        Show(View(glass, "Male", 20, 260), Male, "Body_Idle", Hair);
        Show(View(glass, "Female", 280, 260), Female, "Body_Idle", Hair);

        var systems = page.Section("One system each", 608, 96, 1280, 470);
        // Even places get the male and odd ones the female. Eight columns of 155 from x = 20 end
        // at 1260, inside the section's 1280.
        foreach (var (index, system) in Systems.Index())
            Show(View(systems, system, 20 + index * 155, 155), index % 2 == 0 ? Male : Female, "Body_Idle", system);

        var looks = page.Section("Morphs, damage and movements", 608, 582, 1280, 474);
        Show(View(looks, "Fat", 20, 155), Male, "Body_Idle", "Digestive").SetMorph("Fat", 100);
        Show(View(looks, "Fat 2", 175, 155), Female, "Body_Idle", "Digestive").SetMorph("Fat 2", 100);
        Show(View(looks, "Muscular", 330, 155), Male, "Body_Idle", "Muscular").SetMorph("Muscular", 100);
        Damage(Show(View(looks, "Bad heart", 485, 155), Male, "Body_Idle", "Circulatory"), "Circulatory");
        (string Caption, string Clip)[] moves =
        [
            ("Bellyache", "Body_pain_hand_to_stomach"), ("Cough", "Body_pain_cough"), ("Healed", "Body_Heal2"),
            ("Star jumps", "Body_Aerobic_Exercise"), ("Death", "Body_Death_1"),
        ];
        // The moves start at 640, where the four views of 155 before them end, and five of 125
        // reach 1265.
        foreach (var (index, move) in moves.Index())
            Show(View(looks, move.Caption, 640 + index * 125, 125), index % 2 == 0 ? Female : Male, move.Clip, "Skeletal");
    }

    public void Pose(Node page, Action<float> wait) => wait(1.2f);

    private static ModelView View(Node section, string caption, float x, float width)
    {
        var view = ModelsPage.View(section, caption, x, width);
        view.Bloom = 0.5f;
        return view;
    }

    /// <summary>Shows a patient playing a clip with its heartbeat; with systems named, only the glass and those.</summary>
    internal static ModelRenderer Show(ModelView view, string path, string clip, params string[] systems)
    {
        var patient =
            (ModelAsset.Load(path) ?? throw new FileNotFoundException($"The model '{path}' has not been built.")).Instantiate();
        view.Show(patient);
        var animator = patient.GetInChildren<Animator>()!;
        // The looping copy must be added before Play asks for the clip by name. A name the model
        // lacks fails here.
        animator.Add(animator.Find(clip)! with { Loops = true });
        animator.Play(clip);
        // Started after the main clip and meant to run along with it, not to replace it.
        animator.Play("Body_Heartbeat");
        // An empty list of systems leaves every renderer on; otherwise a renderer stays on only if
        // its node is the skin or is named in the list.
        foreach (var renderer in patient.GetAllInChildren<ModelRenderer>())
            renderer.Enabled = systems.Length == 0 || renderer.Node.Name == Skin || systems.Contains(renderer.Node.Name);
        return patient.GetAllInChildren<ModelRenderer>().First(renderer => renderer.Node.Name == Skin);
    }

    /// <summary>
    /// The organs are a sibling of the skin under the same parent, and exactly one child must carry
    /// the system's name, or Single throws. The system should also be among those passed to Show,
    /// or the damage is set on a renderer that is off.
    /// </summary>
    private static void Damage(ModelRenderer skin, string system)
    {
        var organs = skin.Node.Parent!.Children.Single(node => node.Name == system).Require<ModelRenderer>();
        organs.Material.SetFloat(ShaderValues.Blend, 0.8f);
    }
}
