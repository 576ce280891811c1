/*
 * Builds the small patient that the body tests share and drives it on a stepped host. The
 * constructor makes the node tree, the animator and the two renderers; Start then adds BodyFat and
 * BodyAnimation, puts the tree in the scene and initialises it, so Body and Fat are null until
 * Start has run. Tests add custom animations to Root before Start, and move time on with Host.Run
 * or RunOutStep. Dispose fails the test if the host gathered errors.
 */
using Curavo.Engine.Animation;
using Curavo.Engine.Models;

namespace Curavo.Game.Tests.PatientViews.Body;

/// <summary>A patient of one vertex: an animator with two-second steps, a skin and a muscle mesh with their channels.</summary>
public abstract class BodyFixture : IDisposable
{
    /// <summary>
    /// Length of the clips made for the steps and endings; RunOutStep and the timing of prop parts
    /// are reckoned from it.
    /// </summary>
    protected const float StepSeconds = 2;

    protected BodyFixture()
    {
        Figure = new Node("Figure", new Node(BodyBones.LeftHand), new Node(BodyBones.RightHand));
        Animator = Figure.Add(new Animator(Clips()));
        SkinRenderer = new ModelRenderer(OneVertex("Fat", "Fat 2", "Muscular", "Left_Aeorbic_1"));
        MuscleRenderer = new ModelRenderer(OneVertex("Muscular", "Left_Shoulder_1"));
        Root = new Node(
            "Body1",
            Figure,
            new Node(BodyFat.SkinNodeName).With(SkinRenderer),
            new Node(BodyFat.MuscleNodeName).With(MuscleRenderer));
    }

    /// <summary>
    /// Property initialisers run before the constructor body, so the host exists before any node is
    /// built.
    /// </summary>
    protected SteppedHost Host { get; } = new();

    protected Node Root { get; }

    protected Node Figure { get; }

    protected Animator Animator { get; }

    protected ModelRenderer SkinRenderer { get; }

    protected ModelRenderer MuscleRenderer { get; }

    protected BodyAnimation Body { get; private set; } = null!;

    protected BodyFat Fat { get; private set; } = null!;

    internal FakeAnatomy Anatomy { get; } = new();

    /// <summary>
    /// The heartbeat clip has a layer of its own, so the first layer tells which body step or idle
    /// is playing.
    /// </summary>
    protected string State => Animator.Layers[0].State!;

    public void Dispose()
    {
        // The errors are copied before the host goes, and asserted last so that a failure can't
        // skip the teardown.
        var errors = Host.Errors.ToList();
        Host.Dispose();
        GC.SuppressFinalize(this);
        Assert.Empty(errors);
    }

    /// <summary>Puts the body in the scene with this table, or the standard one, and initialises it.</summary>
    protected BodyAnimation Start(params BodyAnimationStep[] steps)
    {
        // BodyFat joins the tree before BodyAnimation, and Init runs only once both are in the
        // scene. The fixed seed makes the random draws repeat from run to run.
        Fat = Root.Add(new BodyFat());
        Body = new BodyAnimation { AllAnimationStep = [.. steps], Chance = new Random(7), Anatomy = Anatomy };
        Root.Add(Body);
        Scenes.Active.Add(Root);
        Body.Init();
        Host.Step();
        return Body;
    }

    /// <summary>
    /// Leaves the health range and the systems at their defaults, for tests where only the name or
    /// the type matters.
    /// </summary>
    protected static BodyAnimationStep Step(string name, params BodyAnimationType[] types) =>
        new() { AnimationParameterName = name, BodyAnimationType = [.. types] };

    /// <summary>A step of one type for some systems, over a health range.</summary>
    protected static BodyAnimationStep Step(
        string name, BodyAnimationType type, float start, float end, params SystemName[] systems) => new()
        {
            AnimationParameterName = name,
            BodyAnimationType = [type],
            StartAtHealth = start,
            EndAtHealth = end,
            AffiliatedSystems = [.. systems],
        };

    /// <summary>Runs until the step that plays has ended, and no further.</summary>
    protected void RunOutStep() => Host.Run(StepSeconds + 0.2f);

    /// <summary>
    /// The three indices name the same vertex, giving one triangle without area. Each morph's lists
    /// hold one entry because the mesh has one vertex.
    /// </summary>
    private static Mesh OneVertex(params string[] morphs) => new(
        [new MeshVertex(Vector3.Zero, Vector3.UnitY, 0, 0, 0, Vector4.Zero)],
        [0, 0, 0],
        [.. morphs.Select(name => new Morph(name, [Vector3.UnitX], [Vector3.Zero]))]);

    private static IEnumerable<Clip> Clips()
    {
        yield return new Clip(BodyAnimation.IdleState, 4) { Loops = true };
        yield return new Clip("Body_Heartbeat", 1) { Loops = true, Layer = "Heartbeat" };
        // Enum.GetNames sorts by value, so Skip(1) leaves out the name with the lowest value; the
        // ending states below get their clips separately.
        foreach (var name in Enum.GetNames<BodyAnimationNames>().Skip(1))
            yield return new Clip(name, StepSeconds);
        foreach (var name in new[] { BodyAnimation.DeathState, BodyAnimation.SurviveState, BodyAnimation.SuicideState })
            yield return new Clip(name, StepSeconds);
    }
}
