using System.Numerics;
using System.Runtime.InteropServices;
using Curavo.Engine.Animation;
using Curavo.Engine.Drawing;

namespace Curavo.Engine.Models;

/// <summary>All that one view shows at one moment, in the space of its eye. Reused from frame to frame.</summary>
public sealed class ModelPass : OffscreenPass
{
    private const float SmoothingMargin = 0.01f;

    /// <summary>Towards the key light, in the eye's space, as the shaders have it.</summary>
    private static readonly Vector3 KeyLight = Vector3.Normalize(new Vector3(-0.5f, 0.62f, 0.62f));

    private readonly List<Item> items = [];
    private readonly List<Matrix4x4> matrices = [];
    private readonly List<Lamp> lamps = [];
    private readonly List<ShaderKind> kinds = [];
    private HashCode state;

    private readonly RenderTexture own = new(1, 1);

    public override RenderTexture Target => Into ?? own;

    /// <summary>A texture of another's to draw into in place of the pass's own, at that texture's size.</summary>
    public RenderTexture? Into { get; set; }

    /// <summary>To clip space, with depth from 0 to 1.</summary>
    public Matrix4x4 Projection { get; private set; }

    /// <summary>
    /// From the eye's space to the clip space of the key light, framed on what casts shadows; null when nothing does.
    /// The shaders take the key light as coming from this direction in the eye's space.
    /// </summary>
    public Matrix4x4? ShadowProjection { get; private set; }

    /// <summary>In drawing order.</summary>
    public ReadOnlySpan<Item> Items => CollectionsMarshal.AsSpan(items);

    public ReadOnlySpan<Lamp> Lamps => CollectionsMarshal.AsSpan(lamps);

    /// <summary>The part of the target, in fractions of it, outside which nothing is drawn.</summary>
    public Area Extent { get; private set; }

    /// <summary>
    /// True until a renderer has drawn it. Not every draw list is shown, and the pass of one that was not is repeated.
    /// </summary>
    public bool IsPending { get; set; }

    /// <summary>
    /// The shader of each material of the item as it was when the pass was gathered, in the renderer's order: a material
    /// may change its shader before the pass is drawn.
    /// </summary>
    public ReadOnlySpan<ShaderKind> KindsOf(Item item) =>
        CollectionsMarshal.AsSpan(kinds).Slice(item.FirstKind, item.KindCount);

    /// <summary>Differs when the picture would.</summary>
    internal int Signature => state.ToHashCode();

    /// <summary>Whether something does more than loop.</summary>
    internal bool IsLively { get; private set; }

    /// <summary>For each joint of the item, or just once for a rigid mesh, the way from the mesh to the eye.</summary>
    public ReadOnlySpan<Matrix4x4> MatricesOf(Item item) =>
        CollectionsMarshal.AsSpan(matrices).Slice(item.FirstMatrix, Math.Max(1, item.Renderer.Joints.Count));

    internal void Gather(Node root, in Matrix4x4 view, in Matrix4x4 projection, IReadOnlyList<Light>? shared = null)
    {
        items.Clear();
        matrices.Clear();
        lamps.Clear();
        kinds.Clear();
        state = default;
        IsLively = false;
        Projection = projection;
        state.Add(projection);
        Visit(root, root, view);
        foreach (var light in shared ?? [])
        {
            if (light is { Enabled: true, Node.IsActiveInTree: true } && lamps.Count < Light.MostInView)
                Add(light, Matrix4x4.CreateFromQuaternion(light.Node.LocalRotation) * Matrix4x4.CreateTranslation(light.Node.LocalPosition));
        }

        state.AddBytes(MemoryMarshal.AsBytes(CollectionsMarshal.AsSpan(matrices)));
    }

    /// <summary>Works out <see cref="Extent"/>. In software every pixel costs, and most of a view is empty.</summary>
    internal void Measure()
    {
        Area? extent = null;
        foreach (var item in items)
        {
            var margin = 0f;
            foreach (var material in item.Renderer.SharedMaterials)
                margin = MathF.Max(margin, material.GetFloat(ShaderValues.OutlineWidth));

            var toEye = MatricesOf(item);
            for (var joint = 0; joint < toEye.Length; joint++)
            {
                if (item.Renderer.Mesh.JointBounds[joint]?.Expanded(margin).Projected(toEye[joint] * Projection) is { } area)
                    extent = extent?.Union(area) ?? area;
            }
        }

        Extent = extent?.Expanded(SmoothingMargin).Intersect(Area.Unit) ?? default;
        ShadowProjection = FrameShadows();
    }

    private Matrix4x4? FrameShadows()
    {
        var light = Matrix4x4.CreateLookAt(Vector3.Zero, -KeyLight, Vector3.UnitY);
        Bounds? casters = null;
        foreach (var item in items)
        {
            if (!item.Renderer.CastShadows)
                continue;
            var toEye = MatricesOf(item);
            for (var joint = 0; joint < toEye.Length; joint++)
            {
                if (item.Renderer.Mesh.JointBounds[joint]?.Transformed(toEye[joint] * light) is { } seen)
                    casters = casters?.Union(seen) ?? seen;
            }
        }

        if (casters is not { } box)
            return null;

        // The receivers may reach beyond the casters, towards the light and away from it.
        var (low, high) = (box.Min - new Vector3(0.02f, 0.02f, 2), box.Max + new Vector3(0.02f, 0.02f, 2));
        return light * Matrix4x4.CreateOrthographicOffCenter(low.X, high.X, low.Y, high.Y, -high.Z, -low.Z);
    }

    private void Visit(Node node, Node root, in Matrix4x4 view)
    {
        if (!node.Active || (node != root && node.Get<ModelView>() is not null))
            return;

        foreach (var component in node.ComponentList)
        {
            if (component is ModelRenderer { Enabled: true, SharedMaterials.Count: > 0 } renderer)
                Add(renderer, root, view);
            else if (component is Light { Enabled: true } light && lamps.Count < Light.MostInView)
                Add(light, node.MatrixIn(root) * view);
            else if (component is Animator { Enabled: true, IsLively: true })
                IsLively = true;
        }

        foreach (var child in node.ChildList)
            Visit(child, root, view);
    }

    private void Add(ModelRenderer renderer, Node root, in Matrix4x4 view)
    {
        var item = new Item(renderer, matrices.Count, kinds.Count, renderer.SharedMaterials.Count);
        var place = items.Count;
        while (place > 0 && items[place - 1].Order > item.Order)
            place--;
        items.Insert(place, item);

        if (renderer.Joints.Count == 0)
            matrices.Add(renderer.Node.MatrixIn(root) * view);
        for (var index = 0; index < renderer.Joints.Count; index++)
            matrices.Add(renderer.Joints[index].FromMesh * renderer.Joints[index].Bone.MatrixIn(root) * view);

        state.Add((renderer, renderer.Deformed, renderer.CastShadows, renderer.ReceiveShadows));
        state.AddBytes(MemoryMarshal.AsBytes(renderer.MorphShares));
        foreach (var material in renderer.SharedMaterials)
        {
            state.Add((material, material.Version));
            kinds.Add(material.Kind);
        }
    }

    private void Add(Light light, in Matrix4x4 toEye)
    {
        var forward = Vector3.TransformNormal(Vector3.UnitZ, toEye);
        var color = new Vector3(light.Color.R, light.Color.G, light.Color.B) * light.Intensity;
        lamps.Add(light.Range is { } range
            ? new Lamp(new Vector4(toEye.Translation, 1), new Vector4(color, 1 / (range * forward.Length())))
            : new Lamp(new Vector4(-forward, 0), new Vector4(color, 0)));
        state.Add(lamps[^1]);
    }

    /// <summary>One mesh to draw.</summary>
    public readonly record struct Item(ModelRenderer Renderer, int FirstMatrix, int FirstKind, int KindCount)
    {
        public int Order => Renderer.SharedMaterials[0].RenderOrder;
    }

    /// <summary>A light as the shaders take it.</summary>
    /// <param name="Place">Its position and 1, or the direction towards it and 0.</param>
    /// <param name="Color">Its colour, and the reciprocal of its range.</param>
    [StructLayout(LayoutKind.Sequential)]
    public readonly record struct Lamp(Vector4 Place, Vector4 Color);
}
