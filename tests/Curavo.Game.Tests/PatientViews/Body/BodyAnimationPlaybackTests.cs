/*
 * Checks what a playing step brings with it: pain sounds, blood and shoulder corrections. Each
 * test fills in a step, passes it to Start, adds it with AddBodyAnimation and runs the host past
 * the delays in question. Sounds are read from the step's own UsedPainSounds, blood from
 * Anatomy.Bled, and the shoulders from the renderers' morphs together with the counts of morph
 * users in Fat. Those counts are shared, so a correction has to give back exactly what it took.
 */
namespace Curavo.Game.Tests.PatientViews.Body;

public sealed class BodyAnimationPlaybackTests : BodyFixture
{
    private const string Cough = "Body_pain_cough";

    /// <summary>
    /// The variant is looked for under the prefix Woman_. Sigh has none among the sounds, so the
    /// female body keeps the plain name, as the male body does for Groan.
    /// </summary>
    [Theory]
    [InlineData(GenderType.Female, "Groan", "Woman_Groan")]
    [InlineData(GenderType.Female, "Sigh", "Sigh")]
    [InlineData(GenderType.Male, "Groan", "Groan")]
    public void A_female_body_plays_the_woman_variant_of_a_pain_sound_where_there_is_one(
        GenderType gender, string sound, string played)
    {
        Sounds("Groan", "Woman_Groan", "Sigh");
        Start(Step(Cough)).GenderType = gender;

        Assert.Equal(played, Body.CheckWomanSoundName(sound));
    }

    [Fact]
    public void A_step_plays_every_must_play_sound_and_one_of_the_others_after_their_delays()
    {
        Sounds("Must1", "Must2", "Other1", "Other2", "Other3");
        var step = Step(Cough);
        step.PainSounds =
        [
            new("Other1"), new("Must1", MustPlay: true), new("Other2"), new("Must2", Delay: 1, MustPlay: true), new("Other3"),
        ];
        Start(step);

        Body.AddBodyAnimation(Cough, SystemName.Respiratory);
        Host.Run(0.2f);
        // By now Must1 and one of the three others have played; Must2 follows after its second,
        // which makes three.
        Assert.Equal(2, step.UsedPainSounds!.Count);
        Host.Run(1);
        var names = step.UsedPainSounds!.Select(clip => clip.Name).ToList();
        Assert.Equal(3, names.Count);
        Assert.Contains("Must1", names);
        Assert.Contains("Must2", names);
        Assert.Single(names, name => name!.StartsWith("Other", StringComparison.Ordinal));
    }

    [Fact]
    public void A_sound_still_pending_when_the_step_ends_stays_silent()
    {
        Sounds("Late");
        var step = Step(Cough);
        // The sound is due one second after the step is over, and the run goes past both moments.
        // The list stays null because no sound was ever played.
        step.PainSounds = [new("Late", Delay: StepSeconds + 1, MustPlay: true)];
        Start(step);

        Body.AddBodyAnimation(Cough, SystemName.Respiratory);
        Host.Run(StepSeconds + 2);

        Assert.Null(step.UsedPainSounds);
    }

    /// <summary>
    /// In the first row Nervous at 40 fits its own blood, 0 to 50. In the second the selected
    /// Digestive has no blood, and its 90 fits the bone's 80 to 95. In the third the selection is
    /// the same, but a health of 0 leads to the nerve's.
    /// </summary>
    [Theory]
    [InlineData(SystemName.Nervous, SystemName.Nervous, "nerve")]
    [InlineData(SystemName.Digestive, SystemName.Digestive, "bone")]
    [InlineData(SystemName.Digestive, SystemName.Undefined, "nerve")]
    [InlineData(SystemName.Skeletal, SystemName.Renal, "bone")]
    public void Blood_comes_from_the_selected_system_first_then_from_any_view_that_fits_the_health(
        SystemName selected, SystemName concerned, string bled)
    {
        // The concerned system's health chooses: Nervous 40, Digestive 90, none for Undefined (0); Renal has no
        // view, so any health fits and the selected Skeletal system's blood serves.
        Anatomy.CurrentOverSystem = selected;
        Anatomy.Views[SystemName.Nervous] = 40;
        Anatomy.Views[SystemName.Digestive] = 90;
        Anatomy.Views[SystemName.Skeletal] = 50;
        Anatomy.Bloods.Add(("nerve", SystemName.Nervous, 0, 50, SystemBloodPosition.Mouth));
        Anatomy.Bloods.Add(("bone", SystemName.Skeletal, 80, 95, SystemBloodPosition.Mouth));
        // This one would fit every health used here, but it sits at the head while the step asks
        // for the mouth, so it must never be chosen.
        Anatomy.Bloods.Add(("head", SystemName.Nervous, 0, 100, SystemBloodPosition.Head));
        var step = Step(Cough);
        step.BloodPosition = [SystemBloodPosition.Mouth];
        Start(step);

        Body.AddBodyAnimation(Cough, concerned);
        // The blood comes between 0.4 and 0.6 seconds into the step, not at its start.
        Host.Run(0.4f);
        Assert.Empty(Anatomy.Bled);
        Host.Run(0.2f);

        Assert.Equal([bled], Anatomy.Bled);
    }

    [Fact]
    public void Shoulder_fixes_of_one_entry_move_their_channels_together_and_hand_back_the_morph_users_they_took()
    {
        var step = Step(Cough);
        step.ShouldersFix.Add(new BodyAnimationShoulderFixStep
        {
            AffectedShoulders =
            [
                new MorphFix { SystemAffected = SystemName.Skin, MorhFix = MorphFixName.Skin_Left_Aerobic_1 },
                new MorphFix { SystemAffected = SystemName.Muscular, MorhFix = MorphFixName.Muscular_Left_Shoulder_1 },
            ],
            StartAt = 0.5f,
            Speed = 1,
            StartPercent = 20,
            Percent = 80,
        });
        Start(step);

        Body.AddBodyAnimation(Cough, SystemName.Muscular);
        // The fix starts at 0.5 and lasts one second, so at 1 it is halfway from 20 to 80, about
        // 50. Skin and muscle stand at the same value because they belong to one entry.
        Host.Run(1);
        Assert.Equal((1, 1), (Fat.UsingSkinMorph, Fat.UsingMuscleMorph));
        Assert.InRange(SkinRenderer.GetMorph("Left_Aeorbic_1"), 40, 60);
        Assert.Equal(SkinRenderer.GetMorph("Left_Aeorbic_1"), MuscleRenderer.GetMorph("Left_Shoulder_1"), 1);
        Host.Run(1);

        // At 2 seconds the fix has been over for half a second: both users are handed back, the
        // skin's morph object is switched off, and the body keeps the final 80.
        Assert.Equal((0, 0), (Fat.UsingSkinMorph, Fat.UsingMuscleMorph));
        Assert.False(Fat.SkinMorphObject!.Enabled);
        Assert.True(Fat.ForceMuscleRefreshOnSelected);
        Assert.Equal(80, Body.SkinMorph!.GetPercent("Left_Aeorbic_1"));
    }

    [Fact]
    public void A_shoulder_fix_forced_out_before_its_delay_gives_back_no_user_it_never_took()
    {
        var step = Step(Cough);
        step.ShouldersFix.Add(new BodyAnimationShoulderFixStep
        {
            AffectedShoulders = [new MorphFix { SystemAffected = SystemName.Skin, MorhFix = MorphFixName.Skin_Left_Aerobic_1 }],
            StartAt = 1,
            Speed = 1,
            Percent = 100,
        });
        Start(step, Step("Body_Heal2"));
        // The test takes one user for itself. The fix is cut at 0.5 seconds, before its start at
        // 1, so giving back a user it never took would bring the count to 0 and switch the morph
        // object off.
        Fat.TakeSkinMorph();

        Body.AddBodyAnimation(Cough, SystemName.Skin);
        Host.Run(0.5f);
        Body.ForceAnimation("Body_Heal2", SystemName.Skin);

        Assert.Equal(1, Fat.UsingSkinMorph);
        Assert.True(Fat.SkinMorphObject!.Enabled);
        // Although the fix never began, being forced out still leaves its channel at the final
        // percentage.
        Assert.Equal(100, Body.SkinMorph!.GetPercent("Left_Aeorbic_1"));
    }

    /// <summary>
    /// The manager knows just the names given here, which is how a test decides whether a woman's
    /// variant exists.
    /// </summary>
    private void Sounds(params string[] names) =>
        Root.AddChild(new Node("Sounds").With(new SoundManager { Sounds = [.. names.Select(name => new ZKSoundClip { Name = name })] }));
}
