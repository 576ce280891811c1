using Curavo.Engine.Models;

namespace Curavo.Game.Foundation.Scene;

/// <summary>When made, puts one material in every slot of every figure below it, but those it is told to spare.</summary>
public sealed class SwitchMaterial : Component
{
    public List<Node> Exception { get; init; } = [];

    public required Material MaterialToUse { get; init; }

    protected override void OnCreate()
    {
        foreach (var renderer in Node.GetAllInChildren<ModelRenderer>())
        {
            if (!renderer.Node.IsActiveInTree || Exception.Contains(renderer.Node))
                continue;

            for (var slot = 0; slot < renderer.SharedMaterials.Count; slot++)
                renderer.SharedMaterials[slot] = MaterialToUse;
        }
    }
}
