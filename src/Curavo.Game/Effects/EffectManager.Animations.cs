namespace Curavo.Game.Effects;

// The pooled animations that mark what abilities and conditions do, tracked while they run.
public sealed partial class EffectManager
{
    /// <summary>Animations shown and not yet finished.</summary>
    public List<AbilityAnimationBase> AllActiveAnimations { get; } = [];

    /// <summary>
    /// Shows an animation of the type over an object, moved by <paramref name="movePos"/> in world units. A scale of -1
    /// keeps the template's own.
    /// </summary>
    public AbilityAnimationBase ShowAnimation(
        AbilityAnimationType type, Node objectToAdd, bool inCurvedCanvas, float scaleMultiplier = -1, Vector2? movePos = null,
        string id = "")
    {
        var copy = ZKPoolingSystem.Take(AbilityAnimations.For(type));
        var animation = copy.Require<AbilityAnimationBase>();
        animation.AnimationType = type;
        animation.AffiliatedId = id;
        // Placed afresh in its container: a copy made outside any canvas has no size there worth keeping.
        copy.SetParent((inCurvedCanvas ? CurvedAnimationContainer : AnimationContainer) ?? Node);
        copy.Active = true;
        animation.BeginShowing();

        // The battle's canvas is flat, so a place in the curved canvas is the world place.
        var place = objectToAdd.Position;
        if (movePos is { } move)
        {
            place += new Vector3(move, 0);
        }

        copy.Position = place;
        animation.OnAnimationFinish -= RemoveAbilityAnimation;
        animation.OnAnimationFinish += RemoveAbilityAnimation;
        if (animation.AutoStart)
        {
            animation.StartAnimation(scaleMultiplier);
        }

        // The markers that run until stopped are stopped by the system bars that show them; nobody stops those shown
        // over a map node, so they stop by themselves.
        if (animation.AutoStop || objectToAdd.Get<HealthConditionNodeBase2D>() is not null)
        {
            animation.StopAfter(animation.ActiveTime);
        }

        animation.AffiliatedGameObject = objectToAdd;
        AllActiveAnimations.Add(animation);
        return animation;
    }

    /// <summary>Stops the first running animation of the type over the object; nothing when there is none.</summary>
    public void StopAnimation(Node affiliatedGameObject, AbilityAnimationType type)
    {
        var index = AllActiveAnimations.FindIndex(animation =>
            animation.AffiliatedGameObject == affiliatedGameObject && animation.AnimationType == type);
        if (index >= 0)
        {
            var animation = AllActiveAnimations[index];
            AllActiveAnimations.RemoveAt(index);
            animation.StopAnimation();
        }
    }

    /// <summary>Takes a finished animation off the list and back to its pool, once.</summary>
    public void RemoveAbilityAnimation(AbilityAnimationBase abilityAnimation)
    {
        abilityAnimation.OnAnimationFinish -= RemoveAbilityAnimation;
        AllActiveAnimations.Remove(abilityAnimation);
        ZKPoolingSystem.DestroyAPS(abilityAnimation.Node);
    }
}
