namespace Curavo.Game.Ui.Roulette;

/// <summary>One lamp of the ring around a wheel: a lit picture over an unlit one.</summary>
public sealed class RouletteNeonPart : Component
{
    private Tween? lightTween;

    public required Image LightOff { get; init; }

    public required Image LightOn { get; init; }

    /// <summary>The unlit picture's own colour change; none for a plain picture.</summary>
    public ColorEffect? LightOffMaterial { get; private set; }

    /// <summary>The lit picture's own colour change; none for a plain picture.</summary>
    public ColorEffect? LightOnMaterial { get; private set; }

    /// <summary>Whether the lamp's pictures start with a colour change of their own.</summary>
    public bool HasMaterial { get; init; } = true;

    public bool IsLit => LightOn.Color.A > 0;

    /// <summary>Fades the lamp on or off over some seconds.</summary>
    public void Light(float speed, bool on)
    {
        lightTween?.Kill();
        // On unscaled time like the calls that switch it: the ring goes on turning under a popup that stops the battle.
        lightTween = LightOn.TweenAlpha(on ? 1 : 0, speed).Unscaled();
    }

    /// <summary>Shifts the hue of both pictures.</summary>
    public void SetHueShift(float hue)
    {
        LightOnMaterial = LightOn.Effect = LightOn.Effect with { Hue = hue };
        LightOffMaterial = LightOff.Effect = LightOff.Effect with { Hue = hue };
    }

    /// <summary>Leaves both pictures plain.</summary>
    public void DropMaterials()
    {
        LightOn.Effect = LightOff.Effect = default;
        LightOnMaterial = LightOffMaterial = null;
    }

    protected override void OnCreate()
    {
        LightOn.Color = LightOn.Color.WithAlpha(0);
        if (HasMaterial)
            (LightOffMaterial, LightOnMaterial) = (LightOff.Effect, LightOn.Effect);
    }
}
