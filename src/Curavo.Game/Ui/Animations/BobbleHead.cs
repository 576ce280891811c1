namespace Curavo.Game.Ui.Animations;

/// <summary>Sets a head on the bone that the <see cref="FollowBone"/> of its node follows, with a turn of its own.</summary>
public sealed class BobbleHead : Component
{
    private const int FramesPerMeasure = 10;
    private const float LeastVelocity = 0.001f;

    private Vector3 addToRotation;
    private Vector3 latestPos;
    private int frames;

    /// <summary>How far it moved between the last two measures.</summary>
    public Vector3 CurrentVelocity { get; private set; }

    public void AddToRotation(float x, float y, float z) => addToRotation = new Vector3(x, y, z);

    protected override void OnCreate() => latestPos = Node.Position;

    protected override void OnLateFrame()
    {
        if (Node.Get<FollowBone>() is not { BoneToFollow: not null } bone)
            return;

        Node.Rotation = bone.BoneRotation * Angles.ToRotation(addToRotation);
        Node.Position = bone.BonePosition;
        if (frames++ % FramesPerMeasure != 0)
            return;

        (CurrentVelocity, latestPos) = (Node.Position - latestPos, Node.Position);
        if (Math.Abs(CurrentVelocity.X) > LeastVelocity)
            Log.Info("ok some velocity");
    }
}
