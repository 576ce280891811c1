namespace Curavo.Engine.Drawing;

/// <summary>A width for each side of a sprite, in canvas units.</summary>
public readonly record struct Borders(float Left, float Top, float Right, float Bottom)
{
    public Borders(float all)
        : this(all, all, all, all)
    {
    }

    public Borders(float horizontal, float vertical)
        : this(horizontal, vertical, horizontal, vertical)
    {
    }

    public bool IsZero => this == default;
}
