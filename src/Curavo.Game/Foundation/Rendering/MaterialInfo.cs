using Curavo.Engine.Models;

namespace Curavo.Game.Foundation.Rendering;

/// <summary>A node that a fade drives. Its material and canvas group are the node's own unless others are given.</summary>
public sealed record MaterialInfo(Node DrivenObject, IReadOnlyList<ShaderInfo> ShaderInfo)
{
    public Material? Material { get => field ?? DrivenObject.Get<ModelRenderer>()?.Material; init; }

    public CanvasGroup? Canvas { get => field ?? DrivenObject.Get<CanvasGroup>(); init; }
}
