using Curavo.Engine.Models;

namespace Curavo.Game.PatientViews.Body;

/// <summary>
/// The morph channels of one body mesh, held as percentages and written into the mesh when applied, and into the meshes
/// that follow it, such as the organs under the skin.
/// </summary>
public sealed class MeshMorph(ModelRenderer renderer, IReadOnlyList<ModelRenderer>? followers = null)
{
    private readonly Dictionary<string, float> channels = [];

    public ModelRenderer Renderer => renderer;

    /// <summary>The meshes that carry this one's channels and move with it.</summary>
    public IReadOnlyList<ModelRenderer> Followers { get; } = followers ?? [];

    /// <summary>From 0 to 100; what the mesh shows until a value has been set.</summary>
    public float GetPercent(string channel) =>
        channels.TryGetValue(channel, out var percent) ? percent : renderer.GetMorph(channel);

    public void SetPercent(string channel, float percent) => channels[channel] = percent;

    /// <summary>Shows the channels' values on the mesh and its followers.</summary>
    public void Apply()
    {
        foreach (var (channel, percent) in channels)
        {
            renderer.SetMorph(channel, percent);
            foreach (var follower in Followers)
                follower.SetMorph(channel, percent);
        }
    }
}
