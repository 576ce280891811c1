using Curavo.Engine.Models;

namespace Curavo.Game.PatientViews.Anatomy;

/// <summary>The 3D view of one body system.</summary>
/// <remarks>
/// What it shows follows the two sides' bodies without a view, not its own record: the player's own side in a Cure
/// battle, the opponent's otherwise.
/// </remarks>
public sealed partial class SystemBase : Component
{
    /// <summary>The render order of a ghost, drawn after the solid parts of the body.</summary>
    public const int GhostRenderOrder = 2999;

    /// <summary>The look of a hidden system that shows through; its emission and glow come from the preset.</summary>
    public const string GhostShader = Shaders.Fresnel;

    public const float TransitionSeconds = 0.25f;

    private static readonly Color GhostColor = new(0.3f, 0.3f, 0.3f);

    private readonly Dictionary<Material, string> ownShaders = [];
    private SystemGhostPreset? currentGhostPreset;
    private Routine? shadowFunction;

    public SystemBase(SystemName system) => SystemInfo = new SystemInfo(system);

    // The anatomy panel's bars listen; the body itself has no popup that would raise it.
#pragma warning disable CS0067
    public event Action? AnatomyPopupChanged;
#pragma warning restore CS0067

    /// <summary>The record of this system in the body on screen.</summary>
    public SystemInfo SystemInfo { get; }

    public SystemName Name => SystemInfo.Name;

    /// <summary>The body that the view belongs to; set when the body is connected.</summary>
    public AnatomyManager? AnatomyManager { get; set; }

    /// <summary>The shown health in per cent, 0 to 100.</summary>
    public float SystemHealth { get; private set; } = 100;

    /// <summary>The shown recovery in per cent, 0 to 100.</summary>
    public float SystemRecovery { get; private set; }

    /// <summary>The player's health pool; the bars are sized by it.</summary>
    public float UserMaxHealth => Stage?.GetAnatomyManager().TotalHealth ?? 0;

    public float OpponentMaxHealth => Stage?.GetOpponentAnatomyManager().TotalHealth ?? 0;

    /// <summary>The objects that make up the system; each has a renderer.</summary>
    public List<Node> AllParts { get; init; } = [];

    public List<ModelRenderer> AllRenderer { get; } = [];

    /// <summary>Damage looks of the system's parts.</summary>
    public List<SystemStepList> AllStepList { get; init; } = [];

    /// <summary>Blood over the system's parts, heavier as its health falls.</summary>
    public List<SystemStepList> BloodStainsList { get; init; } = [];

    /// <summary>Systems shown along with this one when it is selected.</summary>
    public List<SystemName> SystemToShowOnActivate { get; init; } = [];

    /// <summary>How other systems show through while this one is selected; the rest are hidden.</summary>
    public List<SystemGhostPreset> SystemToShowGhostOnActivate { get; init; } = [];

    public SystemGhostPreset? DefaultSystemGhostPreset { get; init; }

    public bool IsShow { get; private set; } = true;

    /// <summary>Whether it is the selected system.</summary>
    public bool ShowPopup { get; private set; }

    public bool IsGhost { get; private set; }

    /// <summary>Whether the system is in play in this battle.</summary>
    public bool SystemAvailable { get; private set; }

    /// <summary>Duration of the running show or hide, in seconds.</summary>
    public float TransitionSpeed { get; private set; }

    /// <summary>Every material of the parts, bleeding effects aside.</summary>
    public List<Material> AllMaterials { get; } = [];

    private Stage? Stage => AnatomyManager?.Stage;

    /// <summary>Whether the stage's player has this system in play.</summary>
    public void Init()
    {
        if (Stage is { } stage)
        {
            SystemAvailable = stage.GetAnatomyManager().AvailableSystems.Contains(Name);
        }
    }

    public void ManualUpdate()
    {
        if (!SystemAvailable)
        {
            return;
        }

        CalculateSystemHealth();
        if (!IsShow)
        {
            return;
        }

        UpdateBloodStains();
        foreach (var list in AllStepList)
        {
            if (!list.Apply(SystemHealth))
            {
                Log.Warning($"wtf: the {Name} system has a damage step without a part to change");
            }
        }
    }

    public void CalculateSystemHealth()
    {
        if (Stage is not { } stage)
        {
            return;
        }

        var (user, opponent) = (stage.GetAnatomyManager(), stage.GetOpponentAnatomyManager());
        var userLeft = ShareLeft(user);
        var opponentLeft = ShareLeft(opponent);
        (SystemHealth, SystemRecovery) = stage.StageMode == StageMode.Cure
            ? (userLeft * 100, 100 - (opponentLeft * 100))
            : (opponentLeft * 100, 100 - (userLeft * 100));
        SystemHealth = Math.Clamp(SystemHealth, 0, 100);
        SystemRecovery = Math.Clamp(SystemRecovery, 0, 100);
    }

    public void Show(float speed, bool showPopup)
    {
        if (!IsShow)
        {
            AllRenderer.ForEach(renderer => renderer.Enabled = true);
        }

        // The selected system alone casts and takes shadows, from the frame after it is shown.
        shadowFunction?.Stop();
        shadowFunction = null;
        if (showPopup)
        {
            shadowFunction = Run(Utils.WaitEndFrameCoRoutine(() => SetShadows(true), 1));
        }
        else if (AllRenderer is [{ ReceiveShadows: true }, ..])
        {
            SetShadows(false);
        }

        ShowPopup = showPopup;
        if (IsShow)
        {
            return;
        }

        currentGhostPreset = null;
        (IsShow, IsGhost, TransitionSpeed) = (true, false, speed);
        foreach (var material in AllMaterials)
        {
            material.KillTweens();
            material.Shader = ownShaders[material];
            material.RenderOrder = Material.SolidOrder;
            material.SetColor(ShaderValues.Color, Color.White);
        }

        // Again once the frame is drawn, for the steps whose materials the show has only just handed back.
        ManualUpdate();
        Run(Utils.WaitEndFrameCoRoutine(ManualUpdate, 1));
        Bloods?.Resume();
    }

    public void Hide(float speed, SystemGhostPreset? ghostPreset)
    {
        ShowPopup = false;
        if (AllMaterials.Count == 0)
        {
            return;
        }

        if (!IsShow && ((ghostPreset is null && !IsGhost)
            || (ghostPreset is not null && currentGhostPreset is { } current
                && current.GhostGlow == ghostPreset.GhostGlow && current.GhostIntensity == ghostPreset.GhostIntensity)))
        {
            return;
        }

        var wasShown = IsShow;
        currentGhostPreset = ghostPreset is null ? null : ghostPreset.OverwriteDefault ? ghostPreset : DefaultSystemGhostPreset;
        (TransitionSpeed, IsGhost, IsShow) = (speed, ghostPreset is not null, false);
        shadowFunction?.Stop();
        shadowFunction = null;
        AllRenderer.ForEach(renderer => renderer.Enabled = IsGhost);
        if (AllRenderer is [{ ReceiveShadows: true }, ..])
        {
            SetShadows(false);
        }

        foreach (var material in AllMaterials)
        {
            material.KillTweens();
            material.Shader = GhostShader;
            material.RenderOrder = GhostRenderOrder;
            if (currentGhostPreset is { } look)
            {
                material.SetColor(ShaderValues.Color, GhostColor);
                material.TweenFloat(ShaderValues.EmissiveIntensity, look.GhostIntensity, speed);
                material.TweenFloat(ShaderValues.ReflectionGlow, look.GhostGlow, speed);
            }
            else
            {
                material.SetColor(ShaderValues.Color, Color.Black);
            }
        }

        if (wasShown)
        {
            Bloods?.Pause(true);
        }
    }

    /// <summary>Makes every material of the system solid again.</summary>
    public void SetOpaqueShader()
    {
        foreach (var material in AllMaterials)
        {
            material.RenderOrder = Material.SolidOrder;
            material.SetColor(ShaderValues.Color, material.GetColor(ShaderValues.Color).WithAlpha(1));
        }
    }

    protected override void OnCreate()
    {
        foreach (var part in AllParts)
        {
            part.Active = true;
            if (part.Get<ModelRenderer>() is { } renderer)
            {
                AllRenderer.Add(renderer);
            }

            Collect(part);
        }

        UpdateBloodStains();
        if (Bloods is { } bloods)
        {
            bloods.Node.Active = ShowBloods;
            if (ShowBloods)
            {
                ShowBlood(false, false, -1);
            }
        }
    }

    protected override void OnDestroy() => bloodTimeTween?.Kill();

    private void SetShadows(bool on)
    {
        foreach (var renderer in AllRenderer)
        {
            (renderer.CastShadows, renderer.ReceiveShadows) = (on, on);
        }
    }

    private void UpdateBloodStains()
    {
        foreach (var list in BloodStainsList)
        {
            if (!list.ApplyBlood(SystemHealth))
            {
                return;
            }
        }
    }

    private void Collect(Node part)
    {
        if (part.Get<SystemBloods>() is not null)
        {
            return;
        }

        if (part.Get<ModelRenderer>() is { } renderer)
        {
            foreach (var material in renderer.Materials)
            {
                AllMaterials.Add(material);
                ownShaders[material] = material.Shader;
            }
        }

        foreach (var child in part.Children)
        {
            Collect(child);
        }
    }

    private float ShareLeft(IAnatomyManager anatomy)
    {
        var damage = anatomy.GetSystemInfoByName(Name)?.TotalDamage ?? 0;

        // An empty health pool has not been hurt rather than infinitely hurt.
        return anatomy.TotalHealth == 0 ? 1 : (anatomy.TotalHealth - damage) / anatomy.TotalHealth;
    }
}
