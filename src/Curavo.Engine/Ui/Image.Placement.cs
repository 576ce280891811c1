/*
 * Decides where the parts of a sprite go and hands each to DrawCell as a cell. Draw picks one of
 * three ways: repeated tiles, nine slices for a stretched sprite with borders, or one whole
 * picture. Each resolves a texture region for the size on screen, snaps the box to pixels and
 * accounts for the region's bleed, the margin around the picture proper. The last stretch is
 * remembered between draws, and setting another sprite clears it.
 */
using System.Numerics;
using Curavo.Engine.Drawing;

namespace Curavo.Engine.Ui;

// Divides the rectangle into cells, each showing one part of the sprite.
public sealed partial class Image
{
    private const int MostTilesAcross = 256;

    private float lastStretch;

    protected internal override void Draw(DrawList list, in DrawContext context)
    {
        if (Sprite is not { } sprite || Alpha * context.Alpha <= 0 || Fill <= 0 || context.Area.IsEmpty)
            return;

        if (Mode == ImageMode.Tile)
            DrawTiled(list, context, sprite);
        else if (Mode == ImageMode.Stretch && !sprite.Border.IsZero)
            DrawSliced(list, context, sprite);
        else
            DrawWhole(list, context, sprite);
    }

    private static Area SnapCorners(in DrawContext context, Area area)
    {
        var min = context.Snap(area.Min);
        var max = context.Snap(area.Max);

        // A hairline stays one pixel wide instead of vanishing.
        return new Area(min, context.IsPixelAligned ? Vector2.Max(max, min + new Vector2(1 / context.PixelsPerUnit)) : max);
    }

    private void DrawWhole(DrawList list, in DrawContext context, Sprite sprite)
    {
        // A sprite of 100 by 50 in an area of 200 by 200 gives (2, 4): Fit takes 2 and draws 200
        // by 100, Cover takes 4 and draws 400 by 200.
        var stretch = context.Area.Size / sprite.Size;
        if (Mode != ImageMode.Stretch)
            stretch = new Vector2(Mode == ImageMode.Fit ? Math.Min(stretch.X, stretch.Y) : Math.Max(stretch.X, stretch.Y));

        var size = sprite.Size * stretch;
        // For Cover the spare room is negative, so the focus chooses which part sticks out: 200 -
        // 400 at 0.5 starts the picture 100 left of the area.
        var corner = context.Area.Min + ((context.Area.Size - size) * Focus);
        var region = sprite.Resolve(context.RasterScale * SettledStretch(Math.Max(stretch.X, stretch.Y)));
        var box = Place(context, new Area(corner, corner + size), region);
        // Converts the bleed from region pixels to units, so that the cell can hold the whole
        // region while the picture proper still fills the box.
        var bleed = box.Size / region.BoxSize * region.Bleed;
        var cell = new Area(box.Min - bleed, box.Max + bleed);
        var frame = Mode == ImageMode.Cover ? SnapCorners(context, context.Area) : box;
        DrawCell(list, context, new Cell(region, cell, Area.Unit, frame, Crops: Mode == ImageMode.Cover));
    }

    /// <summary>Puts a picture pixel on pixel if it has been rasterised for this size.</summary>
    private static Area Place(in DrawContext context, Area box, TextureRegion region)
    {
        var exactSize = region.BoxSize / context.PixelsPerUnit;
        // In screen pixels. A region of 100 pixels for a box of 100.4 is drawn at exactly 100; a
        // misfit beyond about half a pixel means it was made for another size and must be scaled.
        var misfit = Vector2.Abs(exactSize - box.Size) * context.PixelsPerUnit;
        if (!context.IsPixelAligned || misfit.X > 0.51f || misfit.Y > 0.51f)
            return SnapCorners(context, box);

        var corner = context.Snap(box.Center - (exactSize / 2));
        return new Area(corner, corner + exactSize);
    }

    /// <summary>The exact stretch at rest, and the next power of two while the size changes from frame to frame.</summary>
    private float SettledStretch(float stretch)
    {
        // Zero means nothing was drawn yet with this sprite, which counts as being at rest. During
        // a change, stretches of 1.3 and 1.7 both ask for 2, so the sprite is not resolved at a
        // new scale for each frame.
        var changing = lastStretch != 0 && MathF.Abs(stretch - lastStretch) > stretch * 1e-4f;
        lastStretch = stretch;
        return changing ? MathF.Pow(2, MathF.Ceiling(MathF.Log2(stretch))) : stretch;
    }

    private void DrawSliced(DrawList list, in DrawContext context, Sprite sprite)
    {
        var region = sprite.Resolve(context.RasterScale * DetailScale);
        var density = region.BoxSize / sprite.Size;
        var rasterisedToFit = MathF.Abs(region.BoxSize.X - (sprite.Size.X * context.RasterScale * DetailScale)) <= 0.51f;
        // A region that came at the requested size maps one pixel to one on screen; any other is
        // scaled to give the borders their intended width.
        var pixel = rasterisedToFit ? new Vector2(1 / context.RasterScale) : new Vector2(DetailScale) / density;
        var box = SnapCorners(context, context.Area);
        var border = sprite.Border;
        // Corner mirrors the texture places later, so a flipped image's left column shows the
        // sprite's right border and needs its width.
        var (left, right) = FlipX ? (border.Right, border.Left) : (border.Left, border.Right);
        var (bottom, top) = FlipY ? (border.Top, border.Bottom) : (border.Bottom, border.Top);
        var columns = new Slices(box.Left, box.Right, left * density.X, right * density.X, region.Width, region.Bleed, pixel.X);
        var rows = new Slices(box.Bottom, box.Top, bottom * density.Y, top * density.Y, region.Height, region.Bleed, pixel.Y);

        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                var area = new Area(new(columns.Edge(column), rows.Edge(row)), new(columns.Edge(column + 1), rows.Edge(row + 1)));
                var part = new Area(new(columns.Cut(column), rows.Cut(row)), new(columns.Cut(column + 1), rows.Cut(row + 1)));
                if (!area.IsEmpty && !(Hollow && row == 1 && column == 1))
                    DrawCell(list, context, new Cell(region, area, part, box, Crops: false));
            }
        }
    }

    private void DrawTiled(DrawList list, in DrawContext context, Sprite sprite)
    {
        var region = sprite.Resolve(context.RasterScale * DetailScale);
        var box = SnapCorners(context, context.Area);
        var pixels = Vector2.Max(Vector2.One, Vector2.Round(sprite.Size * DetailScale * context.RasterScale));
        // Tiles grow when they would be too many: in a box 1024 wide they are at least 4 wide,
        // which bounds the cells drawn.
        var tile = Vector2.Max(pixels / context.RasterScale, box.Size / MostTilesAcross);
        // Leaves the bleed out of each tile, so that neighbours meet without a gap.
        var margin = new Vector2(region.Bleed) / new Vector2(region.Width, region.Height);
        var part = new Area(margin, Vector2.One - margin);
        for (var y = box.Bottom; y < box.Top; y += tile.Y)
        {
            for (var x = box.Left; x < box.Right; x += tile.X)
                DrawCell(list, context, new Cell(region, new Area(x, y, tile.X, tile.Y), part, box, Crops: true));
        }
    }

    /// <summary>
    /// The three slices along one axis. Borders and bleed are in the sprite's pixels, each <c>pixel</c> units long.
    /// </summary>
    private readonly struct Slices(float start, float end, float startBorder, float endBorder, int length, int bleed, float pixel)
    {
        private float Room => length - (2 * bleed);

        /// <summary>
        /// Whole pixels, with the start border served first; the end border gets at most what is
        /// left.
        /// </summary>
        private float First => MathF.Min(MathF.Round(startBorder), Room);

        private float Last => MathF.Min(MathF.Round(endBorder), Room - First);

        /// <summary>
        /// Shrinks both borders alike when the box is too short for them: 8 and 12 units in a box
        /// of 10 become 4 and 6, with an empty middle. Epsilon avoids dividing by zero without
        /// borders.
        /// </summary>
        private float Squeeze => MathF.Min(1, (end - start) / MathF.Max((First + Last) * pixel, float.Epsilon));

        public float Edge(int index) => index switch
        {
            0 => start - (bleed * pixel * Squeeze),
            1 => start + (First * pixel * Squeeze),
            2 => end - (Last * pixel * Squeeze),
            _ => end + (bleed * pixel * Squeeze),
        };

        /// <summary>
        /// Fractions of the region that match the edges above. With a length of 40, a bleed of 2
        /// and borders of 8, the cuts are 0, 0.25, 0.75 and 1.
        /// </summary>
        public float Cut(int index) => index switch
        {
            0 => 0,
            1 => (bleed + First) / length,
            2 => 1 - ((bleed + Last) / length),
            _ => 1,
        };
    }
}
