using Curavo.Engine.Models;

namespace Curavo.Game.BattleScene.Vazavuv;

/// <summary>On every loaded doctor model: its boxes, and the dimming, brightening and outlining of the figure.</summary>
public sealed partial class Doctor3d : Component
{
    private const string SkinShader = "Smart";
    private const string GlowShader = "Ghost";

    /// <summary>The figure's scaling box: it is sized so that this box fits the panel's.</summary>
    public BoxVolume? BoxCollider { get; set; }

    /// <summary>The figure's real size, head to toe.</summary>
    public BoxVolume? HeadToToeBoxCollider { get; set; }

    /// <summary>The visible body, the figure root's first child.</summary>
    public Node? Model { get; set; }

    /// <summary>Skin materials whose brightness is tweened.</summary>
    public List<Material> VazavuVkinMaterial { get; } = [];

    /// <summary>Renderers that can show a glow outline, with that outline's material.</summary>
    public List<DoctorGlowShader> DoctorGlowMaterial { get; } = [];

    public bool IsInit { get; private set; }

    /// <summary>Finds the skin and glow materials, once.</summary>
    public void InitDoctor()
    {
        if (IsInit || Model is null)
            return;

        foreach (var renderer in Model.GetAllInChildren<ModelRenderer>().Where(renderer => renderer.Enabled))
            VazavuVkinMaterial.AddRange(renderer.Materials.Where(material => material.Shader.Contains(SkinShader, StringComparison.Ordinal)));
        DoctorGlowMaterial.AddRange(GetGlowShaderFromDoctor(this));
        IsInit = true;
    }

    /// <summary>Brightness 1 for the speaking or selected doctor, 0.3 for the others; the outline shows with <paramref name="showGlow"/>.</summary>
    public void SetBrightness(float brightness, bool showGlow, float speed)
    {
        InitDoctor();
        foreach (var material in VazavuVkinMaterial)
        {
            Tweens.Kill(material);
            material.TweenFloat(ShaderValues.Brightness, brightness, speed);
        }

        foreach (var glow in DoctorGlowMaterial)
        {
            var materials = glow.ObjectWithMaterial.Materials;
            var first = materials.Count > 0 ? materials[0] : glow.ShaderToRemember;
            materials.Clear();
            materials.Add(first);
            if (showGlow && first != glow.ShaderToRemember)
                materials.Add(glow.ShaderToRemember);
        }
    }

    /// <summary>Each renderer of the body with a glow material, and that material.</summary>
    public static List<DoctorGlowShader> GetGlowShaderFromDoctor(Doctor3d doctor)
    {
        List<DoctorGlowShader> found = [];
        if (doctor.Model is null)
            return found;

        foreach (var renderer in doctor.Model.GetAllInChildren<ModelRenderer>())
        {
            if (renderer.Materials.Find(material => material.Shader.Contains(GlowShader, StringComparison.Ordinal)) is { } glow)
                found.Add(new DoctorGlowShader(renderer, glow));
        }

        return found;
    }

    protected override void OnEnable() => InitDoctor();
}
