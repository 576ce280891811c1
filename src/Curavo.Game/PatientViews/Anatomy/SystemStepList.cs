using Curavo.Engine.Models;

namespace Curavo.Game.PatientViews.Anatomy;

/// <summary>The damage or blood steps of one part of a system, and the step in force.</summary>
public sealed class SystemStepList
{
    public const string BaseTexture = "_BaseTexture";
    public const string BaseNormal = "_BaseTextureBumpMap";
    public const string OverlayTexture = "_OverlayTexture";
    public const string OverlayNormal = "_OverlayTextureBumpMap";
    public const string Mask = "_Mask";
    public const string Mask2 = "_Mask2";

    private static readonly SystemStep Empty = new(0, 0);

    public List<SystemStep> AllSteps { get; init; } = [];

    /// <summary>The part whose material the steps change.</summary>
    public Node? AffiliatedGameObject { get; init; }

    public ModelRenderer? AffiliatedRenderer { get; set; }

    public Material? AffiliatedMaterial { get; set; }

    public SystemStep CurrentStep { get; private set; } = Empty;

    /// <summary>
    /// Brings the blood on the material to a health; false when the list has no part or material, which ends the
    /// stains of the lists after it too.
    /// </summary>
    public bool ApplyBlood(float health)
    {
        if (AffiliatedGameObject is null)
        {
            return false;
        }

        AffiliatedRenderer ??= AffiliatedGameObject.Get<ModelRenderer>();
        AffiliatedMaterial ??= AffiliatedRenderer?.Material;
        if (AffiliatedMaterial is not { } material)
        {
            return false;
        }

        var step = CurrentStep;
        if (step.StartTexture is not null && step.EndAt <= health && health <= step.StartAt)
        {
            return true;
        }

        // Past the last stretch the blood of the one that ends at nothing stays.
        CurrentStep = AllSteps.Find(found => health <= found.StartAt && health > found.EndAt)
            ?? AllSteps.FindLast(found => found.EndAt == 0) ?? Empty;
        material.KillTweens();
        material.SetTexture(ShaderValues.BloodMainTexture, CurrentStep.StartTexture);
        material.SetTexture(ShaderValues.BloodBumpMap, CurrentStep.StartNormal);
        material.SetTexture(ShaderValues.BloodMask, CurrentStep.StartMask);
        return true;
    }

    /// <summary>Brings the material to a health; false when the list has no material to change.</summary>
    public bool Apply(float health)
    {
        AffiliatedRenderer ??= AffiliatedGameObject?.Get<ModelRenderer>();
        AffiliatedMaterial ??= AffiliatedRenderer?.Material;
        if (AffiliatedMaterial is not { } material)
        {
            return false;
        }

        var step = CurrentStep;
        if (step.IsSet && step.EndAt <= health && health <= step.StartAt)
        {
            var blend = 1 - ((health - step.EndAt) / (step.StartAt - step.EndAt));
            material.TweenFloat(ShaderValues.Blend, blend, 0.1f);
            return true;
        }

        // A newly entered step starts unblended; the next refresh blends it in.
        CurrentStep = AllSteps.Find(found => health <= found.StartAt && health > found.EndAt)
            ?? AllSteps.Find(found => found.EndAt == 0) ?? Empty;
        material.KillTweens();
        material.SetTexture(BaseTexture, CurrentStep.StartTexture);
        material.SetTexture(BaseNormal, CurrentStep.StartNormal);
        material.SetTexture(OverlayTexture, CurrentStep.EndTexture);
        material.SetTexture(OverlayNormal, CurrentStep.EndNormal);
        material.SetTexture(Mask, CurrentStep.StartMask);
        material.SetTexture(Mask2, CurrentStep.EndMask);
        material.SetFloat(ShaderValues.Blend, 0);
        return true;
    }
}
