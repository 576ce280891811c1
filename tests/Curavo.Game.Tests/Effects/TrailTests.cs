/*
 * Checks the flight times, movement and pooling of trails, along with charge-ups, the scale of
 * animations and texts, and the choice of the Cure look. The constructor puts a fresh
 * EffectManager on the screen and steps one frame before a test uses it. The trail tests first
 * call CreateTrails to start a chain at the origin under a key object, then plan a flight with
 * GetTimeForTrail or fly it with ShowTrails, both of which give the seconds it takes.
 */
namespace Curavo.Game.Tests.Effects;

public sealed class TrailTests : ScreenFixture
{
    private readonly EffectManager effects;
    /// <summary>
    /// Serves only as the key under which a chain of trails is created and found again, so a plain
    /// object will do. xUnit builds the class anew for each case, so no chain carries over.
    /// </summary>
    private readonly object caster = new();

    public TrailTests()
    {
        effects = Screen.AddChild(EffectManager.Create().Node).Require<EffectManager>();
        Host.Step();
    }

    private TrailEffectManager Trails => effects.TrailEffectManager!;

    /// <summary>
    /// At 0.25 s a unit, 0.1 would take 0.025 s and is raised to 0.15, while 10 would take 2.5 s
    /// and is cut to 0.3. A distance of 0.015 counts as on the spot and skips the lower bound. If
    /// the depth of 5 counted, each row would give 0.3.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(0.015f, 0)]
    [InlineData(0.1f, 0.15f)]
    [InlineData(1, 0.25f)]
    [InlineData(10, 0.3f)]
    public void A_flight_takes_a_quarter_second_a_unit_between_its_bounds_and_nothing_on_the_spot(float distance, float seconds)
    {
        var trail = Trails.CreateTrails(caster, Vector3.Zero, AbilityZone.DoctorBottomLeft);

        // Depth does not count.
        var time = Trails.GetTimeForTrail(trail, Vector3.Zero, new Vector3(0, distance, 5), AbilityZone.Undefined, AbilityZone.Vitamap, 9);

        Assert.Equal(seconds, time, 3);
    }

    [Fact]
    public void A_trail_to_a_systems_damage_point_leaves_the_shown_chain_where_it_was_but_moves_the_planned_one()
    {
        var target = Screen.AddChild(new Node("Bar"));
        target.Position = new Vector3(1, 0, 1);
        Trails.CreateTrails(caster, Vector3.Zero, AbilityZone.DoctorBottomLeft);

        var planned = Trails.GetTimeForTrail(caster, AbilityZone.SystemDamage, target, false, 1, true);
        var shown = Trails.ShowTrails(caster, AbilityCategoryEffectType.Modern, AbilityZone.SystemDamage, target.Position);
        // The same flight is shown twice on purpose: had the first moved the shown chain to the
        // target, this one would start on the spot and take 0 instead of 0.25.
        var again = Trails.ShowTrails(caster, AbilityCategoryEffectType.Modern, AbilityZone.SystemDamage, target.Position);

        var trail = Trails.GetTrailByObject(caster)!;
        Assert.Equal((0.25f, 0.25f, 0.25f), (planned, shown, again));
        Assert.Equal((Vector3.Zero, target.Position), (trail.latestTrailPosition, trail.latestCheckTrailPosition));
    }

    [Fact]
    public void A_trail_flies_to_its_target_and_goes_back_to_its_pool_after_its_afterglow()
    {
        Trails.CreateTrails(caster, Vector3.Zero, AbilityZone.DoctorBottomLeft);
        var end = new Vector3(0.6f, 0.3f, 1);

        var time = Trails.ShowTrails(caster, AbilityCategoryEffectType.Spiritual, AbilityZone.Vitamap, end);
        // The streak is looked up while it is in flight and kept, since it is no longer active
        // once back in its pool.
        var streak = Screen.Subtree().Single(node => node.Name == "Trail" && node.Active);
        Host.Run(time + 0.05f);

        Assert.True(Vector3.Distance(end, streak.Position) < 1e-3, $"The streak stopped at {streak.Position}.");
        Assert.True(streak.Parent!.Subtree().Single(node => node.Name == "TrailHit").Active);
        Host.Run(2.6f);
        Assert.False(streak.IsActiveInTree);
    }

    [Theory]
    [InlineData(AbilityTrailType.Undefined, true, "AbilityCharge1")]
    [InlineData(AbilityTrailType.Super, true, "AbilityCharge2")]
    [InlineData(AbilityTrailType.Ultimate, false, "AbilityChargeKill3")]
    public void A_charge_up_gathers_for_its_own_time_whatever_is_asked_and_is_gone_at_twice_that(
        AbilityTrailType type, bool isCure, string expected)
    {
        // The 9 asked for has no effect: emission stops between 0.45 and 0.55 s, and the node is
        // inactive by 1.05 s.
        var charge = effects.ShowChargeup(AbilityCategoryEffectType.Nanotech, type, isCure, new Vector3(-0.5f, -0.2f, 1), 9, null);

        Host.Run(0.45f);
        Assert.Equal((expected, true), (charge.Node.Name, charge.MainParticle.All(particle => particle.IsEmitting)));
        Host.Run(0.1f);
        Assert.DoesNotContain(charge.MainParticle, particle => particle.IsEmitting);
        Host.Run(0.5f);
        Assert.False(charge.Node.IsActiveInTree);
    }

    [Fact]
    public void Animations_and_texts_made_where_no_scene_has_pools_take_the_size_of_the_overlay()
    {
        var target = Screen.AddChild(new Node("Node"));

        var clock = effects.ShowAnimation(AbilityAnimationType.Clock, target, true);
        effects.TextEffectManager!.ShowInfoText(Vector3.Zero, "-3", 1, 1.5f, InfoPanelType.Normal, StageMode.Kill, true);
        // The clock is returned by its call, but the text has to be found in the tree, so frames
        // are run first.
        Host.Step(3);

        var text = Screen.GetAllInChildren<InfoPanel>().Single().Node;
        Assert.Equal(effects.Node.WorldScale.X, clock.Node.WorldScale.X, 6);
        Assert.Equal(effects.Node.WorldScale.X, text.WorldScale.X, 6);
    }

    /// <summary>
    /// The look depends on both arguments together: the opponent has it in a Kill battle, and
    /// neither side has it in a Mixed one.
    /// </summary>
    [Theory]
    [InlineData(true, StageMode.Cure, true)]
    [InlineData(true, StageMode.Kill, false)]
    [InlineData(false, StageMode.Kill, true)]
    [InlineData(false, StageMode.Cure, false)]
    [InlineData(true, StageMode.Mixed, false)]
    [InlineData(false, StageMode.Mixed, false)]
    public void Only_the_player_in_a_Cure_battle_or_the_opponent_in_a_Kill_battle_has_the_Cure_look(bool isUser, StageMode mode, bool cure) =>
        Assert.Equal(cure, EffectSides.IsCure(isUser, mode));
}
