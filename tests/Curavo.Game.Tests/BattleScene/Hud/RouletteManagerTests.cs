/*
 * Plays the infection wheel inside an open battle, from the stop of the wheel to the closing of
 * its result message. Wheel() builds a wheel by hand with a single part, and Spin() ends the turn
 * and returns the message that follows. The stage's condition manager then shows whether a
 * condition was queued, committed or left out. Closing the message is a separate step, because a
 * queued condition is committed only then.
 */
using Curavo.Game.Ui.Roulette;

namespace Curavo.Game.Tests.BattleScene.Hud;

public sealed class RouletteManagerTests : BattleSceneFixture
{
    private const string Hiv = "Std.Hiv";

    [Fact]
    public void A_wheel_stopped_on_an_infection_queues_it_and_the_patient_catches_it_when_the_result_is_closed()
    {
        Open();
        var wheel = Wheel(Hiv, out var roulette);
        var finished = 0;
        wheel.OnRouletteFinish += () => finished++;

        var result = Spin(roulette);

        var condition = Stage.HealthConditionDictionary.GetConditionByName(Hiv)!;
        Assert.Equal(condition.DisplayName, result.Title);
        Assert.Contains(Stage.VictimName, result.Description);
        Assert.True(Stage.ConditionManager.IsConditionPendingCommit(condition));
        MessageManager.Instance.MessageButtonClicked(result, "");
        Player.Wait(0.1f);
        // This has to hold before the next check means anything: that list includes pending
        // conditions, so only a condition no longer pending is shown by it to be really held.
        Assert.False(Stage.ConditionManager.IsConditionPendingCommit(condition));
        Assert.Contains(condition, Stage.ConditionManager.GetAllConditionsIncludingPending());
        Assert.Equal(1, finished);
        Assert.True(wheel.Node.IsDestroyed);
    }

    [Fact]
    public void A_wheel_stopped_on_no_infection_adds_nothing_and_says_so()
    {
        Open();
        Wheel(RouletteManager.NonePart, out var roulette);

        var result = Spin(roulette);
        MessageManager.Instance.MessageButtonClicked(result, "");
        Player.Wait(0.1f);

        Assert.Equal(Texts.Get("Condition.Name.Std.None"), result.Title);
        Assert.DoesNotContain(Stage.HealthConditionDictionary.GetConditionByName(Hiv), Stage.ConditionManager.GetAllConditionsIncludingPending());
    }

    [Fact]
    public void A_wheel_stopped_on_a_disease_the_battle_holds_adds_nothing_and_names_both_patient_and_disease()
    {
        Open();
        var condition = Stage.HealthConditionDictionary.Conditions.OfType<Disease>().First(disease => !disease.IsLockedForPlayer(Stage));
        // The disease is put into the battle before the wheel stops on it, which makes the result
        // a repeat and not a new infection.
        Stage.ConditionManager.HitDisease(condition, Stage, 1_000_000);
        Wheel(condition.Name, out var roulette);

        var result = Spin(roulette);

        Assert.False(Stage.ConditionManager.IsConditionPendingCommit(condition));
        Assert.Equal(Texts.Get("Condition.Name.Std.AlreadyExist"), result.Title);
        Assert.Equal(Texts.Get("Condition.Desc.Std.AlreadyExist", Stage.VictimName, condition.DisplayName), result.Description);
    }

    [Fact]
    public void The_poses_take_turns_every_half_second_from_the_spin_on_even_while_the_battle_is_paused()
    {
        Open();
        var wheel = Wheel(Hiv, out _);
        // With scaled time at a standstill, the poses can change only by unscaled time. The scale
        // is put back before the assertions, so a failing one does not leave time stopped.
        Time.Scale = 0;

        wheel.RouletteStart();
        var first = (wheel.SexRouletteWomenUp.Enabled, wheel.SexRouletteWomen.Enabled);
        // 0.6 seconds passes the change at 0.5 but not the one at 1.0, so exactly one swap is
        // seen.
        Player.Wait(0.6f);
        var second = (wheel.SexRouletteWomenUp.Enabled, wheel.SexRouletteWomen.Enabled);
        Time.Scale = 1;

        Assert.Equal((true, false), first);
        Assert.Equal((false, true), second);
    }

    /// <summary>
    /// The wheel has one part only, so wherever it stops the result is the part with the given id.
    /// </summary>
    private RouletteManager Wheel(string partId, out Roulette roulette)
    {
        var node = new Node("Wheel");
        Manager.Node.AddChild(node);
        var turning = new Node("Turning");
        var partNode = new Node("Part");
        turning.AddChild(partNode);
        node.AddChild(turning);
        var part = partNode.Add(new RoulettePart { Id = partId });
        roulette = node.Add(new Roulette { AllRoulettePart = [part], TurnRoulette = turning, PartName = node.Add(new Label()) });
        Image Pose(string name) => new Node(name).Add(new Image());
        return node.Add(new RouletteManager
        {
            Roulette = roulette,
            SexRouletteWomen = Pose("Women"),
            SexRouletteWomenUp = Pose("WomenUp"),
            SexRouletteWomenOff = Pose("WomenOff"),
            SexRouletteWomenUpOff = Pose("WomenUpOff"),
        });
    }

    private Message Spin(Roulette roulette)
    {
        Player.Wait(0.1f);
        // The spin is ended directly, without turning the wheel; the wait after it gives the
        // result message time to open, and the last message in the list is taken as that result.
        roulette.SpinFinish();
        Player.Wait(1.6f);
        return MessageManager.Instance.CurrentMessages.Last();
    }
}
