using Curavo.Engine.Models;
using Curavo.Game.Ui.Animations;

namespace Curavo.Game.PatientViews.Anatomy;

/// <summary>The 3D patient of a battle and the views of its body systems.</summary>
/// <remarks>
/// It is also the stage's own anatomy: the condition manager lays the points of health conditions on its records. The
/// records that decide the battle are the two sides' bodies without a view, which the system views read.
/// </remarks>
public sealed partial class AnatomyManager : Component
{
    public const string SkinName = "Skin";

    // The skin always glows in full; its pulse does not follow the patient's health.
    private const float FullGlow = 100;
    public const string HairName = "Plane_001";

    private const float HairAlpha = 152 / 255f;

    private Stage? stage;

    public BodyAnimation? BodyAnimation { get; set; }

    /// <summary>The 3D body, handed over by the battle scene once its body scene is loaded; the view shows it.</summary>
    public Node? Body
    {
        get;
        set
        {
            field = value;
            View?.Show(value);
            if (value is not null && View is not null)
            {
                View.Framing = ThighsUp(value);
            }
        }
    }

    /// <summary>The panes over the scanner's glass: frost along its edges, and a haze across it.</summary>
    public GlassPane? GlassTopBottom { get; init; }

    public GlassPane? GlassMiddle { get; init; }

    /// <summary>The lights on the body, which a seasonal head recolours.</summary>
    public Light? BodyLightLeft { get; init; }

    public Light? BodyLightRight { get; init; }

    public Light? BodyPointLight { get; init; }

    /// <summary>The picture in which the body is drawn; none for a body that is only counted.</summary>
    public ModelView? View { get; init; }

    /// <summary>Appended to a system's renderers to outline it.</summary>
    public Material? BodyOutline { get; set; } = new("BodyOutline", Shaders.Glow) { Color = Palette.Gold };

    public ModelRenderer? SkinRenderer { get; private set; }

    /// <summary>The pulse of the skin's glass, which the body's refreshes keep going.</summary>
    public GlowEffect? BodyGlow { get; private set; }

    public ModelRenderer? HairRenderer { get; private set; }

    /// <summary>The views of the body's systems, in the body's order.</summary>
    public List<SystemBase> AllSystems { get; private set; } = [];

    /// <summary>The selected system.</summary>
    public SystemName CurrentOverSystem { get; set; } = SystemName.Undefined;

    /// <summary>The battle whose body this is; the battle scene's unless one is given.</summary>
    public Stage? Stage
    {
        get => stage ?? StageManager.Instance()?.Stage;
        set => stage = value;
    }

    /// <summary>Connects the loaded body: its skin, hair, animation and system views.</summary>
    public void Init()
    {
        if (Body is not { } body)
        {
            return;
        }

        BodyAnimation = body.Get<BodyAnimation>();
        SkinRenderer = body.Find(SkinName)?.Get<ModelRenderer>();
        BodyGlow = SkinRenderer?.Node.Get<GlowEffect>();
        HairRenderer = body.Find(HairName)?.Get<ModelRenderer>();
        AllSystems = body.GetAllInChildren<SystemBase>(includeInactive: true);
        SkinRenderer?.Node.Active = true;
        foreach (var system in AllSystems)
        {
            system.AnatomyManager = this;
            system.AllParts.ForEach(part => part.Active = true);
        }

        BodyAnimation?.Init();
    }

    /// <summary>Tells every system view whether it is in play, once the stage exists.</summary>
    public void InitAfterStage() => AllSystems.ForEach(system => system.Init());

    /// <summary>Lets go of the body when the battle scene goes.</summary>
    public void Clear()
    {
        View?.Show(null);
        Body?.Destroy();
        BodyAnimation?.Node.Destroy();
        Body = null;
        BodyAnimation = null;
        AvailableSystems.Clear();
        (SkinRenderer, HairRenderer, BodyOutline) = (null, null, null);

        // Stopped before the list goes, or the running pulse would go on tweening the gone skin.
        BodyGlow?.GlowEffects.ForEach(step => step.KillPulses());
        BodyGlow?.GlowEffects.Clear();
        BodyGlow = null;
        AllSystems = [];
    }

    public void ManualUpdate()
    {
        AllSystems.ForEach(system => system.ManualUpdate());
        BodyGlow?.UpdateValue(FullGlow);
    }

    public void Pause(bool pauseBodyAnimation)
    {
        AllSystems.ForEach(system => system.Pause(pauseBodyAnimation));
        if (pauseBodyAnimation)
        {
            BodyAnimation?.Pause();
        }
    }

    public void Resume()
    {
        AllSystems.ForEach(system => system.Resume());
        BodyAnimation?.Resume();
    }

    /// <summary>Selects a system; when <paramref name="switchBodySystem"/> is set, the body shows it and hides the others.</summary>
    public void SetOverSystem(SystemName systemName, bool switchBodySystem)
    {
        CurrentOverSystem = systemName;
        if (!switchBodySystem || AllSystems.Find(system => system.Name == systemName) is not { } selected)
        {
            return;
        }

        foreach (var system in AllSystems)
        {
            if (system == selected || selected.SystemToShowOnActivate.Contains(system.Name))
            {
                system.Show(SystemBase.TransitionSeconds, system == selected);
            }
            else
            {
                var preset = selected.SystemToShowGhostOnActivate.Find(ghost => ghost.Name == system.Name);
                system.Hide(SystemBase.TransitionSeconds, preset);
            }
        }
    }

    /// <summary>The view of a system in play, or none.</summary>
    public SystemBase? GetSystemByName(SystemName systemName) => AllSystems.Find(system =>
        !system.IsDestroyed && system.Name == systemName && AvailableSystems.Contains(systemName));

    public void ShowOutlineOnSystem(SystemName systemName)
    {
        if (BodyOutline is { } outline)
        {
            OutlinedBy(systemName).ForEach(renderer => renderer.SharedMaterials.Add(outline));
        }
    }

    public void RemoveOutlineOnSystem(SystemName systemName)
    {
        if (BodyOutline is not { } outline)
        {
            return;
        }

        foreach (var renderer in OutlinedBy(systemName))
        {
            var index = renderer.SharedMaterials.FindIndex(material =>
                material.Name.Contains(outline.Name, StringComparison.OrdinalIgnoreCase));
            if (index >= 0)
            {
                renderer.SharedMaterials.RemoveAt(index);
            }
        }
    }

    /// <summary>Fades the whole body out; it is switched off once faded.</summary>
    public void HideBody(float speed)
    {
        AllSystems.ForEach(system => system.Hide(speed, null));
        SkinRenderer?.Material.TweenFloat(ShaderValues.EmissiveIntensity, -1, speed).Unscaled(false);
        HairRenderer?.Material.TweenAlpha(ShaderValues.MainColor, 0, speed).Unscaled(false);
        if (Body is { } body)
        {
            Utils.DelayedCallWaitFrame(speed, () => body.Active = false, this, ignoreTimeScale: false, numOfFrame: 1);
        }
    }

    public void ShowBody(float speed)
    {
        Body?.Active = true;
        SkinRenderer?.Material.TweenFloat(ShaderValues.EmissiveIntensity, 1, speed).Unscaled(false);
        SetOverSystem(CurrentOverSystem, true);
        HairRenderer?.Material.TweenAlpha(ShaderValues.MainColor, HairAlpha, speed).Unscaled(false);
    }

    // The scanner shows the patient from the thighs up, as a chest X-ray would if it took an interest.
    private static Bounds? ThighsUp(Node body) => body.MeshBounds() is { } whole
        ? whole with { Min = whole.Min with { Y = whole.Min.Y + (whole.Size.Y * 0.42f) } }
        : null;

    private List<ModelRenderer> OutlinedBy(SystemName systemName) => systemName == SystemName.Skin
        ? SkinRenderer is { } skin ? [skin] : []
        : AllSystems.Single(system => system.Name == systemName).AllRenderer;
}
