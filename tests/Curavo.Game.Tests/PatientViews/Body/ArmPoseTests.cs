using Curavo.Engine.Animation;

namespace Curavo.Game.Tests.PatientViews.Body;

// "The left arm missing from the shoulder and a hand floating over the heart": the movements that bring a hand to the
// chest swung the forearm forward, pointing at the onlooker a third of a metre in front of the body, where the
// see-through skin showed no arm and only the veins and bones told of it.
public sealed class ArmPoseTests : IDisposable
{
    /// <summary>The heart, where a hand brought to the chest lies, in the patient's own measures.</summary>
    private static readonly Vector3 Heart = new(.022f, 1.315f, .075f);

    /// <summary>How far in front of the chest's middle an arm may come before the see-through skin loses it.</summary>
    private const float FrontmostArm = 0.22f;

    /// <summary>How far a holding palm may stand from the bones it holds: the flesh over them and the hand's own.</summary>
    private const float Holding = 0.1f;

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
        var at = JointsAt(body, clip, fullest);
        var (elbow, wrist) = (at("ForearmL"), at("HandL"));
        Assert.True(Vector3.Distance(wrist, Heart) < 0.12f, $"the wrist stands at {wrist}, away from the heart");
        Assert.InRange(wrist.Z, Heart.Z, Heart.Z + 0.1f);
        AssertOutsideTorso(elbow, wrist, "forearm");
    }

    // "Pain arm" swung both forearms out at the onlooker, and "Back Trapezius" drove the right elbow into the chest with
    // the hand before the chin: the right hand is to hold the aching left arm, or lie on the left shoulder's top.
    [Theory]
    [InlineData("Body/Body1", "Body_pain_arm", "ArmL", "ForearmL")]
    [InlineData("Body/Body2", "Body_pain_arm", "ArmL", "ForearmL")]
    [InlineData("Body/Body1", "Body_pain_Back_Trapezius", "Neck", "ArmL")]
    [InlineData("Body/Body2", "Body_pain_Back_Trapezius", "Neck", "ArmL")]
    public void A_hand_brought_to_the_other_arm_or_shoulder_holds_it_with_the_arms_close_to_the_body(string body, string clip, string from, string to)
    {
        var at = JointsAt(body, clip, 0.5f);
        var (elbow, wrist) = (at("ForearmR"), at("HandR"));
        // The palm, a hand's length on from the wrist along the forearm.
        var palm = wrist + (Vector3.Normalize(wrist - elbow) * 0.07f);
        var (held, heldTo) = (at(from), at(to));
        var nearest = Vector3.Lerp(held, heldTo, Math.Clamp(Vector3.Dot(palm - held, heldTo - held) / (heldTo - held).LengthSquared(), 0, 1));
        Assert.True(Vector3.Distance(palm, nearest) < Holding, $"the palm stands at {palm}, {Vector3.Distance(palm, nearest):0.000} from {from} to {to}");
        Assert.False(InsideTorso(elbow), $"the elbow stands inside the chest at {elbow}");
        AssertOutsideTorso(elbow, palm, "right forearm");
        foreach (var side in new[] { "L", "R" })
        {
            Assert.All(Enumerable.Range(0, 11).Select(step => Vector3.Lerp(at("Forearm" + side), at("Hand" + side), step / 10f)), point =>
                Assert.True(point.Z < FrontmostArm, $"the {side} forearm points at the onlooker, through {point}"));
        }
    }

    /// <summary>Plays the clip to its given moment and tells where each joint stands against the chest, as if the chest had not bent with them.</summary>
    private Func<string, Vector3> JointsAt(string body, string clip, float moment)
    {
        var figure = Scenes.Active.Add(BodyType.Build(body));
        host.Step();
        var animator = figure.GetInChildren<Animator>()!;
        var chest = figure.Find("Chest")!;
        var toBody = Inverse(figure.WorldMatrix);
        var chestAtRest = chest.WorldMatrix * toBody;

        animator.Play(clip, normalizedTime: moment);
        host.Step();

        var fromChest = Inverse(chest.WorldMatrix * toBody) * chestAtRest;
        return joint => Vector3.Transform(Vector3.Transform(figure.Find(joint)!.WorldMatrix.Translation, toBody), fromChest);
    }

    private static void AssertOutsideTorso(Vector3 from, Vector3 to, string what) =>
        Assert.All(Enumerable.Range(0, 11).Select(step => Vector3.Lerp(from, to, step / 10f)), point =>
            Assert.False(InsideTorso(point), $"the {what} runs inside the chest at {point}"));

    // The torso's core, a little inside its skin: from the waist to the collarbones, less deep than wide.
    private static bool InsideTorso(Vector3 at) =>
        at.Y is > 1.0f and < 1.42f && (MathF.Pow(at.X / 0.12f, 2) + MathF.Pow(at.Z / 0.085f, 2)) < 1;

    private static Matrix4x4 Inverse(Matrix4x4 matrix) => Matrix4x4.Invert(matrix, out var inverse) ? inverse : Matrix4x4.Identity;
}
