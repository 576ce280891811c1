using Curavo.Engine.Models;

namespace Curavo.Game.BattleScene.Vazavuv;

/// <summary>A renderer of a doctor's figure and the glow outline material that it can show.</summary>
public sealed record DoctorGlowShader(ModelRenderer ObjectWithMaterial, Material ShaderToRemember);
