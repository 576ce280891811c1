/*
 * Covers the animations that run code of their own beside the animator's state: fat tweened in
 * slowly, junk food and other props. Tests add the custom component to Root before Start, then
 * queue a step through Body or call Animate directly, and run the host to chosen moments. BodyFat
 * counts the users of its morph objects in UsingSkinMorph and UsingMuscleMorph, and an animation
 * must give back what it took. Several tests cut a step short with ForceAnimation to see that
 * nothing arrives afterwards.
 */
namespace Curavo.Game.Tests.PatientViews.Body;

public sealed class CustomBodyAnimationTests : BodyFixture
{
    private const string Burger = BodyFat.EAT_BURGER;

    /// <summary>
    /// The levels only move in a battle; without this stage a burger would leave the fat at 0 and
    /// there would be nothing to tween.
    /// </summary>
    public CustomBodyAnimationTests() => Scenes.Active.Add(new Node("Stage").With(new StageManager()));

    [Fact]
    public void A_burger_on_a_lean_body_tweens_the_fat_in_from_half_a_second_over_three_and_then_lets_the_morph_rest()
    {
        var fat = Root.Add(new BodySlowShowFat());
        Start(Step(Burger));

        Body.AddBodyAnimation(Burger, SystemName.Digestive);
        Host.Run(0.45f);
        Assert.Equal(0, SkinRenderer.GetMorph("Fat"));
        Assert.True(Fat.SkinMorphObject!.Enabled);
        // Two seconds in all, so 1.5 of the tween's 3 have passed. The wide range leaves room for
        // easing round the middle.
        Host.Run(1.55f);
        Assert.InRange(SkinRenderer.GetMorph("Fat"), 20, 80);
        // At 3.6 seconds the tween, due to end at 3.5, is complete, yet the morph object is still
        // enabled; it is let go by 3.9.
        Host.Run(1.6f);
        Assert.Equal(100, SkinRenderer.GetMorph("Fat"));
        Assert.True(Fat.SkinMorphObject.Enabled);

        Host.Run(0.3f);
        Assert.False(Fat.SkinMorphObject.Enabled);
        Assert.Equal(0, Fat.UsingSkinMorph);
        Assert.Null(fat.CurrentStep);
    }

    [Fact]
    public void Stopping_during_a_morph_writes_its_final_look_at_once_and_gives_back_exactly_the_users_it_took()
    {
        Root.Add(new BodySlowShowFat());
        Start(Step(Burger), Step("Body_Heal2"));
        Fat.AddBodyAnimation(BodyFat.FIT_STRENGTH);
        // Clearing drops the queued look but keeps the muscle level at 1, so the burger's final
        // look has both fat and muscle at 100.
        Fat.BodyFatStep.Clear();

        Body.AddBodyAnimation(Burger, SystemName.Digestive);
        Host.Run(1);
        Assert.Equal(1, Fat.UsingSkinMorph);
        // One second in, the tween has run for only half a second, so the full values below can't
        // come from the tween itself.
        Body.ForceAnimation("Body_Heal2", SystemName.Skin);

        Assert.Equal((100f, 100f), (SkinRenderer.GetMorph("Fat"), SkinRenderer.GetMorph("Muscular")));
        Assert.Equal((0, 0), (Fat.UsingSkinMorph, Fat.UsingMuscleMorph));

        // The heal took no user, so stopping it gives none back.
        Body.StopCurrentAnimation();
        Assert.Equal((0, 0), (Fat.UsingSkinMorph, Fat.UsingMuscleMorph));
    }

    [Fact]
    public void A_stopped_junk_food_animation_brings_out_no_burger_later()
    {
        // The first custom animation is what the heal is given.
        Root.Add(new BodySlowShowFat());
        var junk = Root.Add(new BodyJunkFood());
        var junkFood = Step(BodyFat.EAT_JUNKFOOD);
        junkFood.CustomAnimation = junk;
        Start(junkFood, Step("Body_Heal2"));

        Body.AddBodyAnimation(BodyFat.EAT_JUNKFOOD, SystemName.Digestive);
        Host.Step();
        Body.ForceAnimation("Body_Heal2", SystemName.Digestive);
        // Gives anything the stopped animation had left pending a second in which to show up.
        Host.Run(1);

        Assert.Null(junk.request);
        Assert.Null(junk.burger);
        Assert.False(junk.IsAnimating);
    }

    [Fact]
    public void A_prop_still_loading_when_its_animation_is_cut_short_never_reaches_the_hand()
    {
        Root.Add(new BodySlowShowFat());
        var hand = Figure.Find(BodyBones.LeftHand)!;
        var smoking = Step("Body_Smoker");
        smoking.AnimationElements = [new AnimationElement { ElementPath = "Models/Burger/BurgerPrefabs", ElementBone = hand }];
        Start(smoking, Step("Body_Heal2"));

        Body.AddBodyAnimation("Body_Smoker", SystemName.Respiratory);
        // No host step lies between the two calls, so the prop is still on its way when its
        // animation is cut.
        Body.ForceAnimation("Body_Heal2", SystemName.Respiratory);
        Host.Run(1);

        Assert.Empty(hand.Children);
    }

    [Fact]
    public void A_second_start_of_a_prop_animation_while_it_runs_is_ignored()
    {
        var drinking = Root.Add(new BodyDrinking());
        Start(Step("Body_Drinking"));
        drinking.Animate("Body_Drinking");
        drinking.Animate("Body_Smoker");

        Assert.Equal("Body_Drinking", drinking.CurrentAnimationName);
    }

    /// <summary>
    /// Moments are shares of the state's length. Shown at 0.3 and hidden at 0.9, the cap is seen at
    /// 0.5 and 0.8 but not at 0.2 or 0.95. With the moments swapped it is hidden at 0.3, when it
    /// was not yet showing, and appears only at 0.95.
    /// </summary>
    [Theory]
    [InlineData(0.3f, 0.9f, new[] { false, true, true, false })]
    [InlineData(0.9f, 0.3f, new[] { false, false, false, true })]
    public void A_prop_part_follows_its_two_moments_of_the_state(float showAt, float hideAt, bool[] shown)
    {
        var custom = Root.Add(new BodyDrinking());
        Start(Step("Body_Drinking"));
        var prop = new Node("Prop", new Node("Cap") { Active = false });
        Figure.AddChild(prop);
        var element = new AnimationElement { Element = prop, OtherPart = [new() { PartName = "Cap", ShowAt = showAt, HideAt = hideAt }] };
        custom.Animate("Body_Drinking");
        // Animate is called without the queue here, so the state has to be played by hand for its
        // time to advance.
        Animator.Play("Body_Drinking");
        custom.Run(custom.TimedBehaviorPart(element, element.OtherPart[0]));

        var seen = new List<bool>();
        foreach (var share in new[] { 0.2f, 0.5f, 0.8f, 0.95f })
        {
            // Runs only the time still missing: from 0.2 to 0.5 of a two-second state that is 0.6
            // seconds. Starting from the actual position keeps overshoot from adding up.
            Host.Run(share * StepSeconds - Animator.Layers[0].NormalizedTime * StepSeconds);
            seen.Add(prop.Child("Cap")!.Active);
        }

        Assert.Equal(shown, seen);
    }

    [Fact]
    public void Junk_food_puts_a_burger_and_a_cup_in_the_hands_takes_the_bite_then_hides_and_drops_them()
    {
        var junk = Root.Add(new BodyJunkFood());
        Start(Step(BodyFat.EAT_JUNKFOOD));

        Body.AddBodyAnimation(BodyFat.EAT_JUNKFOOD, SystemName.Digestive);
        Host.Run(0.4f);
        Assert.Equal(BodyBones.LeftHand, junk.burger!.Parent!.Name);
        Assert.Equal(BodyBones.RightHand, junk.DrinkCup!.Parent!.Name);
        Assert.True(junk.burger.Find("Burger_Bite")!.Active);
        Host.Run(0.4f);
        Assert.False(junk.burger.Find("Burger_Bite")!.Active);
        Assert.True(junk.burger.Active);
        // Now 1.8 seconds into a step of 2: the props are hidden before it ends, but they still
        // exist.
        Host.Run(1);
        Assert.False(junk.burger.Active || junk.DrinkCup.Active);

        // Its own watcher may first meet the idle that follows the step, and then waits that state out.
        var burger = junk.burger;
        // The idle clip lasts 4 seconds, so 5 cover the rest of the step and a full pass of idle.
        Host.Run(5);
        Assert.True(burger.IsDestroyed);
        Assert.Null(junk.burger);
        Assert.False(junk.IsAnimating);
    }
}
