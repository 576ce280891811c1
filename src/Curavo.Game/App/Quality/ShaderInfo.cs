using Curavo.Engine.Models;

namespace Curavo.Game.App.Quality;

/// <summary>Models that a quality step draws with one shader when it is on and another when it is off.</summary>
public sealed class ShaderInfo
{
    public required string ShaderActivateName { get; init; }

    public required string ShaderDeactivateName { get; init; }

    public List<Node> AllObjects { get; init; } = [];

    /// <summary>Kept for steps made for renderers with shadows; this renderer draws none, so there is nothing to turn off.</summary>
    public bool DeactivateShadowAlways { get; init; }

    public void Apply(bool activated)
    {
        var shader = activated ? ShaderActivateName : ShaderDeactivateName;
        foreach (var model in AllObjects)
        {
            // A hidden model is switched too, so that it shows the right shader when it appears.
            foreach (var renderer in model.GetAllInChildren<ModelRenderer>(includeInactive: true))
            {
                // Each renderer's own copies, so a shared material keeps its shader elsewhere.
                foreach (var material in renderer.Materials)
                {
                    material.Shader = shader;
                }
            }
        }
    }
}
