namespace Curavo.Game.Ui.Animations;

/// <summary>Keeps scenery moving with endless, randomised tweens of named values.</summary>
public sealed class ZKAnimation : Component
{
    public const string TweenId = nameof(ZKAnimation);

    private const float ReadyDelay = 0.1f;

    private bool isReady;

    public List<ZKAnimationGroup> AnimationGroup { get; init; } = [];

    protected override void OnStart()
    {
        // A group that is set up wrongly throws here, and then the distance checks never begin.
        AnimationGroup.ForEach(group => group.Init());
        Tweens.After(ReadyDelay, () => isReady = true).For(this);
    }

    protected override void OnFrame()
    {
        if (isReady)
            AnimationGroup.ForEach(group => group.UpdateDistance(force: false));
    }

    protected override void OnDestroy() => AnimationGroup.ForEach(group => group.Kill());
}
