namespace Curavo.Content.Figures.Recipes;

/// <summary>All that a recipe describes, before anything is meshed.</summary>
public sealed class FigureDesign(Recipe recipe, Scope values)
{
    public Recipe Recipe => recipe;

    /// <summary>The figure's own values: those under its <c>with</c> and those that steps have <c>set</c>.</summary>
    public Scope Values => values;

    public List<Part> Parts { get; } = [];

    /// <summary>Parents come before their children.</summary>
    public List<Bone> Bones { get; } = [];

    public List<MeshDesign> Meshes { get; } = [];

    public Dictionary<string, MaterialDesign> Materials { get; } = [];

    public Dictionary<string, ClipDesign> Clips { get; } = [];

    /// <summary>Morphs that mend a pose, made after the meshes and named last among their mesh's morphs.</summary>
    public List<FixDesign> Fixes { get; } = [];

    /// <summary>For each morph, the values of the recipe at which it is complete.</summary>
    public Dictionary<string, Dictionary<string, float>> Morphs { get; } = [];
}
