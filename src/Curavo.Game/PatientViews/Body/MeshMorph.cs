using Curavo.Engine.Models;

namespace Curavo.Game.PatientViews.Body;

/// <summary>The morph channels of one body mesh, held as percentages and written into the mesh when applied.</summary>
public sealed class MeshMorph(ModelRenderer renderer)
{
    private readonly Dictionary<string, float> channels = [];

    public ModelRenderer Renderer => renderer;

    /// <summary>From 0 to 100; what the mesh shows until a value has been set.</summary>
    public float GetPercent(string channel) =>
        channels.TryGetValue(channel, out var percent) ? percent : renderer.GetMorph(channel);

    public void SetPercent(string channel, float percent) => channels[channel] = percent;

    /// <summary>Shows the channels' values on the mesh.</summary>
    public void Apply()
    {
        foreach (var (channel, percent) in channels)
            renderer.SetMorph(channel, percent);
    }
}
