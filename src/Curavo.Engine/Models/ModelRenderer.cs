using System.Numerics;

namespace Curavo.Engine.Models;

/// <summary>Shows a mesh in the nearest <see cref="ModelView"/> above its node, once for each of its materials.</summary>
public sealed class ModelRenderer(Mesh mesh, params IEnumerable<Material> materials) : Component
{
    /// <summary>The most joints that the shaders can follow.</summary>
    public const int MostJoints = 64;
    private const float FullMorph = 100;

    private readonly float[] morphShares = new float[mesh.Morphs.Count];

    public Mesh Mesh => mesh;

    /// <summary>Empty for a rigid mesh, which follows its own node.</summary>
    public IReadOnlyList<Joint> Joints { get; init; } = [];

    /// <summary>The live list as it stands; other renderers may have the same materials.</summary>
    public List<Material> SharedMaterials { get; } = [.. materials];

    /// <summary>The same live list, after each shared material has been replaced with a copy for this renderer alone.</summary>
    public List<Material> Materials
    {
        get
        {
            for (var index = 0; index < SharedMaterials.Count; index++)
            {
                if (SharedMaterials[index].Owner != this)
                    SharedMaterials[index] = SharedMaterials[index].CopyFor(this);
            }

            return SharedMaterials;
        }
    }

    /// <summary>This renderer's own first material.</summary>
    public Material Material => Materials[0];

    /// <summary>The bounds of the resting mesh.</summary>
    public Bounds WorldBounds => mesh.Bounds.Transformed(Node.WorldMatrix);

    /// <summary>Each morph's share, from 0 to 1, in the order of the mesh.</summary>
    public ReadOnlySpan<float> MorphShares => morphShares;

    /// <summary>Whether it darkens, from the key light, what receives shadows in its view, itself included.</summary>
    public bool CastShadows { get; set; }

    /// <summary>Whether the shadows of the casters in its view fall on it.</summary>
    public bool ReceiveShadows { get; set; }

    /// <summary>Shown in place of the mesh's own vertices, one for each. Assign a new array for every change.</summary>
    public MeshVertex[]? Deformed { get; set; }

    /// <summary>The middle of the box around the mesh in its present pose, in the world.</summary>
    public Vector3 PosedCenter()
    {
        var posed = new MeshVertex[mesh.Vertices.Length];
        mesh.Blend(morphShares, posed);
        var toWorld = Joints.Select(joint => joint.FromMesh * joint.Bone.WorldMatrix).ToArray();
        var (low, high) = (Vector3.PositiveInfinity, Vector3.NegativeInfinity);
        foreach (var vertex in posed)
        {
            var point = Joints.Count == 0 ? vertex.Position : Node.WorldToLocal(Skin(vertex, toWorld));
            (low, high) = (Vector3.Min(low, point), Vector3.Max(high, point));
        }

        return Node.LocalToWorld((low + high) / 2);
    }

    public void SetMaterials(params Material[] replacements)
    {
        SharedMaterials.Clear();
        SharedMaterials.AddRange(replacements);
    }

    /// <summary>From 0 to 100; 0 for a morph that the mesh lacks.</summary>
    public float GetMorph(string name) => MorphIndex(name) is >= 0 and var index ? morphShares[index] * FullMorph : 0;

    /// <summary>Sets a morph, from 0 to 100. One that the mesh lacks is passed over.</summary>
    public void SetMorph(string name, float percent)
    {
        if (MorphIndex(name) is >= 0 and var index)
            morphShares[index] = Math.Clamp(percent / FullMorph, 0, 1);
    }

    protected override void OnDestroy()
    {
        foreach (var material in SharedMaterials.Where(material => material.Owner == this))
            material.KillTweens();
    }

    private static Vector3 Skin(MeshVertex vertex, Matrix4x4[] joints)
    {
        var point = Vector3.Zero;
        for (var slot = 0; slot < 4; slot++)
        {
            if (vertex.Weights[slot] > 0)
                point += Vector3.Transform(vertex.Position, joints[vertex.Bones >> (slot * 8) & 0xFF]) * vertex.Weights[slot];
        }

        return point;
    }

    private int MorphIndex(string name)
    {
        for (var index = 0; index < mesh.Morphs.Count; index++)
        {
            if (mesh.Morphs[index].Name == name)
                return index;
        }

        return -1;
    }
}
