using Curavo.Engine.Models;

namespace Curavo.Game.Ui.Animations;

/// <summary>
/// Glass that bends what lies behind it: each frame its camera draws the scene, the glass left out, into a texture of
/// the screen's size (less on large screens), which the glass then samples.
/// </summary>
/// <remarks>
/// The camera is a second one inside the view that shows the glass, standing where the view's own camera stands, so
/// that the glass finds what lies behind it at its own place in the texture.
/// </remarks>
public sealed class RefractionEffect : Component
{
    public const string MeshShader = "Rurorez Avade/Refraction/Mesh";
    public const string MeshAlphaShader = "Rurorez Avade/Refraction/Mesh Alpha";
    public const string SceneTexture = ShaderValues.SceneTexture;
    public const string BumpKeyword = ShaderValues.GlassBump;

    /// <summary>Above this many pixels, a full-size texture redrawn every frame costs too much.</summary>
    public const float LargeScreenPixels = 2_500_000;

    /// <summary>The size taken on a large screen while the ratio is still the full 1.</summary>
    public const float LargeScreenRatio = 0.65f;

    /// <summary>The glass objects; they are shown and drawn with the refraction shaders.</summary>
    public List<ModelRenderer> m_RefractionObjects { get; set; } = [];

    /// <summary>The texture the scene behind the glass is drawn into; owned here.</summary>
    public RenderTexture? m_RTScene { get; private set; }

    /// <summary>The shader that samples the scene; empty when the game has none of that name.</summary>
    public string? m_SdrRefractionMesh { get; private set; }

    /// <summary>The shader the glass wears while the scene behind it is drawn.</summary>
    public string? m_SdrRefractionMeshAlpha { get; private set; }

    /// <summary>The camera that draws the scene into <see cref="m_RTScene"/>.</summary>
    public Camera? UseCamera { get; set; }

    // The glass's shaders come with the effect, under the names that its scenes ask for.
    static RefractionEffect()
    {
        Shaders.Register(MeshShader, ShaderKind.Refraction);
        Shaders.Register(MeshAlphaShader, ShaderKind.Unseen);
    }

    /// <summary>The size of the refraction's render against the screen's: 1 is full size. Others may change it at any time.</summary>
    public float CurrentScaleRatio { get; set; } = 1;

    /// <summary>The texture's size for a screen at the ratio: each side rounded, halves to even.</summary>
    public static (int Width, int Height) TextureSize(Vector2 screen, float ratio) => (Scaled(ratio, screen.X), Scaled(ratio, screen.Y));

    public void UpdateRenderTextureSize()
    {
        var screen = GameWindow.PixelSize;
        if (screen.X * screen.Y > LargeScreenPixels && CurrentScaleRatio == 1)
        {
            CurrentScaleRatio = LargeScreenRatio;
        }

        var (width, height) = TextureSize(screen, CurrentScaleRatio);
        m_RTScene?.Dispose();
        m_RTScene = new RenderTexture(width, height);
        UseCamera?.TargetTexture = m_RTScene;
    }

    protected override void OnStart()
    {
        UpdateRenderTextureSize();
        m_SdrRefractionMesh = Known(MeshShader);
        m_SdrRefractionMeshAlpha = Known(MeshAlphaShader);
        Shaders.EnableKeyword(BumpKeyword);
        UseCamera?.TargetTexture = m_RTScene;
    }

    protected override void OnFrame()
    {
        var (width, height) = TextureSize(GameWindow.PixelSize, CurrentScaleRatio);
        if (m_RTScene is null || m_RTScene.Width != width || m_RTScene.Height != height)
        {
            UpdateRenderTextureSize();
        }

        // The glass wears its unseen coat for the scene's render, which keeps the shaders of this moment, and then the
        // coat that samples that render for the view's own picture.
        foreach (var renderer in m_RefractionObjects)
        {
            renderer.Node.Active = true;
            Wear(renderer.Material, m_SdrRefractionMeshAlpha);
        }

        if (UseCamera is { } eye && eye.Node.GetInParents<ModelView>() is { } view)
        {
            view.Render(eye);
        }

        foreach (var renderer in m_RefractionObjects)
        {
            Wear(renderer.Material, m_SdrRefractionMesh);
            renderer.Material.SetTexture(SceneTexture, m_RTScene);
        }
    }

    protected override void OnDestroy()
    {
        // Like a camera whose texture is gone, it draws to the screen again.
        if (UseCamera is { } eye && eye.TargetTexture == m_RTScene)
        {
            eye.TargetTexture = null;
        }

        m_RTScene?.Dispose();
        m_RTScene = null;
        m_SdrRefractionMesh = null;
        m_SdrRefractionMeshAlpha = null;
        foreach (var renderer in m_RefractionObjects)
        {
            renderer.Node.Destroy();
        }
    }

    // At least a pixel: other code may set any ratio, and a texture of no pixels cannot be made.
    private static int Scaled(float ratio, float pixels) =>
        Math.Max(1, (int)Math.Round((double)ratio * pixels, MidpointRounding.ToEven));

    private static string? Known(string shader) => Shaders.Find(shader) is null ? null : shader;

    private static void Wear(Material material, string? shader)
    {
        if (shader is not null)
        {
            material.Shader = shader;
        }
    }
}
