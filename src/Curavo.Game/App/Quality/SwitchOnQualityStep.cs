namespace Curavo.Game.App.Quality;

/// <summary>What is on from one quality level up. Steps that share an id form a chain, and its highest fitting step decides.</summary>
public sealed class SwitchOnQualityStep
{
    public string StepId { get; init; } = "";

    public int QualityRequiredLevel { get; init; }

    public List<Node> GameObjects { get; init; } = [];

    public List<ComponentQualityInfo> Components { get; init; } = [];

    public List<ShaderInfo> Shaders { get; init; } = [];

    public void Apply(bool activated)
    {
        Components.ForEach(component => component.Apply(activated));
        GameObjects.ForEach(node => node.Active = activated);
        Shaders.ForEach(shader => shader.Apply(activated));
    }
}
