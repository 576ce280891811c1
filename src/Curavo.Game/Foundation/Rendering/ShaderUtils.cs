using Curavo.Engine.Models;

namespace Curavo.Game.Foundation.Rendering;

/// <summary>Prepares and fades the materials of loaded models.</summary>
public static class ShaderUtils
{
    private const float FixDelay = 1;
    private const float GhostAlpha = 0.5f;

    /// <summary>Binds a doctor's materials to their shaders afresh, and gives its glow the doctor's colour.</summary>
    public static void ForceShader(Node? model, Color useColor)
    {
        foreach (var material in MaterialsBelow(model))
        {
            material.Shader = material.Shader;
            if (material.Shader == Shaders.Toon)
            {
                material.Color = Color.White;
                material.SetFloat(ShaderValues.Brightness, 1);
            }
            else if (material.Shader == Shaders.Glow)
            {
                material.Color = useColor;
            }
        }
    }

    /// <summary>Binds a head's plain materials to their shader afresh, and changes nothing else.</summary>
    public static void ForceShaderHead(Node? model)
    {
        foreach (var material in MaterialsBelow(model).Where(IsPlain))
        {
            material.Shader = material.Shader;
        }
    }

    /// <summary>Makes a model's plain materials half transparent, a second from now.</summary>
    public static void FixStandardShader(Node model) => Tweens.After(FixDelay, () => MakeGhostly(model)).For(model);

    /// <summary>Fades the alpha of every material below a node; a fade to nothing puts out their glow too.</summary>
    public static void FadeObject(Node fadeObject, float endValue, float speed)
    {
        string[] glows = endValue == 0 ? [ShaderValues.EmissiveIntensity, ShaderValues.ReflectionGlow] : [];
        foreach (var material in MaterialsBelow(fadeObject))
        {
            material.TweenAlpha(ShaderValues.Color, endValue, speed);
            foreach (var glow in glows.Where(material.Has))
            {
                material.TweenFloat(glow, 0, speed);
            }
        }
    }

    private static void MakeGhostly(Node model) =>
        MaterialsBelow(model).FindAll(IsPlain).ForEach(material => material.Color = material.Color.WithAlpha(GhostAlpha));

    private static bool IsPlain(Material material) => material.Shader == Shaders.Unlit;

    // The renderers' own copies: a loaded model's materials are shared by every figure made from it.
    private static List<Material> MaterialsBelow(Node? model) => model is null ? [] : Utils.GetAllMaterials(model, []);
}
