namespace Curavo.Game.Ui.Animations;

/// <summary>Follows the node of a measured mesh.</summary>
public sealed class FollowSkinnedMesh : Follower
{
    public SkinnedMeshPosition? MeshToFollow { get; set; }

    public Vector3 MeshPosition => Pose.Position;

    public Quaternion MeshRotation => Pose.Rotation;

    protected override Component? Followed => MeshToFollow;
}
