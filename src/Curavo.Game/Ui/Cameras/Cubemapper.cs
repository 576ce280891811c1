using Curavo.Engine.Models;

namespace Curavo.Game.Ui.Cameras;

/// <summary>A cube map of what a camera sees all around it, captured once when first asked for and shared after.</summary>
public sealed class Cubemapper : Component
{
    public Camera? sourceCamera { get; set; }

    /// <summary>The edge of each face, in pixels.</summary>
    public int cubeMapRes { get; set; } = 128;

    public bool createMipMaps { get; set; }

    public CubeTexture? renderTex { get; private set; }

    /// <summary>The cube map; the first call has the camera's view fill it, in the coming frame.</summary>
    public CubeTexture GetRenderTexture()
    {
        if (renderTex is not null)
        {
            return renderTex;
        }

        renderTex = new CubeTexture(cubeMapRes, createMipMaps);
        if (sourceCamera is { } camera && camera.Node.GetInParents<ModelView>() is { } view)
        {
            view.FillCube(camera, renderTex);
        }

        return renderTex;
    }

    protected override void OnDestroy() => renderTex?.Release();
}
