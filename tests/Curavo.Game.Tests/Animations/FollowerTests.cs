/*
 * Builds a model with an arm and a hand and checks how components attach to these bones. A
 * BonePosition marks a point on a bone, a FollowBone moves its own node to such a point when the
 * host steps, and BobbleHead derives a speed from the movement that results. The last test covers
 * how a BonePosition chooses its bone when it enters the scene.
 */
using Curavo.Game.Ui.Animations;

namespace Curavo.Game.Tests.Animations;

public sealed class FollowerTests : IDisposable
{
    private readonly SteppedHost host = new();
    private readonly Node model = new("Model");
    private readonly Node arm = new("Arm") { LocalPosition = new Vector3(-2, 3, 0) };
    private readonly Node hand = new("Hand") { LocalPosition = new Vector3(2, 3, 0) };

    public FollowerTests()
    {
        model.AddChild(arm);
        model.AddChild(hand);
        Scenes.Active.Add(model);
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_follower_keeps_its_offset_in_world_axes_however_the_bone_turns_and_can_be_placed_at_once()
    {
        var point = Point(arm);
        var follower = Scenes.Active.Add(new Node("Blood")).Add(new FollowBone
        {
            BoneToFollow = point,
            AddDirection = Vector3.UnitY,
            AlwaysCenter = true,
        });

        // The quarter turn would swing an offset held in the bone's axes from up to the left,
        // giving (4, 0, 0) instead of (5, 1, 0).
        arm.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 2);
        arm.LocalPosition = new Vector3(5, 0, 0);
        host.Step();
        Assert.Equal(new Vector3(5, 1, 0), follower.Node.Position);

        arm.LocalPosition = new Vector3(7, 3, 0);
        // No step runs between the move and the check, so only ForceUpdate can have brought the
        // follower here.
        follower.ForceUpdate();
        Assert.Equal(new Vector3(7, 4, 0), follower.Node.Position);
    }

    [Fact]
    public void A_head_sits_on_the_bone_without_centring_flags_and_measures_its_speed_every_tenth_frame()
    {
        var head = Scenes.Active.Add(new Node("Head"));
        head.Add(new FollowBone { BoneToFollow = Point(hand) });
        var bobble = head.Add(new BobbleHead());
        var speeds = new List<float>();

        for (var frame = 1; frame <= 21; frame++)
        {
            hand.LocalPosition += Vector3.UnitX;
            host.Step();
            speeds.Add(bobble.CurrentVelocity.X);
        }

        Assert.Equal(hand.Position, head.Position);
        // The speed is the distance since the last measurement. Frame 1 takes the head from 0 to
        // 3, and that 3 stands until frame 11, when the head is at 13 and the value becomes 13 - 3
        // = 10.
        Assert.Equal([3, 3, 10, 10], new[] { speeds[0], speeds[9], speeds[10], speeds[19] });
    }

    /// <summary>
    /// Both bones are 2 away and the root is 3, so the tie goes to the arm, the first child. With
    /// an empty name the point stays on the model, and with an unknown name it ends with no bone
    /// and no parent.
    /// </summary>
    [Theory]
    [InlineData(true, false, "", "Arm")]
    [InlineData(false, true, "Hand", "Hand")]
    [InlineData(false, true, "", "Model")]
    [InlineData(false, true, "Foot", null)]
    public void A_point_finds_the_nearest_bone_first_in_order_or_the_named_one(
        bool nearest, bool byName, string name, string? expected)
    {
        // As far from the arm as from the hand, and nearer to both than to the model's root.
        var point = new Node("Point") { Position = new Vector3(0, 3, 0) }.With(new BonePosition
        {
            BoneToFollow = model,
            ObjectWithBone = model,
            AutoFindBone = nearest,
            FindBone = byName,
            BoneName = name,
        });

        // The bone is looked up as the node enters the scene; no frame is stepped before the
        // checks.
        Scenes.Active.Add(point);

        Assert.Equal(expected, point.Get<BonePosition>()!.BoneToFollow?.Name);
        Assert.Equal(expected ?? "", point.Parent?.Name ?? "");
    }

    /// <summary>
    /// The point has no offset of its own, so its world position equals that of the bone.
    /// </summary>
    private static BonePosition Point(Node bone) =>
        bone.AddChild(new Node(bone.Name + "Point")).Add(new BonePosition { BoneToFollow = bone });
}
