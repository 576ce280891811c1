using Curavo.Engine.Models;

namespace Curavo.Game.Ui.Animations;

/// <summary>Measures where the middle of an unseen helper mesh is in the model's present pose.</summary>
public sealed class SkinnedMeshPosition : Component
{
    private const string LookAtSuffix = "_lookat";

    public ModelRenderer? MeshToFollow { get; private set; }

    /// <summary>The renderer of the sibling named after this node with "_lookat", unless set.</summary>
    public ModelRenderer? LookAtMesh { get; set; }

    /// <summary>Nothing is measured while this is empty.</summary>
    public List<Node> ObjectUsingComponent { get; } = [];

    public Vector3 CenterPosition { get; private set; }

    /// <summary>Looks from the middle of the mesh to that of <see cref="LookAtMesh"/>.</summary>
    public Quaternion Rotation { get; private set; } = Quaternion.Identity;

    public void Place()
    {
        if (MeshToFollow is null || ObjectUsingComponent.Count == 0)
            return;

        CenterPosition = MeshToFollow.PosedCenter();
        if (LookAtMesh is not null)
            Rotation = Looking.Along(LookAtMesh.PosedCenter() - CenterPosition);
    }

    protected override void OnCreate()
    {
        MeshToFollow = Node.Get<ModelRenderer>();
        LookAtMesh ??= Node.Parent?.Child(Node.Name + LookAtSuffix)?.Get<ModelRenderer>();
        MeshToFollow?.Enabled = false;
        LookAtMesh?.Enabled = false;
    }

    protected override void OnFrame() => Place();

    protected override void OnDestroy() => MeshToFollow?.Destroy();
}
