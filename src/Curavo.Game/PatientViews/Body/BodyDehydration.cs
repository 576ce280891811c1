/*
 * Loads a bottle and then its loose cap onto the hand bones, and shows or hides them as the
 * animator state advances. Animate schedules the loading and the OpenBottle routine, which waits
 * on shares of the state's length rather than on seconds. Stop and the base class's finish watcher
 * both end in Unload, which destroys the props.
 */
using Curavo.Engine.Models;

namespace Curavo.Game.PatientViews.Body;

/// <summary>A water bottle in the right hand, its cap taken off by the left, then both gone.</summary>
public sealed class BodyDehydration : CustomBodyAnimationBase
{
    private const string BottlePath = "Models/WaterBottle/WaterBottlePrefabs";
    private const string CapPath = "Models/WaterBottle/WaterBottleCapPrefabs";
    private const string BottleCapName = "Cap";
    private const float LoadDelay = 0.25f;
    private const float RoutineDelay = 0.5f;
    private const float OpenAt = 0.2f;
    private const float GoneAt = 0.9f;

    public Node? RightHand { get; set; }

    public Node? LeftHand { get; set; }

    public Node? bottle { get; private set; }

    public Node? cap { get; private set; }

    public ModelLoad? request { get; private set; }

    public override void Animate(string animationName)
    {
        if (IsAnimating)
            return;
        base.Animate(animationName);
        // Both calls carry the shared id, so Pause holds them and the kill in the base Stop drops
        // them if they are still pending.
        Tweens.After(LoadDelay, LoadBottle).WithId(animationTweenId).For(this);
        Tweens.After(RoutineDelay, () => Run(OpenBottle())).WithId(animationTweenId).For(this);
    }

    public override void Stop()
    {
        // Cancelled before the base Stop runs Unload, so that no prop arrives on the bone after
        // the clean-up.
        request?.Cancel();
        base.Stop();
    }

    public override void Unload()
    {
        bottle?.Destroy();
        cap?.Destroy();
        (bottle, cap) = (null, null);
        base.Unload();
    }

    public void LoadBottle()
    {
        request = LoadProp(BottlePath, RightHand, loaded =>
        {
            bottle = loaded;
            // Replaces the finished bottle request, so Stop cancels whichever load is under way.
            request = LoadProp(CapPath, LeftHand, loadedCap =>
            {
                (cap, request) = (loadedCap, null);
                cap?.Active = false;
            });
        });
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        RightHand ??= Node.Find(BodyBones.RightHand);
        LeftHand ??= Node.Find(BodyBones.LeftHand);
    }

    private IEnumerator OpenBottle()
    {
        // Without an animator the state time stays 0, and this waits until the routine is stopped.
        yield return WaitForStateTime(OpenAt);
        bottle?.Find(BottleCapName)?.Active = false;
        cap?.Active = true;
        yield return WaitForStateTime(GoneAt);
        bottle?.Active = false;
        cap?.Active = false;
    }
}
