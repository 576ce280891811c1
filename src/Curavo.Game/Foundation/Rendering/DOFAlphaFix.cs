/*
 * Each frame turns the node's distance from the camera into a factor between 0 and 1, then blends
 * every driven value between its own start and end by it. The start step finds the camera, builds
 * the copy and forces a first pass; later frames write only when the factor changes. The copy runs
 * the same code with the factor mirrored, so at equal distance the two factors add up to 1.
 */
using Curavo.Engine.Models;

namespace Curavo.Game.Foundation.Rendering;

/// <summary>Fades a node out with its distance from a camera, while a copy of it on the background layer fades in.</summary>
public sealed class DOFAlphaFix : Component
{
    private const string BackgroundLayer = "Background";
    private const float GroupFadeSeconds = 0.1f;

    /// <summary>
    /// The last factor applied, not an alpha. A near node's first factor is also 1, so only a
    /// forced pass writes its starting values.
    /// </summary>
    private float currentMaterialAlpha = 1;

    /// <summary>The camera of the surrounding view unless set.</summary>
    public Camera? CameraDOF { get; set; }

    public float DepthOfFieldMin { get; init; } = 8;

    public float DepthOfFieldMax { get; init; } = 12;

    /// <summary>Whether this is the copy.</summary>
    public bool Reverse { get; private set; }

    /// <summary>Builds the copy, which must carry this component too; without it there is none.</summary>
    public Func<Node>? CreateReverse { get; init; }

    public IReadOnlyList<MaterialInfo> AllMaterials { get; init; } = [];

    public void ForceRender() => Fade(force: true);

    protected override void OnStart()
    {
        CameraDOF ??= Node.GetInParents<ModelView>()?.Camera;
        // The Reverse check keeps the copy from building a copy of itself.
        if (!Reverse && CreateReverse?.Invoke() is { } copy)
        {
            var fade = copy.Require<DOFAlphaFix>();
            (fade.Reverse, fade.CameraDOF) = (true, CameraDOF);
            copy.SetLayer(BackgroundLayer);
            copy.SetParent(Node.Parent);
        }

        ForceRender();
    }

    protected override void OnFrame() => Fade(force: false);

    private void Fade(bool force)
    {
        if (CameraDOF is null)
        {
            return;
        }

        var distance = Vector3.Distance(Node.Position, CameraDOF.Node.Position);
        // With the defaults, distance 9 gives (9 - 8) / 4 = 0.25: factor 0.75 here, 0.25 on the
        // copy.
        var far = Math.Clamp((distance - DepthOfFieldMin) / (DepthOfFieldMax - DepthOfFieldMin), 0, 1);
        var factor = Reverse ? far : 1 - far;
        if (factor == currentMaterialAlpha && !force)
        {
            return;
        }

        currentMaterialAlpha = factor;
        foreach (var driven in AllMaterials)
        {
            // Only ever switches on; at factor 0 an active object stays active.
            driven.DrivenObject.Active |= factor != 0;
            foreach (var info in driven.ShaderInfo)
            {
                Apply(driven, info, float.Lerp(info.ShaderStartAlphaValue, info.ShaderEndAlphaValue, factor));
            }
        }
    }

    private void Apply(MaterialInfo driven, ShaderInfo info, float value)
    {
        if (info.Type == MaterialType.CanvasGroup && driven.Canvas is { } group)
        {
            group.TweenAlpha(value, GroupFadeSeconds);
            // Can only turn input off: the copy ignores the pointer, while the node keeps its own
            // setting.
            group.Interactable &= !Reverse;
            group.BlocksPointer &= !Reverse;
        }
        else if (info.Type == MaterialType.Shader && driven.Material is { } material)
        {
            if (info.ApplyInColor)
            {
                material.Color = material.Color.WithAlpha(value);
            }
            else
            {
                material.SetFloat(info.ShaderName, value);
            }
        }
    }
}
