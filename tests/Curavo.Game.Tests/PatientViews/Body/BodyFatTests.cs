/*
 * Checks how the animation names given to BodyFat.AddBodyAnimation move the fat and muscle levels,
 * and which morph percentages are queued in BodyFatStep as a result. The levels move only while a
 * StageManager is in the scene, so tests that need movement call InBattle before Start. The last
 * test leaves the queue aside: it calls Init and watches the look reach the meshes and the morph
 * objects switch themselves off.
 */
namespace Curavo.Game.Tests.PatientViews.Body;

public sealed class BodyFatTests : BodyFixture
{
    /// <summary>
    /// Burgers fill the first fat channel, then trade it for the second, then add the first again:
    /// (100, 0), (0, 100), (50, 100), (100, 100), where a fifth burger changes nothing. Aerobic
    /// exercise takes one stage back, from (50, 100) to (0, 100), and leaves a lean body at zero.
    /// </summary>
    [Theory]
    [InlineData(new[] { BodyFat.EAT_BURGER }, 100, 0, 0)]
    [InlineData(new[] { BodyFat.EAT_BURGER, BodyFat.EAT_DOUBLEBURGER }, 0, 100, 0)]
    [InlineData(new[] { BodyFat.EAT_BURGER, BodyFat.EAT_BURGER, BodyFat.EAT_BURGER }, 50, 100, 0)]
    [InlineData(new[] { BodyFat.EAT_BURGER, BodyFat.EAT_BURGER, BodyFat.EAT_BURGER, BodyFat.EAT_BURGER }, 100, 100, 0)]
    [InlineData(new[] { BodyFat.EAT_BURGER, BodyFat.EAT_BURGER, BodyFat.EAT_BURGER, BodyFat.EAT_BURGER, BodyFat.EAT_BURGER }, 100, 100, 0)]
    [InlineData(new[] { BodyFat.AEROBIC_EXERCISE }, 0, 0, 0)]
    [InlineData(new[] { BodyFat.EAT_BURGER, BodyFat.EAT_BURGER, BodyFat.EAT_BURGER, BodyFat.AEROBIC_EXERCISE }, 0, 100, 0)]
    [InlineData(new[] { BodyFat.FIT_STRENGTH }, 0, 0, 100)]
    [InlineData(new[] { BodyFat.FIT_STRENGTH, BodyFat.FIT_STRENGTH, BodyFat.EAT_BURGER }, 100, 0, 100)]
    public void Lifestyle_animations_move_the_levels_and_queue_the_look_of_each(
        string[] animations, float fat1, float fat2, float muscle)
    {
        InBattle();
        Start();

        foreach (var animation in animations)
            Fat.AddBodyAnimation(animation);

        // A step is queued for each call, even when the level stays put, as with the fifth burger;
        // the last one holds the look after the whole sequence.
        Assert.Equal(animations.Length, Fat.BodyFatStep.Count);
        var last = Fat.BodyFatStep[^1];
        Assert.Equal((fat1, fat2, muscle), (last.Fat1Percent, last.Fat2Percent, last.MusclePercent));
    }

    [Fact]
    public void Junk_food_and_other_names_change_no_level_and_queue_nothing()
    {
        InBattle();
        Start();

        Fat.AddBodyAnimation(BodyFat.EAT_JUNKFOOD);
        Fat.AddBodyAnimation("Body_pain_cough");

        Assert.Empty(Fat.BodyFatStep);
        Assert.Equal((0, 0), (Fat.FatLvl, Fat.MuscleLvl));
    }

    [Fact]
    public void Outside_a_battle_the_levels_stay_but_a_step_still_repeats_the_look()
    {
        Start();

        // Without a StageManager the burger leaves the level at 0, and the queued step repeats
        // that lean look.
        Fat.AddBodyAnimation(BodyFat.EAT_BURGER);

        Assert.Equal(0, Fat.FatLvl);
        Assert.Equal(0, Assert.Single(Fat.BodyFatStep).Fat1Percent);
    }

    [Fact]
    public void The_muscle_level_has_no_ceiling_and_keeps_its_full_look_above_one()
    {
        InBattle();
        Start();
        for (var lift = 0; lift < 3; lift++)
            Fat.AddBodyAnimation(BodyFat.FIT_STRENGTH);

        // Three lifts give level 3, while the percentage derived from it stops at 100.
        Assert.Equal(3, Fat.MuscleLvl);
        Assert.Equal(100, Fat.MusclePercent);
    }

    [Fact]
    public void The_start_of_a_battle_writes_the_lean_look_into_the_meshes_and_lets_the_morphs_rest()
    {
        Start();
        // Both morphs start at full, so the zeros read after Init prove that it wrote them.
        SkinRenderer.SetMorph("Fat", 100);
        MuscleRenderer.SetMorph("Muscular", 100);

        Fat.Init();
        Assert.Equal((0f, 0f), (SkinRenderer.GetMorph("Fat"), MuscleRenderer.GetMorph("Muscular")));
        Assert.True(Fat.SkinMorphObject!.Enabled);
        Host.Run(0.8f);

        Assert.False(Fat.SkinMorphObject.Enabled);
        Assert.False(Fat.MuscleMorphObject!.Enabled);
    }

    private static void InBattle() => Scenes.Active.Add(new Node("Stage").With(new StageManager()));
}
