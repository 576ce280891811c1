namespace Curavo.Game.Effects;

/// <summary>Shows abilities: builds each action's visual and plays the shared trails, charges, texts and animations.</summary>
public sealed partial class EffectManager : SceneAssetBase
{
    /// <summary>The namespace of the action scripts, which their visuals are not listed under.</summary>
    public static readonly string ABILITY_CLASSPATH = typeof(Battle.Abilities.Scripts.HitDisease).Namespace + ".";

    private const float PoolDelay = 0.1f;

    private int doctorEffectLoadIndex;
    private List<AbilityCategoryEffectType> effectToLoad = [];

    public static EffectManager? Instance { get; private set; }

    /// <summary>Raised when the effects of both squads' doctors are loaded.</summary>
    public event Action? OnEffectLoaded;

    public TrailEffectManager? TrailEffectManager { get; set; }

    public TextEffectManager? TextEffectManager { get; set; }

    /// <summary>Parent of the animations shown over flat interface objects.</summary>
    public Node? AnimationContainer { get; set; }

    /// <summary>Parent of the animations shown over the map; the battle's canvas is flat, so the same overlay serves.</summary>
    public Node? CurvedAnimationContainer { get; set; }

    /// <summary>Pools registered when the manager loads.</summary>
    public List<PoolingItems> PooledEffects { get; init; } = [];

    /// <summary>The effect classes, each with the scripts it shows; no script is listed twice.</summary>
    public List<EffectPrototype> AllAbilities { get; init; } = [.. EffectMap.All];

    /// <summary>The battle shown where no battle scene runs one, as on a test bench.</summary>
    public Stage? Stage { get; set; }

    // The scene's battle comes first: the scene may show a second battle after the first.
    private Stage? ShownStage => StageManager.Instance()?.Stage ?? Stage;

    /// <summary>The visual of the action's script, as the battle asks for it; none for a script without one.</summary>
    public IAbilityVisual? CreateVisual(StageAbilityAction action) => GetAbilityUIById(action.GetType().FullName ?? "");

    /// <summary>
    /// A new effect for an action script's full class name: one made fresh, with its class defaults, for each call, so
    /// that two actions in flight have two effects.
    /// </summary>
    public AbilityEffectBase? GetAbilityUIById(string id)
    {
        var name = id.Replace(ABILITY_CLASSPATH, "", StringComparison.Ordinal);
        return AllAbilities.Find(prototype => prototype.Ids.Contains(name)) is { } found ? Node.Add(found.Create()) : null;
    }

    public override void Load() => EffectClock.After(PoolDelay, () => PooledEffects.ForEach(pool => ZKPoolingSystem.Instance?.AddItem(pool)), this);

    /// <summary>
    /// Forgets the trails of the battle that the scene showed: each is kept under its caster, a squad member of that
    /// battle, and none is asked for again, so kept they would hold every battle played for as long as the game runs.
    /// </summary>
    public override void Unload() => TrailEffectManager?.AllTrails.Clear();

    /// <summary>Pools the trail and charge templates of every family among both squads' doctors, each family once.</summary>
    public void LoadAbilityEffects()
    {
        doctorEffectLoadIndex = 0;
        effectToLoad = [];
        if (ShownStage is { } stage)
        {
            foreach (var member in stage.Squad.Members.Concat(stage.AiCardPlayer.Squad.Members))
            {
                var category = EffectSides.Category(member);
                if (!effectToLoad.Contains(category))
                {
                    effectToLoad.Add(category);
                }
            }
        }

        if (effectToLoad.Count == 0)
        {
            OnEffectLoaded?.Invoke();
            return;
        }

        Run(LoadAbilityEffect(effectToLoad[0]));
    }

    /// <summary>Pools one family's template, unless the scene's pools hold it already, then goes on to the next.</summary>
    public IEnumerator LoadAbilityEffect(AbilityCategoryEffectType category)
    {
        if (ZKPoolingSystem.Instance is { IsDestroyed: false } pools && CategoryPools.Add(pools, category))
        {
            // One family a frame, as a template read from disk would arrive.
            yield return null;
            pools.AddItem(new PoolingItems(CategoryTemplates.For(category), CategoryPoolSize));
        }

        doctorEffectLoadIndex++;
        if (doctorEffectLoadIndex == effectToLoad.Count)
        {
            OnEffectLoaded?.Invoke();
        }
        else
        {
            Run(LoadAbilityEffect(effectToLoad[doctorEffectLoadIndex]));
        }
    }

    protected override void OnCreate()
    {
        Instance = this;
        TrailEffectManager ??= Node.GetOrAdd<TrailEffectManager>();
        TextEffectManager ??= Node.GetOrAdd<TextEffectManager>();
        TrailEffectManager.Container ??= Node;
        TextEffectManager.UITextContainer ??= Node;
        AnimationContainer ??= Node;
        CurvedAnimationContainer ??= Node;
        if (ZKSceneManager.Instance is null)
        {
            Load();
        }
    }

    protected override void OnDestroy()
    {
        if (Instance == this)
        {
            Instance = null;
        }
    }
}
