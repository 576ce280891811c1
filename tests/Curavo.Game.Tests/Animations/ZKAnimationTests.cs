/*
 * Runs ZKAnimation and RandomAnimation on stepped time and checks the values they reach. A
 * ZKAnimation holds groups of elements, and each element names a property on a component, which is
 * found by that name and moved to a new target every two seconds. Gauge is the component that
 * receives these values, so the tests read its Level and Lit to see what ran. The helpers at the
 * end build elements and attach them to nodes in the active scene.
 */
using Curavo.Game.Ui.Animations;

namespace Curavo.Game.Tests.Animations;

public sealed class ZKAnimationTests : IDisposable
{
    private readonly SteppedHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_cycle_restarts_every_two_seconds_of_game_time_and_waits_while_the_game_is_paused()
    {
        // Least and most are both 1, so each cycle adds exactly 1 and the level shows how many
        // cycles have passed.
        var gauge = Animated(0, gauge => Number(incremental: true, 1, 1, gauge));

        host.Run(2.5f);
        // At 2.5 seconds the first cycle has reached 1 and the second is on its way to 2.
        Assert.InRange(gauge.Level, 1.01f, 1.99f);
        Time.Scale = 0;
        var paused = gauge.Level;
        host.Run(10);
        Assert.Equal(paused, gauge.Level);

        Time.Scale = 1;
        // The ten paused seconds do not count: 2.5 + 2 = 4.5 seconds of game time is inside the
        // third cycle, between 2 and 3.
        host.Run(2);
        Assert.InRange(gauge.Level, 2.01f, 2.99f);
    }

    /// <summary>
    /// Without increments each target is the start of 10 plus 1 to 3. With them the last reading,
    /// at 20.5 seconds, has ten full cycles behind it, at least 10 + 10 * 1 = 20, and an eleventh
    /// under way, at most 10 + 11 * 3 = 43.
    /// </summary>
    [Theory]
    [InlineData(false, 11, 13)]
    [InlineData(true, 20, 43)]
    public void A_number_stays_around_its_start_unless_it_is_incremental(bool incremental, float least, float most)
    {
        var gauge = Animated(10, gauge => Number(incremental, 1, 3, gauge));
        var seen = new List<float>();

        // Half a second of offset keeps the readings inside a cycle, away from the moment one ends
        // and the next begins.
        host.Run(0.5f);
        for (var cycle = 0; cycle < 10; cycle++)
        {
            host.Run(2);
            seen.Add(gauge.Level);
        }

        Assert.All(seen.Skip(9), level => Assert.InRange(level, least, most));
        Assert.All(seen, level => Assert.True(incremental || level is >= 11 and <= 13, $"{level} left its range"));
    }

    /// <summary>
    /// The start is (1, 2, 3) and the range is the single value (1.5, 5, 0.5). Keeping the aspect
    /// ratio multiplies every axis by the X factor, 1.5; otherwise each axis has its own factor, so
    /// Y is 2 * 5 = 10. The null row adds instead, so Y is 2 + 5 = 7.
    /// </summary>
    [Theory]
    [InlineData(true, 1.5f, 3, 4.5f)]
    [InlineData(false, 1.5f, 10, 1.5f)]
    [InlineData(null, 2.5f, 7, 3.5f)]
    public void A_vector_aims_at_factors_or_offsets_of_its_start(bool? keepAspectRatio, float x, float y, float z)
    {
        var gauge = new Gauge();
        var node = new Node("Moving") { LocalPosition = new Vector3(1, 2, 3) }.With(gauge);
        Scenes.Active.Add(node);
        Animate(new ZKAnimationElement
        {
            ComponentToAnimate = gauge,
            PropertyName = "localPosition",
            ValueType = ZKAnimationValue.Vector3,
            IsMultiplication = keepAspectRatio is not null,
            KeepAspectRatio = keepAspectRatio ?? false,
            MinVector = new Vector3(1.5f, 5, 0.5f),
            MaxVector = new Vector3(1.5f, 5, 0.5f),
        }, node);

        // Just past one cycle the second has begun, and an exact match shows that its target is
        // still measured from the start and not from the value reached.
        host.Run(2.1f);

        Assert.Equal(new Vector3(x, y, z), node.LocalPosition);
    }

    /// <summary>
    /// The limit is exclusive: 4.9 runs and 5 does not. A group that is not enabled stays still
    /// even within the distance.
    /// </summary>
    [Theory]
    [InlineData(4.9f, true, true)]
    [InlineData(5, true, false)]
    [InlineData(4.9f, false, false)]
    public void A_group_runs_while_its_object_is_nearer_than_the_limit(float distance, bool enabled, bool runs)
    {
        var near = Scenes.Active.Add(new Node("Near"));
        var watcher = new Node("Watcher") { Position = new Vector3(100, 0, 0) };
        var gauge = new Gauge();
        var group = new ZKAnimationGroup
        {
            EnableOnDistance = true,
            MaxDistance = 5,
            MainObject = Scenes.Active.Add(watcher),
            DistanceObject = near,
            IsEnable = enabled,
            Elements = [Number(incremental: true, 1, 1, gauge), Switch(gauge)],
        };
        Scenes.Active.Add(new Node("Animated").With(gauge).With(new ZKAnimation { AnimationGroup = [group] }));
        // The watcher is still 100 away here, so the group has to notice the later move by itself.
        host.Run(0.5f);

        watcher.Position = new Vector3(distance, 0, 0);
        host.Run(3);

        Assert.Equal(runs, gauge.Lit);
        Assert.Equal(runs, gauge.Level > 1);
    }

    [Fact]
    public void Destroying_one_animation_leaves_the_others_running()
    {
        var kept = Animated(0, gauge => Number(incremental: true, 1, 1, gauge));
        var gone = Animated(0, gauge => Number(incremental: true, 1, 1, gauge));

        host.Run(1);
        gone.Node.Destroy();
        host.Run(3.5f);

        // Passing 2 takes more than two cycles, so the kept animation must have started new ones
        // after the other node was destroyed.
        Assert.True(kept.Level > 2);
    }

    [Fact]
    public void A_number_read_as_a_vector_is_logged_and_the_elements_after_it_are_left_alone()
    {
        var gauge = new Gauge();
        var wrong = new ZKAnimationElement
        {
            ComponentToAnimate = gauge,
            PropertyName = nameof(Gauge.Level),
            ValueType = ZKAnimationValue.Vector3,
        };
        // The order matters: the faulty element comes first, so a level of 0 shows that the
        // exception ended the group's pass before the valid element was reached.
        var group = new ZKAnimationGroup { Elements = [wrong, Number(incremental: true, 1, 1, gauge)] };
        Scenes.Active.Add(new Node("Wrong").With(gauge).With(new ZKAnimation { AnimationGroup = [group] }));

        host.Run(3);

        Assert.Contains(host.Errors, entry => entry.Message.Contains(nameof(InvalidCastException)));
        Assert.Equal(0, gauge.Level);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_random_animation_moves_only_when_asked_stays_in_its_ranges_and_leaves_other_tweens_alone(bool randomize)
    {
        var node = new Node("Drifting") { Position = new Vector3(10, 20, 0) };
        node.Add(new RandomAnimation
        {
            RandomizeAnimation = randomize,
            MinimumMovement = new Vector3(-1, 2, 0),
            MaximumMovement = new Vector3(1, 3, 0),
            MinimumScale = new Vector3(2),
            MaximumScale = new Vector3(2),
            MinAnimationTime = 0.5f,
            MaxAnimationTime = 1,
        });
        Scenes.Active.Add(node);
        var glow = 0f;
        // This tween belongs to the same node and must reach 1, which it could not do if
        // RandomAnimation ended the node's tweens when starting its own.
        Tweens.Between(0, 1, 3, value => glow = value).For(node);

        // Eight half seconds make 4 seconds, enough for several moves of at most 1 second and for
        // the 3 second tween to finish.
        for (var cycle = 0; cycle < 8; cycle++)
        {
            host.Run(0.5f);
            Assert.InRange(node.Position.X, randomize ? 9 : 10, randomize ? 11 : 10);
            // Offsets count from the starting position, so Y stays at or below 20 + 3 = 23; adding
            // each move to the last would carry it past that.
            Assert.InRange(node.Position.Y, 20, randomize ? 23 : 20);
        }

        Assert.Equal(randomize ? 2 : 1, node.LocalScale.X, 0.05f);
        Assert.Equal(node.LocalScale.X, node.LocalScale.Z);
        Assert.Equal(1, glow);
    }

    /// <summary>
    /// The property name starts in lower case while the property is Level, so these tests also rely
    /// on the lookup accepting that spelling.
    /// </summary>
    private static ZKAnimationElement Number(bool incremental, float least, float most, Gauge gauge) => new()
    {
        ComponentToAnimate = gauge,
        PropertyName = "level",
        ValueType = ZKAnimationValue.Float,
        IsIncremental = incremental,
        MinFloat = least,
        MaxFloat = most,
    };

    private static ZKAnimationElement Switch(Gauge gauge) =>
        new() { ComponentToAnimate = gauge, PropertyName = nameof(Gauge.Lit), ValueType = ZKAnimationValue.Boolean };

    /// <summary>
    /// Takes a function because the element needs the gauge it animates, which is created here. The
    /// starting level is set before the animation is attached, since targets are measured from it.
    /// </summary>
    private static Gauge Animated(float level, Func<Gauge, ZKAnimationElement> element)
    {
        var gauge = new Gauge { Level = level };
        Animate(element(gauge), Scenes.Active.Add(new Node("Animated").With(gauge)));
        return gauge;
    }

    private static void Animate(ZKAnimationElement element, Node node) =>
        node.Add(new ZKAnimation { AnimationGroup = [new ZKAnimationGroup { Elements = [element] }] });

    /// <summary>
    /// Lit is set only through the animation's lookup by name, so a true value proves that the
    /// boolean element ran.
    /// </summary>
    private sealed class Gauge : Component
    {
        public float Level { get; set; }

        public bool Lit { get; set; }
    }
}
