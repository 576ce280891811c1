/*
 * Exercises the queue through which BodyAnimation plays its steps one after another, on the body
 * that BodyFixture builds. A test calls Start with the steps of its table, adds entries by name or
 * by type, runs the stepped host, and then reads the state of the animator's first layer,
 * PriorityAnimation and NextTrigger. Waiting entries appear in PriorityAnimation as "name|system"
 * strings. The pauses between steps are drawn at random, so a test checks the range of
 * NextTrigger.Duration and then runs for that drawn time plus a margin.
 */
namespace Curavo.Game.Tests.PatientViews.Body;

public sealed class BodyAnimationQueueTests : BodyFixture
{
    private const string Cough = "Body_pain_cough";
    private const string Vomit = "Body_pain_Vomit";
    private const string Heal = "Body_Heal2";

    [Fact]
    public void An_entry_plays_at_once_when_idle_and_later_ones_each_wait_two_to_four_seconds_after_the_previous_end()
    {
        Start(Step(Cough), Step(Vomit), Step(Heal));

        Body.AddBodyAnimation(Cough, SystemName.Respiratory);
        Assert.True(Body.IsInAnimation);
        Assert.Equal(Cough, State);
        Body.AddBodyAnimation(Vomit, SystemName.Digestive);
        Body.AddBodyAnimation(Heal, SystemName.Undefined);
        // The cough has left the queue because it is playing; only entries still waiting are
        // listed, in the order they were added.
        Assert.Equal(["Body_pain_Vomit|Digestive", "Body_Heal2|Undefined"], Body.PriorityAnimation);

        RunOutStep();
        Assert.Equal(BodyAnimation.IdleState, State);
        Assert.False(Body.IsInAnimation);
        Assert.InRange(Body.NextTrigger!.Duration, 2, 4);
        Host.Run(Body.NextTrigger.Duration + 0.2f);
        Assert.Equal(Vomit, State);

        RunOutStep();
        Assert.InRange(Body.NextTrigger!.Duration, 2, 4);
        Host.Run(Body.NextTrigger.Duration + 0.2f);
        Assert.Equal(Heal, State);
        Assert.Empty(Body.PriorityAnimation);
    }

    [Fact]
    public void A_trigger_that_finds_the_queue_empty_plays_nothing_and_arms_nothing_so_the_next_entry_plays_at_once()
    {
        Start(Step(Cough), Step(Vomit));
        Body.AddBodyAnimation(Cough, SystemName.Respiratory);
        RunOutStep();
        // With nothing waiting, the trigger armed at the end of a step draws 15 to 30 seconds,
        // against 2 to 4 when entries wait.
        Assert.InRange(Body.NextTrigger!.Duration, 15, 30);

        Host.Run(Body.NextTrigger.Duration + 0.2f);
        Assert.Equal(BodyAnimation.IdleState, State);
        // Once the trigger has fired on an empty queue none is pending, which is why the vomit
        // below starts without a wait.
        Assert.Null(Body.NextTrigger);

        Body.AddBodyAnimation(Vomit, SystemName.Digestive);
        Assert.Equal(Vomit, State);
    }

    [Fact]
    public void An_entry_added_while_paused_and_idle_plays_half_a_second_of_game_time_after_resume()
    {
        Start(Step(Cough));
        Body.Pause();
        Body.AddBodyAnimation(Cough, SystemName.Respiratory);
        // These five seconds pass while paused and must not count towards the half second that
        // follows the resume.
        Host.Run(5);
        Assert.Equal(BodyAnimation.IdleState, State);

        Body.Resume();
        // Looking at 0.4 and again at 0.6 seconds brackets the half second from both sides.
        Host.Run(0.4f);
        Assert.False(Body.IsInAnimation);
        Host.Run(0.2f);
        Assert.Equal(Cough, State);
    }

    [Fact]
    public void Queueing_by_type_draws_among_the_steps_of_that_type_and_system_and_queues_nothing_without_one()
    {
        Start(
            Step(Cough, BodyAnimationType.AbilityKill, 100, 0, SystemName.Respiratory),
            Step(Vomit, BodyAnimationType.AbilityKill, 100, 0, SystemName.Respiratory, SystemName.Digestive),
            Step(Heal, BodyAnimationType.AbiliyCure, 100, 0, SystemName.Respiratory));
        // Paused, so that the drawn entries stay in the queue to be examined instead of the first
        // one playing.
        Body.Pause();

        Body.AddBodyAnimation(SystemName.Skeletal, BodyAnimationType.AbilityKill);
        Assert.Empty(Body.PriorityAnimation);
        // One draw shows a single candidate; forty make it practically certain that both matching
        // steps turn up, if their odds are alike.
        for (var draw = 0; draw < 40; draw++)
            Body.AddBodyAnimation(SystemName.Respiratory, BodyAnimationType.AbilityKill);
        // Heal is missing because its type differs. Vomit carries the system that was asked for,
        // Respiratory, though its step also lists Digestive. Ordinal order puts "V" before "c".
        Assert.Equal(
            ["Body_pain_Vomit|Respiratory", "Body_pain_cough|Respiratory"],
            Body.PriorityAnimation.Distinct().Order(StringComparer.Ordinal));
    }

    [Fact]
    public void An_entry_that_names_no_step_is_used_up_and_plays_nothing()
    {
        Start(Step(Cough));

        Body.AddBodyAnimation("Body_Smoker", SystemName.Respiratory);
        Host.Run(1);

        Assert.Empty(Body.PriorityAnimation);
        Assert.False(Body.IsInAnimation);
        Assert.Null(Body.NextTrigger);
        Assert.Equal(BodyAnimation.IdleState, State);
    }

    [Fact]
    public void A_request_made_on_any_body_queues_on_the_battle_s_body()
    {
        Start(Step(Cough), Step(Vomit));
        var stray = new BodyAnimation();
        Scenes.Active.Add(new Node("Stray").With(stray));
        // The stage's anatomy points at the fixture's body, and that link, not the object the call
        // is made on, decides which queue is filled.
        var anatomy = new AnatomyManager { BodyAnimation = Body };
        Scenes.Active.Add(new Node("Stage").With(anatomy).With(new StageManager { AnatomyManager = anatomy }));

        stray.AddBodyAnimation(Cough, SystemName.Respiratory);
        stray.AddBodyAnimation(Vomit, SystemName.Digestive);

        Assert.Equal(Cough, State);
        Assert.Equal(["Body_pain_Vomit|Digestive"], Body.PriorityAnimation);
        Assert.Empty(stray.PriorityAnimation);
    }
}
