/*
 * Supplies a bone point to the base class, whose computed pose it exposes as position and
 * rotation.
 */
namespace Curavo.Game.Ui.Animations;

/// <summary>Follows a point on a bone.</summary>
public sealed class FollowBone : Follower
{
    public BonePosition? BoneToFollow { get; set; }

    public Vector3 BonePosition => Pose.Position;

    public Quaternion BoneRotation => Pose.Rotation;

    protected override Component? Followed => BoneToFollow;
}
