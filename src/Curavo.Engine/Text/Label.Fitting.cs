using System.Globalization;
using System.Numerics;
using System.Text;

namespace Curavo.Engine.Text;

// Sets the text in the node's rectangle, and says where each character has come to stand.
public sealed partial class Label
{
    private const float ShrinkStep = 0.95f;

    // How far below the baseline the ink of most letters reaches, in ems; the deepest tails are left out.
    private const float Descent = 0.12f;

    [ThreadStatic]
    private static MarkupReader? reader;

    [ThreadStatic]
    private static TextLayout? scratch;

    private readonly List<StyledCharacter> characters = [];
    private readonly TextLayout layout = new();
    private bool isParsed;
    private Vector2? naturalSize;
    private (float Width, float Height)? wrappedHeight;
    private (Vector2 Box, float FontSize)? fitted;

    private Vector2 Box => HasNode ? Node.Rect.Size : default;

    private TextLayout Fitted
    {
        get
        {
            Fit();
            return layout;
        }
    }

    /// <summary>The alignment as fractions from the left and from the top.</summary>
    private Vector2 Alignment => new Vector2((int)Align % 3, (int)Align / 3) / 2;

    /// <summary>The box of a shown character, as high as its line, in the node's own space.</summary>
    public Area CharacterArea(int index)
    {
        var letter = Fitted.Letters[index];
        return AreaIn(layout.Rows.Find(row => index < row.End), letter.X, letter.Advance);
    }

    /// <summary>
    /// Where the shown text leaves its mark, in the node's own space: each line from its first letter to its last, and
    /// from its capitals' tops to a little below its baseline. Empty when nothing is shown.
    /// </summary>
    public Area InkArea
    {
        get
        {
            Area? ink = null;
            var origin = Origin(Node.Rect);
            foreach (var row in Fitted.Rows)
            {
                if (row.Width <= 0)
                    continue;

                var size = row.Height / TextLayout.LineHeight;
                var baseline = origin.Y - row.Baseline;
                var left = origin.X + RowStart(row);
                var line = new Area(
                    new Vector2(left, baseline - (size * Descent)), new Vector2(left + row.Width, baseline + (size * Font.CapHeight)));
                ink = ink?.Union(line) ?? line;
            }

            return ink ?? default;
        }
    }

    /// <summary>Whether a shown character leaves a mark, which a space or a joiner does not.</summary>
    public bool IsVisibleCharacter(int index) => !Fitted.Letters[index].IsBlank;

    /// <summary>Where a caret stands before an index of <see cref="Text"/>: no width, and as high as its line.</summary>
    public Area CaretArea(int textIndex)
    {
        var index = 0;
        while (index < Fitted.Letters.Count && layout.Letters[index].Character.SourceIndex < textIndex)
            index++;
        if (index < layout.Letters.Count)
            return AreaIn(layout.Rows.Find(row => index < row.End), layout.Letters[index].X, 0);

        var last = layout.Rows[^1];
        return AreaIn(last, last.End > last.First ? layout.Letters[^1].Right : 0, 0);
    }

    /// <summary>The index of <see cref="Text"/> whose caret is nearest to a point of the node's own space.</summary>
    public int CaretIndexAt(Vector2 point)
    {
        var rowIndex = Fitted.Rows.FindIndex(row => point.Y >= AreaIn(row, 0, 0).Bottom);
        var row = rowIndex < 0 ? layout.Rows[^1] : layout.Rows[rowIndex];
        var isLast = row == layout.Rows[^1];
        for (var index = row.First; index < row.End; index++)
        {
            var letter = layout.Letters[index];
            if (point.X < AreaIn(row, letter.X, letter.Advance).Center.X || (!isLast && index == row.End - 1))
                return letter.Character.SourceIndex;
        }

        return Text.Length;
    }

    private Area AreaIn(TextLayout.Row row, float x, float width)
    {
        var origin = Origin(Node.Rect);
        return new Area(origin.X + RowStart(row) + x, origin.Y - row.Top - row.Height, width, row.Height);
    }

    /// <summary>The point from which rows are measured: level with the text's top, at the side it is aligned to.</summary>
    private Vector2 Origin(Area box) =>
        new(box.Left + (box.Width * Alignment.X), box.Top - ((box.Height - layout.Size.Y) * Alignment.Y));

    private float RowStart(TextLayout.Row row) => -row.Width * Alignment.X;

    private (Vector2 Box, float FontSize) Fit()
    {
        var box = Box;

        // A moving node's size wavers in its last digits, which is no reason to set the text again.
        if (fitted is { } known && Vector2.DistanceSquared(known.Box, box) < 1e-4f)
            return known;

        var size = Shrink(box, Wrap);

        // A text that no size keeps on one line takes more lines where its box has room for them, rather than be cut:
        // the same words run longer in some languages than in others.
        if (!Wrap && box.X > 0 && !layout.Fits(box))
        {
            size = Shrink(box, wrapped: true);
            if (layout.SplitsWord || !layout.Fits(box))
                size = Shrink(box, wrapped: false);
        }

        if (box.X > 0 && Ellipsis && !layout.Fits(box))
            layout.Shorten(box);
        painted = null;
        fitted = (box, size);
        return (box, size);
    }

    /// <summary>Sets the text at the largest size from its own down to its least that fits, or at its least.</summary>
    private float Shrink(Vector2 box, bool wrapped)
    {
        var size = FontSize;
        Set(layout, size, wrapped);
        while (box.X > 0 && MinFontSize > 0 && size > MinFontSize && (layout.SplitsWord || !layout.Fits(box)))
        {
            size = Math.Max(MinFontSize, MathF.Floor(size * ShrinkStep));
            Set(layout, size, wrapped);
        }

        // A name is never broken inside a word: one that does not stand whole at the least size goes smaller still.
        while (WholeWideWords && layout.SplitsWord && size > 1)
        {
            size = Math.Max(1, MathF.Floor(size * ShrinkStep));
            Set(layout, size, wrapped);
        }

        return size;
    }

    private float WrappedHeight()
    {
        if (wrappedHeight?.Width != Box.X)
            wrappedHeight = (Box.X, Measure(wrapped: true).Y);
        return wrappedHeight.Value.Height;
    }

    private Vector2 Measure(bool wrapped)
    {
        Set(scratch ??= new TextLayout(), FontSize, wrapped);
        return scratch.Size;
    }

    private void Set(TextLayout target, float size, bool wrapped)
    {
        if (!isParsed)
            Parse();
        target.Set(characters, new TextLayout.Options(Font, size, Bold, LetterSpacing, LineSpacing, Box.X, wrapped && Box.X > 0, WholeWideWords));
    }

    private void Parse()
    {
        (reader ??= new MarkupReader()).Read(Text, FontSize, RichText, characters);
        for (var i = 0; UpperCase && i < characters.Count; i++)
        {
            var capital = Rune.ToUpper(new Rune(characters[i].CodePoint), CultureInfo.InvariantCulture);
            characters[i] = characters[i] with { CodePoint = capital.Value };
        }

        // German has no capital for ß in print: a ß after a capital belongs to a word set in capitals, which
        // writes it SS, whether this label or the text's author made the capitals.
        for (var i = 1; i < characters.Count; i++)
        {
            if (characters[i].CodePoint != 'ß' || !Rune.IsValid(characters[i - 1].CodePoint) ||
                !Rune.IsUpper(new Rune(characters[i - 1].CodePoint)))
                continue;
            characters[i] = characters[i] with { CodePoint = 'S' };
            characters.Insert(i + 1, characters[i]);
        }

        isParsed = true;
    }
}
