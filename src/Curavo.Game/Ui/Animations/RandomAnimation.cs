namespace Curavo.Game.Ui.Animations;

/// <summary>Drifts its node from one random pose to the next, around the one it started in.</summary>
public sealed class RandomAnimation : Component
{
    private Vector3 startPosition;
    private Vector3 startRotation;
    private Vector3 startScale;
    private Tween? loop;
    private Tween[] movements = [];

    /// <summary>Nothing moves unless this is set.</summary>
    public bool RandomizeAnimation { get; set; }

    /// <summary>In world units.</summary>
    public Vector3 MinimumMovement { get; init; }

    public Vector3 MaximumMovement { get; init; }

    public Vector3 MinimumRotation { get; init; }

    public Vector3 MaximumRotation { get; init; }

    public Vector3 MinimumScale { get; init; } = Vector3.One;

    public Vector3 MaximumScale { get; init; } = Vector3.One;

    public bool KeepAspectRatio { get; init; } = true;

    public float MinAnimationTime { get; init; } = 2;

    public float MaxAnimationTime { get; init; } = 2;

    public Ease Ease { get; init; } = Ease.InOutQuad;

    public void Animate()
    {
        loop?.Kill();
        if (!RandomizeAnimation)
            return;

        var seconds = Chance.Between(MinAnimationTime, MaxAnimationTime);
        var from = Node.Rotation;
        var to = Angles.ToRotation(startRotation + Chance.Between(MinimumRotation, MaximumRotation));
        movements =
        [
            Node.TweenPosition(startPosition + Chance.Between(MinimumMovement, MaximumMovement), seconds).Eased(Ease),
            Node.TweenScale(startScale * Chance.Factors(MinimumScale, MaximumScale, KeepAspectRatio), seconds).Eased(Ease),
            Tweens.Between(0, 1, seconds, share => Node.Rotation = Quaternion.Slerp(from, to, share)).Eased(Ease).For(Node),
        ];
        loop = Tweens.After(seconds, NextCycle).For(this);
    }

    protected override void OnCreate()
    {
        (startPosition, startRotation, startScale) = (Node.Position, Angles.FromRotation(Node.Rotation), Node.LocalScale);
        Animate();
    }

    // The loop runs on through a pause while the movements wait, so they would pile up. Other tweens of the node stay.
    private void NextCycle()
    {
        Array.ForEach(movements, movement => movement.Kill());
        Animate();
    }
}
