using Curavo.Engine.Animation;

namespace Curavo.Game.Tests.PatientViews.Body;

// "The left arm missing from the shoulder and a hand floating over the heart": the movements that bring a hand to the
// chest swung the forearm forward, pointing at the onlooker a third of a metre in front of the body, where the
// see-through skin showed no arm and only the veins and bones told of it.
public sealed class ArmPoseTests : IDisposable
{
    /// <summary>The heart, where a hand brought to the chest lies, in the patient's own measures.</summary>
    private static readonly Vector3 Heart = new(.022f, 1.315f, .075f);

    private readonly SteppedHost host = new();

    public void Dispose()
    {
        host.Dispose();
        GC.SuppressFinalize(this);
    }

    [Theory]
    [InlineData("Body/Body1", "Body_pain_hand_on_chest", 0.6f)]
    [InlineData("Body/Body2", "Body_pain_hand_on_chest", 0.6f)]
    [InlineData("Body/Body1", "Body_pain_chest_pain_severe", 0.5f)]
    [InlineData("Body/Body2", "Body_pain_chest_pain_severe", 0.5f)]
    public void A_hand_brought_to_the_chest_lies_on_it_the_forearm_across_its_front(string body, string clip, float fullest)
    {
        var figure = Scenes.Active.Add(BodyType.Build(body));
        host.Step();
        var animator = figure.GetInChildren<Animator>()!;
        var chest = figure.Find("Chest")!;
        var toBody = Inverse(figure.WorldMatrix);
        var chestAtRest = chest.WorldMatrix * toBody;

        animator.Play(clip, normalizedTime: fullest);
        host.Step();

        // Where the joints stand against the chest, as if the chest had not bent with them.
        var fromChest = Inverse(chest.WorldMatrix * toBody) * chestAtRest;
        Vector3 At(string joint) => Vector3.Transform(Vector3.Transform(figure.Find(joint)!.WorldMatrix.Translation, toBody), fromChest);
        var (elbow, wrist) = (At("ForearmL"), At("HandL"));
        Assert.True(Vector3.Distance(wrist, Heart) < 0.12f, $"the wrist stands at {wrist}, away from the heart");
        Assert.InRange(wrist.Z, Heart.Z, Heart.Z + 0.1f);
        Assert.All(Enumerable.Range(0, 11).Select(step => Vector3.Lerp(elbow, wrist, step / 10f)), point =>
            Assert.False(InsideTorso(point), $"the forearm runs inside the chest at {point}"));
    }

    // The torso's core, a little inside its skin: from the waist to the collarbones, less deep than wide.
    private static bool InsideTorso(Vector3 at) =>
        at.Y is > 1.0f and < 1.42f && (MathF.Pow(at.X / 0.12f, 2) + MathF.Pow(at.Z / 0.085f, 2)) < 1;

    private static Matrix4x4 Inverse(Matrix4x4 matrix) => Matrix4x4.Invert(matrix, out var inverse) ? inverse : Matrix4x4.Identity;
}
