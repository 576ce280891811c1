/*
 * Covers when a system bleeds, which effect is chosen, and how playing effects react to hiding and
 * pausing. A view keeps a pending bleeding whose delay depends on its health; when it fires, the
 * next is scheduled, and an effect plays if the system is shown and weak enough. The tests steer
 * this through damage, ManualUpdate and the selected system, then let time pass with Player.Wait.
 */
namespace Curavo.Game.Tests.PatientViews.Anatomy;

public sealed class BleedingTests : PatientFixture
{
    /// <summary>
    /// Both bounds grow linearly up to 95 health and stay level above it. Halfway, at 47.5, they
    /// are 5 + 7 / 2 = 8.5 and 20 + 10 / 2 = 25.
    /// </summary>
    [Theory]
    [InlineData(100, 12, 30)]
    [InlineData(95, 12, 30)]
    [InlineData(47.5f, 8.5f, 25)]
    [InlineData(0, 5, 20)]
    public void The_delay_to_the_next_bleeding_shortens_as_the_system_weakens(float health, float lower, float upper)
    {
        var (low, high) = SystemBase.BloodDelayRange(health);

        Assert.Equal(lower, low, 3);
        Assert.Equal(upper, high, 3);
    }

    [Fact]
    public void A_shown_system_at_no_health_bleeds_at_every_step_and_a_hidden_one_keeps_its_schedule_without_bleeding()
    {
        Hurt(Circulatory, 1);
        Hurt(Respiratory, 1);
        Anatomy.ManualUpdate();
        Anatomy.SetOverSystem(Circulatory, switchBodySystem: true);
        var (shown, hidden) = (View(Circulatory), View(Respiratory));
        var (shownStarts, hiddenStarts, shownSteps) = (0, 0, 0);
        var playing = new HashSet<SystemBlood>();

        for (var second = 0f; second < 60; second += 0.1f)
        {
            var step = shown.PendingBleeding;
            Player.Wait(0.1f);
            foreach (var blood in shown.Bloods!.Bloods)
            {
                // Counts an effect once per run: it enters the set when first seen playing and
                // leaves it when it stops, so a later replay counts again.
                shownStarts += blood.IsPlaying && playing.Add(blood) ? 1 : 0;
                playing.RemoveWhere(known => !known.IsPlaying);
            }

            hiddenStarts += hidden.Bloods!.Bloods.Count(blood => blood.IsPlaying);
            // A different pending object means the former one fired and a new delay was drawn.
            if (shown.PendingBleeding != step)
            {
                shownSteps++;
                Assert.InRange(shown.PendingBleeding!.Duration, 5, 20);
            }

            Assert.True(hidden.PendingBleeding is { IsActive: true });
        }

        // Delays of 5 to 20 seconds fit between 60 / 20 = 3 and 60 / 5 = 12 times into the minute.
        Assert.InRange(shownSteps, 3, 12);
        Assert.Equal(shownSteps, shownStarts);
        Assert.Equal(0, hiddenStarts);
    }

    [Fact]
    public void A_healthy_system_waits_longer_and_never_bleeds()
    {
        var view = View(Circulatory);
        Anatomy.ManualUpdate();

        // Longer than two delays of at most 30 seconds, so the schedule has fired at least twice
        // without blood.
        Player.Wait(65);

        Assert.InRange(view.PendingBleeding!.Duration, 12, 30);
        Assert.All(view.Bloods!.Bloods, blood => Assert.False(blood.IsPlaying));
    }

    [Fact]
    public void Hiding_a_system_lets_its_splash_play_on_and_stops_the_rest()
    {
        var view = View(Nervous);
        var (seep, splash) = (view.Bloods!.Bloods.Single(blood => !blood.IsSplash), view.Bloods.Bloods.Single(blood => blood.IsSplash));
        seep.Play();
        splash.Play();

        // Selecting Circulatory is what hides Nervous.
        Anatomy.SetOverSystem(Circulatory, switchBodySystem: true);

        Assert.True(splash.IsPlaying);
        Assert.False(seep.IsPlaying);
        Assert.False(seep.Node.Active);
    }

    [Fact]
    public void A_paused_effect_ends_its_blood_time_after_it_started_not_counting_the_pause()
    {
        var view = View(Circulatory);
        var seep = view.Bloods!.Bloods.Single(blood => !blood.IsSplash);
        seep.Play();
        Player.Wait(1);

        Anatomy.Pause(pauseBodyAnimation: true);
        Player.Wait(5);
        Assert.True(seep.IsPlaying && seep.IsPaused);

        Anatomy.Resume();
        // With the second before the pause, this comes to 0.2 seconds short of BloodTime; the next
        // 0.4 pass it by 0.2. Counting the five paused seconds would end the effect too early.
        Player.Wait(seep.BloodTime - 1.2f);
        Assert.True(seep.IsPlaying);
        Player.Wait(0.4f);
        Assert.False(seep.IsPlaying);
    }

    [Fact]
    public void A_chosen_effect_plays_whatever_its_range_and_none_suitable_plays_nothing()
    {
        var bloods = View(Circulatory).Bloods!;
        var splash = bloods.Bloods.FindIndex(blood => blood.IsSplash);

        // An explicit index skips the range check, so the splash plays even at 100; index -1
        // leaves the choice to the suitable effects, and at 100 there are none.
        Assert.True(bloods.RandomBlood(100, splash, SystemBloodPosition.None));
        Assert.True(bloods.Bloods[splash].IsPlaying);
        Assert.False(bloods.RandomBlood(100, -1, SystemBloodPosition.None));
        Assert.Empty(bloods.GetAvailableBloods(70, SystemBloodPosition.Head, onlySplash: false));
        Assert.Equal([bloods.Bloods[splash]], bloods.GetAvailableBloods(-1, SystemBloodPosition.Heart, onlySplash: true));
    }
}
