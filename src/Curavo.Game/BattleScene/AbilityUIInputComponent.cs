namespace Curavo.Game.BattleScene;

/// <summary>A target picker's marker: a pulsing ring laid over one candidate, which picks it when clicked.</summary>
public sealed class AbilityUIInputComponent : Component, IClickHandler
{
    private const float PulseScale = 1.12f;
    private const float Inset = -10;

    public event Action? ItemSelected;

    public required Image Ring { get; init; }

    /// <summary>The node of the candidate that it marks.</summary>
    public required Node Candidate { get; init; }

    public bool IsPulsing { get; private set; }

    /// <summary>A marker over the candidate, still; it goes with <see cref="Remove"/>.</summary>
    public static AbilityUIInputComponent Mark(Node candidate, Color color)
    {
        // Round around a map node, rounded at the corners around anything larger.
        var radius = MathF.Min(2 * Space.Radius, (MathF.Min(candidate.Width, candidate.Height) / 2) - Inset);
        var node = new Node("PickMarker").Stretched(Inset).OutOfLayout()
            .With(new Image { Sprite = Plates.Ring(radius, 5), Color = color, Hollow = true, TakesPointer = true }, out var ring);
        candidate.AddChild(node);
        return node.Add(new AbilityUIInputComponent { Ring = ring, Candidate = candidate });
    }

    /// <summary>Starts the pulse, on unscaled time: a pick stops the battle clock.</summary>
    public void AnimateStart(float speed)
    {
        IsPulsing = true;
        Node.TweenScale(PulseScale, speed / 2).Looped(yoyo: true).Unscaled().For(this);
        Ring.TweenAlpha(0.45f, speed / 2).Looped(yoyo: true).Unscaled().For(this);
    }

    /// <summary>Forgets every listener and takes the marker off its candidate.</summary>
    public void Remove()
    {
        ItemSelected = null;
        Tweens.Kill(this);
        Node.DestroyNow();
    }

    void IClickHandler.OnClick(PointerEvent pointer) => ItemSelected?.Invoke();
}
