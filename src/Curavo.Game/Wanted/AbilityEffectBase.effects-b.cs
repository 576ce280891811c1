/*
 * Gives ability effects a base whose virtual steps do nothing, so a subclass acts only through
 * what it overrides.
 */
namespace Curavo.Game.Effects;

public abstract partial class AbilityEffectBase
{
    /// <summary>
    /// Static, so all effects share one value and a write reaches each of them.
    /// </summary>
    public static float TimeBetweenAction;

    protected float waitTime;

    protected bool isUser;

    protected bool isCure;

    protected StageAbilityAction? stageAbilityAction;

    public virtual void Execute(StageAbilityAction action)
    {
    }

    public virtual void Ready()
    {
    }

    public virtual void AbilityCompleted(float delay)
    {
    }

    public virtual void ShowResist(Node objectToShow, string effectResisted, TextDirection textDirection, ResultBase result, SquadMember squadMember)
    {
    }

    /// <summary>
    /// Not virtual, so a subclass can call it but not override it.
    /// </summary>
    protected void RaiseAbilityDamageReady(ResultBase? result)
    {
    }
}
