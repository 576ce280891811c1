using System.Numerics;
using Curavo.Engine.Drawing;

namespace Curavo.Engine.Ui;

/// <summary>Shows a sprite, tinted by its colour, in the node's rectangle.</summary>
public sealed partial class Image : Graphic, ILayoutSize
{
    /// <summary>Plain white unless set. Null draws nothing, so a missing picture leaves a gap and no box.</summary>
    public Sprite? Sprite
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            lastStretch = 0;
            if (PrefersSpriteSize)
                InvalidateLayout();
        }
    } = Sprite.White;

    public ImageMode Mode { get; set; }

    /// <summary>Where a fitted or covering sprite sits: (0, 0) is the bottom left, (1, 1) the top right.</summary>
    public Vector2 Focus { get; set; } = new(0.5f);

    /// <summary>Scales the borders of a sliced sprite and the tiles of a tiled one.</summary>
    public float DetailScale { get; set; } = 1;

    /// <summary>Leaves out the middle of a sliced sprite, which spares drawing the clear inside of a frame.</summary>
    public bool Hollow { get; set; }

    /// <summary>Rounds the corners; half the side or more makes a disc.</summary>
    public float CornerRadius { get; set; }

    /// <summary>How much is shown, from 0 to 1.</summary>
    public float Fill
    {
        get;
        set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
    } = 1;

    public FillMode FillMode { get; set; }

    /// <summary>Where a round fill begins, in degrees clockwise from the top.</summary>
    public float FillStartAngle { get; set; }

    /// <summary>Multiplies the colour.</summary>
    public Gradient? Gradient { get; set; }

    public ColorEffect Effect { get; set; }

    public bool Greyscale
    {
        get => Effect.Saturation <= -1;
        set => Effect = Effect with { Saturation = value ? -1 : 0 };
    }

    public BlendMode Blend { get; set; }

    public bool FlipX { get; set; }

    public bool FlipY { get; set; }

    /// <summary>Whether layouts are told the sprite's natural size; otherwise an image has no opinion.</summary>
    public bool PrefersSpriteSize { get; init; }

    public float PreferredWidth => PrefersSpriteSize && Sprite is not null ? Sprite.Size.X : -1;

    public float PreferredHeight => PrefersSpriteSize && Sprite is not null ? Sprite.Size.Y : -1;

    // The bleed grows with the sprite, so there is no cheap bound; each quad is checked as it is added.
    protected internal override Area? DrawBounds => Sprite is { Bleed: > 0 } ? null : base.DrawBounds;
}
