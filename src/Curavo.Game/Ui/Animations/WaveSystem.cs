namespace Curavo.Game.Ui.Animations;

/// <summary>A sine wave whose crests travel along a direction.</summary>
public sealed class WaveSystem
{
    private Quaternion rotation = Quaternion.Identity;

    public float Length { get; init; }

    /// <summary>In radians of phase a second.</summary>
    public float Speed { get; init; }

    /// <summary>The height of the crests.</summary>
    public float Scale { get; init; }

    public Vector3 Direction
    {
        get;
        set
        {
            field = value == Vector3.Zero ? value : Vector3.Normalize(value);
            rotation = Quaternion.Inverse(Looking.Along(-field));
        }
    }

    public Vector3 ApplyHeight(Vector3 position)
    {
        var phase = Vector3.Transform(position, rotation).Z / (Length == 0 ? 1 : Length);
        return position with { Y = position.Y + (MathF.Sin(phase + ((float)Time.Now * Speed)) * Scale) };
    }
}
