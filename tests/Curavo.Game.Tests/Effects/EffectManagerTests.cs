/*
 * Checks how the EffectManager turns a script's class name into an effect, pools its animations
 * and picks the look of a trail. The first tests need no play: they query the manager or
 * EffectMap. The others let hits fly and stop the host at chosen moments, because what matters is
 * the state between launch and completion. The last test bypasses the duel's play and runs a small
 * effect of its own, Resisting, to observe the shared resist handling in AbilityEffectBase.
 */
namespace Curavo.Game.Tests.Effects;

public sealed class EffectManagerTests
{
    /// <summary>
    /// A script that no effect class lists gives null. The last case has no class path and one
    /// letter too many, so a lookup by partial name would be caught.
    /// </summary>
    [Theory]
    [InlineData("Curavo.Battle.Abilities.Scripts.HitDisease", typeof(HitDiseaseEffect))]
    [InlineData("Curavo.Battle.Abilities.Scripts.LockDisease", typeof(LockDiseaseEffect))]
    [InlineData("Curavo.Battle.Abilities.Scripts.DoctorTurnMeterPerCapture", typeof(TurnMeterEffect))]
    [InlineData("Curavo.Battle.Abilities.Scripts.GiveEnergy", null)]
    [InlineData("HitDiseases", null)]
    public void Each_call_makes_a_new_effect_of_the_class_that_lists_the_script(string id, Type? expected)
    {
        using var stage = new EffectStage();

        var first = stage.Effects.GetAbilityUIById(id);
        var second = stage.Effects.GetAbilityUIById(id);

        Assert.Equal(expected, first?.GetType());
        // Calls must not share an instance, since two plays of the same ability can overlap. Both
        // effects sit on the manager's own node.
        Assert.True(first is null || (first != second && first.Node == stage.Effects.Node));
    }

    /// <summary>
    /// If two classes listed the same script, the effect shown would depend on which was found
    /// first. The second check resolves each id to a real type, so a misspelt id or a renamed
    /// script class fails here.
    /// </summary>
    [Fact]
    public void No_script_is_shown_by_two_effect_classes()
    {
        var ids = EffectMap.All.SelectMany(prototype => prototype.Ids).ToList();

        Assert.Equal(ids.Count, ids.Distinct().Count());
        Assert.All(ids, id => Assert.NotNull(typeof(HitDisease).Assembly.GetType(EffectManager.ABILITY_CLASSPATH + id)));
    }

    [Fact]
    public void Two_hits_in_flight_have_an_effect_each_and_one_completing_leaves_the_other_running()
    {
        using var stage = new EffectStage(new TestAction("HitDisease", "Select", 0.1f));
        stage.Place("A", EffectStage.Card.X + 1080, EffectStage.Card.Y);
        stage.Place("R", EffectStage.Card.X + 1080, EffectStage.Card.Y);

        stage.Duel.Play("A");
        stage.Host.Run(0.5f);
        // The second hit comes from another doctor while the first is still in its closing second.
        stage.Duel.Player.AbilityTurns.ExecuteAbilityAction(stage.Duel.Member("P2"), PlayedAt(stage, "P2", "R"));
        // This stops at 1.6 s. The first hit, landed at 0.25, completed at 1.45; the second
        // started at 0.5, landed at 0.75 and is due at 1.95, so just one visual may be gone.
        stage.Host.Run(1.1f);

        Assert.Equal((true, false), (stage.Visuals[0].IsDestroyed, stage.Visuals[1].IsDestroyed));
        Assert.Equal(["A", "R", "done"], stage.Log.Select(entry => entry.Split(' ')[0]));
        stage.Host.Run(1);
        Assert.Equal("done", stage.Log[^1].Split(' ')[0]);
    }

    [Fact]
    public void Each_family_is_pooled_once_and_the_loading_is_told_each_time()
    {
        using var stage = new EffectStage();
        var loaded = 0;
        stage.Effects.OnEffectLoaded += () => loaded++;

        stage.Effects.LoadAbilityEffects();
        stage.Host.Step(3);
        stage.Effects.LoadAbilityEffects();
        stage.Host.Step(3);

        Assert.Equal(2, loaded);
        // The clones are counted across the whole scene, inactive ones included. A second load
        // that pooled again would double the number, though the event must still be raised for it.
        Assert.Equal(EffectManager.CategoryPoolSize, Scenes.Active.Roots.SelectMany(root => root.Subtree()).Count(node => node.Name == "undefined(Clone)"));
    }

    /// <summary>
    /// Mixed sides with Kill: only a pure Cure battle changes the look.
    /// </summary>
    [Theory]
    [InlineData(StageMode.Cure, "AbilityTrail1")]
    [InlineData(StageMode.Kill, "AbilityTrailKill1")]
    [InlineData(StageMode.Mixed, "AbilityTrailKill1")]
    public void The_players_hit_flies_in_the_Cure_look_only_in_a_Cure_battle(StageMode mode, string trail)
    {
        using var stage = new EffectStage(new TestAction("HitDisease", "Select", 0.1f));
        stage.Place("A", EffectStage.Card.X + 1080, EffectStage.Card.Y);
        stage.Duel.Player.StageMode = mode;
        stage.Effects.TrailEffectManager!.Stage = stage.Duel.Player;

        stage.Duel.Play("A");
        // The flight lasts 0.25 s, so after 0.1 s the trail is still active and can be found by
        // its component.
        stage.Host.Run(0.1f);

        var flying = stage.Effects.Node.Subtree().Where(node => node.IsActiveInTree && node.Get<AbilityTrail>() is not null);
        Assert.Equal(trail, Assert.Single(flying).Name);
    }

    [Fact]
    public void A_resisted_result_is_released_when_the_resist_trail_reaches_the_resisting_doctor()
    {
        using var stage = new EffectStage(new TestAction("DoctorBuff"));
        var resisting = stage.Duel.Member("O1");
        var card = stage.Scene.Node.AddChild(new Node("O1 card"));
        card.Position = CanvasSpace.ToWorld(EffectStage.Card + new Vector2(1080, 0));
        var action = stage.Duel.Build().Actions[0];
        // The trail has to exist before the effect runs, and it starts at the card's position. The
        // resisting node is one unit from there, which makes the flight 0.25 s.
        stage.Effects.TrailEffectManager!.CreateTrails(action.StageAbility.SquadMember, CanvasSpace.ToWorld(EffectStage.Card), AbilityZone.DoctorBottomLeft);
        var released = new List<(double, ResultBase?)>();
        var effect = stage.Effects.Node.Add(new Resisting(card, resisting, new LockDiseaseResult(stage.Duel["A"], 2)));
        effect.OnAbilityDamageReady.AddListener(result => released.Add((Time.Now, result)));
        var start = Time.Now;

        effect.Execute(action);
        stage.Host.Run(0.2f);
        Assert.Empty(released);
        stage.Host.Run(0.1f);

        var (at, result) = Assert.Single(released);
        Assert.Same(effect.Result, result);
        // The release must fall on the landing, with 0.03 s of room for the length of a frame.
        Assert.InRange(at - start, 0.25, 0.28);
    }

    /// <summary>
    /// Builds an ability without playing it and points its actions at one disease, so that a test
    /// can start it through the doctor's turns while another is running.
    /// </summary>
    private static StageAbility PlayedAt(EffectStage stage, string doctor, string disease)
    {
        var ability = stage.Duel.Build(doctor);
        foreach (var action in ability.Actions)
        {
            action.SelectedDisease = stage.Duel[disease];
        }

        return ability;
    }

    /// <summary>
    /// An effect that does nothing but show a resist. It never releases the result itself, so the
    /// release seen by the test comes from ShowResist in the base class.
    /// </summary>
    private sealed class Resisting(Node card, SquadMember member, ResultBase result) : AbilityEffectBase
    {
        public ResultBase Result => result;

        public override void Ready() => ShowResist(card, "OffenceDown", TextDirection.Up, result, member);
    }
}
