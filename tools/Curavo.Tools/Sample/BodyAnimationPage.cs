using Curavo.Engine;
using Curavo.Engine.Models;
using Curavo.Engine.Timing;
using Curavo.Game.PatientViews.Body;

namespace Curavo.Tools.Sample;

/// <summary>The patient's body animations: queued and forced steps, the end poses, and the fat and muscle morphs.</summary>
public sealed class BodyAnimationPage : ISamplePage
{
    private const string Male = "Body/Body1";
    private const string Female = "Body/Body2";
    private const string Cough = "Body_pain_cough";

    /// <summary>Seconds from the first scenario to the photograph.</summary>
    private const float Shown = 3;

    // Each scenario with how long before the photograph it starts: they begin once the bodies are up and running.
    private readonly List<(Action Scenario, float Lead)> scenarios = [];

    public string Name => "body-animation";

    public void Build(Node page)
    {
        scenarios.Clear();
        var steps = page.Section("Queued and forced steps", 32, 96, 900, 470);
        Patient(steps, "Cough, more queued", 20, Female, 1.2f, body =>
        {
            body.AddBodyAnimation(Cough, SystemName.Respiratory);
            body.AddBodyAnimation("Body_pain_hand_to_stomach", SystemName.Digestive);
        });
        Patient(steps, "Heal forced in", 240, Male, 1.4f, body =>
        {
            body.AddBodyAnimation("Body_pain_chest_pain_severe", SystemName.Circulatory);
            body.ForceAnimation("Body_Heal2", SystemName.Circulatory);
        });
        Patient(steps, "Paused mid-vomit", 460, Female, 3, body =>
        {
            body.AddBodyAnimation("Body_pain_Vomit", SystemName.Digestive);
            Tweens.After(1.6f, body.Pause).For(body);
        });
        Patient(steps, "Idle, nothing queued", 680, Male, 0, _ => { });

        var ends = page.Section("End poses", 948, 96, 460, 470);
        Patient(ends, "Death", 20, Male, 3, body => body.Death());
        Patient(ends, "Survive", 240, Female, 1.2f, body => body.Survive());

        var morphs = page.Section("Fat and muscle", 32, 582, 1376, 474);
        Patient(morphs, "Lean, as battles start", 20, Male, 0, _ => { });
        Patient(morphs, "Burger, fat coming on", 240, Male, 2.4f, body => Earn(body, BodyFat.EAT_BURGER, fat1: 100));
        Patient(morphs, "Fat level 2", 460, Female, 0, body => Look(body, 0, 100, 0));
        Patient(morphs, "Fat level 4", 680, Male, 0, body => Look(body, 100, 100, 0));
        Patient(morphs, "Strength training", 900, Male, 3, body => Earn(body, BodyFat.FIT_STRENGTH, muscle: 100));
        Patient(morphs, "Junk food", 1120, Female, 1.6f, body => body.ForceAnimation(BodyFat.EAT_JUNKFOOD, SystemName.Digestive));
    }

    public void Pose(Node page, Action<float> wait)
    {
        wait(0.2f);
        foreach (var (scenario, lead) in scenarios)
            Tweens.After(Shown - lead, scenario, unscaled: false);
        wait(Shown);
    }

    /// <summary>A patient with its body animation and morphs, as the body scenes carry them, playing a scenario.</summary>
    private void Patient(Node section, string caption, float x, string path, float lead, Action<BodyAnimation> scenario)
    {
        var view = ModelsPage.View(section, caption, x, 220);
        view.Bloom = 0.5f;
        var patient =
            (ModelAsset.Load(path) ?? throw new FileNotFoundException($"The model '{path}' has not been built.")).Instantiate();
        view.Show(patient);
        var fat = patient.Add(new BodyFat());
        var body = patient.Add(new BodyAnimation { GenderType = path == Female ? GenderType.Female : GenderType.Male });
        body.Init();
        fat.Init();
        scenarios.Add((() => scenario(body), lead));
    }

    /// <summary>A lifestyle look earned in an earlier battle, straight on the meshes.</summary>
    private static void Look(BodyAnimation body, float fat1, float fat2, float muscle)
    {
        body.BodyFat!.WriteLevels(fat1, fat2, muscle);
        body.BodyFat.ApplyMorphs();
    }

    /// <summary>
    /// Plays a lifestyle step with the look it earns in a battle; outside one the levels do not move, so the look is
    /// queued by hand ahead of the step's own.
    /// </summary>
    private static void Earn(BodyAnimation body, string animation, float fat1 = 0, float muscle = 0)
    {
        body.BodyFat!.BodyFatStep.Add(new BodyFatStep { Fat1Percent = fat1, MusclePercent = muscle });
        body.ForceAnimation(animation, SystemName.Undefined);
    }
}
