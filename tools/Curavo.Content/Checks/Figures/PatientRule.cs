using Curavo.Content.Figures.Recipes;

namespace Curavo.Content.Checks.Figures;

/// <summary>
/// Each patient body has a mesh for every body system, the fat and muscle morphs, and a clip for every body animation
/// that the battle can queue, so that no ability plays a movement that is not there.
/// </summary>
public sealed class PatientRule : IContentRule
{
    private const string Bodies = "body";
    private static readonly string[] Patients = ["Body1", "Body2"];

    // The battle scene cross-fades to these by name, besides the queued animations.
    private static readonly string[] States = ["Body_Idle", "Body_Death_1", "Body_Survive_1", "Body_Suicide", "Body_Heartbeat"];

    private static readonly (string Mesh, string Morph)[] Morphs =
        [("Skin", "Fat"), ("Skin", "Fat 2"), ("Skin", "Muscular"), ("Muscular", "Muscular")];

    public void Check(CheckedContent content)
    {
        var folder = Path.Combine(content.Sources, "figures");
        foreach (var patient in Patients)
        {
            var file = Path.Combine(folder, Bodies, patient + ".yaml");
            if (!File.Exists(file))
            {
                content.Fail(Path.Combine("figures", Bodies, patient + ".yaml"), patient, "the patient body is missing");
                continue;
            }

            var design = content.Design(file);
            CheckDesign(content, Path.Combine("figures", Bodies, patient + ".yaml"), design);
        }
    }

    private static void CheckDesign(CheckedContent content, string file, FigureDesign design)
    {
        var systems = Enum.GetValues<SystemName>().Where(system => system is > SystemName.Undefined and <= SystemName.Skin);
        foreach (var system in systems.Select(system => system.ToString()))
        {
            if (!design.Meshes.Exists(mesh => mesh.Name == system))
                content.Fail(file, system, "no mesh holds this body system");
            else if (!design.Parts.Exists(part => part.Mesh.Name == system))
                content.Fail(file, system, "the mesh of this body system has no part");
        }

        foreach (var (mesh, morph) in Morphs)
        {
            if (design.Meshes.Find(found => found.Name == mesh) is not { } named || !named.Morphs.Contains(morph))
                content.Fail(file, $"{mesh}.{morph}", "the morph is missing");
        }

        var animations = Enum.GetNames<BodyAnimationNames>().Where(name => name != nameof(BodyAnimationNames.None));
        foreach (var clip in States.Concat(animations).Where(clip => !design.Clips.ContainsKey(clip)))
            content.Fail(file, clip, "the body has no clip of this name");
    }
}
