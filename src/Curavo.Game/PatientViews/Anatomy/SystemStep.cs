namespace Curavo.Game.PatientViews.Anatomy;

/// <summary>
/// One stretch of a system's health, from <see cref="StartAt"/> down to <see cref="EndAt"/> per cent, across which its
/// bruised look blends in.
/// </summary>
public sealed record SystemStep(int StartAt, int EndAt)
{
    public Texture? StartTexture { get; init; }

    public Texture? StartNormal { get; init; }

    public Texture? EndTexture { get; init; }

    public Texture? EndNormal { get; init; }

    public Texture? StartMask { get; init; }

    public Texture? EndMask { get; init; }

    /// <summary>Whether it gives the material anything to blend, as the empty step in force at first does not.</summary>
    public bool IsSet => StartAt > EndAt;
}
