/*
 * Puts a burger and a cup into the patient's hands and removes the bite, then both props, as the
 * animator state advances. Animate starts two timed calls, one for the chained loads and one for
 * the RemoveBurgerBite routine. Stop has to end those calls and the current load itself before the
 * base class cleans up through Unload.
 */
using Curavo.Engine.Models;

namespace Curavo.Game.PatientViews.Body;

/// <summary>A burger in the left hand and a cup in the right; the bite goes, then both.</summary>
public sealed class BodyJunkFood : CustomBodyAnimationBase
{
    private const string BurgerPath = "Models/Burger/BurgerPrefabs";
    private const string CupPath = "Models/DrinkCup/DrinkCupPrefabs";
    private const string BiteName = "Burger_Bite";
    private const float BurgerPitch = -211;
    private const float LoadDelay = 0.25f;
    private const float BiteDelay = 0.5f;
    private const float BiteAt = 0.18f;
    private const float GoneAt = 0.85f;

    private Tween? loadCall;
    private Tween? biteCall;

    /// <summary>The left hand of the patient figures unless the scene gives another bone.</summary>
    public Node? BurgerAttachLeftBone { get; set; }

    public Node? CupAttachRightBone { get; set; }

    public Node? burger { get; private set; }

    public Node? DrinkCup { get; private set; }

    public ModelLoad? request { get; private set; }

    public override void Animate(string animationName)
    {
        if (IsAnimating)
            return;
        base.Animate(animationName);

        // Real time and without the id, so a pause does not hold them; Stop still cancels them.
        loadCall = Tweens.After(LoadDelay, LoadBurger).For(this);
        // The base Animate has already made this call once, so this one morphs only if a further
        // fat step is waiting.
        AnimateMorph(0.5f, 3, Ease.InOutSine);
        biteCall = Tweens.After(BiteDelay, () => Run(RemoveBurgerBite())).For(this);
    }

    public override void Stop()
    {
        // The base Stop kills by id, which these calls lack; left alone, the first could start a
        // load after the props are gone.
        loadCall?.Kill();
        biteCall?.Kill();
        request?.Cancel();
        base.Stop();
    }

    public override void Unload()
    {
        // Clearing the references afterwards lets Unload run again, from Stop or the finish
        // watcher, without destroying a prop twice.
        burger?.Destroy();
        DrinkCup?.Destroy();
        (burger, DrinkCup) = (null, null);
        base.Unload();
    }

    public void LoadBurger()
    {
        request = LoadProp(BurgerPath, BurgerAttachLeftBone, loaded =>
        {
            burger = loaded;
            // Replaces the X angle alone; Y and Z keep the prop's own placement.
            burger?.LocalAngles = burger.LocalAngles with { X = BurgerPitch };
            request = LoadProp(CupPath, CupAttachRightBone, cup => (DrinkCup, request) = (cup, null));
        });
    }

    public IEnumerator RemoveBurgerBite()
    {
        yield return WaitForStateTime(BiteAt);
        burger?.Find(BiteName)?.Active = false;
        yield return WaitForStateTime(GoneAt);
        burger?.Active = false;
        DrinkCup?.Active = false;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // A bone assigned beforehand wins over the search by name.
        BurgerAttachLeftBone ??= Node.Find(BodyBones.LeftHand);
        CupAttachRightBone ??= Node.Find(BodyBones.RightHand);
    }
}
