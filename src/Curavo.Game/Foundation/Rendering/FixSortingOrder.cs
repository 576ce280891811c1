using Curavo.Engine.Models;

namespace Curavo.Game.Foundation.Rendering;

/// <summary>Draws its node's model after the solid ones of its view, at a place of its own among those.</summary>
public sealed class FixSortingOrder : Component
{
    private const int BlendedOrder = 3000;

    public int SortOrder { get; init; }

    protected override void OnCreate() => Apply();

    // Again, since binding a material to a shader resets its order.
    protected override void OnStart() => Apply();

    private void Apply() => Node.Require<ModelRenderer>().Material.RenderOrder = BlendedOrder + SortOrder;
}
