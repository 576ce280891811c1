using Curavo.Engine.Models;

namespace Curavo.Game.PatientViews.Body;

/// <summary>The patient's fat and muscle morphs, changed by lifestyle conditions.</summary>
public sealed partial class BodyFat : Component
{
    public const string EAT_BURGER = "Body_Fat_1_Transition";
    public const string EAT_DOUBLEBURGER = "Body_Fat_2_Transition";
    public const string EAT_JUNKFOOD = "Body_Junk_Food_Addict";
    public const string FIT_STRENGTH = "Body_Strength_Training_Transformation";
    public const string AEROBIC_EXERCISE = "Body_Aerobic_Exercise";

    /// <summary>The node of the skin mesh in the patient figures; the muscle mesh is the Muscular system's.</summary>
    public const string SkinNodeName = "Skin";
    public const string MuscleNodeName = "Muscular";

    public static readonly string Morph_Skin_Fat1 = "Fat";
    public static readonly string Morph_Skin_Fat2 = "Fat 2";
    public static readonly string Morph_Skin_Muscle = "Muscular";
    public static readonly string Morph_Muscle_Fit = "Muscular";

    private const int MostFat = 4;
    private const float WaitToApplySeconds = 0.75f;

    // "Fat" and "Fat 2" for each fat level.
    private static readonly (float Fat1, float Fat2)[] FatTable = [(0, 0), (100, 0), (0, 100), (50, 100), (100, 100)];

    private readonly List<BodyFatConditionInfo> conditionAffectingVisual =
    [
        new(EAT_BURGER, 1, 0),
        new(EAT_DOUBLEBURGER, 1, 0),
        new(FIT_STRENGTH, 0, 1),
        new(AEROBIC_EXERCISE, -1, 0),
    ];

    private MeshMorph? skinMorph;
    private MeshMorph? muscleMorph;
    private bool bound;

    /// <summary>The skin mesh's morph with the channels "Fat", "Fat 2" and "Muscular"; none on a figure without skin.</summary>
    public MeshMorph? SkinMorph
    {
        get
        {
            Bind();
            return skinMorph;
        }
    }

    /// <summary>The muscle mesh's morph with its channel "Muscular"; a body may have none.</summary>
    public MeshMorph? MuscleMorph
    {
        get
        {
            Bind();
            return muscleMorph;
        }
    }

    public MorphObject? SkinMorphObject { get; private set; }

    public MorphObject? MuscleMorphObject { get; private set; }

    /// <summary>Set when the last muscle user has left its morph object disabled; the battle HUD refreshes and clears it.</summary>
    public bool ForceMuscleRefreshOnSelected { get; set; }

    /// <summary>Fat steps waiting to be morphed, head first.</summary>
    public List<BodyFatStep> BodyFatStep { get; } = [];

    public int CurrentFatLvl { get; private set; }

    /// <summary>From 0 to 4.</summary>
    public int FatLvl { get; private set; }

    public float Fat1Percent { get; private set; }

    public float Fat2Percent { get; private set; }

    public float MusclePercent { get; private set; }

    /// <summary>From 0 upward, without a ceiling; only levels 0 and 1 have a look of their own.</summary>
    public int MuscleLvl { get; private set; }

    public int UsingSkinMorph => SkinMorphObject?.Users ?? 0;

    public int UsingMuscleMorph => MuscleMorphObject?.Users ?? 0;

    public BodyAnimation? BodyAnimation { get; private set; }

    /// <summary>
    /// Uses these meshes in place of the figure's own "Skin" and "Muscular" nodes; the followers carry the skin's
    /// channels, as the organs and hair do.
    /// </summary>
    public void Bind(ModelRenderer? skin, ModelRenderer? muscle, IReadOnlyList<ModelRenderer>? followers = null)
    {
        bound = true;
        skinMorph = skin is null ? null : new MeshMorph(skin, followers);
        muscleMorph = muscle is null ? null : new MeshMorph(muscle);
        SkinMorphObject = skinMorph is null ? null : new MorphObject(skinMorph);
        MuscleMorphObject = muscleMorph is null ? null : new MorphObject(muscleMorph);
    }

    /// <summary>Resets the body to lean, once per battle.</summary>
    public void Init() => SetStartFat();

    /// <summary>A lifestyle animation that plays changes a level and queues its look; any other name does nothing.</summary>
    public void AddBodyAnimation(string name)
    {
        if (!conditionAffectingVisual.Exists(condition => condition.ConditionName == name))
            return;

        SetFatLvlFromCondition(name);
        BodyFatStep.Add(new BodyFatStep { Fat1Percent = Fat1Percent, Fat2Percent = Fat2Percent, MusclePercent = MusclePercent });
    }

    public void SetFatLvlFromCondition(string addedCondition)
    {
        if (addedCondition.Length == 0)
            (FatLvl, MuscleLvl) = (0, 0);

        // Outside a battle the levels stay; a step still repeats the current look.
        if (StageManager.Instance() is not null
            && conditionAffectingVisual.Find(condition => condition.ConditionName == addedCondition) is { } change)
        {
            FatLvl += change.FatChange;
            MuscleLvl += change.MuscleChange;
        }

        FatLvl = Math.Clamp(FatLvl, 0, MostFat);
        SetMorph();
    }

    public void SetMorph()
    {
        (Fat1Percent, Fat2Percent) = FatTable[FatLvl];
        MusclePercent = MuscleLvl switch
        {
            0 => 0,
            1 => 100,
            _ => MusclePercent,
        };
    }

    public void SetStartFat()
    {
        SetFatLvlFromCondition("");
        CurrentFatLvl = FatLvl;
        WriteLevels(Fat1Percent, Fat2Percent, MusclePercent);
        ApplyMorphs();
        SkinMorphObject?.Enabled = true;
        MuscleMorphObject?.Enabled = true;
        Tweens.After(WaitToApplySeconds, WaitToApply).For(this);
    }

    /// <summary>Lets the morph objects rest once the start look is on the meshes.</summary>
    public void WaitToApply()
    {
        SkinMorphObject?.Enabled = false;
        MuscleMorphObject?.Enabled = false;
    }

    /// <summary>Counts in a user of the skin morph, which then shows in every frame.</summary>
    public void TakeSkinMorph() => SkinMorphObject?.Take();

    public void ReleaseSkinMorph() => SkinMorphObject?.Release();

    public void TakeMuscleMorph() => MuscleMorphObject?.Take();

    /// <summary>Asks the HUD to refresh the muscles when this user was the last.</summary>
    public void ReleaseMuscleMorph()
    {
        if (MuscleMorphObject is not { } muscle)
            return;
        muscle.Release();
        ForceMuscleRefreshOnSelected |= !muscle.Enabled;
    }

    /// <summary>Writes a look straight into the channels of both meshes.</summary>
    public void WriteLevels(float fat1, float fat2, float muscle)
    {
        SkinMorph?.SetPercent(Morph_Skin_Fat1, fat1);
        SkinMorph?.SetPercent(Morph_Skin_Fat2, fat2);
        SkinMorph?.SetPercent(Morph_Skin_Muscle, muscle);
        MuscleMorph?.SetPercent(Morph_Muscle_Fit, muscle);
    }

    public void ApplyMorphs()
    {
        SkinMorph?.Apply();
        MuscleMorph?.Apply();
    }

    protected override void OnCreate()
    {
        Bind();
        BodyAnimation = Node.Get<BodyAnimation>();
    }

    protected override void OnLateFrame()
    {
        SkinMorphObject?.Show();
        MuscleMorphObject?.Show();
    }

    protected override void OnDestroy() => BodyAnimation = null;

    private void Bind()
    {
        if (bound || !HasNode)
            return;
        // Looked for again until the figure is below the node.
        var renderers = Node.GetAllInChildren<ModelRenderer>(includeInactive: true);
        if (renderers.Find(renderer => renderer.Node.Name == SkinNodeName) is not { } skin)
            return;

        // The muscles have a muscle morph of their own, which the muscle channel drives apart from the skin's.
        var muscle = renderers.Find(renderer => renderer.Node.Name == MuscleNodeName);
        var followers = renderers.FindAll(renderer => renderer != skin && renderer != muscle
            && renderer.Mesh.Morphs.Any(morph => morph.Name == Morph_Skin_Fat1));
        Bind(skin, muscle, followers);
    }
}
