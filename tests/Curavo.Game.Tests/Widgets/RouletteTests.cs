/*
 * Drives a prize wheel and its ring of lamps with simulated pointer input and waits, and checks
 * what they select, report and show. Wheel builds a twelve-slice wheel on the fixture's screen and
 * writes its events as lines into heard, which the tests read in order. Turn makes the press, drag
 * and release that either spins the wheel or lets it fall back. The tests that let a spin run to
 * its end seed ZKRandom before they build the wheel.
 */
using Curavo.Game.Ui.Roulette;

namespace Curavo.Game.Tests.Widgets;

public sealed class RouletteTests : ScreenFixture
{
    /// <summary>
    /// Distance of the pointer from the wheel's centre. It lies inside the wheel's half width of
    /// 250, so a press there lands on the wheel.
    /// </summary>
    private const float Radius = 200;
    private readonly List<string> heard = [];

    // Twelve slices of 30 degrees; slice i lies at i times 30 on the wheel.
    private Roulette Wheel()
    {
        var turning = new Node("Wheel").Sized(500, 500).At(Anchor.Center);
        var parts = Enumerable.Range(0, 12).Select(index =>
        {
            var node = new Node($"Slice {index}").Sized(40, 40);
            turning.AddChild(node);
            node.Angle = index * 30;
            return node.With(new RoulettePart { Id = $"Prize{index}" }).Require<RoulettePart>();
        }).ToList();
        var roulette = new Roulette { AllRoulettePart = parts, TurnRoulette = turning };
        roulette.OnRouletteStart += () => heard.Add("start");
        roulette.OnRouletteFinish += () => heard.Add("finish");
        // The line takes the slice's name at the moment of the event, so it is right only if the
        // roulette sets its selection before it raises the change.
        roulette.OnRoulettePartChange += () => heard.Add($"part {roulette.SelectedRoulettePart!.Id}");
        // The handlers are attached before the wheel joins the screen, so the very first selection
        // is heard too.
        Screen.AddChild(new Node("Roulette", turning).Stretched().With(roulette));
        Player.Wait(0.1f);
        return roulette;
    }

    // A press on the wheel's rim, carried round it by some degrees a frame, and let go at once.
    private void Turn(float degreesPerFrame, int frames)
    {
        // Turns an angle in degrees into a point on the circle: 0 gives (200, 0) and 90 gives (0,
        // 200).
        var at = (float angle) => new Vector2(MathF.Cos(float.DegreesToRadians(angle)), MathF.Sin(float.DegreesToRadians(angle))) * Radius;
        Player.HoldAt(at(0));
        // The press stands at 0 degrees, so the moves count from 1: 15 degrees over 6 frames ends
        // at 90. With 0 degrees the pointer is moved to the place where it already is.
        for (var frame = 1; frame <= frames; frame++)
            Player.MoveTo(at(frame * degreesPerFrame));
        Player.Release();
    }

    /// <summary>
    /// Slice 0 lies at exactly 0 degrees and slice 1 at 30. Prize1 as the one and only reported
    /// part shows that the slice at 0 is passed over without being selected first.
    /// </summary>
    [Fact]
    public void The_first_selection_is_the_slice_above_the_mark_and_a_slice_at_exactly_0_is_not_selected()
    {
        var roulette = Wheel();
        Assert.Equal("Prize1", roulette.SelectedRoulettePart!.Id);
        Assert.Equal(["part Prize1"], heard);
    }

    [Fact]
    public void A_press_without_a_move_and_a_slow_turn_spin_nothing_and_the_wheel_returns_to_rest()
    {
        var roulette = Wheel();
        Turn(0, 3);
        // Ten degrees in ten frames is the slow turn; the tests that do spin the wheel use 15
        // degrees a frame.
        Turn(1, 10);
        Player.Wait(0.6f);
        Assert.False(roulette.IsTurning);
        Assert.Equal(0, roulette.TurnRoulette.Angle, 0.01f);
        Assert.DoesNotContain("start", heard);
    }

    [Fact]
    public void The_wheel_follows_the_pointer_round_past_the_point_where_its_bearing_wraps()
    {
        var roulette = Wheel();
        // The bearings of the two points are about 177.1 and -177.1 degrees. The short way across
        // the wrap is about 5.7 degrees, while a plain subtraction would give about 354 the wrong
        // way.
        Player.HoldAt(new Vector2(-Radius, 10));
        Player.MoveTo(new Vector2(-Radius, -10));
        Player.Wait(0.05f);
        Assert.InRange(roulette.CurrentTurn, 5, 6.5f);
        // Checks each recorded movement as well as the sum, since a jump of a whole turn in one
        // sample would spoil the measured flick.
        Assert.All(roulette.RouletteMovements, movement => Assert.InRange(movement.Angle, 0, 6.5f));
        Player.Release();
    }

    [Fact]
    public void A_flick_spins_the_wheel_once_to_a_slice_and_then_it_no_longer_follows_the_pointer()
    {
        ZKRandom.Seed(7);
        var roulette = Wheel();
        Turn(15, 6);
        Assert.True(roulette.IsTurning);
        // Read straight after the release, with no wait between, so the spin has to begin with the
        // release itself.
        Assert.Equal("start", heard[^1]);

        Player.Wait(12);
        Assert.Equal("finish", heard[^1]);
        var rest = roulette.TurnRoulette.Angle;
        Assert.Contains(roulette.SelectedRoulettePart!, roulette.AllRoulettePart);
        // The same flick that spun the wheel before must now do nothing: the angle is compared
        // without a tolerance, and start may be heard only once.
        Turn(15, 6);
        Player.Wait(1);
        Assert.Equal(rest, roulette.TurnRoulette.Angle);
        Assert.Single(heard, line => line == "start");
        Host.ClearLog();
    }

    [Fact]
    public void Under_a_popup_that_stops_the_battles_time_the_wheel_still_spins_to_its_end_and_its_lamps_still_light()
    {
        ZKRandom.Seed(7);
        var roulette = Wheel();
        var (off, on) = (new Image(), new Image());
        var lamp = new RouletteNeonPart { LightOff = off, LightOn = on };
        Screen.AddChild(new Node("Lamp", new Node("On").With(on)).With(off).With(lamp));
        Screen.AddChild(new Node("Ring").With(new RouletteNeon { AllNeonPart = [lamp] }));
        // Stopped only after the wheel and the lamps are built, so that the setup runs in normal
        // time and everything after it with the scaled clock at rest.
        Time.Scale = 0;

        Player.Wait(0.2f);
        Assert.True(lamp.IsLit);
        Turn(15, 6);
        Player.Wait(12);

        // The part lines are left out because their number depends on how far the wheel spins.
        Assert.Equal(["start", "finish"], heard.Where(line => !line.StartsWith("part", StringComparison.Ordinal)));
        Assert.NotEqual(0, roulette.TurnRoulette.Angle);
        Host.ClearLog();
    }

    /// <summary>
    /// Of eight samples the last five count: 5 times 6 degrees is 30, and a 90 from the first three
    /// would show at once. Five samples span four gaps, so 4 times 160,000 ticks is 640,000, and
    /// the expected time is a thousandth of that, 640.
    /// </summary>
    [Theory]
    [InlineData(6, 160_000, 30, 640)]
    [InlineData(6, 500_000, 30, 2000)]
    public void A_flick_is_measured_over_its_newest_five_samples(float degrees, long ticksApart, float distance, float time)
    {
        var samples = Enumerable.Range(0, 8).Select(index => new RouletteMovement(index * ticksApart, index < 3 ? 90 : degrees)).ToList();
        Assert.Equal((distance, time), Roulette.Flick(samples));
    }

    [Fact]
    public void Lamps_of_the_standard_pattern_light_in_turn_and_the_ring_starts_again_after_the_last()
    {
        var lamps = Enumerable.Range(0, 10).Select(index =>
        {
            var (off, on) = (new Image(), new Image());
            var lamp = new RouletteNeonPart { LightOff = off, LightOn = on };
            Screen.AddChild(new Node($"Lamp {index}", new Node("On").With(on)).With(off).With(lamp));
            return lamp;
        }).ToList();
        Screen.AddChild(new Node("Ring").With(new RouletteNeon { AllNeonPart = lamps, SpeedOpenLight = 0, SpeedCloseLight = 0 }));
        // The checks fall at about 0.25, 0.35, 0.85 and 1.15 seconds after the ring is added. That
        // fits one lamp every 0.1 seconds: lamp 3 comes on at 0.3, and lamp 0 again at 1.0, after
        // all ten.
        Player.Wait(0.25f);
        Assert.False(lamps[3].IsLit);
        Player.Wait(0.1f);
        Assert.True(lamps[3].IsLit);
        Player.Wait(0.5f);
        Assert.False(lamps[3].IsLit);
        Assert.False(lamps[0].IsLit);
        Player.Wait(0.3f);
        Assert.True(lamps[0].IsLit);
    }

    [Fact]
    public void Flashing_lamps_stay_unlit()
    {
        var (off, on) = (new Image(), new Image());
        var lamp = new RouletteNeonPart { LightOff = off, LightOn = on };
        Screen.AddChild(new Node("Lamp", new Node("On").With(on)).With(off).With(lamp));
        Screen.AddChild(new Node("Ring").With(new RouletteNeon { AllNeonPart = [lamp], NeonAnimationType = RouletteNeonAnimType.Flash }));
        // Ten times the 0.2 seconds after which the popup test finds a lone lamp of the default
        // pattern lit.
        Player.Wait(2);
        Assert.False(lamp.IsLit);
    }
}
