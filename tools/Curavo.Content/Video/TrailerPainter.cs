/*
 * Paints a trailer frame purely from its time: background, grid, trace, heart and title, from back
 * to front. Pulse gives the shape of one heartbeat as a sum of Bump curves, and both the trace and
 * the heart's swelling follow the source's beat. Nothing is kept between calls, so frames can be
 * painted in any order. Sizes are fractions of the frame, apart from line widths and the glowing
 * dot.
 */
using SkiaSharp;

namespace Curavo.Content.Video;

/// <summary>Draws one frame of the trailer: a heart monitor whose trace sweeps in time with the beat, under the title.</summary>
public sealed class TrailerPainter(TrailerSource source, SKTypeface titleFace)
{
    private static readonly SKColor Ink = new(0x0E, 0x0A, 0x1C);
    private static readonly SKColor Panel = new(0x25, 0x1C, 0x42);
    private static readonly SKColor Grid = new(0x5A, 0x4C, 0x8F, 0x50);
    private static readonly SKColor Trace = new(0x4F, 0xD3, 0x9A);
    private static readonly SKColor Heart = new(0xF0, 0x38, 0x4F);
    private static readonly SKColor Title = new(0xFF, 0xF8, 0xEA);

    // The trace crosses the screen in this many beats.
    private const int BeatsAcross = 2;

    public void Paint(SKCanvas canvas, double time)
    {
        var (width, height) = ((float)source.Size[0], (float)source.Size[1]);
        using (var background = new SKPaint())
        {
            background.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, height), [Panel, Ink], SKShaderTileMode.Clamp);
            canvas.DrawRect(0, 0, width, height, background);
        }

        PaintGrid(canvas, width, height);
        PaintTrace(canvas, time, width, height);
        PaintHeart(canvas, time, width, height);
        PaintTitle(canvas, time, width, height);
    }

    /// <summary>The height of a heartbeat's trace, from -0.3 to 1, at a point of the beat from 0 to 1.</summary>
    private static float Pulse(double phase) => (float)(
        (0.12 * Bump(phase, 0.15, 0.04)) - (0.15 * Bump(phase, 0.27, 0.012)) + Bump(phase, 0.3, 0.014)
        - (0.3 * Bump(phase, 0.33, 0.014)) + (0.25 * Bump(phase, 0.55, 0.05)));

    /// <summary>
    /// A bell curve that is 1 at the centre and falls to about 0.37 one width away: with centre 0.3
    /// and width 0.014, x = 0.314 gives exp(-1).
    /// </summary>
    private static double Bump(double x, double centre, double width) => Math.Exp(-Math.Pow((x - centre) / width, 2));

    private static void PaintGrid(SKCanvas canvas, float width, float height)
    {
        using var line = new SKPaint { Color = Grid, StrokeWidth = 1, IsAntialias = true };
        // Both directions step by a ninth of the height, so the cells are square: 40 pixels in a
        // 640 x 360 frame.
        for (var x = 0f; x <= width; x += height / 9)
            canvas.DrawLine(x, 0, x, height, line);
        for (var y = 0f; y <= height; y += height / 9)
            canvas.DrawLine(0, y, width, y, line);
    }

    private void PaintTrace(SKCanvas canvas, double time, float width, float height)
    {
        var across = source.Beat * BeatsAcross;
        // With a beat of 0.8 s a crossing takes 1.6 s, so at 2.0 s the head is 0.4 / 1.6 = a
        // quarter of the way across.
        var head = (float)(time % across / across) * width;
        var (baseline, amplitude) = (height * 0.68f, height * 0.24f);
        using var paint = new SKPaint { Style = SKPaintStyle.Stroke, StrokeWidth = 3, IsAntialias = true, StrokeCap = SKStrokeCap.Round };

        // Older parts of the trace fade, as on a monitor's screen.
        for (var x = 1; x < width; x++)
        {
            // The distance that the head has moved since it passed x, wrapped round the edge: with
            // the head at 160 of 640, x = 200 was passed 600 pixels ago.
            var behind = (head - x + width) % width;
            // Fades to nothing over 80% of the width, 512 of 640 pixels, which leaves a blank gap
            // ahead of the head. At 256 pixels behind, alpha is 127.
            var alpha = (byte)Math.Clamp(255 * (1 - (behind / (width * 0.8f))), 0, 255);
            if (alpha == 0)
                continue;
            paint.Color = Trace.WithAlpha(alpha);
            // The canvas's y grows downwards, so the pulse is subtracted from the baseline to make
            // it rise.
            canvas.DrawLine(x - 1, baseline - (amplitude * Height(x - 1)), x, baseline - (amplitude * Height(x)), paint);
        }

        using var glow = new SKPaint { Color = Trace, IsAntialias = true, MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 6) };
        canvas.DrawCircle(head, baseline - (amplitude * Height(head)), 7, glow);

        // Turns a column into its point within a beat: at x = 480 of 640 that is 1.5 beats, so
        // 0.5.
        float Height(float x) => Pulse((x / width * BeatsAcross) % 1);
    }

    private void PaintHeart(SKCanvas canvas, double time, float width, float height)
    {
        // 0.3 is where Pulse has its tallest peak, so the heart is largest, 1.25 times its size,
        // just as the head draws that peak. Change the two together.
        var sinceBeat = (time % source.Beat / source.Beat) - 0.3;
        var swell = 1 + (0.25f * (float)Math.Exp(-Math.Pow(sinceBeat / 0.08, 2)));
        using var paint = new SKPaint { Color = Heart, IsAntialias = true };
        var (x, y, size) = (width * 0.86f, height * 0.2f, height * 0.06f * swell);
        using var outline = new SKPathBuilder();
        // Starts at the bottom tip, curves up the left side to the notch, then mirrors that curve
        // back down the right side.
        outline.MoveTo(x, y + size);
        outline.CubicTo(x - (size * 2), y - (size * 0.2f), x - (size * 0.9f), y - (size * 1.5f), x, y - (size * 0.45f));
        outline.CubicTo(x + (size * 0.9f), y - (size * 1.5f), x + (size * 2), y - (size * 0.2f), x, y + size);
        using var path = outline.Detach();
        canvas.DrawPath(path, paint);
    }

    private void PaintTitle(SKCanvas canvas, double time, float width, float height)
    {
        // The title is invisible until 0.3 s and solid from 1.3 s; at 0.8 s it is half shown.
        var shown = (float)Math.Clamp(time - 0.3, 0, 1);
        using var font = new SKFont(titleFace, height * 0.2f);
        using var paint = new SKPaint { Color = Title.WithAlpha((byte)(255 * shown)), IsAntialias = true };
        canvas.DrawText(source.Title, width / 2, (height * 0.3f) + (font.Size / 3), SKTextAlign.Center, font, paint);
    }
}
