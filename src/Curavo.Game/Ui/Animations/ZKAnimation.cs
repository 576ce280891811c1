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
        Tweens.After(ReadyDelay, () => isReady = true).For(this);
        AnimationGroup.ForEach(group => group.Init());
    }

    protected override void OnFrame()
    {
        if (isReady)
            AnimationGroup.ForEach(group => group.UpdateDistance(force: false));
    }

    protected override void OnDestroy() => AnimationGroup.ForEach(group => group.Kill());
}
