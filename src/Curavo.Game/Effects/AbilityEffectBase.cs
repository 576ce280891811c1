namespace Curavo.Game.Effects;

/// <summary>The showing of one ability action, which releases its results to the battle as its visual lands.</summary>
public abstract partial class AbilityEffectBase : Component, IAbilityVisual
{
    /// <summary>The pause after each hit.</summary>
    public static readonly float TimeBetweenAction = 0.1f;

    /// <summary>How long after the delay it is given an effect tells that it has finished.</summary>
    private const float CompletionTail = 0.8f;

    private bool completing;

    /// <summary>Raised once per result, at the moment that result is to be applied.</summary>
    public EffectEvent OnAbilityDamageReady { get; } = new();

    public event Action? OnAbilityCompleted;

    /// <summary>The running schedule: when the next hit leaves, from the start of the showing.</summary>
    protected float waitTime { get; set; }

    /// <summary>The caster is a member of the player's squad.</summary>
    protected bool isUser { get; set; }

    /// <summary>The caster plays the Cure side.</summary>
    protected bool isCure { get; set; }

    /// <summary>The action being shown; unset by effects that do not take the base step.</summary>
    protected StageAbilityAction? stageAbilityAction { get; set; }

    /// <summary>The manager that made this effect.</summary>
    protected EffectManager? Manager => (HasNode ? Node.Get<EffectManager>() : null) ?? EffectManager.Instance;

    protected TrailEffectManager? Trails => Manager?.TrailEffectManager;

    protected TextEffectManager? FloatingTexts => Manager?.TextEffectManager;

    event Action<ResultBase?>? IAbilityVisual.OnAbilityDamageReady
    {
        add => OnAbilityDamageReady.AddListener(value);
        remove => OnAbilityDamageReady.RemoveListener(value);
    }

    /// <summary>Records the action and its side, then shows it.</summary>
    public virtual void Execute(StageAbilityAction action)
    {
        stageAbilityAction = action;
        var caster = action.StageAbility.SquadMember;
        isUser = EffectSides.IsUser(caster, action.Stage);
        isCure = EffectSides.IsCure(isUser, action.Stage.StageMode);
        Ready();
    }

    /// <summary>The visual of an effect that keeps the base step.</summary>
    public virtual void Ready()
    {
    }

    /// <summary>Tells the action that it has finished, 0.8 s of game time after the delay, and leaves.</summary>
    public virtual void AbilityCompleted(float delay)
    {
        if (completing)
        {
            return;
        }

        completing = true;
        Utils.DelayedCallWaitFrame(delay + CompletionTail, Complete, this, ignoreTimeScale: false, numOfFrame: 1);
    }

    /// <summary>Shows that a doctor resisted, and releases the result when the resist trail arrives.</summary>
    public virtual void ShowResist(
        Node objectToShow, string effectResisted, TextDirection textDirection, ResultBase result, SquadMember squadMember)
    {
        var stage = stageAbilityAction?.Stage;
        var zone = stage is not null && EffectSides.IsUser(squadMember, stage) ? AbilityZone.SquadLeft : AbilityZone.SquadRight;
        var flight = Trails?.ShowTrails(
            Caster, EffectSides.Category(squadMember), zone, objectToShow.Position) ?? 0;
        After(flight, () => ShowResistReady(objectToShow, effectResisted, textDirection, result));
    }

    public void ShowResistReady(Node objectToShow, string effectResisted, TextDirection textDirection, ResultBase result)
    {
        var text = Texts.Get("Stage.InfoText.Resisted", ResourceManager.GetName("Stage.InfoText." + effectResisted));
        FloatingTexts?.ShowInfoTextOnVazavuv(objectToShow.Position, textDirection, text, StageMode.Kill);
        SoundManager.Play("Resisted");
        RaiseDamageReady(result);
    }

    /// <summary>The caster of the action being shown.</summary>
    protected SquadMember Caster => stageAbilityAction?.StageAbility.SquadMember
        ?? throw new InvalidOperationException($"{GetType().Name} shows no action yet.");

    /// <summary>Applies one result now, or all of them for null.</summary>
    protected void RaiseDamageReady(ResultBase? result) => OnAbilityDamageReady.Invoke(result);

    /// <summary>The map node of a disease; every disease that a result names has one.</summary>
    protected static HealthConditionNodeBase2D? NodeOf(Disease? disease) =>
        disease is null ? null : StageManager.Instance()?.HealthConditionPanel?.Vitamap?.AllNodes
            .Find(node => node.HealthCondition?.Name == disease.Name);

    /// <summary>Plans the flight of the member's trail to a node, which becomes the start of its next planned flight.</summary>
    protected float PlanFlight(SquadMember member, HealthConditionNodeBase2D? node) =>
        node is null || Trails is not { } trails ? 0 : trails.GetTimeForTrail(member, AbilityZone.Vitamap, node, false, 1, true);

    /// <summary>Plays the member's trail to a node, and returns its flight time.</summary>
    protected float FlyTo(SquadMember member, HealthConditionNodeBase2D? node) =>
        node is null || Trails is not { } trails ? 0 : trails.ShowTrails(member, EffectSides.Category(member), AbilityZone.Vitamap, node.Node.Position);

    /// <summary>Flies the member's trail to a node; when it lands, releases the result with a text and a sound there.</summary>
    protected void LandOn(SquadMember member, HealthConditionNodeBase2D? node, ResultBase result, string text, string sound)
    {
        var flight = FlyTo(member, node);
        After(flight, () =>
        {
            RaiseDamageReady(result);
            ShowOnDisease(node, text);
            SoundManager.Play(sound);
        });
    }

    /// <summary>A rising text over a disease's node, in the Kill look.</summary>
    protected void ShowOnDisease(HealthConditionNodeBase2D? node, string text)
    {
        if (node is not null)
        {
            FloatingTexts?.ShowInfoTextOnDisease(node, text, TextDirection.Up, StageMode.Kill);
        }
    }

    /// <summary>A tracked wait on game time, hosted by this effect.</summary>
    protected Tween After(float seconds, Action callback) => EffectClock.After(seconds, callback, this);

    private void Complete()
    {
        OnAbilityCompleted?.Invoke();
        Destroy();
    }
}
