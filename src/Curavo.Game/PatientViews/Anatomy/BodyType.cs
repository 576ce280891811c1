using Curavo.Engine.Models;
using Curavo.Game.Ui.Animations;

namespace Curavo.Game.PatientViews.Anatomy;

/// <summary>The body scenes of the two patients, and what each is built of.</summary>
public static class BodyType
{
    /// <summary>The male patient.</summary>
    public const string Body1 = "Scenes/Body/Body1";

    /// <summary>The female patient.</summary>
    public const string Body2 = "Scenes/Body/Body2";

    // Half a breath of the skin's glow, and its sheen at rest and at the swell's height.
    private const float GlowPulseSeconds = 1.8f;
    private const float RestSheen = 0.34f;
    private const float GlowSheen = 3;
    private const float SwellPaling = 0.35f;

    // The figure is drawn again at each step: a dozen a half breath is smooth to the eye and spares most frames.
    private const int GlowSteps = 12;

    private static readonly string[] Figures = ["Body/Body1", "Body/Body2"];

    private static readonly SystemName[] Systems =
    [
        SystemName.Circulatory, SystemName.Respiratory, SystemName.Renal, SystemName.Nervous,
        SystemName.Digestive, SystemName.Muscular, SystemName.Skeletal, SystemName.Immune,
    ];

    /// <summary>Makes both body scenes loadable by name; calling it again changes nothing.</summary>
    public static void Register()
    {
        Scenes.Register(Body1, () => Build(Figures[0]));
        Scenes.Register(Body2, () => Build(Figures[1]));
    }

    /// <summary>The figure with a view and bleeding effects on each of its systems, and the body's animation on its root.</summary>
    public static Node Build(string figure)
    {
        // One patient is shown at a time. Once a player had met both, the other's figure, some 4 MB of mesh, stayed
        // cached for good; the next battle with that patient reads it again behind the loading screen.
        foreach (var other in Figures.Where(other => other != figure))
        {
            ModelAsset.Unload(other);
        }

        var body = (ModelAsset.Load(figure) ?? throw new FileNotFoundException($"The figure '{figure}' has not been built.")).Instantiate();
        foreach (var system in Systems)
        {
            if (body.Find(system.ToString()) is not { } part)
            {
                continue;
            }

            var bloods = BodyBleeding.For(system, part, body);
            part.Add(new SystemBase(system)
            {
                AllParts = [part],

                // The bruises blend in over the whole of the system's health.
                AllStepList = [new SystemStepList { AllSteps = [new SystemStep(100, 0)], AffiliatedGameObject = part }],
                BloodStainsList = [new SystemStepList { AllSteps = BloodSteps(), AffiliatedGameObject = part }],
                Bloods = bloods,
            });
        }

        AddGlow(body);
        var animation = new BodyAnimation { HeadContainer = AddHeadContainer(body) };
        return body.With(animation).With(new BodyFat());
    }

    /// <summary>A clean system above three quarters of its health, then blood in three stages as it falls.</summary>
    public static List<SystemStep> BloodSteps()
    {
        Texture Stain(string name) =>
            Assets.Texture("Stains/" + name) ?? throw new FileNotFoundException($"The blood stain '{name}' has not been built.");
        SystemStep Stage(int stage, int startAt) => new(startAt, startAt - 25)
        {
            StartTexture = Stain($"Blood{stage}"),
            StartNormal = Stain($"BloodBump{stage}"),
            StartMask = Stain($"BloodMask{stage}"),
        };
        return [new SystemStep(100, 75), Stage(1, 75), Stage(2, 50), Stage(3, 25)];
    }

    // The skin's glass breathes: its sheen swells and ebbs in a slow pulse, tinted with the skin's own colour. The
    // battle drives it with a constant full value, so the one step spans every value.
    private static void AddGlow(Node body)
    {
        if (body.Find(AnatomyManager.SkinName) is not { } skin || skin.Get<ModelRenderer>()?.Materials is not [var glass, ..])
            return;

        var colour = glass.GetColor(ShaderValues.GlowColor);
        skin.Add(new GlowEffect
        {
            GlowEffects =
            [
                new GlowEffectStep
                {
                    StartAt = 0,
                    EndAt = 100,
                    EffectElement =
                    [
                        new GlowEffectElement
                        {
                            Element = skin,
                            GlowMaterial = glass,
                            ShaderColorName = ShaderValues.GlowColor,
                            ShaderAlphaName = ShaderValues.ReflectionGlow,
                            UseNumeric = true,
                            NumericMultiplication = GlowSheen,
                            UseGlowColor = true,
                            GlowStartSpeed = GlowPulseSeconds,
                            GlowEndSpeed = GlowPulseSeconds,
                            MaterialSteps = GlowSteps,
                            Color = colour.WithAlpha(RestSheen),
                            GlowColor = Color.Lerp(colour, Color.White, SwellPaling).WithAlpha(1),
                        },
                    ],
                },
            ],
        });
    }

    // The container rides on the head bone, placed so that a head figure modelled in the body's own space, once the
    // container has seated it, lands where the skull is and follows the head in every clip. A head covers the hair.
    private static Node? AddHeadContainer(Node body)
    {
        if (body.Find("Head") is not { } bone)
            return null;

        var node = body.AddChild(new Node(nameof(HeadContainer)) { LocalPosition = -HeadContainer.Seat });
        node.SetParent(bone, keepWorld: true);
        node.Add(new HeadContainer { HideOnHeads = [.. body.Find("Plane_001") is { } hair ? [hair] : Array.Empty<Node>()] });
        return node;
    }
}
