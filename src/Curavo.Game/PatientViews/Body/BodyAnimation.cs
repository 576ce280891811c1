using Curavo.Engine.Animation;
using Curavo.Engine.Models;

namespace Curavo.Game.PatientViews.Body;

/// <summary>Plays the patient body's pain, heal and lifestyle animations, one queued step at a time.</summary>
/// <remarks>
/// Every tween and delayed call of the step that plays carries <see cref="animationTweenId"/>, so that pausing,
/// resuming and stopping reach them all at once.
/// </remarks>
public sealed partial class BodyAnimation : Component
{
    public const string IdleState = "Body_Idle";
    public const string DeathState = "Body_Death_1";
    public const string SurviveState = "Body_Survive_1";
    public const string SuicideState = "Body_Suicide";
    public const string LayerName = "BodyAnimation";
    private const float UpdateSeconds = 1;
    private const float ForcedTriggerSeconds = 0.5f;
    private const float EndPoseFade = 0.05f;

    private readonly string animationTweenId = "BodyAnimation";
    private readonly List<string> priorityAnimation = [];
    private Tween? bodyUpdateTween;
    private Tween? bodyAnimationTween;
    private Routine? checkAnimationFinishIEnumerator;
    private bool isDeath;
    private bool isPaused;
    private string currentBodyAnimation = "";
    private int bodyAnimationLayerIndex = Animator.AnyLayer;
    private string currentAnimName = IdleState;
    private float currentAnimTime;
    private AnatomyManager? anatomyManager;

    /// <summary>The body that exists now.</summary>
    public static Node? CurrentBody { get; private set; }

    /// <summary>The scene last given to <see cref="LoadBody"/>.</summary>
    public static string CurrentBodySceneName { get; private set; } = "";

    /// <summary>Raised when a body runs its first frame.</summary>
    public static event Action? BodyLoaded;

    /// <summary>Female bodies play the "Woman_" pain sounds where there are any.</summary>
    public GenderType GenderType { get; set; }

    /// <summary>The player's anatomy, set by the battle scene once the body is in it.</summary>
    public AnatomyManager? AnatomyManager
    {
        get => anatomyManager;
        set
        {
            anatomyManager = value;
            Anatomy = value is null ? null : new AnatomyBodyView(value);
        }
    }

    /// <summary>What the animations read of the anatomy; follows <see cref="AnatomyManager"/> unless set apart.</summary>
    public IBodyAnatomy? Anatomy { get; set; }

    /// <summary>The animated skeleton, which carries the animator.</summary>
    public Node? Body { get; set; }

    /// <summary>Where pain sounds play; any free source when none.</summary>
    public SoundPlayer? BodyAudioSource { get; set; }

    public ModelRenderer? Hair { get; set; }

    public MeshMorph? SkinMorph => BodyFat?.SkinMorph;

    public MeshMorph? MuscleMorph => BodyFat?.MuscleMorph;

    public Node? Skin { get; set; }

    public BodyFat? BodyFat { get; private set; }

    public Animator? BodyAnimator { get; private set; }

    /// <summary>The step being played, or none.</summary>
    public BodyAnimationStep? CurrentAnimation { get; private set; }

    /// <summary>The views of the body's systems; the anatomy manager copies them.</summary>
    public List<SystemBase> AllSystems { get; set; } = [];

    /// <summary>Where a patient's special head goes.</summary>
    public Node? HeadContainer { get; set; }

    /// <summary>The step table; the standard one of the patient figures unless the scene gives another.</summary>
    public List<BodyAnimationStep> AllAnimationStep { get; set; } = [];

    /// <summary>Seconds of game time before a trigger when nothing waits.</summary>
    public float BodyAnimationMinTime { get; set; } = 15;

    public float BodyAnimationMaxTime { get; set; } = 30;

    /// <summary>Seconds of game time between two queued animations.</summary>
    public float BodyAnimationPriorityMinTime { get; set; } = 2;

    public float BodyAnimationPriorityMaxTime { get; set; } = 4;

    public SystemBloods? BloodPrefabs { get; set; }

    /// <summary>A step is playing.</summary>
    public bool IsInAnimation { get; private set; }

    public bool IsPaused => isPaused;

    public bool IsDeath => isDeath;

    /// <summary>The entries waiting to play, head first: a step's name, "|" and the system it concerns.</summary>
    public IReadOnlyList<string> PriorityAnimation => priorityAnimation;

    /// <summary>The name of the step last started.</summary>
    public string CurrentBodyAnimation => currentBodyAnimation;

    /// <summary>Draws the choices among steps and the waits; seed it for a repeatable body.</summary>
    public Random Chance { get; set; } = new();

    /// <summary>The pending trigger of the next queued animation.</summary>
    public Tween? NextTrigger => bodyAnimationTween is { IsActive: true } tween ? tween : null;

    /// <summary>Destroys the body there is and starts loading another beside the open scenes.</summary>
    public static void LoadBody(string bodyPath)
    {
        CurrentBody?.Destroy();
        CurrentBodySceneName = bodyPath;
        Scenes.LoadAsync(bodyPath, additive: true);
    }

    /// <summary>Called by the anatomy manager once it has bound the body.</summary>
    public void Init()
    {
        FindParts();
        bodyAnimationLayerIndex = BodyAnimator?.LayerIndex(LayerName) ?? Animator.AnyLayer;
        ManualUpdate(false);
        SetIdle(0.1f);
        if (isPaused)
            Pause();
    }

    /// <summary>Sets each system animation's speed from its system's health, and again every second of real time.</summary>
    public void ManualUpdate(bool death)
    {
        if (isDeath)
            return;

        foreach (var step in AllAnimationStep.Where(step => step.Is(BodyAnimationType.SystemAnimation)))
        {
            if (Anatomy?.AvailableHealth(step.BodySystemHealthToCheck) is not { } health)
                continue;

            // Not clamped: a system healthier than the step's range runs slower than its slowest speed.
            var speed = step.MinSpeed
                + (step.StartAtHealth - health) / (step.StartAtHealth - step.EndAtHealth) * (step.MaxSpeed - step.MinSpeed);
            BodyAnimator?.SetFloat(step.AnimationParameterName, death ? 0 : speed);
        }

        bodyUpdateTween?.Kill();
        bodyUpdateTween = Tweens.After(UpdateSeconds, () => ManualUpdate(false)).For(this);
    }

    protected override void OnCreate()
    {
        CurrentBody = Node;
        FindParts();
    }

    protected override void OnEnable() => Run(ShowRememberedState());

    protected override void OnStart() => BodyLoaded?.Invoke();

    protected override void OnDestroy()
    {
        bodyUpdateTween?.Kill();
        bodyAnimationTween?.Kill();
        Tweens.Kill(animationTweenId);
        anatomyManager = null;
        Anatomy = null;
        Body = null;
        BodyAudioSource = null;
        Hair = null;
        Skin = null;
        BodyFat = null;
        BodyAnimator = null;
        if (CurrentBody == Node)
            CurrentBody = null;
    }

    /// <summary>Takes what the scene did not set from the figure below the node.</summary>
    private void FindParts()
    {
        BodyFat ??= Node.Get<BodyFat>();
        BodyAnimator ??= Node.GetInChildren<Animator>(includeInactive: true);
        Body ??= BodyAnimator?.Node;
        Skin ??= BodyFat?.SkinMorph?.Renderer.Node;
        if (AllSystems.Count == 0)
            AllSystems = Node.GetAllInChildren<SystemBase>(includeInactive: true);
        if (AllAnimationStep.Count == 0 && BodyAnimator is not null)
            AllAnimationStep = BodyAnimationSteps.Standard(this);
    }

    private AnimatorLayer? BaseLayer => BodyAnimator?.Layers.Count > 0 ? BodyAnimator.Layers[0] : null;
}
