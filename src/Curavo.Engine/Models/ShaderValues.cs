namespace Curavo.Engine.Models;

/// <summary>The names of the material values that the shaders read.</summary>
public static class ShaderValues
{
    /// <summary>Multiplies colour and opacity. Glass that is black is gone.</summary>
    public const string Color = "_Color";

    /// <summary>A second tint of glass.</summary>
    public const string MainColor = "_MainColor";

    public const string Brightness = "_MainBgt";

    /// <summary>Light added to a surface; it may exceed 1.</summary>
    public const string EmissionColor = "_EmissionColor";

    /// <summary>How brightly an organ glows. Glass is gone at -1 and as designed at 1.</summary>
    public const string EmissiveIntensity = "_EmissiveIntensity";

    /// <summary>The strength of the sheen on glass.</summary>
    public const string ReflectionGlow = "_ReflectionGlow";

    /// <summary>The colour of glass, and of the burning edge of what dissolves.</summary>
    public const string GlowColor = "_GlowColor";

    /// <summary>An organ's damage, from 0 to 1.</summary>
    public const string Blend = "_Blend";

    /// <summary>The colour of the blood on an organ, a picture that repeats over it.</summary>
    public const string BloodMainTexture = "_BloodMainTex";

    /// <summary>The relief of that blood, as a normal map.</summary>
    public const string BloodBumpMap = "_BloodBumpMap";

    /// <summary>Where the blood lies, in grey; without it an organ is clean.</summary>
    public const string BloodMask = "_BloodMask";

    /// <summary>From 0, whole, to 1, gone.</summary>
    public const string Dissolve = "_Dissolve";

    /// <summary>The picture of what lies behind refracting glass, framed as the view that shows the glass.</summary>
    public const string SceneTexture = "_SceneTex";

    /// <summary>The keyword that gives refracting glass a rippled, cut surface.</summary>
    public const string GlassBump = "CRYSTAL_GLASS_BUMP";

    /// <summary>Of an outline or a halo, in the model's metres.</summary>
    public const string OutlineWidth = "_OutlineWidth";
}
