namespace Curavo.Game.Ui.Animations;

/// <summary>Elements that move in one cycle of random length, optionally only while something is near.</summary>
public sealed class ZKAnimationGroup
{
    private Tween? loop;

    public List<ZKAnimationElement> Elements { get; init; } = [];

    public float MinAnimationTime { get; init; } = 2;

    public float MaxAnimationTime { get; init; } = 2;

    public Ease Ease { get; init; } = Ease.InOutQuad;

    public bool EnableOnDistance { get; init; }

    public float MaxDistance { get; init; }

    public Node? MainObject { get; init; }

    /// <summary>What the distance is measured to; the viewer, at the world's origin, unless set.</summary>
    public Node? DistanceObject { get; init; }

    /// <summary>Whether it runs. A group that starts switched off never does.</summary>
    public bool IsEnable { get; set; } = true;

    public void Init()
    {
        if (!IsEnable)
            return;

        Elements.ForEach(element => element.Init());
        Animate();
    }

    public void Animate()
    {
        var seconds = Chance.Between(MinAnimationTime, MaxAnimationTime);
        Elements.ForEach(element => element.Animate(seconds, Ease));
        loop = Tweens.After(seconds, Animate, unscaled: false).WithId(ZKAnimation.TweenId);
    }

    public void ForceRefresh() => UpdateDistance(force: true);

    public void UpdateDistance(bool force)
    {
        if (!EnableOnDistance || MainObject is null)
            return;

        var isNear = Vector3.Distance(MainObject.Position, DistanceObject?.Position ?? Vector3.Zero) < MaxDistance;
        if (isNear == IsEnable && !force)
            return;

        IsEnable = isNear;
        if (isNear)
        {
            loop?.Play();
            Elements.ForEach(element => element.Resume());
        }
        else
        {
            loop?.Pause();
            Elements.ForEach(element => element.Pause());
        }
    }

    internal void Kill()
    {
        loop?.Kill();
        Elements.ForEach(element => element.Kill());
    }
}
