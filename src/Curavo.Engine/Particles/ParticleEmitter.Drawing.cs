/*
 * Draws each live particle as one quad, reading the list that the motion code keeps. Sprite
 * region, proportions and screen matrix are worked out once per call; size, angle and tint come
 * from each particle's progress through the style's lists.
 */
using System.Numerics;
using Curavo.Engine.Drawing;

namespace Curavo.Engine.Particles;

// One quad for each particle.
public sealed partial class ParticleEmitter
{
    // Particles come in every size; painting the sprite for each would fill the atlas.
    private const float LargestSpriteZoom = 4;

    protected internal override Area? DrawBounds => null;

    protected internal override void Draw(DrawList list, in DrawContext context)
    {
        if (particles.Count == 0)
            return;

        var sprite = Style.Sprite;
        // Zoom goes in whole steps from 1 to 4: for a sprite 64 wide, a largest size of 100 gives
        // 2 and 300 is held at 4.
        var zoom = Math.Clamp(MathF.Ceiling(Style.Size.Most / sprite.Size.X), 1, LargestSpriteZoom);
        var region = sprite.Resolve(context.PixelsPerUnit * zoom);
        var canvasToScreen =
            Matrix3x2.CreateScale(context.PixelsPerUnit) with { Translation = GameWindow.CanvasToPixel(default) };
        // Particles that stay behind were put into canvas units at birth, so applying Placement
        // again would move them twice.
        var toScreen = Style.StaysBehind ? canvasToScreen : Placement * canvasToScreen;
        var proportions = new Vector2(region.Width, region.Height) / region.BoxSize.X;
        foreach (ref readonly var particle in Particles)
        {
            var progress = particle.Progress;
            var size = proportions * (particle.Size * Style.SizeOverLife.At(progress));
            var angle = particle.Angle;
            if (Style.Streak > 0)
            {
                // At 100 units a second, a Streak of 0.1 adds 10 to the length. The flight angle
                // replaces Angle, and with it any spin.
                size.X += particle.Velocity.Length() * Style.SpeedOverLife.At(progress) * Style.Streak;
                angle = MathF.Atan2(particle.Velocity.Y, particle.Velocity.X);
            }

            var tint = (particle.Color * Style.ColorOverLife.At(progress) * Color).Faded(Style.AlphaOverLife.At(progress));
            var placed =
                context with { ToScreen = (Matrix3x2.CreateRotation(angle) with { Translation = particle.Position }) * toScreen };
            list.AddQuad(placed, region.Texture, Area.Around(Vector2.Zero, size), region.Uv, tint, Style.Blend);
        }
    }
}
