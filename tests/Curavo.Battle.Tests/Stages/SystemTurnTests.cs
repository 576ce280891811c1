/*
 * Checks what a system's turn does with the passing of days and with buffs that were switched off.
 * Both tests share the setup of a fresh stage, change it through diseases or buffs, and then let a
 * tick or a direct status check act on it.
 */
namespace Curavo.Battle.Tests.Stages;

public sealed class SystemTurnTests
{
    /// <summary>
    /// xUnit creates the class anew for each test case, so no case sees another's stage.
    /// </summary>
    private readonly Stage stage = new TestBattle().Start();

    [Fact]
    public void Only_the_diseases_of_a_system_in_play_are_given_the_day()
    {
        // Nervous is in play and Digestive is not. Both locks end on day 2, but after two ticks
        // only the first has opened.
        Disease[] locked = [stage.Disease("Nervous1"), stage.Disease("Digestive1")];
        Array.ForEach(locked, disease => disease.AddEffect(stage.Opponent, expireOn: 2, RealtimeDiseaseEffectType.Lock, 0));

        stage.Tick(1);
        stage.Tick(1);

        Assert.Equal([false, true], locked.Select(disease => disease.IsLockedForPlayer(stage)));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_other_sides_taunt_and_stealth_come_back_on_while_a_side_has_something_to_aim_at(bool target)
    {
        var system = stage.Turn(SystemName.Nervous);
        ActiveBuffInfo[] theirs =
            [Place(stage.Opponent, RealTimeSystemEffectType.Taunt), Place(stage.Opponent, RealTimeSystemEffectType.Stealth)];
        var own = Place(stage, RealTimeSystemEffectType.Taunt);
        if (!target)
        {
            // Capturing all three tiers of each system in play leaves the side nothing to aim at.
            stage.Capture([.. from inPlay in stage.GetAnatomyManager().AvailableSystems
                              from tier in new[] { 1, 2, 3 }
                              select $"{inPlay}{tier}"]);
        }

        system.CheckBuffStatusForPlayer(stage, new AiPathFinding());

        // The opponent's buffs are switched on again only while a target is left; the side's own
        // taunt stays off in both cases.
        Assert.All(theirs, buff => Assert.Equal(!target, buff.Disabled));
        Assert.True(own.Disabled);

        ActiveBuffInfo Place(IStagePlayer source, RealTimeSystemEffectType type)
        {
            system.AddBuffForDays(source, type, 0, 1);
            var buff = system.GetBuffInfo(source, type)!;
            // Switched off first, so that only the status check can bring it back on.
            buff.Disabled = true;
            return buff;
        }
    }
}
