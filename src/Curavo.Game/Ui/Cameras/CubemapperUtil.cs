using Curavo.Engine.Models;

namespace Curavo.Game.Ui.Cameras;

/// <summary>Hands a cube map to the named texture slots of its object's materials, on its first frame.</summary>
public sealed class CubemapperUtil : Component
{
    public Cubemapper? thisCubemapper { get; set; }

    /// <summary>The texture slots that receive the cube map, where a material has them.</summary>
    public string[] cubemapKeywords { get; set; } = [];

    public bool isCubemapSet { get; private set; }

    public void SetCubemap()
    {
        if (thisCubemapper is null || Node.Get<ModelRenderer>() is not { } renderer)
        {
            return;
        }

        foreach (var material in renderer.Materials)
        {
            foreach (var keyword in cubemapKeywords)
            {
                if (material.Has(keyword))
                {
                    material.SetTexture(keyword, thisCubemapper.GetRenderTexture());
                }
            }
        }
    }

    protected override void OnFrame()
    {
        if (isCubemapSet)
        {
            return;
        }

        SetCubemap();
        isCubemapSet = true;
    }
}
