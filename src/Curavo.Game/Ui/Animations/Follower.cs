namespace Curavo.Game.Ui.Animations;

/// <summary>Works out a pose from another node every frame, and may take it.</summary>
public abstract class Follower : Component
{
    /// <summary>In world axes: it does not turn with what is followed.</summary>
    public Vector3 AddDirection { get; set; }

    public Vector3 AddRotation { get; set; }

    public bool AlwaysCenter { get; set; }

    public bool AlwaysCenterRotation { get; set; }

    protected abstract Component? Followed { get; }

    protected (Vector3 Position, Quaternion Rotation) Pose { get; private set; } = (Vector3.Zero, Quaternion.Identity);

    public void ForceUpdate()
    {
        if (Followed is not { IsDestroyed: false, Node: var target })
            return;

        Pose = (target.Position + AddDirection, target.Rotation * Angles.ToRotation(AddRotation));
        if (AlwaysCenter)
            Node.Position = Pose.Position;
        if (AlwaysCenterRotation)
            Node.Rotation = Pose.Rotation;
    }

    protected override void OnFrame() => ForceUpdate();
}
