/*
 * Builds the list of animation steps for one patient figure, tying each animator state to the
 * systems, health range, sounds, blood positions and custom animation that go with it. Standard
 * first finds or adds the custom animation components on the body's node, then fills the rows
 * through small factory methods, one for each kind of step. The steps and their lists are new on
 * each call, but the components are found again, so rows that name the same component share its
 * running state.
 */
namespace Curavo.Game.PatientViews.Body;

/// <summary>The step table of the patient figures: which movement answers which system, at what health.</summary>
public static class BodyAnimationSteps
{
    /// <summary>
    /// Heal copies these eight into its steps. Skin is not among them, although the shoulder fixes
    /// use it to name a mesh, so no healing row is affiliated with it.
    /// </summary>
    private static readonly SystemName[] EverySystem =
    [
        SystemName.Circulatory, SystemName.Respiratory, SystemName.Renal, SystemName.Nervous,
        SystemName.Digestive, SystemName.Muscular, SystemName.Skeletal, SystemName.Immune,
    ];

    /// <summary>
    /// Hurt spreads this into a new list for each step, so changing the types of one step leaves
    /// the other rows as they are. With both types in the list, the same row answers Is for Pain
    /// and for AbilityKill.
    /// </summary>
    private static readonly BodyAnimationType[] Hurts = [BodyAnimationType.Pain, BodyAnimationType.AbilityKill];
    private static readonly BodyAnimationType[] Heals = [BodyAnimationType.Cure, BodyAnimationType.AbiliyCure];

    /// <summary>The table, with the body's custom animations added to its node where they are missing.</summary>
    public static List<BodyAnimationStep> Standard(BodyAnimation body)
    {
        // The first one is what every step without a custom animation of its own is given.
        var fat = Custom<BodySlowShowFat>(body);
        var aerobic = Custom<BodyAerobicExercise>(body);
        var junkFood = Custom<BodyJunkFood>(body);
        var dehydration = Custom<BodyDehydration>(body);
        var drinking = Custom<BodyDrinking>(body);
        var junkie = Custom<BodyJunkie>(body);
        var thin = Custom<BodyThin>(body);
        // The names are keys outside this table too. BodyFat compares the fat, strength training
        // and aerobic names exactly with its own constants; after a rename here alone, the
        // animation would play but AddBodyAnimation would ignore it and queue no change of shape.
        return
        [
            System("Body_Heartbeat", SystemName.Circulatory, 2.2f),
            System("Body_Breathing", SystemName.Respiratory, 1.8f),
            Hurt("Body_pain_hand_to_head", 100, 50, [SystemName.Nervous], "Pain2"),
            Hurt("Body_pain_head_to_hands", 50, 0, [SystemName.Nervous], "Pain3"),
            Hurt("Body_dizzy", 100, 0, [SystemName.Nervous, SystemName.Circulatory], "Dizzy"),
            Hurt("Body_pain_hand_to_stomach", 100, 50, [SystemName.Digestive, SystemName.Renal], "Pain1"),
            Hurt("Body_pain_bend_forward", 50, 0, [SystemName.Digestive, SystemName.Renal], "Pain3"),
            Hurt("Body_pain_Vomit", 100, 0, [SystemName.Digestive, SystemName.Immune], "Vomit", SystemBloodPosition.Mouth),
            Hurt("Body_pain_hand_on_chest", 100, 50, [SystemName.Circulatory], "Pain1", SystemBloodPosition.Heart),
            Hurt("Body_pain_chest_pain_severe", 50, 0, [SystemName.Circulatory], "Pain4", SystemBloodPosition.Chest),
            Hurt("Body_pain_cough", 100, 0, [SystemName.Respiratory, SystemName.Immune], "Cough", SystemBloodPosition.Mouth),
            Hurt("Body_pain_arm", 100, 50, [SystemName.Muscular, SystemName.Skeletal], "Pain2"),
            Hurt("Body_pain_Back", 100, 60, [SystemName.Skeletal, SystemName.Muscular], "Pain1"),
            Hurt("Body_pain_Back_Trapezius", 60, 0, [SystemName.Muscular], "Pain4"),
            Hurt("Body_pain_Back_Worse", 50, 0, [SystemName.Skeletal, SystemName.Renal], "Pain3"),
            Heal("Body_Heal1", 100, 60),
            Heal("Body_Heal2", 60, 30),
            Heal("Body_Heal3", 30, 0),
            Lifestyle("Body_Fat_1_Transition", fat),
            Lifestyle("Body_Fat_2_Transition", fat),
            Lifestyle("Body_Junk_Food_Addict", junkFood),
            Lifestyle("Body_Strength_Training_Transformation", fat, [.. FlexFixes()]),
            Lifestyle("Body_Athelete", aerobic),
            Lifestyle("Body_Aerobic_Exercise", aerobic, Shoulders(SystemName.Skin, 0.4f, 1.5f,
                [MorphFixName.Skin_Left_Aerobic_1, MorphFixName.Skin_Right_Aerobic_1])),
            Lifestyle("Body_Smoker", fat),
            Lifestyle("Body_Drinking", drinking),
            Lifestyle("Body_Relaxation_Therapy", fat),
            Lifestyle("Body_Meditation", fat),
            Lifestyle("Body_60_Years", thin),
            Lifestyle("Body_Drug_Addict", junkie),
            Lifestyle("Body_Hydration", fat),
            Lifestyle("Body_Dehydration", dehydration),
            Lifestyle(BodyAnimation.SuicideState, fat),
        ];
    }

    // The flex of strength training raises both arms from 2.5 s to 3.15 s into the clip and lowers them from 3.96 s to
    // its end at 4.5 s; the skin and the muscles round the shoulders are mended just as long.
    private static IEnumerable<BodyAnimationShoulderFixStep> FlexFixes()
    {
        MorphFixName[] skin = [MorphFixName.Skin_Left_Shoulder_1, MorphFixName.Skin_Right_Shoulder_1];
        MorphFixName[] muscle = [MorphFixName.Muscular_Left_Shoulder_1, MorphFixName.Muscular_Right_Shoulder_1];
        foreach (var (mesh, channels) in new[] { (SystemName.Skin, skin), (SystemName.Muscular, muscle) })
        {
            yield return Shoulders(mesh, 2.5f, 0.65f, channels);
            // Starts at 100 because the rise before it ended there. Neither fix runs from 3.15 s
            // to 3.96 s, so a start at 0 would make the correction jump while the arms are still
            // up.
            yield return Shoulders(mesh, 3.96f, 0.54f, channels, from: 100, to: 0);
        }
    }

    /// <summary>
    /// Looks on the node before adding, so a second call of Standard for the same body gets the
    /// component it already has. One instance therefore serves several rows: the strength, smoker
    /// and meditation steps all hold the same BodySlowShowFat.
    /// </summary>
    private static T Custom<T>(BodyAnimation body)
        where T : CustomBodyAnimationBase, new() => body.Node.Get<T>() ?? body.Node.Add(new T());

    /// <summary>
    /// Speed rises as health falls: Body_Heartbeat runs at 1 with health 100 and at 2.2 with health
    /// 0. The system whose health is read is also the one affiliated system.
    /// </summary>
    private static BodyAnimationStep System(string name, SystemName system, float fastest) => new()
    {
        AnimationParameterName = name,
        BodyAnimationType = [BodyAnimationType.SystemAnimation],
        BodySystemHealthToCheck = system,
        AffiliatedSystems = [system],
        StartAtHealth = 100,
        EndAtHealth = 0,
        MinSpeed = 1,
        MaxSpeed = fastest,
    };

    /// <summary>
    /// The start is the upper health bound and the end the lower, so 100, 50 covers the milder half
    /// and 50, 0 the worse. The sound given comes first and must play; "Pain2" follows at 1.2
    /// without that demand, even where it is also the first sound. Without blood arguments the
    /// position list is empty.
    /// </summary>
    private static BodyAnimationStep Hurt(
        string name, float start, float end, SystemName[] systems, string sound, params SystemBloodPosition[] bloods) => new()
        {
            AnimationParameterName = name,
            BodyAnimationType = [.. Hurts],
            AffiliatedSystems = [.. systems],
            StartAtHealth = start,
            EndAtHealth = end,
            PainSounds = [new ZKSoundInfo(sound, Delay: 0.3f, MustPlay: true), new ZKSoundInfo("Pain2", Delay: 1.2f)],
            BloodPosition = [.. bloods],
        };

    /// <summary>
    /// The three healing rows meet at 60 and 30 and so cover health from 100 to 0 without a gap;
    /// when one bound moves, its neighbour has to move with it.
    /// </summary>
    private static BodyAnimationStep Heal(string name, float start, float end) => new()
    {
        AnimationParameterName = name,
        BodyAnimationType = [.. Heals],
        AffiliatedSystems = [.. EverySystem],
        StartAtHealth = start,
        EndAtHealth = end,
        PainSounds = [new ZKSoundInfo("Relief", Delay: 0.4f, MustPlay: true)],
    };

    /// <summary>
    /// Leaves BodyAnimationType empty, so Is returns false for every type and such a step cannot be
    /// found by type. The health range keeps its defaults, 100 to 0, and there are no pain sounds.
    /// </summary>
    private static BodyAnimationStep Lifestyle(
        string name, CustomBodyAnimationBase custom, params BodyAnimationShoulderFixStep[] shoulders) => new()
        {
            AnimationParameterName = name,
            CustomAnimation = custom,
            ShouldersFix = [.. shoulders],
        };

    /// <summary>
    /// Puts all the channels into one fix, where they share a single running percentage and move
    /// together. The seconds go into Speed, which is a duration: a larger value makes the
    /// correction slower.
    /// </summary>
    private static BodyAnimationShoulderFixStep Shoulders(
        SystemName mesh, float startAt, float seconds, MorphFixName[] channels, float from = 0, float to = 100) => new()
        {
            AffectedShoulders = [.. channels.Select(channel => new MorphFix { SystemAffected = mesh, MorhFix = channel })],
            StartAt = startAt,
            Speed = seconds,
            StartPercent = from,
            Percent = to,
        };
}
