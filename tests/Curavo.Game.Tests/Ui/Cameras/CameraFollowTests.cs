/*
 * Checks a component that moves and turns one node after another, either by a share of the way in
 * a frame or in one jump. Pair places a turned target ten units along x from a follower at the
 * origin. Each test adds CameraFollow with its settings, steps one frame and measures how far the
 * follower has come.
 */
using Curavo.Game.Ui.Cameras;

namespace Curavo.Game.Tests.Ui.Cameras;

public sealed class CameraFollowTests : ScreenFixture
{
    private static readonly Quaternion TargetTurn = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 2);

    /// <summary>
    /// The share is Smooth times the frame time, capped at one. Smooth 5 at 1/30 s covers 5/30 of
    /// 10, about 1.67; 100 would overshoot and stops at 10. Direct following reaches 10 whatever
    /// Smooth is.
    /// </summary>
    [Theory]
    [InlineData(false, 5, 10 * 5 / 30f)]
    [InlineData(false, 100, 10)]
    [InlineData(true, 5, 10)]
    public void A_follower_closes_a_share_of_the_way_a_frame_or_jumps_and_still_eases_its_turn(bool direct, float smooth, float x)
    {
        Host.FrameSeconds = 1 / 30f;
        var (follower, target) = Pair();
        follower.Add(new CameraFollow { target = target, Smooth = smooth, DirectFollow = direct, AddToPosition = new Vector3(0, 2, 0) });
        Host.Step();

        Assert.Equal(x, follower.Position.X, 0.001f);
        Assert.Equal(direct ? 2 : 2 * Math.Min(1, smooth / 30), follower.Position.Y, 0.001f);
        // The follower starts unturned, a quarter turn from the target, where the dot product is
        // cos 45°, about 0.707. Above 0.71 it has begun to turn, and below 0.999 it has not
        // arrived. The sign is dropped because q and -q are the same rotation.
        var turned = Quaternion.Dot(follower.Rotation, TargetTurn);
        if (smooth < 30)
            Assert.InRange(MathF.Abs(turned), 0.71f, 0.999f);
        else
            Assert.Equal(1, MathF.Abs(turned), 0.001f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_follower_with_a_point_to_look_at_faces_it_at_once_or_turns_towards_it(bool direct)
    {
        var (follower, target) = Pair();
        var looked = Scenes.Active.Add(new Node("Looked") { LocalPosition = new Vector3(50, 0, -10) });
        follower.Add(new CameraFollow { target = target, lookAtTarget = looked, DirectFollow = direct, LookatSmooth = 3 });
        Host.Step();

        var facing = Vector3.Normalize(Vector3.Transform(Vector3.UnitZ, follower.Rotation));
        var wanted = Vector3.Normalize(looked.Position - follower.Position);
        if (direct)
            Assert.Equal(1, Vector3.Dot(facing, wanted), 0.001f);
        else
            Assert.InRange(Vector3.Dot(facing, wanted), wanted.Z + 0.1f, 0.99f); // it started facing along z
    }

    private (Node Follower, Node Target) Pair()
    {
        // In world units, outside the canvas.
        var target = Scenes.Active.Add(new Node("Target") { LocalPosition = new Vector3(10, 0, 0), LocalRotation = TargetTurn });
        var follower = Scenes.Active.Add(new Node("Follower"));
        return (follower, target);
    }
}
