namespace Curavo.Engine.Drawing;

/// <summary>How a drawing is mixed with what lies under it.</summary>
public enum BlendMode
{
    Normal,

    /// <summary>Only adds light.</summary>
    Additive,
}
